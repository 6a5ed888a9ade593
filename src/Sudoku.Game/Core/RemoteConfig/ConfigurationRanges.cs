using System.Globalization;
using System.Text.Json;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Services.Consent;
using Sudoku.Platform.Sdk;

namespace Sudoku.Game.Core.RemoteConfig;

/// <summary>
/// The values of the configuration that the game can play with: for each number and date it reads, the range it serves,
/// and for each record the parts it needs and the length of its lists. A number that is not listed may take any value
/// of its type, as a switch or a level to compare with does. A pattern passes through lists, so that "diffBlocks.lives"
/// stands for the lives of every block, and its "*" stands for any one name.
/// </summary>
public static partial class ConfigurationRanges
{
    /// <summary>The first day of the calendar of daily challenges.</summary>
    public static readonly DateOnly FirstDay = new(2020, 1, 1);

    /// <summary>The calendar is built day by day from its first one, so the last one stays within the century.</summary>
    public static readonly DateOnly LastDay = new(2099, 12, 31);

    // Timers count in single-precision seconds, which still tell one frame from the next after a day.
    private const int Day = 24 * 60 * 60;

    // What keeps the player waiting on a screen.
    private const int Minute = 60;

    // Lives, hints and revealed cells of one game; the counters show two digits, and a grid has 81 cells.
    private const int Lives = 99, Hints = 99, Cells = 81;

    // The stars of one game, which the custom game's picker lines up on its buttons.
    private const int Stars = 5;

    private static readonly (string[] Pattern, double Least, double Most)[] Numbers = Parse(
    [
        .. Each(0, Hints, "remote.HITIER_HINT_REWARD", "remote.NOTIFICATION_FREEHINTS"),
        .. Each(
            0,
            Day,
            "remote.WIN_POPUP_AUTO_CONTINUE",
            "remote.TIME_WITHOUT_AD",
            "remote.TIME_WITHOUT_AD_FIRST",
            "remote.TIME_WITHOUT_AD_HITIER",
            "remote.TIME_WITHOUT_AD_FIRST_HITIER",
            "remote.BANNER_HITIER_COOLDOWN",
            "remote.ADS_NEW.smartVideoRewarded.*Cooldown",
            "remote.ADS_NEW.*.cooldown",
            "remote.ADS_NEW.*.failCooldown",
            "remote.ADS_NEW.*.extremeCooldown"),
        .. Each(
            0,
            Minute,
            "remote.INITIAL_AD_TIMEOUT",
            "remote.APP_MAXIMIZED_AD.appMaximizedMinLoadTime",
            "remote.APP_MAXIMIZED_AD.appMaximizedMaxLoadTime",
            "remote.SPLASH.*.time",
            "remote.SPLASH.*.delay"),
        .. Difficulty("remote.PROGRESSION_DATA_SI.levels"),
        .. Difficulty("remote.PROGRESSION_DATA_NO.levels"),
        .. Difficulty("remote.PROGRESSION_DATA_CANCEL.levels"),
        .. Difficulty("remote.CHALLENGE_DIFF"),
        .. Difficulty("remote.CUSTOM_GAME_DIFF.*"),
        .. Difficulty("remote.KIOSK.*.diffBlocks"),
        ("remote.CUSTOM_GAME_DIFF.amountOfStarsPerDiff", 0, Stars),

        // Zero or less gives a book of the default size.
        ("remote.KIOSK.*.bookSize", double.NegativeInfinity, KioskDefinition.BookSize_Most),
        ("remote.QUEST_LIST_2.quests.tier", 1, 3999),
        ("remote.QUEST_LIST_2.quests.targetValue", 1, 1_000_000),
        ("remote.QUEST_LIST_2.quests.reward", 0, 100),

        // Stars or a badge; collecting any other gives nothing.
        ("remote.QUEST_LIST_2.quests.rewardType", (int)Quest.RewardTypeEnum.Stars, (int)Quest.RewardTypeEnum.QuestBadge),
        ("remote.RATE.iarRate.daysToNextRate", 0, 365),
        ("remote.NOTIFICATIONS_DATA.schedule.hours", 0, 365 * 24),
        ("remote.CMP_3.rules.popUpData.fontSize_txt", 1, 200),

        // A question needs an answer to be left; more than three shows every button. The first one is always shown.
        ("remote.CMP_3.rules.popUpData.options", 1, int.MaxValue),
        ("remote.CMP_3.rules.popUpData.style_button1", 1, ConsentDialog.Styles),
        ("device.apiLevel", 1, 99),
    ]);

    /// <summary>Null when the value of the key can be served; otherwise one line that names the key and what is wrong.</summary>
    public static string? Problem(string key, JsonElement value)
    {
        if (key == "device.date")
        {
            var day = DateOnly.ParseExact(value.GetString()!, "O", CultureInfo.InvariantCulture);
            return day < FirstDay || day > LastDay ? OutOf(key, $"{day:O}", $"{FirstDay:O}", $"{LastDay:O}") : null;
        }

        // A text that holds no JSON is logged when it is read, and its default serves.
        return value.ValueKind == JsonValueKind.String && IsJsonKey(key) && TryParse(value.GetString()!) is { } tree
            ? Find(key, key.Split('.'), tree) ?? Unheld(key, tree)
            : Find(key, key.Split('.'), value) ?? Unheld(key, value);
    }

    private static string? Find(string path, string[] names, JsonElement value) =>
        Array.Find(Texts, text => Matches(text.Pattern, names)) is { Pattern: not null } text
            ? text.List.Problem(path, value)
            : value.ValueKind switch
            {
                JsonValueKind.Number => Check(path, names, value.GetDouble(), value.GetRawText()),

                // The records read a number in quotes as the number, so it must keep to the same range.
                JsonValueKind.String when double.TryParse(
                    value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double number) =>
                    Check(path, names, number, value.GetRawText()),

                // What a part holds is told first, so that the line names the deepest part that is wrong.
                JsonValueKind.Object => value.EnumerateObject()
                    .Select(member => Find($"{path}.{member.Name}", [.. names, member.Name], member.Value))
                    .FirstOrDefault(problem => problem is not null) ?? Lack(path, names, value) ?? Beyond(path, names, value),
                JsonValueKind.Array => TooLong(path, names, value.GetArrayLength()) ?? value.EnumerateArray()
                    .Select((item, index) => item.ValueKind == JsonValueKind.Null
                        ? $"\"{path}[{index}]\" is null, but the items of a list cannot be left out"
                        : Find($"{path}[{index}]", names, item))
                    .FirstOrDefault(problem => problem is not null),
                _ => null,
            };

    private static string? Check(string path, string[] names, double number, string written) =>
        Array.Find(Numbers, range => Matches(range.Pattern, names)) is { Pattern: not null } range
        && !(number >= range.Least && number <= range.Most)
            ? OutOf(path, written, range.Least, range.Most)
            : null;

    private static bool Matches(string[] pattern, string[] names) =>
        pattern.Length == names.Length && pattern.Zip(names).All(pair => Fits(pair.First, pair.Second));

    /// <summary>A "*" at the start of a name stands for anything before the rest.</summary>
    private static bool Fits(string pattern, string name) =>
        pattern.StartsWith('*') ? name.EndsWith(pattern[1..], StringComparison.Ordinal) : pattern == name;

    private static bool IsJsonKey(string key) =>
        key.StartsWith("remote.", StringComparison.Ordinal)
        && KeyTable.Keys.TryGetValue(key["remote.".Length..], out var entry)
        && entry.Kind == RemoteKind.Json;

    private static JsonElement? TryParse(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string OutOf(string key, string value, string least, string most) =>
        $"\"{key}\" is {value}, but the game can play only with {least} to {most}";

    private static string OutOf(string key, string value, double least, double most) => double.IsNegativeInfinity(least)
        ? $"\"{key}\" is {value}, but the game can play only with at most {Invariant(most)}"
        : OutOf(key, value, Invariant(least), Invariant(most));

    private static string Invariant(double number) => number.ToString(CultureInfo.InvariantCulture);

    private static (string, double, double)[] Each(double least, double most, params string[] patterns) =>
        Array.ConvertAll(patterns, pattern => (pattern, least, most));

    private static (string, double, double)[] Difficulty(string block) =>
        [($"{block}.lives", 0, Lives), ($"{block}.revealed", 0, Cells), ($"{block}.hint", 0, Hints)];

    private static (string[], double, double)[] Parse((string Pattern, double Least, double Most)[] ranges) =>
        Array.ConvertAll(ranges, range => (range.Pattern.Split('.'), range.Least, range.Most));
}
