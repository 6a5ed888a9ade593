using Sudoku.Game.Classic.Bar;
using Sudoku.Game.Classic.Hints;
using Sudoku.Game.UI.Panels;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tools.Tours;

/// <summary>The notice and the offers that the classic board holds, and that no move of the player brings up.</summary>
public sealed class DormantOffersTour : Tour
{
    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.StartAtLevel(2);
        Node notice = Stage.Find<Cookies>()!.CookiesGO;
        notice.Active = true;
        game.Pass(1);
        stop("cookies");
        notice.Active = false;

        PopUp.ShowAdvancedPopUp(PopUp.HINT_POPUP);
        game.AwaitPopUp(PopUp.HINT_POPUP);
        stop("offer-clear-errors");

        // Declining this offer would end the level, and the next plays no entrance of its own.
        Stage.Find<HintPopUp>()!.Node.Active = false;
        PopUp.ShowAdvancedPopUp(PopUp.FREEHINT_POPUP);
        Stage.Find<FreeHints_PopUp>()!.Node.Require<Template_Animation_UIPanel>().StartEnterAnimation();
        game.Pass(1);
        stop("offer-free-hints");
    }
}
