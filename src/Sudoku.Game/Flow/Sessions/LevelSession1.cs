using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow.Sessions;

/// <summary>A session that plays a level definition, and knows that level's place on the map.</summary>
public abstract class LevelSession1(bool saveable) : LevelSession_Template(saveable)
{
    private bool _isReplayLevel;
    private LevelParameters? _Parameters = new();
    public bool LastLevelOnTile;
    private int _level;
    private int _tile;

    public delegate void IntChangedEventHandler(int value);

    public event IntChangedEventHandler? OnLevelChanged;
    public event IntChangedEventHandler? OnTileChanged;

    public bool IsReplayLevel
    {
        get => _isReplayLevel;
        set => _isReplayLevel = value;
    }

    /// <summary>The level played; null when the session was started with an id that the database lacks.</summary>
    public LevelParameters? Parameters
    {
        get => _Parameters;
        set => _Parameters = value;
    }

    public int LevelID => _Parameters?.ID ?? 1;
    public bool IsLastLevelOnTile => LastLevelOnTile;

    /// <summary>The level's position within its tile, from 1.</summary>
    public int Level
    {
        get => _level;
        set => Change(ref _level, value, OnLevelChanged);
    }

    /// <summary>The tile of the level map; -1 for games that are not on it.</summary>
    public int Tile
    {
        get => _tile;
        set => Change(ref _tile, value, OnTileChanged);
    }

    public virtual void SetParameters(LevelParameters parameters) => _Parameters = new LevelParameters(parameters);

    public virtual void SetParameters(int level_id) => _Parameters = DBReader.GetLevelParameters(level_id);

    public virtual void StartSession(int level_id, int level, int tile, bool lastLevel, bool isReplay)
    {
        StartSession();
        Trace.Log($"GF: StartSession! LastLevel=={lastLevel}");
        IsReplayLevel = isReplay;
        SetParameters(level_id);
        Place(level, tile, lastLevel);
    }

    public virtual void StartSession(LevelParameters parameters, int level, int tile, bool lastLevel, bool isReplay)
    {
        IsReplayLevel = isReplay;
        SetParameters(parameters);
        Place(level, tile, lastLevel);
        StartSession();
    }

    protected void Place(int level, int tile, bool lastLevel)
    {
        Level = level;
        Tile = tile;
        LastLevelOnTile = lastLevel;
    }

    protected static void Change(ref int field, int value, IntChangedEventHandler? changed)
    {
        if (field != value)
        {
            field = value;
            changed?.Invoke(value);
        }
    }
}
