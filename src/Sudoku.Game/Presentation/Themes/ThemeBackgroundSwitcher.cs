/*
 * Supplies the background sprite to its base class, using the shown theme when it is given no
 * theme.
 */
namespace Sudoku.Game.Presentation.Themes;

/// <summary>Shows the theme's background picture.</summary>
public sealed class ThemeBackgroundSwitcher() : ThemePictureSwitcher(nameof(ThemeItem.background))
{
    public static Sprite? ResolveBackground(ThemeItem? theme) => (theme ?? ThemeManager.Shown).background;

    protected override Sprite? PictureOf(ThemeItem theme) => ResolveBackground(theme);
}
