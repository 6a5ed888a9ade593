/*
 * Overrides the week row's test: a button counts as being played only if a begun session has its
 * level ID.
 */
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Daily.Views;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Menus.Levels;

/// <summary>One row of the level list.</summary>
public sealed class LevelRowPanel : WeekPanel
{
    protected override bool IsBeingPlayed(CalendarDay_Week day, LevelSession? session) =>
        session is { NewSession: false } && session.Parameters?.ID == day.levelID;
}
