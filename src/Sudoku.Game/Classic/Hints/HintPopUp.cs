/*
 * Runs a pop-up that trades a video for a clean error count. Rewarded launches a loaded video, or
 * requests one and lets Loaded launch it; Earned then closes the pop-up and clears the errors.
 * ClosePopUp is the other way out and finishes the level once the exit animation ends. The ad
 * events are static, so StopListening must also run when the pop-up is disabled.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.UI.Panels;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Classic.Hints;

/// <summary>Offers to clear all errors for a video, and ends the level when it is declined. Nothing opens it.</summary>
public sealed class HintPopUp : AdvancedPopUp
{
    private const float LoadTimeOut = 5;

    public required Template_Animation_UIPanel animator { get; init; }

    public bool Clickable { get; private set; }

    public override void ClosePopUp() => animator.StartExitAnimation(() =>
    {
        Clickable = true;
        GameController.i?.LevelFinished();
        Node.Active = false;
    });

    public void Rewarded()
    {
        if (AdManager_Template.i is null)
        {
            return;
        }

        // Clears handlers left by an earlier press, so that one load launches one video.
        StopListening();
        if (AdManager_Template.Rewarded_isLoaded)
        {
            Launch();
            return;
        }

        AdManager_Template.OnRewardedLoaded += Loaded;
        // After 5 seconds a video that arrives is no longer launched by itself; a new press finds
        // it loaded.
        RunAfter(Wait.Seconds(LoadTimeOut), () => AdManager_Template.OnRewardedLoaded -= Loaded);
        AdManager_Template.Rewarded_LoadAd(playAfterLoad: false);
    }

    protected override void OnEnabled()
    {
        Clickable = false;
        animator.StartEnterAnimation(() => Clickable = true);
    }

    protected override void OnDisabled() => StopListening();

    private void Loaded(Ad_Video_Rewarded unit, AdInfo info) => Launch();

    private void Launch()
    {
        StopListening();
        AdManager_Template.OnRewardedUserEarnedReward += Earned;
        AdManager_Template.Rewarded_Show();
    }

    private void Earned(Ad_Video_Rewarded unit, AdReward reward, AdInfo info)
    {
        Node.Active = false;
        // Zeroed before the text is refreshed; with no controller the assignment is skipped.
        GameController.i?.currentSession.Errors = 0;
        UIManager.i?.ActualizeErrorText();
    }

    private void StopListening()
    {
        AdManager_Template.OnRewardedLoaded -= Loaded;
        AdManager_Template.OnRewardedUserEarnedReward -= Earned;
    }
}
