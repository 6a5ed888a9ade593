using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Progress.Badges.Views;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Services.Consent;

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
    /// missing; a list that must be filled needs at least one item. A part whose absence the game reports and plays on
    /// without is not needed.
    /// </summary>
    private static readonly (string[] Pattern, Need Need)[] Needs = Array.ConvertAll(
        [
            .. new[] { "SI", "NO", "CANCEL" }.Select(answer => ($"remote.PROGRESSION_DATA_{answer}",
                new Need("levels", "the levels need at least one block of difficulty", Filled: true))),
            .. new[] { "diamondKiosk", "skyscrappersKiosk", "expressKiosk", "jigsawKiosk", "killerKiosk" }.Select(kind =>
                ("remote.KIOSK", new Need(kind, "the kiosk shows every kind of book"))),
            ("remote.KIOSK.*Kiosk", new Need("diffBlocks", "a book needs at least one block of difficulty", Filled: true)),
            .. new[] { "type", "tier", "targetValue" }.Select(part =>
                ("remote.QUEST_LIST_2.quests", new Need(part, "a quest needs its type, tier and target"))),
        ],
        need => (need.Item1.Split('.'), need.Item2));

    /// <summary>The lists with a limit below <see cref="LongestList"/>.</summary>
    private static readonly (string[] Pattern, int Most)[] Lists = Array.ConvertAll(
        [
            ("remote.KIOSK.*.diffBlocks", KioskDefinition.BookSize_Most),
            ("remote.CUSTOM_GAME_DIFF.amountOfStarsPerDiff", CustomGameManager.Difficulties),
        ],
        list => (list.Item1.Split('.'), list.Item2));

    /// <summary>
    /// The numbers whose range depends on another part of their record: the tiers of the quests that reward a badge, which
    /// has a look for so many tiers only, and the styles of the second and third answers of a consent question, which
    /// are drawn only where the question has that many.
    /// </summary>
    private static readonly (string[] Pattern, Tie Tie)[] Ties =
    [
        ("remote.QUEST_LIST_2.quests".Split('.'), new Tie(
            "tier", 1, Badge_Meta.MostTier, "with a badge as its reward", "rewardType",
            type => type == (int)Quest.RewardTypeEnum.QuestBadge)),
        .. new[] { 2, 3 }.Select(answer => ("remote.CMP_3.rules.popUpData".Split('.'), new Tie(
            $"style_button{answer}", 1, ConsentDialog.Styles, $"with {answer} or more options", "options",
            options => (options ?? new CMP_PopUpParameters().options) >= answer))),
    ];

    /// <summary>The texts that hold numbers, each of which keeps to a range as a plain number does.</summary>
    private static readonly (string[] Pattern, NumberList List)[] Texts = Array.ConvertAll(
        [
            ("remote.ELO_BADGES",
                new NumberList(",", 1, Count, LongestShortList, SkipsWords: true, MostNumbers: Art.StarBadgeTiers)),
            ("remote.RATE.oldRate.rateLevels", new NumberList(",", int.MinValue, int.MaxValue, LongestList)),

            // A level from which a change of screen shows an interstitial, then one up to which; -1 for none.
            ("remote.INTERSTITIAL_CHECKS_2.*",
                new NumberList(",;|/.", -1, Count, LongestList, TakesOthersAsNone: true, ReadsFirst: 2)),
            ("remote.ANALYTICS_SESSION.sessionTime", new NumberList(",;|.", 0, Minutes, LongestShortList)),
            ("remote.ANALYTICS_SESSION.sessionAmount", new NumberList(",;|.", 0, Count, LongestShortList)),
        ],
        text => (text.Item1.Split('.'), text.Item2));

    private static string? Lack(string path, string[] names, JsonElement value) => Needs
        .Where(need => Matches(need.Pattern, names))
        .Select(need => need.Need.Lack(value) ? $"\"{path}\" lacks \"{need.Need.Part}\", but {need.Need.Why}" : null)
        .FirstOrDefault(problem => problem is not null);

    private static string? Beyond(string path, string[] names, JsonElement value) => Ties
        .Where(tie => Matches(tie.Pattern, names))
        .Select(tie => tie.Tie.Problem(path, value))
        .FirstOrDefault(problem => problem is not null);

    private static string? TooLong(string path, string[] names, int length) =>
        (Array.Find(Lists, list => Matches(list.Pattern, names)) is { Pattern: not null } list ? list.Most : LongestList)
        is var most && length > most
            ? $"\"{path}\" has {length} items, but the game can play only with at most {most}"
            : null;

    /// <param name="Why">What the record needs the part for.</param>
    private sealed record Need(string Part, string Why, bool Filled = false)
    {
        public bool Lack(JsonElement record) => !record.TryGetProperty(Part, out var part) || part.ValueKind switch
        {
            JsonValueKind.Null => true,
            JsonValueKind.Array => Filled && part.GetArrayLength() == 0,
            _ => false,
        };
    }

    /// <summary>The range of a part while another part of the record holds a given number.</summary>
    /// <param name="Why">What the record holds that narrows the range.</param>
    /// <param name="When">Whether the other part's number, null where it holds none, narrows the range.</param>
    private sealed record Tie(string Part, double Least, double Most, string Why, string Other, Func<double?, bool> When)
    {
        public string? Problem(string path, JsonElement record) =>
            When(NumberIn(record, Other)) && NumberIn(record, Part) is { } number && !(number >= Least && number <= Most)
                ? $"\"{path}.{Part}\" is {record.GetProperty(Part).GetRawText()}, but {Why} the game can play only with "
                    + $"{Invariant(Least)} to {Invariant(Most)}"
                : null;

        /// <summary>The part's number, also one in quotes, as the records read it; null for anything else.</summary>
        private static double? NumberIn(JsonElement record, string part) =>
            !record.TryGetProperty(part, out var value) ? null
            : value.ValueKind == JsonValueKind.Number ? value.GetDouble()
            : value.ValueKind == JsonValueKind.String && double.TryParse(
                value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number
            : null;
    }

    /// <summary>
    /// Whole numbers in a text, split at the first of the separators that it holds. An empty text holds none, which its
    /// reader reports.
    /// </summary>
    /// <param name="SkipsWords">The reader passes over an entry that is no number, so that only numbers are checked.</param>
    /// <param name="TakesOthersAsNone">
    /// The reader takes anything but a whole number, in the text or in its place, for none, so that only whole numbers are
    /// checked.
    /// </param>
    /// <param name="ReadsFirst">The reader ignores the entries after this many.</param>
    /// <param name="MostNumbers">The entries that are numbers, each of which the game shows with a picture of its own.</param>
    private sealed record NumberList(
        string Separators,
        double Least,
        double Most,
        int Longest,
        bool SkipsWords = false,
        bool TakesOthersAsNone = false,
        int ReadsFirst = int.MaxValue,
        int MostNumbers = int.MaxValue)
    {
        public string? Problem(string path, JsonElement value)
        {
            // The records read a plain number as the text that spells it.
            if (value.ValueKind == JsonValueKind.Number)
            {
                return value.TryGetInt32(out int number) ? Out(path, "is", number)
                    : Passes(value.GetRawText()) ? null
                    : NotNumbers(path, value.GetRawText());
            }

            if (value.ValueKind != JsonValueKind.String)
            {
                return TakesOthersAsNone ? null : NotNumbers(path, value.GetRawText());
            }

            string text = value.GetString()!;
            string[] entries = text.Split(Separators.FirstOrDefault(text.Contains, Separators[0]));
            if (entries.Length > Longest)
            {
                return $"\"{path}\" has {entries.Length} entries, but the game can play only with at most {Longest}";
            }

            int numbers = 0;
            foreach (string entry in text == "" ? [] : entries.Take(ReadsFirst))
            {
                if (int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
                {
                    if (Out(path, "holds", number) is { } problem)
                    {
                        return problem;
                    }

                    numbers++;
                }
                else if (!Passes(entry))
                {
                    return NotNumbers(path, $"\"{JsonEncodedText.Encode(entry)}\"");
                }
            }

            return numbers > MostNumbers
                ? $"\"{path}\" holds {numbers} numbers, but the game can play only with at most {MostNumbers}"
                : null;
        }

        /// <summary>Whether the reader passes over an entry that is no whole number of its type.</summary>
        private bool Passes(string entry) => TakesOthersAsNone
            ? !BigInteger.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
            : SkipsWords && !double.TryParse(entry, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

        private string? Out(string path, string verb, int number) => number >= Least && number <= Most
            ? null
            : $"\"{path}\" {verb} {number}, but the game can play only with {Invariant(Least)} to {Invariant(Most)}";

        private string NotNumbers(string path, string written) =>
            $"\"{path}\" holds {written}, but the game can play only with whole numbers from {Invariant(Least)} to "
            + $"{Invariant(Most)}, separated by \"{Separators[0]}\"";
    }
}
