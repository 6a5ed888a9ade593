using Sudoku.Game.Flow;

namespace Sudoku.Game.Presentation.Themes;

/// <summary>The registry of themes, and the one that is selected.</summary>
public static class ThemeManager
{
    public const string DEFAULT_THEMEID = "Normal";
    public const string DarkThemeId = "Black";

    private static Dictionary<string, ThemeItem>? ThemeDic;
    private static ThemeItem? standIn;

    public delegate void ThemeChangedDelegate(ThemeItem newTheme);

    /// <summary>Raised by every selection, also of the theme that was selected already.</summary>
    public static event ThemeChangedDelegate? OnThemeChanged;

    public static ThemeItem? DefaultTheme { get; private set; }

    public static string CurrentSelectedTheme { get; private set; } = DEFAULT_THEMEID;

    /// <summary>The selected theme; for the screens that wake before the themes are loaded, the light one.</summary>
    public static ThemeItem Shown => GetTheme() ?? (standIn ??= ThemeFile.Read(DEFAULT_THEMEID));

    /// <exception cref="ArgumentException">Two themes share an id.</exception>
    public static void Init(ThemeDic dic)
    {
        ThemeDic = dic.Themes.ToDictionary(theme => theme.ThemeID);
        DefaultTheme = ThemeDic.GetValueOrDefault(DEFAULT_THEMEID);
        CurrentSelectedTheme = DEFAULT_THEMEID;
    }

    public static void ApplyOverride(string themeID, string? value) => ThemeDic?.GetValueOrDefault(themeID)?.ApplyOverride(value);

    /// <summary>Null until the themes are loaded; <see cref="Shown"/> never is.</summary>
    public static ThemeItem? GetTheme() => GetTheme(CurrentSelectedTheme);

    public static ThemeItem? GetTheme(string? themeID) => ThemeDic?.GetValueOrDefault(themeID ?? "") ?? DefaultTheme;

    public static ThemeItem? GetDefaultTheme() => DefaultTheme;

    /// <summary>
    /// Selects a theme, or the default one for an unknown id, and answers whether the id was known.
    /// The profile takes the id as asked for, and is not saved.
    /// </summary>
    public static bool SelectTheme(string themeID)
    {
        if (GetTheme(themeID) is not { } theme)
        {
            return false;
        }

        CurrentSelectedTheme = theme.ThemeID;
        if (!GameFlow_Template.isInstaceNull)
        {
            GameFlow_Template.i.Profile.SelectedTheme = themeID;
        }

        OnThemeChanged?.Invoke(theme);
        return theme.ThemeID == themeID;
    }
}
