using Sudoku.Game.Progress.Quests;

namespace Sudoku.Tools.Benchmarks;

/// <summary>Starting with a long configured list of quests, first on an empty folder and then on the profile it left.</summary>
internal static class StartBenchmarks
{
    private const int Runs = 3;

    public static IEnumerable<Benchmark> All =>
        from count in (int[])[1_000, 10_000, 100_000]
        from shape in (Shape[])[new("all of tier 1", _ => 1), new("over 15 tiers", row => 1 + row / 5 % 15)]
        from again in (bool[])[false, true]
        select new Benchmark(
            $"Start {(again ? "again " : "")}on {count:N0} quests, {shape.Name}",
            () => [.. Enumerable.Range(0, Runs).Select(_ => Start(Quests(count, shape.Tier), again))]);

    /// <summary>The milliseconds from the start of the game to its first screen.</summary>
    private static double Start(string config, bool again)
    {
        using ScratchFolder data = new();
        Setup setup = new() { Folder = data.Path, Before = QuestVerbs.ServedRemotely(config) };
        if (again)
        {
            GameRun.Play(setup, game =>
            {
                game.Start();
                game.Quit();
            });
        }

        return Benchmark.Time(() => GameRun.Play(setup, game => game.Start()));
    }

    private static string Quests(int count, Func<int, int> tier) => QuestVerbs.StartAtHomeWithQuests(
        count, row => QuestManager_Template.QUEST_ORDER[row % QuestManager_Template.QUEST_ORDER.Count], tier);

    private sealed record Shape(string Name, Func<int, int> Tier);
}
