/*
 * Reacts to two events: a counted error, which may open an offer, and an earned removal, which
 * lowers the session's error count. After a removal it raises the error event again with the new
 * count, flagged so that its own listener does not answer with another offer.
 */
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Board.Rules;

/// <summary>Offers to take an error back for a video, and takes it back.</summary>
public sealed class DeleteErrorPopUpManager : GC_Satelite
{
    /// <summary>Offers begin once the player has won this many games.</summary>
    public const int DELETE_ERROR_LEVEL = GameController.DELETE_ERROR_LEVEL;

    /// <summary>
    /// The session's tally goes up as the offer opens, and CheckDeleteErrorPopUp hands it to Judge
    /// at the next error.
    /// </summary>
    public void ShowDeleteErrorPopUp() => DeleteErrorOffer.Show(this, opening: () => currentSession.DeleteErrorCount++);

    protected override void RegisterListeners()
    {
        Listeners.Add<GEvent_Sudoku2_Gameplay_ErrorHappened>(errorCount_Listener);
        Listeners.Add<GEvent_Sudoku2_Gameplay_RemoveOneErrorRequest>(deleteErrorRequest_listener);
    }

    private void errorCount_Listener(GEvent_Sudoku2_Gameplay_ErrorHappened error)
    {
        if (!error.AvoidDeleteErrorPopUp)
        {
            CheckDeleteErrorPopUp(error.Errors);
        }
    }

    private void CheckDeleteErrorPopUp(int errors)
    {
        PopUpDeleteError.ForceClose();
        LevelSession2 level = currentSession;
        // The event carries the count after the error, so the first error is judged as 0.
        if (DeleteErrorOffer.Judge(errors - 1, level.Difficulty.lives, level.DeleteErrorCount, avoid: false) == OfferRefusal.None)
        {
            ShowDeleteErrorPopUp();
        }
    }

    private void deleteErrorRequest_listener(GEvent_Sudoku2_Gameplay_RemoveOneErrorRequest request)
    {
        // With no errors left, going on would take the count to -1.
        if (currentSession.Errors <= 0)
        {
            return;
        }

        bool clearsAll = request.RewardedType == SmartRewardedVideo.RewardType.HiTier
            && RemoteConfigManager.DELETE_ERROR_ALL_ERRORS_HITIER > 0;
        // From 3 errors, a HiTier reward with the remote setting above 0 leads to 0, and any other
        // request to 2.
        currentSession.Errors = clearsAll ? 0 : currentSession.Errors - 1;
        new GEvent_Sudoku2_Gameplay_ErrorHappened { AvoidDeleteErrorPopUp = true, Errors = currentSession.Errors }.FireEvent();
        if (request.Rewarded)
        {
            new GameEvents.GEvent_Game_DeleteError
            {
                LevelID = currentSession.LevelID,
                Type = GameModeManager.GameMode,
                wasRewarded = true,
                RewardType = request.RewardedType,
            }.FireEvent();
        }
    }
}
