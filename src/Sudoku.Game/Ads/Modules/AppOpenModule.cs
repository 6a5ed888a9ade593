/*
 * Passes the app-open settings to the manager, which sets up the units, and then raises a static
 * event, so its listeners run after that call has returned.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;

namespace Sudoku.Game.Ads.Modules;

/// <summary>Builds the app-open units.</summary>
public sealed class AppOpenModule() : FormatModule<AdSettings_AppOpen>(Name, AdModuleType.AdFormat)
{
    public const string Name = "AppOpenAds";

    public static event Action? OnAppOpenModuleFinished;

    protected override void SetUp(AdManager manager, AdSettings_AppOpen settings)
    {
        manager.SetUp_AppOpen(settings);
        OnAppOpenModuleFinished?.Invoke();
    }
}
