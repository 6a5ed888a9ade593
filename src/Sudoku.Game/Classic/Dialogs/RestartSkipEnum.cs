namespace Sudoku.Game.Classic.Dialogs;

/// <summary>What the player chose in the restart-or-skip pop-up.</summary>
public enum RestartSkipEnum
{
    none,
    restart,
    skip,
}
