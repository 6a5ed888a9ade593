namespace Sudoku.Game.Flow.Daily;

/// <summary>Years of months of days, in date order. It is built on request and never saved.</summary>
public sealed class Calendar
{
    public List<CalendarYear> Years { get; init; } = [];
    public IEnumerable<CalendarMonth> Months => Years.SelectMany(year => year.Months);

    public CalendarMonth? GetMonth(int Month, int Year) =>
        Years.Find(year => year.Year == Year)?.Months.Find(month => month.MonthIndex == Month);

    /// <summary>The month just after or just before one, if the calendar holds it.</summary>
    public CalendarMonth? GetNeighbour(int Month, int Year, bool forward)
    {
        var date = new DateTime(Year, Month, 1).AddMonths(forward ? 1 : -1);
        return GetMonth(date.Month, date.Year);
    }

    public bool CheckIfValidMonthAndYear(int Month, int Year) => GetMonth(Month, Year) is not null;

    public CalendarYear? GetTodaysYear(DateTime? date = null) => Years.Find(year => year.ContainsToday(date));

    public CalendarMonth? GetTodaysMonth(DateTime? date = null) => Months.FirstOrDefault(month => month.ContainsToday(date));

    public bool ContainsToday(DateTime? date = null) => GetTodaysMonth(date) is not null;
}

/// <summary>The months of one year that a calendar holds.</summary>
public sealed class CalendarYear(int year)
{
    public int Year { get; } = year;
    public List<CalendarMonth> Months { get; init; } = [];

    public CalendarMonth? GetTodaysMonth(DateTime? date = null) => Months.Find(month => month.ContainsToday(date));

    public bool ContainsToday(DateTime? date = null) => GetTodaysMonth(date) is not null;
}
