/*
 * Brings up one interruption after another on level 37, then pauses a daily challenge and a custom
 * game. The local Visit waits for a pop-up before stopping, and most pop-ups are answered so that
 * the next step can reach the board.
 */
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tools.Tours;

/// <summary>Whatever comes between the player and the board: pausing, an error's offer, losing and skipping.</summary>
public sealed class InterruptionsTour : Tour
{
    protected override Setup Setup => new() { Config = """{ "remote": { "CAN_SKIP_LEVEL": 1 } }""" };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        void Visit(string popUp, string name)
        {
            game.AwaitPopUp(popUp);
            stop(name);
        }

        game.StartAtLevel(37);
        game.MakeError();
        // Raises the offer directly instead of relying on the error to bring it up.
        PopUp.ShowAdvancedPopUp(PopUp.DELETEERROR_POPUP);
        Visit(PopUp.DELETEERROR_POPUP, "remove-error");

        game.Tap("Pause");
        Visit("Paused", "pause");
        game.Answer("Paused", "Resume");

        game.Lose();
        stop("lose");
        // Continuing keeps the level going after the loss, which the menu and the skip below
        // depend on.
        game.Answer(PopUp.LOSE_LEVEL_POPUP, "Continue");

        game.Tap("MoreOptions");
        Visit("MoreOptionsMenu/Menu", "more-options");
        game.Tap("MoreOptionsMenu/Skip");
        Visit(PopUp.RESTARTSKIP_POPUP, "skip");
        // Skipping ends the level through the win pop-up, hence the wait for that one next.
        game.Answer(PopUp.RESTARTSKIP_POPUP, "Skip");
        Visit(PopUp.NEWWIN_POPUP, "win-skipped");

        game.EnterChallenge();
        game.Tap("Pause");
        Visit("Paused", "pause-challenge");

        game.EnterCustomGame(difficulty: 2);
        game.Tap("Pause");
        Visit("Paused", "pause-custom");
    }
}
