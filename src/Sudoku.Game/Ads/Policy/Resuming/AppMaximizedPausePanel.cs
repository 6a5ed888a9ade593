/*
 * Tracks the app's focus and, when the player returns to a level in play, tries to show one
 * app-open or interstitial ad. OnFocus arms a flag on leaving and calls LaunchMaximizedAppAd on
 * return, which runs the ad checks and then either announces a refusal or starts the Attempt
 * routine. Attempt puts up the waiting panel, hides the banner, lets LoadAndShow wait for the ad,
 * and then undoes both. The outcome goes out as an event through Announce. The remote settings
 * choose the format and the waiting times.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Services.Rating;
using static Sudoku.Game.Ads.Policy.AdManager.CheckStepParameters;

namespace Sudoku.Game.Ads.Policy.Resuming;

/// <summary>
/// Shows an ad when the player comes back to a classic game, behind a waiting panel. It is off unless "APP_MAXIMIZED_AD"
/// switches it on, and then takes the changes of focus over from the pause panel.
/// </summary>
public sealed class AppMaximizedPausePanel : Component, IOverlay
{
    public const string CUSTOM_SCENE_ORIGIN = AdManager.INTS_CHECKS_PAUSE;
    public const string CUSTOM_SCENE_DESTINY = AdManager.INTS_CHECKS_GAMEPLAY;
    public const string KEY = $"{CUSTOM_SCENE_ORIGIN}_{CUSTOM_SCENE_DESTINY}";

    private const float SpinDegreesPerSecond = -50;

    /// <summary>
    /// Static, so it outlives the panel, and nothing sets it back: one failed wait counts for as
    /// long as the process runs.
    /// </summary>
    private static bool failedOnce;

    /// <summary>
    /// Set by leaving and used up by the return, so a gain of focus with no counted leave before it
    /// launches nothing.
    /// </summary>
    private bool canAppOpenPause;
    private bool attempting;
    /// <summary>
    /// Stays null until an ad check supplies a unit. Until then the interstitial format has nothing
    /// to load or show.
    /// </summary>
    private Ad_Video_Interstitial? intInstance;

    public static AppMaximizedPausePanel? i { get => field.OrNull(); private set; }

    /// <summary>Whether leaving the game is the pause panel's business.</summary>
    public static bool MinimizingTriggersNormalPause => Settings.MinimizingTriggersNormalPause;

    public static bool IsAppMaximizedAppOpen => Settings.IsAppMaximizedAppOpen;

    public static bool IsAppMaximizedAdActive => Settings.IsAppMaximizedAdActive;

    public static float AppMaximizedMinLoadTime => Settings.AppMaximizedMinLoadTime;

    public static float AppMaximizedMaxLoadTime => Settings.AppMaximizedMaxLoadTime;

    public static bool KeepAnAdAlwaysLoaded => Settings.KeepAnAdAlwaysLoaded;

    public static bool IfFailOnceOnlyShowLoaded => Settings.IfFailOnceOnlyShowWhenLoaded;

    public required Node PausePanel { get; init; }

    public required Node iconLoading { get; init; }

    /// <summary>Whether the scene's level has begun and is not over.</summary>
    public required Func<bool> IsLevelInPlay { get; init; }

    Node? IOverlay.Shown => PausePanel.Active ? PausePanel : null;

    private static AppMaximizedRC Settings => RemoteConfigManager.AppMaximizedAd;

    private static string FormatName => IsAppMaximizedAppOpen ? "AppOpen" : "Interstitial";

    private bool IsAdLoaded => IsAppMaximizedAppOpen ? AdManager_Template.AppOpen_isLoaded : intInstance is { isLoaded: true };

    /// <summary>Makes one attempt, which ends with a <see cref="GEvent_Ads_AppMaximizedAd"/>.</summary>
    public void LaunchMaximizedAppAd()
    {
        // A second return during an attempt is dropped without an event, because the running
        // attempt will announce its own result.
        if (attempting)
        {
            return;
        }

        Trace.Log("AppMaximized: Checking If we have Ad...");
        var results = AdManager.AdCheck_CustomCheck(
            CUSTOM_SCENE_ORIGIN, CUSTOM_SCENE_DESTINY, AdManager.CheckStepParameters.Point | NoAds | Time | LoadAfterNoTime);
        // A unit that already holds an ad is kept. Otherwise the one from this check replaces it,
        // even when that is null.
        if (intInstance is not { isLoaded: true })
        {
            intInstance = results.VideoInstance;
        }

        if (!results.Check)
        {
            Announce(shown: false);
        }
        else if (failedOnce && IfFailOnceOnlyShowLoaded && !IsAdLoaded)
        {
            Trace.Log(
                "AppMaximized: Should not wait for load. Another load failed with this timeout before and ad is not loaded.");
            // The load is still started, so a later return may find the ad ready and get past this
            // branch.
            LoadAd();
            Announce(shown: false);
        }
        else
        {
            Run(Attempt());
        }
    }

    /// <summary>The panel waits for the ad, which ends it, so the back key does nothing.</summary>
    void IOverlay.OnBackKey()
    {
    }

    protected override void OnWake() => i = this;

    protected override void OnStart() => KeepAnAdLoaded();

    protected override void OnUpdate()
    {
        if (attempting && PausePanel.Active)
        {
            iconLoading.Rotation += SpinDegreesPerSecond * Clock.Delta;
        }
    }

    protected override void OnDisabled()
    {
        // A stopped routine can't reach its own clean-up, so the flag is cleared here. Left set,
        // it would make every later launch return at once.
        StopRoutines();
        attempting = false;
    }

    protected override void OnFocus(bool focused)
    {
        // These conditions gate both directions: a leave that fails them doesn't arm the flag, and
        // a return that fails them launches nothing.
        if (!IsAppMaximizedAdActive
            || AdManager_Template.MinimizedForAd
            || InAppRateManager.OutForReview
            || PopUp_Template.IsAnyPopUpActive()
            || !IsLevelInPlay())
        {
            return;
        }

        if (!focused)
        {
            canAppOpenPause = true;
            AdManager_Template.FireTimersReset();
        }
        else if (canAppOpenPause)
        {
            canAppOpenPause = false;
            LaunchMaximizedAppAd();
        }
    }

    private static void Announce(bool shown) => new GEvent_Ads_AppMaximizedAd
    {
        Description = $"AppMaximizedAd: {(shown ? "ok" : "not shown")}",
        Key = KEY,
        Shown = shown,
        IsAppopen = IsAppMaximizedAppOpen,
    }.FireEvent();

    private IEnumerable<Wait> Attempt()
    {
        attempting = true;
        // With a minimum time of 0 or less the attempt runs without the waiting panel.
        PausePanel.Active = AppMaximizedMinLoadTime > 0;
        var bannerShown = AdManager_Template.Banner_Shown;
        AdManager_Template.Banner_Hide();

        yield return Wait.For(LoadAndShow());

        // The banner comes back only if it was up before, so an attempt never brings out one that
        // was hidden.
        if (bannerShown)
        {
            AdManager_Template.Banner_Show();
        }

        PausePanel.Active = attempting = false;
        yield return Wait.Frame;
        KeepAnAdLoaded();
    }

    private IEnumerable<Wait> LoadAndShow()
    {
        Trace.Log(IsAdLoaded ? "AppMaximized: Ad Already Loaded" : "AppMaximized: Loading Ad");
        LoadAd();
        yield return Wait.Frame;

        var waited = 0f;
        // With the default times of 1 and 4, an ad ready after 0.5 seconds is held until 1, one
        // ready after 2 goes out at once, and at 4 the wait gives up. The minimum must stay below
        // the maximum, or every wait would end as a timeout.
        while ((waited < AppMaximizedMaxLoadTime && !IsAdLoaded) || waited < AppMaximizedMinLoadTime)
        {
            waited += Clock.Delta;
            yield return Wait.Frame;
        }

        var timedOut = waited >= AppMaximizedMaxLoadTime;
        if (timedOut || !IsAdLoaded)
        {
            Trace.Log($"AppMaximized: Waiting {FormatName} {(timedOut ? "timeout" : "aborted early")}");
            failedOnce = true;
            Announce(shown: false);
            yield break;
        }

        LaunchAd();
        // This reports that the ad was started, not that the player has finished with it.
        Announce(shown: true);
        // LaunchAd raises this flag and nothing in this class lowers it, so the panel stays up
        // until other code does.
        yield return Wait.Until(() => !LoadingScreenManager.WaitInterstitial);
    }

    private void LaunchAd()
    {
        if (IsAppMaximizedAppOpen)
        {
            AdManager_Template.AppOpen_Show();
        }
        else
        {
            intInstance?.Show();
        }

        LoadingScreenManager.WaitInterstitial = true;
    }

    /// <summary>Does nothing when an ad is loaded already.</summary>
    private void LoadAd() => _ = IsAppMaximizedAppOpen ? AdManager_Template.AppOpen_LoadAd() : intInstance?.LoadAd();

    private void KeepAnAdLoaded()
    {
        if (KeepAnAdAlwaysLoaded)
        {
            LoadAd();
        }
    }
}
