using Sudoku.Game.Menus.Levels.Map.Tiles;

namespace Sudoku.Game.Menus.Levels.Map.Pages;

/// <summary>Tiles stand at equal distances along the curve, or one on each of the positions it runs through.</summary>
public enum TileDistributionEnum { Distance, Points }

/// <summary>The plan of a page: a run of tiles along a curve, and the quests that stand among them.</summary>
public sealed class TileButtonsPanel_EditorHelper : Component
{
    public required int StartNumber { get; init; }
    public int NumberOfTiles { get; init; } = 10;
    public required CatmullRomSpline LineToFollow { get; init; }
    public TileDistributionEnum DistributionMode { get; init; }

    /// <summary>The places along the curve that stay empty before the first tile.</summary>
    public int SkipAtStart { get; init; } = 3;

    /// <summary>The places that stay empty after the last.</summary>
    public int SkipAtEnd { get; init; } = 3;

    /// <summary>The tiles after which a quest stands.</summary>
    public IReadOnlyList<int> QuestOnThisPage { get; init; } = [];

    /// <summary>Builds the tile of a number at a point of the curve.</summary>
    public required Func<int, Vector2, Node> TileBlueprint { get; init; }

    /// <summary>Builds the tile of the quest after a tile.</summary>
    public required Func<int, Node> QuestBlueprint { get; init; }

    public Node PanelTransformToSpawnIn => Node;

    public List<IIsATile> TileList
    {
        get => Node.Require<TileButtonsPanel>().TileList;
        set => Node.Require<TileButtonsPanel>().TileList = value;
    }

    protected override void OnWake()
    {
        Node[] tiles =
        [
            .. Places().Skip(SkipAtStart).Take(NumberOfTiles).Select((place, index) => TileBlueprint(StartNumber + index, place)),
            .. QuestOnThisPage.Select(QuestBlueprint),
        ];
        TileList = [.. tiles.Select(tile => tile.Require<IIsATile>())];
        PanelTransformToSpawnIn.Add(tiles);
    }

    private IEnumerable<Vector2> Places()
    {
        int count = SkipAtStart + NumberOfTiles + SkipAtEnd;
        return DistributionMode == TileDistributionEnum.Points
            ? LineToFollow.positions
            : Enumerable.Range(0, count)
                .Select(index => LineToFollow.PointAt(LineToFollow.myDistance * index / Math.Max(1, count - 1)));
    }
}
