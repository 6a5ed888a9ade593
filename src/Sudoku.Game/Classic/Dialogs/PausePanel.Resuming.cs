/*
 * Leads from the paused page back into play, with at most one ad between. UnPause checks the ad
 * rules and starts CloseAfterAd with either the app-open ad or an interstitial, or closes at once
 * when neither may be shown. CloseAfterAd waits briefly for a load, shows the ad and then waits
 * for outOfApp to turn false, which the ad events and OnFocus bring about. CheckPreload runs
 * earlier, on a return to the window, and makes the same choice between the two formats.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Resuming;
using Sudoku.Platform.Mediation;
using Step = Sudoku.Game.Ads.Policy.AdManager.CheckStepParameters;

namespace Sudoku.Game.Classic.Dialogs;

// The way back into play, and the ad that may stand in it.
public sealed partial class PausePanel
{
    public const string PAUSE_VIDEO_ALIAS = "InitialInterstitial";
    /// <summary>
    /// Leaves out the time step, which is tested only when the player resumes.
    /// </summary>
    public const Step PauseCheckParameters_Preload = Step.HiTier | Step.NoAds | Step.Point;
    public const Step PauseCheckParameters = PauseCheckParameters_Preload | Step.Time;

    private const float LongestLoadWait = 0.5f;

    private Routine? resuming;
    private bool adFailed;

    private static bool IsAppOpen => RemoteConfigManager.AppMaximizedAd.IsAppMaximizedAppOpen;

    public static void FireEvent(bool shown, string key) => new GEvent_Ads_AppMaximizedAd
    {
        Shown = shown,
        Key = key,
        Description = $"AppMaximizedAd: {(shown ? "ok" : "not shown")}",
    }.FireEvent();

    public void UnPause()
    {
        // A second press while an ad is awaited must not start a second routine, and a closed
        // panel has nothing to resume.
        if (resuming is { IsRunning: true } || !MainPausePanel.Active)
        {
            return;
        }

        AdManager.CheckResults results = Check(PauseCheckParameters);
        Note($"Unpause: ad is {results.Check} & isAppOpen is: {IsAppOpen}");
        if (results.Check && IsAppOpen)
        {
            resuming = Run(CloseAfterAd("appopen", () => AdManager_Template.AppOpen_isLoaded, AdManager_Template.AppOpen_Show));
        }
        else if (results.Check && InterstitialFor(results) is { Initialized: true } unit)
        {
            resuming = Run(CloseAfterAd("interstitial", () => unit.isLoaded, unit.Show));
        }
        else
        {
            Close();
        }
    }

    protected override void OnEnabled()
    {
        // The events belong to AdManager_Template and not to this panel, so OnDisabled has to take
        // off each handler, or a disabled panel would still be called.
        AdManager_Template.OnAppOpenClosed += AdClosed;
        AdManager_Template.OnInterstitialClosed += AdClosed;
        AdManager_Template.OnAppOpenFailedToShow += AdFailed;
        AdManager_Template.OnInterstitialFailedToShow += AdFailed;
    }

    protected override void OnDisabled()
    {
        AdManager_Template.OnAppOpenClosed -= AdClosed;
        AdManager_Template.OnInterstitialClosed -= AdClosed;
        AdManager_Template.OnAppOpenFailedToShow -= AdFailed;
        AdManager_Template.OnInterstitialFailedToShow -= AdFailed;
    }

    private static void Note(string line) => Trace.Log($"Pause: {line}");

    private static AdManager.CheckResults Check(Step steps) =>
        AdManager.AdCheck_CustomCheck(AdManager.INTS_CHECKS_PAUSE, AdManager.INTS_CHECKS_GAMEPLAY, steps);

    /// <summary>
    /// A high-tier result brings its own ad; otherwise the ad is looked up by alias. On null, or a
    /// unit not yet initialized, UnPause closes without an ad.
    /// </summary>
    private static Ad_Video_Interstitial? InterstitialFor(AdManager.CheckResults results) =>
        results.IsHiTier ? results.VideoInstance : AdManager_Template.GetInterstitial(PAUSE_VIDEO_ALIAS);

    /// <summary>Asks for the ad as the panel opens, so that it may be there by the time the player resumes.</summary>
    private static void CheckPreload()
    {
        AdManager.CheckResults results = Check(PauseCheckParameters_Preload);
        if (!results.Check)
        {
            Note($"Check Preload => Check did not pass, no pause preload: failed step={results.StepFailed}");
        }
        else if (IsAppOpen)
        {
            Note("Check Preload => Check pass, AppOpen is selected, we preload it now");
            AdManager_Template.AppOpen_LoadAd();
        }
        else if (results.IsHiTier)
        {
            Note("Check Preload => A HighTier Interstitial is loaded, "
                + "we will used instead of Pause Interstitial. Not preloading now");
        }
        else
        {
            Note("Check Preload => Check pass, Interstitial is selected, we preload it now");
            AdManager_Template.GetInterstitial(PAUSE_VIDEO_ALIAS)?.LoadAd();
        }
    }

    private IEnumerable<Wait> CloseAfterAd(string format, Func<bool> isLoaded, Action show)
    {
        yield return Wait.Frame;
        // Adds up frame times to the limit: with frames of 0.2 s the sum goes 0.2, 0.4, 0.6, and
        // the loop ends after the third. An ad that is loaded sooner ends it early.
        float waited = 0;
        while (!isLoaded() && waited < LongestLoadWait)
        {
            waited += Clock.Delta;
            yield return Wait.Frame;
        }

        // A sum below the limit means that the loop ended because the ad was loaded, which is the
        // case logged as aborted early.
        Note($"Waiting {format} {(waited < LongestLoadWait ? "aborted early" : "timeout")}");
        // Asked again, since the ad may have loaded in the very frame in which the limit was
        // passed.
        if (isLoaded())
        {
            (outOfApp, adFailed) = (true, false);
            // The flags are set before this call; set after it, they would overwrite the answer of
            // a callback raised during the show, and the wait below could miss it.
            show();
            yield return Wait.Until(() => !outOfApp);
            if (!adFailed)
            {
                FireEvent(shown: true, AppMaximizedPausePanel.KEY);
            }
        }

        // Reached with or without an ad, so a timeout or a failed show still leads back to play.
        Close();
    }

    private void AdClosed(Ad_Video unit, AdInfo info) => outOfApp = false;

    // An ad that fails to show never takes the focus, so none comes back.
    private void AdFailed(Ad_Video unit, AdError error, AdInfo info) => (outOfApp, adFailed) = (false, true);
}
