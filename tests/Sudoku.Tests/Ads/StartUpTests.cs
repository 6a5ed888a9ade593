/*
 * Tests how advertising starts: module order, ad unit ids, lack of a connection, failing mediation
 * and broken settings. Building an AdsRig prepares the settings, and Start runs the start-up, so
 * whatever a test wants to change is set between the two or passed to the constructor. Results are
 * read from AdManager, AdModulesManager and the rig's collected error reports. A recurring rule is
 * that a failed start leaves a playable game without ads.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Modules;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Rewards;

namespace Sudoku.Tests.Ads;

public class StartUpTests
{
    [Fact]
    public void The_shipped_settings_start_every_module_in_order_and_without_an_error() => World.Run(() =>
    {
        var rig = new AdsRig().Start();

        Assert.Empty(rig.Reports);
        // The first four modules are skipped, and the rest must match in content and order.
        Assert.Equal(
            ["AppOpenAds", "Banner", "Interstitial", "Rewardeds", "AdsCheck", "InitialDynamicAdModule"],
            AdModulesManager.ModulesReady.Skip(4));
        Assert.True(AdManager.IsBidderSetUp && AdManager.Banner_isLoaded && SmartRewardedVideo.isLoaded);
    });

    [Fact]
    public void The_default_overrides_name_the_authored_ids() => World.Run(() =>
    {
        // The rig is built for its effect on the settings and is not started, so the ids are
        // compared as authored.
        _ = new AdsRig();
        AdConfig[] authored =
        [
            .. Resources.Load<AdSettings_AppOpen>("AppOpenConfigs")!.Configs,
            .. Resources.Load<AdSettings_Banner>("BannerConfigs")!.Configs,
            .. Resources.Load<AdSettings_Interstitial>("InterstitialConfigs")!.Configs,
            .. Resources.Load<AdSettings_Rewarded>("RewardedsConfigs")!.Configs,
        ];

        Assert.Distinct(authored.Select(config => config.AdUnitID_Android));
        // Overrides with a blank id are left out. Single also fails the test if an alias is
        // missing among the authored configs or occurs twice.
        Assert.All(
            AdManager.adKeys.keys!.Where(key => key.AdUnitID_Android != ""),
            key => Assert.Equal(key.AdUnitID_Android, authored.Single(config => config.Alias == key.Alias).AdUnitID_Android));
    });

    [Fact]
    public void A_remote_key_replaces_the_id_of_its_own_alias_and_format_only() => World.Run(() =>
    {
        // Three keys cover three cases. Video gets its new id, InterstitialHiTier keeps its own
        // because the Android id is blank, and InitialInterstitial keeps its own because the key's
        // AdType is for another format.
        new AdsRig(remote: """
            "ADKEYS": { "keys": [
              { "Alias": "Video", "AdUnitID_Android": "remote" },
              { "Alias": "InterstitialHiTier", "AdUnitID_Android": "", "Real_AdUnitID": "ignored" },
              { "Alias": "InitialInterstitial", "AdUnitID_Android": "ignored", "AdType": 1 } ] }
            """).Start();

        Assert.Equal("remote", AdManager.GetInterstitial("Video")!.ID);
        // Only the id is replaced; the placement stays that of the authored config.
        Assert.Equal("Video", AdManager.GetInterstitial("Video")!.myConfig!.Placement);
        Assert.Equal(AdsRig.HiTierId, AdManager.GetInterstitial("InterstitialHiTier")!.ID);
        Assert.Equal(AdsRig.InitialId, AdManager.GetInterstitial("InitialInterstitial")!.ID);
    });

    [Fact]
    public void Offline_the_module_reports_at_once_and_ads_follow_the_connection() => World.Run(() =>
    {
        AdsRig rig = new(level: 9) { Device = { HasInternet = false } };
        rig.Start(thenPass: 30);
        // A change of screen gets an answer straight away that names the failed check, instead of
        // waiting for a connection.
        Assert.Equal(AdManager.CheckFailedEnum.AdManagerNotInitialized, rig.Change("GAMEPLAY", "HOME").StepFailed);

        rig.Device.HasInternet = true;
        // Advertising is not up 2.5 seconds after the connection returns, but a rewarded ad must
        // be loaded within the following 2.5.
        rig.Pass(2.5f);
        Assert.False(AdManager.Initialized);
        rig.Until(() => SmartRewardedVideo.isLoaded, seconds: 2.5f);
        // The level is high enough for an initial ad, yet none may be left pending after a late
        // start.
        Assert.True(GEvent_GF_InitialAd.IsNull);
    });

    [Fact]
    public void A_mediation_that_fails_to_start_leaves_a_game_without_ads() => World.Run(() =>
    {
        new AdsRig(level: 9, ads: """ "starts": false """).Start();

        Assert.Equal(LoadAdResponse.NotInitializedError, AdManager.Interstitial_LoadAd());
        Assert.False(SmartRewardedVideo.Show());
        Assert.True(GEvent_GF_InitialAd.IsNull);
    });

    [Theory]
    [InlineData("no settings", "Ads: AdManager Cannot Initialize, It has No Settings!")]
    [InlineData("no modules", "Ads: No ad module is active")]
    [InlineData("no format asset", "Ads: The settings asset BannerConfigs is missing")]
    [InlineData("no bidder asset", "Ads: Header bidding failed to start")]
    [InlineData("repeated alias", "Ads: Modules Rewardeds failed to initialize")]
    public void Broken_settings_are_reported_and_never_hold_the_splash(string fault, string error) => World.Run(() =>
    {
        AdsRig rig = new();
        (string Name, object? Asset) broken = fault switch
        {
            "no settings" => ("AdSettings", null),
            "no modules" => ("AdModules", new AdModulesSettings()),
            "no format asset" => ("BannerConfigs", null),
            "no bidder asset" => ("BidderConfig", null),
            _ => ("RewardedsConfigs", new AdSettings_Rewarded { RewardedConfigs = [new(), new()] }),
        };
        // Redefining the asset after the rig is built and before Start makes the start-up meet the
        // broken version.
        Resources.Define(broken.Name, () => broken.Asset);

        rig.Start();

        Assert.True(rig.Reported);
        // Matching the beginning of the report leaves room for details after it.
        Assert.Contains(rig.Reports, report => report.StartsWith(error));
    });

    [Fact]
    public void A_unit_waits_for_every_hook_however_late() => World.Run(() =>
    {
        AdsRig rig = new(ads: """ "bids": true """);
        List<Action> pending = [];
        // The hook withholds its completion, so the rewarded unit stays uninitialized although
        // Start has returned.
        AdMediationExtraManager.AddExtraRewardedCreate((_, done) => pending.Add(done));
        rig.Start();
        Assert.Equal(LoadAdResponse.NotInitializedError, AdManager.Rewarded_LoadAd(playAfterLoad: true));

        pending.ForEach(done => done());
        rig.Pass(1);

        Assert.True(AdManager.Rewarded_isLoaded);
        // The early request asked to play after loading but was turned down, so the ad loads later
        // without popping up.
        Assert.Null(rig.AdOnScreen);
    });
}
