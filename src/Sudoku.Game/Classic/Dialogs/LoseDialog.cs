/*
 * Assembles the lose dialog and connects it to the two components that run it. Build makes the
 * Continue and Retry buttons first, frames them in a ribbon dialog, and passes the parts to a
 * PopUpWinController in its lose mode, with Rewarded behind Continue and LoseButtonClicked behind
 * Retry. A PopUpLoseAutoRewardedInt on the same root picks the first offer at each opening.
 */
using Sudoku.Game.Classic.Looks;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>Builds the lose pop-up, a <see cref="PopUpWinController"/>.</summary>
public static class LoseDialog
{
    public static Node Build()
    {
        Tone accent = CurrentBoard.Accent;
        Node onwards = Make.PrimaryButton("Continue", Strings.Continue, accent, PlayDialogs.VideoSymbol)
            .Recoloured(ThemeColors.Lose_ContinueText, "Label", "Icon");
        Node retry = Make.QuietButton("Retry", Strings.Retry, accent, Art.Restart);
        // Joins the Continue button below. The controller turns it on, and the video icon off,
        // while a video loads.
        Node spinner = KeyLook.Ring("Spinner", Tone.OnAccent).Place(Anchor.Left, 40, 0, KeyLook.RingSize, KeyLook.RingSize);
        Node dialog = RibbonDialog.Frame(PopUp.LOSE_LEVEL_POPUP, ThemeColors.Lose_Background, backdrop: null,
            RibbonDialog.Ribbon("Title", Strings.LoseTitle, ThemeColors.LoseTitle_Text).Tinted(ThemeColors.LoseTitle_Background),
            Make.Column("Offer", Measures.Gap,
                Make.Slot(Make.Pill("Emblem", Tone.WrongCell).Add(Make.Icon(Art.BrokenHeart, Tone.Wrong, 150)).Sized(240)),
                Make.DialogText(Strings.LoseText).Recoloured(ThemeColors.Lose_Text),
                Make.ButtonRow(onwards.Add(spinner)),
                accent == Tone.Levels ? retry.Recoloured(ThemeColors.Lose_RestartText, "Label", "Icon") : retry)
                .As(out Node offer),
            new Node("SecondOffer").As(out Node secondOffer));

        // Takes the animator that the frame already carries, so the dialog must be built first.
        // The icon is looked up by name and may be missing, as VideoSymbol is null without ads;
        // AdImg_Obj allows for that.
        PopUpWinController popUp = new()
        {
            LosePopUp = true,
            animator = dialog.Require<Template_Animation_UIPanel>(),
            RewardedButton = onwards.Require<TButton>(),
            RetryButton = retry.Require<TButton>(),
            SpinImage = spinner,
            AdImg_Obj = onwards.Find("Icon"),
        };
        onwards.WhenClicked(popUp.Rewarded);
        retry.WhenClicked(popUp.LoseButtonClicked);
        return dialog.Recoloured(ThemeColors.Lose_Border, "Rim")
            .With(popUp, new PopUpLoseAutoRewardedInt { NormalPanel = offer, RwrdIntPanel = secondOffer });
    }
}
