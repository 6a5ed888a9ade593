using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Modules;
using Sudoku.Game.Ads.Policy.Preloading;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Services.Consent;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Policy;

// The one ad that a returning player may see between the splash and the first game. No preloader starts before it is over.
public partial class AdManager
{
    public const string INIT_INTERSTITIAL_UNIT_ID = "InitialInterstitial";
    public const string INIT_APPOPEN_UNIT_ID = "InitialAppOpen";

    public static bool HasInitialDynamicAd =>
        !AdModulesManager.ModulesContext.wasOfflineInit
        && ShowInitDynamicAd
        && !GameFlow_Template.i.Profile.NewProfile
        && !NoAds
        && Profile.TotalLevelID() >= Math.Max(0, THRLVL_INITIAL_DYNAMIC_AD);

    /// <summary>Whether the chosen format has started, and the player has not just had to answer a consent pop-up.</summary>
    public static bool ShowInitDynamicAd =>
        ZorvekCMPManager.CMP_Popups_Opened.Count == 0
        && (DYNAMIC_AD_IS_APPOPEN
            ? AdModulesManager.ModulesContext.IsInitialized_AppOpen
            : AdModulesManager.ModulesContext.IsInitialized_Interstitial);

    private static int THRLVL_INITIAL_DYNAMIC_AD => RemoteConfigManager.THRLVL_INITIAL_INTERSTITIAL;

    private static float DYNAMIC_AD_TIMEOUT => RemoteConfigManager.INITIAL_AD_TIMEOUT;

    private static bool DYNAMIC_AD_IS_APPOPEN => RemoteConfigManager.InitialAdAppOpen;

    private static Ad_FullScreen? InitialUnit =>
        DYNAMIC_AD_IS_APPOPEN ? GetAppOpen(INIT_APPOPEN_UNIT_ID) : GetInterstitial(INIT_INTERSTITIAL_UNIT_ID);

    public static void LoadDynamicAd() => InitialUnit?.LoadAd();

    public void InitializeDynamicAd(Action? callback)
    {
        if (HasInitialDynamicAd)
        {
            LoadDynamicAd();
            GEvent_GF_InitialAd.RegisterListener(ShowAfterSplash);
            GEvent_GF_SceneChange.RegisterListener(SkipInitialAdForMenu);
        }
        else
        {
            AdPreloaderBase.CanPreloadsBeStarted = true;
        }

        callback?.Invoke();
    }

    /// <summary>Shows the initial ad if it is still due and loads in time; <paramref name="finished"/> runs either way.</summary>
    public void ShowInitialDynamicAd(Action? finished)
    {
        if (HasInitialDynamicAd && InitialUnit is { } unit)
        {
            Run(WaitForDynamicAd(unit, DYNAMIC_AD_TIMEOUT, finished));
        }
        else
        {
            FinishInitialAd(finished);
        }
    }

    /// <summary>A time-out of 0 or less waits for as long as the unit takes.</summary>
    private static IEnumerable<Wait> WaitForDynamicAd(Ad_FullScreen unit, float timeOut, Action? finished)
    {
        var waiting = true;
        unit.OnClosed += Closed;
        unit.OnFailedToShow += FailedToShow;
        if (unit.isLoaded)
        {
            Show();
        }
        else
        {
            unit.OnLoaded += Loaded;
            unit.OnFailedToLoad += FailedToLoad;
            unit.LoadAd();
        }

        for (var waited = 0f; waiting && (timeOut <= 0 || waited <= timeOut); waited += Clock.Delta)
        {
            yield return Wait.Frame;
        }

        unit.OnLoaded -= Loaded;
        unit.OnFailedToLoad -= FailedToLoad;
        unit.OnClosed -= Closed;
        unit.OnFailedToShow -= FailedToShow;
        FinishInitialAd(finished);

        void Show()
        {
            unit.OnLoaded -= Loaded;
            unit.Show();
            new GEvent_GF_InitialAdShown { isAppOpen = unit is Ad_Video_AppOpen }.FireEvent();
        }

        void Loaded(Ad_Video _, AdInfo info) => Show();
        void FailedToLoad(Ad_Video _, AdError error) => waiting = false;
        void Closed(Ad_Video _, AdInfo info) => waiting = false;
        void FailedToShow(Ad_Video _, AdError error, AdInfo info) => waiting = false;
    }

    private static void FinishInitialAd(Action? finished)
    {
        AdPreloaderBase.CanPreloadsBeStarted = true;
        IsFirstInterstitial = true;
        finished?.Invoke();
    }

    private void ShowAfterSplash(GEvent_GF_InitialAd request)
    {
        StopAwaitingSplash();
        ShowInitialDynamicAd(request.AdFinished);
    }

    // A splash that leads to the menu never asks for the ad, and the preloaders would wait for good.
    private void SkipInitialAdForMenu(GEvent_GF_SceneChange change)
    {
        if (change.sceneName == SceneNames.Menu)
        {
            StopAwaitingSplash();
            FinishInitialAd(null);
        }
    }

    private void StopAwaitingSplash()
    {
        GEvent_GF_InitialAd.UnregisterListener(ShowAfterSplash);
        GEvent_GF_SceneChange.UnregisterListener(SkipInitialAdForMenu);
    }
}
