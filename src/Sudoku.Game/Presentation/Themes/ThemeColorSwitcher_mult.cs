namespace Sudoku.Game.Presentation.Themes;

/// <summary>Keeps several graphics in the colour of a theme element: unless told which, all those of its node.</summary>
public sealed class ThemeColorSwitcher_mult(ThemeElement named) : ThemeElementSwitcher(named)
{
    public Graphic[]? graphicsToChange { get; set; }

    protected override void Paint(ThemeItem theme)
    {
        foreach (var graphic in graphicsToChange ??= [.. Node.Components.OfType<Graphic>()])
        {
            graphic.Color = ColorIn(theme);
        }
    }
}
