using Quickenshtein;

namespace Sudoku.Platform.Configuring;

/// <summary>Which known name a mistyped one was most likely meant to be.</summary>
internal static class Spelling
{
    /// <summary>
    /// The most characters of a given name that are weighed. A name longer than this is mistyped beyond telling, and is
    /// weighed by its beginning: the work of one search stays that of a short name however long the given one is.
    /// </summary>
    private const int MostWeighed = 128;

    /// <summary>
    /// The name nearest to the given one: the one that the fewest edits make of it for the length of the longer of the two,
    /// letters' case aside, so that a name that differs only in case is that name, and a long name cut short is nearer to
    /// itself than to a short name about as many edits away. Among those, the one that begins with the most of it; then
    /// the one that needs the fewest edits with case, and then the first.
    /// </summary>
    public static string Nearest(string given, IReadOnlyList<string> known)
    {
        string weighed = given[..Math.Min(given.Length, MostWeighed)];
        string folded = weighed.ToLowerInvariant();
        return known.MinBy(name =>
        {
            string other = name.ToLowerInvariant();
            return (Distance(folded, other), -folded.AsSpan().CommonPrefixLength(other), Levenshtein.GetDistance(weighed, name));
        })!;
    }

    /// <summary>The edits that make one name of the other, for each character of the longer: 0 for the same, 1 at most.</summary>
    private static double Distance(string one, string other) =>
        (double)Levenshtein.GetDistance(one, other) / Math.Max(1, Math.Max(one.Length, other.Length));
}
