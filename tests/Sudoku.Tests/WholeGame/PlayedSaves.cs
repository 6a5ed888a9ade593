using System.Text.Json.Nodes;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Badges;

namespace Sudoku.Tests.WholeGame;

/// <summary>The save files of a player who has a game open in every mode, and ways to spoil them.</summary>
public sealed class PlayedSaves
{
    public const int OpenLevel = 12;

    /// <summary>The JSON of each file, by name.</summary>
    public Dictionary<string, string> Records { get; } = GameRun.Ask(new Setup(), game =>
    {
        game.StartAtLevel(OpenLevel);
        game.MakeError();
        game.EnterCustomGame();
        game.Win();
        game.EnterCustomGame();
        game.MakeError();
        game.EnterChallenge();
        game.MakeError();
        foreach (GameModeEnum mode in Enum.GetValues<GameModeEnum>().Where(GameModeManager.GetIsKiosk))
        {
            game.GoHome();
            game.PlayBook(mode);
            game.MakeBookError();
            game.Note(game.OpenBookCells()[^1], 1, 2);
        }

        Profile.instance.AddWonDay(new DateTime(2026, 3, 2));
        BadgeManager.AddBadgeToPlayer(Badge_Parameters.OfMonth(2, 2026));
        Profile.instance.LastGameModePlayed = GameModeEnum.Normal;
        game.Quit();
        return Enum.GetValues<GameModeEnum>().Select(FileOf)
            .ToDictionary(name => name, name => Data.Decrypt(App.Storage.Read(name)));
    });

    /// <summary>A mode's session file. The menu has no session, and stands for the profile here.</summary>
    public static string FileOf(GameModeEnum mode) =>
        mode == GameModeEnum.Menu ? Profile.SAVE_FILE : GameModeManager.GetFilePath(mode);

    /// <summary>The record with another value at a path such as "history.0.CalYear".</summary>
    public static string With(string record, string path, string value)
    {
        JsonNode root = JsonNode.Parse(record)!;
        string[] steps = path.Split('.');
        JsonNode parent = steps[..^1].Aggregate(root, (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!);
        if (parent is JsonArray list)
        {
            list[int.Parse(steps[^1])] = JsonNode.Parse(value);
        }
        else
        {
            Assert.Contains(steps[^1], parent.AsObject());
            parent[steps[^1]] = JsonNode.Parse(value);
        }

        return root.ToJsonString();
    }

    public static byte[] Encrypt(string record) => new Rijndael().Encrypt(record, SaveCipher.Settings.passphrase)!;

    /// <summary>Writes a file and its twin.</summary>
    public static void Write(string name, byte[] bytes)
    {
        App.Storage.Write(name, bytes);
        App.Storage.Write("temp_" + name, bytes);
    }

    /// <summary>Fills the data folder, so that the next start resumes the game of that mode.</summary>
    public void LayOut(GameModeEnum lastPlayed)
    {
        foreach ((string name, string record) in Records)
        {
            Write(name, Encrypt(name == Profile.SAVE_FILE ? With(record, "LastGameModePlayed", $"{(int)lastPlayed}") : record));
        }
    }
}
