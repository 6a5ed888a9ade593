/*
 * Checks the colours and the visibility of digits that a book's board shows after a selection, a
 * setting, a theme or a finished group. Each test changes the running game, lets some frames pass
 * so that the painting can catch up, and compares whole lists of cells by background colour.
 * Effects that come and go are followed frame by frame with Watch, because a single look at the
 * end would miss them.
 */
using Sudoku.Game.Books.Board.Painting;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Looks;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.Puzzles.Board;
using static Sudoku.Game.Flow.GameModeEnum;
using static Sudoku.Tests.Books.Board.BookReading;
using static Sudoku.Tests.Classic.BoardReading;

namespace Sudoku.Tests.Books.Board;

public sealed class BookPaintingTests
{
    [Fact]
    public void Highlights_follow_the_selection_the_notes_mode_and_the_settings() => InBook(game =>
    {
        SudokuTableau board = game.Tableau();
        Point wrong = game.MakeBookError();
        Point given = game.AllCells().Last(cell => board.GetInitialValue(cell) > 0);
        // The given and the wrong cell have colours of their own, so they are kept out of the
        // other groups. All the lists keep the order of AllCells, which the equality checks below
        // depend on.
        List<Point> others = game.AllCells().FindAll(cell => cell != given && cell != wrong);
        List<Point> equal = others.FindAll(cell => board.GetCurrentValue(cell) == board.GetCurrentValue(given));
        List<Point> seen = [.. others.Except(equal).Where(cell => Sees(game, cell, given))];

        game.TapCell(given.X, given.Y);
        game.Pass(0.2f);
        Assert.Equal([given], game.PaintedIn(UIManager.GridColor_Selected_Filled));
        Assert.Equal([wrong], game.PaintedIn(UIManager.GridColor_Bad));
        Assert.Equal(equal, game.PaintedIn(UIManager.GridColor_Similars));
        Assert.Equal(seen, game.PaintedIn(UIManager.GridColor_Crossed));

        game.Tap("Actions/Notes");
        game.Pass(0.2f);
        // The same cells as before, but notes mode gives them a different colour.
        Assert.Equal(seen, game.PaintedIn(UIManager.Annotation_Crossed));
        Assert.Equal("ON", game.TextOf("Actions/State"));

        game.OpenSettings();
        // Both flags change while the settings are open, and the board is read only after they
        // close.
        Profile.instance.Settings.Help_MarkCrossed = Profile.instance.Settings.Help_MarkSimilars = false;
        game.CloseSettings();
        game.Pass(0.2f);
        // With both helps off, all cells but the selected given and the wrong one fall back to the
        // plain background.
        Assert.Equal(others, game.PaintedIn(UIManager.GridColor_BG));
    });

    [Fact]
    public void Another_theme_and_language_reach_the_whole_board() => InBook(game =>
    {
        Point wrong = game.MakeBookError();
        ThemeManager.SelectTheme(ThemeManager.DarkThemeId);
        Localization.ChangeLanguage(LanguageId.German);
        game.Pass(2);
        Assert.Equal(UIManager.FontColor_BadText, game.View(wrong).GetBelow<Label>()!.Color);
        // The wrong cell is still selected, so its background is that of a selection, and only its
        // text shows the error.
        Assert.Equal(UIManager.GridColor_Selected_Filled, game.Background(wrong));
        Assert.Equal(UIManager.TopErrorPanel_OKColor, game.Find("ErrorCounter").Require<Label>().Color);
        Assert.Equal("Fehler 1/3", game.Errors());
    });

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void A_given_that_conflicts_with_a_wrong_digit_flashes(bool helped, int flashes) => InBook(game =>
    {
        Profile.instance.Settings.Help_ShowErrors = helped;
        Point cell = game.OpenBookCells()[0];
        Point given = game.AllCells().First(other => game.Tableau().GetInitialValue(other) > 0 && Sees(game, cell, other));
        // The given's own digit, entered in a cell that sees it, makes the conflict.
        game.Enter(cell, game.Tableau().GetRealValue(given));
        Assert.Equal(flashes, Watch(game, ThemeColors.Grid_Color_Warning.Color(), seconds: 3).Count(lit => lit == given));
    });

    [Fact]
    public void A_finished_cage_lights_up_and_settles() => InBook(
        game =>
        {
            List<Point> open = game.OpenBookCells();
            List<Point> cage = game.BookSession().KillerData!.Structure.GetGroupByPosition(open[0])!.Positions;
            // The cage may hold givens, so only its open cells are solved.
            game.Solve(cage.Intersect(open));
            // The first argument is the larger set: each cell of the cage must have lit up, while
            // cells outside it may do so too, for instance when a row is finished by the same
            // digit.
            Assert.Subset(Watch(game, UIManager.GridColor_CompletedAnimation, seconds: 1.5f).ToHashSet(), cage.ToHashSet());
            Assert.Empty(game.PaintedIn(UIManager.GridColor_CompletedAnimation));
        },
        Kiosk_Killer);

    [Fact]
    public void Selecting_a_cell_during_the_opening_wave_shows_every_digit() => InBook(game =>
    {
        string board = game.ReadBoard();
        game.Find("Grid").Require<GridAnimationManager>().DoStartNewAnimation(null);
        // Hidden labels read as nothing, so a board with no visible digit is just the commas
        // between its cells.
        Assert.Equal("", game.ReadBoard().Trim(','));
        game.TapCell(8, 7);
        game.Pass(0.2f);
        Assert.Equal(board, game.ReadBoard());
    });

    [Fact]
    public void The_last_of_a_digit_fades_its_key_until_that_help_is_switched_off() => InBook(game =>
    {
        int digit = game.Tableau().GetRealValue(game.OpenBookCells()[0]);
        NumberKeyLook key = game.Find($"Key {digit}").Require<NumberKeyLook>();
        Assert.False(key.AllFound);
        // Fills in the places of this one digit that are still open, which is what completes its
        // key.
        game.Solve(game.OpenBookCells().Where(cell => game.Tableau().GetRealValue(cell) == digit));
        Assert.True(key.AllFound);

        game.OpenSettings();
        Profile.instance.Settings.Help_RemoveKeyboardNumbers = false;
        game.CloseSettings();
        Assert.False(key.AllFound);
    });

    [Fact]
    public void A_still_board_draws_nothing_and_allocates_nothing() => InBook(
        game =>
        {
            game.MakeBookError();
            // Ten seconds let the animations set off by the error run out before stillness is
            // checked.
            game.Pass(10);
            game.AssertStill();
        },
        Kiosk_Killer);

    /// <summary>Gives a cell each time it reaches the colour.</summary>
    private static List<Point> Watch(GameRun game, Color color, float seconds)
    {
        // The images are looked up once, before the first frame, and only their colours are read
        // after that.
        var backgrounds = game.AllCells().ToDictionary(cell => cell, cell => game.View(cell).GetBelow<Image>()!);
        List<Point> reached = [], lit = [];
        for (int frame = 0; frame < seconds / HeadlessHost.FrameSeconds; frame++)
        {
            game.Step();
            List<Point> now = [.. backgrounds.Keys.Where(cell => backgrounds[cell].Color == color)];
            // Counts a cell only in the frame where it takes on the colour: lit for five frames,
            // dark, then lit again gives two entries. The colour must match exactly, so the shades
            // of a fade do not count.
            reached.AddRange(now.Except(lit));
            lit = now;
        }

        return reached;
    }
}
