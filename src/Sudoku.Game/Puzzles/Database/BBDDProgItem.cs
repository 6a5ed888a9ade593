using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Database;

/// <summary>Where a player stands in their order of one grid kind's puzzles. The order itself is rebuilt from the seed.</summary>
public sealed class BBDDProgItem(GameGridTypeEnum kind)
{
    private int bbddOrderSeed;

    [field: SavedAs("gridType")]
    public GameGridTypeEnum GridType { get; set; } = kind;

    /// <summary>The length of the order; 0 before the first one.</summary>
    [field: SavedAs("bbddMaxID")]
    public int BBDDMaxID { get; set; }

    /// <summary>The position of the id that was handed out last.</summary>
    [field: SavedAs("bbddCurrentIndex")]
    public int BBDDCurrentIndex { get; set; }

    /// <summary>The seed of the order. While it is 0, reading it draws one.</summary>
    public int BBDDOrderSeed
    {
        get => bbddOrderSeed != 0 ? bbddOrderSeed : bbddOrderSeed = SudokuUtils.RandomSeed();
        set => bbddOrderSeed = value;
    }
}
