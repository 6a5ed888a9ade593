/*
 * Assembles the dialog's nodes and ties them to a NewVersion_PopUp, which drives the animations
 * and takes the click on the button.
 */
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Menus.WhatIsNew;

/// <summary>Builds the pop-up that says what is new.</summary>
public static class NewVersionDialog
{
    public static Node Build()
    {
        // Both labels start empty because the pop-up writes them whenever it is enabled. The alias
        // is the one that CheckNewVersion asks for.
        Node dialog = Make.Dialog(NewVersionManager.Alias,
            Make.DialogEmblem(Art.Star),
            Make.DialogTitle("").Having(out Label title),
            Make.DialogText("").Having(out Label notes),
            Make.ButtonRow(Make.PrimaryButton("Close", Strings.Continue).As(out Node close)));
        NewVersion_PopUp popUp = new()
        {
            myAnimator = dialog.Require<Template_Animation_UIPanel>(),
            TitleText = title,
            VersionText = notes,
        };
        close.WhenClicked(popUp.ClosePopUp);
        return dialog.With(popUp);
    }
}
