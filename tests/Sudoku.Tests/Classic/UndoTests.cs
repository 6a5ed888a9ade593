/*
 * Plays scripted games to hold the undo button to what the cells really contain. One test undoes
 * wrong digits entered over notes, compares the drawn board with the session's data, then starts a
 * second game from the same folder and expects the same board. The other lets a correct digit
 * remove a neighbour's note and checks that undoing passes over both.
 */
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Presentation.Sound;
using static Sudoku.Tests.Classic.BoardReading;

namespace Sudoku.Tests.Classic;

public sealed class UndoTests
{
    [Fact]
    public void An_undo_shows_what_the_cell_holds_and_a_restart_shows_the_same()
    {
        using ScratchFolder folder = new();
        // Both runs share this setup, so the second finds what the first left in the folder.
        Setup setup = new() { Folder = folder.Path };
        string[] before = GameRun.Ask(setup, game =>
        {
            game.PassFirstQuestion(easy: true);
            game.TapCell(1, 0);
            GridPosition first = game.Cell(1, 0), second = game.Cell(2, 0);
            game.Tap("Actions/Notes");
            game.Enter(3);
            game.Enter(7);
            game.Tap("Actions/Notes");
            game.Enter(Wrong(first));
            game.Tap("Undo");
            Assert.Equal("37", first.Notes());
            // Held writes no notes for a filled cell, so equality also demands that none show
            // beside a digit. The cell just undone must read "|37" both ways.
            Assert.Equal(Held(game), Shown(game));

            game.Note(second, 1);
            game.Note(second, 5);
            game.Enter(Wrong(second));
            game.Tap("Erase");
            game.Tap("Undo");
            Assert.Equal("15", second.Notes());
            game.Tap("Undo");
            Assert.Equal(("15", 0), (second.Notes(), second.currentValue));
            string[] shown = Shown(game);
            Assert.Equal(Held(game), shown);
            game.Quit();
            return shown;
        });

        GameRun.Play(setup, game =>
        {
            game.AwaitBoard();
            Assert.Equal(before, Shown(game));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_undo_brings_back_a_note_that_a_solved_digit_took_away(bool erasedBetween) => OnEasyPuzzle(game =>
    {
        GridPosition noted = game.Cell(1, 0), solved = game.Cell(2, 0);
        GridPosition wrong = game.OpenCells().First(cell => cell.yPosition > 2 && cell.Square.IsEmpty);
        int digit = solved.Solution();
        game.Enter(wrong, Wrong(wrong));
        game.Note(noted, digit);
        if (erasedBetween)
        {
            game.Tap("Erase");
            game.Note(noted, digit);
        }

        game.Enter(solved, digit);
        Assert.Equal("", noted.Notes());
        game.Tap("Undo");
        // The first undo lands on the wrong digit, entered before all the notes, and moves the
        // cursor there. Notes sit by digit, so a 4 would be in slot 3.
        Assert.Equal((0, wrong), (wrong.currentValue, UIManager.i!.Cursor));
        Assert.Equal(("", ""), (noted.Notes(), noted.Square.PosibleValues[digit - 1]));
        game.Tap("Undo");
        // Nothing is left to take back, so the second undo only makes the refusal sound.
        Assert.Equal(("", true), (noted.Notes(), game.Hears(Sounds.NoClick)));
    });

    /// <summary>
    /// Stays within 1 to 9 and differs from the solution: 4 gives 5, and 9 wraps to 1.
    /// </summary>
    private static int Wrong(GridPosition cell) => cell.Solution() % 9 + 1;

    /// <summary>Each cell's digit and notes, as the board shows them.</summary>
    private static string[] Shown(GameRun game) => [.. Cells(game).Select(cell => $"{cell.numberText.Text}|{cell.Notes()}")];

    /// <summary>Each cell's digit, or the notes of an empty one, as the session holds them.</summary>
    private static string[] Held(GameRun game) => [.. Cells(game).Select(cell => cell.Square.IsEmpty
        ? $"|{string.Concat(cell.Square.PosibleValues)}"
        : $"{cell.Square.Value}|")];

    private static GridPosition[] Cells(GameRun game) => game.Find("Play").Require<UIManager>().GridGOArray;
}
