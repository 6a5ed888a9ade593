/*
 * Checks how raw touches become press, release and tap events on a button, and how window points
 * map to the screen. ShowButton stages a button whose Probe writes into a list, and each test
 * sends input through Touches or the host and compares the list with Was. Events need frames to
 * arrive, so input reported directly must be followed by Step.
 */
namespace Sudoku.Tests.Engine;

public class PointerTests
{
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void A_click_within_one_frame_is_spread_over_two_and_bubbles_to_the_button() => World.Run(() =>
    {
        var (host, heard) = ShowButton();

        Touches.Report(Touches.MouseId, TouchPhase.Began, Middle);
        Touches.Report(Touches.MouseId, TouchPhase.Ended, Middle);

        host.Step();
        // Both reports came before this frame, yet the release waits for the next, so the button
        // is seen pressed for one frame.
        heard.Was("press");
        host.Step();
        heard.Was("release, tap");
    });

    [Fact]
    public void A_click_echoed_before_the_next_frame_is_one_tap_but_two_clicks_a_frame_apart_are_two() => World.Run(() =>
    {
        var (host, heard) = ShowButton();

        // A window system can report a quick click twice, at the same point, before the game sees either.
        Array.ForEach([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended], phase =>
            Touches.Report(Touches.MouseId, phase, Middle));
        // Four frames leave room for a second press and release to show up if the echo were let
        // through.
        host.Step(4);
        heard.Was("press, release, tap");

        host.Tap(Middle);
        host.Tap(Middle);
        heard.Was("press, release, tap, press, release, tap");
    });

    [Fact]
    public void Releasing_outside_or_losing_the_focus_is_no_tap() => World.Run(() =>
    {
        var (host, heard) = ShowButton();

        host.Drag(Middle, new Vector2(10, 10));
        heard.Was("press, release");

        host.Press(Middle);
        host.SetFocus(false);
        host.Release(Middle);
        // The release still comes after the blur, so the button is not left pressed, but no tap
        // follows.
        heard.Was("press, blur, release");
    });

    [Fact]
    public void A_higher_canvas_blocks_the_pointer_except_through_its_hole() => World.Run(() =>
    {
        var (host, heard) = ShowButton();
        Stage.Add(new Node("Cover",
                new Node("Hole", new Node("Shade").With(new HitArea()).Sized(4000)).With(new Mask { Inverse = true }).Sized(50))
            .With(new Canvas { Order = 1 }));

        // A point 60 from the middle is on the button, which reaches 100, but outside the hole,
        // which reaches 25.
        host.Tap(Middle + new Vector2(60, 0));
        heard.Was("");
        host.Tap(Middle);
        heard.Was("press, release, tap");
    });

    [Fact]
    public void A_window_of_any_shape_maps_its_middle_and_corners_to_the_screen() => World.Run(() =>
    {
        // A height of 960 shows 1920 units, so the scale is a half and the screen is 540 pixels
        // wide, starting at (2000 - 540) / 2 = 730. Window y runs down and screen y up, so the
        // bottom left pixel maps to zero.
        Viewport wide = Viewport.Fit(2000, 960);

        Assert.Equal(Middle, wide.ToScreen(new Vector2(1000, 480)));
        Assert.Equal(Vector2.Zero, wide.ToScreen(new Vector2(730, 960)));
    });

    private static (HeadlessHost, List<string>) ShowButton()
    {
        HeadlessHost host = new();
        List<string> heard = [];
        Node button = new Node("Button", new Node("Face").With(new Image())).With(new Probe("", heard)).Sized(200);
        Stage.Add(new Node("Screen", button).With(new Canvas()));
        host.Step();
        // Drops the wake, enable and start notes, so tests see pointer events only.
        heard.Clear();
        return (host, heard);
    }
}
