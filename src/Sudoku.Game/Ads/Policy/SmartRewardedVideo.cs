namespace Sudoku.Game.Ads.Policy;

/// <summary>The one way in which the game loads and shows rewarded ads.</summary>
public static class SmartRewardedVideo
{
    /// <summary>The source of a rewarded ad.</summary>
    public enum RewardType
    {
        EaseIn = 0,
        Normal = 1,
        HiTier = 2,
    }
}
