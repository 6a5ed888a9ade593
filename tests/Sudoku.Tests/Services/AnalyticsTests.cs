/*
 * Plays through the game, or raises its events directly, and compares the names that reach the
 * analytics log. EventsOf returns the names logged during an action, joined by spaces, so the
 * expected strings also fix their order. Most of these runs start at home through AtHome, which
 * skips the first question. The last tests cover the reading of milestone lists and the start of
 * attribution, which depends on country and consent.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Services.Telemetry;

namespace Sudoku.Tests.Services;

public class AnalyticsTests
{
    private static readonly Setup AtHome = new() { Config = FlowVerbs.StartAtHome };

    [Fact]
    public void A_first_run_is_logged_from_the_new_user_to_the_first_custom_game() => GameRun.Play(game =>
    {
        game.PassFirstQuestion();
        // Distinct hides repeats, so the next line checks separately that the new user was logged
        // just once.
        Assert.Equal(["NewUser", "Level_Init", "INFO_INIT_YES"], game.Events().Distinct());
        Assert.Single(game.Events(), "NewUser");

        game.Tap(game.OpenCells()[0].Node);
        Assert.Equal("Level_Hint Level_Hint_x001", game.EventsOf(() =>
        {
            game.Tap("Actions/Hint");
            game.Pass(1);
        }));
        Assert.Equal("Level_Win Level_x001", game.EventsOf(game.Win));
        Assert.Equal("Custom_Hard_Init Custom_x001 Custom_Hard_x001", game.EventsOf(() => game.EnterCustomGame(2)));
    });

    [Fact]
    public void Levels_and_ads_have_their_milestones() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        // Levels 0, 26 and 105 must leave no milestone, while 25, 30, 100, 110 and 1000 do.
        // Numbers are padded to three digits and may grow longer.
        Assert.Equal(
            "Level_x025 Level_x030 Level_x100 Level_x110 Level_x1000",
            Milestones([0, 25, 26, 30, 100, 105, 110, 1000], level =>
                new GameEvents.GEvent_Game_LevelFinished { LevelID = level, Type = GameModeEnum.Normal }.FireEvent()));
        // Of 120 ads, the fifth counts and then every tenth up to the hundredth; 15, 110 and 120
        // bring nothing.
        Assert.Equal(
            "Interstitial_x005 " + string.Join(' ', Enumerable.Range(1, 10).Select(tens => $"Interstitial_x{tens * 10:D3}")),
            Milestones(Enumerable.Range(1, 120), _ => new GEvent_Ads_AdOnIntCheck { Key = "A_B", Shown = true }.FireEvent()));

        // Starting from 43, the twenty events raise the count to 63. Just 45 and 50 are logged, so
        // steps of five do not go on to 55 or 60.
        Profile.instance.RewardedSeen = 43;
        Assert.Equal(
            "Rewarded_x045 Rewarded_x050",
            Milestones(Enumerable.Range(1, 20), _ => new GameEvents.GEvent_Game_Hint_Rewarded().FireEvent()));

        // Raising an event may log other names as well, so this keeps the ones that carry a count.
        string Milestones(IEnumerable<int> values, Action<int> raise) => string.Join(
            ' ', game.EventsOf(() => values.ToList().ForEach(raise)).Split(' ').Where(name => name.Contains("_x")));
    });

    /// <summary>
    /// The count of rewarded ads comes first in every case. The level number is added for Normal
    /// alone, and a custom game without a valid difficulty, or the menu, gets no name of its own.
    /// </summary>
    [Theory]
    [InlineData("Normal", 0, "Rewarded_x001 Level_Continue Level_Rewarded_Continue Level_Continue_x012")]
    [InlineData("Custom", 3, "Rewarded_x001 Custom_Extreme_Continue Custom_Extreme_Rewarded_Continue")]
    [InlineData("Kiosk_Killer", 0, "Rewarded_x001 Kiosk_Killer_Continue Kiosk_Killer_Rewarded_Continue")]
    [InlineData("Custom", -1, "Rewarded_x001")]
    [InlineData("Menu", 0, "Rewarded_x001")]
    public void An_event_is_named_after_its_mode(string mode, int difficulty, string expected) => GameRun.Play(AtHome, game =>
    {
        game.Start();
        GameEvents.GEvent_Game_ContinueGame continued = new()
        {
            LevelID = 12,
            Type = Enum.Parse<GameModeEnum>(mode),
            CustomDiff = difficulty,
            wasRewarded = true,
        };
        Assert.Equal(expected, game.EventsOf(continued.FireEvent));
    });

    [Fact]
    public void Launches_are_counted_across_runs()
    {
        using ScratchFolder folder = new();
        string[] logged = [];
        for (int launch = 1; launch <= 5; launch++)
        {
            // Each launch opens the same folder, where the log carries on. The fifth result
            // therefore holds the events of all five launches: the new user once, and milestones
            // at the third and fifth session.
            logged = GameRun.Ask(AtHome with { Folder = folder.Path }, game =>
            {
                game.Start();
                game.Quit();
                return game.Events().ToArray();
            });
        }

        Assert.Equal(["NewUser", "SESSION_AMOUNT_3", "SESSION_AMOUNT_5"], logged);
    }

    [Fact]
    public void Five_minutes_of_running_are_a_milestone() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        // Five minutes are 300 seconds. Stopping at 297 and going on to 301 tests both sides of
        // the mark with some slack.
        Assert.Equal("", game.EventsOf(() => game.Pass(297)));
        Assert.Equal("SESSION_TIME_5", game.EventsOf(() => game.Pass(4)));
    });

    [Fact]
    public void Time_away_from_the_window_brings_no_milestone_nearer() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        game.Pass(150);
        game.SetFocus(false);
        Assert.Equal("", game.EventsOf(() => game.Pass(200)));
        game.SetFocus(true);
        // 150 and 147 seconds with the focus make 297, still short of the mark. If the 200 seconds
        // away counted, the milestone would have come long before.
        Assert.Equal("", game.EventsOf(() => game.Pass(147)));
        Assert.Equal("SESSION_TIME_5", game.EventsOf(() => game.Pass(4)));
    });

    /// <summary>
    /// A dot separates entries too, so 3.5 is 3 and 5. At x the reading ends and the remaining
    /// places stay 0, while -2 is kept but also ends it. The order is left as written.
    /// </summary>
    [Theory]
    [InlineData("10;5", new[] { 10, 5 })]
    [InlineData("3.5", new[] { 3, 5 })]
    [InlineData("5,x,15", new[] { 5, 0, 0 })]
    [InlineData("5,-2,15", new[] { 5, -2, 0 })]
    public void Milestone_lists_take_any_separator_and_stop_at_a_bad_entry(string text, int[] expected) =>
        Assert.Equal(expected, World.Run(() => new AnalyticsSessionRCSettings { sessionTime = text }.SessionTime));

    /// <summary>
    /// The example's player is in ES. Entries must match exactly, so the space in the third row
    /// makes its second entry differ from the country code.
    /// </summary>
    [Theory]
    [InlineData("ES,FR", true)]
    [InlineData("all", true)]
    [InlineData("FR, ES", false)]
    [InlineData("none", false)]
    public void Attribution_starts_in_listed_countries_with_the_consent(string countries, bool starts) => GameRun.Play(
        new Setup
        {
            Example = "attribution",
            Config = $$"""{ "remote": { "ATTRIBUTION": { "avalaibleCountries": "{{countries}}" } } }""",
        },
        game =>
        {
            game.Choose("DeviceAlert/Negative");
            game.Until(() => ZorvekContext.AllZorveksFinished);
            game.SetMinimised(true);
            // The consent values must be written before the start, and the pause must follow it.
            // The (?s) lets the dots run across lines, and ^$ demands that no call was made at
            // all.
            Assert.Matches(
                starts ? @"(?s)eea=1 \S+ad_personalization=0 \S+ad_user_data=0.*started.*paused" : "^$",
                game.Read(PlatformServices.CallsFile));
        });
}
