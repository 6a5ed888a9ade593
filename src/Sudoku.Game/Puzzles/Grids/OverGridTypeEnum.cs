namespace Sudoku.Game.Puzzles.Grids;

/// <summary>The extra clues laid over a classic grid.</summary>
public enum OverGridTypeEnum
{
    None = 0,
    Skyscrapper = 1,
    Diamond = 2,
    Killer = 3,
}
