using System.Globalization;

namespace Sudoku.Engine.Text;

/// <summary>Where a character stands: its left edge and the top of its line. Markup has no advance.</summary>
public readonly record struct PlacedCharacter(Vector2 Position, float Advance, int Line);

/// <summary>One line of a text: the characters from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
public readonly record struct TextLine(int Start, int End, float Left, float Top, float Width, float Height, float Baseline);

/// <summary>
/// A text wrapped, fitted and aligned in a box, measured from the box's top left corner with y down.
/// Layouts never change, and equal labels share one.
/// </summary>
public sealed class TextLayout
{
    // Rounding in the layout pass must not wrap a text that was given exactly the width it asked for.
    private const float Tolerance = 0.05f;

    // The baseline lies this far below the middle of a line, which centres digits and capitals on it.
    private const float HalfCapHeight = 0.357f;

    private const string Ellipsis = "…";

    private static readonly RecentCache<(string Text, TextStyle Style, Vector2 Box, string Language), TextLayout> Cache =
        new(512, key => Fitted(key.Text, key.Style, key.Box));

    private readonly PlacedCharacter[] characters;
    private readonly TextLine[] lines;

    private TextLayout(string text, TextStyle style, Vector2 box)
    {
        Shaped = ShapedText.Of(text, style);
        FontSize = BestSize(style, box);
        Scale = FontSize / style.Size;

        var spans = style is { Wrap: true, Balanced: true }
            ? LineBreaker.Balance(Shaped, (box.X + Tolerance) / Scale)
            : Break(style, box, Scale);
        Size = Extent(spans, style.LineSpacing) * Scale;
        Leaves = text.Length > 0 && !Within(spans, style, box, Scale);
        Overflows = Leaves || (text.Length > 0 && spans.Exists(span => span.SplitsWord));

        characters = new PlacedCharacter[text.Length];
        lines = new TextLine[spans.Count];
        Place(spans, style, box);
    }

    /// <summary>The string that was laid out, markup and all.</summary>
    public string Text => Shaped.Text;

    /// <summary>One entry for each index of <see cref="Text"/>.</summary>
    public IReadOnlyList<PlacedCharacter> Characters => characters;

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The font size after fitting.</summary>
    public float FontSize { get; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; }

    /// <summary>Even at its smallest size, the text leaves its box or is broken inside a word, or it was cut short.</summary>
    public bool Overflows { get; private set; }

    public bool HasMissingGlyphs => Shaped.HasMissingGlyphs;

    internal ShapedText Shaped { get; }

    /// <summary>The ink of the text passes the edges of its box.</summary>
    private bool Leaves { get; }

    internal float Scale { get; }

    internal GlyphRun[] Runs => field ??= GlyphRun.Of(this, apart: false);

    internal GlyphRun[] SingleGlyphs => field ??= GlyphRun.Of(this, apart: true);

    public static TextLayout Of(string text, in TextStyle style, Vector2 box) => Cache[(text, style, box, style.Language)];

    /// <summary>The room a text takes at its full size, when its lines may be as long as <paramref name="width"/>.</summary>
    public static Vector2 Measure(string text, in TextStyle style, float width = float.MaxValue) => Of(
        text,
        style with { MinSize = 0, Balanced = false, Align = Alignment.TopLeft, Ellipsis = false },
        new(style.Wrap ? width : 0, 0)).Size;

    /// <summary>The top of the gap before a character. The text's length stands for the gap after the last one.</summary>
    public Vector2 CaretAt(int index)
    {
        if (index < characters.Length)
        {
            return characters[index].Position;
        }

        var line = lines[^1];
        return new Vector2(line.Start == line.End ? line.Left : characters[^1].Position.X + characters[^1].Advance, line.Top);
    }

    private static Vector2 Extent(List<LineSpan> spans, float spacing) => new(
        spans.Max(span => span.Width),
        (spans.Sum(span => span.Size) * spacing - spans[^1].Size * (spacing - 1)) * Font.LineHeight);

    private static bool Fits(List<LineSpan> spans, TextStyle style, Vector2 box, float scale) =>
        Within(spans, style, box, scale) && !spans.Exists(span => span.SplitsWord);

    private static bool Within(List<LineSpan> spans, TextStyle style, Vector2 box, float scale)
    {
        // The blank above the first line and below the last may stick out.
        var blank = new Vector2(0, (spans[0].Size + spans[^1].Size) / 2 * (Font.LineHeight - 1));
        var ink = (Extent(spans, style.LineSpacing) - blank) * scale;
        return ink.X <= box.X + Tolerance && ink.Y <= box.Y + Tolerance;
    }

    /// <summary>
    /// The text laid out, or where it leaves its box and may be cut, the longest start of it that stays inside with an
    /// ellipsis after it. A word may break at the cut, since the box is what matters to a text that is cut anyway.
    /// </summary>
    private static TextLayout Fitted(string text, TextStyle style, Vector2 box)
    {
        var whole = new TextLayout(text, style, box);
        if (!style.Ellipsis || !whole.Leaves)
        {
            return whole;
        }

        TextLayout? best = null;
        for (int low = 0, high = text.Length - 1; low <= high;)
        {
            int middle = (low + high) / 2;
            var cut = new TextLayout(Cut(whole.Shaped, middle), style, box);
            (best, low, high) = cut.Leaves ? (best, low, middle - 1) : (cut, middle + 1, high);
        }

        best ??= new TextLayout(Ellipsis, style, box);
        best.Overflows = true;
        return best;
    }

    /// <summary>
    /// The text's first characters and an ellipsis, cut neither inside a character as the reader sees it (a letter with
    /// its accents, a flag, joined emoji) nor inside a tag.
    /// </summary>
    private static string Cut(ShapedText shaped, int length)
    {
        string text = shaped.Text;
        bool InTag(int index) => shaped.Looks[index].Hidden && shaped.Looks[index - 1].Hidden;
        length = CharacterStart(text, length);
        while (length > 0 && InTag(length))
        {
            length = CharacterStart(text, length - 1);
        }

        return text[..length].TrimEnd(' ', '\u00A0', '\u202F', '\u3000', '\n') + Ellipsis;
    }

    /// <summary>Where the character that holds the given index begins.</summary>
    private static int CharacterStart(string text, int index)
    {
        int start = 0;
        while (start < index)
        {
            int next = start + StringInfo.GetNextTextElementLength(text, start);
            if (next > index)
            {
                break;
            }

            start = next;
        }

        return start;
    }

    private List<LineSpan> Break(TextStyle style, Vector2 box, float scale) =>
        LineBreaker.Break(Shaped, style.Wrap ? (box.X + Tolerance) / scale : float.PositiveInfinity);

    private float BestSize(TextStyle style, Vector2 box)
    {
        bool FitsAt(float size) => Fits(Break(style, box, size / style.Size), style, box, size / style.Size);

        if (style.MinSize <= 0 || style.MinSize >= style.Size || FitsAt(style.Size))
        {
            return style.Size;
        }

        // Whole sizes only, so that fitted labels share their glyph images.
        float best = style.MinSize;
        for (int low = (int)style.MinSize + 1, high = (int)style.Size; low <= high;)
        {
            int middle = (low + high) / 2;
            if (FitsAt(middle))
            {
                (best, low) = (middle, middle + 1);
            }
            else
            {
                high = middle - 1;
            }
        }

        return best;
    }

    private void Place(List<LineSpan> spans, TextStyle style, Vector2 box)
    {
        var share = style.Align.Share();
        float top = (box.Y - Size.Y) * share.Y;
        for (int line = 0; line < spans.Count; line++)
        {
            var span = spans[line];
            float size = span.Size * Scale, width = span.Width * Scale, height = size * Font.LineHeight;
            float pen = (box.X - width) * share.X;
            lines[line] = new TextLine(span.Start, span.End, pen, top, width, height, top + height / 2 + size * HalfCapHeight);
            for (int i = span.Start; i < span.End; i++)
            {
                characters[i] = new PlacedCharacter(new Vector2(pen, top), Shaped.Advances[i] * Scale, line);
                pen += characters[i].Advance;
            }

            top += height * style.LineSpacing;
        }
    }
}
