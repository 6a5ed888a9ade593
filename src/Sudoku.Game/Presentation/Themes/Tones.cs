namespace Sudoku.Game.Presentation.Themes;

/// <summary>Reads the palette.</summary>
public static class Tones
{
    /// <summary>The colour in the selected theme, or in the light one while no theme exists yet.</summary>
    public static Color Color(this Tone tone) => ThemeManager.Shown.Palette.GetValueOrDefault(tone);

    /// <summary>The pale ground that goes behind an icon of the given accent.</summary>
    public static Tone Soft(this Tone accent) => accent switch
    {
        Tone.Levels => Tone.LevelsSoft,
        Tone.Daily => Tone.DailySoft,
        Tone.Custom => Tone.CustomSoft,
        Tone.Books => Tone.BooksSoft,
        Tone.Wrong => Tone.WrongCell,
        Tone.Star => Tone.NotesEqual,
        _ => Tone.Locked,
    };
}
