/*
 * Checks how wrong digits are marked, counted, saved and forgiven, and when they lose the game.
 * Most tests type into cell 1,0 of the easy puzzle, where 9 is wrong, and read both the counter on
 * screen and the session behind it. Tests that span several runs share one ScratchFolder, so a
 * later GameRun.Play picks up what the earlier one saved. The last test checks the rationing of
 * offers to delete an error, without a game.
 */
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.UI.PopUps;
using static Sudoku.Tests.Classic.BoardReading;

namespace Sudoku.Tests.Classic;

public sealed class ErrorTests
{
    [Fact]
    public void A_wrong_digit_is_red_and_flashes_the_digits_it_clashes_with() => OnEasyPuzzle(game =>
    {
        game.Enter(9);
        game.Pass(0.2f);
        Assert.Equal(["1,0"], game.CellsWhere(cell => cell.numberText.Color == UIManager.FontColor_BadText));
        // One clash for each rule: 3,0 shares the row, 2,2 the block and 1,4 the column.
        Assert.Equal(["3,0", "2,2", "1,4"], game.CellsWhere(IsFlashing));

        // The first flash has to die out before the help is turned off, or the empty list below
        // could be spoiled by it.
        game.Pass(1);
        Profile.instance.Settings.Help_ShowErrors = false;
        game.Tap("Erase");
        game.Enter(9);
        game.Pass(0.2f);
        Assert.Empty(game.CellsWhere(IsFlashing));

        static bool IsFlashing(GridPosition cell) => cell.Node.Child("Warning")!.Alpha > 0;
    });

    /// <summary>
    /// Each number is the running total after one move. By default only a fresh 9 after the erase
    /// counts again. With every check, repeating the 9, typing 3 and each of the two taps on Notes
    /// add one. With every change, repeating the 9 is free, but the rest count as before.
    /// </summary>
    [Theory]
    [InlineData(null, "1 1 1 1 1 2")]
    [InlineData("errors-every-check", "1 2 3 5 5 6")]
    [InlineData("errors-every-change", "1 1 2 4 4 5")]
    public void The_error_mode_says_how_often_one_cell_counts(string? example, string counts) => OnEasyPuzzle(game =>
    {
        string[][] moves = [["Key 9"], ["Key 9"], ["Key 3"], ["Actions/Notes", "Actions/Notes"], ["Erase"], ["Key 9"]];
        // Join walks the lazy query in order, so each total is read right after its own taps and
        // before the next move.
        Assert.Equal(counts, string.Join(' ', moves.Select(taps =>
        {
            Array.ForEach(taps, game.Tap);
            return game.Session().Errors;
        })));
    }, new Setup { Example = example });

    /// <summary>
    /// Every way of leaving the board and returning makes it look at the selected cell again. None
    /// may raise the count above one, in any error mode, for a custom game or a book.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("errors-every-check", false)]
    [InlineData("errors-every-change", false)]
    [InlineData(null, true)]
    [InlineData("errors-every-check", true)]
    [InlineData("errors-every-change", true)]
    public void Coming_back_to_a_wrong_digit_under_the_cursor_counts_no_error(string? example, bool book)
    {
        using ScratchFolder folder = new();
        Setup setup = new() { Folder = folder.Path, Example = example };
        GameRun.Play(setup, game =>
        {
            game.StartAtLevel(2);
            if (book)
            {
                game.PlayBook(GameModeEnum.Kiosk_Jigsaw);
                game.MakeBookError();
            }
            else
            {
                game.EnterCustomGame(difficulty: 1);
                game.MakeError();
            }

            AssertOneError(game);
            game.Tap("Pause");
            game.AwaitPopUp("Paused");
            game.Answer("Paused", "Resume");
            game.OpenSettings();
            game.CloseSettings();
            game.SetFocus(false);
            game.SetFocus(true);
            game.Pass(1);
            // The panel is answered only if the return of focus brought it up, because the steps
            // after this need an uncovered board.
            if (game.Shows("Paused"))
            {
                game.Answer("Paused", "Resume");
            }

            AssertOneError(game);
            if (book)
            {
                game.OpenKiosk();
                game.OpenBook(GameModeEnum.Kiosk_Jigsaw);
            }
            else
            {
                game.GoHome();
                game.Tap("Custom");
                game.Pass(0.6f);
                game.Tap("CustomDiffPopUp/Continue");
            }

            AssertOneError(game);
            game.Quit();
        });

        // Closed windows, then a killed process and a start after it.
        for (int start = 0; start < 4; start++)
        {
            GameRun.Play(setup, game =>
            {
                AssertOneError(game);
                if (start != 2)
                {
                    game.Quit();
                }
            });
        }

        void AssertOneError(GameRun game)
        {
            if (book)
            {
                game.AwaitBookBoard();
            }
            else
            {
                game.AwaitBoard();
            }

            // Two seconds give a late recount time to show itself before the counter, the saved
            // number and the lose pop-up are compared.
            game.Pass(2);
            int saved = book ? game.BookSession().Errors : game.Session().Errors;
            Assert.Equal(("Errors 1/3", 1, false), (game.Errors(), saved, game.Shows(PopUp.LOSE_LEVEL_POPUP)));
        }
    }

    [Fact]
    public void An_error_that_was_paid_for_is_not_counted_again()
    {
        using ScratchFolder folder = new();
        Setup setup = new() { Folder = folder.Path };
        OnEasyPuzzle(game =>
        {
            game.Enter(9);
            // The error is taken off the count, but the wrong 9 stays in its cell. Neither the
            // notes key nor a change of theme may then count it anew.
            GameController.i!.DeleteError(allErrors: false);
            game.Tap("Actions/Notes");
            ThemeManager.SelectTheme(ThemeManager.DarkThemeId);
            Assert.Equal(("Errors 0", 9), (game.Errors(), game.Cell(1, 0).currentValue));
            game.Quit();
        }, setup);

        GameRun.Play(setup, game =>
        {
            game.AwaitBoard();
            Assert.Equal("Errors 0", game.Errors());
            // A different wrong digit is a new error, so the forgiveness saved with the game
            // covers the old 9 only.
            game.Enter(8);
            Assert.Equal("Errors 1", game.Errors());
        });
    }

    [Fact]
    public void Undoing_another_cell_finds_no_new_error_under_the_cursor() => OnEasyPuzzle(game =>
    {
        game.Enter(9);
        GameController.i!.DeleteError(allErrors: false);
        GridPosition other = game.MakeError();
        // The cursor goes back to the forgiven cell, which still holds a wrong digit, before the
        // other cell's move is undone. The list must keep just the other cell: undo neither
        // removes its error nor adds one here.
        game.TapCell(1, 0);
        game.Tap("Undo");
        Assert.Equal([other.listPosition], game.Session().errorList);
    });

    [Fact]
    public void The_last_life_is_red_and_a_game_left_on_its_loss_is_still_lost()
    {
        using ScratchFolder folder = new();
        Setup setup = new() { Folder = folder.Path };
        GameRun.Play(setup, game =>
        {
            game.StartAtLevel(11);
            Label counter = game.Find("ErrorCounter").Require<Label>();
            game.MakeError();
            Assert.Equal(("Errors 1/3", UIManager.TopErrorPanel_OKColor), (counter.Text, counter.Color));
            game.MakeError();
            Assert.Equal(("Errors 2/3", UIManager.TopErrorPanel_RedColor), (counter.Text, counter.Color));
            Assert.False(GameController.LosePopUp);
            game.MakeError();
            Assert.True(GameController.LosePopUp && game.Hears(Sounds.Lose));
            game.Quit();
        });

        // The second run shares the folder, so the loss must come back from the save, with no
        // further error made.
        GameRun.Play(setup, game =>
        {
            game.AwaitBoard();
            Assert.Equal(("Errors 3/3", true), (game.Errors(), GameController.LosePopUp));
        });
    }

    [Fact]
    public void Unlimited_tries_never_lose() => GameRun.Play(game =>
    {
        // Set before the level starts. Three errors would otherwise lose, and the counter drops
        // its limit and reads Errors 3.
        game.Prepare(profile => profile.Infinitetry = true);
        game.StartAtLevel(11);
        game.MakeError();
        game.MakeError();
        game.MakeError();
        Assert.Equal(("Errors 3", false), (game.Errors(), GameController.LosePopUp));
    });

    /// <summary>
    /// An allowance of -1 turns offers off, 0 allows them on the first error only, and 2 allows two
    /// offers. With 2 errors of 3 lives, one life is left and the offer is refused. Zero lives
    /// means no limit, so nine errors still pass.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 3, 0, OfferRefusal.SwitchedOff)]
    [InlineData(0, 0, 1, 7, OfferRefusal.None)]
    [InlineData(0, 1, 3, 0, OfferRefusal.NotTheFirstError)]
    [InlineData(2, 1, 5, 1, OfferRefusal.None)]
    [InlineData(2, 2, 5, 2, OfferRefusal.OffersUsedUp)]
    [InlineData(2, 2, 3, 0, OfferRefusal.LastLife)]
    [InlineData(2, 9, 0, 0, OfferRefusal.None)]
    public void Offers_are_rationed(int allowance, int errors, int lives, int offers, OfferRefusal expected) =>
        Assert.Equal(expected, DeleteErrorOffer.ByAllowance(allowance, errors, lives, offers));
}
