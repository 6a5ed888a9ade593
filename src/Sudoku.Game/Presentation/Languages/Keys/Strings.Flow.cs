namespace Sudoku.Game.Presentation.Languages.Keys;

// The home screen and the calendar.
public static partial class Strings
{
    public const string BackToExit = "<BACKTOEXIT>";
    public const string CalendarBadge = "<CALENDAR_BADGE>";
    public const string CalendarBadgeCondition = "<CALENDAR_BADGE_CONDITION>";
    public const string CalendarBadgeConditionSingular = "<CALENDAR_BADGE_CONDITION_SINGULAR>";

    /// <summary>The key of a month's name, from 1 for January.</summary>
    public static string Month(int number) => $"<MONTH_{number}>";

    /// <summary>The key of a weekday's name, from 1 for Monday to 7 for Sunday.</summary>
    public static string Weekday(int number) => $"<WEEKDAY_{number}>";
}
