/*
 * Tests the panel that offers a larger reward for watching an ad beside a plain claim. Offer
 * builds the node tree, wires the panel's fields, shows it on the rig and initializes it with 10
 * for the plain claim and 20 for the ad. Each answer lands in a list as an amount and a flag for
 * whether it was rewarded, so an empty list means that the offer is still open.
 */
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.UI.Buttons;

namespace Sudoku.Tests.Ads;

public class RewardPanelTests
{
    private static readonly Color Gold = new(1, 0.8f, 0);

    [Fact]
    public void An_ad_closed_early_leaves_the_offer_open_and_a_watched_one_answers_it() => World.Run(() =>
    {
        var rig = new AdsRig().Start();
        var (panel, answers) = Offer(rig);

        // The plain claim is locked while the ad runs. Closing the ad early unlocks it and adds no
        // answer, so the same panel can be pressed again.
        panel.RewardButtonClicked();
        Assert.False(panel.NormalButton.Interactable);
        rig.CloseAd();
        Assert.True(panel.NormalButton.Interactable);
        Assert.Empty(answers);

        panel.RewardButtonClicked();
        rig.WatchAd();
        Assert.Equal([(20, true)], answers);
    });

    [Fact]
    public void Without_an_ad_it_gives_up_after_four_seconds_and_the_plain_claim_still_works() => World.Run(() =>
    {
        var rig = new AdsRig(ads: """ "rewarded": "noFill" """).Start();
        var (panel, answers) = Offer(rig);
        int errors = 0;
        panel.OnVideoError += () => errors++;

        panel.RewardButtonClicked();
        // The two waits bracket the limit: no error at 3.8 seconds, exactly one at 4.2.
        rig.Pass(3.8f);
        Assert.Equal(0, errors);
        rig.Pass(0.4f);
        Assert.Equal((1, true), (errors, panel.interactable));

        panel.NormalClicked();
        Assert.Equal([(10, false)], answers);
    });

    [Fact]
    public void Two_loads_at_once_do_not_leave_it_grey() => World.Run(() =>
    {
        var rig = new AdsRig(ads: """ "rewarded": "noFill" """).Start();
        var (panel, _) = Offer(rig);
        // Starts another load on an offer that has no fill. The grey must not be taken for the
        // face's own colour, or Gold would not come back once the loads have ended.
        SmartRewardedVideo.LoadHiTierRewarded();
        Assert.Equal(panel.GreyColor, panel.UI_To_greyout[0].Color);

        rig.Step(2);

        Assert.Equal(Gold, panel.UI_To_greyout[0].Color);
    });

    private static (RewardPanel Panel, List<(int, bool)> Answers) Offer(AdsRig rig)
    {
        var tree = new Node("Panel",
            new Node("Watch").With(new TButton(), out var watch).With(new Image { Color = Gold }, out var face),
            new Node("Claim", new Node("Take").As(out var take), new Node("Skip").As(out var skip))
                .With(new TButton(), out var claim));
        RewardPanel panel = new()
        {
            RewardedButton = watch,
            NormalButton = claim,
            Normal_Claim_GO = take,
            Normal_Continue_GO = skip,
            UI_To_greyout = [face],
        };
        // The panel goes on screen with its fields already set, and is initialized after that.
        rig.Show(tree.With(panel));
        List<(int, bool)> answers = [];
        panel.Initialize(10, 20, (amount, wasRewarded) => answers.Add((amount, wasRewarded)), "Test", currencySprite: null);
        return (panel, answers);
    }
}
