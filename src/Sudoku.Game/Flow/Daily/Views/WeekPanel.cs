/*
 * Hands the days of a week to a row's buttons by position. Subclasses can replace the filling, or
 * only the test for the game being played.
 */
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>One row of cells.</summary>
public class WeekPanel : Component
{
    public required IReadOnlyList<DayButton> Buttons { get; init; }

    public virtual void Initialize(CalendarWeek week, LevelSession? session, Action<CalendarDay_Week>? clickAction)
    {
        // Zip stops at the shorter list: spare buttons are not touched, and surplus days get no
        // cell and are logged below.
        foreach (var (button, day) in Buttons.Zip(week.Days))
        {
            button.Initialize(day, IsBeingPlayed(day, session), clickAction);
        }

        if (week.Days.Count > Buttons.Count)
        {
            Trace.LogError("Calendar Error, Not enough DayButtons on WeekPanel or too many days ona CalendarWeek");
        }
    }

    /// <summary>Whether the session's open game is this cell's.</summary>
    protected virtual bool IsBeingPlayed(CalendarDay_Week day, LevelSession? session) =>
        CalendarChallenge.IsGameOf(session, day.Date);
}
