namespace Sudoku.Game.Flow.Daily;

/// <summary>One date and how its challenge stands.</summary>
public class CalendarDay(bool bounds = true, DateTime date = default, DayStateEnum state = DayStateEnum.Empty)
{
    public CalendarDay(DateTime date)
        : this(true, date)
    {
    }

    public CalendarDay(CalendarDay day)
        : this(day.inBounds, day.Date, day.State)
    {
    }

    /// <summary>The date has a challenge: it is neither before the first nor in the future.</summary>
    public bool inBounds { get; set; } = bounds;

    public DayStateEnum State { get; set; } = state;
    public DateTime Date { get; set; } = date;
    public bool OutOfBounts => !inBounds;
}

/// <summary>One cell of a week: a day, or a blank before or after the month.</summary>
public sealed class CalendarDay_Week : CalendarDay
{
    public CalendarDay_Week()
        : base(bounds: false) => isEmpty = true;

    public CalendarDay_Week(CalendarDay day)
        : base(day)
    {
    }

    public CalendarDay_Week(CalendarDay_Week cell)
        : base(cell) => (isEmpty, levelID) = (cell.isEmpty, cell.levelID);

    public bool isEmpty { get; }

    /// <summary>The level that the cell stands for in the level list.</summary>
    public int levelID { get; set; }
}
