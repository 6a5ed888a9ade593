namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>Shows the month's name and year between the paging arrows, and slides to the next.</summary>
public sealed class CalendarYearStaticPanel : SlidingPanel<MonthTitle>
{
    private Calendar? calendar;

    public required MonthTitle MainYearText { get; init; }

    public required MonthTitle FakeYearText { get; init; }

    protected override MonthTitle Main => MainYearText;

    protected override MonthTitle Fake => FakeYearText;

    public void Init(Calendar shown, int month, int year) => Main.Show(calendar = shown, month, year);

    public void Animate(bool forward, int month, int year) => Slide(forward, title => title.Show(calendar, month, year));
}
