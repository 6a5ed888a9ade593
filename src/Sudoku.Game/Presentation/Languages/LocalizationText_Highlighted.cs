namespace Sudoku.Game.Presentation.Languages;

/// <summary>A localized label that lays a coloured bar over each "&lt;highlight=name&gt;…&lt;/highlight&gt;" passage.</summary>
public sealed class LocalizationText_Highlighted : LocalizationText
{
    private const string Tag = "highlight";
    private const float Overhang = 10;

    private static readonly Color Unnamed = new(1, 0, 1);

    private List<Node> lines = [];

    public required LocTextHighlightDic colorsDic { get; init; }

    /// <summary>Builds one bar. Bars are drawn over the text, so they or their colours should be translucent.</summary>
    public required Func<Node> HiglightBlueprint { get; init; }

    /// <summary>The thickness of a bar, in line heights.</summary>
    public float lineWidth { get; init; } = 1;

    /// <summary>The visible character of that number, or the last one when there are fewer.</summary>
    public static PlacedCharacter LookForChar(TextLayout layout, int index) =>
        layout.Characters.Where(character => character.Advance > 0).Take(index + 1).LastOrDefault();

    protected override string Shown(string text) => MarkedText.Parse(text, Tag).Shown;

    protected override void Translated(string text) => RunAfter(Wait.EndOfFrame, PlaceBars);

    private void PlaceBars()
    {
        TextMarks.Remove(lines);
        lines = [.. LineStretch.Of(Layout, MarkedText.Parse(Text, Tag).Passages).Select(Bar)];
    }

    private Node Bar(LineStretch stretch, int number)
    {
        var named = colorsDic.TryGetValue(stretch.Value, out var color);
        var bar = HiglightBlueprint().Named($"Hightlight{number}_{(named ? stretch.Value : "")}");
        Vector2 centre = new(stretch.Middle, stretch.Line.Top + stretch.Line.Height / 2);
        Vector2 size = new(stretch.Width + Overhang, lineWidth * stretch.Line.Height);
        this.Lay(bar, centre, size).Color = named ? color : Unnamed;
        return bar;
    }

    /// <summary>Colours by the name that a tag gives.</summary>
    public sealed class LocTextHighlightDic : SerializableDictionary<string, Color>;
}
