/*
 * Plays whole games through GameRun to check when banners, interstitials, rewarded videos and
 * resume ads appear. House selects the example setup with placeholder ads, and extra config
 * sections can be passed to it. WaitOutTheTimer and StayAway move the wall clock forward, and
 * CloseAd waits for a placeholder and returns the unit it names. Tests that need a saved profile
 * run two games on the same scratch folder. The profile's counters confirm how many ads were
 * counted.
 */
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Tests.Classic.Dialogs;
using static Sudoku.Tests.Classic.Dialogs.DialogReading;

namespace Sudoku.Tests.Ads;

/// <summary>The ad policy as a player meets it, on the real screens.</summary>
public class WholeGameAdTests
{
    /// <summary>
    /// Taking away the hi-tier fill makes the ordinary Video unit the one that comes. With two
    /// dollar signs, double braces insert a value and single ones are plain JSON.
    /// </summary>
    private const string NoHiTier = $$""" "ads": { "units": { "{{AdsRig.HiTierId}}": "noFill" } } """;

    private const string ResumeAd = """
        "remote": { "APP_MAXIMIZED_AD": { "isAppMaximizedAdActive": 1, "isAppMaximizedAppOpen": 0 } }
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void As_shipped_no_ad_ever_comes_and_the_saved_profile_does_not_say_so(bool online)
    {
        using ScratchFolder folder = new();
        Setup setup = new() { Folder = folder.Path, Config = $$"""{ "device": { "online": {{Json.Write(online)}} } }""" };
        GameRun.Play(setup, game =>
        {
            game.StartAtLevel(6);
            WaitOutTheTimer(game);
            game.Tap("Pause");
            game.AwaitPopUp("Paused");
            game.Answer("Paused", "Resume");
            game.AwaitNextBoard(game.Win);
            Assert.False(game.Shows("HouseBanner") || game.Shows("BannerRoom"));
            game.Quit();
        });
        // The second run reads the profile saved by the first. Level 6 was won, so the session
        // stands at 7, and NoAds must be saved as false even though no ad was shown.
        GameRun.Play(setup, game =>
        {
            game.AwaitBoard();
            Assert.Equal((7, 0), (game.Session().LevelID, Profile.instance.NumberOfIntertitials));
            Assert.Contains("\"NoAds\":false", Json.Write(Profile.instance).Replace(" ", ""));
        });
    }

    [Fact]
    public void Closing_the_settings_brings_a_hi_tier_ad_at_any_level_but_not_twice() => GameRun.Play(House(), game =>
    {
        game.StartAtLevel(1);
        WaitOutTheTimer(game);
        game.OpenSettings();
        // Opening the settings brings nothing; the ad belongs to closing them.
        Assert.False(game.Shows("HouseAd"));
        game.TapSetting("Close");
        Assert.Equal("InterstitialHiTier", CloseAd(game));

        game.Pass(80);
        game.OpenSettings();
        game.CloseSettings();
        // The second closing, eighty seconds later, shows no ad, and the counter still stands at
        // the first one.
        Assert.Equal((false, 1), (game.Shows("HouseAd"), Profile.instance.NumberOfIntertitials));
    });

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void From_the_fifth_level_a_board_has_a_banner_and_leaving_it_an_ad(int won, bool hasAds) =>
        GameRun.Play(House(NoHiTier), game =>
        {
            // With 3 levels won the board is level 4 and has no ads; with 4 won it is level 5 and
            // has both the banner and the ad on leaving.
            game.StartAtLevel(won + 1);
            WaitOutTheTimer(game);
            Assert.Equal(hasAds, game.Shows("HouseBanner"));

            game.Tap("Home");
            if (hasAds)
            {
                Assert.Equal("Video", CloseAd(game));
            }

            game.Await(SceneNames.Menu);
            // The timer is waited out again, so the absence of an ad in the menu is not just a
            // matter of too little time.
            WaitOutTheTimer(game);
            Assert.False(game.Shows("HouseAd") || game.Shows("HouseBanner"));
            game.EnterLevel(won + 1);
            game.AwaitBoard();
            // Entering the level again must add nothing to the one ad counted on leaving.
            Assert.Equal(hasAds ? 1 : 0, Profile.instance.NumberOfIntertitials);
        });

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_returning_player_s_level_waits_for_the_initial_ad(int won, bool hasAd)
    {
        using ScratchFolder folder = new();
        Setup setup = House() with { Folder = folder.Path };
        GameRun.Play(setup, game =>
        {
            // The first run only puts the player on the level and saves it, so that the next run
            // is that of a returning player. Five levels won brings the ad, four does not.
            game.StartAtLevel(won + 1);
            game.Quit();
        });
        GameRun.Play(setup, game =>
        {
            if (hasAd)
            {
                game.Until(() => game.Shows("HouseAd"));
                // Twenty seconds pass with the ad open, and the level must still not have started.
                game.Pass(20);
                Assert.False(GameController.GameStarted);
                Assert.Equal("InitialInterstitial", CloseAd(game));
            }

            game.AwaitBoard();
            Assert.Equal(hasAd ? 1 : 0, Profile.instance.NumberOfIntertitials);
        });
    }

    [Fact]
    public void A_video_for_a_hint_is_counted_once_and_does_not_pause_the_game() => GameRun.Play(House(), game =>
    {
        game.StartAtLevel(2);
        // A single coin covers the first hint, so the second tap is the one that leads to the
        // video.
        game.Session().Coins = 1;
        game.Tap(game.OpenCells()[0].Node);
        game.Tap("Hint");
        game.Pass(1);

        game.Tap("Hint");
        game.Watch();

        var player = Profile.instance;
        // The hint counter and the general counter must each rise by one. A video that paid twice
        // would show here or in the coins.
        Assert.Equal((1, 1, 1), (game.Session().Coins, player.AmountOfRewardedsSeen, player.NumberOfRewarded_SingleHint));
        Assert.False(game.Shows("Paused"));
    });

    [Fact]
    public void A_resume_ad_takes_the_place_of_the_pause_until_the_level_is_won() => GameRun.Play(House(ResumeAd), game =>
    {
        game.StartAtLevel(5);
        StayAway(game);
        Assert.True(game.Shows("AppMaximized/Waiting"));
        // The game's own pause panel must not appear behind or after the ad, hence the further two
        // seconds before the check.
        Assert.Equal("Video", CloseAd(game));
        game.Pass(2);
        Assert.False(game.Shows("AppMaximized/Waiting") || game.Shows("Paused"));

        game.SolveBoard();
        // The board is solved but the win is still playing out, and coming back now must not start
        // another resume ad.
        StayAway(game);
        Assert.False(game.Shows("AppMaximized/Waiting"));
    });

    /// <summary>
    /// With no sections this gives an empty JSON object, which leaves the example as it is.
    /// </summary>
    private static Setup House(string sections = "") => new() { Example = "house-ads", Config = $"{{ {sections} }}" };

    private static void WaitOutTheTimer(GameRun game)
    {
        game.Pass(5);
        // The clock is moved directly, so ninety seconds go by for code that reads it without the
        // game having to run through them.
        game.WallClock.Now += TimeSpan.FromSeconds(90);
    }

    private static void StayAway(GameRun game)
    {
        game.SetFocus(false);
        // The jump falls between losing and regaining focus, so it counts as time away.
        game.WallClock.Now += TimeSpan.FromSeconds(91);
        game.SetFocus(true);
    }

    /// <summary>Closes the placeholder that is about to come, and gives the unit that it named.</summary>
    private static string CloseAd(GameRun game)
    {
        game.Until(() => game.Shows("HouseAd"));
        // The name is read before the placeholder is closed, as its text goes with it.
        string unit = game.TextOf("HouseAd/Unit");
        game.Watch(seconds: 0);
        return unit;
    }
}
