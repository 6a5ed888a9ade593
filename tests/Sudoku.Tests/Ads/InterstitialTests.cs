/*
 * Checks when a change of screen brings an interstitial and what happens around it. Most tests
 * start an AdsRig, let the wait without ads run out, and call Change, which registers two screens
 * and returns the results for the second. The outcome is read from those results, from the ad on
 * screen and from the recorded checks. The last tests leave the changes aside and look at the
 * preloading of units. Miswired, at the end, replaces the order of the steps to see how a bad one
 * is handled.
 */
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Flow.Loading;
using Sudoku.Platform.Mediation;
using Sudoku.Tests.Core;
using static Sudoku.Game.Ads.Policy.AdManager;

namespace Sudoku.Tests.Ads;

public class InterstitialTests
{
    /// <summary>
    /// A hi-tier ad ignores the player's level, so it is kept from filling where the level or the
    /// ordinary unit is under test.
    /// </summary>
    private const string NoHiTier = $$""" "units": { "{{AdsRig.HiTierId}}": "noFill" } """;
    /// <summary>
    /// A threshold of 1000 wins is out of reach of these tests, so no initial ad comes before the
    /// preloading.
    /// </summary>
    private const string NoInitialAd = """ "THRLVL_INITIAL_INTERSTITIAL": 1000 """;

    /// <summary>
    /// The first two rows differ only in the level, three wins against four. The last two have the
    /// level but a change that the table does not allow for it.
    /// </summary>
    [Theory]
    [InlineData(3, "GAMEPLAY", "HOME", null, "CheckPoint Failed")]
    [InlineData(4, "GAMEPLAY", "HOME", "Video", "Check OK - Shown")]
    [InlineData(4, "HOME", "GAMEPLAY", null, "CheckPoint Failed")]
    [InlineData(4, "SETTINGS", "HOME", null, "CheckPoint Failed")]
    public void Table_and_level_decide_which_change_has_an_ad(int level, string from, string to, string? ad, string status) =>
        World.Run(() =>
        {
            // 91 seconds outlast the wait without ads that follows the start, so only the table
            // and the level are left to decide.
            var rig = new AdsRig(level, ads: NoHiTier).Start(thenPass: 91);

            Assert.Equal(ad is not null, rig.Change(from, to).Shown);
            Assert.Equal(ad, rig.AdOnScreen);
            Assert.Equal(status, Assert.Single(rig.Checks).Status);
        });

    /// <summary>
    /// The player has seven wins. "2,9" has reached its first number but not its second and gives
    /// Static; the text "7" gives Static too, while the number 7 gives Video. With both wildcards
    /// open, Video wins over Static. An exact entry of "-1,-1" closes the change although ALL_B
    /// alone would allow it, and an entry that cannot be read gives none.
    /// </summary>
    [Theory]
    [InlineData(""" "A_B": "2,9" """, CheckPointResult.Static)]
    [InlineData(""" "A_B": "7" """, CheckPointResult.Static)]
    [InlineData(""" "A_B": 7 """, CheckPointResult.Video)]
    [InlineData(""" "A_ALL": "0", "ALL_B": 0 """, CheckPointResult.Video)]
    [InlineData(""" "A_B": "-1,-1", "ALL_B": 0 """, CheckPointResult.none)]
    [InlineData(""" "A_B": "x,0" """, CheckPointResult.none)]
    public void A_table_entry_gives_the_kind_of_ad(string table, CheckPointResult expected)
    {
        int kind = (int)expected;
        World.Run(() =>
        {
            var rig = new AdsRig(level: 7, $$""" "INTERSTITIAL_CHECKS_2": { {{table}} } """).Start();

            Assert.Equal(kind, (int)rig.Change("A", "B", CheckStepParameters.Point).PointResult);
        });
    }

    [Fact]
    public void A_hi_tier_ad_ignores_the_level_but_not_the_table_or_the_timer() => World.Run(() =>
    {
        // No games are won here, so whatever is shown owes nothing to the level.
        var rig = new AdsRig().Start();
        Assert.Equal(CheckFailedEnum.TimeHasNotYetPass, rig.Change("SETTINGS", "HOME").StepFailed);
        rig.Pass(90);
        Assert.False(rig.Change("HOME", "SETTINGS").Check);
        // The extra flag makes the hi-tier ad respect the level as well, and the same change that
        // passes without it then fails.
        Assert.False(rig.Change("SETTINGS", "HOME", DefaultAdCheck | CheckStepParameters.HiTierRespectPoint).Check);
        Assert.Equal(CheckFailedEnum.ShowStepMissing, rig.Change("SETTINGS", "HOME", DontShowAdCheck).StepFailed);

        rig.Change("SETTINGS", "HOME");
        Assert.Equal("InterstitialHiTier", rig.AdOnScreen);
        // The ad stays open for 100 seconds, yet 88 seconds after its close are still too few and
        // 91 are enough. The time spent under an ad does not shorten the wait.
        rig.CloseAd(after: 100);

        rig.Pass(88);
        Assert.Equal(CheckFailedEnum.TimeHasNotYetPass, rig.Change("SETTINGS", "HOME").StepFailed);
        rig.Pass(3);
        Assert.True(rig.Change("SETTINGS", "HOME").Shown);
    });

    /// <summary>
    /// The wait before the first interstitial, an hour here, lasts an hour also across a change of summer time, in zones
    /// that move by an hour and by half of one, from a start some minutes before the change.
    /// </summary>
    [Fact]
    public void An_hour_without_ads_lasts_an_hour_across_a_change_of_summer_time()
    {
        // Each start gets a world of its own and returns an empty text or a description of its
        // fault, so one run reports all the zones that fail.
        string[] faults = [.. ZonedClock.BeforeChanges.Select(start => World.Run(() =>
        {
            var (zone, at) = start;
            // All four waits are set to the same hour, so the result does not depend on which of
            // them applies to this player and unit.
            var rig = new AdsRig(remote: string.Join(',', new[] { "", "_FIRST", "_HITIER", "_FIRST_HITIER" }
                .Select(wait => $"\"TIME_WITHOUT_AD{wait}\": 3600")));
            rig.WallClock.Now = at;
            // The zoned clock has to be in force before Start, so that the wait begins and ends on
            // the same clock.
            Clock.Wall = new ZonedClock(zone, rig.WallClock);
            rig.Start(thenPass: 0);
            var waits = new List<CheckFailedEnum>();
            // Checks at 59 minutes, which must still be too early, and one minute later at 60,
            // which must not be. Going by single minutes carries the clock through the change
            // instead of over it.
            foreach (int minutes in new[] { 59, 1 })
            {
                for (int minute = 0; minute < minutes; minute++)
                {
                    rig.StepBy(60);
                }

                waits.Add(rig.Change("SETTINGS", "HOME").StepFailed);
            }

            return waits[0] == CheckFailedEnum.TimeHasNotYetPass && waits[1] != CheckFailedEnum.TimeHasNotYetPass
                ? ""
                : $"{zone} from {at:u}: {string.Join(", then ", waits)}";
        })).Where(fault => fault != "")];
        Assert.Empty(faults);
    }

    [Fact]
    public void The_game_stands_still_under_an_ad_and_has_the_focus_back_before_it_hears_of_the_close() => World.Run(() =>
    {
        var rig = new AdsRig(level: 4, ads: NoHiTier).Start(thenPass: 91);
        List<string> heard = [];
        FocusWatcher watcher = new(focused => heard.Add($"focus {focused}, for an ad {AdManager.MinimizedForAd}"));
        rig.Show(new Node("Game").With(watcher));
        AdManager.OnInterstitialClosed += (unit, _) => heard.Add($"closed {unit.Alias}");

        rig.Change("GAMEPLAY", "HOME");
        float time = Clock.Time;
        rig.Pass(20);
        // The window loses and regains the focus while the ad is open. The scene must hear
        // neither, so the list below holds only the ad's own pair.
        rig.SetFocus(false);
        rig.SetFocus(true);
        Assert.True(LoadingScreenManager.WaitInterstitial);
        rig.CloseAd();

        // MinimizedForAd is still true when the focus returns, which lets a scene tell an ad from
        // a player who really left.
        Assert.Equal(["focus False, for an ad True", "focus True, for an ad True", "closed Video"], heard);
        // Twenty seconds pass under the ad, but the game's clock may move by a tenth of a second
        // at most.
        Assert.InRange(Clock.Time - time, 0, 0.1f);
        Assert.False(LoadingScreenManager.WaitInterstitial || AdManager.MinimizedForAd);
    });

    /// <summary>
    /// A name missing from the dictionary is reported and passed over, so Point and LoadShow still
    /// show the ad. A null or throwing delegate stops the check before anything is recorded in
    /// Checks.
    /// </summary>
    [Theory]
    [InlineData("Unknown", true, "delegate Unknown not found")]
    [InlineData("Empty", false, "delegate Empty is null")]
    [InlineData("Throws", false, "when performing step Throws")]
    public void An_unknown_step_is_skipped_and_a_broken_one_ends_the_check(string step, bool shown, string error) =>
        World.Run(() =>
        {
            // The order in Miswired has no step for the timer, so the usual four seconds after the
            // start are enough.
            var rig = new AdsRig(level: 4).Start(manager: new Miswired(step));

            Assert.Equal((shown, shown), (rig.Change("GAMEPLAY", "HOME").Shown, rig.Checks.Count > 0));
            Assert.Contains(error, rig.Reports[^1]);
        });

    [Fact]
    public void A_failed_show_releases_the_loading_screen() => World.Run(() =>
    {
        var rig = new AdsRig(ads: """ "interstitial": "failsToShow" """).Start(thenPass: 91);

        // Shown tells that the check went as far as showing, not that the ad appeared: it is true
        // here with nothing on screen.
        Assert.True(rig.Change("SETTINGS", "HOME").Shown);

        Assert.Null(rig.AdOnScreen);
        Assert.False(LoadingScreenManager.WaitInterstitial || AdManager.MinimizedForAd);
    });

    [Fact]
    public void With_ads_switched_off_nothing_loads_or_shows() => World.Run(() =>
    {
        AdsRig rig = new(level: 9) { Player = { IsNoAds = true } };
        rig.Start(thenPass: 91);
        AdManager.Banner_Show();

        Assert.Equal(CheckFailedEnum.NoAdsIsActive, rig.Change("GAMEPLAY", "HOME").StepFailed);
        Assert.False(rig.Shows("HouseBanner") || AdManager.Interstitial_isLoaded || SmartRewardedVideo.isLoaded);
        Assert.True(GEvent_GF_InitialAd.IsNull);
    });

    /// <summary>
    /// The level at the start matters as well as the later one. Rising from 0 to 2 loads neither
    /// unit in the five seconds, while starting at 2 loads Video alone; rising from 0 to 3 loads
    /// both.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false, false)]
    [InlineData(0, 3, true, true)]
    [InlineData(2, 2, false, true)]
    [InlineData(5, 5, false, true)]
    public void Units_are_preloaded_just_before_their_levels(int atStart, int later, bool still, bool video) => World.Run(() =>
    {
        var rig = new AdsRig(atStart, NoInitialAd).Start();
        rig.Level = later;
        rig.Pass(5);

        Assert.Equal(still, AdManager.GetInterstitial("StaticInterstitial")!.isLoaded);
        Assert.Equal(video, AdManager.GetInterstitial("Video")!.isLoaded);
    });

    [Fact]
    public void A_preloader_rests_longer_after_many_failures_and_a_success_starts_the_count_over() => World.Run(() =>
    {
        AdsRig rig = new(level: 5, NoInitialAd, $$""" "units": { "{{AdsRig.VideoId}}": "noFill" } """);
        List<float> failures = [];
        AdManager.OnInterstitialFailedToLoad += (_, _) => failures.Add(Clock.RealTime);
        rig.Start();
        // Seven failures have six gaps between them, five of 30 seconds and one of 300. That makes
        // 450 seconds, and the limit leaves ten more for the loads themselves.
        rig.Until(() => failures.Count == 7, seconds: 460);
        // Pairs each failure with the next one to get the gaps, rounded because a load and a frame
        // take a little time.
        Assert.Equal([30, 30, 30, 30, 30, 300], failures.Zip(failures.Skip(1), (last, next) => MathF.Round(next - last)));

        AdsRig.Supply(AdsRig.VideoId, AdSupply.Fill);
        // Outlasts the long rest, so that the next attempt finds the unit filled.
        rig.Pass(301);

        Assert.Equal((true, 0), (AdManager.Interstitial_isLoaded, AdManager.GetInterstitial("Video")!.FailedPreloads));
    });

    /// <summary>
    /// Puts one chosen step before two sound ones. "Empty" and "Throws" are added to a copy of the
    /// base's delegates, while "Unknown" is left out of it on purpose.
    /// </summary>
    private sealed class Miswired(string firstStep) : AdManager
    {
        protected override IReadOnlyList<string> AdCheckOrder => [firstStep, "Point", "LoadShow"];

        protected override IReadOnlyDictionary<string, CheckDelegate?> AdCheckDic =>
            new Dictionary<string, CheckDelegate?>(base.AdCheckDic!)
            {
                ["Empty"] = null,
                ["Throws"] = (_, _, _, _) => throw new InvalidOperationException(),
            };
    }
}
