namespace Sudoku.Game.UI.Kit;

/// <summary>
/// How a text is set. Vary a preset with <c>with</c>. Every text shrinks rather than leave its box, and one that may be
/// <see cref="Cut"/> ends in an ellipsis where even its smallest size is too large.
/// </summary>
public sealed record TextLook(float Size, FontWeight Weight = FontWeight.Regular, Tone? Tone = Tone.Ink)
{
    public static TextLook Title { get; } = new(58, FontWeight.Bold);
    public static TextLook Heading { get; } = new(48, FontWeight.Bold);
    public static TextLook Strong { get; } = new(42, FontWeight.SemiBold);
    public static TextLook Body { get; } = new(40) { Wrap = true };
    public static TextLook Caption { get; } = new(34, Tone: Presentation.Themes.Tone.Quiet) { Wrap = true };
    public static TextLook Button { get; } = new(44, FontWeight.Bold, Presentation.Themes.Tone.OnAccent);

    public Alignment Align { get; init; } = Alignment.Center;
    public bool Wrap { get; init; }

    /// <summary>For a text of any length, such as one that the configuration gives: it is cut short to fit its box.</summary>
    public bool Cut { get; init; }

    public TextLook Left => this with { Align = Alignment.Left };
    public TextLook Right => this with { Align = Alignment.Right };

    /// <summary>In another tone; with none, the colour is left to whoever else sets it.</summary>
    public TextLook In(Tone? tone) => this with { Tone = tone };

    /// <summary>A node that shows the label in this look.</summary>
    public Node Apply(string name, Label label)
    {
        label.TakesPointer = false;
        label.Style = label.Style with
        {
            Size = Size,
            MinSize = Math.Min(Size, Measures.SmallestText),
            Weight = Weight,
            Align = Align,
            Wrap = Wrap,
            Balanced = true,
            Ellipsis = Cut,
        };
        Node node = new Node(name).With(label);
        return Tone is { } tone ? node.Tinted(tone) : node;
    }
}
