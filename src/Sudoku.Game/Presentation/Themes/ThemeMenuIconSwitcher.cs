/*
 * Supplies the menu icon of the given theme, or of ThemeManager.Shown when given null, for the
 * base class to paint.
 */
namespace Sudoku.Game.Presentation.Themes;

/// <summary>Shows the theme's menu icon.</summary>
public sealed class ThemeMenuIconSwitcher() : ThemePictureSwitcher(nameof(ThemeItem.menuIcon))
{
    public static Sprite? ResolveMenuIcon(ThemeItem? theme) => (theme ?? ThemeManager.Shown).menuIcon;

    protected override Sprite? PictureOf(ThemeItem theme) => ResolveMenuIcon(theme);
}
