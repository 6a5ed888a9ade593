namespace Sudoku.Game.Presentation.Themes;

/// <summary>Gives a label, when it is enabled, the material that a text element of the theme names.</summary>
public sealed class ThemeTextSwitcher(ThemeElement named) : ThemeElementSwitcher(named)
{
    public Label? textToChange { get; init; }

    protected override bool FollowsChanges => false;

    protected override void Paint(ThemeItem theme)
    {
        if (Target(textToChange, NoGraphic) is { } label)
        {
            ThemeTextMaterialsManager.Apply(label, theme.GetElementStringByName(element, source));
        }
    }
}
