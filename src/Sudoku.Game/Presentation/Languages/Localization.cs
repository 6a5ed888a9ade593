using System.Diagnostics.CodeAnalysis;
using System.Text;
using Sudoku.Game.Classic.Controllers;

namespace Sudoku.Game.Presentation.Languages;

/// <summary>Told the new language after a change.</summary>
public delegate void ChangeLanguageEvent(LanguageId language);

/// <summary>The string service: a key goes in, and the text in the selected language comes out.</summary>
public sealed partial class Localization
{
    /// <summary>Stands in for a text that neither the language asked for nor English has.</summary>
    public const string LanguageMissing = "[er1]";

    /// <summary>Stands in for the text of a key that the table lacks.</summary>
    public const string KeyMissing = "[er2]";

    /// <summary>The language that a row falls back to.</summary>
    public const LanguageId defaultLanguage = LanguageId.English;

    private const int CountedPlaceholders = 5;
    private const string Latin = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private LocalizationPrefs? myPreferences;
    private StringTable? table;

    private Localization()
    {
    }

    public static event ChangeLanguageEvent? OnLanguageChange;

    /// <summary>Called with the key of every translation that the table could answer.</summary>
    public static Action<string>? _LocHasBeenUsed { get; set; }

    public static LanguageId SelectedLanguage
    {
        get
        {
            if (local.myPreferences is { } preferences)
            {
                return preferences.selectedLanguage;
            }

            if (Stage.Find<GameController_Template>() is { } controller)
            {
                return controller.Test_Language;
            }

            Trace.LogError("LOC: Localization NOT PROPERLY INITIALIZED");
            return LanguageId.Unknown;
        }
    }

    private static Dictionary<string, Dictionary<LanguageId, string>>? dict => local.table?.Rows;

    private static List<LanguageId> AvalaibleLanguages => local.table?.Languages ?? [];

    /// <summary>The text of a key, with the first "#1#" replaced by the first argument, and so on.</summary>
    public static string Translate(string? key, params string[]? arguments) => Translate(key, LanguageId.Unknown, arguments);

    /// <inheritdoc cref="Translate(string, string[])"/>
    public static string Translate(string? key, LanguageId toLanguage, params string[]? arguments)
    {
        if (dict is null)
        {
            Trace.LogError("No Dict");
            return key ?? "";
        }

        return KeyExists(key) ? Finish(key, TextOf(key, toLanguage) ?? LanguageMissing, arguments ?? []) : KeyMissing;
    }

    /// <summary>The text of a key, or the key itself where <see cref="Translate(string, string[])"/> gives a marker.</summary>
    public static string TranslateNoError(string key) =>
        KeyExists(key) ? Finish(key, TextOf(key, LanguageId.Unknown) ?? key, []) : key;

    /// <summary>Capitals by the rules of the selected language, not the system's: Turkish keeps the dot on its i.</summary>
    public static string ToUpper(string text) => (SelectedLanguage == LanguageId.Turkish
        ? text.Replace('i', 'İ').Replace('ı', 'I')
        : text.Replace("ß", "SS")).ToUpperInvariant();

    public static bool KeyExists([NotNullWhen(true)] string? key) => key is not null && dict?.ContainsKey(key) == true;

    /// <summary>How many of the placeholders "#1#" to "#5#" the key's text holds.</summary>
    public static int KeyHasParameters(string key, LanguageId toLanguage = LanguageId.Unknown)
    {
        var text = KeyExists(key) ? TextOf(key, toLanguage) ?? key : "";
        return Enumerable.Range(1, CountedPlaceholders).Count(number => text.Contains($"#{number}#"));
    }

    /// <summary>The first language in which the key reads as the given text, whatever its case.</summary>
    public static LanguageId CompareToAllLanguages(string key, string toCompare) => (dict?.GetValueOrDefault(key) ?? [])
        .Where(cell => cell.Value.Equals(toCompare, StringComparison.OrdinalIgnoreCase))
        .Select(cell => cell.Key)
        .FirstOrDefault(LanguageId.Unknown);

    public static List<string> GetAllKeys() => dict is null ? [] : [.. dict.Keys];

    /// <summary>The keys that contain the text. Keys are capitals, so ignoring case means capitalising the text.</summary>
    public static List<string> GetAllKeysAs(string text, bool ignoreCase) =>
        GetAllKeys().FindAll(key => key.Contains(ignoreCase ? text.ToUpperInvariant() : text));

    /// <summary>The table itself, not a copy.</summary>
    public static Dictionary<string, Dictionary<LanguageId, string>>? GetDictionary() => dict;

    /// <summary>A key's row as stored: the language codes in row 0 and the texts in row 1.</summary>
    public static string[,]? GetRawKeyValue(string key)
    {
        if (dict?.GetValueOrDefault(key) is not { } row)
        {
            return null;
        }

        var grid = new string[2, row.Count];
        foreach (var (column, (language, text)) in row.Index())
        {
            grid[0, column] = LanguageShortCodes(language)[0];
            grid[1, column] = text;
        }

        return grid;
    }

    /// <summary>Selects a language for this run. Keeping the choice in the profile is up to the caller.</summary>
    public static void ChangeLanguage(LanguageId language)
    {
        Trace.Log($"LOC: Cambiando Lenguaje a {language}");
        if (local.myPreferences is { } preferences && preferences.selectedLanguage != language)
        {
            preferences.selectedLanguage = language;
            PreferGlyphsOf(language);
            OnLanguageChange?.Invoke(language);
        }
    }

    public static void ChangeLanguage(string language) => ChangeLanguage(StringToLanguage(language));

    public static void ClearOnLanguageChange() => OnLanguageChange = null;

    /// <summary>Judges by the table's first row, so once remote rows exist only their languages count.</summary>
    public static bool IsLanguagePresent(LanguageId language) => dict?.Values.FirstOrDefault()?.ContainsKey(language) == true;

    public static bool IsLanguagePresent(string language) => IsLanguagePresent(StringToLanguage(language));

    public static string[] GetAllLanguages() => [.. AvalaibleLanguages.Select(language => ToShort[language][0])];

    public static LanguageId[] GetAllSystemLanguages() => [.. AvalaibleLanguages];

    /// <summary>One capital letter of the selected language's alphabet.</summary>
    public static string GetRandomCharacter()
    {
        var alphabet = SelectedLanguage switch
        {
            LanguageId.French => Latin + "Ç",
            LanguageId.German => Latin + "ÄÖÜß",
            LanguageId.Portuguese => Latin + "ÁÉÍÓÚÂÊÔÃÕÀÜÇ",
            LanguageId.Russian => "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ",
            LanguageId.Spanish => Latin + "Ñ",
            _ => Latin,
        };
        return alphabet[Dice.Range(0, alphabet.Length)].ToString();
    }

    /// <summary>Answers false: a running game never refreshes its table from a published sheet.</summary>
    public static void UpdataDriveData(Action<bool> callback) => callback(false);

    /// <summary>Writes the names that a table's header may use to the data folder, for translators.</summary>
    public static void printAllLanguages() => App.Storage.Write(
        "Langs.txt", Encoding.UTF8.GetBytes(string.Concat(Enum.GetNames<LanguageId>().Select(name => name + "\r\n"))));

    internal static LanguageId Resolve(LanguageId language) => language == LanguageId.Unknown ? SelectedLanguage : language;

    private static string? TextOf(string key, LanguageId language)
    {
        var row = dict![key];
        return row.GetValueOrDefault(Resolve(language)) ?? row.GetValueOrDefault(defaultLanguage);
    }

    private static string Finish(string key, string text, string[] arguments)
    {
        text = text.Replace(';', ',').Replace("#r#", "\n").Replace("\\n", "\n");
        foreach (var (index, argument) in arguments.Index())
        {
            text = string.Join(argument, text.Split($"#{index + 1}#", 2));
        }

        _LocHasBeenUsed?.Invoke(key);
        return text;
    }
}
