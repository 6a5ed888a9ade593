/*
 * Adapts the shared full-screen ad unit to the app-open format. The constructor passes the base
 * class's events on under app-open names, SetUp subscribes to the format and then reports the unit
 * ready, and Show presents a loaded ad or leaves a flag behind. The two failure handlers log first
 * and then leave the rest to the base class.
 */
using Sudoku.Game.Ads.Modules;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Core;

/// <summary>The unit of an ad shown as the game starts or comes back.</summary>
public sealed class Ad_Video_AppOpen : Ad_FullScreen
{
    public Ad_Video_AppOpen()
    {
        // Each lambda reads its app-open event when the base event fires, so subscribers that join
        // after construction are still called, and an event without subscribers is skipped.
        OnLoaded += (_, info) => OnAppOpenLoaded?.Invoke(this, info);
        OnFailedToLoad += (_, error) => OnAppOpenFailedToLoad?.Invoke(this, error);
        OnOpening += (_, info) => OnAppOpenOpening?.Invoke(this, info);
        OnFailedToShow += (_, error, info) => OnAppOpenFailedToOpen?.Invoke(this, error, info);
        OnClosed += (_, info) => OnAppOpenClosed?.Invoke(this, info);
        OnPaidEvent += (_, info) => OnAppOpenPaidEvent?.Invoke(this, info);
        OnClicked += (_, info) => OnAppOpenClickedEvent?.Invoke(this, info);
    }

    public event AdAppOpenHandler? OnAppOpenLoaded;
    public event AdAppOpenHandler_FailedToLoad? OnAppOpenFailedToLoad;
    public event AdAppOpenHandler? OnAppOpenOpening;
    public event AdAppOpenHandler_FailedToShow? OnAppOpenFailedToOpen;
    public event AdAppOpenHandler? OnAppOpenClosed;
    public event AdAppOpenHandler? OnAppOpenPaidEvent;
    public event AdAppOpenHandler? OnAppOpenClickedEvent;

    protected override IFullScreenAds Format => PlatformServices.Mediation.AppOpen;

    protected override bool IsFormatInitialized => AdModulesManager.ModulesContext.IsInitialized_AppOpen;

    public override Ad_Type GetAdType() => Ad_Type.AppOpenAd;

    /// <summary>Shows the ad that is ready, or else the one that a load under way brings. It starts no load.</summary>
    public override void Show()
    {
        if (GetLoaded())
        {
            Present();
        }
        else
        {
            playAfter_loaded = true;
        }
    }

    protected override void SetUp()
    {
        // Subscribing comes first, so that a load begun in answer to the finished report cannot
        // send its result before the unit listens.
        ListenToFormat();
        FinishedInitializing();
    }

    protected override void HandleLoadFailed(AdError error)
    {
        LogWhileOnline($"Ads: AdAppOpen Failed To Load: {error.Message}");
        base.HandleLoadFailed(error);
    }

    protected override void HandleDisplayFailed(AdError error, AdInfo info)
    {
        LogWhileOnline($"Ads: AdAppOpen Failed To Open: {error.Message}");
        base.HandleDisplayFailed(error, info);
    }

    private static void LogWhileOnline(string message)
    {
        // A failure while the device is offline goes unlogged here, but the callers still pass it
        // to the base class.
        if (DeviceContext.HasInternet)
        {
            Trace.LogError_NoReport(message);
        }
    }
}
