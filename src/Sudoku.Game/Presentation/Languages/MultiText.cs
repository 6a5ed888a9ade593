namespace Sudoku.Game.Presentation.Languages;

/// <summary>Up to three labels addressed as one: reading takes the first that is bound, and writing reaches all.</summary>
public sealed class MultiText
{
    private const int UnboundHash = unchecked((int)0x81749880);

    public Label? normalText { get; init; }

    /// <summary>The only one of the three that takes a fractional size.</summary>
    public Label? richText { get; init; }

    public LocalizationText? locText { get; init; }

    public string text { get => Required[0].Text; set => Required.ForEach(label => label.Text = value); }

    public float fontSize
    {
        get => Required[0].Size;
        set => Required.ForEach(label => label.Size = label == richText ? value : MathF.Floor(value));
    }

    public int fontSize_int { get => (int)fontSize; set => fontSize = value; }

    public Color color { get => Required[0].Color; set => Required.ForEach(label => label.Color = value); }

    public bool enabled { get => Required[0].Enabled; set => Required.ForEach(label => label.Enabled = value); }

    public Node Node => Required[0].Node;

    private List<Label> Bound => [.. new[] { normalText, richText, locText }.OfType<Label>()];

    private List<Label> Required =>
        Bound is [_, ..] bound ? bound : throw new NullReferenceException("MultiText Reference is null");

    /// <summary>With nothing bound it counts as null.</summary>
    public static bool operator ==(MultiText? a, MultiText? b) => a is null ? b is null : b is null ? a.Bound is [] : a.Equals(b);

    public static bool operator !=(MultiText? a, MultiText? b) => !(a == b);

    public void SetVerticesDirty() => Bound.ForEach(label => label.Redraw());

    public void SetAllDirty() => Bound.ForEach(label => label.Rebuild());

    public override bool Equals(object? obj) => ReferenceEquals(this, obj) && Bound is not [];

    public override int GetHashCode() => Bound.LastOrDefault()?.GetHashCode() ?? UnboundHash;
}
