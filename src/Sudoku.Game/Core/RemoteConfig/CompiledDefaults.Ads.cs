/*
 * Holds the default JSON texts about ads: cooldowns and preloads, unit ids, the values for moves
 * between screens, and the ad on returning to the app. They are raw string constants, so the
 * compiler does not check the JSON inside, and a misplaced comma shows only when the text is
 * parsed.
 */
namespace Sudoku.Game.Core.RemoteConfig;

internal static partial class CompiledDefaults
{
    /// <summary>
    /// The two preload blocks have the same five fields but different numbers: failCooldown is 30
    /// against 800, extremeThreshold 5 against 2, and extremeCooldown 300 against 3600. A field
    /// added to one probably belongs in the other.
    /// </summary>
    public const string Ads = """
        {
          "InterstitialHiTierActive": true,
          "smartVideoRewarded": {
            "rewardedHiTierActive": true, "easeInPeriodRewardedAmount": 0, "hiTierHasPriorityOverEaseIn": true,
            "normalCooldown": 1, "easeInCooldown": 1, "hiTierCooldown": 1,
            "hiTierFailCooldown": 900, "easeInFailCooldown": 30, "normalFailCooldown": 30
          },
          "defaultPreloads":
            {"preload":true,"cooldown":1,"failCooldown":30,"extremeThreshold":5,"extremeCooldown":300},
          "hiTierInterstitialsPreloads":
            {"preload":true,"cooldown":1,"failCooldown":800,"extremeThreshold":2,"extremeCooldown":3600}
        }
        """;

    /// <summary>The ids are well-formed and belong to no account.</summary>
    public const string AdKeys = """
        {
          "keys": [
            {"Alias":"InitialAppOpen","AdUnitID_Android":"ad00000000000001"},
            {"Alias":"Video","AdUnitID_Android":"ad00000000000002",
             "bidderID":"00000000-0000-4000-8000-000000000002"},
            {"Alias":"StaticInterstitial","AdUnitID_Android":"",
             "bidderID":"00000000-0000-4000-8000-000000000003"},
            {"Alias":"InitialInterstitial","AdUnitID_Android":"ad00000000000004",
             "bidderID":"00000000-0000-4000-8000-000000000004"},
            {"Alias":"InterstitialHiTier","AdUnitID_Android":"ad00000000000005",
             "bidderID":"00000000-0000-4000-8000-000000000005"},
            {"Alias":"Banner","AdUnitID_Android":"ad00000000000006",
             "bidderID":"00000000-0000-4000-8000-000000000006","bidderID2":"00000000-0000-4000-8000-000000000016"},
            {"Alias":"default","AdUnitID_Android":"ad00000000000007",
             "bidderID":"00000000-0000-4000-8000-000000000007"},
            {"Alias":"RewardedHiTier","AdUnitID_Android":"ad00000000000008",
             "bidderID":"00000000-0000-4000-8000-000000000008"}
          ]
        }
        """;

    /// <summary>
    /// Each key is an ordered pair of screens, so direction matters: GAMEPLAY_HOME holds "4,4"
    /// while HOME_GAMEPLAY holds "-1,-1". Each value is one string with two numbers in it, not a
    /// JSON array, so it has to be split after parsing.
    /// </summary>
    public const string InterstitialChecks = """
        {
          "GAMEPLAY_GAMEPLAY":"4,4", "GAMEPLAY_HOME":"4,4", "GAMEPLAY_CAMINO":"4,4", "PAUSE_GAMEPLAY":"4,4",
          "GAMEPLAY_CALENDAR":"4,4", "HINT_GAMEPLAY":"-1,-1", "SETTINGS_ALL":"-1,-1", "CALENDAR_HOME":"-1,-1",
          "CALENDAR_GAMEPLAY":"-1,-1", "STATISTICS_HOME":"-1,-1", "HOME_GAMEPLAY":"-1,-1", "CAMINO_GAMEPLAY":"-1,-1",
          "CAMINO_HOME":"-1,-1", "QUESTS_HOME":"-1,-1", "HOME_BADGES":"-1,-1", "BADGES_HOME":"-1,-1", "HOME_QUESTS":"-1,-1",
          "KIOSK_GAMEPLAY":"-1,-1", "HOME_KIOSK":"-1,-1", "KIOSK_HOME":"-1,-1", "GAMEPLAY_KIOSK":"-1,-1"
        }
        """;

    /// <summary>
    /// The two switches are the numbers 0 or 1 here, not true and false as in Ads. The minimum time
    /// of 1.5 needs a type that holds fractions.
    /// </summary>
    public const string AppMaximizedAd =
        """{"isAppMaximizedAdActive":0,"isAppMaximizedAppOpen":0,"appMaximizedMinLoadTime":1.5,"appMaximizedMaxLoadTime":4}""";
}
