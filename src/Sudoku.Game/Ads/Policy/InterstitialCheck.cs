/*
 * Decides whether a move between two scenes earns a full-screen ad, and loads or shows it if the
 * flags ask for that. The steps hand on their findings in fields: point holds the kind of ad that
 * is due, while unit, launch and noAdsStatus are gathered for the result and the event. Run
 * strings the steps together, and every regular ending goes through End, which fires the event and
 * builds the result. The fields are never reset, so each check needs a new instance.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Modules;
using Sudoku.Game.Flow.Profiles;
using static Sudoku.Game.Ads.Policy.AdManager;

namespace Sudoku.Game.Ads.Policy;

/// <summary>
/// One run of the interstitial check over a change of screen. The steps run in a fixed order; each answers null to let the
/// next one go on, or with the results that end the check.
/// </summary>
internal sealed class InterstitialCheck(string lastScene, string newScene, CheckStepParameters checks)
{
    /// <summary>
    /// A move from A to B gives A_B, the most exact form looked up in the check table.
    /// </summary>
    private readonly string key = $"{lastScene}_{newScene}";

    private string step = "";
    private CheckPointResult point;
    private Ad_Video_Interstitial? unit;
    private bool? noAdsStatus;
    private CheckTimeResult? launch;

    /// <summary>Raises exactly one <see cref="GEvent_Ads_AdOnIntCheck"/>, unless a step throws.</summary>
    public CheckResults Run()
    {
        if (AdManager_Template.i is null || !AdModulesManager.ModulesContext.IsInitialized_Interstitial)
        {
            return Fail(CheckFailedEnum.AdManagerNotInitialized, "Not Initialized Fail");
        }

        try
        {
            // The first step with an answer stops the chain. The load step never answers null, so
            // there is always a result.
            return Step("HiTier", adCheck_HiTier)
                ?? Step("Point", adCheck_Point)
                ?? Step("NoAds", adCheck_NoAds)
                ?? Step("Time", adCheck_Time)
                ?? Step("LoadShow", adCheck_LoadShow);
        }
        catch (Exception e)
        {
            Trace.LogError(
                $"Ads: checkv2 failed when performing step {step}.\nPlayer gets no Ad, but can play. "
                + $"Error and StackTrace below:\n{e.Message}\n{e.StackTrace}");
            // Bypasses End, and reports no kind and no unit, whatever the steps had already found.
            return new(Check: false, Shown: false, CheckPointResult.none, null, checks, CheckFailedEnum.InternalError);
        }
    }

    private T Step<T>(string name, Func<T> run)
    {
        // Noted before the step runs, so that the error log can name the one that threw.
        step = name;
        return run();
    }

    private bool Asks(CheckStepParameters flag) => checks.HasFlag(flag);

    /// <summary>
    /// Never ends the check. It either claims the point for a loaded hi-tier ad or leaves the
    /// choice to the later steps.
    /// </summary>
    private CheckResults? adCheck_HiTier()
    {
        if (!Asks(CheckStepParameters.HiTier)
            || !AdManager_Template.IsInterstitial(HITIER_INTERSTITIAL_adsCheck)
            || AdManager_Template.GetInterstitial(HITIER_INTERSTITIAL_adsCheck) is not { } hiTier)
        {
            return null;
        }

        if (hiTier.isLoaded && IsInterstitialCheckKey_All(key))
        {
            point = CheckPointResult.HiTier;
        }
        else if (Asks(CheckStepParameters.Load)
            && adsRCSettings is { InterstitialHiTierActive: true, HiTierInterstitialsPreloads.Preload: false }
            && IsInterstitialCheckAnyKey)
        {
            // This load only helps a later check, since the point stays unclaimed in this one. It
            // is skipped when the hi-tier preloader is set to do the loading.
            hiTier.LoadAd();
        }

        return null;
    }

    private CheckResults? adCheck_Point()
    {
        var hiTier = point == CheckPointResult.HiTier;
        // A hi-tier ad skips the level test unless HiTierRespectPoint is asked for.
        if (!Asks(CheckStepParameters.Point) || (hiTier && !Asks(CheckStepParameters.HiTierRespectPoint)))
        {
            return null;
        }

        var due = checkAdPoint();
        if (due == CheckPointResult.none)
        {
            point = due;
            return Fail(CheckFailedEnum.PointFailed, "CheckPoint Failed");
        }

        // The level test only lets a hi-tier ad through or stops it; the static or video answer is
        // used for the rest.
        point = hiTier ? point : due;
        return null;
    }

    /// <summary>
    /// Turns the player's level into a kind of ad. With a minimum of 5 and a video level of 20,
    /// level 4 gives none, 5 to 19 give static, and 20 upwards gives video. With a video level of
    /// -1 it stays static from 5 on, and a negative minimum gives none at any level.
    /// </summary>
    private CheckPointResult checkAdPoint()
    {
        if (ListedKey() is not { } listed)
        {
            return CheckPointResult.none;
        }

        var (minimum, video) = GetInterstitialCheckMin(listed);
        var level = Profile.TotalLevelID();
        if (minimum < 0 || level < minimum)
        {
            Trace.Log($"Ads Check: {listed} did not pass: level:{level} is below Min {minimum}");
            return CheckPointResult.none;
        }

        Trace.Log($"Ads Check: {listed} pass: level:{level} is equal or above Min {minimum}");
        var (result, reason) =
            video < 0 ? (CheckPointResult.Static, "Video Value is -1")
            : level < video ? (CheckPointResult.Static, $"Level {level} is below Video Value {video}")
            : (CheckPointResult.Video, $"Level {level} is equal or above Video Value {video}");
        Trace.Log($"Ads Check: {listed} is {result} since {reason}");
        return result;
    }

    private string? ListedKey()
    {
        // Goes from the exact move to any move into the new scene, then any move out of the last
        // one. The first form listed wins, even if its levels then refuse the ad.
        string[] forms = [key, $"{INTS_CHECKS_ALL_SUFFIX}_{newScene}", $"{lastScene}_{INTS_CHECKS_ALL_SUFFIX}"];
        for (var n = 0; n < forms.Length; n++)
        {
            Trace.Log(n == 0
                ? $"Ads Check: key is: {key}"
                : $"Ads Check: key {string.Join(" and ", forms[..n])} not found, trying with {forms[n]}");
            if (IsInterstitialCheckKey(forms[n]))
            {
                return forms[n];
            }
        }

        return null;
    }

    private CheckResults? adCheck_NoAds()
    {
        // Null records that the question was not asked, which the event keeps apart from false.
        noAdsStatus = Asks(CheckStepParameters.NoAds) ? AdManager_Template.NoAds : null;
        if (noAdsStatus != true)
        {
            return null;
        }

        UpdateAdDateTime();
        return Fail(CheckFailedEnum.NoAdsIsActive, "NoAds Failed");
    }

    private CheckResults? adCheck_Time()
    {
        // A deadline equal to the present moment still counts as not passed.
        if (!Asks(CheckStepParameters.Time) || DeadlineOf(point) < Clock.Now)
        {
            return null;
        }

        // The check fails either way; this only starts a load, without showing, while the time
        // runs out.
        if (Asks(CheckStepParameters.LoadAfterNoTime))
        {
            launch = LaunchInterstitial(point, showAfterLoad: false);
        }

        unit = decideInterstitialInstance(point);
        return Fail(CheckFailedEnum.TimeHasNotYetPass, "Time Failed");
    }

    private CheckResults adCheck_LoadShow()
    {
        // Still nil when no earlier step chose a kind, as when the Point flag is absent; video is
        // then the default.
        if (point == CheckPointResult.nil)
        {
            point = CheckPointResult.Video;
        }

        unit = decideInterstitialInstance(point);
        // Show has an effect only together with Load, because without Load nothing is launched.
        launch = Asks(CheckStepParameters.Load) ? LaunchInterstitial(point, Asks(CheckStepParameters.Show)) : null;
        if (launch == CheckTimeResult.Shown)
        {
            IsFirstInterstitial = false;
        }

        // Any launch result without an arm of its own lands in the last one and is reported as
        // shown, so a new value needs its own arm.
        var (failure, status) = launch switch
        {
            null => (CheckFailedEnum.LoadStepMissing, "Did not lauch - Load check not enabled"),
            CheckTimeResult.NotLoaded => (CheckFailedEnum.AdWasNotLoaded, "Check OK - Ad was not loaded"),
            CheckTimeResult.InstanceNull => (CheckFailedEnum.ErrorInstanceNull, "Check OK - Ad is null"),
            CheckTimeResult.NotShownAfterLoad => (CheckFailedEnum.ShowStepMissing, "Check OK - Not showing - ShowStep missing"),
            _ => (CheckFailedEnum.none, "Check OK - Shown"),
        };
        // Passed even if no ad appeared: Check says that the conditions held, and Shown that an ad
        // came up.
        return End(passed: true, failure, status);
    }

    private CheckResults Fail(CheckFailedEnum failure, string status) => End(passed: false, failure, status);

    private CheckResults End(bool passed, CheckFailedEnum failure, string status)
    {
        // Shown follows from the failure alone, so none must be passed only when an ad was shown.
        var shown = failure == CheckFailedEnum.none;
        new GEvent_Ads_AdOnIntCheck
        {
            Key = key,
            Checks = checks,
            CheckPointResult = point,
            NoAdsStatus = noAdsStatus,
            CheckTimeResult = launch,
            Status = status,
            Check = passed,
            Shown = shown,
        }.FireEvent();
        return new(passed, shown, point, unit, checks, failure);
    }
}
