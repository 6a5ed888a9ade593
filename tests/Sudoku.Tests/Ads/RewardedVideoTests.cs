/*
 * Tests how SmartRewardedVideo picks between hi-tier, normal and ease-in ads, and which type it
 * reports as paid. Payments subscribes a list to OnRewarded, and Watch shows the loaded ad, notes
 * its unit and watches it to the end. Comparing the units with the paid types shows whether the ad
 * on screen and the reward belong together.
 */
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Platform.Mediation;
using RewardType = Sudoku.Game.Ads.Policy.Rewards.SmartRewardedVideo.RewardType;

namespace Sudoku.Tests.Ads;

public class RewardedVideoTests
{
    private const string EaseIn = """ "ADS_NEW": { "smartVideoRewarded": { "easeInPeriodRewardedAmount": 2 } } """;

    [Fact]
    public void The_hi_tier_ad_comes_first_and_the_normal_one_fills_in_while_it_reloads() => World.Run(() =>
    {
        var rig = new AdsRig().Start();
        var paid = Payments();

        Assert.Equal("RewardedHiTier", Watch(rig));
        Assert.Equal("default", Watch(rig));
        // The hi-tier ad was used by the first watch, so the second falls back to the normal unit.
        // Two seconds are enough for the hi-tier one to load again.
        rig.Pass(2);
        Assert.Equal("RewardedHiTier", Watch(rig));

        Assert.Equal([RewardType.HiTier, RewardType.Normal, RewardType.HiTier], paid);
        Assert.Equal(3, rig.Player.AmountOfRewardedsSeen);
    });

    [Fact]
    public void The_watched_ad_pays_even_if_a_better_one_loads_meanwhile() => World.Run(() =>
    {
        // With no hi-tier fill at the start, the normal ad is the one ready. The hi-tier one then
        // loads while the normal ad is being watched: the selection moves to HiTier, but the
        // payment must still be Normal.
        var rig = new AdsRig(ads: $$""" "units": { "{{AdsRig.HiTierRewardedId}}": "noFill" } """).Start();
        var paid = Payments();
        AdsRig.Supply(AdsRig.HiTierRewardedId, AdSupply.Fill);
        SmartRewardedVideo.LoadHiTierRewarded();

        Assert.Equal("default", Watch(rig));

        Assert.Equal(RewardType.HiTier, SmartRewardedVideo.SelectedType);
        Assert.Equal([RewardType.Normal], paid);
    });

    [Fact]
    public void A_new_player_is_eased_in_with_interstitials() => World.Run(() =>
    {
        var rig = new AdsRig(remote: EaseIn).Start();
        var paid = Payments();

        for (int i = 0; i < 3; i++)
        {
            // The ease-in amount is 2, so rounds 0 and 1 play the interstitial Video and round 2
            // the rewarded default unit.
            Assert.Equal(i < 2 ? "Video" : "default", Watch(rig));
            rig.Pass(2);
        }

        Assert.Equal([RewardType.EaseIn, RewardType.EaseIn, RewardType.Normal], paid);
    });

    [Fact]
    public void After_a_failed_ease_in_an_ordinary_interstitial_pays_nothing() => World.Run(() =>
    {
        var rig = new AdsRig(remote: EaseIn, ads: """ "interstitial": "failsToShow" """).Start();
        var paid = Payments();
        // Show answers true although the ad then fails to appear, so the ease-in reward is still
        // owed to nobody when the next interstitial comes.
        Assert.True(SmartRewardedVideo.isLoaded && SmartRewardedVideo.Show());
        AdsRig.Supply(AdsRig.VideoId, AdSupply.Fill);
        rig.Pass(31);

        // This plays the same kind of ad that ease-in uses. A leftover claim from the failed
        // attempt would show up as a payment here.
        AdManager.Interstitial_Show();
        rig.CloseAd();

        Assert.Empty(paid);
        Assert.Equal(0, rig.Player.AmountOfRewardedsSeen);
    });

    private static List<RewardType> Payments()
    {
        List<RewardType> paid = [];
        SmartRewardedVideo.OnRewarded += paid.Add;
        return paid;
    }

    private static string? Watch(AdsRig rig)
    {
        Assert.True(SmartRewardedVideo.isLoaded && SmartRewardedVideo.Show());
        // The unit is read while the ad is up, before watching it takes it off the screen.
        string? unit = rig.AdOnScreen;
        rig.WatchAd();
        return unit;
    }
}
