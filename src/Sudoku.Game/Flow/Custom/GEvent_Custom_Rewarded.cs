using Sudoku.Game.Ads.Policy.Rewards;

namespace Sudoku.Game.Flow.Custom;

/// <summary>A video was watched to open a custom difficulty.</summary>
public sealed class GEvent_Custom_Rewarded : GEvent<GEvent_Custom_Rewarded>
{
    public int Diff;
    public SmartRewardedVideo.RewardType rewardType;
}
