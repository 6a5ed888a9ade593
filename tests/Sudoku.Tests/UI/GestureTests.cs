/*
 * Feeds finger movements to TouchManager and checks which touch, drag, swipe and hold events come
 * out, and in what order. Listening shows a manager and writes the name of each event to
 * Bench.Heard, so an expected string reads as the sequence of events. Only the reading of an angle
 * as a direction is tested without a screen.
 */
using Sudoku.Game.UI.Gestures;
using Sudoku.Game.UI.Gradients;
using Directions = Sudoku.Game.UI.Gestures.TouchManager.TouchDirectionsForSwipe;
using Mode = Sudoku.Game.UI.Gestures.TouchManager.TouchManagerMode;

namespace Sudoku.Tests.UI;

public sealed class GestureTests
{
    /// <summary>
    /// Leaves room on both sides: the longest drag ends at x = 800 and the one to the left at x =
    /// 70.
    /// </summary>
    private static readonly Vector2 Start = new(200, 900);

    /// <summary>
    /// With four directions, 40 degrees already reads as Up, so the border to Right is not the
    /// diagonal. With eight, Right ends between 20 and 30 degrees. The two-way settings look at one
    /// axis only, so 100 degrees is Left and 10 degrees is Up.
    /// </summary>
    [Theory]
    [InlineData(Directions.fourDirections, 20, "Right")]
    [InlineData(Directions.fourDirections, 40, "Up")]
    [InlineData(Directions.fourDirections, 200, "Left")]
    [InlineData(Directions.eightDirections, 20, "Right")]
    [InlineData(Directions.eightDirections, 30, "UpRight")]
    [InlineData(Directions.eightDirections, 225, "DownLeft")]
    [InlineData(Directions.horizontalDirections, 100, "Left")]
    [InlineData(Directions.verticalDirections, 10, "Up")]
    public void An_angle_reads_as_a_direction(Directions directions, float degrees, string expected) =>
        Assert.Equal(expected, $"{TouchManager.DirectionOf(UIGradientUtils.RotationDir(degrees) * 300, directions)}");

    // Three centimetres are 236 pixels here.
    [Theory]
    [InlineData(Mode.OnlySwipe, false, 20, 240, "TouchBegin TouchEnd Right")]
    [InlineData(Mode.OnlySwipe, false, 20, 230, "TouchBegin TouchEnd")]
    [InlineData(Mode.OnlySwipe, true, 20, 600, "TouchBegin Right TouchEnd")]
    [InlineData(Mode.SwipeNDrag, false, 9, 300, "TouchBegin TouchEnd Right")]
    [InlineData(Mode.SwipeNDrag, false, 12, 600, "TouchBegin Right TouchEnd")]
    [InlineData(Mode.SwipeNDrag, false, 12, 260, "TouchBegin DragBegin Drag Drag TouchEnd DragEnds")]
    [InlineData(Mode.OnlyDrag, false, 2, 600, "TouchBegin DragBegin Drag TouchEnd DragEnds")]
    public void A_moving_finger_is_a_swipe_or_a_drag(Mode mode, bool continuous, int frames, float length, string expected) =>
        Listening(new TouchManager { Mode = mode, ContinuousSwipeCheck = continuous }, bench =>
        {
            // The extra half frame keeps rounding from changing the frame count. In SwipeNDrag the
            // time needed for 236 pixels decides: 600 pixels in 12 frames get there in the fifth
            // and swipe, while 260 pixels need about eleven and have become a drag by then.
            bench.Drag(Start, Start + new Vector2(length, 0), (frames + 0.5f) * HeadlessHost.FrameSeconds);
            bench.Expect(expected.Split(' '));
        });

    [Fact]
    public void A_resting_finger_holds_once_and_a_cancelled_touch_has_no_end() => Listening(new TouchManager(), bench =>
    {
        bench.Press(Start);
        bench.Pass(0.95f);
        bench.Expect("TouchBegin");

        // The list was just emptied, so the first new entry is the hold, which must come between
        // 0.95 and 1.15 seconds after the press. The two seconds after it show that it does not
        // repeat.
        bench.Until(() => bench.Heard.Count > 0, seconds: 0.2f);
        bench.Move(Start + Vector2.One);
        bench.Pass(2);
        bench.SetFocus(false);
        bench.Step(2);
        bench.Expect("Hold");
    });

    [Fact]
    public void The_manager_in_front_takes_over_from_a_hidden_one() =>
        Listening(new TouchManager { Mode = Mode.OnlyDrag }, bench =>
        {
            // Hiding the first manager makes room for the one in front. The duplicate then meets a
            // live manager and must remove itself from its node.
            TouchManager.i!.Node.Active = false;
            bench.Show(new Node("Front").With(TouchManager.ForPaging()));
            Node duplicate = bench.Show(new Node("Duplicate").With(new TouchManager()));

            // 130 pixels are short of the 236 that a default manager asks for, so "Left" also
            // shows that the paging manager is the one listening.
            bench.Drag(Start, Start - new Vector2(130, 0));

            bench.Expect("TouchBegin", "TouchEnd", "Left");
            Assert.Empty(duplicate.Components);
        });

    /// <summary>
    /// The events are static, so these listeners also hear a manager that takes over later.
    /// </summary>
    private static void Listening(TouchManager manager, Action<Bench> test) => Bench.Run(bench =>
    {
        bench.Show(new Node("Touches").With(manager));
        TouchManager.OnTouch += (_, type) => bench.Heard.Add($"{type}");
        TouchManager.OnDrag += (_, _, type) => bench.Heard.Add($"{type}");
        TouchManager.OnSwipeDetected += (direction, _) => bench.Heard.Add($"{direction}");
        TouchManager.OnHold += _ => bench.Heard.Add("Hold");
        test(bench);
    });
}
