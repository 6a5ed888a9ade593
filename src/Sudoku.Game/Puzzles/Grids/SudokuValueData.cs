namespace Sudoku.Game.Puzzles.Grids;

/// <summary>A bare matrix of values.</summary>
public struct SudokuValueData(int[,] matrix)
{
    [FormerName("gridMatrix")] private int[,] _gridMatrix = matrix;

    public readonly int[,] GridMatrix => _gridMatrix;
}
