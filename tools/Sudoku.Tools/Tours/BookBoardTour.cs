/*
 * Opens one level in each of five book modes, plays it part of the way and stops. Visit does this
 * for a mode, with PlayAWhile making the moves. The Killer level comes last because the tour stays
 * on it to show a cell full of notes beneath a sum.
 */
using Sudoku.Game.Flow;

namespace Sudoku.Tools.Tours;

/// <summary>A level of each kind of book, well under way.</summary>
public sealed class BookBoardTour : Tour
{
    protected override Setup Setup => new() { Config = FlowVerbs.StartAtHome };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        Visit(GameModeEnum.Kiosk_Jigsaw, "book-jigsaw");
        Visit(GameModeEnum.Kiosk_Express, "book-express");
        Visit(GameModeEnum.Kiosk_Skyscrappers, "book-skyscrapers");
        Visit(GameModeEnum.Kiosk_Diamond, "book-diamond");
        game.WinBookLevels(GameModeEnum.Kiosk_Killer, 13);
        Visit(GameModeEnum.Kiosk_Killer, "book-killer");

        game.Tap("Actions/Notes");
        // Takes the last open cell that shows a sum and has no notes yet, so all nine can be
        // entered afresh. Last throws if there is no such cell.
        Point underSum = game.OpenBookCells().Last(cell => HasSum(cell) && game.Tableau().GetAnnotations(cell) is []);
        game.Enter(underSum, 1, 2, 3, 4, 5, 6, 7, 8, 9);
        game.Pass(0.5f);
        stop("book-killer-notes");

        void Visit(GameModeEnum mode, string name)
        {
            game.PlayBook(mode);
            PlayAWhile(game);
            stop(name);
        }

        bool HasSum(Point cell) => game.Shows($"Marks {cell.X},{cell.Y}/Sum");
    }

    private static void PlayAWhile(GameRun game)
    {
        // The list is taken once, and the indices below refer to it even after cells are solved.
        // It needs at least five cells for open[^5]; with 40, the notes go to 38 and 35 and the
        // later solve to 20.
        List<Point> open = game.OpenBookCells();
        game.Solve(open.Where(cell => cell.Y == open[0].Y));
        game.MakeBookError();
        game.Note(open[^2], 1, 5, 6);
        game.Note(open[^5], 2, 4);
        game.Solve([open[open.Count / 2]]);
        game.Pass(1.5f);
    }
}
