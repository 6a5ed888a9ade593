namespace Sudoku.Game.Puzzles.Board;

/// <summary>A move has ended, whether or not it changed anything.</summary>
public sealed class GEvent_Sudoku2_Gameplay_ActionPerformed : GEvent<GEvent_Sudoku2_Gameplay_ActionPerformed>
{
    public SudokuPlayerActionData ActionData;

    /// <summary>Whether the move entered the undo log.</summary>
    public bool IsPlayerAction;

    public SudokuTableau.PlayerActionResult Result;
}
