namespace Sudoku.Game.Menus.Levels.Map.Model;

public enum TileStateEnum { Locked, Unlocked, Beated }

/// <summary>Where the player stands with one tile of the map and the levels on it.</summary>
public abstract class TileState_Template(int id, TileStateEnum state)
{
    public int Tile_ID { get; } = id;
    public TileStateEnum State { get; set; } = state;

    /// <summary>By level id, in the order of play.</summary>
    public OrderedDictionary<int, LevelState> LevelsState_Dictionary { get; init; } = [];

    public List<int> CompletedLevels =>
        [.. LevelsState_Dictionary.Values.Where(level => level.State == LevelStateEnum.Beated).Select(level => level.Level_ID)];

    public bool AllLevelsCompleted => CompletedCount == LevelsState_Dictionary.Count;

    public int CompletedCount => LevelsState_Dictionary.Values.Count(level => level.State == LevelStateEnum.Beated);
}

/// <inheritdoc/>
public sealed class TileState(int id = 0, TileStateEnum state = TileStateEnum.Locked) : TileState_Template(id, state);
