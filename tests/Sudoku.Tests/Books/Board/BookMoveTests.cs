using Sudoku.Game.Books.Board;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.UI.PopUps;
using Sudoku.Tests.Classic.Dialogs;
using static Sudoku.Game.Flow.GameModeEnum;
using static Sudoku.Tests.Books.Board.BookReading;
using static Sudoku.Tests.Classic.BoardReading;

namespace Sudoku.Tests.Books.Board;

public sealed class BookMoveTests
{
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 2, 3)]
    [InlineData(2, 1, 2)]
    public void Rewriting_a_wrong_cell_counts_by_the_error_mode(int mode, int afterSame, int afterOther) => InBook(
        game =>
        {
            Point cell = game.MakeBookError();
            Assert.Equal("Errors 1/3", game.Errors());
            game.Enter(game.WrongDigit(cell));
            Assert.Equal($"Errors {afterSame}/3", game.Errors());
            game.Enter(game.WrongDigit(cell, choice: 1));
            Assert.Equal($"Errors {afterOther}/3", game.Errors());

            Color expected = afterOther >= 2 ? UIManager.TopErrorPanel_RedColor : UIManager.TopErrorPanel_OKColor;
            Assert.Equal(expected, game.Find("ErrorCounter").Require<Label>().Color);
            Assert.Equal(afterOther == 3, game.Shows(PopUp.LOSE_LEVEL_POPUP));
        },
        setup: Remote($"\"ERROR_MODE\": {mode}"));

    [Fact]
    public void Unlimited_tries_never_lose() => InBook(game =>
    {
        Profile.instance.Infinitetry = true;
        for (int error = 0; error < 4; error++)
        {
            game.MakeBookError();
        }

        Assert.Equal(("Errors 4", false), (game.Errors(), game.Shows(PopUp.LOSE_LEVEL_POPUP)));
    });

    [Fact]
    public void Notes_lie_under_a_digit_and_are_erased_and_restored_together() => InBook(game =>
    {
        Point cell = game.OpenBookCells()[0];
        game.Note(cell, 2, 5, 7, 9, 9);
        Assert.Equal("257", game.Read(cell));
        game.Enter(game.WrongDigit(cell));
        Assert.Equal($"{game.WrongDigit(cell)}", game.Read(cell));
        game.Tap("Erase");
        Assert.Equal("257", game.Read(cell));
        game.Tap("Erase");
        Assert.Equal("", game.Read(cell));
        game.Tap("Undo");
        Assert.Equal(("257", true), (game.Read(cell), game.Hears(Sounds.Undo)));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_correct_digit_clears_the_notes_it_sees_and_undo_reaches_past_them(bool helped) => InBook(game =>
    {
        Profile.instance.Settings.Help_AutoRemoveAnotations = helped;
        Point wrong = game.MakeBookError();
        List<Point> open = [.. game.OpenBookCells().Skip(1)];
        Point solved = open[^1];
        open.Remove(solved);
        int digit = game.Tableau().GetRealValue(solved);
        open.ForEach(cell => game.Note(cell, digit));

        game.Enter(solved, digit);
        List<Point> noted = helped ? open.FindAll(cell => !Sees(game, cell, solved)) : open;
        Assert.Equal(noted, open.FindAll(cell => game.Read(cell) != ""));

        noted.ForEach(_ => game.Tap("Undo"));
        game.Tap("Undo");
        Assert.Equal(("", $"{digit}"), (game.Read(wrong), game.Read(solved)));
    });

    [Theory]
    [InlineData(Kiosk_Jigsaw)]
    [InlineData(Kiosk_Express)]
    [InlineData(Kiosk_Skyscrappers)]
    [InlineData(Kiosk_Diamond)]
    [InlineData(Kiosk_Killer)]
    public void A_hint_clears_the_notes_it_sees_as_a_typed_digit_does(GameModeEnum mode) => InBook(
        game =>
        {
            Point hinted = game.OpenBookCells()[^1];
            int digit = game.Tableau().GetRealValue(hinted);
            int other = digit % game.Tableau().SizeX + 1;
            List<Point> open = [.. game.OpenBookCells().SkipLast(1)];
            open.ForEach(cell => game.Note(cell, digit, other));

            game.TapCell(hinted.X, hinted.Y);
            game.Tap("Hint");
            Assert.Equal($"{digit}", game.Read(hinted));
            Assert.All(open, cell =>
            {
                List<int> left = Sees(game, cell, hinted) ? [other] : [.. new[] { digit, other }.Order()];
                Assert.Equal(left, game.Tableau().GetAnnotations(cell));
                Assert.Equal(string.Concat(left), game.Read(cell));
            });
        },
        mode);

    [Fact]
    public void A_note_on_a_settled_cell_is_no_move() => InBook(game =>
    {
        Point given = game.AllCells().Find(cell => game.Tableau().GetInitialValue(cell) > 0);
        Point hinted = game.OpenBookCells()[0];
        Point solved = game.OpenBookCells()[1];

        // A cell's own note of its digit goes with the others when the digit is written.
        game.Note(hinted, game.Tableau().GetRealValue(hinted));
        game.Note(solved, game.Tableau().GetRealValue(solved));
        game.TapCell(hinted.X, hinted.Y);
        game.Tap("Hint");
        game.Enter(solved, game.Tableau().GetRealValue(solved));
        Point wrong = game.MakeBookError();
        int logged = game.Tableau().PlayerActions.Count;

        game.Note(given, 5);
        game.Note(hinted, 5);
        game.Note(solved, 5);
        Assert.All([given, hinted, solved], cell => Assert.Empty(game.Tableau().GetAnnotations(cell)));
        Assert.Equal(logged, game.Tableau().PlayerActions.Count);
        game.Tap("Undo");
        Assert.Equal("", game.Read(wrong));
    });

    [Fact]
    public void A_key_counts_unless_the_finger_ends_on_another() => InBook(game =>
    {
        Point cell = game.OpenBookCells()[0];
        game.Tap("Actions/Notes");
        game.TapCell(cell.X, cell.Y);
        Vector2 four = game.Find("Key 4").ScreenRect.Center;

        game.Drag(four, game.Find("Key 7").ScreenRect.Center);
        game.Pass(0.5f);
        Assert.Equal("", game.Read(cell));
        Assert.All(game.FindAll("Pad/Light"), light => Assert.Equal(0, light.Alpha));

        game.Drag(four, four with { Y = 5 });
        Assert.Equal("4", game.Read(cell));
    });

    [Fact]
    public void The_selection_follows_only_a_finger_that_went_down_on_the_board() => InBook(game =>
    {
        game.Drag(game.View(new(1, 1)).ScreenRect.Center, game.View(new(5, 3)).ScreenRect.Center);
        game.Drag(game.Find("ErrorCounter").ScreenRect.Center, game.View(new(2, 2)).ScreenRect.Center);
        Assert.Equal(new Point(5, 3), game.Tableau().CurrentSelectedPosition);
    });

    [Fact]
    public void What_is_tapped_before_input_opens_is_forgotten() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.EnterBook(Kiosk_Diamond);
        Point selected = game.Tableau().CurrentSelectedPosition;
        Point cell = game.OpenBookCells()[^1];
        game.Enter(cell, game.WrongDigit(cell));
        Assert.False(GameController2.SceneFullyInitialized);

        game.AwaitBookBoard();
        game.Step();
        Assert.Equal(selected, game.Tableau().CurrentSelectedPosition);
        game.TapCell(cell.X, cell.Y);
        Assert.Equal(("", "Errors 0/3"), (game.Read(cell), game.Errors()));
    });

    [Fact]
    public void Hints_are_spent_only_on_open_cells_and_come_back_at_once_without_ads() => InBook(game =>
    {
        foreach (Point cell in game.OpenBookCells().Take(3))
        {
            game.TapCell(cell.X, cell.Y);
            game.Tap("Hint");
            game.Tap("Undo");
            Assert.Equal($"{game.Tableau().GetRealValue(cell)}", game.Read(cell));
        }

        Assert.True(game.Shows("Hint/Offer"));
        game.Tap("Hint");
        game.Tap("Hint");
        Assert.Equal(("1", true), (game.TextOf("Hint/Count"), game.Hears(Sounds.NoClick)));
    });

    [Fact]
    public void Videos_take_back_the_first_error_and_give_a_hint() => InBook(
        game =>
        {
            game.Pass(10);
            Point cell = game.MakeBookError();
            game.AwaitPopUp(PopUp.DELETEERROR_POPUP);
            game.Tap($"{PopUp.DELETEERROR_POPUP}/Remove");
            game.Watch(4, settle: 10);
            Assert.Equal(("Errors 0/3", $"{game.WrongDigit(cell)}"), (game.Errors(), game.Read(cell)));
            Assert.Equal(1, game.BookSession().DeleteErrorCount);

            game.BookSession().Hints = 1;
            game.Tap("Hint");
            Assert.Equal("AD", game.TextOf("Hint/Offer"));
            game.Tap("Hint");
            game.Watch(4, settle: 10);
            Assert.Equal("1", game.TextOf("Hint/Count"));
        },
        setup: new Setup { Example = "house-ads" });

}
