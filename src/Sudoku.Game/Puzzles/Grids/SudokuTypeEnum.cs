namespace Sudoku.Game.Puzzles.Grids;

/// <summary>Whether a board's regions are boxes or irregular shapes.</summary>
public enum SudokuTypeEnum
{
    Fixed = 0,
    Jigsaw = 1,
}
