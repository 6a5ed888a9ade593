namespace Sudoku.Game.Flow.Daily;

/// <summary>A month, or a page of the level list: its days, and the same days laid out in rows.</summary>
public sealed class CalendarMonth(int monthIndex, int year)
{
    public const int DaysInWeek = 7;

    public int MonthIndex { get; } = monthIndex;
    public int Year { get; } = year;
    public List<CalendarDay> Days { get; init; } = [];
    public List<CalendarWeek> Weeks { get; set; } = [];
    public CalendarMonth_ENUM MonthEnum => (CalendarMonth_ENUM)MonthIndex;

    /// <summary>The weekdays in the order of the columns.</summary>
    public static List<DayOfWeek> GetWeekTemplate(bool USCulture) =>
        [.. Enumerable.Range(USCulture ? 0 : 1, DaysInWeek).Select(day => (DayOfWeek)(day % DaysInWeek))];

    /// <summary>The days in whole weeks, with blanks before the first day and after the last.</summary>
    public List<CalendarWeek> GetWeeks_UnClamped(bool USCulture)
    {
        if (Days.Count == 0)
        {
            return [];
        }

        var columns = GetWeekTemplate(USCulture);
        var days = Days.OrderBy(day => day.Date).Select(day => new CalendarDay_Week(day)).ToList();
        CalendarDay_Week[] cells =
        [
            .. Blanks(columns.IndexOf(days[0].Date.DayOfWeek)),
            .. days,
            .. Blanks(DaysInWeek - 1 - columns.IndexOf(days[^1].Date.DayOfWeek)),
        ];
        return [.. cells.Chunk(DaysInWeek).Select((week, row) => new CalendarWeek(row) { Days = [.. week] })];

        static IEnumerable<CalendarDay_Week> Blanks(int count) => Enumerable.Range(0, count).Select(_ => new CalendarDay_Week());
    }

    public int GetAmountOfDaysBeated() => Days.Count(day => day.State.Stars() > 0);

    /// <summary>The share of the days that carry stars, from 0 to 1.</summary>
    public float GetBeatedMonth() => Days.Count == 0 ? 0 : (float)GetAmountOfDaysBeated() / Days.Count;

    public bool ContainsToday(DateTime? date = null)
    {
        var wanted = (date ?? Clock.Now).Date;
        return Days.Exists(day => day.Date.Date == wanted);
    }
}

/// <summary>One row of a month.</summary>
public sealed class CalendarWeek(int weekInMonth)
{
    public int WeekInMonth { get; } = weekInMonth;
    public List<CalendarDay_Week> Days { get; init; } = [];
}

public enum CalendarMonth_ENUM
{
    January = 1, February, March, April, May, June, July, August, September, October, Novemver, December,
}
