namespace Sudoku.Game.Presentation.Themes;

/// <summary>Keeps a graphic in the colour of a theme element.</summary>
public sealed class ThemeColorSwitcher(ThemeElement named) : ThemeElementSwitcher(named)
{
    public Graphic? graphicToChange { get; init; }

    protected override void Paint(ThemeItem theme) => Target(graphicToChange, NoGraphic)?.Color = ColorIn(theme);
}
