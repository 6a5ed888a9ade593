/*
 * Checks when routines, delays and animation clips run, with time moved by hand through
 * HeadlessHost. Callbacks write words into a list, and the tests compare it after chosen steps, so
 * both the moment and the order of calls are covered.
 */
namespace Sudoku.Tests.Engine;

public class TimingTests
{
    [Fact]
    public void Routines_start_at_once_follow_their_own_clock_and_end_with_their_node() => World.Run(() =>
    {
        HeadlessHost host = new();
        List<string> heard = [];
        Tappable owner = Stage.Add(new Node("Owner")).Attach(new Tappable());
        (Clock.Scale, Clock.FixedStep) = (0, 0);

        // A routine runs up to its first wait inside Run itself, so this is heard before any step.
        owner.Run(Steps.Over(0, _ => heard.Add("at once")));
        owner.RunAfter(Wait.Seconds(0.1f), () => heard.Add("game"));
        owner.RunAfter(Wait.RealSeconds(0.5f), () => heard.Add("real"));
        owner.RunAfter(Wait.For(Steps.After(Wait.RealSeconds(0.5f), null)), () => heard.Add("nested"));
        // Was also empties the list: the next check expects nothing although "at once" was heard.
        heard.Was("at once");
        // A step is a sixtieth of a second, so 0.5 real seconds end with the thirtieth. The game
        // wait stays silent because the scale is 0.
        host.Step(29);
        heard.Was("");
        host.Step();
        heard.Was("real, nested");

        Clock.Scale = 1;
        owner.RunAfter(Wait.Seconds(1), () => heard.Add("never"));
        host.Pass(0.1f);
        // Deactivating the node ends its routines for good: the one-second wait does not resume
        // when the node is active again.
        owner.Node.Active = false;
        Assert.False(owner.RunAfter(Wait.Frame, () => heard.Add("never")).IsRunning);
        owner.Node.Active = true;
        host.Pass(2);
        heard.Was("game");
    });

    [Fact]
    public void A_failing_routine_fails_the_step_but_not_the_rest_of_the_frame() => World.Run(() =>
    {
        HeadlessHost host = new();
        List<string> heard = [];
        Tappable owner = Stage.Add(new Node("Owner")).Attach(new Tappable());
        owner.RunAfter(Wait.Frame, () => throw new DivideByZeroException());
        owner.RunAfter(Wait.Frame, () => heard.Add("next"));

        Assert.Throws<DivideByZeroException>(() => host.Step());

        heard.Was("next");
        // The failed routine is gone, so a further step must not throw again.
        host.Step();
    });

    [Fact]
    public void A_polling_delay_is_served_once_a_frame() => World.Run(() =>
    {
        HeadlessHost host = new();
        int polls = 0;
        _ = Poll();

        host.Step(3);

        Assert.Equal(3, polls);

        async Task Poll()
        {
            // The first pass runs up to the delay before any step, so three steps give three
            // polls. If a delay this short were served repeatedly within a frame, the count would
            // run on to 10, the bound that keeps the loop finite.
            for (; polls < 10; polls++)
            {
                await MainThread.Delay(0.001f);
            }
        }
    });

    [Fact]
    public void Clip_events_fire_once_even_in_a_long_frame_and_parameters_reset_on_deactivation() => World.Run(() =>
    {
        HeadlessHost host = new();
        List<string> heard = [];
        Animator animator = new Animator(
                new Clip("Hidden"),
                new Clip("In", 0.2f) { Next = "Shown", Events = [(0.5f, () => heard.Add("half")), (1, () => heard.Add("in"))] },
                new Clip("Shown"),
                new Clip("Out", 0.1f) { Events = [(1, () => heard.Add("out"))] })
            .When("active", true, to: "In")
            .When("active", false, to: "Out");
        Node panel = Stage.Add(new Node("Panel").With(animator).Hidden());

        // Set while the panel is inactive, the value must last until activation, when it leads
        // into In.
        animator.SetBool("active", true);
        panel.Active = true;
        // One frame of five seconds passes the whole 0.2-second clip, and still both events fire
        // in order; the second that follows must not repeat them.
        host.StepBy(5);
        host.Pass(1);
        heard.Was("half, in");

        panel.Active = false;
        panel.Active = true;
        host.Pass(1);
        // Had the parameter stayed true, its rule would have led from Hidden into In again.
        Assert.Equal("Hidden", animator.Current.Name);

        animator.SetBool("active", false);
        host.Pass(1);
        heard.Was("out");
    });
}
