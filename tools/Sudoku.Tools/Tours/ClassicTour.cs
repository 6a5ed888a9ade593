/*
 * Visits a numbered level, a daily challenge and a custom game in one run, then the restart
 * question of the last. PlayAWhile is public and static and works on whatever classic board is
 * open, so a board must be up before it is called.
 */
using Sudoku.Game.Classic.Board;

namespace Sudoku.Tools.Tours;

/// <summary>The classic board in each of its three modes.</summary>
public sealed class ClassicTour : Tour
{
    /// <summary>Plays until the board shows a bit of everything: the player's digits, a spent key, notes and an error.</summary>
    public static void PlayAWhile(GameRun game)
    {
        // Solving every 4 uses up that digit's key, while every seventh position scatters other
        // digits over the board.
        game.Solve(game.OpenCells().Where(cell => cell.Solution() == 4 || cell.listPosition % 7 == 0));
        game.MakeError();
        game.Tap("Actions/Notes");
        foreach (GridPosition cell in game.OpenCells().Where(cell => cell.listPosition % 5 == 0))
        {
            game.Enter(cell, cell.Solution());
            // The two notes beside the solution are the digits 4 and 5 above it, wrapped into 1 to
            // 9: a solution of 1 gives 5 and 6, and 9 gives 4 and 5. Neither can equal the
            // solution.
            game.Enter((cell.Solution() + 3) % 9 + 1);
            game.Enter((cell.Solution() + 4) % 9 + 1);
        }

        // Leaves note mode, so that the next digit is written as an answer.
        game.Tap("Actions/Notes");
        game.Solve([game.OpenCells().First(cell => cell.yPosition >= 4 && cell.xPosition >= 3)]);
        game.Pass(1);
    }

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.StartAtLevel(37);
        PlayAWhile(game);
        stop("board");

        game.EnterChallenge();
        game.Tap(game.OpenCells()[20].Node);
        game.Tap("Hint");
        game.Tap("Actions/Notes");
        game.Pass(1);
        stop("board-challenge");

        game.EnterCustomGame(difficulty: 2);
        game.MakeError();
        game.MakeError();
        game.Pass(0.25f);
        stop("board-custom");

        game.Tap("Restart");
        game.Pass(0.5f);
        stop("board-restart");
    }
}
