using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Database;

/// <summary>The key of a set of generated puzzles: region kind, side and number of givens.</summary>
public readonly record struct SudokuDbParameters(
    [field: SavedAs("_type"), FormerName("type")] SudokuTypeEnum Type,
    [field: SavedAs("_size"), FormerName("size")] int Size,
    [field: SavedAs("_maskSize"), FormerName("maskSize")] int MaskSize)
{
    public override string ToString() => $"DbPar: {Type} x{Size} ({MaskSize})";
}
