/*
 * Assembles the dialog with all five rule pictures in it, then gives its parts to a
 * KioskInfoPopUp, which picks one text and one picture at each opening. Nothing is built again
 * when another kind of book is explained.
 */
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Books.Kiosk.Info;

/// <summary>Builds the pop-up that explains a kind of book, in a picture and a few words.</summary>
public static class KioskInfoDialog
{
    public static Node Build()
    {
        var dialog = Make.Dialog(PopUp.KIOSK_INFO_POPUP,
            Make.Value("Title", TextLook.Title).Having(out Label title),
            Spaced(RulePictures.Jigsaw()).As(out var jigsaw),
            Spaced(RulePictures.Express()).As(out var express),
            Spaced(RulePictures.Skyscrapers()).As(out var skyscrapers),
            Spaced(RulePictures.Diamond()).As(out var diamond),
            Spaced(RulePictures.Killer()).As(out var killer),
            Make.Value("Body", TextLook.Body).Having(out Label body),
            Make.ButtonRow(Make.PrimaryButton("Close", Strings.Ok, Tone.Books).As(out var close)));

        // SetUI finds a picture by comparing names, so the five names must differ, and a new
        // picture must also go into the pictures list or it would never be switched off.
        var popUp = new KioskInfoPopUp
        {
            animator = dialog.Require<Template_Animation_UIPanel>(),
            titleText = title,
            descText = body,
            pictures = [jigsaw, express, skyscrapers, diamond, killer],
            jigsawLoc = new(Strings.Jigsaw, Strings.JigsawRules, jigsaw.Name),
            expressLoc = new(Strings.Express, Strings.ExpressRules, express.Name),
            skyscrapperLoc = new(Strings.Skyscrapper, Strings.SkyscrapperRules, skyscrapers.Name),
            diamondLoc = new(Strings.Diamond, Strings.DiamondRules, diamond.Name),
            killerLoc = new(Strings.Killer, Strings.KillerRules, killer.Name),
        };
        close.WhenClicked(popUp.ClosePopUp);
        return dialog.With(popUp);
    }

    /// <summary>
    /// The slot is taller than its picture by the gap: the jigsaw board has 4 rows of 100, so its
    /// slot is 400 plus Gap.
    /// </summary>
    private static Node Spaced(Node picture) => Make.Slot(picture).Tall(picture.Height + Measures.Gap);
}
