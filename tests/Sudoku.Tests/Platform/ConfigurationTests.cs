using System.IO.Pipes;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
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
    [InlineData("""{"remote":{"NAME":"\ud800"}}""", "malformed JSON")]
    [InlineData("""{"devise":null}""", "unknown key \"devise\"")]
    [InlineData("""{"device":{"Online":true}}""", "unknown key \"device.Online\"")]
    [InlineData("""{"device":{"online":true,"online":false}}""", "online")]
    [InlineData("""{"remote":{"LIFE":1}}""", "unknown key \"remote.LIFE\"")]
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

    /// <summary>The root holds "remote", which holds "BLOCK", which holds the objects that make the rest of the depth.</summary>
    [Theory]
    [InlineData(ConfigurationReader.MostDepth, "", null)]
    [InlineData(ConfigurationReader.MostDepth + 1, "", "nested more than 64 deep in line 1; the game reads at most 64 levels")]
    [InlineData(ConfigurationReader.MostDepth + 1, "\n\n", "nested more than 64 deep in line 3;")]
    [InlineData(200, "", "nested more than 64 deep in line 1;")]
    [InlineData(1_000_000, "", "nested more than 64 deep in line 1;")]
    [InlineData(ConfigurationReader.MostDepth, "x", "malformed JSON in line 1")]
    public void A_file_nested_too_deep_is_refused_for_its_depth(int depth, string beforeDeepest, string? expected)
    {
        string text = """{"remote":{"BLOCK":""" + string.Concat(Enumerable.Repeat("""{"a":""", depth - 3)) + beforeDeepest
            + "{}" + new string('}', depth - 1);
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
        new ConfigurationReader(KeyTable.Keys.ToDictionary(key => key.Key, key => key.Value.Kind))
            .Read(new ConfigurationFile("longest", json));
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
