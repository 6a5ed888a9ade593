using Sudoku.Game.Books.Board;
using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Board;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Tools.Playing;

/// <summary>
/// What a player does on a book's board. Its cells and keys have the classic board's names, so
/// <see cref="ClassicVerbs.TapCell"/> and <see cref="ClassicVerbs.Enter(GameRun, int)"/> serve here too.
/// </summary>
public static class BookVerbs
{
    /// <summary>The level on the board.</summary>
    public static LevelSession2 BookSession(this GameRun game) =>
        GameController2.i?.currentSession ?? throw new InvalidOperationException($"Scene {game.Scene} has no book board.");

    public static SudokuTableau Tableau(this GameRun game) => game.BookSession().Tableau;

    /// <summary>Waits until a board with an unfinished level takes moves and the tool bar's keys act.</summary>
    public static void AwaitBookBoard(this GameRun game) =>
        game.Until(() => GameController2.i is not null && GameController2.GameStarted && GameController2.SceneFullyInitialized);

    /// <summary>Goes to a book's next level from wherever the game is, and waits until the opening wave is over.</summary>
    public static void PlayBook(this GameRun game, GameModeEnum mode)
    {
        game.EnterBook(mode);
        game.AwaitBookBoard();
        game.Pass(0.5f);
    }

    /// <summary>The cells that are empty or wrong, in reading order.</summary>
    public static List<Point> OpenBookCells(this GameRun game)
    {
        SudokuTableau board = game.Tableau();
        return [.. Cells.Of(board.CurrentGrid).Where(cell => board.GetCurrentValue(cell) != board.GetRealValue(cell))];
    }

    public static void Enter(this GameRun game, Point cell, params ReadOnlySpan<int> digits)
    {
        game.TapCell(cell.X, cell.Y);
        foreach (int digit in digits)
        {
            game.Enter(digit);
        }
    }

    /// <summary>Switches to notes, toggles these, and switches back.</summary>
    public static void Note(this GameRun game, Point cell, params ReadOnlySpan<int> digits)
    {
        game.Tap("Actions/Notes");
        game.Enter(cell, digits);
        game.Tap("Actions/Notes");
    }

    /// <summary>One of the digits that do not belong in a cell; another <paramref name="choice"/> gives another.</summary>
    public static int WrongDigit(this GameRun game, Point cell, int choice = 0) =>
        (game.Tableau().GetRealValue(cell) + choice) % game.Tableau().SizeX + 1;

    /// <summary>Writes a wrong digit into the first empty cell, and gives that cell.</summary>
    public static Point MakeBookError(this GameRun game)
    {
        Point cell = game.OpenBookCells().First(cell => game.Tableau().GetCurrentValue(cell) == 0);
        game.Enter(cell, game.WrongDigit(cell));
        return cell;
    }

    /// <summary>Solves the board in reading order, but for the last cells.</summary>
    public static void SolveBook(this GameRun game, int leaving = 0) => game.Solve(game.OpenBookCells().SkipLast(leaving));

    public static void Solve(this GameRun game, IEnumerable<Point> cells)
    {
        foreach (Point cell in cells)
        {
            game.Enter(cell, game.Tableau().GetRealValue(cell));
        }
    }
}
