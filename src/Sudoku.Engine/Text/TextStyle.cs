namespace Sudoku.Engine.Text;

/// <summary>All that decides where the characters of a text go, but for the box they go in.</summary>
public readonly record struct TextStyle()
{
    public Font Font { get; init; } = Font.Default;

    public float Size { get; init; } = 40;

    /// <summary>The size down to which a text shrinks to fit its box; 0 never shrinks it.</summary>
    public float MinSize { get; init; }

    /// <summary>
    /// Whether a text that leaves its box even at its smallest size is cut short to what the box holds, ending in "…".
    /// </summary>
    public bool Ellipsis { get; init; }

    public FontWeight Weight { get; init; }

    public Alignment Align { get; init; } = Alignment.Center;

    public bool Wrap { get; init; }

    /// <summary>Whether wrapped lines are evened out, so that no word is left alone on the last.</summary>
    public bool Balanced { get; init; }

    /// <summary>Whether colour and size tags are markup, or print as they stand.</summary>
    public bool Rich { get; init; } = true;

    /// <summary>The distance between lines, in line heights.</summary>
    public float LineSpacing { get; init; } = 1;

    internal string Language => Font.Language ?? Font.PreferredLanguage;
}
