/*
 * Relays what each ad unit reports to static events, so that other code can follow a whole ad
 * format without holding its units. An AddDefaultListeners overload for each format subscribes to
 * one unit, and its lambdas pass that unit and the event's data on. For the full-screen formats it
 * first subscribes handlers that clear the screen flags and, for some outcomes, reset the timers.
 * Delegates run in the order they were added, so on those outcomes the clean-up is over before the
 * static event reaches its listeners.
 */
using Sudoku.Game.Flow.Loading;

namespace Sudoku.Game.Ads.Core;

// One static event for each format and outcome, raised on the main thread after the manager's own bookkeeping.
public abstract partial class AdManager_Template
{
    /// <summary>
    /// Being static, these events keep a reference to each subscriber until it unsubscribes, so a
    /// short-lived listener has to remove itself.
    /// </summary>
    public static event AdAppOpenHandler? OnAppOpenLoaded;
    public static event AdAppOpenHandler_FailedToLoad? OnAppOpenFailToLoad;
    public static event AdAppOpenHandler? OnAppOpenOpening;
    public static event AdAppOpenHandler_FailedToShow? OnAppOpenFailedToShow;
    public static event AdAppOpenHandler? OnAppOpenClosed;
    public static event AdAppOpenHandler? OnAppOpenPaidEvent;
    public static event AdAppOpenHandler? OnAppOpenRecordImpression;

    public static event AdBannerHandler? OnBannerLoaded;
    public static event AdBannerHandler_FailedToLoad? OnBannerFailedToLoad;
    public static event AdBannerHandler? OnBannerOpening;
    public static event AdBannerHandler? OnBannerCollapsed;
    public static event AdBannerHandler? OnBannerPaidEvent;
    public static event AdBannerHandler? OnBannerClickedEvent;
    public static event AdBannerHandler_Simple? OnBannerShowCalled;
    public static event AdBannerHandler_Simple? OnBannerHideCalled;

    public static event AdInterstitialHandler? OnInterstitialLoaded;
    public static event AdInterstitialHandler_FailedToLoad? OnInterstitialFailedToLoad;
    public static event AdInterstitialHandler_FailedToShow? OnInterstitialFailedToShow;
    public static event AdInterstitialHandler? OnInterstitialClosed;
    public static event AdInterstitialHandler? OnInterstitialPaidEvent;
    public static event AdInterstitialHandler? OnInterstitialClicked;

    public static event AdRewardedHandler_Simple? OnRewardedStartedLoading;
    public static event AdRewardedHandler? OnRewardedLoaded;
    public static event AdRewardedHandler_FailedToLoad? OnRewardedFailedToLoad;
    public static event AdRewardedHandler_Simple? OnRewardedStoppedLoading;
    public static event AdRewardedHandler? OnRewardedOpening;
    public static event AdRewardedHandler_FailedToShow? OnRewardedFailedToShow;
    public static event AdRewardedHandler_EarnedReward? OnRewardedUserEarnedReward;
    public static event AdRewardedHandler? OnRewardedClosed;
    public static event AdRewardedHandler? OnRewardedPaidEvent;
    public static event AdRewardedHandler? OnRewardedClicked;

    /// <summary>
    /// Call it once per unit: a second call would add the same handlers again and raise the static
    /// events twice.
    /// </summary>
    private static void AddDefaultListeners(Ad_Video_AppOpen unit)
    {
        // A failed opening frees the screen but leaves the timers as they were; a closed ad does
        // both.
        unit.OnAppOpenFailedToOpen += (_, _, _) => ReleaseScreen();
        unit.OnAppOpenClosed += (_, _) => ReleaseScreenAndResetTimers();

        // The static event is read when the unit raises its own, so listeners that subscribe after
        // this call are still reached, and with no listeners the null check skips the call.
        unit.OnAppOpenLoaded += (_, info) => OnAppOpenLoaded?.Invoke(unit, info);
        unit.OnAppOpenFailedToLoad += (_, error) => OnAppOpenFailToLoad?.Invoke(unit, error);
        unit.OnAppOpenOpening += (_, info) => OnAppOpenOpening?.Invoke(unit, info);
        unit.OnAppOpenFailedToOpen += (_, error, info) => OnAppOpenFailedToShow?.Invoke(unit, error, info);
        unit.OnAppOpenClosed += (_, info) => OnAppOpenClosed?.Invoke(unit, info);
        unit.OnAppOpenPaidEvent += (_, info) => OnAppOpenPaidEvent?.Invoke(unit, info);
        unit.OnAppOpenClickedEvent += (_, info) => OnAppOpenRecordImpression?.Invoke(unit, info);
    }

    /// <summary>
    /// Banners touch neither the screen flags nor the timers here, so this overload only forwards.
    /// </summary>
    private static void AddDefaultListeners(Ad_Banner unit)
    {
        unit.OnBannerLoaded += (_, info) => OnBannerLoaded?.Invoke(unit, info);
        unit.OnBannerFailedToLoaded += (_, error) => OnBannerFailedToLoad?.Invoke(unit, error);
        // The unit's expanded event goes out under the name OnBannerOpening.
        unit.OnBannerExpanded += (_, info) => OnBannerOpening?.Invoke(unit, info);
        unit.OnBannerCollapse += (_, info) => OnBannerCollapsed?.Invoke(unit, info);
        unit.OnBannerPaidEvent += (_, info) => OnBannerPaidEvent?.Invoke(unit, info);
        unit.OnBannerClickedEvent += (_, info) => OnBannerClickedEvent?.Invoke(unit, info);
        unit.OnBannerShowCalled += _ => OnBannerShowCalled?.Invoke(unit);
        unit.OnBannerHideCalled += _ => OnBannerHideCalled?.Invoke(unit);
    }

    private static void AddDefaultListeners(Ad_Video_Interstitial unit)
    {
        // Added before the forwarding handlers, so the flags are already cleared when a static
        // listener runs, even one that throws.
        unit.OnInterstitialFailedToShow += (_, _, _) => ReleaseScreen();
        unit.OnInterstitialClosed += (_, _) => ReleaseScreenAndResetTimers();

        unit.OnInterstitialLoaded += (_, info) => OnInterstitialLoaded?.Invoke(unit, info);
        unit.OnInterstitialFailedToLoad += (_, error) => OnInterstitialFailedToLoad?.Invoke(unit, error);
        unit.OnInterstitialFailedToShow += (_, error, info) => OnInterstitialFailedToShow?.Invoke(unit, error, info);
        unit.OnInterstitialClosed += (_, info) => OnInterstitialClosed?.Invoke(unit, info);
        unit.OnInterstitialPaidEvent += (_, info) => OnInterstitialPaidEvent?.Invoke(unit, info);
        unit.OnInterstitialClickedEvent += (_, info) => OnInterstitialClicked?.Invoke(unit, info);
    }

    private static void AddDefaultListeners(Ad_Video_Rewarded unit)
    {
        unit.OnRewardedFailedToShow += (_, _, _) => ReleaseScreen();
        // Closing a rewarded ad frees the screen without resetting the timers. The reset hangs on
        // the reward instead, so an ad closed with no reward earned leaves them untouched.
        unit.OnRewardedClosed += (_, _) => ReleaseScreen();
        unit.OnRewardedUserEarnedReward += (_, _, _) => FireTimersReset();

        unit.OnRewardedStartedLoading += _ => OnRewardedStartedLoading?.Invoke(unit);
        unit.OnRewardedLoaded += (_, info) => OnRewardedLoaded?.Invoke(unit, info);
        unit.OnRewardedFailedToLoad += (_, error) => OnRewardedFailedToLoad?.Invoke(unit, error);
        unit.OnRewardedStoppedLoading += _ => OnRewardedStoppedLoading?.Invoke(unit);
        unit.OnRewardedOpening += (_, info) => OnRewardedOpening?.Invoke(unit, info);
        unit.OnRewardedFailedToShow += (_, error, info) => OnRewardedFailedToShow?.Invoke(unit, error, info);
        unit.OnRewardedUserEarnedReward += (_, reward, info) => OnRewardedUserEarnedReward?.Invoke(unit, reward, info);
        unit.OnRewardedClosed += (_, info) => OnRewardedClosed?.Invoke(unit, info);
        unit.OnRewardedPaidEvent += (_, info) => OnRewardedPaidEvent?.Invoke(unit, info);
        unit.OnRewardedClicked += (_, info) => OnRewardedClicked?.Invoke(unit, info);
    }

    /// <summary>
    /// Shared by the failure and close paths of the app-open, interstitial and rewarded formats, so
    /// WaitInterstitial is cleared after ads that are not interstitials too.
    /// </summary>
    private static void ReleaseScreen()
    {
        MinimizedForAd = false;
        LoadingScreenManager.WaitInterstitial = false;
    }

    /// <summary>
    /// Serves closed app-open and interstitial ads. The flags are cleared first, so whatever the
    /// timer reset sets off finds the screen already released.
    /// </summary>
    private static void ReleaseScreenAndResetTimers()
    {
        ReleaseScreen();
        FireTimersReset();
    }
}
