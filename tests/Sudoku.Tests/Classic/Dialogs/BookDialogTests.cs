/*
 * Follows a book level into its pause, win and lose pop-ups and the offer to remove an error, then
 * checks where each leads. InBook wins a number of levels first, so the level on the board is the
 * one after them. DialogReading supplies the names of the pop-ups.
 */
using Sudoku.Game.Books.Board;
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Classic.Dialogs.Win;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Sessions;
using static Sudoku.Tests.Classic.Dialogs.DialogReading;

namespace Sudoku.Tests.Classic.Dialogs;

public class BookDialogTests
{
    private const GameModeEnum Express = GameModeEnum.Kiosk_Express;

    [Fact]
    public void A_won_level_shows_the_book_and_leads_to_its_next_level() => InBook(levelsWon: 3, game =>
    {
        game.Tap("Pause");
        game.AwaitPopUp("Paused");
        Assert.Equal("4/10", game.TextOf("Paused/Book/Value"));
        game.Answer("Paused", "Resume");

        game.MakeBookError();
        game.WinBook();

        Assert.Equal(("Book 1", "4/10"), (game.TextOf($"{WinPopUp}/Progress/Volume"), game.TextOf($"{WinPopUp}/Levels")));
        Assert.StartsWith("Errors 1", game.TextOf($"{WinPopUp}/Errors"));
        Assert.False(game.Shows("FinishedBook") || game.Shows($"{WinPopUp}/Classic"));

        // The old controller is held so that its end can be awaited first; otherwise the wait for
        // a board could be met by the one just won.
        GameController2? before = GameController2.i;
        game.Until(() => !before.Exists());
        game.AwaitBookBoard();
    });

    [Fact]
    public void A_finished_book_outranks_its_quest_and_home_is_the_kiosk() => InBook(levelsWon: 9, game =>
    {
        // Nine levels were won before, so this win completes the book and its banner takes the
        // place of the quest card.
        game.WinBook();

        Assert.True(game.Shows("FinishedBook") && game.Shows("Cannon"));
        Assert.False(game.Shows($"{WinPopUp}/QuestCard"));

        game.Tap($"{WinPopUp}/Home");
        game.Until(() => game.Scene == SceneNames.Kiosk && !GameController2.i.Exists());
    });

    [Fact]
    public void Continuing_a_lost_level_clears_its_errors() => InBook(levelsWon: 0, game =>
    {
        // Errors are made until the pop-up appears, so the test does not depend on how many a
        // level allows.
        while (!game.Shows(LosePopUp))
        {
            game.MakeBookError();
        }

        game.AwaitPopUp(LosePopUp);
        game.Answer(LosePopUp, "Continue");

        Assert.StartsWith("Errors 0", game.Errors());
        game.WinBook();
        // A win after continuing gets the fixed score, although the errors were cleared to 0.
        Assert.Equal(LevelSession_Template.ScoreAfterContinue, NewPopUpWin.LevelFinished_Beated);
    });

    [Fact]
    public void A_video_takes_back_an_error() => GameRun.Play(WithVideos(), game =>
    {
        game.StartAtLevel(2);
        game.PlayBook(Express);
        game.MakeBookError();
        game.AwaitPopUp(Offer);

        game.Tap($"{Offer}/Remove");
        game.Watch();

        Assert.Equal((0, false), (game.BookSession().Errors, game.Shows(Offer)));
    });

    private static void InBook(int levelsWon, Action<GameRun> play) => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.WinBookLevels(Express, levelsWon);
        game.PlayBook(Express);
        play(game);
    });
}
