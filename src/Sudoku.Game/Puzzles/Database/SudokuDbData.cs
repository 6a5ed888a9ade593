/*
 * Pairs an id with a matrix string, which SudokuGeneratedData.FromOldData splits into solution and
 * givens.
 */
namespace Sudoku.Game.Puzzles.Database;

/// <summary>A classic puzzle and its id.</summary>
public struct SudokuDbData(int id, string sudoku)
{
    [FormerName("sudokuID")] private int _sudokuId = id;
    [FormerName("matrix")] private string _matrix = sudoku;

    public readonly int sudokuId => _sudokuId;

    public readonly string Matrix => _matrix;
}
