namespace Sudoku.Game.Presentation.Themes;

/// <summary>Shows one of a theme's two own pictures when enabled. A theme without it leaves the image as it is.</summary>
public abstract class ThemePictureSwitcher(string pictureName) : ThemeSwitcher
{
    public Image? imageToChange { get; init; }

    protected override bool FollowsChanges => false;

    protected abstract Sprite? PictureOf(ThemeItem theme);

    protected override void Paint(ThemeItem theme)
    {
        if (PictureOf(theme) is { } picture)
        {
            Target(imageToChange, NoImage)?.Sprite = picture;
        }
        else
        {
            Trace.LogWarning($"Theme: element: {pictureName} not found on theme {ThemeManager.CurrentSelectedTheme}");
        }
    }
}
