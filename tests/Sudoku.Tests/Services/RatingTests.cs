/*
 * Checks when the game asks for a rating, and that asking never keeps a level from starting. The
 * tests steer it through the setup (example, remote values, online or not), enter levels, and then
 * read the session, the profile, the recorded events and the crash reports. Two ways of asking are
 * covered: the game's own pop-up, and the in-app review, which is limited by the wall clock.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Services.Rating;
using Sudoku.Game.UI.PopUps;
using Sudoku.Platform.Device;

namespace Sudoku.Tests.Services;

public class RatingTests
{
    private static readonly Setup Prompting = new() { Example = "rate-prompt" };

    [Fact]
    public void The_prompt_comes_once_on_each_listed_level_until_the_player_says_yes() => GameRun.Play(Prompting, game =>
    {
        game.StartWithLevelsWon(3);
        game.Choose("No");
        game.AwaitBoard();
        game.GoHome();
        // Goes back to level 4, where the player has just said no. The board must come without a
        // second question.
        GameFlow_Template.i.GoToGame(4);
        game.AwaitBoard();

        game.EnterLevel(10);
        game.Choose("Yes");
        game.AwaitBoard();
        Assert.True(Profile.instance.RatePopUpSeen);

        game.EnterLevel(25);
        game.AwaitBoard();
        Assert.False(PopUp.IsAnyPopUpActive());
        // One "no" and one "yes" in all: neither the return to level 4 nor level 25 has asked
        // again.
        Assert.Equal(["Rate_No", "Rate_Yes"], game.Events().Where(name => name.StartsWith("Rate")));
    });

    /// <summary>
    /// The first case has the prompt but no connection, the second a connection but no prompt set
    /// up. Neither is a faulty configuration, so nothing about the levels may be reported.
    /// </summary>
    [Theory]
    [InlineData("rate-prompt", false)]
    [InlineData(null, true)]
    public void Nobody_is_asked_offline_or_as_shipped(string? example, bool online) => GameRun.Play(
        new Setup { Example = example, Config = $$"""{ "device": { "online": {{(online ? "true" : "false")}} } }""" },
        game =>
        {
            game.StartAtLevel(4);
            Assert.False(game.Session().RatePopUpOnThisLevel);
            Assert.DoesNotContain("levelsStr", game.Reports());
        });

    /// <summary>
    /// A missing prompt and one with an empty list of levels must behave alike: no question, and a
    /// report that names the setting.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"oldRate":{"rateLevels":""}}""")]
    public void A_prompt_without_levels_asks_at_none_and_reports_it(string rate) => GameRun.Play(
        new Setup { Config = $$"""{ "remote": { "RATE": {{rate}} }, "device": { "online": true } }""" },
        game =>
        {
            game.StartAtLevel(4);
            Assert.False(game.Session().RatePopUpOnThisLevel);
            Assert.Contains("levelsStr", game.Reports());
        });

    [Fact]
    public void The_level_starts_although_the_store_throws() => GameRun.Play(
        Prompting with { Before = () => PlatformServices.Device = new BrokenStore() },
        game =>
        {
            game.StartWithLevelsWon(3);
            // "Yes" opens the store, which throws here. The error has to end up in the reports
            // while the level goes on to its board.
            game.Choose("Yes");
            game.AwaitBoard();
            Assert.Contains("the store could not be opened", game.Reports());
        });

    [Fact]
    public void The_in_app_review_is_launched_once_a_week_and_a_change_of_focus_counts_as_seen() => GameRun.Play(
        new Setup { Example = "in-app-review" },
        game =>
        {
            game.StartWithLevelsWon(1);
            game.Until(() => Profile.instance.RateTrys == 1);
            // Losing and regaining focus stands in for the review sheet opening and closing.
            game.SetFocus(false);
            game.SetFocus(true);
            game.Pass(1);
            Assert.Contains("Rate_IAR_01", game.Events());
            Assert.False(InAppRateManager.OutForReview);

            // The days add up: 6 days after the first launch is too soon, so the count stays at 1;
            // 2 more make 8, past the week, and it rises to 2.
            foreach (var (days, launches) in new[] { (6, 1), (2, 2) })
            {
                game.WallClock.Now = game.WallClock.Now.AddDays(days);
                game.EnterLevel(2);
                game.AwaitBoard();
                Assert.Equal(launches, Profile.instance.RateTrys);
            }
        });

    /// <summary>
    /// Has to be online, because an offline player is not asked and the store would never be
    /// opened.
    /// </summary>
    private sealed class BrokenStore() : LocalDevice(new() { Online = true })
    {
        public override string OpenAppRating() => throw new InvalidOperationException("No store");
    }
}
