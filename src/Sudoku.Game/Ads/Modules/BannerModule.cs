/*
 * Passes the banner settings to the manager, which sets up the units, and only then raises a
 * static event for code that waits on banners.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;

namespace Sudoku.Game.Ads.Modules;

/// <summary>Builds the banner units.</summary>
public sealed class BannerModule() : FormatModule<AdSettings_Banner>(Name, AdModuleType.AdFormat)
{
    public const string Name = "Banner";

    public static event Action? OnBannerModuleFinished;

    protected override void SetUp(AdManager manager, AdSettings_Banner settings)
    {
        manager.SetUp_Banner(settings);
        OnBannerModuleFinished?.Invoke();
    }
}
