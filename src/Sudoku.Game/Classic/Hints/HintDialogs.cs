/*
 * Builds two yes-or-no offers on one shared layout, Offer, which returns its buttons through out
 * parameters so that each caller can connect them. ClearErrors sends the clicks to a HintPopUp.
 */
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Classic.Hints;

/// <summary>Builds the two dormant offers of the classic scene.</summary>
public static class HintDialogs
{
    public static Node ClearErrors()
    {
        Node dialog = Offer(PopUp.HINT_POPUP, Strings.ClearErrorsOffer, out Node accept, out Node decline);
        HintPopUp popUp = new() { animator = dialog.Require<Template_Animation_UIPanel>() };
        accept.WhenClicked(popUp.Rewarded);
        decline.WhenClicked(popUp.ClosePopUp);
        return dialog.With(popUp);
    }

    /// <summary>
    /// The buttons are only handed to FreeHints_PopUp, with no click handler. Offer runs before
    /// With's argument is evaluated, so both are set by then.
    /// </summary>
    public static Node FreeHints() => Offer(PopUp.FREEHINT_POPUP, Strings.FreeHints, out Node accept, out Node decline)
        .With(new FreeHints_PopUp { RewardedButton = accept.Require<TButton>(), CloseButton = decline.Require<TButton>() });

    private static Node Offer(string alias, string title, out Node accept, out Node decline) => Make.Dialog(alias,
        Make.DialogEmblem(Art.Hint),
        Make.DialogTitle(title),
        Make.ButtonRow(
            Make.QuietButton("No", Strings.No).As(out decline),
            Make.PrimaryButton("Yes", Strings.Yes, icon: Art.Video).As(out accept)));
}
