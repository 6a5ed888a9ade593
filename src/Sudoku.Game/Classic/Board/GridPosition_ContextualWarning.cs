/*
 * Listens to the static GameController.OnRedWarning while enabled. The event reaches every enabled
 * listener, so each one compares the coordinates with its own cell's, and only a match tints the
 * image and starts the flash.
 */
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Looks;

namespace Sudoku.Game.Classic.Board;

/// <summary>Flashes a cell whose digit conflicts with a wrong one that was just written.</summary>
public sealed class GridPosition_ContextualWarning : Component
{
    public static Color badColor => ThemeColors.Grid_Color_Warning.Color();

    public required GridPosition myGridPos { get; init; }
    public required Animator myAnimator { get; init; }
    public required Image redWarningImg { get; init; }

    public int xPos => myGridPos.xPosition;
    public int yPos => myGridPos.yPosition;

    public void SetWarning()
    {
        // Read again for each warning, so a flash after a theme change has the new colour.
        redWarningImg.Color = badColor;
        myAnimator.SetTrigger(PlayMotion.Flash);
    }

    protected override void OnEnabled() => GameController.OnRedWarning += redWarning;

    /// <summary>
    /// Must mirror OnEnabled: a static event would otherwise keep calling this component after it
    /// is disabled.
    /// </summary>
    protected override void OnDisabled() => GameController.OnRedWarning -= redWarning;

    private void redWarning(int x, int y)
    {
        if (x == xPos && y == yPos)
        {
            SetWarning();
        }
    }
}
