/*
 * Nothing is cached here: each read asks the ads manager or the remote config again, and the
 * hi-tier switch is on only above zero.
 */
using Sudoku.Game.Ads.Core;

namespace Sudoku.Game.Ads.Policy.Banners;

/// <summary>The units and remote settings behind <see cref="SmartBannerAd"/>.</summary>
public static class SmartBannerAdConfig
{
    public static Ad_Banner? GetNormalBanner => AdManager_Template.GetBanner("Banner");

    public static Ad_Banner? GetHiTierBanner => AdManager_Template.GetBanner("BannerHiTier");

    public static bool IsBannerHiTierActive => RemoteConfigManager.BANNER_HITIER_ACTIVE > 0;

    public static int BannerHiTierCooldown => RemoteConfigManager.BANNER_HITIER_COOLDOWN;
}
