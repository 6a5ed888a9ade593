using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Quests;

namespace Sudoku.Tests.Progress;

public sealed class QuestCatalogueTests
{
    private const string Unknown = "WinLevels";

    // A start that reads the list once takes seconds; one that read it for every quest took minutes.
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(90);

    [Fact]
    public async Task A_long_list_of_first_tiers_of_a_known_and_an_unknown_kind_starts_and_starts_again()
    {
        const int Rows = 100_000;
        using ScratchFolder folder = new();
        // The configuration file refuses a list this long, so it comes as a fetched remote value would.
        string config = QuestVerbs.StartAtHomeWithQuests(Rows, Kind, _ => 1);
        Setup setup = new() { Folder = folder.Path, Before = QuestVerbs.ServedRemotely(config) };

        var (first, again) = await Task.Run(() => (Start(setup), Start(setup))).WaitAsync(Bound);

        // Every row of the first tier is a quest; only those of a kind with a count have a condition, each its own.
        Assert.Equal((SceneNames.Menu, Rows, Rows / 2, Rows), first);
        Assert.Equal(first, again);
    }

    // Every other row is of a kind that has nothing to count.
    private static string Kind(int row) => row % 2 == 0 ? QuestTypes.Normal : Unknown;

    private static (string Scene, int Active, int Stored, int Fitting) Start(Setup setup) => GameRun.Ask(setup, game =>
    {
        game.Start();
        var quests = Profile.instance.Quests;
        int fitting = quests.ActiveQuestList.Count(quest => quest.Conditions.Count == (quest.Type == Unknown ? 0 : 1));
        var result = (game.Scene, quests.ActiveQuestList.Count, quests.list_normal!.Count, fitting);
        game.Quit();
        return result;
    });
}
