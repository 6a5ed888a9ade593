using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using static Sudoku.Tests.Classic.Dialogs.DialogReading;

namespace Sudoku.Tests.Flow;

/// <summary>Every way in which a game on either board can end, played in two halves: up to its last move, and that move.</summary>
internal static class GameEnds
{
    /// <summary>Each board with each of its ends.</summary>
    public static TheoryData<string, string> All => new()
    {
        { "the first level", "win" },
        { "a level", "win" },
        { "a level", "loss" },
        { "a level", "restart" },
        { "a level", "skip" },
        { "a daily challenge", "win" },
        { "a daily challenge", "loss" },
        { "a daily challenge", "restart" },
        { "a custom game", "win" },
        { "a custom game", "loss" },
        { "a custom game", "restart" },
        { "a book", "win" },
        { "a book", "restart" },
    };

    public static string ConfigFor(string end) => end == "skip" ? """{ "remote": { "CAN_SKIP_LEVEL": 1 } }""" : "{}";

    /// <summary>Opens the board and plays up to the last move before the end, then waits until all is saved.</summary>
    public static void PlayToTheBrink(GameRun game, string board, string end)
    {
        bool book = board == "a book";
        if (board == "the first level")
        {
            game.Start();
            game.PassFirstQuestion();
        }
        else
        {
            game.StartAtLevel(12);
        }

        switch (board)
        {
            case "a daily challenge":
                game.EnterChallenge();
                break;
            case "a custom game":
                game.EnterCustomGame(CustomGameManager.Hard);
                break;
            case "a book":
                game.PlayBook(GameModeEnum.Kiosk_Killer);
                break;
        }

        switch (end)
        {
            case "win" when book:
                game.SolveBook(leaving: 1);
                break;
            case "win":
                game.SolveBoard(leaving: 1);
                break;
            case "loss":
                while (game.Session().Difficulty.lives - game.Session().Errors > 1)
                {
                    game.MakeError();
                }

                break;
            case "restart" when book:
                game.MakeBookError();
                break;
            case "restart":
                game.MakeError();
                break;
        }

        game.Pass(1.5f);
    }

    /// <summary>Makes the last move, and what the pop-up that follows asks, then waits until all of it has played out.</summary>
    public static void End(GameRun game, string board, string end)
    {
        switch (end)
        {
            case "win" when board == "a book":
                game.WinBook();
                break;
            case "win":
                game.Win();
                break;
            case "loss":
                game.Lose();
                game.Tap($"{LosePopUp}/Retry");
                break;
            case "restart":
                game.Tap("ToolBar/Restart");
                game.Pass(0.5f);
                game.Tap("StandardPopUp/Yes");
                break;
            default:
                game.Tap("MoreOptions");
                game.AwaitPopUp("MoreOptionsMenu/Menu");
                game.Tap("MoreOptionsMenu/Skip");
                game.AwaitPopUp(SkipPopUp);
                game.Tap($"{SkipPopUp}/Skip");
                break;
        }

        game.Pass(8);
    }

    /// <summary>Plays on into the next game on the same board, makes a move in it, and quits.</summary>
    public static void PlayOnAndQuit(GameRun game, string board)
    {
        switch (board)
        {
            case "a custom game":
                game.EnterCustomGame(CustomGameManager.Hard);
                break;
            case "a daily challenge":
                var yesterday = Clock.Now.AddDays(-1);
                GameFlow_Challenge.i.GoToChallenge(yesterday.DayOfYear, yesterday.Year);
                break;
            case "a book":
                game.PlayBook(GameModeEnum.Kiosk_Killer);
                break;
        }

        if (board == "a book")
        {
            game.Solve(game.OpenBookCells().Take(1));
        }
        else
        {
            // A won level's pop-up leads on to the next level by itself.
            game.Until(() => game.Scene == SceneNames.Game && game.IsSettled() && GameController.GameStarted
                && GameController.SceneFullyInitialized && GameController.i?.currentSession is { IsOpen: true });
            game.Solve(game.OpenCells().Take(1));
        }

        game.Pass(2);
        game.Quit();
    }
}
