/*
 * Translates between LanguageId values and the codes or English names that stand for them in
 * tables, settings and system locales. ToShort is the source, and ToLanguage is its inverse, built
 * once when the class initialises, so ToShort has to stay declared above it. ToDictionary throws
 * on a repeated key, so a code may belong to one language only; a duplicate would make the whole
 * class unusable. Lookups by text go through ToLanguage and are case-sensitive, while
 * LanguageOfLocale capitalises the first part of a locale before it looks: "pt-BR" becomes "PT"
 * and so Portuguese.
 */
namespace Sudoku.Game.Presentation.Languages;

public sealed partial class Localization
{
    /// <summary>The codes of each language. The first is the one that the game writes.</summary>
    public static IReadOnlyDictionary<LanguageId, string[]> ToShort { get; } = new Dictionary<LanguageId, string[]>
    {
        [LanguageId.Afrikaans] = ["AF", "AFR"],
        [LanguageId.Arabic] = ["AR", "ARA"],
        [LanguageId.Basque] = ["EU", "BAQ", "BAS", "EUS"],
        [LanguageId.Belarusian] = ["BE", "BEL"],
        [LanguageId.Bulgarian] = ["BG", "BUL"],
        [LanguageId.Catalan] = ["CA", "CAT"],
        [LanguageId.Chinese] = ["ZH", "CHI", "ZHO"],
        [LanguageId.Czech] = ["CS", "CZE", "CZ", "CES"],
        [LanguageId.Danish] = ["DA", "DAN"],
        [LanguageId.Dutch] = ["NL", "DUT", "NLD"],
        [LanguageId.English] = ["EN", "ENG"],
        [LanguageId.Estonian] = ["ET", "EST"],
        [LanguageId.Faroese] = ["FO", "FAO"],
        [LanguageId.Finnish] = ["FI", "FIN"],
        [LanguageId.French] = ["FR", "FRE", "FRA"],
        [LanguageId.German] = ["DE", "DEU", "GER"],
        [LanguageId.Greek] = ["EL", "GRC", "GRE", "GRK", "ELL"],
        [LanguageId.Hebrew] = ["HE", "HEB"],
        [LanguageId.Hungarian] = ["HU", "HUN"],
        [LanguageId.Icelandic] = ["IS", "ICE", "ISL"],
        [LanguageId.Indonesian] = ["ID", "IND"],
        [LanguageId.Italian] = ["IT", "ITA"],
        [LanguageId.Japanese] = ["JA", "JP", "JPN"],
        [LanguageId.Korean] = ["KO", "KOR"],
        [LanguageId.Latvian] = ["LV", "LAV"],
        [LanguageId.Lithuanian] = ["LT", "LIT"],
        [LanguageId.Norwegian] = ["NO", "NOR"],
        [LanguageId.Polish] = ["PL", "POL"],
        [LanguageId.Portuguese] = ["PT", "POR"],
        [LanguageId.Romanian] = ["RO", "RON", "RUM"],
        [LanguageId.Russian] = ["RU", "RUS"],
        [LanguageId.SerboCroatian] = ["SH", "HBS", "SRP", "SCC"],
        [LanguageId.Slovak] = ["SK", "SLK", "SLO"],
        [LanguageId.Slovenian] = ["SL", "SLV"],
        [LanguageId.Spanish] = ["ES", "SPA"],
        [LanguageId.Swedish] = ["SV", "SWE"],
        [LanguageId.Thai] = ["TH", "THA"],
        [LanguageId.Turkish] = ["TR", "TUR"],
        [LanguageId.Ukrainian] = ["UK", "UKR"],
        [LanguageId.Vietnamese] = ["VI", "VIE"],
        [LanguageId.ChineseSimplified] = ["ZH-S", "ZH-HANS"],
        [LanguageId.ChineseTraditional] = ["ZH-T", "ZH-HANT"],
        [LanguageId.Unknown] = ["UNK"],
    };

    /// <summary>The language of every code and English name, matched letter for letter.</summary>
    public static IReadOnlyDictionary<string, LanguageId> ToLanguage { get; } = ToShort
        .SelectMany(entry => entry.Value.Append(entry.Key.ToString()), (entry, name) => (name, entry.Key))
        .Append(("Hugarian", LanguageId.Hungarian))
        .ToDictionary();

    /// <summary>
    /// An unlisted name gives Unknown instead of an exception: "EN" and "English" both find
    /// English, but "en" finds Unknown. Null is swapped for an empty string because a dictionary
    /// lookup throws on a null key.
    /// </summary>
    public static LanguageId StringToLanguage(string? name) => ToLanguage.GetValueOrDefault(name ?? "", LanguageId.Unknown);

    /// <summary>
    /// The spread builds a new array on each call, so a caller may change the result without
    /// altering ToShort. A language without an entry gets the codes of Unknown, so there is always
    /// a first element for callers that take index 0.
    /// </summary>
    public static string[] LanguageShortCodes(LanguageId language) =>
        [.. ToShort.GetValueOrDefault(language) ?? ToShort[LanguageId.Unknown]];

    /// <summary>
    /// Accepts a code or an English name, so "GER" gives DE, DEU and GER; unrecognised text gives
    /// UNK.
    /// </summary>
    public static string[] LanguageShortCodes(string language) => LanguageShortCodes(StringToLanguage(language));

    /// <summary>
    /// Gives the enum member's name, such as "German", which StringToLanguage turns back into the
    /// same value for each language listed in ToShort.
    /// </summary>
    public static string LanguageToString(LanguageId language) => language.ToString();

    /// <exception cref="KeyNotFoundException">One of the two is neither a code nor an English name.</exception>
    public static bool AreTheseSameLanguageStrings(string s1, string s2) => ToLanguage[s1] == ToLanguage[s2];

    /// <summary>The language of a system locale such as "es-MX" or "nb_NO". Any Chinese counts as simplified.</summary>
    public static LanguageId LanguageOfLocale(string locale) => locale.Split('-', '_', '.')[0].ToUpperInvariant() switch
    {
        "ZH" => LanguageId.ChineseSimplified,
        "NB" or "NN" => LanguageId.Norwegian,
        var code => StringToLanguage(code),
    };
}
