using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Sudoku.Game.Core.RemoteConfig;
using Sudoku.Platform.Sdk;
using static Sudoku.Game.Flow.GameModeEnum;

namespace Sudoku.Tests.Core;

// The parts of the records, and the lengths of their lists.
public sealed partial class ConfigurationRangeTests
{
    /// <summary>The JSON-valued keys, with their compiled defaults.</summary>
    private static readonly (string Key, JsonNode Default)[] Records =
    [
        .. KeyTable.Keys.Where(key => key.Value.Kind == RemoteKind.Json)
            .Select(key => (key.Key, JsonNode.Parse((string)key.Value.CompiledDefault)!)),
    ];

    [Theory]
    [InlineData("""{"KIOSK":{"expressKiosk":{"bookSize":10}}}""", "KIOSK.expressKiosk", "diffBlocks")]
    [InlineData("""{"KIOSK":{"expressKiosk":{"bookSize":300}}}""", "KIOSK.expressKiosk", "diffBlocks")]
    [InlineData("""{"KIOSK":{"expressKiosk":{"bookSize":-2147483648,"diffBlocks":[]}}}""", "KIOSK.expressKiosk", "diffBlocks")]
    [InlineData("""{"KIOSK":{"jigsawKiosk":{"bookSize":10,"diffBlocks":[{"level":1}]}}}""", "KIOSK", "diamondKiosk")]
    [InlineData("""{"PROGRESSION_DATA_NO":{"levels":[]}}""", "PROGRESSION_DATA_NO", "levels")]
    [InlineData("""{"PROGRESSION_DATA_SI":"{}"}""", "PROGRESSION_DATA_SI", "levels")]
    [InlineData("""{"QUEST_LIST_2":{"quests":[{"id":1,"type":"Normal","tier":1}]}}""", "QUEST_LIST_2.quests[0]", "targetValue")]
    [InlineData("""{"QUEST_LIST_2":{"quests":[null]}}""", "QUEST_LIST_2.quests[0]", null)]
    [InlineData("""{"KIOSK":{"expressKiosk":{"diffBlocks":[{"level":1},null]}}}""", "KIOSK.expressKiosk.diffBlocks[1]", null)]
    public void A_record_that_lacks_what_it_is_played_with_is_refused_in_one_line(string remote, string key, string? part) =>
        Assert.Matches(
            $"^configuration: \"remote\\.{Regex.Escape(key)}\" {(part is null ? "is null" : $"lacks \"{part}\"")}, but [^\\n]+$",
            Refusal($"{{\"remote\":{remote}}}"));

    [Theory]
    [InlineData("ELO_BADGES", "\"5,15,99999999999\"", "remote.ELO_BADGES", "holds \"99999999999\"")]
    [InlineData("ELO_BADGES", "\"5,0,15\"", "remote.ELO_BADGES", "holds 0")]
    [InlineData("ELO_BADGES", "\"5,1.5,15\"", "remote.ELO_BADGES", "holds \"1.5\"")]
    [InlineData("RATE", "{\"oldRate\":{\"rateLevels\":\"4,,25\"}}", "remote.RATE.oldRate.rateLevels", "holds \"\"")]
    [InlineData("INTERSTITIAL_CHECKS_2", "{\"HOME_KIOSK\":\"3|-2\"}", "remote.INTERSTITIAL_CHECKS_2.HOME_KIOSK", "holds -2")]
    [InlineData("INTERSTITIAL_CHECKS_2", "{\"HOME_KIOSK\":1000001}", "remote.INTERSTITIAL_CHECKS_2.HOME_KIOSK", "is 1000001")]
    [InlineData(
        "ANALYTICS_SESSION", "{\"sessionTime\":\"5,35791395\"}", "remote.ANALYTICS_SESSION.sessionTime", "holds 35791395")]
    [InlineData("ANALYTICS_SESSION", "{\"sessionAmount\":null}", "remote.ANALYTICS_SESSION.sessionAmount", "holds null")]
    public void A_text_of_numbers_holds_only_numbers_in_range(string key, string value, string path, string problem) =>
        Assert.StartsWith(
            $"configuration: \"{path}\" {problem}, but the game can play only with ",
            Refusal($"{{\"remote\":{{\"{key}\":{value}}}}}"));

    /// <summary>What the reader of a text takes for no number, which it reports, is no number out of range.</summary>
    [Theory]
    [InlineData("""{"RATE":{"oldRate":{"rateLevels":""}}}""")]
    [InlineData("""{"ANALYTICS_SESSION":{"sessionTime":"","sessionAmount":""}}""")]
    [InlineData("""{"ELO_BADGES":"","INTERSTITIAL_CHECKS_2":{"A":"x,0","B":true,"C":null,"D":"","E":1.5,"F":"4,y"}}""")]
    public void A_text_that_holds_no_number_is_taken(string remote) => Assert.Null(Refusal($"{{\"remote\":{remote}}}"));

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "US-CA")]
    [InlineData(true, "DE")]
    public void Each_record_with_any_of_its_parts_left_out_is_refused_in_one_line_or_played_by_a_monkey(
        bool keepsTheirShape, string? country)
    {
        // One part at a time is left out of the shipped record. What is accepted is then left out all at once and played:
        // every part, or only those that hold no others, so that the records keep their shape. What the game goes without,
        // it may report, as the monkey knows.
        JsonObject config = new() { ["remote"] = new JsonObject(), ["device"] = new JsonObject { ["country"] = country } };
        foreach (var (key, shipped) in Records)
        {
            var hollow = shipped.DeepClone();
            foreach (var part in Parts(shipped).Reverse())
            {
                if (Refusal(Config(key, Without(shipped, part)!)) is { } refusal)
                {
                    Assert.Matches($"^configuration: \"remote\\.{key}[^\"]*\" (lacks|has|holds|is) [^\\n]+$", refusal);
                }
                else if ((!keepsTheirShape || Follow(shipped, $"{part.Path}.{part.Member}") is JsonValue)
                    && Without(hollow, part) is { } hollower && Refusal(Config(key, hollower)) is null)
                {
                    hollow = hollower;
                }
            }

            config["remote"]![key] = hollow;
        }

        string json = config.ToJsonString();
        Assert.Null(Refusal(json));
        string? fault = Monkey(json, ConfigurationRanges.FirstDay);
        Assert.True(fault is null, fault);

        // A short monkey seldom comes as far as a book, so each of them is opened too, where no consent question waits.
        GameRun.Play(new() { Config = new JsonObject { ["remote"] = config["remote"]!.DeepClone() }.ToJsonString() }, game =>
        {
            foreach (var book in new[] { Kiosk_Jigsaw, Kiosk_Express, Kiosk_Skyscrappers, Kiosk_Diamond, Kiosk_Killer })
            {
                game.PlayBook(book);
                game.GoHome();
            }
        });
    }

    [Fact]
    public void Each_list_is_played_at_its_greatest_length_and_refused_one_past_it()
    {
        JsonObject longest = new() { ["remote"] = new JsonObject(), ["device"] = new JsonObject() };
        foreach (var (key, shipped) in Records)
        {
            foreach (string path in ListsOf(shipped, ""))
            {
                // Far too long a list is refused with its limit, at which the list is played and one past which it is not.
                var refusal = Refusal(Config(key, Lengthened(shipped, path, ConfigurationRanges.LongestList * 3)));
                Assert.NotNull(refusal);
                var limit = Regex.Match(refusal, $"^configuration: \"remote\\.{Regex.Escape(key + path)}\" has \\d+ items, "
                    + "but the game can play only with at most (\\d+)$");
                Assert.True(limit.Success, refusal);
                int most = int.Parse(limit.Groups[1].Value, CultureInfo.InvariantCulture);
                Assert.StartsWith(
                    $"configuration: \"remote.{key}{path}\" has {most + 1} items",
                    Refusal(Config(key, Lengthened(shipped, path, most + 1))));
                var record = longest["remote"]![key]?.DeepClone() ?? shipped.DeepClone();
                longest["remote"]![key] = Lengthened(record, path, most);
            }
        }

        foreach (var (key, path) in InText.Select(text => (text.Key, text.Path)).Distinct())
        {
            string name = path is null ? $"remote.{key}" : $"remote.{key}.{path}";
            var refusal = Refusal(WithText(new JsonObject(), key, path, Count(ConfigurationRanges.LongestList * 3)));
            var limit = Regex.Match(refusal ?? "", $"^configuration: \"{Regex.Escape(name)}\" has \\d+ entries, "
                + "but the game can play only with at most (\\d+)$");
            Assert.True(limit.Success, refusal);
            int most = int.Parse(limit.Groups[1].Value, CultureInfo.InvariantCulture);
            Assert.StartsWith(
                $"configuration: \"{name}\" has {most + 1} entries",
                Refusal(WithText(new JsonObject(), key, path, Count(most + 1))));

            // Where fewer of the entries may be numbers, the rest are words, which the reader passes over.
            var numbers = Regex.Match(
                Refusal(WithText(new JsonObject(), key, path, Count(most))) ?? "",
                "holds \\d+ numbers, but the game can play only with at most (\\d+)$");
            int fewer = numbers.Success ? int.Parse(numbers.Groups[1].Value, CultureInfo.InvariantCulture) : most;
            WithText(longest, key, path, Count(fewer) + string.Concat(Enumerable.Repeat(",x", most - fewer)));
        }

        string json = longest.ToJsonString();
        Assert.Null(Refusal(json));
        string? fault = Monkey(json, ConfigurationRanges.FirstDay);
        Assert.True(fault is null, fault);

        static string Count(int length) => string.Join(',', Enumerable.Range(1, length));
    }

    /// <summary>The configuration with the text in place, in a copy of the shipped record when the key is one.</summary>
    private static string WithText(JsonObject config, string key, string? path, string text)
    {
        var remote = (JsonObject)(config["remote"] ??= new JsonObject());
        if (path is null)
        {
            remote[key] = text;
        }
        else
        {
            SetAt(remote[key] ??= JsonNode.Parse((string)KeyTable.Keys[key].CompiledDefault)!, path, text);
        }

        return config.ToJsonString();
    }

    /// <summary>Each member of each object, by the object's path and its name; each list, by its path alone.</summary>
    private static IEnumerable<(string Path, string? Member)> Parts(JsonNode record) =>
        Nodes(record, "").SelectMany(node => node.Node is JsonObject members
            ? members.Select(member => (node.Path, (string?)member.Key))
            : node.Node is JsonArray { Count: > 0 } ? [(node.Path, null)] : []);

    /// <summary>A copy of the record without the member, or with the list emptied; null when it has no such part.</summary>
    private static JsonNode? Without(JsonNode record, (string Path, string? Member) part)
    {
        var copy = record.DeepClone();
        switch (Follow(copy, part.Path))
        {
            case JsonObject members when part.Member is not null && members.Remove(part.Member):
                return copy;
            case JsonArray { Count: > 0 } items when part.Member is null:
                items.Clear();
                return copy;
            default:
                return null;
        }
    }

    /// <summary>Every object and list of a record, by path; of a list, the first item stands for all.</summary>
    private static IEnumerable<(string Path, JsonNode Node)> Nodes(JsonNode node, string path)
    {
        yield return (path, node);
        var children = node switch
        {
            JsonObject members => members.Select(member => ($"{path}.{member.Key}", member.Value)),
            JsonArray { Count: > 0 } items => [($"{path}[0]", items[0])],
            _ => [],
        };
        foreach (var (childPath, child) in children)
        {
            if (child is JsonObject or JsonArray)
            {
                foreach (var inner in Nodes(child, childPath))
                {
                    yield return inner;
                }
            }
        }
    }

    /// <summary>The paths of every list in a record that has items to repeat.</summary>
    private static IEnumerable<string> ListsOf(JsonNode node, string path) => node switch
    {
        JsonObject members =>
            members.SelectMany(member => member.Value is null ? [] : ListsOf(member.Value, $"{path}.{member.Key}")),
        JsonArray { Count: > 0 } items => [path, .. items.SelectMany((item, index) => ListsOf(item!, $"{path}[{index}]"))],
        _ => [],
    };

    /// <summary>A copy of the record whose list at the path is brought to the length by repeating its last item.</summary>
    private static JsonNode Lengthened(JsonNode record, string path, int length)
    {
        var copy = record.DeepClone();
        var list = (JsonArray)Follow(copy, path)!;
        while (list.Count > length)
        {
            list.RemoveAt(list.Count - 1);
        }

        while (list.Count < length)
        {
            list.Add(list[^1]!.DeepClone());
        }

        return copy;
    }

    private static JsonNode? Follow(JsonNode? node, string path)
    {
        foreach (Match step in Steps().Matches(path))
        {
            node = step.Groups[1].Success
                ? (node as JsonObject)?[step.Groups[1].Value]
                : node is JsonArray items && int.Parse(step.Groups[2].Value, CultureInfo.InvariantCulture) is var index
                    && index < items.Count ? items[index] : null;
        }

        return node;
    }

    private static string Config(string key, JsonNode record) =>
        new JsonObject { ["remote"] = new JsonObject { [key] = record.DeepClone() } }.ToJsonString();

    [GeneratedRegex(@"\.([^.\[]+)|\[(\d+)\]")]
    private static partial Regex Steps();
}
