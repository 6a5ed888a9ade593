/*
 * Tests the button that plays a rewarded ad and then runs a callback, with attention to which
 * button gets paid and when waiting ends. The nested Offer puts one button and its spinner on the
 * rig, counts callbacks in Paid and reads waiting from the spinner. Buttons compete for one shared
 * ad flow, so several tests use two offers, hint and life. While a button waits,
 * GameFlow_Template.i.NoAndroidBack is set as well, and it has to be cleared on each way out of
 * the wait.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Flow;
using Sudoku.Platform.Mediation;

namespace Sudoku.Tests.Ads;

public class RewardedButtonTests
{
    private const string NoFill = """ "rewarded": "noFill" """;

    [Fact]
    public void Only_the_button_whose_ad_was_watched_pays() => World.Run(() =>
    {
        var rig = new AdsRig().Start();
        Offer hint = new(rig), life = new(rig);

        hint.Button.Rewarded();
        // The ad is closed without its reward, so hint must not be paid later when the ad that
        // life asked for is watched.
        rig.CloseAd(after: 2);
        life.Button.Rewarded();
        rig.WatchAd();
        Assert.Equal((0, 1), (hint.Paid, life.Paid));

        hint.Button.Rewarded();
        rig.WatchAd();
        Assert.Equal((1, 1), (hint.Paid, life.Paid));
        Assert.False(hint.IsWaiting);
    });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Offline_it_pays_only_in_a_game_without_ads(bool noAds, int paid) => World.Run(() =>
    {
        AdsRig rig = new() { Player = { IsNoAds = noAds }, Device = { HasInternet = false } };
        Offer hint = new(rig.Start());

        // With no connection there is no ad to watch. A game without ads pays at once, and the
        // count of rewarded ads seen stays at zero in both cases.
        hint.Button.Rewarded();

        Assert.Equal((paid, false, 0), (hint.Paid, hint.IsWaiting, rig.Player.AmountOfRewardedsSeen));
    });

    [Theory]
    [InlineData("noFill")]
    [InlineData("failsToShow")]
    public void It_recovers_from_a_failure(string supply) => World.Run(() =>
    {
        var rig = new AdsRig(ads: $""" "rewarded": "{supply}" """).Start();
        Offer hint = new(rig);

        hint.Button.Rewarded();
        rig.Step(5);
        Assert.Equal((0, false, false), (hint.Paid, hint.IsWaiting, GameFlow_Template.i.NoAndroidBack));

        // Once supply is back, the same button must work again, which shows that the failure left
        // no waiting state behind.
        AdsRig.Supply(AdsRig.NormalRewardedId, AdSupply.Fill);
        hint.Button.Rewarded();
        rig.WatchAd();
        Assert.Equal(1, hint.Paid);
    });

    [Fact]
    public void It_stops_waiting_after_ten_seconds_but_still_shows_a_late_ad() => World.Run(() =>
    {
        AdsRig rig = new();
        List<Action> held = [];
        // The hook keeps its completion callback instead of calling it, which holds the rewarded
        // unit back until the test releases it. It is registered before Start so that it is in
        // place when the units are created.
        AdMediationExtraManager.AddExtraRewardedCreate((_, done) => held.Add(done));
        Offer hint = new(rig.Start());

        hint.Button.Rewarded();
        // The waits add up to 9.5 and then 10.5 seconds, one on each side of the limit.
        rig.Pass(9.5f);
        Assert.True(hint.IsWaiting && GameFlow_Template.i.NoAndroidBack);
        rig.Pass(1);
        Assert.False(hint.IsWaiting || GameFlow_Template.i.NoAndroidBack);

        // The wait is over, but the request is not: the ad that now becomes ready is shown and
        // pays.
        held.ForEach(done => done());
        rig.WatchAd();
        Assert.Equal(1, hint.Paid);
    });

    [Fact]
    public void A_late_ad_pays_only_the_button_that_asked_last() => World.Run(() =>
    {
        AdsRig rig = new();
        List<Action> held = [];
        AdMediationExtraManager.AddExtraRewardedCreate((_, done) => held.Add(done));
        Offer hint = new(rig.Start()), life = new(rig);
        hint.Button.Rewarded();
        // Eleven seconds take hint past its wait, so that life's press is accepted and replaces it
        // as the one to be paid.
        rig.Pass(11);
        life.Button.Rewarded();

        held.ForEach(done => done());
        rig.WatchAd();

        Assert.Equal((0, 1), (hint.Paid, life.Paid));
    });

    [Fact]
    public void A_button_switched_off_while_it_waits_frees_the_others_and_the_back_key() => World.Run(() =>
    {
        var rig = new AdsRig(ads: NoFill).Start();
        Offer hint = new(rig), life = new(rig);
        hint.Button.Rewarded();
        // This press is refused because hint is still waiting, so life shows no spinner.
        life.Button.Rewarded();
        Assert.False(life.IsWaiting);

        // Switching the node off has to end the wait itself, since a hidden button would otherwise
        // keep the back key and the other buttons blocked.
        hint.Button.Node.Active = false;
        Assert.False(GameFlow_Template.i.NoAndroidBack);
        life.Button.Rewarded();

        Assert.True(life.IsWaiting);
    });

    [Fact]
    public void A_press_before_advertising_has_started_does_not_jam_the_buttons() => World.Run(() =>
    {
        AdsRig rig = new();
        Offer hint = new(rig);
        // Nothing can be loaded yet. The press must not leave a wait behind that would block the
        // one after Start.
        hint.Button.Rewarded();

        rig.Start();
        hint.Button.Rewarded();
        rig.WatchAd();

        Assert.Equal(1, hint.Paid);
    });

    private sealed class Offer
    {
        private readonly Node spinner = new("Spinner");

        public Offer(AdsRig rig)
        {
            // The callback stands for the reward, so Paid rises by one for each payment and would
            // show a double one.
            Button = new GenericRewardedButton { LoadingState = [spinner], callAfterReward = () => Paid++ };
            rig.Show(new Node("Offer", spinner).With(Button));
        }

        public GenericRewardedButton Button { get; }

        public int Paid { get; private set; }

        public bool IsWaiting => spinner.Active;
    }
}
