namespace Sudoku.Engine.Text;

/// <summary>A family of the <c>fonts</c> folder. Characters that it lacks are drawn in the system's fonts.</summary>
/// <param name="Family">The start of the family's file names.</param>
/// <param name="Language">The language whose Han forms this font takes; <see cref="PreferredLanguage"/> when null.</param>
public sealed record Font(string Family, string? Language = null)
{
    /// <summary>The height of a line, in font sizes.</summary>
    public const float LineHeight = 1.3f;

    public static Font Default { get; } = new("OpenSans");

    /// <summary>
    /// A language tag such as "ja", "ko", "zh-CN" or "zh-TW". These languages share code points and draw them differently.
    /// </summary>
    public static string PreferredLanguage
    {
        get;
        set
        {
            field = value;
            Screen.Invalidate();
        }
    } = "en";

    /// <summary>How far one character moves the pen, without kerning. One that no font has takes the room of its box.</summary>
    public float Advance(char character, float size, FontWeight weight = FontWeight.Regular) =>
        Shape(character.ToString(), size, weight).Advances[0];

    /// <summary>The width of a plain text set on one line.</summary>
    public float Measure(string text, float size, FontWeight weight = FontWeight.Regular) =>
        Shape(text, size, weight).Advances.Sum();

    private ShapedText Shape(string text, float size, FontWeight weight) =>
        ShapedText.Of(text, new TextStyle { Font = this, Size = size, Weight = weight, Rich = false });
}
