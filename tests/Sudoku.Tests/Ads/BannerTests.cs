/*
 * Checks when the banner shows, how much room it takes from the content, and how a better unit
 * replaces it. Each test builds an AdsRig inside World.Run, starts it so that the first loads are
 * done, and then drives the static AdManager. What is on screen is read back from the house
 * banner's nodes.
 */
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Banners;
using Sudoku.Platform.Mediation;

namespace Sudoku.Tests.Ads;

public class BannerTests
{
    [Fact]
    public void The_banner_shows_from_the_fifth_level_and_hides_on_request() => World.Run(() =>
    {
        var rig = new AdsRig(level: 3).Start();
        AdManager.Banner_Show();
        Assert.False(rig.Shows("HouseBanner"));

        // Level counts the games won, so with four won the player is at the fifth level.
        rig.Level = 4;
        AdManager.Banner_Show();
        Assert.True(rig.Shows("HouseBanner") && AdManager.Banner_Shown);

        AdManager.Banner_Hide();
        Assert.False(rig.Shows("HouseBanner") || AdManager.Banner_Shown);
    });

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    [InlineData(1440, 3200)]
    public void The_content_ends_just_above_a_banner_that_loaded_before_its_screen(int width, int height) => World.Run(() =>
    {
        Screen.Size = new(width, height);
        var rig = new AdsRig(level: 4).Start();
        rig.Show(BannerSpace.Under(new Node("Content").As(out var content)));
        AdManager.Banner_Show();
        rig.Step();

        // Y grows upwards: the content begins 15 above the banner's top edge at each of the three
        // sizes and still reaches the top of the screen.
        Assert.Equal(rig.Find("HouseBanner/Strip").ScreenRect.Max.Y + 15, content.ScreenRect.Y, 0.5f);
        Assert.Equal(height, content.ScreenRect.Max.Y, 0.5f);
    });

    [Fact]
    public void A_game_without_ads_keeps_no_room() => World.Run(() =>
    {
        AdsRig rig = new() { Player = { IsNoAds = true } };
        rig.Start().Show(BannerSpace.Under(new Node("Content").As(out var content)));

        Assert.Equal(Screen.Size, content.ScreenRect.Size);
    });

    [Fact]
    public void A_hi_tier_banner_takes_the_place_of_the_one_on_screen() => World.Run(() =>
    {
        var rig = new AdsRig(
            level: 4,
            remote: """ "ADKEYS": { "keys": [{ "Alias": "BannerHiTier", "AdUnitID_Android": "hi" }] } """,
            ads: """ "units": { "hi": "noFill" } """).Start();
        AdManager.Banner_Show();
        Assert.Equal("Banner", rig.TextOf("HouseBanner/Unit"));

        // The unit had nothing to give at the start, so the ordinary banner came first. Now it
        // fills, and asking the mediation directly makes it load without waiting for another
        // attempt.
        AdsRig.Supply("hi", AdSupply.Fill);
        PlatformServices.Mediation.Banner.Create("hi", BannerPosition.BottomCenter);
        rig.Step(2);

        Assert.Single(rig.FindAll("HouseBanner"));
        Assert.Equal("BannerHiTier", rig.TextOf("HouseBanner/Unit"));
    });
}
