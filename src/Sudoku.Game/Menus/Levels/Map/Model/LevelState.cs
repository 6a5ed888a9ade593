namespace Sudoku.Game.Menus.Levels.Map.Model;

public enum LevelStateEnum { Locked, Unlocked, Beated }

/// <summary>Where the player stands with one level of the map. It is worked out at every visit and never saved.</summary>
public abstract class LevelState_Template(int id, LevelStateEnum state, float beated)
{
    public int Level_ID { get; } = id;
    public LevelStateEnum State { get; set; } = state;

    /// <summary>The best result, from 0 to 1.</summary>
    public float Beated { get; set; } = beated;
}

/// <inheritdoc/>
public sealed class LevelState(int id = 0, LevelStateEnum state = LevelStateEnum.Locked, float beated = 0)
    : LevelState_Template(id, state, beated)
{
    public LevelState(int id, float beated) : this(id, LevelStateEnum.Locked, beated)
    {
    }
}
