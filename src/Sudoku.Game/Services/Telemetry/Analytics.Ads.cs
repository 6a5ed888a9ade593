/*
 * Turns what the ad manager, the rewarded videos and the game's ad events report into analytics
 * events, and counts the interstitials in the profile. HearAds wires it up: game events go through
 * Hear, which arranges its own removal, while the ad events are added by hand and taken off in
 * StopHearingAds. That method joins the unsubscribe chain, which runs when the hub is disabled.
 * The handlers drop what is not worth an event through SendIf.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Platform.Mediation;

namespace Sudoku.Game.Services.Telemetry;

// Ads that were shown, earned something or failed.
public sealed partial class Analytics
{
    private const string HiTierInterstitial = "InterstitialHiTier";

    private static void InterstitialLoaded(Ad_Video unit, AdInfo _) =>
        SendIf(unit.Alias == HiTierInterstitial, "InterstitialHiTierLoaded");

    /// <summary>
    /// The "Showed" event goes out when the ad closes, not when it opens.
    /// </summary>
    private static void InterstitialClosed(Ad_Video unit, AdInfo _) =>
        SendIf(unit.Alias == HiTierInterstitial, "InterstitialHiTierShowed");

    /// <summary>
    /// The type, alias and code are all part of the name, so each combination is an event of its
    /// own. An alias of InterstitialHiTier with code 3 gives a name that ends in
    /// _InterstitialHiTier_3.
    /// </summary>
    private static void FailedToLoad(Ad_Video unit, AdError error) =>
        Send($"AdError_{unit.GetAdType()}_{unit.Alias}_{error.Code}");

    /// <summary>
    /// A failed show is sent under the same name as a failed load.
    /// </summary>
    private static void FailedToShow(Ad_Video unit, AdError error, AdInfo _) => FailedToLoad(unit, error);

    private static void Rewarded(SmartRewardedVideo.RewardType type) =>
        SendIf(type == SmartRewardedVideo.RewardType.HiTier, "RewardHiTierShowed");

    private static void HiTierRewardLoaded() => Send("RewardHiTierLoaded");

    /// <summary>
    /// Without a name the ad is still counted and can still reach a milestone; only its own event
    /// is left out.
    /// </summary>
    private static void CountInterstitial(bool shown, string? name)
    {
        if (!shown)
        {
            return;
        }

        Send(name);
        // Raised before the check below, so the ad just shown is part of the count.
        int count = ++Profile.instance.NumberOfIntertitials;
        Trace.LogWarning($"INTERSTITIALS: {count}");
        // Milestones are 5 and then each ten from 10 to 100. A count of 5 sends Interstitial_x005
        // and 20 sends Interstitial_x020, while 15 and 110 send nothing.
        SendIf(count == 5 || (count is >= 1 and <= 100 && count % 10 == 0), $"Interstitial_x{count:D3}");
    }

    /// <summary>
    /// Has to mirror the additions in HearAds: a handler missing here would go on sending after the
    /// hub is disabled.
    /// </summary>
    private static void StopHearingAds()
    {
        AdManager_Template.OnInterstitialLoaded -= InterstitialLoaded;
        AdManager_Template.OnInterstitialClosed -= InterstitialClosed;
        AdManager_Template.OnBannerPaidEvent -= AdImpresion;
        AdManager_Template.OnRewardedPaidEvent -= AdImpresion;
        AdManager_Template.OnInterstitialPaidEvent -= AdImpresion;
        AdManager_Template.OnInterstitialFailedToLoad -= FailedToLoad;
        AdManager_Template.OnInterstitialFailedToShow -= FailedToShow;
        AdManager_Template.OnAppOpenFailToLoad -= FailedToLoad;
        AdManager_Template.OnAppOpenFailedToShow -= FailedToShow;
        AdManager_Template.OnBannerFailedToLoad -= FailedToLoad;
        AdManager_Template.OnRewardedFailedToLoad -= FailedToLoad;
        AdManager_Template.OnRewardedFailedToShow -= FailedToShow;
        SmartRewardedVideo.OnRewarded -= Rewarded;
        SmartRewardedVideo.OnHiTierLoaded -= HiTierRewardLoaded;
    }

    private void HearAds()
    {
        Hear<GEvent_Ads_AdOnIntCheck>(e => CountInterstitial(e.Shown, $"Interstitial_{e.Key}"));
        // An app-open ad is not an interstitial, so it is passed on as not shown and neither
        // counted nor sent.
        Hear<GEvent_Ads_AppMaximizedAd>(e => CountInterstitial(e.Shown && !e.IsAppopen, $"Interstitial_{e.Key}"));
        Hear<GEvent_GF_InitialAdShown>(e => CountInterstitial(!e.isAppOpen, name: null));

        AdManager_Template.OnInterstitialLoaded += InterstitialLoaded;
        AdManager_Template.OnInterstitialClosed += InterstitialClosed;
        AdManager_Template.OnBannerPaidEvent += AdImpresion;
        AdManager_Template.OnRewardedPaidEvent += AdImpresion;
        AdManager_Template.OnInterstitialPaidEvent += AdImpresion;
        AdManager_Template.OnInterstitialFailedToLoad += FailedToLoad;
        AdManager_Template.OnInterstitialFailedToShow += FailedToShow;
        AdManager_Template.OnAppOpenFailToLoad += FailedToLoad;
        AdManager_Template.OnAppOpenFailedToShow += FailedToShow;
        AdManager_Template.OnBannerFailedToLoad += FailedToLoad;
        AdManager_Template.OnRewardedFailedToLoad += FailedToLoad;
        AdManager_Template.OnRewardedFailedToShow += FailedToShow;
        SmartRewardedVideo.OnRewarded += Rewarded;
        SmartRewardedVideo.OnHiTierLoaded += HiTierRewardLoaded;
        // The handlers above were not added through Hear, so their removal has to be put on the
        // chain here.
        unsubscribe += StopHearingAds;
    }
}
