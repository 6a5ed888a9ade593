using System.IO.Pipes;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Sudoku.Engine.Serialization;
using Sudoku.Game;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Core.RemoteConfig;
using Sudoku.Platform.Configuring;
using Sudoku.Platform.Sdk;
using Sudoku.Tools.Playing;

namespace Sudoku.Tests.Platform;

public sealed class ConfigurationTests
{
    private static readonly ConfigurationReader Reader = new(new Dictionary<string, RemoteKind>
    {
        ["LIVES"] = RemoteKind.Integer,
        ["NAME"] = RemoteKind.Text,
        ["BLOCK"] = RemoteKind.Json,
    });

    /// <summary>A reader of the game's own keys and records, as the game has it.</summary>
    private static readonly ConfigurationReader GameReader = new(
        KeyTable.Keys.ToDictionary(key => key.Key, key => key.Value.Kind), recordKeys: ConfigurationRanges.KeysAt);

    [Fact]
    public void A_file_is_laid_over_the_shipped_one_key_by_key()
    {
        var configuration = Reader.Read(
            new("shipped", """{"remote":{"LIVES":3,"NAME":"a","BLOCK":{"x":1}},"device":{"apiLevel":20,"country":"SE"}}"""),
            new("mine", """{"remote":{"NAME":null,"BLOCK":{"y":2}},"device":{"apiLevel":null,"online":true}}"""));

        Assert.Equal("""{"LIVES":3,"BLOCK":{"y":2}}""", JsonSerializer.Serialize(configuration.Remote));
        Assert.Equal(new() { Country = "SE", Online = true }, configuration.Device);
    }

    [Theory]
    [InlineData("{\n\"device\": }", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("{\n\"remote\":{\"NAME\":\"\\ud800\"}}", "malformed JSON in line 2")]
    [InlineData("{\n\"remote\":{\"\\udc00\":1}}", "malformed JSON in line 2")]
    [InlineData("""{"devise":null}""", "unknown key \"devise\" in line 1; the nearest key at the top is \"device\"")]
    [InlineData(
        "{\"device\":{\n\"Online\":true}}",
        "unknown key \"device.Online\" in line 2; the nearest key of \"device\" is \"online\"")]
    [InlineData("""{"ads":{"unit":{}}}""", "unknown key \"ads.unit\" in line 1; the nearest key of \"ads\" is \"units\"")]
    [InlineData(
        """{"services":{"openingNotification":"{\"a\":1,\n\"a\":2}"}}""",
        "\"services.openingNotification.a\" is given twice, in line 1 and in line 2 of the text that "
            + "\"services.openingNotification\" holds, in line 1")]
    [InlineData(
        """{"device":{"online":true,"online":false}}""", "\"device.online\" is given twice, in line 1 and in line 1")]
    [InlineData(
        "{\n\"device\": {},\n\"remote\": {},\n\"device\": {}}", "\"device\" is given twice, in line 2 and in line 4")]
    [InlineData("{\n\"remote\":{\"BLOCK\":\"{\\\"a\\\":[{\\\"b\\\":1,\\n\\\"b\\\":2}]}\"}}",
        "\"remote.BLOCK.a[0].b\" is given twice, in line 1 and in line 2 of the text that \"remote.BLOCK\" holds, in line 2")]
    [InlineData("""{"remote":{"BLOCK":{"a\u00e9":1,"aé":2}}}""", "\"remote.BLOCK.aé\" is given twice")]
    [InlineData("""{"remote":{"LIFE":1}}""", "unknown key \"remote.LIFE\" in line 1; the nearest key of \"remote\" is \"LIVES\"")]
    [InlineData("""{"device":7}""", "\"device\" has")]
    [InlineData("""{"device":{"date":"tomorrow"}}""", "\"device.date\" has")]
    [InlineData("""{"remote":{"LIVES":1.5}}""", "\"remote.LIVES\" has")]
    [InlineData("""{"remote":{"LIVES":"1"}}""", "\"remote.LIVES\" has")]
    [InlineData("""{"remote":{"NAME":{}}}""", "\"remote.NAME\" has")]
    public void A_mistake_gives_one_line_that_names_the_file_and_the_key(string text, string expected)
    {
        string message = Assert.Throws<ConfigurationException>(() => Reader.Read(new ConfigurationFile("my.json", text))).Message;

        Assert.Matches(@"^my\.json: [^\n]*$", message);
        Assert.Contains(expected, message);
    }

    /// <summary>
    /// The root holds "remote", which holds "BLOCK", which holds the objects that make the rest of the depth, the deepest
    /// of which is given; some of the closing braces may be left out. A file too deep is refused for its depth, and one
    /// within the limit for its first other mistake.
    /// </summary>
    [Theory]
    [InlineData(ConfigurationReader.MostDepth, "", "{}", 0, null)]
    [InlineData(ConfigurationReader.MostDepth, "", """{"b":1}""", 0, null)]
    [InlineData(ConfigurationReader.MostDepth, "", """{"b":[1]}""", 0, "nested more than 64 deep in line 1;")]
    [InlineData(
        ConfigurationReader.MostDepth + 1, "", "{}", 0, "nested more than 64 deep in line 1; the game reads at most 64 levels")]
    [InlineData(ConfigurationReader.MostDepth + 1, "\n\n", "{}", 0, "nested more than 64 deep in line 3;")]
    [InlineData(ConfigurationReader.MostDepth + 1, "", "{}", 1, "nested more than 64 deep in line 1;")]
    [InlineData(200, "", "{}", 0, "nested more than 64 deep in line 1;")]
    [InlineData(1_000_000, "", "{}", 0, "nested more than 64 deep in line 1;")]
    [InlineData(ConfigurationReader.MostDepth, "x", "{}", 0, "malformed JSON in line 1")]
    [InlineData(ConfigurationReader.MostDepth, "", """{"b":1,}""", 0, "malformed JSON in line 1")]
    [InlineData(ConfigurationReader.MostDepth, "", "{,}", 0, "malformed JSON in line 1")]
    [InlineData(ConfigurationReader.MostDepth, "\n", """{"b":1}""", 1, "malformed JSON in line 2")]
    [InlineData(ConfigurationReader.MostDepth - 1, "", """{"b":1,}""", 0, "malformed JSON in line 1")]
    [InlineData(ConfigurationReader.MostDepth, "", """{"b":1,"b":2}""", 0, "\"remote.BLOCK.a.a.a.a.a.a.a.a.a.a.a.a.a.a")]
    public void A_file_nested_too_deep_is_refused_for_its_depth(
        int depth, string beforeDeepest, string deepest, int bracesLeftOut, string? expected)
    {
        string text = """{"remote":{"BLOCK":""" + string.Concat(Enumerable.Repeat("""{"a":""", depth - 3)) + beforeDeepest
            + deepest + new string('}', depth - 1 - bracesLeftOut);
        ConfigurationFile file = new("my.json", text);

        if (expected is null)
        {
            Reader.Read(file);
        }
        else
        {
            Assert.StartsWith($"my.json: {expected}", Assert.Throws<ConfigurationException>(() => Reader.Read(file)).Message);
        }
    }

    /// <summary>
    /// A key at random, at any depth of the compiled defaults, is given again in its object at random, in the file or in
    /// the text of a remote key: the refusal names its whole path, and the lines of both or that of the text.
    /// </summary>
    [Fact]
    public void A_key_given_twice_is_refused_with_its_whole_path_and_its_lines()
    {
        const string First = "__first__", Again = "__again__";
        JsonSerializerOptions indented = new() { WriteIndented = true };
        Random random = new(34);
        var records = KeyTable.Keys.Where(key => key.Value.Kind == RemoteKind.Json).ToArray();
        for (int trial = 0; trial < 60; trial++)
        {
            var (key, entry) = records[random.Next(records.Length)];
            bool inText = random.Next(2) == 0;
            JsonObject config = new() { ["remote"] = new JsonObject { [key] = JsonNode.Parse((string)entry.CompiledDefault) } };
            var objects = ObjectsOf(inText ? config["remote"]![key]! : config, inText ? $"remote.{key}" : "").ToArray();
            var (path, record) = objects[random.Next(objects.Length)];
            var members = record.ToList();
            if (members.Count == 0)
            {
                continue;
            }

            // The member is renamed, and a copy of it stands anywhere in its object; both take its name in the text.
            int chosen = random.Next(members.Count), copy = random.Next(members.Count + 1);
            string name = members[chosen].Key;
            record.Clear();
            foreach (var (index, (part, value)) in members.Index())
            {
                record[index == chosen ? First : part] = value;
            }

            record.Insert(copy, Again, members[chosen].Value?.DeepClone());
            string held = inText ? config["remote"]![key]!.ToJsonString(indented) : "";
            if (inText)
            {
                config["remote"]![key] = held;
            }

            string marked = config.ToJsonString(indented), text = marked.Replace(First, name).Replace(Again, name);
            string lines = $"in line {Math.Min(LineOf(inText ? held : marked, First), LineOf(inText ? held : marked, Again))} "
                + $"and in line {Math.Max(LineOf(inText ? held : marked, First), LineOf(inText ? held : marked, Again))}";
            string whole = path == "" ? name : $"{path}.{name}";
            string expected = inText
                ? $"\"{whole}\" is given twice, {lines} of the text that \"remote.{key}\" holds, in line "
                    + LineOf(marked, $"\"{key}\"")
                : $"\"{whole}\" is given twice, {lines}";
            Assert.Equal(
                $"trial.json: {expected}",
                Assert.Throws<ConfigurationException>(() => GameReader.Read(new ConfigurationFile("trial.json", text))).Message);
        }

        static IEnumerable<(string Path, JsonObject Record)> ObjectsOf(JsonNode node, string path) => node switch
        {
            JsonObject record => record.SelectMany(member => member.Value is null ? []
                    : ObjectsOf(member.Value, path == "" ? member.Key : $"{path}.{member.Key}"))
                .Prepend((path, record)),
            JsonArray items => items.SelectMany((item, index) => item is null ? [] : ObjectsOf(item, $"{path}[{index}]")),
            _ => [],
        };
    }

    /// <summary>
    /// Every record that a remote key is read as, and every record that it holds at any depth and in its lists, found
    /// through the fields that the reader knows, is given a key in the wrong case and a misspelled one, at its top and
    /// nested in the lists that lead to it, in the file and in the key's text: the refusal names the key's whole path,
    /// its line and the field that was meant.
    /// </summary>
    [Fact]
    public void A_key_that_no_field_takes_is_refused_with_its_path_its_line_and_the_field_meant()
    {
        JsonSerializerOptions indented = new() { WriteIndented = true };
        List<string> places = [];
        foreach (var (key, record) in RemoteConfigManager.Records)
        {
            foreach (var (steps, type) in RecordsIn(record, []))
            {
                var fields = Json.Fields(type)!;
                Assert.NotEmpty(fields);
                places.Add($"{key}{string.Concat(steps.Select(step => $".{step.Key}"))}");
                foreach (var (field, mistaken) in fields.SelectMany(field => Mistakes(field.Key)
                    .Where(wrong => !fields.Any(other => other.Key == wrong))
                    .Select(wrong => (field.Key, wrong))))
                {
                    // The object at the place holds the wrong key alone, in the lists and objects that lead to it.
                    var (value, parent) = Placed(key, steps, mistaken);
                    string path = $"remote.{key}";
                    foreach (bool inText in new[] { false, true })
                    {
                        string held = value.ToJsonString(indented);
                        JsonObject config = new()
                        {
                            ["remote"] = new JsonObject { [key] = inText ? held : value.DeepClone() },
                        };
                        string text = config.ToJsonString(indented);
                        string where = inText
                            ? $"in line {LineOf(held, $"\"{mistaken}\"")} of the text that \"{path}\" holds, in line "
                                + LineOf(text, $"\"{key}\"")
                            : $"in line {LineOf(text, $"\"{mistaken}\"")}";
                        Assert.Equal(
                            $"trial.json: unknown key \"{parent}.{mistaken}\" {where}; "
                                + $"the nearest key of \"{parent}\" is \"{field}\"",
                            Assert.Throws<ConfigurationException>(() =>
                                GameReader.Read(new ConfigurationFile("trial.json", text))).Message);
                    }
                }
            }
        }

        // Records at the top, inside records and in lists are all reached.
        Assert.Contains("CHALLENGE_DIFF", places);
        Assert.Contains("KIOSK.jigsawKiosk.diffBlocks", places);
        Assert.Contains("QUEST_LIST_2.quests", places);
        Assert.Contains("CMP_3.rules.popUpData", places);

        // The case of the first letter that has one is turned, and the first character is typed twice.
        static IEnumerable<string> Mistakes(string name)
        {
            int cased = name.IndexOf(name.First(char.IsLetter));
            char letter = name[cased];
            yield return name[..cased] + (char.IsUpper(letter) ? char.ToLowerInvariant(letter) : char.ToUpperInvariant(letter))
                + name[(cased + 1)..];
            yield return name[0] + name;
        }
    }

    /// <summary>
    /// The field that an unknown key names, at every depth: one that differs only in case; otherwise the nearest for its
    /// length, and of fields as near, the one that begins with the most of the key.
    /// </summary>
    [Theory]
    [InlineData("""{"Remote":{}}""", "unknown key \"Remote\" in line 1; the nearest key at the top is \"remote\"")]
    [InlineData(
        """{"remote":{"challenge_diff":{}}}""",
        "unknown key \"remote.challenge_diff\" in line 1; the nearest key of \"remote\" is \"CHALLENGE_DIFF\"")]
    [InlineData(
        """{"remote":{"CHALLENGE_DIFF":{"reveal":1}}}""",
        "unknown key \"remote.CHALLENGE_DIFF.reveal\" in line 1; the nearest key of \"remote.CHALLENGE_DIFF\" is \"revealed\"")]
    [InlineData(
        """{"remote":{"CHALLENGE_DIFF":{"livel":1}}}""",
        "unknown key \"remote.CHALLENGE_DIFF.livel\" in line 1; the nearest key of \"remote.CHALLENGE_DIFF\" is \"lives\"")]
    [InlineData(
        """{"remote":{"QUEST_LIST_2":{"quests":[{"target":1}]}}}""",
        "unknown key \"remote.QUEST_LIST_2.quests[0].target\" in line 1; the nearest key of "
            + "\"remote.QUEST_LIST_2.quests[0]\" is \"targetValue\"")]
    [InlineData(
        """{"remote":{"QUEST_LIST_2":{"quests":[{},{"TARGETVALUE":1}]}}}""",
        "unknown key \"remote.QUEST_LIST_2.quests[1].TARGETVALUE\" in line 1; the nearest key of "
            + "\"remote.QUEST_LIST_2.quests[1]\" is \"targetValue\"")]
    [InlineData(
        """{"remote":{"KIOSK":{"jigsawKiosk":{"diffBlocks":[{"Revealed":1}]}}}}""",
        "unknown key \"remote.KIOSK.jigsawKiosk.diffBlocks[0].Revealed\" in line 1; the nearest key of "
            + "\"remote.KIOSK.jigsawKiosk.diffBlocks[0]\" is \"revealed\"")]
    [InlineData(
        """{"remote":{"PROGRESSION_DATA_SI":"{\"levels\":[{\"reveal\":1}]}"}}""",
        "unknown key \"remote.PROGRESSION_DATA_SI.levels[0].reveal\" in line 1 of the text that "
            + "\"remote.PROGRESSION_DATA_SI\" holds, in line 1; the nearest key of \"remote.PROGRESSION_DATA_SI.levels[0]\" "
            + "is \"revealed\"")]
    [InlineData(
        """{"ads":{"units":{"any":"noFill"},"Unit":{}}}""",
        "unknown key \"ads.Unit\" in line 1; the nearest key of \"ads\" is \"units\"")]
    [InlineData(
        """{"remote":{"LOCALIZATION":"{\"localization\":{}}"}}""",
        "unknown key \"remote.LOCALIZATION.localization\" in line 1 of the text that \"remote.LOCALIZATION\" holds, in "
            + "line 1; the nearest key of \"remote.LOCALIZATION\" is \"localizationData\"")]
    public void An_unknown_key_names_the_field_meant(string text, string refusal) => Assert.Equal(
        $"my.json: {refusal}",
        Assert.Throws<ConfigurationException>(() => GameReader.Read(new ConfigurationFile("my.json", text))).Message);

    /// <summary>
    /// A key of 4 MB, deep in the text of a remote key, is quoted by its beginning, in a line that the terminal shows whole,
    /// and names the field that it begins with. A long key given twice in a map of names is cut short too.
    /// </summary>
    [Fact]
    public void A_long_key_is_cut_short_in_its_refusal()
    {
        string key = "reveal" + new string('x', 4 << 20);
        string text = "{\"remote\":{\"KIOSK\":\"{\\\"jigsawKiosk\\\":{\\\"diffBlocks\\\":[{\\\"" + key + "\\\":1}]}}\"}}";
        string path = $"remote.KIOSK.jigsawKiosk.diffBlocks[0].{key}";

        string line = "sudoku: " + Assert.Throws<ConfigurationException>(() =>
            GameReader.Read(new ConfigurationFile("my.json", text))).Message;

        Assert.Equal(
            $"sudoku: my.json: unknown key \"{path[..100]}…\" in line 1 of the text that \"remote.KIOSK\" holds, in line 1; "
                + "the nearest key of \"remote.KIOSK.jigsawKiosk.diffBlocks[0]\" is \"revealed\"",
            line);
        Assert.InRange(line.Length, 0, 400);

        string twice = $"{{\"ads\":{{\"units\":{{\"{key}\":\"noFill\",\n\"{key}\":\"noFill\"}}}}}}";
        Assert.Equal(
            $"my.json: \"{$"ads.units.{key}"[..100]}…\" is given twice, in line 1 and in line 2",
            Assert.Throws<ConfigurationException>(() => GameReader.Read(new ConfigurationFile("my.json", twice))).Message);
    }

    /// <summary>
    /// Misspellings at random, of one to three edits, of the remote keys and of the fields of every record that a remote
    /// key is read as, at every depth: the key named is one that differs only in case where there is one; otherwise it
    /// is one of those that the fewest edits for the length of the longer make of the misspelling, case aside, and of
    /// those, one that begins with the most of it.
    /// </summary>
    [Fact]
    public void A_misspelt_key_names_a_nearest_field_and_of_those_one_that_begins_alike()
    {
        var places = RemoteConfigManager.Records
            .SelectMany(record => RecordsIn(record.Value, []).Select(place =>
                (Key: record.Key, place.Steps, Keys: Json.Fields(place.Record)!.Select(field => field.Key).ToArray())))
            .Prepend((Key: "", Steps: [], Keys: [.. KeyTable.Keys.Keys]))
            .ToArray();
        Random random = new(43);
        int caseOnly = 0, broken = 0;
        for (int trial = 0; trial < 10_000; trial++)
        {
            var (key, steps, keys) = places[random.Next(places.Length)];
            string wrong = keys[random.Next(keys.Length)];
            for (int edits = random.Next(1, 4); edits > 0; edits--)
            {
                wrong = Misspelt(wrong, random);
            }

            if (wrong == "" || keys.Contains(wrong))
            {
                continue;
            }

            var (value, parent) = key == "" ? (new JsonObject { [wrong] = 1 }, "remote") : Placed(key, steps, wrong);
            JsonObject config = new() { ["remote"] = key == "" ? value : new JsonObject { [key] = value } };
            string message = Assert.Throws<ConfigurationException>(() =>
                GameReader.Read(new ConfigurationFile("trial.json", config.ToJsonString()))).Message;
            string start = $"trial.json: unknown key \"{parent}.{wrong}\" in line 1; the nearest key of \"{parent}\" is \"";
            Assert.StartsWith(start, message);
            string named = message[start.Length..^1];

            string folded = wrong.ToLowerInvariant();
            if (keys.Where(other => other.ToLowerInvariant() == folded).ToArray() is [_, ..] alike)
            {
                caseOnly++;
                Assert.Contains(named, alike);
                continue;
            }

            double Far(string other) => (double)Edits(folded, other.ToLowerInvariant()) / Math.Max(wrong.Length, other.Length);
            int Alike(string other) => folded.AsSpan().CommonPrefixLength(other.ToLowerInvariant());
            var nearest = keys.Where(other => Far(other) == keys.Min(Far)).ToArray();
            broken += nearest.Select(Alike).Distinct().Count() > 1 ? 1 : 0;
            Assert.True(
                nearest.Contains(named) && Alike(named) == nearest.Max(Alike),
                $"{wrong} named {named}, not one of {string.Join(", ", nearest)} that begins with the most of it");
        }

        // Keys that differ only in case, and ties that the beginning breaks, were met.
        Assert.InRange(caseOnly, 300, int.MaxValue);
        Assert.InRange(broken, 30, int.MaxValue);

        static string Misspelt(string name, Random random)
        {
            const string Typed = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789_";
            int at = random.Next(name.Length + 1), end = Math.Min(at + 1, name.Length);
            return random.Next(6) switch
            {
                0 => name.Insert(at, Typed[random.Next(Typed.Length)].ToString()),
                1 => name.Remove(at == name.Length ? 0 : at, name.Length == 0 ? 0 : 1),
                2 => name[..at] + Typed[random.Next(Typed.Length)] + name[end..],
                3 when at + 1 < name.Length => name[..at] + name[at + 1] + name[at] + name[(at + 2)..],
                4 => name[..at] + name[at..end].ToUpperInvariant() switch
                {
                    var upper when upper == name[at..end] => upper.ToLowerInvariant(),
                    var upper => upper,
                } + name[end..],
                _ => name[..(name.Length - random.Next(name.Length / 2 + 1))],
            };
        }

        // The fewest insertions, deletions and substitutions that make one text of the other.
        static int Edits(string one, string other)
        {
            int[] row = [.. Enumerable.Range(0, other.Length + 1)];
            foreach (char letter in one)
            {
                int diagonal = row[0]++;
                for (int j = 1; j <= other.Length; j++)
                {
                    (diagonal, row[j]) = (row[j], Math.Min(Math.Min(row[j], row[j - 1]) + 1, diagonal + (letter == other[j - 1] ? 0 : 1)));
                }
            }

            return row[^1];
        }
    }

    /// <summary>A map of names takes any key, and so do the rows of "LOCALIZATION", but not the key that holds them.</summary>
    [Theory]
    [InlineData("""{"ads":{"units":{"any":"noFill"}},"remote":{"INTERSTITIAL_CHECKS_2":{"ANY_ANY":"1,2"}}}""", null)]
    [InlineData("""{"remote":{"LOCALIZATION":"{\"localizationData\":{\"Key\":\"EN\",\"<ANY>\":\"x\"}}"}}""", null)]
    [InlineData(
        """{"remote":{"LOCALIZATION":{"LocalizationData":{"Key":"EN"}}}}""",
        "unknown key \"remote.LOCALIZATION.LocalizationData\" in line 1; the nearest key of \"remote.LOCALIZATION\" is "
            + "\"localizationData\"")]
    public void Only_a_map_of_names_takes_any_key(string text, string? refusal) => Assert.Equal(
        refusal is null ? null : $"my.json: {refusal}",
        Record.Exception(() => GameReader.Read(new ConfigurationFile("my.json", text)))?.Message);

    /// <summary>
    /// A file is read up to the limit, also from a pipe, which a shell hands over for <c>--config &lt;(…)</c>; a longer or
    /// endless one is refused.
    /// </summary>
    [Theory]
    [InlineData(false, ConfigurationFile.MostBytes, true)]
    [InlineData(false, ConfigurationFile.MostBytes + 1, false)]
    [InlineData(true, ConfigurationFile.MostBytes, true)]
    [InlineData(true, ConfigurationFile.MostBytes + 1, false)]
    [InlineData(true, 2, true)]
    public void A_file_or_a_pipe_is_read_up_to_its_limit(bool piped, int length, bool accepted)
    {
        // One text padded with spaces to the length.
        const string Start = """{"remote":{"NAME":"ü""", End = "\"}}";
        byte[] bytes = length == 2 ? "{}"u8.ToArray()
            : [.. Encoding.UTF8.GetBytes(Start), .. Enumerable.Repeat((byte)' ', length - Start.Length - 1 - End.Length),
                .. Encoding.UTF8.GetBytes(End)];
        Assert.Equal(length, bytes.Length);

        using ScratchFolder scratch = new();
        string file = Path.Join(scratch.Path, "my.json");
        using AnonymousPipeServerStream pipe = new(PipeDirection.Out);
        Thread writing = new(() =>
        {
            pipe.Write(bytes);
            pipe.Close();
        });
        if (piped)
        {
            file = $"/proc/self/fd/{pipe.GetClientHandleAsString()}";
            writing.Start();
        }
        else
        {
            File.WriteAllBytes(file, bytes);
        }

        var read = Record.Exception(() => Reader.Read(ConfigurationFile.Read(file)));
        if (piped)
        {
            writing.Join();
        }

        if (accepted)
        {
            Assert.Null(read);
        }
        else
        {
            Assert.Equal($"{file}: it holds more than 16 MB, the most that a configuration may hold", read?.Message);
        }
    }

    /// <summary>
    /// Each list of the compiled defaults that lies in no other list grows to its longest, of copies of its last item, whose
    /// own lists stay as they are; lists in lists at their longest would multiply to the hundreds of megabytes.
    /// </summary>
    [Fact]
    public void The_longest_lists_of_items_as_large_as_the_defaults_take_a_small_part_of_the_limit()
    {
        JsonObject remote = [];
        foreach (var (key, entry) in KeyTable.Keys)
        {
            remote[key] = entry.Kind == RemoteKind.Json ? Lengthen(JsonNode.Parse((string)entry.CompiledDefault)!, key)
                : JsonValue.Create(entry.CompiledDefault);
        }

        string json = new JsonObject { ["remote"] = remote }.ToJsonString();
        GameReader.Read(new ConfigurationFile("longest", json));
        Assert.InRange(json.Length, 500_000, ConfigurationFile.MostBytes / 10);

        static JsonNode Lengthen(JsonNode node, string name)
        {
            if (node is JsonArray list)
            {
                int most = name == "diffBlocks" ? KioskDefinition.BookSize_Most : ConfigurationRanges.LongestList;
                while (list.Count is > 0 and var count && count < most)
                {
                    list.Add(list[^1]!.DeepClone());
                }
            }
            else if (node is JsonObject record)
            {
                foreach (var (part, value) in record.ToList())
                {
                    record[part] = value is null ? null : Lengthen(value.DeepClone(), part);
                }
            }

            return node;
        }
    }

    /// <summary>
    /// The record that a remote key is read as, and every record that it holds at any depth and in its lists, with the
    /// fields that lead to each.
    /// </summary>
    private static IEnumerable<(JsonField[] Steps, Type Record)> RecordsIn(Type record, JsonField[] steps) =>
        Json.Fields(record)!
            .Where(field => field.Record is not null && !steps.Any(step => step.Record == field.Record))
            .SelectMany(field => RecordsIn(field.Record!, [.. steps, field]))
            .Prepend((steps, record));

    /// <summary>
    /// The value of a remote key whose object at the end of the steps holds the name alone, in the lists and objects that
    /// lead to it, and the path of that object.
    /// </summary>
    private static (JsonNode Value, string Parent) Placed(string remoteKey, JsonField[] steps, string name)
    {
        JsonNode value = new JsonObject { [name] = 1 };
        foreach (var step in steps.Reverse())
        {
            for (int list = 0; list < step.Lists; list++)
            {
                value = new JsonArray(value);
            }

            value = new JsonObject { [step.Key] = value };
        }

        return (value, $"remote.{remoteKey}" + string.Concat(steps.Select(step =>
            $".{step.Key}{string.Concat(Enumerable.Repeat("[0]", step.Lists))}")));
    }

    private static int LineOf(string text, string mark) =>
        text[..text.IndexOf(mark, StringComparison.Ordinal)].Count(c => c == '\n') + 1;

    [Fact]
    public void An_endless_file_is_refused_at_the_limit() => Assert.EndsWith(
        "/dev/zero: it holds more than 16 MB, the most that a configuration may hold",
        Assert.Throws<ConfigurationException>(() => ConfigurationFile.Read("/dev/zero")).Message);

    [Fact]
    public void Every_example_is_accepted_and_a_missing_file_is_not() => World.Run(() =>
    {
        string examples = Path.Join(AppContext.BaseDirectory, "examples");
        Assert.All(Directory.GetFiles(examples, "*.json"), file => SudokuGame.LoadConfiguration(file));
        Assert.Throws<ConfigurationException>(() => SudokuGame.LoadConfiguration(Path.Join(examples, "absent.json")));
        Assert.Throws<ConfigurationException>(() => SudokuGame.LoadConfiguration(examples));
    });
}
