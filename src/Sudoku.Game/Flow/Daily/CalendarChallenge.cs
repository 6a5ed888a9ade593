/*
 * Turns the history of daily challenges into a calendar, and derives statistics, month badges and
 * today's availability from it. Build indexes the games by day, BuildMonth makes each month's days
 * and weeks, and GetLevelStatus gives each day its state. A game belongs to a date through CalYear
 * and CalLevelID, the latter being the day of the year. GetCalendar replaces myCalendar at each
 * call, and so do CheckForCalendarBadges and GetCalendarStats when it is given no calendar.
 */
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Progress.Badges;

namespace Sudoku.Game.Flow.Daily;

/// <summary>The calendar of daily challenges and what follows from it. "Today" is the device's own date.</summary>
public static class CalendarChallenge
{
    /// <summary>The calendar built last.</summary>
    public static Calendar? myCalendar { get; private set; }

    public static DateTime Now => Clock.Now;
    public static DateTime FirstDay => new(2020, 1, 1);
    /// <summary>
    /// The time is cut off because days are compared as midnights; today itself still counts as
    /// within the range.
    /// </summary>
    public static DateTime LastDay => Now.Date;

    /// <summary>Weeks start on Sunday, and dates with the month.</summary>
    public static bool DefaultUSCulture => Localization.SelectedLanguage == LanguageId.English;

    /// <summary>The player's calendar, in whole months from the first challenge to today.</summary>
    public static Calendar GetCalendar(bool USCulture) =>
        myCalendar = Build(Profile.instance.LevelHistory_Challenge, FirstDay, LastDay, USCulture);

    public static Calendar Build(IEnumerable<LevelProfile_Challenge> history, DateTime first, DateTime last, bool USCulture)
    {
        // Indexed once so that each day need not search the whole history. A day without games
        // yields an empty sequence, not an error.
        var gamesByDay = history.Where(game => !game.LevelAborted).ToLookup(game => (game.CalYear, game.CalLevelID));
        List<CalendarMonth> months = [];
        // Starting from the first of the month brings in the last month whole: with a last day of
        // 15 March, 1 March still passes the test.
        for (var start = first.FirstDayOfMonth(); start <= last; start = start.AddMonths(1))
        {
            months.Add(
                BuildMonth(start, USCulture, date => GetLevelStatus(gamesByDay[(date.Year, date.DayOfYear)], date, first, last)));
        }

        // GroupBy keeps the order in which keys first appear, so the years stay in date order.
        var years = months.GroupBy(month => month.Year, (year, its) => new CalendarYear(year) { Months = [.. its] });
        return new Calendar { Years = [.. years] };
    }

    public static CalendarMonth LockedFirstMonth(bool USCulture) =>
        BuildMonth(FirstDay, USCulture, _ => DayStateEnum.LockedAhead);

    public static DayStateEnum GetLevelStatus(
        IEnumerable<LevelProfile_Challenge> history, DateTime date, DateTime first, DateTime last)
    {
        if (date < first || date > last)
        {
            return date < first ? DayStateEnum.LockedBehind : DayStateEnum.LockedAhead;
        }

        // The best game of the day decides, and a day without games falls back to 0, which is
        // Unlocked. The bounds are exclusive: 0.3 gives Star2, and so does exactly 0.5.
        return history.Where(game => game.IsOf(date)).Select(game => game.Beated).DefaultIfEmpty().Max() switch
        {
            > 0.5f => DayStateEnum.Star3,
            > 0.15f => DayStateEnum.Star2,
            > 0.05f => DayStateEnum.Star1,
            _ => DayStateEnum.Unlocked,
        };
    }

    /// <summary>
    /// Counts what is completed in a calendar; by default in the player's. A week across two months counts once.
    /// </summary>
    public static CalendarCompletedStats GetCalendarStats(Calendar? calendar = null)
    {
        var months = (calendar ?? GetCalendar(DefaultUSCulture)).Months.ToList();
        List<List<CalendarDay_Week>> weeks = [];
        foreach (var row in months.SelectMany(month => month.Weeks))
        {
            // A row that begins with an empty cell continues the week that the previous month left
            // unfinished. If a month's last row holds three days and the next month's first row
            // has three empty cells and four days, they merge into one week of seven.
            if (weeks.Count == 0 || row.Days is not [{ isEmpty: true }, ..])
            {
                weeks.Add([]);
            }

            weeks[^1].AddRange(row.Days.Where(cell => !cell.isEmpty));
        }

        var days = weeks.SelectMany(week => week);
        // A week at either edge of the calendar may hold fewer than seven days; it is full when
        // those it has all have stars.
        return new CalendarCompletedStats(
            FullWeeks: weeks.Count(week => week.TrueForAll(HasStars)),
            FullMonths: months.Count(
                month => month.Weeks.SelectMany(row => row.Days).All(cell => cell.isEmpty || HasStars(cell))),
            CompletedDays: days.Count(HasStars),
            TotalStars: days.Sum(day => day.State.Stars()));

        static bool HasStars(CalendarDay day) => day.State.Stars() > 0;
    }

    /// <summary>The number of won days that earns a month's badge.</summary>
    public static int DaysForBadge(CalendarMonth month) =>
        RemoteConfigManager.CALENDAR_DAYS_TO_BADGE is > 0 and var days ? Math.Min(days, month.Days.Count) : month.Days.Count;

    public static void CheckForCalendarBadges()
    {
        foreach (var month in GetCalendar(DefaultUSCulture).Months)
        {
            var badge = Badge_Parameters.OfMonth(month.MonthIndex, month.Year);
            // The check for an earned badge lets this run repeatedly without adding a badge again.
            if (month.GetAmountOfDaysBeated() >= DaysForBadge(month) && !BadgeManager.IsBadgeEarned(badge))
            {
                BadgeManager.AddBadgeToPlayer(badge);
            }
        }
    }

    /// <summary>Today's challenge is neither won nor under way.</summary>
    public static bool IsTodayChallengeAvalaible() =>
        !GameFlow_Challenge.i.IsTodayChallengeBeated() && !IsGameOf(GameFlow_Challenge.i.ChallengeSession, Now);

    /// <summary>Whether a session holds a begun game of that date.</summary>
    public static bool IsGameOf(LevelSession? session, DateTime date) =>
        session is { NewSession: false } && session.CalLevelID == date.DayOfYear && session.CalYear == date.Year;

    /// <summary>
    /// The inverse of DayOfYear, which starts at 1: day 60 is 29 February in 2020 but 1 March in
    /// 2021.
    /// </summary>
    public static DateTime DateTimeFromYearAndDay(int day, int year) => new DateTime(year, 1, 1).AddDays(day - 1);

    public static string ToShortStringDate(int Day, int year, bool USCulture)
    {
        var date = DateTimeFromYearAndDay(Day, year);
        return USCulture ? $"{date.Month:00}/{date.Day:00}/{year}" : $"{date.Day:00}/{date.Month:00}/{year}";
    }

    /// <summary>
    /// Expects start to be the first of a month, as the loop runs from there to the month's end.
    /// </summary>
    private static CalendarMonth BuildMonth(DateTime start, bool USCulture, Func<DateTime, DayStateEnum> stateOf)
    {
        var month = new CalendarMonth(start.Month, start.Year);
        for (var date = start; date <= start.LastDayOfMonth(); date = date.AddDays(1))
        {
            var state = stateOf(date);
            month.Days.Add(new CalendarDay(!state.IsLocked(), date, state));
        }

        // Needs the days filled in first, since the weeks are worked out from the month itself.
        month.Weeks = month.GetWeeks_UnClamped(USCulture);
        return month;
    }

    public readonly record struct CalendarCompletedStats(int FullWeeks, int FullMonths, int CompletedDays, int TotalStars);
}
