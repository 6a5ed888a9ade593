/*
 * Runs an interstitial check as a chain of named steps and reports how it ended. _adCheck enters
 * the chain only when the manager exists and interstitials are initialized; adCheck then passes an
 * immutable check record from step to step in AdCheckOrder. A step returns it unchanged, returns a
 * changed copy, or ends the chain through Fail. LoadShow comes last and raises the event itself,
 * whether or not an ad appeared.
 */
using Sudoku.Game.Ads.Modules;

namespace Sudoku.Game.Ads.Policy;

// The interstitial check's chain of steps. The step that ends it raises the check's one event.
public partial class AdManager
{
    private const string NoAdButPlay = "Player gets no Ad, but can play";

    private Dictionary<string, CheckDelegate?>? adCheckDic;

    protected delegate CheckResultsInternal CheckDelegate(
        CheckResultsInternal check, string key, string lastScene, string newScene);

    /// <summary>
    /// HiTier runs first because the Point and Time steps depend on the kind it sets. LoadShow has
    /// to stay last, since it launches the ad without repeating the earlier tests.
    /// </summary>
    protected virtual IReadOnlyList<string> AdCheckOrder { get; } = ["HiTier", "Point", "NoAds", "Time", "LoadShow"];

    /// <summary>
    /// Built on first use and then kept. The names must match AdCheckOrder: a missing name is
    /// logged and skipped, while a null step breaks the whole check.
    /// </summary>
    protected virtual IReadOnlyDictionary<string, CheckDelegate?>? AdCheckDic => adCheckDic ??= new()
    {
        ["HiTier"] = adCheck_HiTier,
        ["Point"] = adCheck_Point,
        ["NoAds"] = adCheck_NoAds,
        ["Time"] = adCheck_Time,
        ["LoadShow"] = adCheck_LoadShow,
    };

    /// <summary>Runs the steps until one fails. A broken chain shows no ad and raises no event.</summary>
    protected virtual CheckResults adCheck(string key, string lastScene, string newScene, CheckStepParameters checks)
    {
        var check = NewCheck(checks);
        // TakeWhile is lazy and reads the current value of check before each step, so a step that
        // sets Failed stops the loop.
        foreach (var name in AdCheckOrder.TakeWhile(_ => !check.Failed))
        {
            if (AdCheckDic is not { } steps)
            {
                return Broken($"Ads: checkv2 failed, delegate {name} not found, the dic is null {NoAdButPlay}");
            }

            if (!steps.TryGetValue(name, out var step))
            {
                Trace.LogError($"Ads: checkv2 failed, delegate {name} not found {NoAdButPlay}");
                continue;
            }

            if (step is null)
            {
                return Broken($"Ads: checkv2 failed, delegate {name} is null {NoAdButPlay}");
            }

            try
            {
                check = step(check, key, lastScene, newScene);
            }
            catch (Exception e)
            {
                return Broken($"Ads: checkv2 failed when performing step {name}.\n{NoAdButPlay}. "
                    + $"Error and StackTrace below:\n{e.Message}\n{e.StackTrace}");
            }
        }

        return check.results;

        CheckResults Broken(string error)
        {
            Trace.LogError(error);
            // A fresh result replaces whatever the earlier steps had gathered, including the kind
            // and the unit.
            return new(Check: false, Shown: false, CheckPointResult.none, null, checks, CheckFailedEnum.InternalError);
        }
    }

    protected virtual CheckResultsInternal adCheck_HiTier(
        CheckResultsInternal check, string key, string lastScene, string newScene)
    {
        if (!check.Asks(CheckStepParameters.HiTier)
            || !IsInterstitial(HITIER_INTERSTITIAL_adsCheck)
            || GetInterstitial(HITIER_INTERSTITIAL_adsCheck) is not { } hiTier)
        {
            return check;
        }

        // The key only has to be listed in one of its forms; the player's level is not compared
        // here.
        if (hiTier.isLoaded && IsInterstitialCheckKey_All(key))
        {
            return check.At(CheckPointResult.HiTier);
        }

        // The unit cannot serve this change, so at most a load is started for a later check, and
        // this one goes on with the ordinary kinds. With preloading on, loading is left to the
        // preloader.
        if (check.Asks(CheckStepParameters.Load)
            && adsRCSettings is { InterstitialHiTierActive: true, HiTierInterstitialsPreloads.Preload: false }
            && IsInterstitialCheckAnyKey)
        {
            hiTier.LoadAd();
        }

        return check;
    }

    protected virtual CheckResultsInternal adCheck_Point(
        CheckResultsInternal check, string key, string lastScene, string newScene)
    {
        var hiTier = check.results.IsHiTier;
        // A HiTier check skips the table unless HiTierRespectPoint is asked for. Then the table
        // can still fail it, but a pass keeps HiTier instead of the Static or Video found.
        if (!check.Asks(CheckStepParameters.Point) || (hiTier && !check.Asks(CheckStepParameters.HiTierRespectPoint)))
        {
            return check;
        }

        var due = checkAdPoint(key, lastScene, newScene);
        return due == CheckPointResult.none ? Fail(check.At(due), key, CheckFailedEnum.PointFailed, "CheckPoint Failed")
            : hiTier ? check
            : check.At(due);
    }

    protected virtual CheckResultsInternal adCheck_NoAds(
        CheckResultsInternal check, string key, string lastScene, string newScene)
    {
        check = check with { NoAdsStatus = check.Asks(CheckStepParameters.NoAds) ? NoAds : null };
        // Null means the step was not asked for, and passes just as false does.
        if (check.NoAdsStatus != true)
        {
            return check;
        }

        // Restarts the waits and clears IsFirstInterstitial, so a player whose ads come back
        // starts with a full wait.
        UpdateAdDateTime();
        return Fail(check, key, CheckFailedEnum.NoAdsIsActive, "NoAds Failed");
    }

    protected virtual CheckResultsInternal adCheck_Time(
        CheckResultsInternal check, string key, string lastScene, string newScene)
    {
        // The deadline must lie strictly before now; at the exact moment the check still fails.
        if (!check.Asks(CheckStepParameters.Time) || DeadlineOf(check.Point) < Clock.UtcNow)
        {
            return check;
        }

        if (check.Asks(CheckStepParameters.LoadAfterNoTime))
        {
            // Only loads, so a unit can be ready once the wait is over. The outcome travels in the
            // event.
            check = check with { CheckTimeResult = LaunchInterstitial(check.Point, showAfterLoad: false) };
        }

        // The unit is filled in although the check failed, so the caller can see which one the
        // change would have used.
        return Fail(check.WithUnit(), key, CheckFailedEnum.TimeHasNotYetPass, "Time Failed");
    }

    protected virtual CheckResultsInternal adCheck_LoadShow(
        CheckResultsInternal check, string key, string lastScene, string newScene)
    {
        // Without the Point step nothing may have chosen a kind, and Video is assumed. A kind
        // already set, such as HiTier, stays.
        if (!check.Asks(CheckStepParameters.Point) && check.Point is CheckPointResult.nil or CheckPointResult.none)
        {
            check = check.At(CheckPointResult.Video);
        }

        check = check.WithUnit();
        if (check.Asks(CheckStepParameters.Load))
        {
            check = check with { CheckTimeResult = LaunchInterstitial(check.Point, check.Asks(CheckStepParameters.Show)) };
        }

        // A null result means that the Load step was not asked for, so nothing was launched.
        var (failure, status) = check.CheckTimeResult switch
        {
            null => (CheckFailedEnum.LoadStepMissing, "Did not lauch - Load check not enabled"),
            CheckTimeResult.NotLoaded => (CheckFailedEnum.AdWasNotLoaded, "Check OK - Ad was not loaded"),
            CheckTimeResult.InstanceNull => (CheckFailedEnum.ErrorInstanceNull, "Check OK - Ad is null"),
            CheckTimeResult.NotShownAfterLoad => (CheckFailedEnum.ShowStepMissing, "Check OK - Not showing - ShowStep missing"),
            _ => (CheckFailedEnum.none, "Check OK - Shown"),
        };
        var shown = failure == CheckFailedEnum.none;
        // Can only clear the flag: the first ad shown ends the first wait, and a failed launch
        // leaves it running.
        IsFirstInterstitial &= !shown;
        // Check becomes true even when no ad was shown, because the earlier steps did pass; Shown
        // and StepFailed tell the rest.
        check = check with { results = check.results with { Check = true, Shown = shown, StepFailed = failure } };
        LaunchAdCheckEvent(check, status, key);
        return check;
    }

    private static CheckResults _adCheck(string key, string lastScene, string newScene, CheckStepParameters checks) =>
        i is { } manager && AdModulesManager.ModulesContext.IsInitialized_Interstitial
            ? manager.adCheck(key, lastScene, newScene, checks)
            : Fail(NewCheck(checks), key, CheckFailedEnum.AdManagerNotInitialized, "Not Initialized Fail").results;

    /// <summary>
    /// Starts out as passed and shown, so whatever ends a check has to set both values itself, as
    /// Fail and the LoadShow step do.
    /// </summary>
    private static CheckResultsInternal NewCheck(CheckStepParameters checks) =>
        new(new CheckResults(Check: true, Shown: true, CheckPointResult.nil, null, checks, CheckFailedEnum.none));

    private static CheckResultsInternal Fail(CheckResultsInternal check, string key, CheckFailedEnum failure, string status)
    {
        check = check with { Failed = true, results = check.results with { Check = false, Shown = false, StepFailed = failure } };
        LaunchAdCheckEvent(check, status, key);
        return check;
    }

    /// <summary>
    /// Reads the finished record, so the results must be updated before this call. StepFailed and
    /// the unit are not part of the event; the caller gets them from the returned results.
    /// </summary>
    private static void LaunchAdCheckEvent(CheckResultsInternal check, string status, string key) => new GEvent_Ads_AdOnIntCheck
    {
        Key = key,
        Checks = check.results.Checks,
        CheckPointResult = check.Point,
        NoAdsStatus = check.NoAdsStatus,
        CheckTimeResult = check.CheckTimeResult,
        Status = status,
        Check = check.results.Check,
        Shown = check.results.Shown,
    }.FireEvent();
}
