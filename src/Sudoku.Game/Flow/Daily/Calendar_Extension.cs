/*
 * Derives the first and last day of a date's month, both at midnight without the time.
 */
namespace Sudoku.Game.Flow.Daily;

/// <summary>The ends of a date's month.</summary>
public static class Calendar_Extension
{
    public static DateTime FirstDayOfMonth(this DateTime date) => new(date.Year, date.Month, 1);

    /// <summary>
    /// For 10 February 2024 the steps give 1 February, 1 March, then 29 February, so month lengths
    /// need no table.
    /// </summary>
    public static DateTime LastDayOfMonth(this DateTime date) => date.FirstDayOfMonth().AddMonths(1).AddDays(-1);
}
