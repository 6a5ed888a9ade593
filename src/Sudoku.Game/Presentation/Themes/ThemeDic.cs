namespace Sudoku.Game.Presentation.Themes;

/// <summary>The settings asset that lists the themes by the names of their files in content/themes.</summary>
public sealed class ThemeDic : SettingsAsset
{
    public const string prefsPathFromResources = "ThemeDic";

    public List<string> _themes = [];

    public IEnumerable<ThemeItem> Themes => _themes.Select(ThemeFile.Read);
}
