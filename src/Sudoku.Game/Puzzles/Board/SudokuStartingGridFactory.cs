using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Board;

/// <summary>Reads the givens of a classic puzzle, refusing anything but digits and "?".</summary>
public static class SudokuStartingGridFactory
{
    public static SudokuGridData CurrentFromOldBBDDMatrix(string matrix) =>
        SudokuValueGridFactory.ReadHalf(matrix, start: 81, c => c == '?' || char.IsAsciiDigit(c), "un número ó '?'");
}
