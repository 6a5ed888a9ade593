namespace Sudoku.Game.Classic.Looks;

/// <summary>The face of a key of the number pad. A digit that is no longer needed fades and loses its card.</summary>
public sealed class NumberKeyLook : ThemeSwitcher
{
    public required Label Digit { get; init; }
    public required Node Card { get; init; }

    public bool AllFound
    {
        get;
        set
        {
            field = value;
            UpdateTheme();
        }
    }

    protected override void Paint(ThemeItem theme)
    {
        Digit.Color = (AllFound ? ThemeColors.All_Found_Numbers : ThemeColors.Fixed_Color_Numbers).Color();
        Card.Active = !AllFound;
    }
}
