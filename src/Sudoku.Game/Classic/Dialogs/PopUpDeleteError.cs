/*
 * Runs the timed offer to remove one error, or all of them, for a video. Opening sets the phase to
 * appear, the end of the entry animation makes it waiting, and only then does StayForAWhile count.
 * Rewarded makes it stuck, then gives the reward for free, shows a loaded video or loads one;
 * Grant stops the countdown and has the errors removed. ClosePopUp plays the exit animation and
 * deactivates the node, after which OnDisabled clears the statics that tell other code about the
 * open offer.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Books.Board.Rules;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using RewardType = Sudoku.Game.Ads.Policy.Rewards.SmartRewardedVideo.RewardType;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>The short-lived offer to take back the error just made, for a video. Play goes on beneath it.</summary>
public sealed class PopUpDeleteError : VideoOfferPopUp
{
    public const float DELETE_ERROR_VISIBLE_TIME = 5;

    /// <summary>
    /// Set by StayForAWhile for as long as the countdown can be restarted. Null is what makes
    /// TryToExtendPopUp answer false.
    /// </summary>
    private static Action? ResetWaitingConterEvent;

    /// <summary>
    /// The countdown, kept so that Grant can stop it.
    /// </summary>
    private Routine? routine;
    private float waitingCounter;

    private static event Action? OnForceClose;

    public enum Delete_Error_Phase_enum
    {
        hidden = 0,
        appear = 1,
        waiting = 2,
        disappear = 3,

        /// <summary>The player has asked for the video, which holds the offer open.</summary>
        stuck = 4,
    }

    /// <summary>The offer that is open, if any.</summary>
    public static PopUpDeleteError? instance { get; private set; }

    public static Delete_Error_Phase_enum phase { get; private set; }

    /// <summary>Covers the screen while a video is awaited.</summary>
    public required Node LoadingCanvas { get; init; }

    public required Node NormalGO { get; init; }
    public required Node HiTierGO { get; init; }

    public static void ForceClose() => OnForceClose?.Invoke();

    /// <summary>Gives the open offer its full time again. False when there is none, or when its time has run out.</summary>
    public static bool TryToExtendPopUp()
    {
        ResetWaitingConterEvent?.Invoke();
        return ResetWaitingConterEvent is not null;
    }

    public override void ClosePopUp()
    {
        // Leaving the waiting phase also stops the counter. The node goes off only when the exit
        // animation is over.
        phase = Delete_Error_Phase_enum.disappear;
        Clickable = false;
        animator.StartExitAnimation(() => Node.Active = false);
    }

    public override void Rewarded()
    {
        // There is no video to fetch here, so neither the loading cover nor the stuck phase is
        // needed.
        if (Profile.instance.IsNoAds)
        {
            GiveForFree();
            return;
        }

        // Off while a video is awaited and during the exit, so a second tap does not ask for
        // another video.
        if (!Clickable)
        {
            Trace.Log("Clikable is False");
            return;
        }

        LoadingCanvas.Active = true;
        Clickable = false;
        phase = Delete_Error_Phase_enum.stuck;
        Trace.Log("intentando resolver el anuncio");
        // No video can load without a connection, so the error is removed for free.
        if (!DeviceContext.HasInternet)
        {
            GiveForFree();
        }
        else if (AdManager_Template.i is not null)
        {
            ShowOrLoadVideo();
        }
    }

    protected override void OnEnabled()
    {
        instance = this;
        phase = Delete_Error_Phase_enum.appear;
        // Chosen at opening from the reward type selected at that moment, by the same rule that
        // Grant applies to the type it is given.
        HiTierGO.Active = RemovesAll(SmartRewardedVideo.SelectedType);
        NormalGO.Active = !HiTierGO.Active;
        LoadingCanvas.Active = false;
        RewardedButton.Interactable = true;
        animator.StartEnterAnimation(Offer);
        routine = Run(StayForAWhile());

        // A further error, the end of the level or a restart makes the offer stale. The sources of
        // these events outlive the pop-up, so OnDisabled has to take off each listener added here.
        OnForceClose += ClosePopUp;
        GameController.OnError += ClosePopUp;
        GameEvents.GEvent_Game_LevelFinished.RegisterListener(CloseOn);
        GEvent_GC_RestartPetition.RegisterListener(CloseOn);
    }

    // The statics are reset here, and not after the exit animation, since a change of scene may cut that short.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        instance = null;
        phase = Delete_Error_Phase_enum.hidden;
        ResetWaitingConterEvent = null;
        LoadingCanvas.Active = Clickable = false;

        OnForceClose -= ClosePopUp;
        GameController.OnError -= ClosePopUp;
        GameEvents.GEvent_Game_LevelFinished.UnregisterListener(CloseOn);
        GEvent_GC_RestartPetition.UnregisterListener(CloseOn);
    }

    /// <summary>
    /// With &amp;= a change of focus can only hide the cover: it goes when the focus is lost and
    /// does not come back with it. OnPause below works alike.
    /// </summary>
    protected override void OnFocus(bool focused) => LoadingCanvas.Active &= focused;

    protected override void OnPause(bool paused) => LoadingCanvas.Active &= !paused;

    protected override void Grant(bool watched, RewardType type)
    {
        // Otherwise the countdown could still run out and close an offer that is already on its
        // way out.
        routine?.Stop();
        if (watched)
        {
            Trace.Log("Ads: Rewarded OnUserRewarded PopUp Delete Error");
        }

        // Under IsGamePlay2 the removal is asked for by an event, watched or not. Otherwise the
        // controller is called directly, and the event before it only reports a removal that a
        // video paid for.
        if (GameModeManager.IsGamePlay2)
        {
            new GEvent_Sudoku2_Gameplay_RemoveOneErrorRequest { Rewarded = watched, RewardedType = type }.FireEvent();
        }
        else if (GameController.i is { } controller)
        {
            if (watched)
            {
                new GameEvents.GEvent_Game_DeleteError
                {
                    LevelID = controller.currentSession.LevelID,
                    CustomDiff = controller.currentSession.CustomGameDiff,
                    Type = GameModeManager.GameMode,
                    wasRewarded = true,
                    RewardType = type,
                }.FireEvent();
            }

            controller.DeleteError(RemovesAll(type));
        }
    }

    protected override void LoadFailed()
    {
        // Offer returns the phase to waiting, so the counter goes on from where it stood: an offer
        // tapped after 3 s has 2 s left.
        LoadingCanvas.Active = false;
        Offer();
    }

    protected override void AfterVideo()
    {
        Clickable = true;
        LoadingCanvas.Active = false;
        // The close comes one frame later, and it comes whether or not a reward was given.
        RunAfter(Wait.Frame, () =>
        {
            StopListening();
            AdManager_Template.Banner_Show();
            ClosePopUp();
        });
    }

    /// <summary>
    /// The remote setting has to be above 0 as well: at 0 a high-tier video is treated like the
    /// other types.
    /// </summary>
    private static bool RemovesAll(RewardType type) =>
        type == RewardType.HiTier && RemoteConfigManager.DELETE_ERROR_ALL_ERRORS_HITIER > 0;

    private void CloseOn(object _) => ClosePopUp();

    private void Offer()
    {
        Clickable = true;
        phase = Delete_Error_Phase_enum.waiting;
    }

    private void GiveForFree()
    {
        GiveReward(watched: false);
        ClosePopUp();
    }

    private void ShowOrLoadVideo()
    {
        Trace.Log("Entrando en Rewarded");
        if (SmartRewardedVideo.isLoaded)
        {
            Trace.Log("Rewarded está cargado");
            LaunchVideo();
            return;
        }

        Trace.Log("Rewarded no está cargado...");
        Trace.Log(RewardedLoading ? "... pero se está cargando, esperamos" : "... no está cargado, cargamos");
        // A load under way already has its wait and its timeout, so no second one is begun.
        if (!RewardedLoading)
        {
            AwaitLoad(Steps.After(Wait.Seconds(LoadTimeOutSeconds), LoadTimedOut));
            SmartRewardedVideo.LoadAd();
        }
    }

    private void LoadTimedOut()
    {
        Trace.Log("Rewarded TimeOut");
        // Cleared so that a later tap may load again. The player who waited in vain gets the
        // reward all the same.
        RewardedLoading = false;
        GiveForFree();
    }

    private IEnumerable<Wait> StayForAWhile()
    {
        waitingCounter = 0;
        ResetWaitingConterEvent = () => waitingCounter = 0;
        // Time is added in the waiting phase alone, so neither the entry animation nor a video
        // uses up the 5 s, and stuck holds the loop open whatever the counter says.
        while (waitingCounter < DELETE_ERROR_VISIBLE_TIME || phase == Delete_Error_Phase_enum.stuck)
        {
            waitingCounter += phase == Delete_Error_Phase_enum.waiting ? Clock.Delta : 0;
            yield return Wait.Frame;
        }

        // From here on the offer can no longer be extended. It still stays until the loading cover
        // is gone, and two frames more.
        ResetWaitingConterEvent = null;
        yield return Wait.Until(() => !LoadingCanvas.Active);
        yield return Wait.Frame;
        yield return Wait.Frame;
        ClosePopUp();
    }
}
