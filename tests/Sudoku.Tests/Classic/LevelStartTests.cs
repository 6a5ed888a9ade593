/*
 * Checks what a level, a challenge or a resumed game looks like once its board is ready: the
 * puzzle dealt, the text above it, the error limit and the hints left. The tests steer the start
 * through a remote setting, a level number, a saved folder or a damaged session, then wait with
 * AwaitBoard before reading the screen and the static session. The resume test is the one that
 * runs two games, which share a folder so that the second finds what the first left.
 */
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Puzzles.Database;
using static Sudoku.Game.Flow.Profiles.Profile;
using static Sudoku.Tests.Classic.BoardReading;

namespace Sudoku.Tests.Classic;

public sealed class LevelStartTests
{
    /// <summary>
    /// A fragment without outer braces, since the test joins it to LEVEL_1_MODE with a comma inside
    /// one Remote argument.
    /// </summary>
    private const string NoLessons = """ "TUTORIAL_CONFIG": { "TUT_SI": 0, "TUT_NO": 0, "TUT_CANCEL": 0 } """;

    /// <summary>
    /// Modes 2 and 3 ask a question first; the other modes listed start without one. The saved
    /// choice alone does not settle the puzzle: a tap outside saves 4 in both asking modes, yet
    /// mode 3 then deals the easy puzzle and mode 2 does not.
    /// </summary>
    [Theory]
    [InlineData(3, "Yes", 3, false)]
    [InlineData(3, "No", 2, true)]
    [InlineData(3, "Outside", 4, true)]
    [InlineData(2, "Outside", 4, false)]
    [InlineData(0, null, 3, false)]
    [InlineData(1, null, 2, true)]
    [InlineData(4, null, 4, false)]
    [InlineData(5, null, 4, true)]
    public void The_first_answer_chooses_the_puzzle(int mode, string? answer, int saved, bool easy) =>
        GameRun.Play(Remote($"\"LEVEL_1_MODE\": {mode}, {NoLessons}"), game =>
        {
            if (answer is not null)
            {
                game.AwaitFirstQuestion();
                // The point (20, 20) lies off the popup, so this closes the question without
                // pressing either answer.
                game.Tap(answer == "Outside" ? new Vector2(20, 20) : game.Find($"StandardPopUp/{answer}").ScreenRect.Center);
            }

            game.AwaitBoard();
            Assert.Equal((ProfileLevel1ChosenEnum)saved, Profile.instance.Level1Chosen);
            Assert.Equal(easy, game.Session().Matrix == DBReader.GetLevel1EasyParameters().Matrix);
            Assert.Equal(("LEVEL 1", "Errors 0", "5"), (game.TextOf("BandText"), game.Errors(), game.TextOf("Hint/Count")));
        });

    /// <summary>
    /// Level 1 shows no error limit and 5 hints; level 6 allows 5 errors and 3 hints, level 11 only
    /// 3 errors and 1 hint.
    /// </summary>
    [Theory]
    [InlineData(6, "Errors 0/5", "3")]
    [InlineData(11, "Errors 0/3", "1")]
    public void Later_levels_allow_less(int level, string errors, string hints) => GameRun.Play(game =>
    {
        game.StartAtLevel(level);
        Assert.Equal(($"LEVEL {level}", errors, hints), (game.TextOf("BandText"), game.Errors(), game.TextOf("Hint/Count")));
        Assert.Equal((true, false, false), (game.Shows("Levels"), game.Shows("Calendar"), game.Shows("Status/Clock")));
    });

    [Fact]
    public void A_challenge_shows_its_date_in_the_order_of_the_language() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.EnterChallenge();
        Assert.Equal(("03/18/2026", "Errors 0/5", "1"), (game.TextOf("BandText"), game.Errors(), game.TextOf("Hint/Count")));
        // The language changes while the board is open, so the date and the error text must be
        // rewritten without loading the scene again.
        Localization.ChangeLanguage(LanguageId.German);
        Assert.Equal(("18/03/2026", "Fehler 0/5"), (game.TextOf("BandText"), game.Errors()));
        game.Tap("Calendar");
        game.Await(SceneNames.Calendar);
    });

    [Fact]
    public void A_game_resumes_as_it_was_left_and_takes_no_move_while_it_sweeps_in()
    {
        using ScratchFolder folder = new();
        Setup setup = new() { Folder = folder.Path };
        OnEasyPuzzle(game =>
        {
            // Leaves one of each thing to restore: a wrong digit, a note that was erased and
            // brought back, a used hint and a solved cell that holds the cursor.
            game.Enter(9);
            game.Note(game.Cell(2, 0), 8);
            game.Tap("Erase");
            game.Tap("Undo");
            game.TapCell(1, 1);
            game.Tap("Hint");
            game.Solve([game.Cell(1, 2)]);
            game.Quit();
        }, setup);

        GameRun.Play(setup, game =>
        {
            game.Await(SceneNames.Game);
            // Stops as soon as the first cell has its digit; the last cell still reads 0, so the
            // taps below fall while the board is filling.
            game.Until(() => game.Cell(0, 0).currentValue > 0);
            Assert.Equal(0, game.Cell(8, 8).currentValue);
            // A key that worked now would show later: Hint would take the count below 4, Undo
            // would lose a step, and Home would leave the scene.
            foreach (string key in (string[])["Key 2", "Erase", "Undo", "Hint", "Home", "Restart", "Pause"])
            {
                game.Tap(key);
            }

            game.AwaitBoard();
            GridPosition cursor = UIManager.i!.Cursor!;
            Assert.Equal((game.Cell(1, 2), cursor.Solution(), false), (cursor, cursor.currentValue, cursor.Changeable));
            Assert.Equal((9, UIManager.GridColor_Bad), (game.Cell(1, 0).currentValue, game.Cell(1, 0).GetBGColor()));
            Assert.Equal(("8", "Errors 1", "4"), (game.Cell(2, 0).Notes(), game.Errors(), game.TextOf("Hint/Count")));
            // The undo steps survive the second start. Two presses take back the note and then the
            // 9, passing over the hinted and the solved digit, which cannot be undone.
            game.Tap("Undo");
            game.Tap("Undo");
            Assert.Equal(("", 0), (game.Cell(2, 0).Notes(), game.Cell(1, 0).currentValue));
        });
    }

    [Fact]
    public void A_banner_that_never_loads_does_not_hold_up_a_scene_loaded_without_the_cover() => GameRun.Play(
        new Setup
        {
            Example = "house-ads",
            Config = """{ "ads": { "banner": "noFill", "interstitial": "noFill", "appOpen": "noFill" } }""",
        },
        game =>
        {
            game.StartAtLevel(30);
            GameFlow_Template.i.ChangeScene(SceneNames.Game, LoadingMode.Sync);
            // Seeing the wait begin first gives the last check its meaning: the flag must have
            // been set and then cleared, although no banner was filled.
            game.Until(() => LoadingScreenManager.WaitBanner);
            game.AwaitBoard();
            Assert.False(LoadingScreenManager.WaitBanner);
        });

    [Fact]
    public void A_session_that_lost_its_cells_is_laid_out_again() => GameRun.Play(game =>
    {
        game.StartAtLevel(3);
        // Emptying the list leaves an open session without cells, which the next load must fill
        // again.
        game.Session().SquareValuesList.Clear();
        GameFlow_Template.i.ChangeScene(SceneNames.Game);
        game.Until(() => !GameController.GameStarted);
        game.AwaitBoard();
        Assert.NotEmpty(game.OpenCells());
    });
}
