using System.Text.Json;
using System.Text.Json.Nodes;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Progress;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Progress.Quests.Cards;
using Sudoku.Game.Progress.Quests.Screens;
using Sudoku.Game.Progress.Stars;
using Sudoku.Game.UI.PopUps;
using Sudoku.Platform.Sdk;

namespace Sudoku.Tools.Playing;

/// <summary>Looking at the quests and the statistics, and claiming rewards.</summary>
public static class QuestVerbs
{
    /// <summary>A configuration that starts at home on a list of quests, each row of the kind and tier given for its number.</summary>
    public static string StartAtHomeWithQuests(int count, Func<int, string> kind, Func<int, int> tier)
    {
        var rows = Enumerable.Range(0, count).Select(row => new JsonObject
        {
            ["id"] = row + 1,
            ["type"] = kind(row),
            ["tier"] = tier(row),
            ["targetValue"] = 2 * tier(row),
            ["reward"] = 3,
            ["rewardType"] = 0,
        });
        JsonObject remote = new()
        {
            ["NO_SESSION_FIRST_SCREEN"] = 1,
            ["QUEST_LIST_2"] = new JsonObject { ["quests"] = new JsonArray([.. rows]) },
        };
        return new JsonObject { ["remote"] = remote }.ToJsonString();
    }

    /// <summary>
    /// Has the remote store serve the remote values of a configuration as fetched, past the start's check of the
    /// configuration file: so a list longer than that check allows still reaches the game.
    /// </summary>
    public static Action ServedRemotely(string config) => () => PlatformServices.RemoteStore = new LocalRemoteStore(
        JsonSerializer.Deserialize<RemoteSection>(JsonNode.Parse(config)!["remote"]!.ToJsonString())!);

    public static void OpenQuests(this GameRun game) => game.OpenPage("Home/Quests", QuestsPage.Alias);

    public static void OpenStatistics(this GameRun game) => game.OpenPage("Home/Statistics", PopUp.STATS_POPUP);

    /// <summary>Leaves the quests or the statistics.</summary>
    public static void ClosePage(this GameRun game, string alias)
    {
        game.Tap($"{alias}/Back");
        game.Until(() => !game.Shows(alias));
    }

    public static NewQuestSlate CardOf(this GameRun game, string type) =>
        game.FindAll("QuestCard").Select(card => card.Require<NewQuestSlate>()).Single(card => card.myQuest?.Type == type);

    /// <summary>Presses a card's claim button, and lets everything fly and settle unless told otherwise.</summary>
    public static void Claim(this GameRun game, string type, float seconds = 2.5f)
    {
        game.Tap(game.CardOf(type).ClaimGO);
        game.Pass(seconds);
    }

    /// <summary>Has the quests and the star total take in games that were put into the histories by hand.</summary>
    public static void CountProgress(this GameRun game)
    {
        foreach (var type in QuestManager_Template.QUEST_ORDER)
        {
            var mode = type == QuestTypes.Kiosk ? GameModeEnum.Kiosk_Killer : GameModeEnum.Menu;
            QuestManager_Template.i!.ValidateAllConditions(type, mode);
        }

        StarManager.CalculateTotalStars();
    }

    /// <summary>Puts a custom game into the history.</summary>
    public static void AddCustomGame(
        this Profile profile, int difficulty, int seconds, float score = LevelSession_Template.PerfectScore) =>
        profile.LevelHistory_CustomGame.Add(new LevelProfile_CustomGame
        {
            CustomGameDifficulty = difficulty,
            TimeObtained = seconds,
            Beated = score,
            isStat = true,
        });

    private static void OpenPage(this GameRun game, string button, string alias)
    {
        game.Tap(button);
        game.Until(() => game.Shows(alias) && game.Find(alias).Require<ProgressPopUp>().Clickable);
    }
}
