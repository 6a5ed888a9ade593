using Sudoku.Game.Ads.Policy.Preloading;
using Sudoku.Game.Ads.Policy.Rewards;

namespace Sudoku.Game.Ads.Policy;

/// <summary>The remote tuning of the ad policy. A section that is left out falls back to a more general one.</summary>
public sealed class AdsRCSettings
{
    public const string RC_KEY = "ADS_NEW";

    public bool InterstitialHiTierActive;
    public SmartRewardedVideoRCSettings? smartVideoRewarded;
    public PreloadRCSettings? defaultPreloads;
    public PreloadRCSettings? hiTierInterstitialsPreloads;
    public PreloadRCSettings? appOpenPreloads;
    public PreloadRCSettings? interstitialPreloads;

    public SmartRewardedVideoRCSettings SmartVideoRewarded => smartVideoRewarded ??= new();

    public PreloadRCSettings DefaultPreloads => defaultPreloads ??= new();

    public PreloadRCSettings AppOpenPreloads => appOpenPreloads ??= DefaultPreloads;

    public PreloadRCSettings InterstitialPreloads => interstitialPreloads ??= DefaultPreloads;

    public PreloadRCSettings HiTierInterstitialsPreloads => hiTierInterstitialsPreloads ??= InterstitialPreloads;
}
