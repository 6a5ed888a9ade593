using Sudoku.Game.Flow.Loading;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Ads.Core;

// One static event for each format and outcome, raised on the main thread after the manager's own bookkeeping.
public abstract partial class AdManager_Template
{
    public static event Action<Ad_Video_AppOpen, AdInfo>? OnAppOpenLoaded;
    public static event Action<Ad_Video_AppOpen, AdError>? OnAppOpenFailToLoad;
    public static event Action<Ad_Video_AppOpen, AdInfo>? OnAppOpenOpening;
    public static event Action<Ad_Video_AppOpen, AdError, AdInfo>? OnAppOpenFailedToShow;
    public static event Action<Ad_Video_AppOpen, AdInfo>? OnAppOpenClosed;
    public static event Action<Ad_Video_AppOpen, AdInfo>? OnAppOpenPaidEvent;
    public static event Action<Ad_Video_AppOpen, AdInfo>? OnAppOpenRecordImpression;

    public static event Action<Ad_Banner, AdInfo>? OnBannerLoaded;
    public static event Action<Ad_Banner, AdError>? OnBannerFailedToLoad;
    public static event Action<Ad_Banner, AdInfo>? OnBannerOpening;
    public static event Action<Ad_Banner, AdInfo>? OnBannerCollapsed;
    public static event Action<Ad_Banner, AdInfo>? OnBannerPaidEvent;
    public static event Action<Ad_Banner, AdInfo>? OnBannerClickedEvent;
    public static event Action<Ad_Banner>? OnBannerShowCalled;
    public static event Action<Ad_Banner>? OnBannerHideCalled;

    public static event Action<Ad_Video_Interstitial, AdInfo>? OnInterstitialLoaded;
    public static event Action<Ad_Video_Interstitial, AdError>? OnInterstitialFailedToLoad;
    public static event Action<Ad_Video_Interstitial, AdError, AdInfo>? OnInterstitialFailedToShow;
    public static event Action<Ad_Video_Interstitial, AdInfo>? OnInterstitialClosed;
    public static event Action<Ad_Video_Interstitial, AdInfo>? OnInterstitialPaidEvent;
    public static event Action<Ad_Video_Interstitial, AdInfo>? OnInterstitialClicked;

    public static event Action<Ad_Video_Rewarded>? OnRewardedStartedLoading;
    public static event Action<Ad_Video_Rewarded, AdInfo>? OnRewardedLoaded;
    public static event Action<Ad_Video_Rewarded, AdError>? OnRewardedFailedToLoad;
    public static event Action<Ad_Video_Rewarded>? OnRewardedStoppedLoading;
    public static event Action<Ad_Video_Rewarded, AdInfo>? OnRewardedOpening;
    public static event Action<Ad_Video_Rewarded, AdError, AdInfo>? OnRewardedFailedToShow;
    public static event Action<Ad_Video_Rewarded, AdReward, AdInfo>? OnRewardedUserEarnedReward;
    public static event Action<Ad_Video_Rewarded, AdInfo>? OnRewardedClosed;
    public static event Action<Ad_Video_Rewarded, AdInfo>? OnRewardedPaidEvent;
    public static event Action<Ad_Video_Rewarded, AdInfo>? OnRewardedClicked;

    private static void AddDefaultListeners(Ad_Video_AppOpen unit)
    {
        unit.OnFailedToShow += (_, _, _) => ReleaseScreen();
        unit.OnClosed += (_, _) => ReleaseScreenAndResetTimers();

        unit.OnLoaded += (_, info) => OnAppOpenLoaded?.Invoke(unit, info);
        unit.OnFailedToLoad += (_, error) => OnAppOpenFailToLoad?.Invoke(unit, error);
        unit.OnOpening += (_, info) => OnAppOpenOpening?.Invoke(unit, info);
        unit.OnFailedToShow += (_, error, info) => OnAppOpenFailedToShow?.Invoke(unit, error, info);
        unit.OnClosed += (_, info) => OnAppOpenClosed?.Invoke(unit, info);
        unit.OnPaidEvent += (_, info) => OnAppOpenPaidEvent?.Invoke(unit, info);
        unit.OnClicked += (_, info) => OnAppOpenRecordImpression?.Invoke(unit, info);
    }

    private static void AddDefaultListeners(Ad_Banner unit)
    {
        unit.OnLoaded += (_, info) => OnBannerLoaded?.Invoke(unit, info);
        unit.OnFailedToLoad += (_, error) => OnBannerFailedToLoad?.Invoke(unit, error);
        unit.OnBannerExpanded += (_, info) => OnBannerOpening?.Invoke(unit, info);
        unit.OnBannerCollapse += (_, info) => OnBannerCollapsed?.Invoke(unit, info);
        unit.OnPaidEvent += (_, info) => OnBannerPaidEvent?.Invoke(unit, info);
        unit.OnClicked += (_, info) => OnBannerClickedEvent?.Invoke(unit, info);
        unit.OnBannerShowCalled += _ => OnBannerShowCalled?.Invoke(unit);
        unit.OnBannerHideCalled += _ => OnBannerHideCalled?.Invoke(unit);
    }

    private static void AddDefaultListeners(Ad_Video_Interstitial unit)
    {
        unit.OnFailedToShow += (_, _, _) => ReleaseScreen();
        unit.OnClosed += (_, _) => ReleaseScreenAndResetTimers();

        unit.OnLoaded += (_, info) => OnInterstitialLoaded?.Invoke(unit, info);
        unit.OnFailedToLoad += (_, error) => OnInterstitialFailedToLoad?.Invoke(unit, error);
        unit.OnFailedToShow += (_, error, info) => OnInterstitialFailedToShow?.Invoke(unit, error, info);
        unit.OnClosed += (_, info) => OnInterstitialClosed?.Invoke(unit, info);
        unit.OnPaidEvent += (_, info) => OnInterstitialPaidEvent?.Invoke(unit, info);
        unit.OnClicked += (_, info) => OnInterstitialClicked?.Invoke(unit, info);
    }

    private static void AddDefaultListeners(Ad_Video_Rewarded unit)
    {
        unit.OnFailedToShow += (_, _, _) => ReleaseScreen();
        unit.OnClosed += (_, _) => ReleaseScreen();
        unit.OnRewardedUserEarnedReward += (_, _, _) => FireTimersReset();

        unit.OnRewardedStartedLoading += _ => OnRewardedStartedLoading?.Invoke(unit);
        unit.OnLoaded += (_, info) => OnRewardedLoaded?.Invoke(unit, info);
        unit.OnFailedToLoad += (_, error) => OnRewardedFailedToLoad?.Invoke(unit, error);
        unit.OnRewardedStoppedLoading += _ => OnRewardedStoppedLoading?.Invoke(unit);
        unit.OnOpening += (_, info) => OnRewardedOpening?.Invoke(unit, info);
        unit.OnFailedToShow += (_, error, info) => OnRewardedFailedToShow?.Invoke(unit, error, info);
        unit.OnRewardedUserEarnedReward += (_, reward, info) => OnRewardedUserEarnedReward?.Invoke(unit, reward, info);
        unit.OnClosed += (_, info) => OnRewardedClosed?.Invoke(unit, info);
        unit.OnPaidEvent += (_, info) => OnRewardedPaidEvent?.Invoke(unit, info);
        unit.OnClicked += (_, info) => OnRewardedClicked?.Invoke(unit, info);
    }

    private static void ReleaseScreen()
    {
        MinimizedForAd = false;
        LoadingScreenManager.WaitInterstitial = false;
    }

    private static void ReleaseScreenAndResetTimers()
    {
        ReleaseScreen();
        FireTimersReset();
    }
}
