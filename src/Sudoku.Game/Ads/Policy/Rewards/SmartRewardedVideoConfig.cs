using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow;

namespace Sudoku.Game.Ads.Policy.Rewards;

/// <summary>The units, the player's count and the remote settings behind <see cref="SmartRewardedVideo"/>, read afresh.</summary>
public static class SmartRewardedVideoConfig
{
    public static Ad_Video_Interstitial? GetEaseInInterstitialInstance =>
        AdManager_Template.GetInterstitial(AdManager.VIDEO_INTERSTITIAL_adsCheck);

    public static Ad_Video_Rewarded? GetNormalRewarded => AdManager_Template.GetDefaultRewarded();

    public static Ad_Video_Rewarded? GetHiTierRewarded => AdManager_Template.GetRewarded("RewardedHiTier");

    public static int AmountOfRewardedsSeen
    {
        get => GameFlow_Template.i.Profile.AmountOfRewardedsSeen;
        set => GameFlow_Template.i.Profile.AmountOfRewardedsSeen = value;
    }

    public static bool HiTierHasPriorityOverEaseIn => RCSettings.HiTierHasPriorityOverEaseIn;

    public static bool RewardedHiTierActive => RCSettings.RewardedHiTierActive;

    public static bool Preload => RCSettings.Preload;

    public static int EaseInPeriodRewardedAmount => RCSettings.EaseInPeriodRewardedAmount;

    public static int NormalCooldown => Preload ? RCSettings.NormalCooldown : 0;

    public static int NormalFailCooldown => Preload ? RCSettings.NormalFailCooldown : 0;

    public static int EaseInCooldown => Preload ? RCSettings.EaseInCooldown : 0;

    public static int EaseInFailCooldown => Preload ? RCSettings.EaseInFailCooldown : 0;

    public static int HiTierCooldown => Preload ? RCSettings.HiTierCooldown : 0;

    public static int HiTierFailCooldown => Preload ? RCSettings.HiTierFailCooldown : 0;

    /// <summary>Whether the player is still paying for rewards with interstitials, which are shorter.</summary>
    public static bool IsEasyIn => AmountOfRewardedsSeen < EaseInPeriodRewardedAmount;

    private static SmartRewardedVideoRCSettings RCSettings => RemoteConfigManager.AdsSettings.SmartVideoRewarded;

    /// <summary>The seconds before a source loads again, after an ad and after a failure. At 0 it does not.</summary>
    public static (int AfterClose, int AfterFailure) CooldownsOf(SmartRewardedVideo.RewardType source) => source switch
    {
        SmartRewardedVideo.RewardType.EaseIn => (EaseInCooldown, EaseInFailCooldown),
        SmartRewardedVideo.RewardType.HiTier => (HiTierCooldown, HiTierFailCooldown),
        _ => (NormalCooldown, NormalFailCooldown),
    };
}
