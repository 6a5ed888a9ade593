using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>Shows one grid of days or levels, and slides to the next.</summary>
public sealed class CalendarStaticPanel : SlidingPanel<CalendarPanel>
{
    /// <summary>A grid is sliding. Paging and cells ignore the player meanwhile.</summary>
    public static bool AnimationHappening { get; private set; }

    public required CalendarPanel MainCalendarPanel { get; init; }

    public required CalendarPanel FakeCalendarPanel { get; init; }

    protected override CalendarPanel Main => MainCalendarPanel;

    protected override CalendarPanel Fake => FakeCalendarPanel;

    protected override bool IsSliding { get => AnimationHappening; set => AnimationHappening = value; }

    public void ChangeMainPanelInstant(
        LevelSession? session, int month, List<CalendarWeek> weeks, Action<CalendarDay_Week>? clickAction, bool usCulture) =>
        Main.Initialize(session, month, weeks, clickAction, usCulture);

    public void Animate(bool forward, LevelSession? session, int month, List<CalendarWeek> weeks,
        Action<CalendarDay_Week>? clickAction, bool usCulture) =>
        Slide(forward, panel => panel.Initialize(session, month, weeks, clickAction, usCulture));
}
