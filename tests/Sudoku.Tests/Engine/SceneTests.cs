/*
 * Checks the life of nodes on the static Stage: loading and closing scenes, waking, interruption,
 * moving between parents and copying. Probes write their hooks into a list, and Was compares the
 * order and empties it, so each check covers only what happened since the last. Scene changes take
 * effect in host.Step, while activation runs its hooks within the setter.
 */
namespace Sudoku.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void A_held_load_swaps_scenes_in_one_frame_and_spares_kept_roots() => World.Run(() =>
    {
        HeadlessHost host = new();
        List<string> heard = [];
        Probe old = new("old", heard);
        Stage.Define("Old", () => [new Node("Old").With(old)]);
        Stage.Define("New", () => [new Node("A").With(new Probe("a", heard)), new Node("B").With(new Probe("b", heard))]);
        Node kept = Stage.Keep(new Node("Kept"));
        Stage.Load("Old");
        host.Step();
        heard.Was("old wake, old enable, old start");

        SceneLoad load = Stage.LoadAsync("New");
        load.AllowActivation = false;
        host.Step(5);
        // While activation is held, progress stops at 0.9 and the old scene stays active, however
        // many frames pass.
        Assert.Equal((0.9f, "Old"), (load.Progress, Stage.ActiveScene.Name));

        load.AllowActivation = true;
        host.Step();
        // The old scene is gone before the new one wakes, and both new roots wake and enable
        // before either starts.
        heard.Was("old disable, old destroy, a wake, a enable, b wake, b enable, a start, b start");
        Assert.Null(old.OrNull());
        Assert.True(kept.ActiveInTree);

        Stage.Load("Old", additive: true);
        host.Step();
        // An additive load leaves the active scene as it was and only adds to the count.
        Assert.Equal(("New", 2), (Stage.ActiveScene.Name, Stage.Scenes.Count));
    });

    [Fact]
    public void What_a_closing_scene_adds_to_itself_goes_with_it() => World.Run(() =>
    {
        HeadlessHost host = new();
        Node farewell = new("Farewell");
        Stage.Define("Scene", () => [new Node("Root").With(new Testator(farewell))]);
        Stage.Load("Scene");
        host.Step();

        Stage.Unload("Scene");
        host.Step();

        // The root adds this node while it is being destroyed, so the unload must also catch nodes
        // that arrive during the teardown.
        Assert.True(farewell.IsDestroyed);
    });

    [Fact]
    public void Activation_wakes_within_the_call_and_a_search_finds_what_has_not_woken() => World.Run(() =>
    {
        List<string> heard = [];
        Seeker seeker = new();
        Node panel = Stage.Add(new Node("Panel", new Node("Later").With(new Probe("", heard))).With(seeker).Hidden());
        heard.Was("");

        panel.Active = true;
        // No host steps here, so the hooks ran inside the setter, and start, which needs a frame,
        // is not among them.
        heard.Was("wake, enable");
        Assert.NotNull(seeker.Found);

        panel.Active = false;
        panel.Active = true;
        // Waking happens once; a second activation only enables.
        heard.Was("disable, enable");
    });

    [Fact]
    public void Focus_pause_and_quit_come_in_order_and_an_interruption_stops_the_game() => World.Run(() =>
    {
        HeadlessHost host = new();
        List<string> heard = [];
        Probe probe = Stage.Add(new Node("Game")).Attach(new Probe("", heard));
        host.Step();
        heard.Clear();

        probe.RunAfter(Wait.Frame, () => heard.Add("routine"));
        App.Interrupt(Stage.Keep(new Node("Advert")));
        host.Pass(1);
        host.SetFocus(false);
        host.SetFocus(true);
        // Losing and regaining the window's focus during the interruption adds nothing to the one
        // blur and pause, and the waiting routine has not run.
        heard.Was("blur, pause");

        App.Resume();
        host.Step();
        heard.Was("resume, focus, routine");
        // The second that passed while interrupted must not count as game time.
        Assert.True(Clock.Time < 0.1f);

        host.Quit();
        heard.Was("blur, quit");
    });

    [Fact]
    public void Moving_to_a_scaled_parent_can_keep_the_place_on_screen() => World.Run(() =>
    {
        Stage.Add(new Node("Camera").With(new Camera()));
        Stage.Add(new Node("Screen",
                new Node("From", new Node("Item").Fill(20).As(out var item)).Top(100, 200, margin: 40),
                new Node("To") { Scale = new Vector2(2), Pivot = Anchor.TopLeft }.Sized(300).As(out var to))
            .With(new Canvas { Mode = CanvasMode.Camera }));

        item.SetParent(to, keepWorldPlace: true);

        // The margin of 40 and the inset of 20 put the left edge at 60 and leave 1080 - 120 = 960
        // across. From the top, 1920 - 100 - 200 + 20 = 1640 is the lower edge, with 200 - 40 =
        // 160 in height. The doubled scale of the new parent must change none of this.
        Assert.True(Vector2.Distance(new Vector2(60, 1640), item.ScreenRect.Min) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(960, 160), item.ScreenRect.Size) < 0.01f);
    });

    [Fact]
    public void A_copy_refers_to_its_own_parts() => World.Run(() =>
    {
        Node original = new Node("Card", new Node("Part").With(new Probe("", []), out var part))
            .With(new Seeker { Found = part });

        Node copy = original.Copy();

        // Neither card is on the stage, so no waking Seeker has searched for a probe; the
        // reference must have been redirected by Copy.
        Assert.Same(copy.Child("Part")!.Require<Probe>(), copy.Require<Seeker>().Found);
    });

    private sealed class Testator(Node bequest) : Component
    {
        protected override void OnDestroyed() => Stage.Add(bequest);
    }

    private sealed class Seeker : Component
    {
        public Probe? Found { get; set; }

        /// <summary>
        /// Waking overwrites a value that was set before.
        /// </summary>
        protected override void OnWake() => Found = Stage.Find<Probe>();
    }
}
