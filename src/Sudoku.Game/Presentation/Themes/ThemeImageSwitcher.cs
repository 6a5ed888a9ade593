namespace Sudoku.Game.Presentation.Themes;

/// <summary>Shows a theme's sprite in an image. A theme hides a decoration by leaving its sprite out.</summary>
public sealed class ThemeImageSwitcher(ThemeElement named) : ThemeElementSwitcher(named)
{
    public Image? imageToChange { get; init; }

    protected override void Paint(ThemeItem theme)
    {
        if (Target(imageToChange, NoImage) is { } image)
        {
            image.Sprite = theme.GetElementSpriteByName(element, source);
            image.Enabled = image.Sprite is not null;
        }
    }
}
