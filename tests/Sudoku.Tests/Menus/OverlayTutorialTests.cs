/*
 * Tests the tutorial overlay from a request to start until it has closed. Two tests play a whole
 * game, into which AddTip puts a button and the share tip that points at it; the other two build
 * bare Tutorial objects on a headless stage. Starting and finishing report through callbacks,
 * which the tests record or count, and a completed alias is kept in the profile so that the tip
 * does not return.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Tutorials.Overlay;
using Sudoku.Game.Presentation.Pictures;
using Sudoku.Game.UI.Kit;

namespace Sudoku.Tests.Menus;

public sealed class OverlayTutorialTests
{
    private static readonly Setup Home = new() { Config = FlowVerbs.StartAtHome };

    [Theory]
    [InlineData("GotIt")]
    [InlineData("Play")]
    [InlineData("Target")]
    public void The_tip_opens_only_its_target_and_is_shown_once(string closedOver) => GameRun.Play(Home, game =>
    {
        Tutorial tip = AddTip(game);
        // The tip opens by itself somewhat later than this; the Pass(4) at the end proves
        // something only while that delay stays under 4.
        game.Pass(2.9f);
        Assert.False(Tutorial.IsAnyTutorialActive());

        game.Until(() => tip.isActive);
        // While the tip comes in, even its target is blocked; it can be reached only once the
        // animation has ended.
        Assert.False(game.IsReachable(game.Find("Target")));
        game.Until(() => !tip.isAnimating);
        Assert.Equal((true, false), (game.IsReachable(game.Find("Target")), game.IsReachable(game.Find("Play"))));
        Assert.Equal(new Vector2(140), game.Find("Tip/Focus").Size);

        // The tap goes to a point, not to a node, because the tip covers Play; it must close at
        // each of the three points.
        game.Tap(game.Find(closedOver).ScreenRect.Center);
        game.Until(() => !tip.isActive);
        Assert.Equal([testTut.Alias], Profile.instance.TutorialsCompleted);

        game.Reach(SceneNames.Calendar);
        Assert.False(Tutorial.IsTutorial(testTut.Alias));
        tip = AddTip(game);
        game.Pass(4);
        Assert.False(tip.isActive);
    });

    [Fact]
    public void Requests_to_finish_wait_for_the_entrance() => GameRun.Play(Home, game =>
    {
        Tutorial tip = AddTip(game);
        List<string> heard = [];
        // The second start is refused and its callback never heard, while both requests to finish
        // are kept and answered in order, after the closing callback given here.
        tip.StartTutorial(() => heard.Add("shown"), () => heard.Add("gone"));
        tip.StartTutorial(() => heard.Add("refused"));
        tip.FinishTutorial(() => heard.Add("first"));
        tip.FinishTutorial(() => heard.Add("second"));
        Assert.Empty(heard);

        game.Until(() => !tip.isActive);
        Assert.Equal(["shown", "gone", "first", "second"], heard);
        Assert.True(game.IsReachable(game.Find("Play")));
    });

    [Fact]
    public void A_faulty_tutorial_still_reports_and_closes() => World.Run(() =>
    {
        HeadlessHost host = new();
        // The empty list of blockers is the fault: starting logs it, and still reports, instead of
        // throwing.
        TutorialComponent_RCMask fence = new() { Mask = new Node("Window"), Blockers = [] };
        Tutorial unfenced = Add("Same", fence);
        Tutorial empty = Add("Same");
        // Two tutorials share the alias, and the one added first keeps it.
        Assert.Same(unfenced, Tutorial.GetTutorial("Same"));

        int reports = 0;
        unfenced.StartTutorial(() => reports++);
        empty.StartTutorial(() => reports++);
        Assert.Equal((2, false), (reports, empty.isActive));
        Assert.Contains(host.Logged, entry => entry.ToString().Contains("No hay 4 blockers", StringComparison.Ordinal));

        static Tutorial Add(string alias, params TutorialComponent[] pieces)
        {
            Tutorial tutorial =
                new() { Alias = alias, MainPanel = new Node("Panel").With([.. pieces]), Components = [.. pieces] };
            Stage.Add(Make.Layer(alias, Layers.Tutorial).Add(tutorial.MainPanel).With(tutorial));
            return tutorial;
        }
    });

    [Fact]
    public void A_focus_finds_targets_on_canvases_and_in_the_world() => World.Run(() =>
    {
        HeadlessHost host = new();
        TutorialComponent_Focus_Soft focus =
            new() { Mask_RT = new Node("Hole"), Masked = new Image(), Squared = true, Offset_Vector = new(20, 10) };
        Tutorial tutorial =
            new() { Alias = "Focus", MainPanel = new Node("Panel", focus.Mask_RT).With(focus), Components = [focus] };
        Node button = new Node("Button").Sized(100, 40).Moved(200, 300);
        Node thing = Stage.Add(new Node("Thing").Moved(0, 2.5f));
        Stage.Add(new Node("Camera").With(new Camera()));
        Stage.Add(Make.Layer("Screen", 0).Add(button, tutorial.MainPanel).With(tutorial));
        host.Step();

        tutorial.SetTarget_UIElement(button);
        tutorial.StartTutorial();
        // Squared takes the longer side, 100, for both directions, and the offset makes that 100 +
        // 20 by 100 + 10.
        Assert.Equal((new Vector2(120, 110), button.ScreenPosition), (focus.Mask_RT.Size, focus.Mask_RT.ScreenPosition));

        // A start is refused while the tutorial runs, so it is finished before it gets its new
        // target.
        tutorial.FinishTutorial();
        tutorial.SetTarget_WorldElement(thing);
        tutorial.StartTutorial();
        Assert.Equal(new Vector2(540, 1440), focus.Mask_RT.ScreenPosition);
    });

    private static Tutorial AddTip(GameRun game)
    {
        game.Start();
        Node target = Make.RoundButton("Target", Art.Share).Moved(300, 700);
        Stage.Add(Make.Layer("Extra", Layers.Effects).Add(target));
        return Stage.Add(ShareTutorial.Build(target)).Require<Tutorial>();
    }
}
