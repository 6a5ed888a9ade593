/*
 * Gives each index of a text its size, colour and visibility, tags included, so the result lines
 * up with the string. Read scans once from left to right and hands what stands between angle
 * brackets to Apply, which pushes or pops two stacks; their tops are the look of what follows.
 * Sizes and colours have separate stacks, so the two kinds of tag may overlap without nesting, and
 * a tag left open holds to the end.
 */
using System.Globalization;

namespace Sudoku.Engine.Text;

/// <summary>What the tags around a character make of it. A hidden character takes no room.</summary>
internal readonly record struct CharacterLook(float Size, Color? Color, bool Hidden);

/// <summary>Reads <c>&lt;color=…&gt;</c> and <c>&lt;size=…&gt;</c> tags. Anything else in angle brackets is text.</summary>
internal sealed class Markup
{
    private const float LargestSize = 2000;

    private readonly Stack<float> sizes = [];
    private readonly Stack<Color?> colors = [];
    private readonly float baseSize;

    private Markup(float size)
    {
        baseSize = size;
        // These bottom entries are the look outside tags. Apply keeps them, so Peek has a value at
        // every index.
        sizes.Push(size);
        colors.Push(null);
    }

    /// <summary>The look of each character of a text, the tags' own characters included.</summary>
    public static CharacterLook[] Read(string text, float size, bool rich)
    {
        var markup = new Markup(size);
        var looks = new CharacterLook[text.Length];
        for (int i = 0; i < text.Length;)
        {
            int close = rich && text[i] == '<' ? text.IndexOf('>', i) : -1;
            bool isTag = close > 0 && markup.Apply(text[(i + 1)..close]);
            // A tag is stepped over whole: "<size=50%>A" has its bracket at index 9, so ten
            // indices are hidden and A comes next. A refused tag advances by one, and its
            // characters are read as text.
            int length = isTag ? close + 1 - i : 1;
            var look = new CharacterLook(markup.sizes.Peek(), markup.colors.Peek(), isTag || char.IsControl(text[i]));
            looks.AsSpan(i, length).Fill(look);
            i += length;
        }

        return looks;
    }

    private bool Apply(string tag)
    {
        switch (tag.ToLowerInvariant().Split('=', 2))
        {
            case ["/color"]:
                // A closing tag with nothing open returns false, and so is printed.
                return colors.Count > 1 && colors.TryPop(out _);
            case ["/size"]:
                return sizes.Count > 1 && sizes.TryPop(out _);
            case ["color", var value] when ColorOf(value.Trim('"')) is { } color:
                colors.Push(color);
                return true;
            // Unreadable numbers come back as 0 and fail here, as do negative ones, NaN and
            // infinity.
            case ["size", var value] when SizeOf(value.Trim('"')) is > 0 and <= LargestSize and var size:
                sizes.Push(size);
                return true;
            default:
                return false;
        }
    }

    private float SizeOf(string value)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number))
        {
            return 0;
        }

        // Percentages refer to the base size, not the enclosing tag's: at 40, a 50% inside another
        // 50% is still 20.
        return value.EndsWith('%') ? baseSize * number / 100 : number;
    }

    private static Color? ColorOf(string value) => value switch
    {
        "black" => Color.Black,
        "white" => Color.White,
        "grey" or "gray" => new Color(0.5f, 0.5f, 0.5f),
        "red" => new Color(1, 0, 0),
        "orange" => new Color(1, 0.65f, 0),
        "yellow" => new Color(1, 1, 0),
        "green" => new Color(0, 0.5f, 0),
        "blue" => new Color(0, 0, 1),
        "purple" => new Color(0.5f, 0, 0.5f),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
