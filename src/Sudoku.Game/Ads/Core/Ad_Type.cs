namespace Sudoku.Game.Ads.Core;

/// <summary>The format of an ad unit.</summary>
public enum Ad_Type
{
    Undefined = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
    RewardedInterstitial = 4,
    AppOpenAd = 5,
    MRECT = 6,
}
