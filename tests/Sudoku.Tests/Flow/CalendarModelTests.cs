/*
 * Checks the calendar's pure logic without a scene: star ratings, padding of weeks, totals and
 * date text. The tests build histories of won days with Won and pass dates and culture in, so
 * nothing depends on the machine's clock.
 */
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Tests.Flow;

public class CalendarModelTests
{
    private static readonly DateTime First = new(2020, 1, 1);

    /// <summary>
    /// The later win falls on the same day of the year with a full score, so comparing days without
    /// years would give three stars in each case.
    /// </summary>
    [Theory]
    [InlineData(0.05f, DayStateEnum.Unlocked)]
    [InlineData(0.15f, DayStateEnum.Star1)]
    [InlineData(0.5f, DayStateEnum.Star2)]
    [InlineData(0.6f, DayStateEnum.Star3)]
    public void A_day_shows_its_best_score(float best, DayStateEnum state) =>
        Assert.Equal(state,
            CalendarChallenge.GetLevelStatus([Won(First, 0.01f), Won(First, best), Won(First.AddYears(1))], First, First, First));

    /// <summary>
    /// March 2021 begins on a Monday. With Sunday first, 1 + 31 days leave 3 empty cells in five
    /// weeks; with Monday first, 31 leave 4.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 3)]
    [InlineData(false, 0, 4)]
    public void Months_are_padded_to_whole_weeks(bool usCulture, int before, int after)
    {
        var weeks = CalendarChallenge.Build([], First, new DateTime(2021, 3, 2), usCulture).GetMonth(3, 2021)!.Weeks;

        Assert.Equal((5, before, after),
            (weeks.Count, weeks[0].Days.Count(day => day.isEmpty), weeks[^1].Days.Count(day => day.isEmpty)));
    }

    /// <summary>
    /// 27 January and 28 December 2020 are Mondays, so seven days from there fill one week across a
    /// month or year end. January 2020 gives four: three whole weeks, and the first one, whose two
    /// December days lie before the first challenge and are not required.
    /// </summary>
    [Theory]
    [InlineData("2020-01-27", 7, 1, 0)]
    [InlineData("2020-01-27", 6, 0, 0)]
    [InlineData("2020-12-28", 7, 1, 0)]
    [InlineData("2020-01-01", 31, 4, 1)]
    public void A_week_across_two_months_counts_once(DateTime from, int days, int fullWeeks, int fullMonths)
    {
        var history = Enumerable.Range(0, days).Select(day => Won(from.AddDays(day), 0.2f));
        var stats = CalendarChallenge.GetCalendarStats(
            CalendarChallenge.Build(history, First, new DateTime(2021, 2, 10), USCulture: false));

        // A score of 0.2 earns two stars, hence twice the days.
        Assert.Equal(new CalendarChallenge.CalendarCompletedStats(fullWeeks, fullMonths, days, 2 * days), stats);
    }

    /// <summary>
    /// Day 60 is 29 February in a leap year and 1 March otherwise.
    /// </summary>
    [Fact]
    public void Short_dates_follow_the_culture() => Assert.Equal(("02/29/2020", "01/03/2021"),
        (CalendarChallenge.ToShortStringDate(60, 2020, USCulture: true),
            CalendarChallenge.ToShortStringDate(60, 2021, USCulture: false)));

    private static LevelProfile_Challenge Won(DateTime day, float score = 1) => new(day.DayOfYear, day.Year, score, null, 1, -1);
}
