/*
 * Gets the player more hints in exchange for a video. Rewarded grants at once in a game without
 * ads; otherwise it shows a loaded video, or starts a load whose result reaches Loaded and, on
 * success, ShowVideo. Watched then pays out through Grant, while Ended and EndRequest tidy up. The
 * handlers sit on static events, so each stage calls StopListening before it adds its own.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.UI.Toasts;
using static Sudoku.Game.Ads.Policy.Rewards.SmartRewardedVideo;

namespace Sudoku.Game.Classic.Hints;

// More hints for a video.
public sealed partial class HintOffer
{
    private const float LoadTimeOut = 10;

    private Routine? timeOut;

    public required TButton myTButton { get; init; }
    public required Node LoadingGO { get; init; }
    public required Node LoadingIMG_RT { get; init; }

    public bool RewardedLoading { get; private set; }

    public void Rewarded()
    {
        if (Profile.instance.IsNoAds)
        {
            Grant();
            return;
        }

        Log.Info("intentando resolver el anuncio");
        if (!DeviceContext.HasInternet)
        {
            SoundSystem.Play(Sounds.NoClick);
            Toast.ShowToast(Localization.Translate(Strings.NoInternet));
        }
        else if (AdManager_Template.i is not null)
        {
            SoundSystem.Play(Sounds.Click);
            // A tap during a running load only clicks: it neither starts a second load nor
            // restarts the timer.
            if (isLoaded)
            {
                ShowVideo();
            }
            else if (!RewardedLoading)
            {
                LoadVideo();
            }
        }
    }

    protected override void OnDisabled()
    {
        OnHiTierLoaded -= HiTierLoaded;
        StopListening();
        // Reset by hand, because the handler and the timer that would clear it are both being
        // dropped here.
        RewardedLoading = false;
        StopRoutines();
    }

    private void LoadVideo()
    {
        // After a timeout Loaded is still subscribed, so a second request without this would have
        // it called twice for one video.
        StopListening();
        timeOut?.Stop();
        // Subscribed before LoadAd, so that a result reported during that call is not missed.
        OnStoppedLoading += Loaded;
        RewardedLoading = true;
        ShowLoading(true);

        // Only the waiting ends: a video that arrives later is still shown.
        timeOut = RunAfter(Wait.Seconds(LoadTimeOut), () =>
        {
            RewardedLoading = false;
            ShowLoading(false);
        });
        LoadAd();
    }

    private void Loaded(bool success, RewardType kind)
    {
        RewardedLoading = false;
        timeOut?.Stop();
        if (success)
        {
            ShowVideo();
        }
        else
        {
            EndRequest();
        }
    }

    private void ShowVideo()
    {
        StopListening();
        OnRewarded += Watched;
        OnClosed += Ended;
        OnFailedToShow += Ended;
        if (!Show())
        {
            EndRequest();
        }
    }

    /// <summary>The reward may be reported just after the close.</summary>
    private void Ended(RewardType kind) => RunAfter(Wait.Frame, EndRequest);

    private void EndRequest()
    {
        StopListening();
        ShowLoading(false);
    }

    private void StopListening()
    {
        OnStoppedLoading -= Loaded;
        OnRewarded -= Watched;
        OnClosed -= Ended;
        OnFailedToShow -= Ended;
    }

    private void Watched(RewardType kind)
    {
        // Removed before the grant, so a repeated report cannot pay twice for one showing.
        OnRewarded -= Watched;
        Grant();
        new GameEvents.GEvent_Game_Hint_Rewarded
        {
            LevelID = Button.Level.LevelID,
            Type = GameModeManager.GameMode,
            CustomDiff = Button.Level.CustomDiff,
            wasRewarded = true,
            RewardType = kind,
        }.FireEvent();
    }

    private void Grant()
    {
        // With the high tier active, a HiTierHints of 3 gives 3 hints and 0 still gives 1; without
        // it the amount is 1. The flag is then cleared, so the larger reward is spent once.
        int amount = hintHiTierActive ? Math.Max(1, HiTierHints) : 1;
        hintHiTierActive = false;
        Button.AddHints(amount);
    }

    private void ShowLoading(bool loading)
    {
        myTButton.Interactable = !loading;
        LoadingGO.Active = LoadingIMG_RT.Active = loading;
    }
}
