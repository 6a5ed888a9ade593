/*
 * Decides which interstitial a change of screen calls for, and launches it. The AdCheck_ methods
 * settle on a pair of screens and pass it to _adCheck with a key such as HOME_GAMEPLAY; the steps
 * behind it use checkAdPoint for the kind, DeadlineOf for the wait and LaunchInterstitial to load
 * and show. The screens, the deadlines and the first-interstitial flag are static. SetUp_AdsCheck
 * has to run before the waits count, since an unset deadline is the earliest date and has already
 * passed.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Ads.Policy;

// The interstitial check's way in: the keys of the screens, the timers, and the choice of a unit.
public partial class AdManager
{
    /// <summary>
    /// Two screen keys are joined by an underscore, and the wildcard lookup cuts at the first one,
    /// so a screen key must not contain an underscore itself.
    /// </summary>
    public const string INTS_CHECKS_GAMEPLAY = "GAMEPLAY";
    public const string INTS_CHECKS_KIOSK = "KIOSK";
    public const string INTS_CHECKS_TUTORIAL = "TUTORIAL";
    public const string INTS_CHECKS_HINT = "HINT";
    public const string INTS_CHECKS_HOME = "HOME";
    public const string INTS_CHECKS_SETTINGS = "SETTINGS";
    public const string INTS_CHECKS_CALENDAR = "CALENDAR";
    public const string INTS_CHECKS_STATISTICS = "STATISTICS";
    public const string INTS_CHECKS_SENDGAME = "SENDGAME";
    public const string INTS_CHECKS_TOURNAMENTS = "TOURNAMENTS";
    public const string INTS_CHECKS_CAMINO = "CAMINO";
    public const string INTS_CHECKS_PAUSE = "PAUSE";
    public const string INTS_CHECKS_QUESTS = "QUESTS";
    public const string INTS_CHECKS_BADGES = "BADGES";
    public const string INTS_CHECKS_SPLASH = "SPLASH";

    /// <summary>Stands for any screen in a key of the check table.</summary>
    public const string INTS_CHECKS_ALL_SUFFIX = "ALL";

    public const string STATIC_INTERSTITIAL_adsCheck = "StaticInterstitial";
    public const string VIDEO_INTERSTITIAL_adsCheck = "Video";
    public const string HITIER_INTERSTITIAL_adsCheck = "InterstitialHiTier";

    private const float LoadingScreenHoldSeconds = 6;

    /// <summary>
    /// Deadlines in universal time. DeadlineOf picks the first pair while IsFirstInterstitial is
    /// set and the other pair afterwards.
    /// </summary>
    private static DateTime FirstInterstitialTime;
    private static DateTime FirstInterstitialTime_HiTier;
    private static DateTime InterstitialTime;
    private static DateTime InterstitialTime_HiTier;

    public static string LAST_SCENE { get; set; } = INTS_CHECKS_SPLASH;

    public static string CURRENT_SCENE { get; private set; } = INTS_CHECKS_SPLASH;

    /// <summary>While set, the wait for an interstitial counts from the start of advertising.</summary>
    public static bool IsFirstInterstitial { get; private set; } = true;

    /// <summary>Registers the screen that has just opened, whatever the outcome, and checks the change to it.</summary>
    public static CheckResults AdCheck_SetScene(string newScene, CheckStepParameters checks = DefaultAdCheck)
    {
        (LAST_SCENE, CURRENT_SCENE) = (CURRENT_SCENE, newScene);
        // Reads the two properties just assigned, so the pair has to be shifted before this call.
        return AdCheck_ReCheck(checks);
    }

    public static CheckResults AdCheck_SetScene(string newScene, bool showAfterLoad) =>
        AdCheck_SetScene(newScene, showAfterLoad ? DefaultAdCheck : DontShowAdCheck);

    /// <summary>
    /// Swaps the two screens: after HOME to SETTINGS it registers SETTINGS to HOME, and a second
    /// call turns them round again.
    /// </summary>
    public static CheckResults AdCheck_SetToLastScene(CheckStepParameters checks = DefaultAdCheck) =>
        AdCheck_SetScene(LAST_SCENE, checks);

    /// <summary>Checks a change without registering it.</summary>
    public static CheckResults AdCheck_CustomCheck(
        string lastScene, string newScene, CheckStepParameters checks = DefaultAdCheck) =>
        _adCheck($"{lastScene}_{newScene}", lastScene, newScene, checks);

    public static CheckResults AdCheck_ReCheck(CheckStepParameters checks = DefaultAdCheck) =>
        AdCheck_CustomCheck(LAST_SCENE, CURRENT_SCENE, checks);

    /// <summary>
    /// Treats the current screen as the one being left and registers nothing. By default it may
    /// load a unit but does not show it.
    /// </summary>
    public static CheckResults AdCheck_PreCheck(string newScene, CheckStepParameters checks = DontShowAdCheck) =>
        AdCheck_CustomCheck(CURRENT_SCENE, newScene, checks);

    public static void AdCheck_ForceLastScene(string scene) => LAST_SCENE = scene;

    public static string CheckTimeToString(CheckTimeResult result) => result switch
    {
        CheckTimeResult.Shown => "shown",
        CheckTimeResult.NotLoaded => "noVid",
        CheckTimeResult.InstanceNull => "null",
        CheckTimeResult.NotShownAfterLoad => "noShow",
        _ => result.ToString(),
    };

    /// <summary>Whether the check table lists the key or one of its two wildcard forms.</summary>
    public static bool IsInterstitialCheckKey_All(string key)
    {
        // HOME_GAMEPLAY cuts at 4 and gives ALL_GAMEPLAY and HOME_ALL. A key with no underscore
        // (-1) or a leading one (0) is tried only as it stands.
        var cut = key.IndexOf('_');
        return IsInterstitialCheckKey(key)
            || (cut > 0 && IsInterstitialCheckKey(INTS_CHECKS_ALL_SUFFIX + key[cut..]))
            || (cut > 0 && IsInterstitialCheckKey(key[..(cut + 1)] + INTS_CHECKS_ALL_SUFFIX));
    }

    /// <summary>The kind of interstitial that the check table gives this change of screen at the player's level.</summary>
    public static CheckPointResult checkAdPoint(string key, string lastScene, string newScene)
    {
        // Ordered by precedence: the exact change, then any screen to the new one, then the last
        // screen to any. The first form listed decides alone; if the level is too low for it, the
        // later forms are not tried.
        string[] forms = [key, $"{INTS_CHECKS_ALL_SUFFIX}_{newScene}", $"{lastScene}_{INTS_CHECKS_ALL_SUFFIX}"];
        Trace.Log($"Ads Check: key is: {key}");
        for (var n = 0; n < forms.Length; n++)
        {
            if (n > 0)
            {
                Trace.Log($"Ads Check: key {string.Join(" and ", forms[..n])} not found, trying with {forms[n]}");
            }

            if (IsInterstitialCheckKey(forms[n]))
            {
                return PointOf(forms[n], Profile.TotalLevelID());
            }
        }

        return CheckPointResult.none;
    }

    /// <summary>The unit for a kind of interstitial. One that has no id gives way to another.</summary>
    public static Ad_Video_Interstitial? decideInterstitialInstance(CheckPointResult point)
    {
        var unit = GetInterstitial(point switch
        {
            CheckPointResult.Video => VIDEO_INTERSTITIAL_adsCheck,
            CheckPointResult.HiTier => HITIER_INTERSTITIAL_adsCheck,
            _ => STATIC_INTERSTITIAL_adsCheck,
        });
        // Static and HiTier fall back to the video unit, and Video to the static one. The
        // substitute is returned without a second look at its id, and a null unit is passed on as
        // null.
        return unit is { ID.Length: 0 }
            ? GetInterstitial(point == CheckPointResult.Video ? STATIC_INTERSTITIAL_adsCheck : VIDEO_INTERSTITIAL_adsCheck)
            : unit;
    }

    /// <summary>Shows the interstitial if it is loaded, and holds the loading screen meanwhile.</summary>
    public static CheckTimeResult LaunchInterstitial(CheckPointResult point, bool showAfterLoad = true)
    {
        if (decideInterstitialInstance(point) is not { } unit)
        {
            return CheckTimeResult.InstanceNull;
        }

        var preloads = point == CheckPointResult.HiTier
            ? adsRCSettings.HiTierInterstitialsPreloads
            : adsRCSettings.InterstitialPreloads;
        // With preloading on, a check that wants to show only asks whether the unit is loaded and
        // leaves loading to the preloader. In the other cases LoadAd is called, and anything but
        // Loaded counts as not loaded.
        var preloaderOwnsLoading = preloads.Preload && showAfterLoad;
        if (!(preloaderOwnsLoading ? unit.isLoaded : unit.LoadAd() == LoadAdResponse.Loaded))
        {
            return CheckTimeResult.NotLoaded;
        }

        if (!showAfterLoad)
        {
            return CheckTimeResult.NotShownAfterLoad;
        }

        Trace.Log("Ads Check: Showing Interstitial Now");
        // Both loading screen values are set before Show, so the hold is already in place when the
        // ad opens.
        LoadingScreenManager.WaitFor = LoadingScreenHoldSeconds;
        LoadingScreenManager.WaitInterstitial = true;
        unit.Show();
        return CheckTimeResult.Shown;
    }

    /// <summary>Starts the waits between interstitials over.</summary>
    public static void UpdateAdDateTime()
    {
        // Clearing the flag makes DeadlineOf use the two deadlines set below instead of the
        // first-interstitial ones.
        IsFirstInterstitial = false;
        InterstitialTime = Clock.UtcNow.AddSeconds(RemoteConfigManager.TIME_WITHOUT_AD);
        InterstitialTime_HiTier = Clock.UtcNow.AddSeconds(RemoteConfigManager.TIME_WITHOUT_AD_HITIER);
    }

    public void SetUp_AdsCheck()
    {
        AdTimersShouldReset += UpdateAdDateTime;
        FirstInterstitialTime = Clock.UtcNow.AddSeconds(RemoteConfigManager.TIME_WITHOUT_AD_FIRST);
        FirstInterstitialTime_HiTier = Clock.UtcNow.AddSeconds(RemoteConfigManager.TIME_WITHOUT_AD_FIRST_HITIER);
        // This clears IsFirstInterstitial too; the first-interstitial deadlines come into force
        // when FinishInitialAd sets the flag again.
        UpdateAdDateTime();
    }

    /// <summary>
    /// A negative minimum turns the key off, and a negative video level means static at any level
    /// that passes. With a minimum of 5 and a video level of 10, level 4 gives none, levels 5 to 9
    /// Static, and level 10 Video.
    /// </summary>
    private static CheckPointResult PointOf(string key, int level)
    {
        var (minimum, video) = GetInterstitialCheckMin(key);
        if (minimum < 0 || level < minimum)
        {
            Trace.Log($"Ads Check: {key} did not pass: level:{level} is below Min {minimum}");
            return CheckPointResult.none;
        }

        Trace.Log($"Ads Check: {key} pass: level:{level} is equal or above Min {minimum}");
        var (point, reason) = video < 0 ? (CheckPointResult.Static, "Video Value is -1")
            : level < video ? (CheckPointResult.Static, $"Level {level} is below Video Value {video}")
            : (CheckPointResult.Video, $"Level {level} is equal or above Video Value {video}");
        Trace.Log($"Ads Check: {key} is {point} since {reason}");
        return point;
    }

    /// <summary>The moment, in universal time, after which the next interstitial of this kind may show.</summary>
    private static DateTime DeadlineOf(CheckPointResult point) => point == CheckPointResult.HiTier
        ? (IsFirstInterstitial ? FirstInterstitialTime_HiTier : InterstitialTime_HiTier)
        : (IsFirstInterstitial ? FirstInterstitialTime : InterstitialTime);
}
