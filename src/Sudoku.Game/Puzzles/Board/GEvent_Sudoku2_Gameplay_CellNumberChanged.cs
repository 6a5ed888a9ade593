namespace Sudoku.Game.Puzzles.Board;

/// <summary>A digit was written or erased.</summary>
public sealed class GEvent_Sudoku2_Gameplay_CellNumberChanged : GEvent<GEvent_Sudoku2_Gameplay_CellNumberChanged>
{
    public bool IsUndo;

    /// <summary>0 after an erase.</summary>
    public int Number;

    public Point Position;
    public SudokuCellStatus Status;

    /// <summary>The digit completed the board, which is announced next.</summary>
    public bool IsEndgame;
}
