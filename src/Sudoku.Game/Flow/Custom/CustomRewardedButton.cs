using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Flow.Profiles;
using RewardType = Sudoku.Game.Ads.Policy.Rewards.SmartRewardedVideo.RewardType;

namespace Sudoku.Game.Flow.Custom;

/// <summary>A difficulty's button that asks for a video first, where remote configuration says so.</summary>
public sealed class CustomRewardedButton : GenericRewardedButton
{
    private Action<bool>? afterRewarded;

    public int CustomDiff { get; private set; } = CustomGameManager.Extreme;
    public required CustomGamePanelManager diffPopUp { get; init; }

    /// <summary>The mark that tells the player about the video.</summary>
    public required Node AdPanel { get; init; }

    public static bool HasRewarded(int customDiff) =>
        customDiff == CustomGameManager.Extreme && RemoteConfigManager.CustomExtremeRewarded;

    /// <summary>The picker takes no choice while one is pending, so the button needs no guard of its own.</summary>
    public void ButtonClicked() =>
        diffPopUp.ButtonClickedWithDelegate(CustomDiff, HasRewarded(CustomDiff) ? rewardDelegate : null);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        afterRewarded = null;
        CustomDiff = Node.Get<CustomButton_starSelector>()?.Diff ?? CustomDiff;
        AdPanel.Active = HasRewarded(CustomDiff);
    }

    protected override void GiveReward(RewardType type)
    {
        if (afterRewarded is null)
        {
            // The video came after the button had given up on it. It was watched, so it pays.
            diffPopUp.ButtonClickedWithDelegate(CustomDiff, null);
        }

        Answer(true);
    }

    protected override void ARewardedWasSeen(RewardType type) =>
        new GEvent_Custom_Rewarded { Diff = CustomDiff, rewardType = type }.FireEvent();

    protected override void OnFailedToShow(RewardType type)
    {
        base.OnFailedToShow(type);
        Answer(false);
    }

    protected override void OnRewardedFailedToLoad(RewardType type)
    {
        base.OnRewardedFailedToLoad(type);
        Answer(false);
    }

    protected override void OnLoadTimedOut()
    {
        base.OnLoadTimedOut();
        Answer(false);
    }

    protected override void AfterRewardedClosed(RewardType type)
    {
        base.AfterRewardedClosed(type);
        Answer(false);
    }

    private void rewardDelegate(Action<bool> after)
    {
        afterRewarded = after;
        var canShowVideo = DeviceContext.HasInternet && AdManager_Template.i is not null;
        if (canShowVideo && !Profile.instance.IsNoAds)
        {
            Node.Get<PlaySoundButton>()?.MakeSound(Sounds.Clicked);
        }

        // This pays at once when ads are off, and tells a player who is offline.
        Rewarded();
        if (!canShowVideo)
        {
            Answer(false);
        }
    }

    /// <summary>Tells the picker how the video went. Only the first answer counts.</summary>
    private void Answer(bool earned)
    {
        var after = afterRewarded;
        afterRewarded = null;
        after?.Invoke(earned);
    }
}
