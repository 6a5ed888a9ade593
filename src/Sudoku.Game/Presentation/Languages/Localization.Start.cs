namespace Sudoku.Game.Presentation.Languages;

public sealed partial class Localization
{
    public const string path_Resources = "Localization";
    public const string prefsPathFromResources = "LocalizationPrefs";

    private static Localization? _l;

    /// <summary>Raised once, and then forgotten, when the asynchronous start has ended.</summary>
    public static event Action? AfterInitialize;

    /// <summary>A start has loaded the table.</summary>
    public static bool Initilized { get; private set; }

    /// <summary>The service. Whoever asks before the module has run sets off the asynchronous start.</summary>
    private static Localization local => _l ?? StartLoading(callback: null);

    /// <summary>The module's start: reads the built-in table, lays the remote rows over it and applies a language.</summary>
    /// <param name="prefs">The settings asset; null loads the built-in one.</param>
    /// <param name="chosenLanguage">The language of a returning player.</param>
    /// <param name="isNewProfile">Makes a first choice in place of <paramref name="chosenLanguage"/>.</param>
    /// <param name="changeLanguageTo">Told that first choice before anyone else.</param>
    public static void Initialize(
        LocalizationPrefs? prefs, LanguageId chosenLanguage, bool isNewProfile, Action<LanguageId>? changeLanguageTo)
    {
        Initilized = false;
        prefs ??= Resources.Load<LocalizationPrefs>(prefsPathFromResources);
        _l = new Localization { myPreferences = prefs };
        if ((LoadCSVLoader.Read(prefs?.LocalizationCSV) ?? LoadCSVLoader.Read(path_Resources)) is not { } builtIn)
        {
            return;
        }

        var remoteRows = RemoteConfigManager.LocalizationRCSettings.ExtraKeysDic.GetDic();
        _l.table = LoadCSVLoader.CalculateDictAndLanguages(remoteRows) is { } remote
            ? new StringTable(
                LoadCSVLoader.MergeLocalizationDict(remote.Rows, builtIn.Rows),
                LoadCSVLoader.MergeAvalaibleLanguage(remote.Languages, builtIn.Languages))
            : builtIn;
        Initilized = true;
        if (isNewProfile)
        {
            LocSystemAutodetect(force: false, changeLanguageTo);
        }
        else
        {
            ChangeLanguage(chosenLanguage);
        }
    }

    /// <summary>Loads the settings and the built-in table over the next frames. It applies no language.</summary>
    public static void Initialize(Action? callback = null) => StartLoading(callback);

    /// <summary>
    /// Chooses the first of the system's languages that the table has, where that is allowed, and English otherwise.
    /// </summary>
    public static void LocSystemAutodetect(bool force, Action<LanguageId>? changeLanguageTo)
    {
        var allowed = force || local.myPreferences?.useSystemDefault == true;
        IEnumerable<LanguageId> offered = allowed ? App.SystemLanguages.Select(LanguageOfLocale) : [];
        var choice = offered.FirstOrDefault(language => IsLanguagePresent(language), defaultLanguage);
        changeLanguageTo?.Invoke(choice);
        ChangeLanguage(choice);
    }

    /// <summary>Calls a listener as soon as there are texts, and again at every change of language.</summary>
    public static void Follow(ChangeLanguageEvent listener)
    {
        OnLanguageChange += listener;
        if (Initilized)
        {
            listener(LanguageId.Unknown);
        }
        else
        {
            AfterInitialize += () =>
            {
                if (OnLanguageChange?.GetInvocationList().Contains(listener) == true)
                {
                    listener(LanguageId.Unknown);
                }
            };
        }
    }

    private static Localization StartLoading(Action? callback)
    {
        Initilized = false;
        var loading = _l = new Localization();
        var loader = LoadCSVLoader.Create();
        loader.LoadPrefs(prefsPathFromResources, prefs =>
        {
            loading.myPreferences = prefs;

            // The table goes to the instance that asked for it: one that has replaced it meanwhile keeps its remote rows.
            loader.LoadCSV(path_Resources, table =>
            {
                loading.table = table;
                loader.Node.Destroy();
                Initilized |= _l == loading;
                callback?.Invoke();
                var waiting = AfterInitialize;
                AfterInitialize = null;
                waiting?.Invoke();
            });
        });
        return loading;
    }
}
