/*
 * Keeps one static registry of ad units per format and puts static members in front of each. The
 * SetUp methods fill a registry from its settings, and the first unit listed becomes the default
 * that the load and show members act on. Lookups by alias, except GetBanner, can fill an empty
 * registry themselves; members that use the default wait for it and until then do nothing or
 * answer false, zero or an error. Banners are shown and hidden through SmartBannerAd, not through
 * their unit.
 */
using Sudoku.Game.Ads.Policy.Banners;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Ads.Core;

// The units of each format, and the operations on its default unit.
public abstract partial class AdManager_Template
{
    private static readonly AdRegistry<Ad_Video_AppOpen, AdSettings_AppOpen> AppOpens = new("AppOpen", AddDefaultListeners);
    private static readonly AdRegistry<Ad_Banner, AdSettings_Banner> Banners = new("Banner", AddDefaultListeners);
    private static readonly AdRegistry<Ad_Video_Rewarded, AdSettings_Rewarded> Rewardeds = new("Rewarded", AddDefaultListeners);

    private static readonly AdRegistry<Ad_Video_Interstitial, AdSettings_Interstitial> Interstitials =
        new("Interstitial", AddDefaultListeners);

    /// <summary>
    /// Falls back to an empty object, so that a registry being set up can ask for a key before
    /// remote settings exist.
    /// </summary>
    public static AdKeysRCSettings adKeys => RemoteConfigManager.AdKeySettings ?? new AdKeysRCSettings();

    public static bool AppOpen_isLoaded => AppOpens.IsDefaultLoaded;

    public static bool Interstitial_isLoaded => Interstitials.IsDefaultLoaded;

    public static bool Rewarded_isLoaded => Rewardeds.IsDefaultLoaded;

    public static bool Banner_isLoaded => SmartBannerAd.isLoaded;

    public static bool Banner_Shown => SmartBannerAd.isShown;

    public static float Banner_Width => Banners.Default?.Banner_Width ?? 0;

    /// <summary>Whether the player has come far enough to see banners. It does not ask whether ads are switched off.</summary>
    public static bool ShouldBeBanner => BannerLevel >= RemoteConfigManager.THRLVL_BANNER || BannerLevel < 1;

    /// <summary>
    /// One above TotalLevelID. With a threshold of 5, an ID of 3 gives 4 and no banner, 4 gives 5
    /// and a banner, and -1 gives 0, which passes through the "below 1" test.
    /// </summary>
    private static int BannerLevel => Profile.TotalLevelID() + 1;

    public static Ad_Video_AppOpen? GetAppOpen(string alias) => AppOpens.Get(alias);

    /// <summary>
    /// Even this question can set the format up, because the registry builds its units on the first
    /// lookup.
    /// </summary>
    public static bool IsAppOpen(string alias) => AppOpens.Has(alias);

    public static LoadAdResponse AppOpen_LoadAd(bool playAfterLoad = false) => AppOpens.LoadDefault(playAfterLoad);

    public static void AppOpen_Show() => AppOpens.Default?.Show();

    public static Ad_Video_Interstitial? GetInterstitial(string alias) => Interstitials.Get(alias);

    public static bool IsInterstitial(string alias) => Interstitials.Has(alias);

    public static LoadAdResponse Interstitial_LoadAd(bool playAfterLoad = false) => Interstitials.LoadDefault(playAfterLoad);

    public static void Interstitial_Show() => Interstitials.Default?.Show();

    public static Ad_Video_Rewarded? GetRewarded(string alias) => Rewardeds.Get(alias);

    /// <summary>
    /// Null until the format is set up; unlike GetRewarded, it does not trigger that.
    /// </summary>
    public static Ad_Video_Rewarded? GetDefaultRewarded() => Rewardeds.Default;

    public static bool IsRewarded(string alias) => Rewardeds.Has(alias);

    public static LoadAdResponse Rewarded_LoadAd(bool playAfterLoad = false) => Rewardeds.LoadDefault(playAfterLoad);

    public static void Rewarded_Show() => Rewardeds.Default?.Show();

    /// <summary>Unlike the other lookups, this one never sets its format up.</summary>
    public static Ad_Banner? GetBanner(string alias)
    {
        var unit = Banners.Units?.GetValueOrDefault(alias);
        if (unit is null)
        {
            Trace.LogError(Banners.Units is null
                ? "Ads: ERROR NO BANNER DICTIONARY"
                : $"Ads: ERROR Alias {alias} is not on banner dictionary");
        }

        return unit;
    }

    public static bool IsBanner(string alias) => Banners.Has(alias);

    /// <summary>Always refuses: banners load by themselves.</summary>
    public static LoadAdResponse Banner_LoadAd(bool showAfterLoad = false)
    {
        if (Banners.Default is not null)
        {
            Trace.LogError("Smart Banner está activado, No debes llamar a Banner_LoadAd");
        }

        return LoadAdResponse.Error;
    }

    public static void Banner_Show()
    {
        if (Banners.Default is null)
        {
            return;
        }

        // Read once, so that the log below reports the same decision that was acted on.
        var due = ShouldBeBanner;
        if (due)
        {
            SmartBannerAd.Show();
        }

        var verdict = due ? "SHOW" : "NO SHOW";
        Trace.Log($"BANNER: {verdict} levelID:{BannerLevel} THRLVL_BANNER:{RemoteConfigManager.THRLVL_BANNER}");
    }

    public static void Banner_Hide()
    {
        // The level is not checked here, so a banner can be hidden whatever the threshold says
        // now.
        if (Banners.Default is not null)
        {
            SmartBannerAd.Hide();
        }
    }

    /// <summary>The banner's height in the units of a canvas that is so high.</summary>
    public static float GetBannerHeightInPixels(float canvasHeight)
    {
        var mediation = PlatformServices.Mediation;
        // Height times density is taken as a share of the screen and scaled to the canvas: 50 at
        // density 3 is 150, which on a screen 2400 high and a canvas of 1920 gives 120.
        var height = mediation.Banner.GetAdaptiveHeight(-1) * mediation.ScreenDensity / Screen.Height * canvasHeight;
        Trace.LogWarning($"BannerChanger: true PixelSize is {height} height Of Canvas: {canvasHeight}");
        return height;
    }

    /// <summary>
    /// The registries are static, so units set up through one instance are seen by all callers.
    /// </summary>
    public void SetUp_AppOpen(AdSettings_AppOpen settings) => AppOpens.SetUp(settings);

    public void SetUp_Banner(AdSettings_Banner settings) => Banners.SetUp(settings);

    public void SetUp_Interstitials(AdSettings_Interstitial settings) => Interstitials.SetUp(settings);

    public void SetUp_Rewardeds(AdSettings_Rewarded settings) => Rewardeds.SetUp(settings);
}
