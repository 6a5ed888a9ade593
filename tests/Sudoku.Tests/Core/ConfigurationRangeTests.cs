/*
 * Drives the numbers of the configuration to extreme values and checks that each is either refused
 * in one line naming its range, or playable. Cases pairs each number's name with a setter that
 * writes it into a JSON tree; Refusal parses that tree and returns the message, or null when it is
 * accepted. Values that pass, or the nearest allowed ones, gather in one configuration, which
 * Monkey then plays. Further tests cover dates, quoted numbers, the shipped defaults and the
 * largest book. Refusal is shared with the count and hold tests of the same partial class.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Sudoku.Game;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Platform.Configuring;
using Sudoku.Platform.Sdk;
using Sudoku.Tools.Monkeying;
using static Sudoku.Game.Flow.GameModeEnum;

namespace Sudoku.Tests.Core;

/// <summary>Whatever the configuration accepts, the game plays with; whatever else it refuses at once, in one line.</summary>
public sealed partial class ConfigurationRangeTests
{
    /// <summary>The numbers inside the JSON-valued keys, as paths into their compiled defaults.</summary>
    private static readonly (string Key, string Path)[] Inner =
    [
        .. new[] { "PROGRESSION_DATA_SI", "PROGRESSION_DATA_NO", "PROGRESSION_DATA_CANCEL" }.SelectMany(key => new[]
        {
            (key, "levels[0].level"), (key, "levels[0].lives"), (key, "levels[4].revealed"), (key, "levels[99].hint"),
        }),
        ("CHALLENGE_DIFF", "level"), ("CHALLENGE_DIFF", "lives"), ("CHALLENGE_DIFF", "revealed"), ("CHALLENGE_DIFF", "hint"),
        ("CUSTOM_GAME_DIFF", "amountOfStarsPerDiff[3]"), ("CUSTOM_GAME_DIFF", "easy.lives"),
        ("CUSTOM_GAME_DIFF", "extreme.revealed"), ("CUSTOM_GAME_DIFF", "hard.hint"),
        ("KIOSK", "jigsawKiosk.bookSize"), ("KIOSK", "expressKiosk.bookSize"), ("KIOSK", "killerKiosk.bookSize"),
        ("KIOSK", "jigsawKiosk.diffBlocks[0].level"), ("KIOSK", "jigsawKiosk.diffBlocks[0].lives"),
        ("KIOSK", "expressKiosk.diffBlocks[0].revealed"), ("KIOSK", "jigsawKiosk.diffBlocks[9].hint"),
        ("KIOSK", "diamondKiosk.unlock.type"), ("KIOSK", "jigsawKiosk.unlock.unlockedUntill"),
        ("KIOSK", "skyscrappersKiosk.unlock.currencyCost"), ("KIOSK", "killerKiosk.unlock.amountOfRewardeds"),
        ("QUEST_LIST_2", "quests[0].tier"), ("QUEST_LIST_2", "quests[0].targetValue"), ("QUEST_LIST_2", "quests[1].reward"),
        ("ADS_NEW", "smartVideoRewarded.hiTierFailCooldown"), ("ADS_NEW", "smartVideoRewarded.easeInPeriodRewardedAmount"),
        ("ADS_NEW", "defaultPreloads.cooldown"), ("ADS_NEW", "hiTierInterstitialsPreloads.extremeThreshold"),
        ("APP_MAXIMIZED_AD", "appMaximizedMinLoadTime"), ("APP_MAXIMIZED_AD", "appMaximizedMaxLoadTime"),
        ("RATE", "iarRate.rateMinLevel"), ("RATE", "iarRate.daysToNextRate"),
        ("NOTIFICATIONS_DATA", "schedule[0].hours"), ("NOTIFICATIONS_DATA", "android33SessionsToPermission"),
        ("SPLASH", "endSplashAnim.time"), ("SPLASH", "startMoreGamesAnim.delay"),
        ("CMP_3", "rules[0].popUpData.fontSize_txt"), ("CMP_3", "rules[0].popUpData.options"),
        ("TUTORIAL_CONFIG", "TUT_SI"),
    ];

    /// <summary>The numbers written inside texts, each with a text that holds the number tried.</summary>
    private static readonly (string Key, string? Path, Func<long, string> Text)[] InText =
    [
        ("ELO_BADGES", null, number => $"5,{number}"),
        ("RATE", "oldRate.rateLevels", number => $"4,{number}"),
        ("INTERSTITIAL_CHECKS_2", "GAMEPLAY_HOME", number => $"{number},4"),
        ("INTERSTITIAL_CHECKS_2", "HINT_GAMEPLAY", number => $"-1;{number}"),
        ("ANALYTICS_SESSION", "sessionTime", number => $"5,{number}"),
        ("ANALYTICS_SESSION", "sessionAmount", number => $"{number}|10"),
    ];

    /// <summary>The shipped books, but for the largest book of jigsaws, all of whose levels share one difficulty.</summary>
    private static string LargestBook
    {
        get
        {
            // The default is JSON kept as a string, so each read parses a fresh tree and replacing
            // the jigsaw kiosk leaves the default itself unchanged.
            var kiosk = JsonNode.Parse((string)KeyTable.Keys["KIOSK"].CompiledDefault)!;
            kiosk["jigsawKiosk"] = JsonNode.Parse($$"""
                {"bookSize":{{KioskDefinition.BookSize_Most}},"diffBlocks":[{"level":1,"lives":3,"revealed":20,"hint":3}]}
                """);
            return new JsonObject { ["remote"] = new JsonObject { ["NO_SESSION_FIRST_SCREEN"] = 1, ["KIOSK"] = kiosk } }
                .ToJsonString();
        }
    }

    /// <summary>
    /// Zero, one below it, and both ends of a 32-bit integer, kept as long because the setters take
    /// long.
    /// </summary>
    private static readonly long[] Extremes = [0, -1, int.MaxValue, int.MinValue];

    /// <summary>
    /// All keys take the same extreme together, so there is one monkey run for each extreme rather
    /// than one for each key.
    /// </summary>
    [Fact]
    public void Each_number_at_its_extremes_is_refused_in_one_line_or_played_by_a_monkey() => Assert.All(
        Extremes, extreme =>
        {
            // Each key takes the extreme, or the nearest end of the range that its refusal names.
            JsonObject config = new() { ["remote"] = new JsonObject(), ["device"] = new JsonObject() };
            foreach (var (key, set) in Cases())
            {
                // Each number is first tried alone, so a refusal can only concern this key and its
                // message can be checked against the key's name.
                JsonObject tried = new() { ["remote"] = new JsonObject(), ["device"] = new JsonObject() };
                set(tried, extreme);
                if (Refusal(tried.ToJsonString()) is not { } refusal)
                {
                    set(config, extreme);
                    continue;
                }

                // The pattern admits no line break and requires the message to end in the limit,
                // which the clamping below reads back.
                Assert.Matches(
                    $"^configuration: \"{Regex.Escape(key)}\" (is|holds) -?\\d+, but [^\\n]* (-?\\d+ to )?-?\\d+$", refusal);
                // A message ending in "1 to 4" gives both ends, so 0 becomes 1 and int.MaxValue
                // becomes 4. With a single number at the end, that number is the greatest allowed
                // and there is no lower bound.
                var ends = Ends().Match(refusal).Groups;
                long least = ends[1].Success ? Number(ends[1].Value) : long.MinValue;
                set(config, Math.Clamp(extreme, least, Number(ends[2].Value)));
            }

            string json = config.ToJsonString();
            // Values accepted one by one must also be accepted together before the game is played
            // with them.
            Assert.Null(Refusal(json));
            // Only int.MaxValue is played on the last day of the calendar; 0, -1 and int.MinValue
            // are played on the first.
            Assert.Null(Monkey(json, extreme > 0 ? ConfigurationRanges.LastDay : ConfigurationRanges.FirstDay));
        });

    /// <summary>
    /// The middle two days lie just outside the range, one on each side; the outer two are the ends
    /// of what DateOnly can hold.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01")]
    [InlineData("2019-12-31")]
    [InlineData("2100-01-01")]
    [InlineData("9999-12-31")]
    public void A_day_beyond_the_calendar_is_refused(string day) => Assert.Equal(
        $"configuration: \"device.date\" is {day}, but the game can play only with 2020-01-01 to 2099-12-31",
        Refusal($"{{\"device\":{{\"date\":\"{day}\"}}}}"));

    /// <summary>
    /// The expected text ends with an opening quote, so the message must repeat the number as it
    /// was written. The second case also nests the whole record in a string.
    /// </summary>
    [Theory]
    [InlineData("""{"KIOSK":{"jigsawKiosk":{"bookSize":"1000000000"}}}""", "remote.KIOSK.jigsawKiosk.bookSize")]
    [InlineData("""{"KIOSK":"{\"expressKiosk\":{\"diffBlocks\":[{\"lives\":\"500\"}]}}"}""",
        "remote.KIOSK.expressKiosk.diffBlocks[0].lives")]
    [InlineData("""{"QUEST_LIST_2":{"quests":[{"reward":"2147483647"}]}}""", "remote.QUEST_LIST_2.quests[0].reward")]
    public void A_number_in_quotes_keeps_to_the_same_range(string remote, string key) => Assert.StartsWith(
        $"configuration: \"{key}\" is \"", Refusal($"{{\"remote\":{remote}}}"));

    /// <summary>
    /// Asks the range check directly, without the parser, so a default outside its own range is
    /// reported under its key.
    /// </summary>
    [Fact]
    public void The_shipped_values_are_within_range() => Assert.All(
        KeyTable.Keys, key => Assert.Null(ConfigurationRanges.Problem(
            $"remote.{key.Key}", JsonSerializer.SerializeToElement(key.Value.CompiledDefault))));

    [Fact]
    public void The_largest_book_opens_and_plays() => GameRun.Play(
        new() { Config = LargestBook },
        game =>
        {
            game.OpenKiosk();
            // The size is checked twice, here as the kiosk counts it and below in the opened
            // book's data.
            Assert.Equal($"1 / {KioskDefinition.BookSize_Most}", game.TextOf("Kiosk_Jigsaw/Counter"));
            game.OpenBook(Kiosk_Jigsaw);
            game.AwaitBookBoard();
            Assert.Equal(KioskDefinition.BookSize_Most, KioskManager_Template.GetBookData(Kiosk_Jigsaw)!.MaxLevel);
            game.SolveBook();
            game.AwaitPopUp(Sudoku.Game.UI.PopUps.PopUp.NEWWIN_POPUP);
        });

    /// <summary>Every number that the game reads, with what sets it in a configuration.</summary>
    private static IEnumerable<(string Key, Action<JsonObject, long> Set)> Cases()
    {
        // Only plain numeric keys are set directly; numbers inside records and texts come from the
        // two tables below.
        foreach (var key in KeyTable.Keys.Keys.Where(key => KeyTable.Keys[key].Kind is RemoteKind.Integer or RemoteKind.Real))
        {
            yield return ($"remote.{key}", (config, value) => config["remote"]![key] = value);
        }

        foreach (var (key, path) in Inner)
        {
            // The default is parsed only when the key is still absent, so later paths add to the
            // same record: CHALLENGE_DIFF keeps its level when its lives are set.
            yield return ($"remote.{key}.{path}", (config, value) => SetAt(
                config["remote"]![key] ??= JsonNode.Parse((string)KeyTable.Keys[key].CompiledDefault)!, path, value));
        }

        foreach (var (key, path, text) in InText)
        {
            yield return (path is null ? $"remote.{key}" : $"remote.{key}.{path}",
                (config, value) => WithText(config, key, path, text(value)));
        }

        // This number belongs to the device, which is why the configurations start with an empty
        // device object beside the remote one.
        yield return ("device.apiLevel", (config, value) => config["device"]!["apiLevel"] = value);
    }

    /// <summary>
    /// The value must be a node without a parent, since a JsonNode can sit in only one tree; the
    /// callers' long converts to a new one on each call.
    /// </summary>
    private static void SetAt(JsonNode tree, string path, JsonNode value)
    {
        // Splits an index off as a step of its own: "levels[4].revealed" becomes "levels", "[4]",
        // "revealed".
        string[] steps = path.Replace("[", ".[").Split('.');
        foreach (string step in steps[..^1])
        {
            // A missing member is created as an object, but an index must already exist in the
            // array, so "levels[99]" needs a default with at least 100 levels.
            tree = step.StartsWith('[') ? tree[int.Parse(step[1..^1], CultureInfo.InvariantCulture)]!
                : tree[step] ??= new JsonObject();
        }

        if (steps[^1].StartsWith('['))
        {
            tree[int.Parse(steps[^1][1..^1], CultureInfo.InvariantCulture)] = value;
        }
        else
        {
            tree[steps[^1]] = value;
        }
    }

    /// <summary>
    /// Null means that the configuration was accepted. Only a ConfigurationException counts as a
    /// refusal; another exception fails the test.
    /// </summary>
    private static string? Refusal(string json) => World.Run(() =>
    {
        try
        {
            SudokuGame.ParseConfiguration(json);
            return null;
        }
        catch (ConfigurationException error)
        {
            return error.Message;
        }
    });

    /// <summary>A short seeded monkey on the given day, which a hang stops too.</summary>
    private static string? Monkey(string json, DateOnly day)
    {
        // The day is written over any date already there, and the configuration must have a device
        // object to hold it.
        var config = JsonNode.Parse(json)!;
        config["device"]!["date"] = $"{day:O}";
        json = config.ToJsonString();
        // Running on another thread lets the wait give up after three minutes and report the hang
        // as a fault. The fixed seed gives each call the same random source.
        var run = Task.Run(() => new MonkeyRun(Seed: 2, Actions: 250, Config: json).FindFault());
        return run.Wait(TimeSpan.FromMinutes(3)) ? run.Result : $"The game hung with {json}";
    }

    private static long Number(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Anchored at the end, so the refused value earlier in the message is not taken for a limit.
    /// The leftmost match wins, so " 1 to 4" is read whole rather than as " 4".
    /// </summary>
    [GeneratedRegex(@" (?:(-?\d+) to )?(-?\d+)$")]
    private static partial Regex Ends();
}
