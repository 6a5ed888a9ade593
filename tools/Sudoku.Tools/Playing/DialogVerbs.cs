using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tools.Playing;

/// <summary>Getting to the pop-ups over a board, and through them.</summary>
public static class DialogVerbs
{
    /// <summary>The configuration with which the win pop-up has a Continue button in place of its countdown.</summary>
    public const string ContinueByHand = """{ "remote": { "WIN_POPUP_AUTO_CONTINUE": 0 } }""";

    private const float EnterSeconds = 0.25f;

    /// <summary>Waits until the pop-up or panel of that name has entered and takes presses.</summary>
    public static void AwaitPopUp(this GameRun game, string name)
    {
        game.Until(() => game.Shows(name), what: name);
        game.Pass(EnterSeconds);
    }

    /// <summary>Presses a pop-up's button, and waits until the pop-up has gone.</summary>
    public static void Answer(this GameRun game, string popUp, string button)
    {
        game.Tap($"{popUp}/{button}");
        game.Until(() => !game.Shows(popUp), what: $"{popUp} to close");
    }

    /// <summary>Solves the classic board, and waits for the win pop-up.</summary>
    public static void Win(this GameRun game)
    {
        game.SolveBoard();
        game.AwaitPopUp(PopUp.NEWWIN_POPUP);
    }

    /// <summary>Solves the book board, and waits for the win pop-up.</summary>
    public static void WinBook(this GameRun game)
    {
        game.SolveBook();
        game.AwaitPopUp(PopUp.NEWWIN_POPUP);
    }

    /// <summary>Uses up the classic game's lives, and waits for the lose pop-up.</summary>
    public static void Lose(this GameRun game)
    {
        for (int lives = game.Session().Difficulty.lives - game.Session().Errors; lives > 0; lives--)
        {
            game.MakeError();
        }

        game.AwaitPopUp(PopUp.LOSE_LEVEL_POPUP);
    }

    /// <summary>Waits until the classic board has given way to the next one.</summary>
    public static void AwaitNextBoard(this GameRun game, Action leave)
    {
        GameController? before = GameController.i;
        leave();
        game.Until(() => !before.Exists());
        game.AwaitBoard();
    }
}
