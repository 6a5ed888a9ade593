namespace Sudoku.Game.Presentation.Themes;

/// <summary>Keeps the graphic of its node in one role of the palette.</summary>
public sealed class Tinted : ThemeSwitcher
{
    public required Tone Tone
    {
        get;
        set
        {
            field = value;
            if (IsLive)
            {
                UpdateTheme();
            }
        }
    }

    protected override void Paint(ThemeItem theme) => Node.Get<Graphic>()?.Color = theme.Palette.GetValueOrDefault(Tone);
}
