using Sudoku.Game.Classic;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Tools.Playing;

/// <summary>What a player does on the classic board. Cells are (column, row); every move is a real tap.</summary>
public static class ClassicVerbs
{
    private const string FirstQuestion = "StandardPopUp";

    /// <summary>The game on the board.</summary>
    public static LevelSession Session(this GameRun game) =>
        GameController.i?.currentSession ?? throw new InvalidOperationException($"Scene {game.Scene} has no classic board.");

    public static GridPosition Cell(this GameRun game, int x, int y) => game.Find($"Cell {x},{y}").Require<GridPosition>();

    /// <summary>Every cell of the board, in reading order.</summary>
    public static GridPosition[] BoardCells(this GameRun game) => game.Find("Play").Require<UIManager>().GridGOArray;

    /// <summary>The cells that are empty or wrong, in reading order.</summary>
    public static List<GridPosition> OpenCells(this GameRun game) => [.. game.BoardCells().Where(cell => !cell.Square.isCorrect)];

    public static int Solution(this GridPosition cell) => cell.Square.RealValue[0] - '0';

    /// <summary>A digit that does not belong in the cell.</summary>
    public static int WrongDigit(this GridPosition cell) => cell.Solution() % GameController.Side + 1;

    /// <summary>Waits until the board takes moves and the tool bar's keys act.</summary>
    public static void AwaitBoard(this GameRun game)
    {
        game.Await(SceneNames.Game);
        game.Until(() => GameController.GameStarted && GameController.SceneFullyInitialized);
    }

    /// <summary>Waits for the question that a new player is asked first.</summary>
    public static void AwaitFirstQuestion(this GameRun game)
    {
        game.Await(SceneNames.Game);
        game.Until(() => game.Shows(FirstQuestion));
        game.Pass(0.5f);
    }

    /// <summary>Takes a new player to the first board: the normal puzzle by saying yes, the easy one by not answering.</summary>
    public static void PassFirstQuestion(this GameRun game, bool easy = false)
    {
        game.AwaitFirstQuestion();
        if (easy)
        {
            game.Tap(new Vector2(20, 20));
        }
        else
        {
            game.Tap($"{FirstQuestion}/Yes");
        }

        game.AwaitBoard();
    }

    /// <summary>Waits for the first screen and answers the question if it comes, since it stops the game's time.</summary>
    public static void StartPastFirstQuestion(this GameRun game)
    {
        game.Start();
        if (GameController.i?.currentSession is { NewSession: true, LevelID: 1 } session)
        {
            game.Until(() => !session.NewSession || game.Shows(FirstQuestion) || game.Scene != SceneNames.Game);
            if (game.Shows(FirstQuestion))
            {
                game.PassFirstQuestion();
            }
        }
    }

    /// <summary>Starts on the board of a level, as a player who has won all before it.</summary>
    public static void StartAtLevel(this GameRun game, int level)
    {
        game.StartWithLevelsWon(level - 1);
        game.AwaitBoard();
    }

    /// <summary>Starts a custom game; the difficulties are 0 to 3.</summary>
    public static void EnterCustomGame(this GameRun game, int difficulty = 0) =>
        game.EnterBoard(() => GameFlow_CustomGame.i.GoToNewCustomGame(difficulty));

    /// <summary>Starts today's challenge.</summary>
    public static void EnterChallenge(this GameRun game) =>
        game.EnterBoard(() => GameFlow_Challenge.i.GoToChallenge(Clock.Now.DayOfYear, Clock.Now.Year));

    public static void TapCell(this GameRun game, int x, int y) => game.Tap($"Cell {x},{y}");

    /// <summary>Taps a key of the number pad.</summary>
    public static void Enter(this GameRun game, int digit) => game.Tap($"Pad/Key {digit}");

    public static void Enter(this GameRun game, GridPosition cell, int digit)
    {
        game.Tap(cell.Node);
        game.Enter(digit);
    }

    /// <summary>Writes a wrong digit into the first empty cell, and gives that cell.</summary>
    public static GridPosition MakeError(this GameRun game)
    {
        GridPosition cell = game.OpenCells().First(cell => cell.Square.IsEmpty);
        game.Enter(cell, cell.WrongDigit());
        return cell;
    }

    /// <summary>Solves the board in reading order, but for the last cells.</summary>
    public static void SolveBoard(this GameRun game, int leaving = 0) => game.Solve(game.OpenCells().SkipLast(leaving));

    public static void Solve(this GameRun game, IEnumerable<GridPosition> cells)
    {
        foreach (GridPosition cell in cells)
        {
            game.Enter(cell, cell.Solution());
        }
    }

    private static void EnterBoard(this GameRun game, Action leave)
    {
        game.StartPastFirstQuestion();
        GameController? before = GameController.i;
        leave();
        game.Until(() => !before.Exists());
        game.AwaitBoard();
    }
}
