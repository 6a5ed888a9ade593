/*
 * Keeps the remote settings and their defaults in public fields and exposes them through get-only
 * properties, which SmartRewardedVideoConfig reads and combines.
 */
namespace Sudoku.Game.Ads.Policy.Rewards;

/// <summary>Which sources of rewarded video are used, and how many seconds each rests before it loads again.</summary>
public sealed class SmartRewardedVideoRCSettings
{
    public bool rewardedHiTierActive;
    public bool hiTierHasPriorityOverEaseIn = true;
    /// <summary>
    /// When this is false, SmartRewardedVideoConfig returns 0 for all six cooldowns, whatever the
    /// fields below hold.
    /// </summary>
    public bool preload = true;
    /// <summary>
    /// The ease-in lasts while fewer rewarded ads than this have been seen: with 10, counts 0 to 9
    /// are inside it and 10 is past it.
    /// </summary>
    public int easeInPeriodRewardedAmount = 10;
    public int hiTierFailCooldown = 30;
    public int easeInFailCooldown = 30;
    public int normalFailCooldown = 30;
    public int normalCooldown = 1;
    public int easeInCooldown = 1;
    public int hiTierCooldown = 1;

    public bool RewardedHiTierActive => rewardedHiTierActive;

    public bool HiTierHasPriorityOverEaseIn => hiTierHasPriorityOverEaseIn;

    public bool Preload => preload;

    public int EaseInPeriodRewardedAmount => easeInPeriodRewardedAmount;

    public int HiTierFailCooldown => hiTierFailCooldown;

    public int EaseInFailCooldown => easeInFailCooldown;

    public int NormalFailCooldown => normalFailCooldown;

    public int NormalCooldown => normalCooldown;

    public int EaseInCooldown => easeInCooldown;

    public int HiTierCooldown => hiTierCooldown;
}
