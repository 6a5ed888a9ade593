namespace Sudoku.Game.UI.Kit;

// Small things that show a state.
public static partial class Make
{
    /// <summary>Three stars side by side, with a <see cref="StarRow"/> that lights them.</summary>
    public static Node Stars(float size, int earned = 0)
    {
        const int Count = 3;
        Node[] stars = [.. Enumerable.Range(0, Count)
            .Select(i => Icon(Art.Star, Tone.Locked, size).Named($"Star{i + 1}").Moved((i - 1) * size, 0))];
        return new Node("Stars", stars)
            .With(new StarRow { Stars = [.. stars.Select(star => star.Require<Tinted>())], Earned = earned })
            .Sized(size * Count, size);
    }

    /// <summary>A star beside a number, "Amount", centred together.</summary>
    public static Node StarAmount(string name, string amount = "0") =>
        Row(name, 12, Icon(Art.Star, Tone.Star).Wide(66), Value("Amount", TextLook.Heading, amount));

    /// <summary>A track and its filling, whose <see cref="Image.FillAmount"/> is the progress.</summary>
    public static Node ProgressBar(string name, Tone accent, out Image filling) =>
        Pill(name, Tone.Locked).Add(Pill("Filling", accent).Having(out filling)).PassingPointer();

    /// <summary>
    /// The look of a switch: of its children "On" and "Off" one is shown, and its knob slides over as it appears.
    /// </summary>
    public static Node Switch(string name, out Node on, out Node off)
    {
        const float Width = 120, Height = 68;
        on = Side("On", Tone.Levels, Tone.OnAccent).Hidden();
        off = Side("Off", Tone.ThinLine, Tone.Quiet);
        return new Node(name, off, on)
            .With(new SlidingKnob { On = on, Off = off, Travel = (Width - Height) / 2 })
            .Sized(Width, Height);

        static Node Side(string name, Tone track, Tone knob) => Pill(name, track).Add(Pill("Knob", knob).Sized(Height - 16));
    }

    /// <summary>A small pill with a short text, "Label", that grows with it.</summary>
    public static Node Chip(string name, Tone face, Tone ink, string text = "") => Pill(name, face)
        .Add(Value("Label", new TextLook(30, FontWeight.Bold, ink), text))
        .Lining(0, new Edges(16, 0))
        .With(new SizeFitter { FitsWidth = true }, new LayoutWish { MinWidth = 52 })
        .Sized(52)
        .PassingPointer();

    /// <summary>The red dot that says there is something new.</summary>
    public static Node Dot(string name) => Box(name, ThemeColors.NotificationColor, Image.Pill).Sized(32).PassingPointer();

    /// <summary>An open ring that turns while it is shown.</summary>
    public static Node Spinner(string name, Tone tone, float size = Measures.IconSize)
    {
        Node ring = new Node(name)
            .With(new Image { Radius = Image.Pill, Outline = size / 9, FillOrigin = FillOrigin.Around, FillAmount = 0.75f })
            .Tinted(tone).Sized(size).PassingPointer();
        return ring.With(
            new Animator(new Clip("Turn", 0.9f, t => ring.Rotation = -360 * t) { Loops = true }) { RealTime = true });
    }
}
