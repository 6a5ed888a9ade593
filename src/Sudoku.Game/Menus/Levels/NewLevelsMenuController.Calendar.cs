using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Menus.Levels;

// The levels in the shape of a calendar, a page for a month, which the list shows and the star total counts.
public sealed partial class NewLevelsMenuController
{
    public const int ITEMS_PER_PAGE = 25;
    public const int ITEMS_PER_ROW = 5;

    /// <param name="lastMonthIndex">The last page with a level that can be played.</param>
    /// <param name="greaterLevel">The highest level played. The one after it is open, as is any after a won level.</param>
    public static Calendar GetFakeLevelsMenuCalendar(
        IEnumerable<LevelProfile> history, int amountOfLevels, int pagination, int itemsPerRow,
        out int lastMonthIndex, int greaterLevel)
    {
        const int Year = 1;
        var gamesByLevel = history.ToLookup(game => game.Parameters.ID);
        var year = new CalendarYear(Year);
        var previous = DayStateEnum.Default;
        lastMonthIndex = 0;
        foreach (var levels in Enumerable.Range(1, Math.Max(amountOfLevels, 0)).Chunk(pagination))
        {
            var page = new CalendarMonth(year.Months.Count, Year);
            year.Months.Add(page);
            foreach (var row in levels.Chunk(itemsPerRow))
            {
                page.Weeks.Add(new CalendarWeek(page.Weeks.Count + 1));
                foreach (var id in row)
                {
                    var state = GetLevelState(gamesByLevel[id], id, greaterLevel);
                    previous = state == DayStateEnum.LockedAhead && previous.Stars() > 0 ? DayStateEnum.Unlocked : state;
                    lastMonthIndex = previous == DayStateEnum.LockedAhead ? lastMonthIndex : page.MonthIndex;
                    page.Days.Add(new CalendarDay(true, Clock.Now, previous));
                    page.Weeks[^1].Days.Add(new CalendarDay_Week(page.Days[^1]) { levelID = id });
                }
            }
        }

        return new Calendar { Years = [year] };
    }

    public static DayStateEnum GetLevelState(IEnumerable<LevelProfile> history, int levelID, int greaterLevel) =>
        history.Where(game => game.Parameters.ID == levelID && !game.LevelAborted).Max(game => (float?)game.Beated) switch
        {
            > 0 and < 0.2f => DayStateEnum.Star1,
            >= 0.2f and < 0.9f => DayStateEnum.Star2,
            > 0.9f => DayStateEnum.Star3,
            _ => levelID <= greaterLevel + 1 || levelID == 1 ? DayStateEnum.Unlocked : DayStateEnum.LockedAhead,
        };
}
