/*
 * Tests the ad offered to a player who comes back to a level after time away. InLevel starts a rig
 * at level 4, shows the resume screen and a banner, and returns a list that a listener fills with
 * the Shown flag of each app-maximized event. StayAway then drops the focus, lets time pass and
 * restores it, which is what sets off an attempt.
 */
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Resuming;

namespace Sudoku.Tests.Ads;

public class ResumeAdTests
{
    private const string SwitchedOn = """
        "APP_MAXIMIZED_AD": { "isAppMaximizedAdActive": 1, "isAppMaximizedAppOpen": 0, "appMaximizedMinLoadTime": 1.5 }
        """;

    [Fact]
    public void Coming_back_shows_the_panel_then_the_ad_and_then_the_banner_again() => World.Run(() =>
    {
        var (rig, attempts) = InLevel(SwitchedOn);
        // Ten seconds away brings no panel but still raises an event, which is the false at the
        // head of the expected list.
        StayAway(rig, seconds: 10);
        Assert.False(rig.Shows("Waiting"));

        StayAway(rig, seconds: 91);
        rig.Pass(1);
        Assert.True(rig.Shows("Waiting") && !rig.Shows("HouseBanner") && rig.AdOnScreen is null);
        rig.Pass(1);
        Assert.Equal("Video", rig.AdOnScreen);
        rig.CloseAd();

        Assert.True(rig.Shows("HouseBanner") && !rig.Shows("Waiting"));
        Assert.Equal([false, true], attempts);
    });

    [Fact]
    public void After_one_wait_in_vain_the_player_is_not_kept_waiting_again() => World.Run(() =>
    {
        var (rig, attempts) = InLevel(SwitchedOn, """ "interstitial": "noFill" """);
        StayAway(rig, seconds: 91);
        // The panel is still up at 3.5 seconds. The next second brings the wait to 4.5 before the
        // player leaves again, and the second return must show no panel at all.
        rig.Pass(3.5f);
        Assert.True(rig.Shows("Waiting"));
        rig.Pass(1);

        StayAway(rig, seconds: 91);

        Assert.False(rig.Shows("Waiting"));
        Assert.Equal([false, false], attempts);
    });

    [Fact]
    public void By_default_it_leaves_the_focus_to_the_pause_panel() => World.Run(() =>
    {
        var (rig, attempts) = InLevel(remote: "");
        StayAway(rig, seconds: 91);

        // Without the remote setting no event is raised, not even one with Shown false.
        Assert.Empty(attempts);
    });

    private static (AdsRig Rig, List<bool> Attempts) InLevel(string remote, string ads = "")
    {
        var rig = new AdsRig(level: 4, remote, ads).Start();
        List<bool> attempts = [];
        GEvent_Ads_AppMaximizedAd.RegisterListener(attempt => attempts.Add(attempt.Shown));
        rig.Show(ResumeAdScreen.Build(isLevelInPlay: () => true));
        AdManager.Banner_Show();
        return (rig, attempts);
    }

    private static void StayAway(AdsRig rig, float seconds)
    {
        rig.SetFocus(false);
        rig.Pass(seconds);
        rig.SetFocus(true);
    }
}
