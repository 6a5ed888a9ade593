/*
 * Plays scripted games to their end or exit and checks what is kept: the score and power of a win,
 * the best time of a custom game, the session after a restart or an exit, and the zero score of a
 * skip. Each test body runs inside GameRun.Play or OnEasyPuzzle, which hands it a running game to
 * drive by taps, entered digits and passed time. Results are read from the screen and from static
 * state such as Profile.instance, the open session and the LevelFinished fields of GameController,
 * so the checks sit between the moves, while that game is running.
 */
using Sudoku.Game.Classic.Bar;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Badges;
using static Sudoku.Tests.Classic.BoardReading;

namespace Sudoku.Tests.Classic;

public sealed class LevelEndTests
{
    /// <summary>
    /// One error lowers the score from 1 to 0.2. The error is made in the one cell left open, so
    /// entering the solution there both corrects it and ends the level.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.2f)]
    public void A_win_is_recorded_once_however_often_the_last_digit_is_pressed(bool erred, float score) => OnEasyPuzzle(game =>
    {
        int power = Profile.instance.Power;
        game.SolveBoard(leaving: 1);
        GridPosition last = erred ? game.MakeError() : game.OpenCells()[0];
        Assert.False(GameController.i!.isLevelFinished);

        game.Enter(last, last.Solution());
        // The repeated digit, the erasure and the direct LevelFinished call all follow the win;
        // none may add a second history entry or another 10 power.
        game.Enter(last.Solution());
        game.Tap("Erase");
        GameController.i.LevelFinished();
        Assert.Equal(score, Assert.Single(Profile.instance.LevelHistory).Beated);
        Assert.Equal((power + 10, score), (Profile.instance.Power, GameController.LevelFinished_Beated));

        GameController.i.Post_LevelFinished();
        game.AwaitBoard();
        Assert.Equal("LEVEL 2", game.TextOf("BandText"));
    });

    /// <summary>
    /// The comparison is strict: after a win in 300 seconds, 299 is a best time and a second 300 is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(299, true)]
    [InlineData(300, false)]
    public void A_custom_game_is_a_record_only_when_it_is_faster(int seconds, bool record) => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        // With no earlier time to beat, the other best is null and the win counts as best.
        Assert.Equal((null, true), WinIn(300));
        Assert.Equal((300, record), WinIn(seconds));

        (int?, bool) WinIn(int time)
        {
            game.EnterCustomGame();
            game.Session().CustomGameTime = time;
            GameController.i!.DebugWin();
            game.Pass(2);
            Assert.Equal(time, GameController.LevelFinished_CustomTime);
            return (GameController.LevelFinished_OtherBestTime, GameController.LevelFinished_IsBestTime);
        }
    });

    [Fact]
    public void The_custom_clock_counts_seconds_while_it_is_not_paused() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.EnterCustomGame();
        Assert.Equal(("Easy", "Errors 0/3"), (game.TextOf("BandText"), game.Errors()));
        game.Session().CustomGameTime = 0;
        // These 30 seconds must not count, or the clock would end at 01:31. The second release
        // finds no pause left and must not disturb the count of the 61 seconds that follow.
        GameController.i!.SetPauseTimerActive(true);
        game.Pass(30);
        GameController.i.SetPauseTimerActive(false);
        GameController.i.SetPauseTimerActive(false);
        game.Pass(61);
        Assert.Equal("01:01", game.TextOf("Status/Clock"));
    });

    [Fact]
    public void Restart_asks_first_and_deals_the_same_cells() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        string[] empty = game.CellsWhere(cell => cell.currentValue == 0);
        GridPosition wrong = game.MakeError();
        Restart("No");
        // Answering No must leave both the wrong digit's count and the cursor where they were.
        Assert.Equal((wrong, "Errors 1"), (UIManager.i!.Cursor, game.Errors()));
        Restart("Yes");
        Assert.Equal("Errors 0", game.Errors());
        Assert.Equal(empty, game.CellsWhere(cell => cell.currentValue == 0));

        void Restart(string answer)
        {
            game.Tap("ToolBar/Restart");
            game.Pass(0.5f);
            Assert.Equal("Your digits and notes will be cleared.", game.TextOf("StandardPopUp/Body"));
            game.Tap($"StandardPopUp/{answer}");
            game.Pass(0.5f);
            game.AwaitBoard();
        }
    });

    [Fact]
    public void A_custom_game_asks_to_restart_with_a_new_puzzle_and_deals_one() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.EnterCustomGame(difficulty: CustomGameManager.Hard);
        // The matrix tells one puzzle from another: it must differ after the restart, while mode
        // and difficulty stay.
        string? puzzle = game.Session().Matrix;
        game.Tap("ToolBar/Restart");
        game.Pass(0.5f);
        Assert.Equal(
            ("Start over?", "You will get a new puzzle of the same difficulty."),
            (game.TextOf("StandardPopUp/Title"), game.TextOf("StandardPopUp/Body")));

        game.Tap("StandardPopUp/Yes");
        game.Pass(0.5f);
        game.AwaitBoard();
        Assert.Equal((GameModeEnum.Custom, CustomGameManager.Hard), (GameModeManager.GameMode, game.Session().CustomGameDiff));
        Assert.NotEqual(puzzle, game.Session().Matrix);
    });

    /// <summary>
    /// A null key stands for the Back key, which must lead to the menu just as Home does.
    /// </summary>
    [Theory]
    [InlineData("Home", SceneNames.Menu)]
    [InlineData("Levels", SceneNames.Levels)]
    [InlineData(null, SceneNames.Menu)]
    public void Leaving_keeps_the_game(string? key, string scene) => OnEasyPuzzle(game =>
    {
        // A wrong digit for the cell selected at the start, so the kept session has one error to
        // show.
        game.Enter(9);
        if (key is null)
        {
            game.Press(Key.Back);
        }
        else
        {
            game.Tap($"ToolBar/{key}");
        }

        game.Await(scene);
        Assert.Equal((true, 1), (GameFlow_Template.i.CurrentSession.IsOpen, GameFlow_Template.i.CurrentSession.Errors));
    });

    [Fact]
    public void The_home_key_gets_its_dot_when_a_badge_is_won() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        homeTOButton home = game.Find("ToolBar/Home").Require<homeTOButton>();
        Profile.instance.NewQuestFixedAlertNotification = false;
        home.Check();
        Assert.False(game.Shows("Home/Notification"));
        // Check is not called again here, so winning the badge must itself bring up the dot.
        BadgeManager.AddBadgeToPlayer(new Badge_Parameters());
        Assert.True(game.Shows("Home/Notification"));
    });

    [Fact]
    public void A_skip_scores_nothing_and_leads_on() => GameRun.Play(new Setup { Example = "skip-levels" }, game =>
    {
        game.StartAtLevel(2);
        Assert.Equal((false, true), (game.Shows("ToolBar/Restart"), game.Shows("ToolBar/MoreOptions")));
        GameController.i!.RestartSkipListener(RestartSkipPopUp.RestartSkipEnum.skip);
        Assert.Equal((true, 0f), (GameController.LevelFinished_Skipped, Profile.instance.LevelHistory[^1].Beated));
        GameController.i.Post_LevelFinished();
        // Waits for the skipped game to stop counting as started, so that the board awaited next
        // is the new level's.
        game.Until(() => !GameController.GameStarted);
        game.AwaitBoard();
        Assert.Equal("LEVEL 3", game.TextOf("BandText"));
    });
}
