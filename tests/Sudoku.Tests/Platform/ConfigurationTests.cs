using System.Text.Json;
using Sudoku.Game;
using Sudoku.Platform.Configuring;
using Sudoku.Platform.Sdk;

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

    [Fact]
    public void Every_example_is_accepted_and_a_missing_file_is_not() => World.Run(() =>
    {
        string examples = Path.Join(AppContext.BaseDirectory, "examples");
        Assert.All(Directory.GetFiles(examples, "*.json"), file => SudokuGame.LoadConfiguration(file));
        Assert.Throws<ConfigurationException>(() => SudokuGame.LoadConfiguration(Path.Join(examples, "absent.json")));
        Assert.Throws<ConfigurationException>(() => SudokuGame.LoadConfiguration(examples));
    });
}
