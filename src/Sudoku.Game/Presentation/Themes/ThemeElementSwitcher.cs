namespace Sudoku.Game.Presentation.Themes;

/// <summary>A switcher that takes its value from one named element.</summary>
public abstract class ThemeElementSwitcher(ThemeElement named) : ThemeSwitcher
{
    public string element { get; set; } = named.Name;

    public ThemeSourceEnum source { get; set; } = named.Source;

    /// <summary>Follows another element from now on.</summary>
    public void Show(ThemeElement other)
    {
        (source, element) = other;
        UpdateTheme();
    }

    protected Color ColorIn(ThemeItem theme) => theme.GetElementColorByName(element, source);
}
