namespace Sudoku.Game.Core.RemoteConfig;

/// <summary>
/// Every tunable of the game. Each key is a static field that holds its compiled default from the first moment, and
/// the remote value once that is active; a value that cannot be read leaves zero or null.
/// </summary>
public sealed partial class RemoteConfigManager : RemoteConfigManager_Template
{
    /// <summary>With no game open, 0 starts in the next level and anything else on the home screen.</summary>
    [RemoteKey] public static int NO_SESSION_FIRST_SCREEN = 0;

    /// <summary>A new profile marks wrong digits when this is 1.</summary>
    [RemoteKey] public static int SHOW_ERRORS_ACTIVE_BY_DEFAULT = 1;

    /// <summary>Whether a level may be skipped, and whether that costs a rewarded ad.</summary>
    [RemoteKey] public static int CAN_SKIP_LEVEL = 0;

    /// <summary>Whether the home screen has a banner.</summary>
    [RemoteKey] public static int BANNER_HOME = 0;

    /// <summary>Above 0, an extreme custom game costs a rewarded ad.</summary>
    [RemoteKey] public static int CUSTOM_EXTREME_REWARDED = 0;

    /// <summary>The daily challenges of a month that earn its badge.</summary>
    [RemoteKey] public static int CALENDAR_DAYS_TO_BADGE = 10;

    /// <summary>How wrong digits count as errors.</summary>
    [RemoteKey] public static int ERROR_MODE = 0;

    /// <summary>Continuing a lost game takes one error away when this is 1, and all of them otherwise.</summary>
    [RemoteKey] public static int CONTINUE_MODE = 0;

    /// <summary>How the question of the first level is put.</summary>
    [RemoteKey] public static int LEVEL_1_MODE = 3;

    /// <summary>The automatic continue of the win pop-up.</summary>
    [RemoteKey] public static int WIN_POPUP_AUTO_CONTINUE = 5;

    /// <summary>The mode of the offer to remove an error.</summary>
    [RemoteKey] public static int DELETE_ERROR_POPUP = 0;

    /// <summary>Whether a high-tier ad may remove all errors at once.</summary>
    [RemoteKey] public static int DELETE_ERROR_ALL_ERRORS_HITIER = 0;

    /// <summary>The hints that a high-tier rewarded ad gives; at least 1.</summary>
    [RemoteKey] public static int HITIER_HINT_REWARD = 1;

    /// <summary>Seconds between two interstitials.</summary>
    [RemoteKey] public static int TIME_WITHOUT_AD = 90;

    /// <summary>Seconds before the first interstitial.</summary>
    [RemoteKey] public static int TIME_WITHOUT_AD_FIRST = 90;

    /// <summary>Seconds between two high-tier interstitials.</summary>
    [RemoteKey] public static int TIME_WITHOUT_AD_HITIER = 90;

    /// <summary>Seconds before the first high-tier interstitial.</summary>
    [RemoteKey] public static int TIME_WITHOUT_AD_FIRST_HITIER = 0;

    /// <summary>The level from which a run starts with an ad.</summary>
    [RemoteKey] public static int THRLVL_INITIAL_INTERSTITIAL = 5;

    /// <summary>The level from which banners show.</summary>
    [RemoteKey] public static int THRLVL_BANNER = 5;

    /// <summary>Accepted, and read by nothing.</summary>
    [RemoteKey] public static int THRLVL_VIDEO_INTERSTITIAL_PAUSE = -2;

    /// <summary>Whether the high-tier banner is used.</summary>
    [RemoteKey] public static int BANNER_HITIER_ACTIVE = 0;

    /// <summary>The cool-down of the high-tier banner, in seconds.</summary>
    [RemoteKey] public static int BANNER_HITIER_COOLDOWN = 300;

    /// <summary>Above 0, the ad at the start is an app-open ad.</summary>
    [RemoteKey] public static int INITIAL_AD_APPOPEN = 0;

    /// <summary>The hints that a notification's gift holds.</summary>
    [RemoteKey] public static int NOTIFICATION_FREEHINTS = 3;

    /// <summary>Seconds to wait for the ad at the start.</summary>
    [RemoteKey] public static float INITIAL_AD_TIMEOUT = 8;

    /// <summary>Colours laid over the theme "Normal".</summary>
    [RemoteKey] public static string? THEME_NORMAL_OVERRIDE = "";

    /// <summary>Colours laid over the theme "Black".</summary>
    [RemoteKey] public static string? THEME_BLACK_OVERRIDE = "";

    /// <summary>The star totals that earn a badge, separated by commas.</summary>
    [RemoteKey] public static string? ELO_BADGES = "5,15,30,50,75,110,150,200,250";

    /// <summary>Lives, revealed cells and hints of levels 1 to 100, for a player who knows the game.</summary>
    [JsonKey] public static string? PROGRESSION_DATA_SI = CompiledDefaults.ProgressionYes;

    /// <summary>The same for a beginner.</summary>
    [JsonKey] public static string? PROGRESSION_DATA_NO = CompiledDefaults.ProgressionNo;

    /// <summary>The same for a player who did not say.</summary>
    [JsonKey] public static string? PROGRESSION_DATA_CANCEL = CompiledDefaults.ProgressionCancel;

    /// <summary>Lives, revealed cells and hints of the daily challenge.</summary>
    [JsonKey] public static string? CHALLENGE_DIFF = CompiledDefaults.Challenge;

    [JsonKey] internal static string? CUSTOM_GAME_DIFF = CompiledDefaults.CustomGame;
    [JsonKey("TIME_REGION_CONFIG")] internal static string? _timeSystemRCString = CompiledDefaults.TimeRegion;
    [JsonKey("LOCALIZATION")] internal static string? _LocRCString = CompiledDefaults.Localization;
    [JsonKey("KIOSK")] internal static string? kiosk_json = CompiledDefaults.Kiosk;
    [JsonKey] internal static string? TUTORIAL_CONFIG = CompiledDefaults.Tutorial;
    [JsonKey] internal static string? QUEST_LIST_2 = CompiledDefaults.Quests;
    [JsonKey("ADS_NEW")] internal static string? _ADS_string = CompiledDefaults.Ads;
    [JsonKey("ADKEYS")] internal static string? _ADKeys_string = CompiledDefaults.AdKeys;
    [JsonKey] internal static string? INTERSTITIAL_CHECKS_2 = CompiledDefaults.InterstitialChecks;
    [JsonKey] internal static string? APP_MAXIMIZED_AD = CompiledDefaults.AppMaximizedAd;
    [JsonKey("CMP_3")] internal static string? _CMPString = CompiledDefaults.Consent;
    [JsonKey("RATE")] internal static string? _rate_string = CompiledDefaults.Rate;
    [JsonKey] internal static string? NOTIFICATIONS_DATA = CompiledDefaults.Notifications;
    [JsonKey("SPLASH")] internal static string? SPLASH_STRING = CompiledDefaults.Splash;
    [JsonKey] internal static string? ANALYTICS_SESSION = CompiledDefaults.AnalyticsSession;
    [JsonKey("ATTRIBUTION")] internal static string? attribution_json = CompiledDefaults.Attribution;

    public static bool CustomExtremeRewarded => CUSTOM_EXTREME_REWARDED > 0;

    public static bool InitialAdAppOpen => INITIAL_AD_APPOPEN > 0;
}
