using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Pad;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Classic.Hints;

/// <summary>The hint key. It solves the selected cell or, with no hint left, offers a video for more.</summary>
public sealed class HintButton : BoardKey, IHintButton
{
    public int HintCost { get; init; } = Constants.HintCost;

    /// <summary>The hints that the game had at the last press.</summary>
    public int CurrentCoins { get; private set; }

    public (int LevelID, int CustomDiff) Level =>
        GameController.i?.currentSession is { } session ? (session.LevelID, session.CustomGameDiff) : default;

    private HintOffer Offer => Node.Require<HintOffer>();

    public void Hint()
    {
        if (Play is not var (controller, view, cursor))
        {
            return;
        }

        controller.UndoSound = true;
        CurrentCoins = controller.currentSession.Coins;
        Log.Info($"las monedas que tneemos son {CurrentCoins}");
        if (CurrentCoins < HintCost)
        {
            Rewarded();
        }
        else if (cursor.Square.isCorrect)
        {
            SoundSystem.Play(Sounds.NoClick);
        }
        else
        {
            Solve(cursor, controller, view);
        }

        controller.UndoSound = false;
    }

    public void Rewarded() => Offer.Rewarded();

    public void AddHints(int amount)
    {
        GameController.i?.currentSession.Coins += amount;
        UIManager.i?.ActualizeHintStatus();
    }

    public void UpdateHintStatus(int amount) => Offer.UpdateHintStatus(amount);

    private void Solve(GridPosition cell, GameController controller, UIManager view)
    {
        LevelSession session = controller.currentSession;
        session.Coins -= HintCost;
        new GameEvents.GEvent_Game_Hint
        {
            LevelID = session.LevelID,
            Type = GameModeManager.GameMode,
            CustomDiff = session.CustomGameDiff,
        }.FireEvent();

        view.AllBlack();

        // Written as any correct digit is, so that it clears the notes it makes useless; then shown like a given.
        cell.ActualizeDataList(cell.Square.RealValue[0] - '0');
        cell.Square.NotLoad = false;
        cell.Changeable = false;
        cell.Pulse();
        view.RePrintUIGrid();
        view.ActualizeHintStatus();
        cell.CreateColorHelper();
        view.CheckWrongNumbers();
        SoundSystem.Play(Sounds.Hint);

        controller.CheckCompleteanimation(cell.xPosition, cell.yPosition);
        controller.CheckCompletedNumbers();
        controller.CheckToWinLevel();

        // A hint cannot be undone.
        cell.ForgetSteps();
    }
}
