namespace Sudoku.Game.Presentation.Themes;

/// <summary>Paints something from the theme whenever it is enabled.</summary>
public abstract class ThemeSwitcher : Component
{
    private protected const string NoGraphic = "Theme: colorSwitcher component is a SceneObject with NO GRAPHIC!";
    private protected const string NoImage = "Theme: imageSwitcher component is a SceneObject with NO IMAGE!";

    /// <summary>Whether it also repaints when another theme is selected while it is enabled.</summary>
    protected virtual bool FollowsChanges => true;

    /// <summary>Paints from the given theme, or from the one that is shown.</summary>
    public void UpdateTheme(ThemeItem? theme = null) => Paint(theme ?? ThemeManager.Shown);

    protected abstract void Paint(ThemeItem theme);

    /// <summary>The given target, or else the node's own component of that kind; a warning when there is neither.</summary>
    protected T? Target<T>(T? given, string warning)
        where T : Component
    {
        var target = given ?? Node.Get<T>();
        if (target is null)
        {
            Trace.LogWarning(warning);
        }

        return target;
    }

    protected override void OnEnabled()
    {
        UpdateTheme();
        if (FollowsChanges)
        {
            ThemeManager.OnThemeChanged += ThemeChanged;
        }
    }

    protected override void OnDisabled() => ThemeManager.OnThemeChanged -= ThemeChanged;

    private void ThemeChanged(ThemeItem newTheme) => UpdateTheme(newTheme);
}
