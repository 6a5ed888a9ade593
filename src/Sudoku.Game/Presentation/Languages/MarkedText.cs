using System.Text;

namespace Sudoku.Game.Presentation.Languages;

/// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>, and the value of their tag.</summary>
public readonly record struct Passage(int Start, int End, string Value);

/// <summary>A text with the tags of one kind taken out, and the passages that they enclosed.</summary>
public sealed record MarkedText(string Shown, IReadOnlyList<Passage> Passages)
{
    /// <summary>
    /// Reads "&lt;tag=value&gt;…&lt;/tag&gt;", and sets each passage between <paramref name="before"/> and
    /// <paramref name="after"/>. A passage that is never closed ends at the next one; a tag without its "&gt;" is plain text.
    /// </summary>
    public static MarkedText Parse(string text, string tag, string before = "", string after = "")
    {
        var opening = $"<{tag}=";
        var pieces = text.Split(opening);
        StringBuilder shown = new(pieces[0]);
        List<Passage> passages = [];
        foreach (var piece in pieces.Skip(1))
        {
            if (piece.Split('>', 2) is not [var value, var rest])
            {
                shown.Append(opening).Append(piece);
                continue;
            }

            var parts = rest.Split($"</{tag}>");
            var start = shown.Length;
            shown.Append(before).Append(parts[0]).Append(after);
            passages.Add(new Passage(start, shown.Length, value));
            shown.Append(parts.ElementAtOrDefault(1));
        }

        return new MarkedText(shown.ToString(), passages);
    }
}
