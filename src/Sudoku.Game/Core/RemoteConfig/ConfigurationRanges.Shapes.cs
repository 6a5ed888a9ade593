using System.Globalization;
using System.Text.Json;
using Sudoku.Game.Books.Kiosk;

namespace Sudoku.Game.Core.RemoteConfig;

// What a record must hold to be played, how long its lists may grow, and the numbers that some texts hold.
public static partial class ConfigurationRanges
{
    /// <summary>The most items of a list that names no limit of its own: far more than any table of the game needs.</summary>
    public const int LongestList = 1000;

    /// <summary>Badges, and the milestones of a session, each have a line of their own on a screen or in analytics.</summary>
    private const int LongestShortList = 100;

    // Minutes of one session.
    private const int Minutes = Day / Minute;

    // The greatest level, count of stars or count of sessions that a configuration names.
    private const int Count = 1_000_000;

    /// <summary>
    /// The parts that a record cannot be played without. A value replaces the whole default, so a part left out is
    /// missing; a list marked as filled needs at least one item.
    /// </summary>
    private static readonly (string[] Pattern, string Part, bool Filled, string Why)[] Needs = Parse(
    [
        .. new[] { "SI", "NO", "CANCEL" }.Select(answer =>
            ($"remote.PROGRESSION_DATA_{answer}", "levels", true, "the levels need at least one block of difficulty")),
        .. new[] { "diamondKiosk", "skyscrappersKiosk", "expressKiosk", "jigsawKiosk", "killerKiosk" }.Select(kind =>
            ("remote.KIOSK", kind, false, "the kiosk shows every kind of book")),
        ("remote.KIOSK.*Kiosk", "diffBlocks", true, "a book needs at least one block of difficulty"),
        .. new[] { "type", "tier", "targetValue" }.Select(part =>
            ("remote.QUEST_LIST_2.quests", part, false, "a quest needs its type, tier and target")),
        ("remote.NOTIFICATIONS_DATA", "schedule", false, "the reminders are planned from it"),
        ("remote.NOTIFICATIONS_DATA", "sets", false, "the reminders are planned from it"),
    ]);

    /// <summary>The lists with a limit below <see cref="LongestList"/>.</summary>
    private static readonly (string[] Pattern, int Most)[] Lists = Array.ConvertAll(
        [("remote.KIOSK.*.diffBlocks", KioskDefinition.BookSize_Most)], list => (list.Item1.Split('.'), list.Item2));

    /// <summary>The texts that hold numbers, each of which keeps to a range as a plain number does.</summary>
    private static readonly (string[] Pattern, NumberList List)[] Texts = Array.ConvertAll(
        [
            ("remote.ELO_BADGES", new NumberList(",", 1, Count, LongestShortList, SkipsWords: true)),
            ("remote.RATE.oldRate.rateLevels", new NumberList(",", int.MinValue, int.MaxValue, LongestList)),

            // A level from which a change of screen shows an interstitial, then one up to which; -1 for none.
            ("remote.INTERSTITIAL_CHECKS_2.*", new NumberList(",;|/.", -1, Count, LongestList, ReadsFirst: 2)),
            ("remote.ANALYTICS_SESSION.sessionTime", new NumberList(",;|.", 0, Minutes, LongestShortList)),
            ("remote.ANALYTICS_SESSION.sessionAmount", new NumberList(",;|.", 0, Count, LongestShortList)),
        ],
        text => (text.Item1.Split('.'), text.Item2));

    private static string? Lack(string path, string[] names, JsonElement value) => Needs
        .Where(need => Matches(need.Pattern, names))
        .Where(need => !value.TryGetProperty(need.Part, out var part) || part.ValueKind == JsonValueKind.Null
            || (need.Filled && part.ValueKind == JsonValueKind.Array && part.GetArrayLength() == 0))
        .Select(need => $"\"{path}\" lacks \"{need.Part}\", but {need.Why}")
        .FirstOrDefault();

    private static string? TooLong(string path, string[] names, int length) =>
        (Array.Find(Lists, list => Matches(list.Pattern, names)) is { Pattern: not null } list ? list.Most : LongestList)
        is var most && length > most
            ? $"\"{path}\" has {length} items, but the game can play only with at most {most}"
            : null;

    private static (string[], string, bool, string)[] Parse((string Pattern, string, bool, string)[] needs) =>
        Array.ConvertAll(needs, need => (need.Pattern.Split('.'), need.Item2, need.Item3, need.Item4));

    /// <summary>Whole numbers in a text, split at the first of the separators that it holds.</summary>
    /// <param name="SkipsWords">The reader passes over an entry that is no number, so that only numbers are checked.</param>
    /// <param name="ReadsFirst">The reader ignores the entries after this many.</param>
    private sealed record NumberList(
        string Separators, double Least, double Most, int Longest, bool SkipsWords = false, int ReadsFirst = int.MaxValue)
    {
        public string? Problem(string path, JsonElement value)
        {
            // The records read a plain number as the text that spells it.
            if (value.ValueKind == JsonValueKind.Number)
            {
                return value.TryGetInt32(out int number) ? Out(path, "is", number) : NotNumbers(path, value.GetRawText());
            }

            if (value.ValueKind != JsonValueKind.String)
            {
                return NotNumbers(path, value.GetRawText());
            }

            string text = value.GetString()!;
            string[] entries = text.Split(Separators.FirstOrDefault(text.Contains, Separators[0]));
            if (entries.Length > Longest)
            {
                return $"\"{path}\" has {entries.Length} entries, but the game can play only with at most {Longest}";
            }

            foreach (string entry in entries.Take(ReadsFirst))
            {
                if (int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
                {
                    if (Out(path, "holds", number) is { } problem)
                    {
                        return problem;
                    }
                }
                else if (!SkipsWords
                    || double.TryParse(entry, NumberStyles.Float, CultureInfo.InvariantCulture, out double _))
                {
                    return NotNumbers(path, JsonSerializer.Serialize(entry));
                }
            }

            return null;
        }

        private string? Out(string path, string verb, int number) => number >= Least && number <= Most
            ? null
            : $"\"{path}\" {verb} {number}, but the game can play only with {Invariant(Least)} to {Invariant(Most)}";

        private string NotNumbers(string path, string written) =>
            $"\"{path}\" holds {written}, but the game can play only with whole numbers from {Invariant(Least)} to "
            + $"{Invariant(Most)}, separated by \"{Separators[0]}\"";
    }
}
