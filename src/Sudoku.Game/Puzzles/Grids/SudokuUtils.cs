using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Generators;

namespace Sudoku.Game.Puzzles.Grids;

/// <summary>Fresh seeds, and the writers of the string forms of grids and puzzles.</summary>
public static class SudokuUtils
{
    /// <summary>One more than the highest seed that is ever drawn.</summary>
    public const int SeedLimit = 999_999_999;

    /// <summary>A seed from system entropy; it may be 0.</summary>
    public static int RandomSeed() => Dice.Entropy(SeedLimit);

    public static string ToBBDDMatrix(int[,] grid, bool turn0ToQuestionMark) =>
        string.Concat(Cells.Of(grid).Select(cell => turn0ToQuestionMark && grid.At(cell) == 0 ? "?" : $"{grid.At(cell)}"));

    public static string ToBBDDMatrix(SudokuGridData grid, bool turn0ToQuestionMark) =>
        ToBBDDMatrix(grid.GridMatrix, turn0ToQuestionMark);

    /// <summary>The database form of a puzzle: its solution, then its givens with "?" for the cells to fill.</summary>
    public static string ToBBDDMatrix(SudokuGeneratorResults data, int size)
    {
        if (size < 1)
        {
            return "";
        }

        var solution = Cells.Matrix(size, size, data.ValueData.GetValue);
        if (solution.Cast<int>().Contains(0))
        {
            throw new ArgumentException("ToBBDDMatrix Fail: Hay un valor seteado a 0 en los valores");
        }

        return ToBBDDMatrix(solution, false) + ToBBDDMatrix(Cells.Matrix(size, size, data.InitialMaskData.GetValue), true);
    }

    public static string ToBBDDMatrix(SudokuGeneratedData data) =>
        ToBBDDMatrix(data.GeneratorResults, data.GeneratorParameters.GeneratorSize);
}
