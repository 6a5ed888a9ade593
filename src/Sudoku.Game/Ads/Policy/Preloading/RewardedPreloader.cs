using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy.Rewards;

namespace Sudoku.Game.Ads.Policy.Preloading;

/// <summary>Keeps rewarded units loaded. The game's own are looked after by <see cref="SmartRewardedVideo"/> instead.</summary>
public sealed class RewardedPreloader : AdPreloaderBase
{
    public RewardedPreloader(PreloadRCSettings settings, params IEnumerable<string> aliases)
        : base(settings) => Adopt(aliases, AdManager_Template.GetRewarded, unit => unit.LoadAd());
}
