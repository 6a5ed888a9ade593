/*
 * When the app-open module has reported, this builds a preloader for the one app-open unit,
 * provided the remote config makes the resume ad an app-open one.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Modules;

namespace Sudoku.Game.Ads.Policy.Preloading;

/// <summary>Keeps the app-open ad loaded, in a run whose resume ad is one.</summary>
public sealed class AppOpenPreloader : AdPreloaderBase
{
    public AppOpenPreloader(PreloadRCSettings settings, params IEnumerable<string> aliases)
        : base(settings) => Adopt(aliases, AdManager_Template.GetAppOpen, Load);

    public static void AttachToModule() => AppOpenModule.OnAppOpenModuleFinished += InitializePreload;

    private static void InitializePreload()
    {
        if (RemoteConfigManager.AppMaximizedAd.IsAppMaximizedAppOpen)
        {
            // No field keeps the object; once it adopts a unit, the handlers it adds there hold on
            // to it.
            _ = new AppOpenPreloader(AdManager.adsRCSettings.AppOpenPreloads, AdManager.INIT_APPOPEN_UNIT_ID);
        }
    }
}
