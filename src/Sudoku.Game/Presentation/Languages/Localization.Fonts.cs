namespace Sudoku.Game.Presentation.Languages;

public sealed partial class Localization
{
    public static string DefaultFormat => GetAllFormatAliases()?.FirstOrDefault() ?? "";

    /// <summary>Asking for a font never starts the service.</summary>
    private static LocalizationPrefs? FontPreferences => _l?.myPreferences;

    /// <summary>The format's font for the language; failing that, the nearest thing to it, down to the default font.</summary>
    public static Font? Get_Font(LanguageId language, string formatAlias)
    {
        if (FontsOf(formatAlias) is not { } fonts)
        {
            return Get_Font_Default();
        }

        return fonts.GetValueOrDefault(language)
            ?? fonts.GetValueOrDefault(LanguageId.Unknown)
            ?? fonts.GetValueOrDefault(FontPreferences!.defaultLanguage)
            ?? fonts.Values.FirstOrDefault()
            ?? Get_Font_Default();
    }

    public static Font? Get_Font(string language, string formatAlias) =>
        _l is not null && GetAllLanguages().Any(code => AreTheseSameLanguageStrings(code, language))
            ? Get_Font(StringToLanguage(language), formatAlias)
            : Get_Font_Default();

    public static Font? Get_Font_Auto(string formatAlias) =>
        Get_Font(FontPreferences?.selectedLanguage ?? LanguageId.Unknown, formatAlias);

    public static Font? Get_Font_Default() => FontPreferences?.DefaultFont;

    public static bool HasSpecialFont(LanguageId language, string formatAlias) =>
        FontsOf(formatAlias)?.GetValueOrDefault(language) is not null;

    public static bool FontFormatExists(string formatAlias) => FontsOf(formatAlias) is not null;

    public static string[]? GetAllFormatAliases() =>
        _l is null ? [] : FontPreferences?.FontFormats?.Select(format => format.formatAlias).ToArray();

    private static FontLanguage_Dictionary? FontsOf(string formatAlias) =>
        FontPreferences?.FontFormats?.FirstOrDefault(format => format.formatAlias == formatAlias)?.fonts;

    /// <summary>
    /// Japanese, Korean and Chinese share characters and draw them differently. The others are named so that a language
    /// whose characters no font draws can be told.
    /// </summary>
    private static void PreferGlyphsOf(LanguageId language) => Font.PreferredLanguage = language switch
    {
        LanguageId.Japanese => "ja",
        LanguageId.Korean => "ko",
        LanguageId.Chinese or LanguageId.ChineseSimplified => "zh-CN",
        LanguageId.ChineseTraditional => "zh-TW",
        LanguageId.Unknown => "en",
        _ => LanguageShortCodes(language)[0].ToLowerInvariant(),
    };
}
