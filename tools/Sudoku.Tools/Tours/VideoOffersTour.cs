/*
 * Plays level 37 with house ads set up and stops at the three pop-ups that offer help: skipping,
 * removing errors and losing.
 */
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tools.Tours;

/// <summary>The board's pop-ups in a game with ads, where help costs a video.</summary>
public sealed class VideoOffersTour : Tour
{
    protected override Setup Setup => new()
    {
        Example = "house-ads",
        Config = """
            { "remote": { "CAN_SKIP_LEVEL": 2, "DELETE_ERROR_ALL_ERRORS_HITIER": 1 }, "ads": { "interstitial": "noFill" } }
            """,
    };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.StartAtLevel(37);
        game.Tap("MoreOptions");
        game.AwaitPopUp("MoreOptionsMenu/Menu");
        game.Tap("MoreOptionsMenu/Skip");
        game.AwaitPopUp(PopUp.RESTARTSKIP_POPUP);
        stop("skip-video");
        // Closing the offer keeps the level, which the error and the loss below still need.
        game.Answer(PopUp.RESTARTSKIP_POPUP, "Close");

        game.MakeError();
        // The error brings this offer up by itself, with no call to PopUp.
        game.AwaitPopUp(PopUp.DELETEERROR_POPUP);
        stop("remove-errors-video");

        game.Lose();
        stop("lose-video");
    }
}
