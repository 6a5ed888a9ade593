namespace Sudoku.Game.Flow.Daily;

/// <summary>How a cell of the calendar or of the level list stands.</summary>
public enum DayStateEnum
{
    /// <summary>The fallback key of the style tables.</summary>
    Default = -1,

    /// <summary>A blank cell.</summary>
    Empty = 0,

    LockedBehind = 1,
    LockedAhead = 2,
    Unlocked = 3,
    Star1 = 4,
    Star2 = 5,
    Star3 = 6,

    /// <summary>Only a style: that of the cell whose game is open.</summary>
    Selected = 7,
}

/// <summary>Reads the states of cells.</summary>
public static class DayStates
{
    public static int Stars(this DayStateEnum state) =>
        state is >= DayStateEnum.Star1 and <= DayStateEnum.Star3 ? state - DayStateEnum.Unlocked : 0;

    public static bool IsLocked(this DayStateEnum state) => state is DayStateEnum.LockedBehind or DayStateEnum.LockedAhead;
}
