/*
 * Lays out the offer to take back an error and binds it to its controller. Build makes a strip
 * with two alternative questions and one button, and a loading cover outside the strip's safe
 * area, then hands the nodes to a PopUpDeleteError, whose Rewarded answers the button. Both
 * questions fill the same rectangle, since the controller shows just one of them each time it
 * opens.
 */
using Sudoku.Game.UI.Adaptation;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>Builds the <see cref="PopUpDeleteError"/>: a strip over the band, clear of the board and of every key.</summary>
public static class DeleteErrorDialog
{
    private const float Height = 132;
    private const float ButtonWidth = 340;
    private const float Inset = 14;
    private const float Margin = 36;

    public static Node Build()
    {
        // The strip sits midway down the band: the room left over, BandHeight less 132, is halved
        // and added to the tool bar's height. The button is 132 - 2 * 14 = 104 high.
        Node strip = new Node("Strip").With(new Image()).Tinted(ThemeColors.Delete_Error_BG)
            .Add(Edge().Top(0, 2),
                Edge().Bottom(0, 2),
                Question("One", Strings.DeleteErrorOffer).As(out Node one),
                Question("All", Strings.DeleteAllErrorsOffer).As(out Node all),
                Make.PrimaryButton("Remove", Strings.DeleteError, CurrentBoard.Accent, PlayDialogs.VideoSymbol)
                    .Place(Anchor.Right, Margin, 0, ButtonWidth, Height - 2 * Inset).As(out Node remove))
            .Top(Measures.ToolBarHeight + (Measures.BandHeight - Height) / 2, Height);
        Node loading = Make.Box("Loading", Tone.Scrim).Add(Make.Spinner("Spinner", Tone.Star, 150)).Hidden();

        Template_Animation_UIPanel transition = new();
        PopUpDeleteError popUp = new()
        {
            animator = transition,
            RewardedButton = remove.Require<TButton>(),
            LoadingCanvas = loading,
            NormalGO = one,
            HiTierGO = all,
        };
        remove.WhenClicked(popUp.Rewarded);
        return new Node(PopUp.DELETEERROR_POPUP, new Node("SafeArea", strip), loading).With(
            Motion.Panel(strip, strip, transition),
            transition,
            new SafeAreaHelper_noCanvas(),
            popUp);
    }

    private static Node Edge() => Make.Divider().Recoloured(ThemeColors.PopUp_Separator);

    /// <summary>
    /// Keeps the text off the button with a right inset of 340 + 36 + 14 = 390.
    /// </summary>
    private static Node Question(string name, string key) =>
        Make.Text(name, key, TextLook.Strong.Left with { Wrap = true }).Fill(Margin, 8, ButtonWidth + Margin + Inset, 8);
}
