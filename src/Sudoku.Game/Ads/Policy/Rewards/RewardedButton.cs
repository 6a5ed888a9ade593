using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow;
using Sudoku.Game.UI.Toasts;
using RewardType = Sudoku.Game.Ads.Policy.Rewards.SmartRewardedVideo.RewardType;

namespace Sudoku.Game.Ads.Policy.Rewards;

/// <summary>
/// A button that pays a reward for a watched ad, or at once when ads are switched off. Only one such button is at work
/// at a time. A builder binds the press to <see cref="Rewarded"/>.
/// </summary>
public abstract class RewardedButton : Component
{
    private const float LoadTimeOutSeconds = 10;

    private static RewardedButton? currentRewardedButton;

    private Routine? TimeOut_cor;

    /// <summary>Whether the button is waiting for its ad to load.</summary>
    public bool IsLoading { get; private set; }

    public virtual void Rewarded()
    {
        if (currentRewardedButton.Exists())
        {
            return;
        }

        if (GameFlow_Template.i.Profile.IsNoAds)
        {
            GiveReward(RewardType.Normal);
        }
        else if (!DeviceContext.HasInternet)
        {
            SoundSystem.Play(Sounds.NoClick);
            Toast.ShowToast(Localization.Translate(Strings.NoInternet));
        }
        else if (AdManager_Template.i is not null)
        {
            currentRewardedButton = this;
            SoundSystem.Play(Sounds.Click);
            ShowOrLoad();
        }
    }

    protected virtual void ShowReward()
    {
        StopListening();
        SmartRewardedVideo.OnFailedToShow += OnFailedToShow;
        SmartRewardedVideo.OnClosed += AfterRewardedClosed;
        SmartRewardedVideo.OnRewarded += AfterRewardedCompleted;
        SmartRewardedVideo.Show();
    }

    protected virtual void OnFailedToShow(RewardType type) => EndShow();

    /// <summary>The ad is over, whether it paid or not.</summary>
    protected virtual void AfterRewardedClosed(RewardType type) => EndShow();

    protected virtual void RewardedLoaded(RewardType type)
    {
        StopLoading();
        ShowReward();
    }

    protected virtual void OnRewardedFailedToLoad(RewardType type)
    {
        Release();
        DeactivateLoadingState();
    }

    /// <summary>The button has stopped waiting. Should the ad load after all, it is still shown and still pays.</summary>
    protected virtual void OnLoadTimedOut()
    {
        IsLoading = false;
        ReleaseSlot();
        DeactivateLoadingState();
    }

    protected virtual void AfterRewardedCompleted(RewardType type)
    {
        ReleaseSlot();
        SmartRewardedVideo.OnRewarded -= AfterRewardedCompleted;
        ARewardedWasSeen(type);
        GiveReward(type);
    }

    /// <summary>Comes before <see cref="GiveReward"/> when an ad really was watched.</summary>
    protected abstract void ARewardedWasSeen(RewardType type);

    protected abstract void GiveReward(RewardType type);

    protected abstract void ActivateLoadingState();

    protected abstract void DeactivateLoadingState();

    protected override void OnDisabled()
    {
        Release();
        StopRoutines();
    }

    private void ShowOrLoad()
    {
        if (SmartRewardedVideo.isLoaded)
        {
            ShowReward();
            return;
        }

        StopListening();
        SmartRewardedVideo.OnStoppedLoading += StoppedLoading;
        IsLoading = true;
        TimeOut_cor = RunAfter(Wait.Seconds(LoadTimeOutSeconds), OnLoadTimedOut);
        SmartRewardedVideo.LoadAd();
        ActivateLoadingState();
    }

    private void StoppedLoading(bool success, RewardType type)
    {
        if (currentRewardedButton.Exists() && currentRewardedButton != this)
        {
            // This button has timed out and another has asked since: the ad is that one's, and must not pay both.
            StopListening();
        }
        else if (success)
        {
            RewardedLoaded(type);
        }
        else
        {
            OnRewardedFailedToLoad(type);
        }
    }

    // The reward listener goes too: after an ad closed early it would collect on the next ad of any other button.
    private void EndShow()
    {
        Release();
        RunAfter(Wait.Frame, DeactivateLoadingState);
    }

    private void Release()
    {
        ReleaseSlot();
        StopLoading();
        StopListening();
    }

    private void ReleaseSlot()
    {
        if (currentRewardedButton == this)
        {
            currentRewardedButton = null;
        }
    }

    private void StopLoading()
    {
        IsLoading = false;
        TimeOut_cor?.Stop();
    }

    private void StopListening()
    {
        SmartRewardedVideo.OnStoppedLoading -= StoppedLoading;
        SmartRewardedVideo.OnFailedToShow -= OnFailedToShow;
        SmartRewardedVideo.OnClosed -= AfterRewardedClosed;
        SmartRewardedVideo.OnRewarded -= AfterRewardedCompleted;
    }
}
