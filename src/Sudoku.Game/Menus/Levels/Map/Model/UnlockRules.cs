using Sudoku.Game.Flow;

namespace Sudoku.Game.Menus.Levels.Map.Model;

/// <summary>Decides which tiles of the map are open, and which of their levels.</summary>
public sealed record UnlockRules
{
    public UnlockTileModeEnum TileMode { get; init; }
    public UnlockLevelModeEnum LevelMode { get; init; }

    /// <summary>The levels of a tile to win before the next opens, under <see cref="UnlockTileModeEnum.XStars"/>.</summary>
    public int XStars { get; init; }

    /// <summary>The last tile before an unfinished map quest, if there is one.</summary>
    public int? QuestAfter { get; init; }

    /// <summary>For developers: everything is open and nothing counts as won.</summary>
    public bool OpensEverything { get; init; }

    /// <summary>
    /// The furthest level that the game goes on to: the one after the greatest level played to its end, won, lost or
    /// skipped. It and the levels before it are open, as on the list, unless a quest holds their tile back. A skip earns
    /// them no stars.
    /// </summary>
    public int Reached { get; init; }

    /// <summary>The level of the game in progress, which is open as the reached ones are, so that it can be resumed.</summary>
    public int? Playing { get; init; }

    /// <param name="tiles">The level ids of each tile, from tile 1 on.</param>
    /// <param name="recorded">A level as the history alone has it: won or locked.</param>
    /// <param name="lastUnlocked">The highest tile that the rules opened.</param>
    public Dictionary<int, TileState> Apply(IEnumerable<IEnumerable<int>> tiles, Func<int, LevelState> recorded,
        out int lastUnlocked)
    {
        Dictionary<int, TileState> states = [];
        TileState? previous = null;
        lastUnlocked = 0;
        foreach (var levels in tiles)
        {
            TileState tile = new(states.Count + 1);
            int[] ids = [.. levels];
            bool isOpen = previous is null || LeadsOn(previous) || ids.Any(id => IsReached(tile, id));
            lastUnlocked = isOpen ? tile.Tile_ID : lastUnlocked;
            foreach (int id in ids)
            {
                LevelState level = isOpen ? recorded(id) : new LevelState(id);
                if (OpensEverything
                    || (isOpen && level.State == LevelStateEnum.Locked && (OpensNextLevel(tile) || IsReached(tile, id))))
                {
                    level.State = LevelStateEnum.Unlocked;
                }

                tile.LevelsState_Dictionary.Add(id, level);
            }

            tile.State = OpensEverything ? TileStateEnum.Unlocked
                : tile.AllLevelsCompleted ? TileStateEnum.Beated
                : isOpen ? TileStateEnum.Unlocked : TileStateEnum.Locked;
            states.Add(tile.Tile_ID, previous = tile);
        }

        return states;
    }

    private bool IsReached(TileState tile, int level) =>
        (level <= Reached || level == Playing) && !(QuestAfter < tile.Tile_ID);

    private bool LeadsOn(TileState tile) => !(QuestAfter <= tile.Tile_ID) && TileMode switch
    {
        UnlockTileModeEnum.XStars => tile.CompletedCount >= XStars,
        UnlockTileModeEnum.AllStars => tile.AllLevelsCompleted,
        _ => false,
    };

    /// <summary>Whether the level that follows those the tile has so far is open.</summary>
    private bool OpensNextLevel(TileState tile)
    {
        var before = tile.LevelsState_Dictionary;
        bool IsWon(int position) => before.Count == 0 || before.GetAt(position).Value.State == LevelStateEnum.Beated;
        return LevelMode switch
        {
            UnlockLevelModeEnum.NextLevel or UnlockLevelModeEnum.NextLevelForced => IsWon(before.Count - 1),
            UnlockLevelModeEnum.AfterFirst => IsWon(0),
            _ => LevelMode == UnlockLevelModeEnum.AllLevels,
        };
    }
}
