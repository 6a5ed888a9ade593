/*
 * Checks the home screen: its buttons, the back key, remote settings and the picker for custom
 * games. Tests tap their way through the real menus, while BareBoard stands in for the board once
 * a game starts. OpenPicker and Choose also wait for the pop-ups, since a tap sent too early would
 * not find its button. Results are read from the screen, the open session and the profile's
 * history.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Profiles;
using static Sudoku.Tests.Flow.BareBoard;

namespace Sudoku.Tests.Flow;

public class HomeTests
{
    private static readonly Setup AtHome = new() { Config = FlowVerbs.StartAtHome };

    [Fact]
    public void The_back_key_quits_only_when_pressed_twice_in_time() => Play(AtHome, game =>
    {
        game.Start();
        OpenPicker(game);
        // Back closes the open picker first, and this press does not count towards quitting.
        game.Press(Key.Back);
        game.Pass(0.5f);
        Assert.False(game.Shows("CustomDiffPopUp") || game.Shows("DeviceToast"));

        game.Press(Key.Back);
        game.Pass(0.2f);
        Assert.Equal("Press Esc again to quit", game.TextOf("DeviceToast"));
        Assert.False(game.Find("DeviceToast/Bubble").ScreenRect.Overlaps(game.Find("Version").ScreenRect));
        game.Pass(3);
        // Three seconds later the offer has lapsed, so this press only asks again; the one right
        // after it quits.
        game.Press(Key.Back);
        Assert.False(App.QuitRequested);
        game.Press(Key.Back);
        Assert.True(App.QuitRequested);
    });

    /// <summary>
    /// Daily leads straight to the board because today's challenge has not been won yet.
    /// </summary>
    [Theory]
    [InlineData("Play", SceneNames.Levels)]
    [InlineData("Kiosk", SceneNames.Kiosk)]
    [InlineData("Daily", SceneNames.Game)]
    public void Buttons_lead_to_their_scenes(string button, string scene) => Play(AtHome, game =>
    {
        game.Start();
        Assert.Equal("1.56", game.TextOf("Version"));
        game.Tap(button);
        game.Await(scene);
    });

    [Fact]
    public void The_play_button_takes_a_remote_colour()
    {
        // The override is JSON inside a JSON string. The raw literal keeps the backslashes, so the
        // parser sees the escaped quotes; the colour is given without its leading #.
        const string Config = """
            {"remote": {"NO_SESSION_FIRST_SCREEN": 1, "THEME_NORMAL_OVERRIDE": "{\"Normal:0:2:Top_BG_Normal\": \"123456\"}"}}
            """;
        Play(new Setup { Config = Config }, game =>
        {
            game.Start();
            Assert.Equal(Color.Parse("#123456"), game.Find("Play/Face").Require<Image>().Color);
        });
    }

    [Theory]
    [InlineData("Easy", 15)]
    [InlineData("Medium", 10)]
    [InlineData("Hard", 5)]
    [InlineData("Extreme", 0)]
    public void Each_difficulty_has_its_terms(string button, int extraCells) => Play(AtHome, game =>
    {
        game.Start();
        OpenPicker(game);
        // With no custom game open there is nothing to continue.
        Assert.False(game.Shows("CustomDiffPopUp/Continue"));
        game.Tap(button);

        Assert.Equal((3, extraCells, 1), game.Begin().Terms());
    });

    [Fact]
    public void With_a_game_open_the_picker_asks_first_and_stays_usable() => Play(AtHome, game =>
    {
        game.Start();
        GameFlow_CustomGame.i.GoToNewCustomGame(CustomGameManager.Easy);
        var open = game.Begin();
        game.GoHome();
        OpenPicker(game);
        Choose(game, "Extreme", "No");
        game.Tap("CustomDiffPopUp/Continue");
        // The same session object shows that refusing kept the open game and did not start an
        // equal one.
        Assert.Same(open, game.Begin());

        game.GoHome();
        OpenPicker(game);
        // Refuses once more before agreeing, since a question answered with "No" must leave the
        // picker able to ask again.
        Choose(game, "Extreme", "No");
        Choose(game, "Extreme", "Yes");
        Assert.Equal(CustomGameManager.Extreme, game.Begin().CustomGameDiff);
        // Unlike an abandoned daily challenge, the replaced custom game leaves no record.
        Assert.Empty(Profile.instance.LevelHistory_CustomGame);
    });

    [Fact]
    public void A_lost_custom_game_is_recorded_but_is_no_best_time() => Play(AtHome, game =>
    {
        game.Start();
        var custom = GameFlow_CustomGame.i;
        custom.GoToNewCustomGame(CustomGameManager.Medium);
        var lost = game.Begin();
        (lost.Errors, lost.CustomGameTime) = (3, 40);
        Restart(fromLose: true);
        var retry = game.Begin();
        // A retry after a loss deals a new puzzle, not the same one again.
        Assert.NotEqual(lost.Matrix, retry.Matrix);
        Assert.Equal(0, Assert.Single(Profile.instance.LevelHistory_CustomGame).Beated);
        // The lost game's 40 seconds would beat the later 300, so this shows that losses are left
        // out of the best times.
        Assert.Null(custom.GetRecord(CustomGameManager.Medium));

        retry.CustomGameTime = 300;
        // The follow-up is not run: the event alone must store the win, add its two stars and
        // close the game.
        Finish();
        Assert.Equal(300, custom.GetRecord(CustomGameManager.Medium)?.TimeObtained);
        Assert.Equal((1, 2, -1),
            (custom.GetAmountOfCustomGamesWon(), CustomGameManager.AmountOfCustomGameStars(), custom.IsCustomGameOpen));
    });

    [Fact]
    public void The_picker_shows_the_stars_of_a_short_remote_table() => Play(
        new() { Config = """{ "remote": { "CUSTOM_GAME_DIFF": { "starsInCustom": true, "amountOfStarsPerDiff": [4] } } }""" },
        game =>
        {
            game.GoHome();
            OpenPicker(game);

            // The table has one entry, which sets Easy to 4; the difficulties beyond its end fall
            // back to 2 stars.
            Assert.Equal([4, 2, 2],
                new[] { "Easy", "Medium", "Hard" }.Select(button => game.FindAll($"{button}/Stars/Icon").Count));
            Assert.False(game.Shows("Extreme"));
        });

    /// <summary>
    /// Only a video watched long enough starts Extreme: 3.5 seconds do, 1 does not. Zero seconds
    /// stands for the cases in which no video appears, be it for lack of supply, a failed showing
    /// or no connection.
    /// </summary>
    [Theory]
    [InlineData("fill", true, 3.5f, true)]
    [InlineData("fill", true, 1, false)]
    [InlineData("noFill", true, 0, false)]
    [InlineData("failsToShow", true, 0, false)]
    [InlineData("fill", false, 0, false)]
    public void Extreme_can_cost_a_video_and_no_outcome_jams_the_picker(string supply, bool online, float watched, bool starts)
    {
        var config = $$"""
            {
              "remote": { "CUSTOM_EXTREME_REWARDED": 1, "NO_SESSION_FIRST_SCREEN": 1 },
              "device": { "online": {{(online ? "true" : "false")}} },
              "ads": { "rewarded": "{{supply}}" }
            }
            """;
        Play(new Setup { Example = "house-ads", Config = config }, game =>
        {
            game.Start();
            OpenPicker(game);
            Assert.True(game.Shows("AdMark"));
            game.Tap("Extreme");
            if (watched > 0)
            {
                game.Until(() => game.Shows("HouseAd"));
                game.Pass(watched);
                game.Tap("HouseAd/Close");
            }

            if (!starts)
            {
                // Gives a failed or pending request eleven seconds to end, then expects the picker
                // to take another choice. Were it still blocked, the tap on Easy would start no
                // game.
                game.Pass(11);
                game.Tap("Easy");
            }

            Assert.Equal(starts ? CustomGameManager.Extreme : CustomGameManager.Easy, game.Begin().CustomGameDiff);
        });
    }

    private static void OpenPicker(GameRun game)
    {
        game.Tap("Custom");
        game.Pass(0.6f);
    }

    /// <summary>
    /// The first wait lets the question open, the second lets it close or the next game load, so
    /// calls can follow each other directly.
    /// </summary>
    private static void Choose(GameRun game, string button, string answer)
    {
        game.Tap(button);
        game.Pass(0.7f);
        game.Tap(answer);
        game.Pass(0.7f);
    }
}
