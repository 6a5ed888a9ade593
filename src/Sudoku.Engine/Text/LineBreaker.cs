namespace Sudoku.Engine.Text;

/// <summary>The characters of one line.</summary>
/// <param name="Width">Without the spaces at the line's end.</param>
/// <param name="Size">The largest font size on the line.</param>
/// <param name="SplitsWord">The line ends inside a word that is longer than a whole line.</param>
internal readonly record struct LineSpan(int Start, int End, float Width, float Size, bool SplitsWord);

/// <summary>Breaks a text at line feeds, after spaces and hyphens, and between Chinese and Japanese characters.</summary>
internal static class LineBreaker
{
    private const string NeverStartALine =
        "!?:;,)]}»%…、。，．・：；？！％）］｝〉》」』】〕”’ー〜～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverEndALine = "([{（［｛〈《「『【〔“‘";

    private const string EndAClause = ".,:;!?、。，：；！？";

    // A break between clauses or phrases is not worth a line shorter than this share of the longest.
    private const float ShortestShare = 0.3f;

    private delegate bool BreakRule(string text, int before, int after);

    /// <summary>There is always a line, and an empty one after a final line feed.</summary>
    public static List<LineSpan> Break(ShapedText shaped, float width) => Break(shaped, width, Anywhere);

    /// <summary>No more lines than the text needs, but even ones, and broken where a reader pauses.</summary>
    public static List<LineSpan> Balance(ShapedText shaped, float width)
    {
        var filled = Break(shaped, width);
        if (filled.Count == 1 || filled.Exists(line => line.SplitsWord))
        {
            return filled;
        }

        foreach (BreakRule rule in (BreakRule[])[BetweenClauses, BetweenPhrases])
        {
            if (Narrowest(shaped, width, filled.Count, rule) is { } lines
                && lines.Min(line => line.Width) >= lines.Max(line => line.Width) * ShortestShare)
            {
                return lines;
            }
        }

        return Narrowest(shaped, width, filled.Count, Anywhere) ?? filled;
    }

    private static List<LineSpan>? Narrowest(ShapedText shaped, float width, int count, BreakRule rule)
    {
        List<LineSpan>? best = null;
        while (width > 0)
        {
            var lines = Break(shaped, width, rule);
            if (lines.Count > count || lines.Exists(line => line.SplitsWord))
            {
                break;
            }

            best = lines;
            width = Math.Min(width, lines.Max(line => line.Width)) - 1;
        }

        return best;
    }

    private static List<LineSpan> Break(ShapedText shaped, float width, BreakRule rule)
    {
        List<LineSpan> lines = [];
        int start = 0;
        do
        {
            lines.Add(Take(shaped, start, width, rule));
            start = lines[^1].End;
        }
        while (start < shaped.Text.Length);

        if (shaped.Text.EndsWith('\n'))
        {
            lines.Add(Measure(shaped, start, start));
        }

        return lines;
    }

    private static LineSpan Take(ShapedText shaped, int start, float width, BreakRule rule)
    {
        string text = shaped.Text;
        int lastBreak = start, previous = -1;
        float pen = 0;
        for (int i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return Measure(shaped, start, i + 1);
            }

            if (shaped.Advances[i] == 0)
            {
                continue;
            }

            if (previous >= 0 && rule(text, previous, i))
            {
                lastBreak = i;
            }

            pen += shaped.Advances[i];
            if (pen > width && previous >= 0 && !IsSpace(text[i]))
            {
                return lastBreak > start
                    ? Measure(shaped, start, lastBreak)
                    : Measure(shaped, start, i) with { SplitsWord = true };
            }

            previous = i;
        }

        return Measure(shaped, start, text.Length);
    }

    private static LineSpan Measure(ShapedText shaped, int start, int end)
    {
        float pen = 0, width = 0, size = 0;
        for (int i = start; i < end; i++)
        {
            if (shaped.Looks[i].Hidden)
            {
                continue;
            }

            pen += shaped.Advances[i];
            size = Math.Max(size, shaped.Looks[i].Size);
            if (!IsSpace(shaped.Text[i]))
            {
                width = pen;
            }
        }

        return new LineSpan(start, end, width, size > 0 ? size : shaped.Size, SplitsWord: false);
    }

    private static bool Anywhere(string text, int before, int after) => MayBreak(text[before], text[after]);

    private static bool BetweenClauses(string text, int before, int after) =>
        Anywhere(text, before, after) && EndAClause.Contains(text[before > 0 && IsSpace(text[before]) ? before - 1 : before]);

    // A Japanese phrase ends with its particles and endings, which are written in hiragana.
    private static bool BetweenPhrases(string text, int before, int after) => BetweenClauses(text, before, after)
        || (Anywhere(text, before, after) && (IsSpace(text[before]) || (IsHiragana(text[before]) && !IsHiragana(text[after]))));

    private static bool MayBreak(char before, char after)
    {
        if (IsSpace(after) || NeverStartALine.Contains(after))
        {
            return false;
        }

        if (IsSpace(before))
        {
            return true;
        }

        if (after == '.' || NeverEndALine.Contains(before))
        {
            return false;
        }

        return (before is '-' or '–' or '—' && char.IsLetter(after)) || IsUnspaced(before) || IsUnspaced(after);
    }

    private static bool IsSpace(char c) => c is ' ' or '\u3000';

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    // Han, kana and their full-width punctuation. Hangul is not among them: Korean has spaces, and wraps at them.
    private static bool IsUnspaced(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF00' and <= '\uFF9F');
}
