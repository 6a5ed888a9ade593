/*
 * Records where each size tag starts and the size that holds from there, so a lookup takes the
 * last change at or before a position.
 */
using System.Text.RegularExpressions;

namespace Sudoku.Game.Presentation.Languages;

/// <summary>The font size at each index of a text with "&lt;size=…&gt;" tags.</summary>
public sealed partial class SizeManager(string text, float defaultSize)
{
    /// <summary>
    /// The entry at 0 gives every position from 0 on a match. A closing tag has no number to parse,
    /// so it restores the default: "a&lt;size=40&gt;b&lt;/size&gt;" gives 40 from 1 and the default
    /// from 11.
    /// </summary>
    private readonly (int Start, float Size)[] d =
    [
        (0, defaultSize),
        .. SizeTag().Matches(text)
            .Select(tag => (tag.Index, int.TryParse(tag.Groups[1].Value, out var size) ? size : defaultSize)),
    ];

    public float SizeAt(int position) => d.Last(change => change.Start <= position).Size;

    [GeneratedRegex("<size=([0-9]{0,3})|</size>")]
    private static partial Regex SizeTag();
}
