/*
 * Plays levels of the kiosk's books to check opening, winning, losing, leaving, resuming and
 * restarting. Tests run under GameRun.Play, or under InBook when they should begin on an open
 * board. They act through taps and keys, then compare the screen with the LevelSession2 from
 * BookSession and with the static results on GameController2. Waiting matters throughout: a board
 * that is visible does not yet take input, so AwaitBookBoard comes before further moves.
 */
using Sudoku.Game.Books.Board;
using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.UI.PopUps;
using static Sudoku.Game.Flow.GameModeEnum;
using static Sudoku.Tests.Books.Board.BookReading;
using static Sudoku.Tests.Classic.BoardReading;

namespace Sudoku.Tests.Books.Board;

public sealed class BookLevelTests
{
    [Fact]
    public void Input_opens_shortly_after_the_book_has_opened() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.OpenKiosk();
        game.Tap($"{Kiosk_Jigsaw}/Play");
        game.Until(() => game.Shows("Cell 8,8"));
        game.Step(3);
        // An empty board reads as bare separators, so trimming the commas leaves nothing: the
        // cells exist, but no digit is shown and the session still counts as new.
        Assert.Equal(("", true), (game.ReadBoard().Trim(','), game.BookSession().NewSession));

        game.Until(() => !game.BookSession().NewSession);
        game.Pass(0.8f);
        // Back is pressed 0.8 seconds in, before input opens, and must be ignored. At 0.95 seconds
        // the scene is ready and the book is still on screen.
        game.Press(Key.Back);
        Assert.False(GameController2.SceneFullyInitialized);
        game.Pass(0.15f);
        Assert.True(GameController2.SceneFullyInitialized);
        Assert.Equal(("1/10", "Errors 0/3", "3"), (game.TextOf("Band/Progress"), game.Errors(), game.TextOf("Hint/Count")));
    });

    [Fact]
    public void A_banner_that_never_loads_does_not_hold_up_an_opened_book() => GameRun.Play(
        new Setup { Example = "house-ads", Config = """{ "ads": { "banner": "noFill", "interstitial": "noFill" } }""" },
        game =>
        {
            game.StartAtLevel(9);
            game.OpenKiosk();
            game.Tap($"{Kiosk_Killer}/Play");
            // Confirms that the loading screen really is waiting for the banner once the cells are
            // there. Without this the final check could pass without the wait ever having begun.
            game.Until(() => game.Shows("Cell 8,8") && LoadingScreenManager.WaitBanner);
            game.AwaitBookBoard();
            Assert.False(LoadingScreenManager.WaitBanner);
        });

    /// <summary>
    /// A win without errors scores 1 and one error lowers it to 0.2. The third case loses first and
    /// continues: the display goes back to 0 errors, yet the score is 0.1, so the loss is still
    /// held against the win.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 0.2f)]
    [InlineData(3, 0.1f)]
    public void A_win_is_scored_once_and_leads_to_the_next_level(int errors, float score) => InBook(
        game =>
        {
            int finishes = 0;
            GEvent_GC_LevelFinished.RegisterListener(_ => finishes++);
            MakeErrors(game, errors);
            if (errors == 3)
            {
                game.AwaitPopUp(PopUp.LOSE_LEVEL_POPUP);
                game.Answer(PopUp.LOSE_LEVEL_POPUP, "Continue");
                Assert.Equal("Errors 0/3", game.Errors());
            }

            game.SolveBook();
            // One more digit after the solving move must not finish the level a second time; the
            // listener's count has to stay at 1.
            game.Enter(1);
            // The pop-up is absent after 0.3 seconds and present after 0.45.
            game.Pass(0.3f);
            Assert.False(game.Shows(PopUp.NEWWIN_POPUP));
            game.Pass(0.15f);
            Assert.True(game.Shows(PopUp.NEWWIN_POPUP));
            Assert.Equal((1, score), (finishes, GameController2.LevelFinished_Beated));
            Assert.False(GameController2.LevelFinished_BookCompleted);

            // The action is empty because the next level has to come without any tap from the
            // player.
            game.AwaitNextBook(() => { });
            Assert.Equal(("2/10", "Errors 0/3"), (game.TextOf("Band/Progress"), game.Errors()));
        },
        Kiosk_Express);

    [Fact]
    public void A_key_held_while_the_player_leaves_makes_no_move() => InBook(
        game =>
        {
            // One cell stays open, and the key chosen below holds its correct digit. The move
            // would therefore solve the board if it went through, which makes any effect easy to
            // see.
            game.SolveBook(leaving: 1);
            LevelSession2 level = game.BookSession();
            Point last = game.OpenBookCells()[0];
            game.TapCell(last.X, last.Y);
            Vector2 key = game.Find($"Key {level.Tableau.GetRealValue(last)}").ScreenRect.Center;
            int power = Profile.instance.Power;

            // The key goes down first, Back leaves the level, and the key is released only then.
            // The cell must stay at 0 and the player's power unchanged.
            game.Press(key);
            game.Press(Key.Back);
            game.Release(key);
            game.Await(SceneNames.Kiosk);
            Assert.Equal((0, power), (level.Tableau.GetCurrentValue(last), Profile.instance.Power));
        },
        Kiosk_Express);

    [Fact]
    public void The_last_level_of_a_book_earns_its_badge_and_ends_in_the_kiosk() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        // A book has ten levels, so nine are won in advance and the tenth is played here.
        game.WinBookLevels(Kiosk_Express, 9);
        game.PlayBook(Kiosk_Express);
        game.SolveBook();
        Assert.Equal((true, 1), (GameController2.LevelFinished_BookCompleted, GameController2.LevelFinished_BookID));
        Assert.NotNull(GameController2.LastBadgeWon);
        game.Await(SceneNames.Kiosk);
    });

    [Fact]
    public void Retrying_and_restarting_bring_back_the_starting_board() => InBook(game =>
    {
        string start = game.ReadBoard();
        // A cell is selected so that the hint has a target. Using one hint makes the later check
        // for 3 meaningful, since Retry has to give it back.
        game.TapCell(game.OpenBookCells()[0].X, game.OpenBookCells()[0].Y);
        game.Tap("Hint");
        MakeErrors(game, 3);
        game.AwaitPopUp(PopUp.LOSE_LEVEL_POPUP);
        game.AwaitNextBook(() => game.Tap($"{PopUp.LOSE_LEVEL_POPUP}/Retry"));
        Assert.Equal((start, "Errors 0/3", "3"), (game.ReadBoard(), game.Errors(), game.TextOf("Hint/Count")));

        game.MakeBookError();
        AskToRestart();
        game.Answer("StandardPopUp", "No");
        // Refusing the restart does not open input at once, so the test waits for the board before
        // going on. The error made before the question must survive the refusal.
        Assert.False(GameController2.SceneFullyInitialized);
        game.AwaitBookBoard();
        Assert.Equal("Errors 1/3", game.Errors());

        AskToRestart();
        game.AwaitNextBook(() => game.Tap("StandardPopUp/Yes"));
        Assert.Equal(start, game.ReadBoard());

        // Only opens the question and waits for it; each caller gives its own answer.
        void AskToRestart()
        {
            game.Tap("ToolBar/Restart");
            game.AwaitPopUp("StandardPopUp");
        }
    });

    [Fact]
    public void A_level_is_as_it_was_left_after_the_kiosk_and_after_a_restart_of_the_game()
    {
        using ScratchFolder folder = new();
        Setup setup = new() { Folder = folder.Path };
        string left = GameRun.Ask(setup, game =>
        {
            game.StartAtLevel(2);
            game.PlayBook(Kiosk_Killer);
            // The open cells are listed before the error and the hint change the board. The note
            // goes into the last one of that list.
            List<Point> open = game.OpenBookCells();
            game.MakeBookError();
            game.Tap("Hint");
            game.Note(open[^1], 3, 8);
            string seen = Describe(game);

            game.Press(Key.Back);
            game.Await(SceneNames.Kiosk);
            // Coming back through the kiosk in the same run must already give the same
            // description, before the save is put to the test.
            game.OpenBook(Kiosk_Killer);
            Assert.Equal(seen, Describe(game));
            game.Quit();
            return seen;
        });

        // The second game goes straight to Describe, without any navigation, so it must start in
        // the book that was open when the first one quit.
        Assert.Equal(left, GameRun.Ask(setup, Describe));

        static string Describe(GameRun game)
        {
            game.AwaitBookBoard();
            // Two seconds let passing effects end, since cell backgrounds are part of the
            // comparison.
            game.Pass(2);
            return string.Join('|', [
                game.ReadBoard(), game.Errors(), game.TextOf("Hint/Count"), .. game.AllCells().SelectMany(game.Shown),
                .. game.AllCells().Select(cell => $"{game.Background(cell)}")]);
        }
    }

    [Theory]
    [InlineData(false, PopUp.LOSE_LEVEL_POPUP)]
    [InlineData(true, PopUp.NEWWIN_POPUP)]
    public void A_level_that_was_over_when_it_was_left_ends_as_it_resumes(bool solved, string popUp) => InBook(game =>
    {
        // The session is fetched while the level is open and kept, because it is altered from the
        // kiosk to stage a level that had ended before it was left.
        LevelSession2 level = game.BookSession();
        game.Tap("Home");
        game.Await(SceneNames.Kiosk);
        level.Errors = solved ? 0 : 3;
        if (solved)
        {
            // A board is nine by nine, so revealing 81 cells fills it completely. Otherwise three
            // errors make the level a lost one.
            level.Tableau.InitializeRevealed(81, seed: 1);
        }

        game.EnterBook(Kiosk_Jigsaw);
        game.AwaitPopUp(popUp);
        // The outcome is shown straight away; play must not begin on a level that is already over.
        Assert.False(GameController2.GameStarted);
    });

    [Fact]
    public void The_pause_panel_and_the_rules_cover_the_board() => InBook(game =>
    {
        game.Tap("Pause");
        game.AwaitPopUp("Paused");
        // The key is still there to be found but cannot be reached through the panel.
        Assert.False(game.IsReachable(game.Find("Key 1")));
        game.Answer("Paused", "Resume");

        game.Tap("ToolBar/Info");
        game.AwaitPopUp(PopUp.KIOSK_INFO_POPUP);
        // Back closes the rules and does not leave the level: the key can be reached again a
        // second later.
        game.Press(Key.Back);
        game.Pass(1);
        Assert.True(game.IsReachable(game.Find("Key 1")));
    });

    private static void MakeErrors(GameRun game, int count)
    {
        for (int error = 0; error < count; error++)
        {
            game.MakeBookError();
        }
    }
}
