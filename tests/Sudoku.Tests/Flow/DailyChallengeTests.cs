/*
 * Plays the daily challenge through home screen, board and calendar, with the clock set to a fixed
 * day. BareBoard takes the board's place: Begin waits for the game and opens its session, while
 * Finish and Restart fire the events that the board would. The tests then read the calendar's
 * texts and cells, and the profile's history, where aborted, lost and won days differ.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Daily.Views;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.UI.PopUps;
using static Sudoku.Tests.Flow.BareBoard;

namespace Sudoku.Tests.Flow;

public class DailyChallengeTests
{
    private static readonly DateTime Today = new(2021, 3, 18, 12, 0, 0);
    private static readonly Setup AtHome = new() { Config = FlowVerbs.StartAtHome, Now = Today };

    [Fact]
    public void Winning_today_leads_to_the_calendar_and_counts_towards_the_badge() => Play(AtHome, game =>
    {
        game.Start();
        game.Tap("Daily");
        Assert.Equal((5, 10, 1), game.Begin().Terms());
        // The first call ends the game as won; the second runs the follow-up it returns, which
        // leads to the calendar.
        Finish()();
        game.Await(SceneNames.Calendar);

        Assert.Equal(DayStateEnum.Star3, game.DayCell(18).Require<DayButton>().myState);
        Assert.Equal("Complete 9 more days to earn it", game.TextOf("Condition"));
        game.Press(Key.Back);
        game.Await(SceneNames.Menu);
        // With today won, the same button opens the calendar instead of the board.
        game.Tap("Daily");
        game.Await(SceneNames.Calendar);
    });

    [Fact]
    public void The_tenth_day_earns_the_month_its_badge() => Play(AtHome, game =>
    {
        // Nine wins are one short of the ten that the badge takes, and today's win is the tenth.
        game.Prepare(profile => Enumerable.Range(1, 9).ToList().ForEach(day => profile.AddWonDay(new DateTime(2021, 3, day))));
        CalendarChallenge.CheckForCalendarBadges();
        game.Reach(SceneNames.Calendar);
        Assert.Equal("Complete one more day to earn it", game.TextOf("Condition"));

        Profile.instance.AddWonDay(Today);
        CalendarChallenge.CheckForCalendarBadges();
        game.Reach(SceneNames.Calendar);
        Assert.False(game.Shows("Condition"));
    });

    [Fact]
    public void Another_day_asks_first_and_gives_up_the_open_one() => Play(AtHome, game =>
    {
        game.Start();
        game.Tap("Daily");
        game.Begin();
        GameFlow_Challenge.i.ChallengeButtonClicked();
        game.Await(SceneNames.Calendar);
        // The 19th is tomorrow and still locked, so the tap must bring up no question.
        game.Tap(game.DayCell(19));
        game.Pass(0.7f);
        Assert.False(PopUp_Template.IsAnyPopUpActive());

        foreach (var answer in new[] { "No", "Yes" })
        {
            // On the second round this shows that "No" left today's game open and unrecorded.
            Assert.Empty(Profile.instance.LevelHistory_Challenge);
            game.Tap(game.DayCell(17));
            game.Pass(0.7f);
            game.Tap(answer);
            game.Pass(0.7f);
        }

        Assert.Equal(Today.DayOfYear - 1, game.Begin().CalLevelID);
        // Choosing the 17th closes today's game as aborted, which is recorded differently from a
        // loss.
        Assert.True(Assert.Single(Profile.instance.LevelHistory_Challenge) is { LevelAborted: true } given && given.IsOf(Today));
    });

    [Fact]
    public void Only_a_retry_after_a_loss_leaves_a_record() => Play(AtHome, game =>
    {
        game.Start();
        game.Tap("Daily");
        game.Begin();
        Restart();
        // Five errors use up the five lives, so the next restart is a retry after a loss. The
        // plain restart before it leaves no record.
        game.Begin().Errors = 5;
        Assert.Empty(Profile.instance.LevelHistory_Challenge);
        Restart(fromLose: true);

        Assert.Equal(Today.DayOfYear, game.Begin().CalLevelID);
        Assert.True(Assert.Single(Profile.instance.LevelHistory_Challenge) is { Beated: 0, LevelAborted: false });
    });

    /// <summary>
    /// 1 March 2021 is a Monday, so its column shows directly which day the week starts with.
    /// </summary>
    [Theory]
    [InlineData("en", "SMTWTFS", 1)]
    [InlineData("de", "MDMDFSS", 0)]
    public void The_week_starts_as_the_language_has_it(string language, string headers, int columnOfMonday) =>
        Play(AtHome with { SystemLanguage = language }, game =>
        {
            game.Reach(SceneNames.Calendar);

            Assert.Equal(headers, string.Concat(game.Find("Page/Weekdays").GetAllBelow<Label>().Select(label => label.Text)));
            Assert.Equal(columnOfMonday, game.DayCell(1).Index);
        });

    [Fact]
    public void Paging_stops_at_both_ends_and_survives_leaving_in_the_middle() => Play(On(2020, 2, 3), game =>
    {
        game.Reach(SceneNames.Calendar);
        game.Tap("Month/Earlier");
        // Leaves the scene while the page is still turning. The flag is static and outlives the
        // scene, so if it stayed set, paging could be stuck on the next visit.
        game.Until(() => CalendarStaticPanel.AnimationHappening);
        game.Press(Key.Back);
        game.Await(SceneNames.Menu);
        game.Reach(SceneNames.Calendar);
        Assert.False(game.Shows("Month/Later"));

        // Only January and February 2020 can be shown. The first and third swipes push past an end
        // and must leave the month as it is.
        foreach (var (swipe, month) in new[] { (-500, "February"), (500, "January"), (500, "January"), (-500, "February") })
        {
            // Starts half the distance from the centre, so each swipe runs evenly across it: -500
            // goes from 790 to 290.
            var start = new Vector2(540 - swipe / 2, 120);
            game.Drag(start, start + new Vector2(swipe, 0));
            game.Pass(0.6f);
            Assert.Equal($"{month} 2020", game.TextOf("Month/Name"));
        }

        game.Tap(game.DayCell(2));
        // 2 February is day 31 + 2 = 33 of the year.
        Assert.Equal(33, game.Begin().CalLevelID);
    });

    /// <summary>
    /// The calendar opens at the month of the first challenge, even when the clock is earlier.
    /// </summary>
    [Fact]
    public void A_clock_before_the_first_challenge_shows_a_locked_month() => Play(On(2019, 6, 1), game =>
    {
        game.Reach(SceneNames.Calendar);

        Assert.Equal("January 2020", game.TextOf("Month/Name"));
        Assert.True(game.DayCell(1).Require<DayButton>().myState.IsLocked());
    });

    private static Setup On(int year, int month, int day) => AtHome with { Now = new DateTime(year, month, day) };
}
