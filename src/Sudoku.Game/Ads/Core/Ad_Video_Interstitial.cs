/*
 * Runs the interstitial unit, whose main work is to turn two possible signs of the end of a show
 * into one close. Once Show has presented the ad, the format's Displayed report and the game's
 * return from a pause both lead to CloseOnce, which lets the first through to HandleClosed on the
 * main thread. SetUp subscribes to both signs, and reports the unit ready only when the creation
 * of the mediation extras calls back.
 */
using Sudoku.Game.Ads.Modules;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Core;

/// <summary>
/// The unit of an ad shown between screens. Each show closes once: at the report that it was displayed, which the
/// suspended game hears only when it runs again, or at the game's return from its pause, whichever comes first.
/// </summary>
public sealed class Ad_Video_Interstitial : Ad_FullScreen
{
    private bool closed_event_launched;

    public Ad_Video_Interstitial()
    {
        OnLoaded += (_, info) => OnInterstitialLoaded?.Invoke(this, info);
        OnFailedToLoad += (_, error) => OnInterstitialFailedToLoad?.Invoke(this, error);
        OnFailedToShow += (_, error, info) => OnInterstitialFailedToShow?.Invoke(this, error, info);
        OnClosed += (_, info) => OnInterstitialClosed?.Invoke(this, info);
        OnPaidEvent += (_, info) => OnInterstitialPaidEvent?.Invoke(this, info);
        OnClicked += (_, info) => OnInterstitialClickedEvent?.Invoke(this, info);
    }

    public event AdInterstitialHandler? OnInterstitialLoaded;
    public event AdInterstitialHandler_FailedToLoad? OnInterstitialFailedToLoad;
    public event AdInterstitialHandler_FailedToShow? OnInterstitialFailedToShow;
    public event AdInterstitialHandler? OnInterstitialClosed;
    public event AdInterstitialHandler? OnInterstitialPaidEvent;
    public event AdInterstitialHandler? OnInterstitialClickedEvent;

    public AdInfo DebugAdInfo => MadeUpInfo("INTER");

    public override bool showing
    {
        get => base.showing;
        protected set
        {
            Trace.Log($"Ads_Int_debug_Showing: {value} {Alias} {ID}");
            base.showing = value;
        }
    }

    protected override IFullScreenAds Format => PlatformServices.Mediation.Interstitial;

    protected override bool IsFormatInitialized => AdModulesManager.ModulesContext.IsInitialized_Interstitial;

    public override Ad_Type GetAdType() => Ad_Type.Interstitial;

    /// <summary>Shows the ad that is ready; without one it only starts a load.</summary>
    public override void Show()
    {
        // Tested before isLoaded, so an ad that is already loaded is held back too, and no load
        // starts.
        if (GetNoAds())
        {
            return;
        }

        if (!isLoaded)
        {
            LoadAd();
            return;
        }

        Trace.Log("ADS: Visualizando Interstitial...");
        // Both fields are set before Present because either sign of the end may follow it at once;
        // a closed_event_launched left true from the last show would swallow this show's close.
        closed_event_launched = false;
        showing = true;
        Present();
    }

    protected override void SetUp()
    {
        // A unit without an id leaves before it subscribes to anything, and FinishedInitializing
        // is not called here for it.
        if (ID.Length == 0)
        {
            Trace.LogWarning($"Ads: {Alias} has empty ID. Bailing...");
            return;
        }

        Trace.Log($"Ads: Ad get new AdUnitID: {ID}");
        AdManager_Template.OnAppUnpaused += AppUnpaused;
        ListenToFormat();
        AdMediationExtraManager.CallInterstitialCreateExtras(this, FinishedInitializing);
    }

    protected override void ListenToDisplay() => Format.Displayed += CloseOnce;

    protected override void LoadTheAd()
    {
        Trace.Log("Ads: Cargando Interstitial...");
        Trace.Log($"Ads_Int_debug_LoadCall: {Alias} {ID}");
        base.LoadTheAd();
    }

    protected override void HandleLoaded(AdInfo info)
    {
        Trace.LogWarning($"Ads_Int_debug_Loaded: {Alias} {ID}");
        base.HandleLoaded(info);
        LastMediationClassName = info.NetworkName;
    }

    protected override void HandleLoadFailed(AdError error)
    {
        Trace.Log($"Ads_Int_debug_FailLoaded: {Alias} {ID}");
        if (DeviceContext.HasInternet)
        {
            Trace.Log($"Ads: Interstitial Failed To Load: {error.Message}");
        }

        base.HandleLoadFailed(error);
    }

    protected override void HandleClosed(AdInfo info)
    {
        LastMediationClassName = info.NetworkName;
        Trace.Log($"Ads: Int {Alias} Closed event!");
        base.HandleClosed(info);
    }

    private void AppUnpaused()
    {
        // closed_event_launched is still false before the first show, so without this test a plain
        // pause and return would report the close of an ad that never appeared.
        if (showing)
        {
            CloseOnce(ID, MadeUpInfo("Interstitial"));
        }
    }

    private void CloseOnce(string id, AdInfo info)
    {
        // The format's reports carry a unit id, and those of other units must not close this one.
        if (id != ID || closed_event_launched)
        {
            return;
        }

        // Set before HandleClosed is handed over: if Displayed arrives and the game then returns
        // from its pause, the second call finds true and stops, even if the handler has not run
        // yet.
        closed_event_launched = true;
        Trace.Log($"Ads: Int {Alias} Closed!");
        OnMainThread(() => HandleClosed(info));
    }
}
