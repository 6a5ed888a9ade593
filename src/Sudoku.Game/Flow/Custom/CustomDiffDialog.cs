/*
 * Builds the node tree of the difficulty pop-up and wires its buttons to one
 * CustomGamePanelManager, which holds the state of the choice. Easy, Medium, Hard and Continue
 * call the picker directly, whereas Extreme goes through a CustomRewardedButton that may ask for a
 * video first. The picker ignores clicks while it is not clickable, so the handlers here carry no
 * guards. It also decides, each time it is enabled, whether the Continue parts and the Extreme
 * button show.
 */
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Flow.Custom;

/// <summary>The pop-up in which the player picks a custom game's difficulty, or goes on with the open game.</summary>
public static class CustomDiffDialog
{
    private const float RowHeight = 132;
    private const float StarSize = 48;
    /// <summary>
    /// One bar for each difficulty: Choice lights diff + 1, so Easy (0) lights one and Extreme (3)
    /// lights all four.
    /// </summary>
    private const int Bars = 4;

    public static Node Build()
    {
        Node[] choices =
        [
            Choice("Easy", Strings.CustomEasy, CustomGameManager.Easy),
            Choice("Medium", Strings.CustomMedium, CustomGameManager.Medium),
            Choice("Hard", Strings.CustomHard, CustomGameManager.Hard),
        ];
        // Kept out of the choices array because the loop below would give it a plain click
        // handler, which starts the game without the video step.
        var extreme = Choice("Extreme", Strings.CustomExtreme, CustomGameManager.Extreme);
        var dialog = Make.Dialog(PopUp.CUSTOM_DIFF_POPUP,
            Make.DialogEmblem(Art.Gauge, Tone.Custom).Recoloured(ThemeColors.CustomDiff_Icon, "Icon"),
            Make.DialogTitle(Strings.CustomGame),
            Make.PrimaryButton("Continue", Strings.Continue, Tone.Custom, Art.Play)
                .Recoloured(ThemeColors.CustomDiff_Continue, "Face").As(out var resume),
            Make.Divider().Recoloured(ThemeColors.PopUp_Separator).Tall(2).As(out var divider),
            Make.Column("Difficulties", 20, [.. choices, extreme]),
            Make.IconButton("Close", Art.Close, Tone.Quiet).OutsideLayout()
                .Place(Anchor.TopRight, 20, 20, Measures.ButtonHeight, Measures.ButtonHeight).As(out var close));
        var picker = dialog.Attach(new CustomGamePanelManager
        {
            animator = dialog.Require<Template_Animation_UIPanel>(),
            ContinueObjects = [resume, divider],
            ExtremeButtonGO = extreme,
        });

        foreach (var choice in choices)
        {
            // The difficulty is read back from the selector that Choice attached, so the stars
            // shown and the game started cannot disagree.
            choice.WhenClicked(() => picker.ButtonClicked(choice.Require<CustomButton_starSelector>().Diff));
        }

        resume.WhenClicked(() => picker.ButtonClicked(CustomGamePanelManager.ContinueButton));
        close.WhenClicked(picker.ClosePopUp);
        OfferVideo(extreme, picker);
        return dialog.Recoloured(ThemeColors.CustomDiff_BackGround, "Panel");
    }

    private static Node Choice(string name, string key, int diff) => Make.Card(name,
            Meter(diff + 1).Wide(96),
            Make.Text("Label", key, TextLook.Strong.In(null).Left with { Size = 46 }).Tinted(ThemeColors.CustomDiff_Text)
                .Stretchy(),
            Make.Row("Stars", 0, Star()).As(out var stars))
        .Lining(24, new Edges(40, 0))
        .With(new CustomButton_starSelector { Diff = diff, MakeStar = Star, CloneTo = stars })
        .Tall(RowHeight)
        .Pressable();

    /// <summary>
    /// Hidden at first because GrowingStarRow expects MakeStar to return a hidden star, which
    /// GetStar then activates.
    /// </summary>
    private static Node Star() => Make.Icon(Art.Star, Tone.Star).Wide(StarSize).Hidden();

    /// <summary>Rising bars, of which a harder game lights more.</summary>
    private static Node Meter(int lit) => new Node("Meter").Add(Enumerable.Range(0, Bars).Select(bar =>
        Make.Pill("Bar", bar < lit ? Tone.Custom : Tone.Locked).Place(Anchor.BottomLeft, bar * 22, 34, 14, 24 + bar * 14)));

    private static void OfferVideo(Node button, CustomGamePanelManager picker)
    {
        button.Add(new Node("AdMark",
            Make.Icon(Art.Video, Tone.Custom).As(out var icon),
            Make.Spinner("Loading", Tone.Custom, 56).As(out var spinner)).Wide(Measures.IconSize).As(out var mark));
        var rewarded =
            new CustomRewardedButton { diffPopUp = picker, AdPanel = mark, NotLoadingState = [icon], LoadingState = [spinner] };
        // Must be attached to the node that carries the star selector, since the rewarded button
        // takes its difficulty from there when enabled.
        button.With(new PlaySoundButton(), rewarded).WhenClicked(rewarded.ButtonClicked);
    }
}
