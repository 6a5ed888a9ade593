using Quickenshtein;

namespace Sudoku.Platform.Configuring;

/// <summary>Which known name a mistyped one was most likely meant to be.</summary>
internal static class Spelling
{
    /// <summary>
    /// The name that the fewest edits make of the given one, letters' case aside; among those, the one that needs the
    /// fewest with it, and then the first.
    /// </summary>
    public static string Nearest(string given, IReadOnlyList<string> known) => known.MinBy(name => (
        Levenshtein.GetDistance(given.ToLowerInvariant(), name.ToLowerInvariant()), Levenshtein.GetDistance(given, name)))!;
}
