/*
 * Serves the JSON-valued remote keys as typed records and moves fetched values into the fields
 * that hold the keys. A property asks Section for its record, which comes from Sections if it was
 * read before; otherwise it is read from the field's current text and stored. Map does that
 * reading for most records and falls back to the compiled default, while the localization,
 * notification and interstitial sections bring a reader of their own. UpdateValues overwrites the
 * fields and then empties Sections, so the next access reads the new texts.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Sudoku.Engine.Serialization;
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Resuming;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Menus.Tutorials;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Services.Attribution;
using Sudoku.Game.Services.Consent;
using Sudoku.Game.Services.Notifications;
using Sudoku.Game.Services.Rating;
using Sudoku.Game.Services.Splash;
using Sudoku.Game.Services.Telemetry;
using Sudoku.Platform.Sdk;

namespace Sudoku.Game.Core.RemoteConfig;

// The records of the JSON-valued keys. Each is mapped on first use and shared until the keys are read again.
public sealed partial class RemoteConfigManager
{
    /// <summary>
    /// Keyed by remote key. A reader's null is not stored, so a key without an entry is either
    /// unread or could not be read.
    /// </summary>
    private static readonly Dictionary<string, object> Sections = [];

    /// <summary>
    /// The record that each JSON-valued key is read as. "LOCALIZATION" and "INTERSTITIAL_CHECKS_2" are read as plain JSON,
    /// and take what their readers look for. The configuration holds its numbers to the records.
    /// </summary>
    internal static readonly IReadOnlyDictionary<string, Type> Records = new Dictionary<string, Type>
    {
        ["PROGRESSION_DATA_SI"] = typeof(Progression_Data),
        ["PROGRESSION_DATA_NO"] = typeof(Progression_Data),
        ["PROGRESSION_DATA_CANCEL"] = typeof(Progression_Data),
        ["CHALLENGE_DIFF"] = typeof(DiffBlock),
        ["CUSTOM_GAME_DIFF"] = typeof(CustomGameDiff),
        ["TIME_REGION_CONFIG"] = typeof(TimeSystemRCData),
        ["KIOSK"] = typeof(KioskRCData),
        ["TUTORIAL_CONFIG"] = typeof(TutorialRCSettings),
        ["QUEST_LIST_2"] = typeof(SudokuQuestList),
        ["ADS_NEW"] = typeof(AdsRCSettings),
        ["ADKEYS"] = typeof(AdKeysRCSettings),
        ["APP_MAXIMIZED_AD"] = typeof(AppMaximizedRC),
        ["CMP_3"] = typeof(CMP_RCData),
        ["RATE"] = typeof(RateRCSettings),
        ["NOTIFICATIONS_DATA"] = typeof(NotificationRCConfig),
        ["SPLASH"] = typeof(ZorvekSplashRC),
        ["ANALYTICS_SESSION"] = typeof(AnalyticsSessionRCSettings),
        ["ATTRIBUTION"] = typeof(AttributionRCSettings),
    };

    /// <summary>
    /// The key must be a name in KeyTable, which is the field's own name unless its mark gives
    /// another, so nameof serves only where the two agree. The type must match the one in Records,
    /// since ConfigurationRanges checks configured values against that one.
    /// </summary>
    public static CustomGameDiff CustomDiff => Section<CustomGameDiff>(nameof(CUSTOM_GAME_DIFF));

    public static TimeSystemRCData TimeSystem_RCSettings => Section<TimeSystemRCData>("TIME_REGION_CONFIG");

    public static KioskRCData Kiosk => Section<KioskRCData>("KIOSK");

    public static TutorialRCSettings TutorialConfig => Section<TutorialRCSettings>(nameof(TUTORIAL_CONFIG));

    public static SudokuQuestList QuestList => Section<SudokuQuestList>(nameof(QUEST_LIST_2));

    public static AdsRCSettings AdsSettings => Section<AdsRCSettings>("ADS_NEW");

    public static AdKeysRCSettings AdKeySettings => Section<AdKeysRCSettings>("ADKEYS");

    public static AppMaximizedRC AppMaximizedAd => Section<AppMaximizedRC>(nameof(APP_MAXIMIZED_AD));

    public static CMP_RCData CMP_RCSettings => Section<CMP_RCData>("CMP_3");

    public static RateRCSettings Rate => Section<RateRCSettings>("RATE");

    public static ZorvekSplashRC Splash => Section<ZorvekSplashRC>("SPLASH");

    public static AnalyticsSessionRCSettings Analytics_Session => Section<AnalyticsSessionRCSettings>(nameof(ANALYTICS_SESSION));

    public static AttributionRCSettings Attribution => Section<AttributionRCSettings>("ATTRIBUTION");

    /// <summary>Empty when the text holds no object under "localizationData".</summary>
    public static LocalizationRCData LocalizationRCSettings => Section(LocalizationRCData.RC_KEY, () =>
    {
        var record = new LocalizationRCData();
        // A list, text or number in the member's place fails the pattern just as a missing member
        // does. The empty record is still returned and cached, so this reader never yields null.
        if (ParseObject(_LocRCString)?.GetValueOrDefault(LocalizationRCData.DataKey) is Dictionary<string, object?> members)
        {
            record.SetDictionary(members);
        }

        return record;
    })!;

    /// <summary>Null when the text cannot be mapped.</summary>
    public static NotificationRCConfig? Notifications => Section(nameof(NOTIFICATIONS_DATA), () =>
    {
        try
        {
            return Json.Read<NotificationRCConfig>(NOTIFICATIONS_DATA ?? "");
        }
        catch (JsonException error)
        {
            // No default is read in its place, unlike in Map. As null is not cached, each further
            // access reads the text again and logs again until the keys are updated.
            PlatformServices.CrashReporter.Log("RC NOTIFICATIONS_DATA Ha fallado en deserializar => " + error.Message);
            return null;
        }
    });

    /// <summary>Null when the text is no JSON object.</summary>
    public static Dictionary<string, object?>? intCheckDic =>
        Section(nameof(INTERSTITIAL_CHECKS_2), () => ParseObject(INTERSTITIAL_CHECKS_2));

    /// <summary>A list of the caller's own, apart from the shared <see cref="QuestList"/>.</summary>
    public static SudokuQuestList RegenerateQuestList() => Map<SudokuQuestList>(nameof(QUEST_LIST_2));

    /// <summary>
    /// A new record from a JSON-valued key. A text that cannot be mapped is logged, and the compiled default serves.
    /// </summary>
    public static T Map<[DynamicallyAccessedMembers(Json.Walked)] T>(string key)
    {
        // Throws for a key that no marked field declares.
        var entry = KeyTable.Keys[key];
        try
        {
            return Json.Read<T>(entry.Value as string ?? "");
        }
        catch (JsonException error)
        {
            Trace.LogError($"RC {key} cannot be mapped, so its default is used => {error.Message}");
            // This read stands outside the try, so a compiled default that does not map to T
            // throws to the caller. Each default must therefore be kept valid when its record type
            // changes.
            return Json.Read<T>((string)entry.CompiledDefault);
        }
    }

    protected override void UpdateValues()
    {
        // KeyTable takes the compiled defaults from these same fields when it is built, which
        // happens at the latest here, before the loop's first write.
        foreach (var (key, entry) in KeyTable.Keys)
        {
            // The kind follows the compiled default, so it stays the same whatever value was
            // written last. The arms have no common type, so each value is boxed as its own; an
            // int widened to float could not be set on an int field.
            entry.Value = entry.Kind switch
            {
                RemoteKind.Integer => GetValue<int>(key),
                RemoteKind.Real => GetValue<float>(key),
                _ => GetValue<string>(key),
            };
        }

        // Cleared only once all fields hold their new values, so that the next access maps the new
        // text. Records handed out earlier keep the old values, so callers should ask the property
        // again rather than hold on to one.
        Sections.Clear();
        firstUpdate = true;
        Trace.Log("UPDATE VALUES");
    }

    /// <summary>
    /// Takes what the fields hold at the time of the call, which UpdateValues may already have
    /// replaced, not CompiledDefault.
    /// </summary>
    protected override Dictionary<string, object?> GetDefaults() => KeyTable.Keys.ToDictionary(p => p.Key, p => p.Value.Value);

    /// <summary>
    /// One key must always be asked for with the same T, because the cached record is cast to it.
    /// </summary>
    private static T Section<[DynamicallyAccessedMembers(Json.Walked)] T>(string key)
        where T : class => (T)(Sections.GetValueOrDefault(key) ?? (Sections[key] = Map<T>(key)));

    private static T? Section<T>(string key, Func<T?> read)
        where T : class
    {
        // The reader runs only when nothing is cached, and only a record that is not null is
        // stored.
        if (!Sections.TryGetValue(key, out object? record) && (record = read()) is not null)
        {
            Sections[key] = record;
        }

        return (T?)record;
    }

    private static Dictionary<string, object?>? ParseObject(string? text)
    {
        try
        {
            // Valid JSON of another kind, such as [1, 2], gives null through the cast, just as
            // malformed text does through the catch. Nothing is logged here; that is left to the
            // callers.
            return Json.Parse(text ?? "") as Dictionary<string, object?>;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
