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
                    JsonNode value = new JsonObject { [mistaken] = 1 };
                    string path = $"remote.{key}";
                    foreach (var step in steps.Reverse())
                    {
                        for (int list = 0; list < step.Lists; list++)
                        {
                            value = new JsonArray(value);
                        }

                        value = new JsonObject { [step.Key] = value };
                    }

                    string parent = path + string.Concat(steps.Select(step =>
                        $".{step.Key}{string.Concat(Enumerable.Repeat("[0]", step.Lists))}"));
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

        static IEnumerable<(JsonField[] Steps, Type Record)> RecordsIn(Type record, JsonField[] steps) =>
            Json.Fields(record)!
                .Where(field => field.Record is not null && !steps.Any(step => step.Record == field.Record))
                .SelectMany(field => RecordsIn(field.Record!, [.. steps, field]))
                .Prepend((steps, record));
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
