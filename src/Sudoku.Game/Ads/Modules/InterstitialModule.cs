/*
 * Connects the interstitial settings to the manager, which builds the units, and then tells
 * listeners.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;

namespace Sudoku.Game.Ads.Modules;

/// <summary>Builds the interstitial units.</summary>
public sealed class InterstitialModule() : FormatModule<AdSettings_Interstitial>(Name, AdModuleType.AdFormat)
{
    public const string Name = "Interstitial";

    public static event Action? OnInterstitialModuleFinished;

    protected override void SetUp(AdManager manager, AdSettings_Interstitial settings)
    {
        manager.SetUp_Interstitials(settings);
        // Raised after the set-up, so a listener can already look the units up.
        OnInterstitialModuleFinished?.Invoke();
    }
}
