/*
 * Switches note mode, whose state lives in GameController and not in this key. The public methods
 * all go through Switch, which stores the flag, repaints the key and then updates the view's
 * button colours and, in a started game, its wrong digits.
 */
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;

namespace Sudoku.Game.Classic.Pad;

/// <summary>The key that switches between writing digits and writing notes.</summary>
public sealed class Anotations : ThemeSwitcher
{
    public static Color anotationActivatedColor => ThemeColors.Buttons_Notation_On_Color.Color();
    public static Color anotationDeactivatedColor => ThemeColors.Buttons_Notation_Off_Color.Color();

    public required Label OnOffText { get; init; }

    /// <summary>
    /// Without a controller this is false, so the key paints OFF.
    /// </summary>
    private static bool IsOn => GameController.i is { Anotations: true };

    public static Color GetColor(string key) => UIManager.GetColor(key);

    public void ActivateOrDesactivate() => Switch(!IsOn);

    public void Active() => Switch(on: true);

    public void Deactive() => Switch(on: false);

    protected override void Paint(ThemeItem theme) =>
        (OnOffText.Text, OnOffText.Color) = IsOn ? ("ON", anotationActivatedColor) : ("OFF", anotationDeactivatedColor);

    private void Switch(bool on)
    {
        // Both are needed before anything changes; otherwise the press does nothing and makes no
        // sound.
        if (GameController.i is not { } controller || UIManager.i is not { } view)
        {
            return;
        }

        SoundSystem.Play(Sounds.Click);
        (controller.Anotations, controller.DeleteNumber) = (on, false);
        // Must follow the assignment, since Paint reads the mode back from the controller through
        // IsOn.
        UpdateTheme();
        view.DesactivateDeleteButtonColor();
        if (on)
        {
            view.ActivateAnotationsButtonColor();
        }
        else
        {
            view.DesactivateAnotationsButtonColor();
        }

        // Before the start, the level's first check is still to come and paints the right colours.
        if (GameController.GameStarted)
        {
            view.CheckWrongNumbers();
        }
    }
}
