/*
 * Keeps a puzzle's solution and givens in two forms, as grids and as strings, beside the region
 * layout, size and seed. BeforeSave derives the strings from the grids, and AfterLoad rebuilds the
 * grids from the strings, for which Size must already be restored.
 */
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Generators;

/// <summary>A generated puzzle. Two are equal when layout, solution and givens agree, whichever seeds made them.</summary>
public sealed record SudokuGeneratorResults : IJsonHooks
{
    public int UsedSeed;
    public int Size;
    public SudokuStructure Structure = new();

    private string _serValue = "";
    private string _serMask = "";

    public SudokuGeneratorResults()
    {
    }

    public SudokuGeneratorResults(int[,] value, int[,] mask, SudokuStructure structure, int size, int seed)
    {
        ValueData = new SudokuGridData(value);
        InitialMaskData = new SudokuGridData(mask);
        Structure = structure;
        Size = size;
        UsedSeed = seed;
        // Fills the strings at once, so that GetOldBBDDMatrixData has an answer before any save.
        BeforeSave();
    }

    /// <summary>The solution.</summary>
    public SudokuGridData ValueData { get; private set; } = new();

    /// <summary>The givens, 0 at a cell to fill.</summary>
    public SudokuGridData InitialMaskData { get; private set; } = new();

    public string GetOldBBDDMatrixData() => _serValue + _serMask;

    public void BeforeSave()
    {
        _serValue = ValueData.ToSerString();
        _serMask = InitialMaskData.ToSerString();
    }

    public void AfterLoad()
    {
        ValueData = SudokuGridData.FromBBDDMatrix(_serValue, Size);
        InitialMaskData = SudokuGridData.FromBBDDMatrix(_serMask, Size);
    }

    public bool Equals(SudokuGeneratorResults? other) =>
        other is not null && Structure == other.Structure && ValueData == other.ValueData
        && InitialMaskData == other.InitialMaskData;

    /// <summary>
    /// Equal results have equal layouts, so this agrees with Equals; puzzles that share a layout
    /// also share a hash.
    /// </summary>
    public override int GetHashCode() => Structure.GetHashCode();
}
