namespace Sudoku.Game.Presentation.Themes;

/// <summary>A named colour within a screen area; <see cref="ThemeColors"/> has them all. It converts to its name.</summary>
public readonly record struct ThemeElement(ThemeSourceEnum Source, string Name)
{
    public static implicit operator string(ThemeElement element) => element.Name;

    /// <summary>The colour in the selected theme, or in the light one while no theme exists yet.</summary>
    public Color Color() => ThemeManager.Shown.GetElementColorByName(Name, Source);
}
