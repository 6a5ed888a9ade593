/*
 * Drives the interactive widgets as a player would, through drags, taps, wheel and keys on a
 * headless screen. Show puts one node on a canvas and steps once, so that layout is done before a
 * test reads positions or touches anything. The node stands centred on Middle, with y growing
 * upwards, and the expected coordinates follow from that. Tests then compare the widget's state
 * with the values its events reported.
 */
using System.Numerics;

namespace Sudoku.Tests.Engine;

public sealed class WidgetTests
{
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void A_flicked_list_glides_on_and_a_pulled_one_springs_back_to_rest() => World.Run(() =>
    {
        HeadlessHost host = Show(List(elastic: true, out var scroll));
        Assert.Equal(1, scroll.VerticalPosition);
        float top = scroll.Content.WorldRect.Max.Y;

        // Pulls the list down although it is at its top. Elastic content gives way by only part of
        // the 200 units, then returns.
        host.Drag(Middle, Middle - new Vector2(0, 200));
        Assert.InRange(top - scroll.Content.WorldRect.Max.Y, 10, 150);
        host.Pass(2);
        Assert.Equal(top, scroll.Content.WorldRect.Max.Y, 0.02f);

        host.Drag(Middle, Middle + new Vector2(0, 200));
        float released = scroll.VerticalPosition;
        host.Pass(4);
        Vector2 rest = scroll.Content.Position;
        host.Step();
        // Position falls from 1 at the top to 0 at the bottom over 3000 - 800 = 2200 units, so
        // 0.05 means that the list glided at least 110 units after release. The lower bound shows
        // that it stopped before the end.
        Assert.InRange(scroll.VerticalPosition, 0.1f, released - 0.05f);
        // The exact comparison proves that the list has come to rest and is not still creeping.
        Assert.Equal(rest, scroll.Content.Position);
    });

    [Fact]
    public void A_clamped_list_keeps_within_its_ends_under_drag_and_wheel() => World.Run(() =>
    {
        HeadlessHost host = Show(List(elastic: false, out var scroll));
        scroll.VerticalPosition = 0;
        // Both gestures push past the bottom, so the lower edges of content and list must still
        // coincide.
        host.Drag(Middle, Middle + new Vector2(0, 200));
        host.Wheel(-1, Middle);
        Assert.Equal(scroll.Node.WorldRect.Y, scroll.Content.WorldRect.Y, 0.02f);

        host.Wheel(1, Middle);
        Assert.InRange(scroll.VerticalPosition, 0.01f, 0.2f);
    });

    [Fact]
    public void A_slider_follows_the_finger_only_while_interactable() => World.Run(() =>
    {
        Node handle = new Node("Handle").Sized(60);
        HeadlessHost host = Show(new Node("Slider", handle).Sized(400, 100).With(new HitArea())
            .With(new Slider { Handle = handle }, out var slider));
        List<float> heard = [];
        slider.Changed += heard.Add;

        // Setting the value from code raises no Changed: only the tap appears in the list. The
        // slider spans 340 to 740, so a tap at 640 gives 300 / 400 = 0.75.
        slider.Value = 0.1f;
        host.Tap(Middle + new Vector2(100, 0));
        Assert.Equal([0.75f], heard);
        Assert.Equal(640, handle.WorldPosition.X);

        // The drag ends beyond the right end and far below the slider, yet still sets it, limited
        // to 1. The tap that follows would give 0.5 if it were heeded.
        host.Drag(Middle, new Vector2(1000, 500));
        slider.Interactable = false;
        host.Tap(Middle);
        Assert.Equal(1, slider.Value);
    });

    [Fact]
    public void A_drop_down_reports_a_pick_and_closes_on_a_press_elsewhere() => World.Run(() =>
    {
        Node menu = new Node("Menu").With(new ColumnLayout()).Top(100, 300);
        HeadlessHost host = Show(new Node("Choice", menu).Sized(400, 100).With(new Label(), out var caption).With(
            new DropDown
            {
                Caption = caption,
                Menu = menu,
                List = menu,
                BuildRow = (text, _) => new Node(text).With(new HitArea()).Sized(400, 100),
                Options = ["One", "Two", "Three"],
            },
            out var choice));
        List<int> heard = [];
        choice.Changed += heard.Add;

        host.Tap("Choice");
        host.Tap("Three");
        Assert.Equal(("Three", false), (caption.Text, choice.IsOpen));

        host.Tap("Choice");
        // Rows are built anew at each opening; if the old ones stayed, there would be six.
        Assert.Equal(3, menu.Children.Count);
        host.Tap(new Vector2(10, 10));
        Assert.False(choice.IsOpen);
        // Only the pick of index 2 was reported; closing by a press elsewhere reports nothing.
        Assert.Equal([2], heard);
    });

    [Fact]
    public void A_text_field_edits_whole_characters_up_to_its_limit() => World.Run(() =>
    {
        Node caret = new Node("Caret").Sized(3, 50), hint = new("Hint");
        HeadlessHost host = Show(new Node("Name", hint, caret).Sized(600, 100).With(new Label(), out var label)
            .With(new TextField { Label = label, Caret = caret, Placeholder = hint, Limit = 5 }, out var input));
        List<string> finished = [];
        input.Finished += finished.Add;
        // Without focus, typing is ignored and the placeholder stays.
        host.Type("unheard");
        Assert.True(hint.Active);

        host.Tap("Name");
        // The newline is dropped and the limit counts 𠮷 as one character despite its two code
        // units, which leaves An𠮷ab. Two steps left put the caret after 𠮷, Backspace removes it
        // whole, "n" gives Annab, and End with Backspace gives Anna.
        host.Type("An\n𠮷ab-too long");
        host.Press(Key.Left);
        host.Press(Key.Left);
        host.Press(Key.Backspace);
        host.Type("n");
        host.Press(Key.End);
        host.Press(Key.Backspace);
        Assert.Equal(("Anna", true, false), (label.Text, Keys.WantsText, hint.Active));
        // The text is centred on 540, so the caret at its end stands half its width to the right.
        Assert.Equal(540 + label.PreferredWidth / 2, caret.WorldPosition.X, 0.01f);

        host.Tap(new Vector2(10, 10));
        Assert.Equal(["Anna"], finished);
        Assert.False(Keys.WantsText || caret.Active);
    });

    private static Node List(bool elastic, out ScrollView scroll)
    {
        // The fitter lets the content grow to its row's 3000 units, which leaves something to
        // scroll in a list 800 high.
        Node content = new Node("Content", new Node("Row").Sized(600, 3000))
            .With(new ColumnLayout(), new SizeFitter { FitsHeight = true });
        scroll = new ScrollView { Content = content, Elastic = elastic };
        return new Node("List", content).With(new HitArea(), new Mask(), scroll).Sized(600, 800);
    }

    private static HeadlessHost Show(Node node)
    {
        HeadlessHost host = new();
        Stage.Add(new Node("Screen", node).With(new Canvas()));
        host.Step();
        return host;
    }
}
