/*
 * Checks the statistics from two sides: the figures that StatsManager draws from the history in
 * the profile, and the page that shows them. Some tests play real games, others add entries to the
 * profile and set their scores by hand. The page tests work through taps and drags and let half a
 * second or more pass, so that a page has come to rest before its position is read.
 */
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Statistics;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tests.Progress;

public sealed class StatisticsTests
{
    private static readonly Setup AtHome = new() { Config = FlowVerbs.StartAtHome };

    /// <summary>
    /// Level 1 is won cleanly, level 2 with one error, and level 3 is restarted one cell before its
    /// end. That makes 3 played and 2 won, with 3 + 2 stars; the clean win is 1 of 3 played, hence
    /// 33.3%.
    /// </summary>
    [Fact]
    public void Wins_errors_and_restarts_reach_the_page() => GameRun.Play(game =>
    {
        game.StartAtLevel(1);
        game.Win();
        game.EnterLevel(2);
        game.AwaitBoard();
        game.MakeError();
        game.Win();
        game.EnterLevel(3);
        game.AwaitBoard();
        game.SolveBoard(leaving: game.OpenCells().Count - 1);
        game.AwaitNextBoard(() => GameController.RestartLevelPetition(false));
        game.GoHome();

        game.OpenStatistics();
        string[] figures = ["Played", "Won", "WinRatio", "NoErrors", "NoErrorsRatio", "TotalStars"];
        // Interpolation formats the numbers with the current culture, so the decimal sign follows
        // the machine that runs the test.
        Assert.Equal(["3", "2", $"{66.7}%", "1", $"{33.3}%", "5"],
            figures.Select(name => game.TextOf($"LevelsPage/{name}/Value")));
        Assert.Equal("00:00", game.TextOf("CustomPage/Best/Value"));
    });

    [Fact]
    public void Pages_turn_by_tab_and_by_swipe_and_the_last_one_is_kept() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        Profile.instance.AddCustomGame(CustomGameManager.Hard, seconds: 3725);
        game.OpenStatistics();
        // A swipe beyond either end must leave the page where it is: the first page stays on a
        // swipe back, the last one on a swipe forward.
        Swipe(1, expected: "LevelsPage");
        Swipe(-1, expected: "DailyPage");
        game.Tap("CustomTab");
        game.Pass(0.5f);
        Swipe(-1, expected: "CustomPage");
        game.Tap("Difficulty 2");
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds.
        Assert.Equal("01:02:05", game.TextOf("CustomPage/Best/Value"));

        game.ClosePage(PopUp.STATS_POPUP);
        game.OpenStatistics();
        Assert.True(game.IsReachable(game.Find("CustomPage")));
        Assert.True(game.Find("CustomTab").Require<StatsLidButton>().lastAnim);

        // Direction 1 drags from x 240 to 840, towards the previous page; -1 drags the other way,
        // towards the next. The page has settled once its left edge is at 0.
        void Swipe(int direction, string expected)
        {
            game.Drag(new Vector2(540 - 300 * direction, 900), new Vector2(540 + 300 * direction, 900));
            game.Pass(0.5f);
            Assert.Equal(0, game.Find(expected).ScreenRect.X, tolerance: 0.5f);
        }
    });

    [Fact]
    public void The_settings_turn_no_page_and_the_way_back_still_leads_home() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        game.OpenStatistics();
        game.Tap("StatsPopUp/Settings");
        game.Pass(1);
        // This drag would turn to the next page if the settings did not lie over the statistics,
        // so the page index must still be 0 afterwards.
        game.Drag(new Vector2(840, 900), new Vector2(240, 900));
        game.CloseSettings();

        Assert.Equal(0, Stats_PopUp.currentHorizontal);
        Assert.Equal(AdManager.INTS_CHECKS_HOME, AdManager.LAST_SCENE);
        game.ClosePage(PopUp.STATS_POPUP);
    });

    [Fact]
    public void Sharing_takes_a_picture_and_gives_the_buttons_back() => GameRun.Play(AtHome, game =>
    {
        game.StartWithLevelsWon(3);
        game.OpenStatistics();
        game.Tap("StatsPopUp/Share");
        // The picture is written some time after the tap, so the test waits for the file before it
        // checks that the signature is hidden again.
        game.Until(() => App.Storage.Exists("share.png"));
        game.Pass(0.5f);

        Assert.False(game.Shows("Signature"));
        game.ClosePage(PopUp.STATS_POPUP);
    });

    [Fact]
    public void A_level_counts_once_by_its_best_result() => GameRun.Play(AtHome, game =>
    {
        float[] scores = [0.05f, 0.12f, 0.2f, 0.1f, 0.3f, 1];
        game.StartWithLevelsWon(scores.Length);
        var history = Profile.instance.LevelHistory;
        foreach (var (entry, score) in history.Zip(scores))
        {
            (entry.Beated, entry.isStat) = (score, score != 0.3f);
        }

        // The fifth entry now belongs to the same level as the fourth, so six entries cover five
        // levels. The last of these is aborted, which leaves 4 won out of 5.
        history[4].Parameters = history[3].Parameters;
        history[5].LevelAborted = true;
        Assert.Equal(new StatsManager.NormalStats(5, 4, 0, 1, 1, 1), StatsManager.GetNormalStats());
    });

    [Fact]
    public void Extreme_games_count_as_hard_while_they_are_not_offered() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        Profile.instance.AddCustomGame(CustomGameManager.Extreme, seconds: 101);
        Profile.instance.AddCustomGame(CustomGameManager.Hard, seconds: 100, score: 0.2f);
        Profile.instance.AddCustomGame(CustomGameManager.Hard, seconds: 5, score: 0);
        // While Extreme is offered, its game stays out of the Hard figures. The game with score 0
        // counts as played, but its 5 seconds must not become the best time.
        Assert.Equal(new(2, 2, 1, 0, 100, 100, 100, 0), StatsManager.GetCustomStats(CustomGameManager.Hard));

        RemoteConfigManager.CustomDiff.extremeMode = false;
        // With Extreme switched off its game joins Hard: the games rise from 2 to 3, the longest
        // time to 101 and the stars from 0 to 3.
        Assert.Equal(new(2, 3, 2, 1, 100, 100, 101, 3), StatsManager.GetCustomStats(CustomGameManager.Hard));
        Assert.Equal(CustomGameManager.AmountOfCustomGameStars(), StatsManager.GetCustomStats(CustomGameManager.Hard).TotalStars);
        game.OpenStatistics();
        Assert.False(game.Shows("Difficulty 3"));
    });
}
