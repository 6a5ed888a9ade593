using System.Globalization;
using System.Text.Json;
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Ads.Policy.Resuming;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Menus.Tutorials;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Services.Attribution;
using Sudoku.Game.Services.Consent;
using Sudoku.Game.Services.Notifications;
using Sudoku.Game.Services.Rating;
using Sudoku.Game.Services.Splash;
using Sudoku.Game.Services.Telemetry;

namespace Sudoku.Game.Core.RemoteConfig;

// The records that the JSON-valued keys are read as, so that every number is held by its part as the game reads it.
public static partial class ConfigurationRanges
{
    /// <summary>
    /// The record that each JSON-valued key is read as. "LOCALIZATION" and "INTERSTITIAL_CHECKS_2" are read as plain JSON,
    /// and take what their readers look for.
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
    /// The first number of a record that its part cannot hold, such as a level beyond the 32-bit integers or a number
    /// where the record holds a text. A record that fails for anything else is logged when it is read, and its default
    /// serves.
    /// </summary>
    private static string? Unheld(string key, JsonElement record) =>
        key.StartsWith("remote.", StringComparison.Ordinal)
        && Records.TryGetValue(key["remote.".Length..], out var type)
        && Json.Misfits(type, record).FirstOrDefault(misfit => IsNumber(misfit.Value)) is { Path: { } path } misfit
            ? $"\"{(path == "" ? key : $"{key}.{path}")}\" is {misfit.Value.GetRawText()}, but the game can play only with "
                + Holds(misfit.Expected)
            : null;

    /// <summary>A number, or a text that the records read as one.</summary>
    private static bool IsNumber(JsonElement value) => value.ValueKind == JsonValueKind.Number
        || (value.ValueKind == JsonValueKind.String
            && double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out _));

    private static string Holds(Type part) => Type.GetTypeCode(part.IsEnum ? Enum.GetUnderlyingType(part) : part) switch
    {
        TypeCode.Int32 => $"whole numbers from {int.MinValue} to {int.MaxValue}",
        TypeCode.Int64 => $"whole numbers from {long.MinValue} to {long.MaxValue}",
        TypeCode.Single => $"numbers from {(-float.MaxValue).ToString(CultureInfo.InvariantCulture)} to "
            + float.MaxValue.ToString(CultureInfo.InvariantCulture),
        TypeCode.Double => $"numbers from {Invariant(-double.MaxValue)} to {Invariant(double.MaxValue)}",
        TypeCode.Boolean => "true or false",
        TypeCode.String => "a text",
        _ when part.IsArray || part.IsGenericType && part.GetGenericTypeDefinition() == typeof(List<>) => "a list",
        _ => "an object",
    };
}
