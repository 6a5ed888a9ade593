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

    /// <summary>There is always a line, and an empty one after a final line feed.</summary>
    public static List<LineSpan> Break(ShapedText shaped, float width)
    {
        List<LineSpan> lines = [];
        int start = 0;
        do
        {
            lines.Add(Take(shaped, start, width));
            start = lines[^1].End;
        }
        while (start < shaped.Text.Length);

        if (shaped.Text.EndsWith('\n'))
        {
            lines.Add(Measure(shaped, start, start));
        }

        return lines;
    }

    private static LineSpan Take(ShapedText shaped, int start, float width)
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

            if (previous >= 0 && MayBreak(text[previous], text[i]))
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

    // Han, kana and their full-width punctuation. Hangul is not among them: Korean has spaces, and wraps at them.
    private static bool IsUnspaced(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF00' and <= '\uFF9F');
}
