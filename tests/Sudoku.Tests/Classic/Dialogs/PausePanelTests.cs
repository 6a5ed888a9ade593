/*
 * Checks that the pause panel stops play time, covers the board and closes cleanly, whether it was
 * opened by the button or by returning to the window. The tests read the clock from the session,
 * let simulated time pass, and compare. Two clocks matter: the game's own time, moved by Pass, and
 * WallClock, which a test can also push forward by hand. The last test adds ads that may come up
 * between the tap on Resume and the closing of the panel.
 */
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Progress.Statistics;
using Sudoku.Platform.Mediation;
using Sudoku.Tests.Ads;
using static Sudoku.Tests.Classic.Dialogs.DialogReading;

namespace Sudoku.Tests.Classic.Dialogs;

public class PausePanelTests
{
    private const string Panel = "Paused";

    [Fact]
    public void The_panel_hides_a_custom_game_and_holds_its_clock() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.EnterCustomGame(difficulty: 1);
        game.MakeError();
        game.Tap("Pause");
        game.AwaitPopUp(Panel);
        // Read only once the panel is up, so that the thirty seconds that follow must add nothing
        // to it.
        int seconds = game.Session().CustomGameTime;
        game.Pass(30);

        Assert.False(game.IsReachable(game.Cell(4, 4).Node));
        Assert.Equal(["Medium", $"00:{seconds:00}", "1/3"],
            game.FindAll($"{Panel}/Value").Select(fact => fact.Require<Label>().Text));

        game.Answer(Panel, "Resume");
        game.Pass(10);
        // Ten seconds of play may count as nine to eleven, which allows for whole-second rounding
        // and the time taken to close the panel.
        Assert.InRange(game.Session().CustomGameTime - seconds, 9, 11);
    });

    [Fact]
    public void A_custom_game_that_resumes_behind_the_panel_keeps_its_clock_still() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.EnterCustomGame();
        GameController? before = GameController.i;
        GameFlow_Template.i.ChangeScene(SceneNames.Game);
        // Waiting for the old controller to go ensures that the focus change reaches the newly
        // loaded scene and not the one being left.
        game.Until(() => !before.Exists());
        game.SetFocus(false);
        game.SetFocus(true);
        int seconds = game.Session().CustomGameTime;
        game.Pass(10);

        Assert.Equal((true, seconds), (game.Shows(Panel), game.Session().CustomGameTime));
    });

    [Fact]
    public void Time_away_from_the_window_is_not_play() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.EnterCustomGame(difficulty: 2);
        game.Pass(12);
        // Both readings are taken after twelve seconds of play, so the sums below compare
        // differences and need not know what came before.
        var (start, clock) = (game.WallClock.Now, game.Session().CustomGameTime);
        double session = AppSessionContext.SessionTimeSeconds;
        var away = TimeSpan.FromSeconds(15);

        game.SetFocus(false);
        // The first absence passes in game time without focus, and the clock must stand still
        // through it.
        game.Pass((float)away.TotalSeconds);
        Assert.Equal(clock, game.Session().CustomGameTime);
        game.SetFocus(true);
        game.AwaitPopUp(Panel);
        Assert.Equal($"00:{clock:00}", game.FindAll($"{Panel}/Value")[1].Require<Label>().Text);
        game.Answer(Panel, "Resume");

        game.SetMinimised(true);
        // The second absence moves only the wall clock, as if the game got no frames while
        // minimised. Both absences go into away, here 15 seconds plus 10 minutes, and are taken
        // off at the end.
        game.WallClock.Now += TimeSpan.FromMinutes(10);
        away += TimeSpan.FromMinutes(10);
        game.SetMinimised(false);
        game.Answer(Panel, "Resume");
        game.Pass(5);
        game.Win();

        // Played time is the wall time since start less the time away. If an absence leaked into
        // either total, it would overshoot the range by at least fourteen seconds.
        double played = (game.WallClock.Now - start - away).TotalSeconds;
        Assert.InRange(AppSessionContext.SessionTimeSeconds - session, played - 2, played + 1);
        Assert.InRange(GameController.LevelFinished_CustomTime - clock, played - 3, played + 1);
        game.Tap($"{WinPopUp}/Home");
        game.Await(SceneNames.Menu);
        Assert.Equal(GameController.LevelFinished_CustomTime, StatsManager.GetCustomStats(CustomGameManager.Hard).BestTime);
    });

    [Fact]
    public void Coming_back_to_the_window_pauses_unless_a_pop_up_is_open() => GameRun.Play(game =>
    {
        game.StartAtLevel(12);
        game.SetFocus(false);
        Assert.False(game.Shows(Panel));
        game.SetFocus(true);
        game.AwaitPopUp(Panel);
        Assert.Equal("12", game.TextOf($"{Panel}/Level/Value"));
        game.Answer(Panel, "Resume");

        // The lose pop-up is now open, so the same loss and return of focus must not put the panel
        // on top of it.
        game.Lose();
        game.SetFocus(false);
        game.SetFocus(true);
        Assert.False(game.Shows(Panel));
    });

    [Theory]
    [InlineData(0, "fill", "InitialInterstitial")]
    [InlineData(1, "fill", "InitialAppOpen")]
    [InlineData(0, "noFill", null)]
    [InlineData(0, "failsToShow", null)]
    [InlineData(1, "failsToShow", null)]
    public void Resuming_closes_once_after_whatever_ad_there_is(int appOpen, string supply, string? unit) =>
        GameRun.Play(WithVideos($$""" "APP_MAXIMIZED_AD": { "isAppMaximizedAppOpen": {{appOpen}} } """), game =>
        {
            game.StartAtLevel(12);
            game.Until(() => game.Shows("HouseBanner"));
            var units = PlatformServices.Configuration.Ads.Units;
            // Both units get the same supply, so the outcome holds whichever of them the remote
            // setting picks.
            units[AdsRig.InitialId] = units["ad00000000000001"] = Enum.Parse<AdSupply>(supply, ignoreCase: true);
            var ads = Collect<GEvent_Ads_AppMaximizedAd>();
            List<bool> pauses = [];
            GameController.i!.pausePanel!.OnPause += pauses.Add;

            game.Tap("Pause");
            game.AwaitPopUp(Panel);
            game.SetFocus(false);
            game.SetFocus(true);
            game.Pass(100);
            game.Tap($"{Panel}/Resume");
            // Resume is asked for three times in all, once by the button and twice directly, yet
            // the pauses list may gain only one false.
            GameController.i.pausePanel.UnPause();
            GameController.i.pausePanel.UnPause();
            if (unit is not null)
            {
                game.Until(() => game.Shows("HouseAd"), seconds: 1);
                // The panel is still up behind the ad, so the game stays paused until the ad is
                // closed.
                Assert.Equal((unit, true), (game.TextOf("HouseAd/Unit"), game.Shows(Panel)));
                game.Watch(seconds: 1);
            }

            game.Pass(0.7f);

            Assert.Equal([true, true, false], pauses);
            // The event is expected only when an ad really came up; noFill and failsToShow must
            // leave the list empty.
            Assert.Equal(unit is null ? [] : ["PAUSE_GAMEPLAY"], ads.Select(ad => ad.Key));
            Assert.True(game.Shows("HouseBanner") && !game.Shows(Panel));
        });
}
