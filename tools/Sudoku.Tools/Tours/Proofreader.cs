using System.Text.RegularExpressions;

namespace Sudoku.Tools.Tours;

/// <summary>Finds the texts on screen that a player should never see as they are.</summary>
public static partial class Proofreader
{
    public static IEnumerable<string> Read()
    {
        foreach (Label label in Stage.FindAll<Label>().Where(label => label.IsLive && label.Text.Length > 0 && IsSeen(label.Node)))
        {
            string? fault = label switch
            {
                { Overflows: true } => "is cut off",
                { HasMissingGlyphs: true } => "lacks a glyph",
                _ when Untranslated().IsMatch(label.Text) => "is not translated",
                _ => null,
            };
            if (fault is not null)
            {
                yield return $"{label.Node} {fault}: \"{label.Text}\"";
            }
        }
    }

    private static bool IsSeen(Node? node) => node is null || (node.Alpha > 0 && IsSeen(node.Parent));

    /// <summary>An error marker, a raw key, or a placeholder that was never filled.</summary>
    [GeneratedRegex(@"\[er\d\]|<[A-Z][A-Za-z0-9_]*>|#[0-9a-z]#|\barg\d\b|\bARG\d\b")]
    private static partial Regex Untranslated();
}
