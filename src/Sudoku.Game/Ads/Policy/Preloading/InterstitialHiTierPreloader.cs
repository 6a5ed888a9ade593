using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Modules;

namespace Sudoku.Game.Ads.Policy.Preloading;

/// <summary>Keeps the hi-tier interstitial loaded, at any level, if it is switched on.</summary>
public sealed class InterstitialHiTierPreloader : AdPreloaderBase
{
    public InterstitialHiTierPreloader(PreloadRCSettings settings, params IEnumerable<string> aliases)
        : base(settings)
    {
        PreloadInstances = [.. aliases];
        Adopt(AdManager.adsRCSettings.InterstitialHiTierActive ? PreloadInstances : [], AdManager_Template.GetInterstitial, Load);
    }

    /// <summary>The aliases that it was made for.</summary>
    public IReadOnlyList<string> PreloadInstances { get; }

    public static void AttachToModule() => InterstitialModule.OnInterstitialModuleFinished += InitializePreload;

    private static void InitializePreload() => _ = new InterstitialHiTierPreloader(
        AdManager.adsRCSettings.HiTierInterstitialsPreloads, AdManager.HITIER_INTERSTITIAL_adsCheck);
}
