namespace Sudoku.Game.Puzzles.Board;

/// <summary>What a cell of a board holds.</summary>
public enum SudokuCellStatus
{
    OutOfBounds = 0,
    Empty = 1,
    InitialFilled = 2,
    FilledCorrect = 3,
    FilledWrong = 4,
}
