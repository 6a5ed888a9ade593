namespace Sudoku.Game.UI.Kit;

/// <summary>Keeps the window around the screen in the colour of the paper.</summary>
public sealed class ThemedBackdrop : ThemeSwitcher
{
    protected override void Paint(ThemeItem theme) =>
        Screen.Backdrop = theme.GetElementColorByName(ThemeColors.BG_Color, ThemeColors.BG_Color.Source);
}
