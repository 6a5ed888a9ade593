/*
 * Checks the ad that may come between the splash and the game. LeaveSplash fires the event that
 * asks for it and hands back a probe for its callback. The tests then compare that probe with
 * AdPreloaderBase.CanPreloadsBeStarted, because both the game and the preloaders must be held
 * while the ad is open and let go when there is none.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Preloading;

namespace Sudoku.Tests.Ads;

public class InitialAdTests
{
    /// <summary>
    /// Each row fails one condition: four wins are too few, and five are enough but the profile is
    /// new.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_new_or_early_player_gets_none(int level, bool newProfile) => World.Run(() =>
    {
        AdsRig rig = new(level) { Player = { NewProfile = newProfile } };
        rig.Start();

        Assert.True(GEvent_GF_InitialAd.IsNull && AdPreloaderBase.CanPreloadsBeStarted);
    });

    [Theory]
    [InlineData(0, 0f, "InitialInterstitial")]
    [InlineData(0, 2f, "InitialInterstitial")]
    [InlineData(1, 2f, "InitialAppOpen")]
    public void The_game_and_the_preloaders_wait_until_it_is_closed(int appOpen, float splash, string unit) => World.Run(() =>
    {
        var rig = new AdsRig(level: 5, $""" "INITIAL_AD_APPOPEN": {appOpen} """).Start(thenPass: splash);
        List<bool> announced = [];
        GEvent_GF_InitialAdShown.RegisterListener(shown => announced.Add(shown.isAppOpen));

        var finished = LeaveSplash();
        // Half a minute under the open ad must neither call back nor release the preloaders; only
        // closing it does.
        rig.Pass(30);
        Assert.Equal(unit, rig.AdOnScreen);
        Assert.False(finished() || AdPreloaderBase.CanPreloadsBeStarted);
        rig.CloseAd();

        Assert.True(finished() && AdPreloaderBase.CanPreloadsBeStarted && AdManager.IsFirstInterstitial);
        Assert.Equal([appOpen > 0], announced);
    });

    [Theory]
    [InlineData("noFill")]
    [InlineData("failsToShow")]
    [InlineData(null)]
    public void Without_an_ad_or_a_unit_the_game_goes_on_at_once(string? supply) => World.Run(() =>
    {
        // The row without a supply still fills, so that the missing unit alone is what leaves the
        // player without an ad.
        AdsRig rig = new(level: 5, ads: $""" "interstitial": "{supply ?? "fill"}" """);
        if (supply is null)
        {
            // The unit has to go before Start, which hands the settings to the manager.
            Resources.Load<AdSettings_Interstitial>("InterstitialConfigs")!.InterstitialConfigs.RemoveAt(2);
        }

        rig.Start();
        var finished = LeaveSplash();
        rig.Step(3);

        Assert.True(finished() && AdPreloaderBase.CanPreloadsBeStarted);
    });

    [Fact]
    public void A_splash_that_leads_to_the_menu_lets_the_preloaders_start() => World.Run(() =>
    {
        var rig = new AdsRig(level: 5).Start();
        Assert.False(AdManager.Interstitial_isLoaded);

        new GEvent_GF_SceneChange { sceneName = "Menu" }.FireEvent();
        rig.Pass(2);

        Assert.True(AdManager.Interstitial_isLoaded && GEvent_GF_InitialAd.IsNull);
        Assert.Null(rig.AdOnScreen);
    });

    /// <summary>
    /// The returned function reads the captured variable at each call, so it also sees a callback
    /// that comes later.
    /// </summary>
    private static Func<bool> LeaveSplash()
    {
        bool finished = false;
        new GEvent_GF_InitialAd { AdFinished = () => finished = true }.FireEvent();
        return () => finished;
    }
}
