namespace Sudoku.Game.Presentation.Languages;

/// <summary>The settings asset of the string service, which also holds the selected language while the game runs.</summary>
public sealed class LocalizationPrefs : SettingsAsset
{
    public bool autoInitRC;

    /// <summary>Whether a first run may take the system's language.</summary>
    public bool useSystemDefault;

    /// <summary>Whose font stands in for a language without one. Texts always fall back to English.</summary>
    public LanguageId defaultLanguage = LanguageId.English;
    public Font? DefaultFont;
    public fontformatWrapper[]? FontFormats;

    /// <summary>The name of a table in content/strings to read in place of the built-in one.</summary>
    public string? LocalizationCSV;
    public LanguageId selectedLanguage = LanguageId.Unknown;
}
