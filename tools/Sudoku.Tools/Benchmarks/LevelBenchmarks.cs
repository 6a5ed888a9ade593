using Sudoku.Game.Flow;

namespace Sudoku.Tools.Benchmarks;

/// <summary>Each form of the level selection, from the scene's load to its first laid-out frame, late in the game.</summary>
internal static class LevelBenchmarks
{
    public static IEnumerable<Benchmark> All =>
    [
        Opening("level list", null),
        Opening("paged map", "level-map"),
        Opening("free map", "level-map-free"),
    ];

    private static Benchmark Opening(string name, string? example) =>
        new($"Opening the {name}", BudgetMs: 30, Runs: 40, () => GameRun.Ask<Action<int>>(new() { Example = example }, game =>
        {
            game.OpenLevels(LevelVerbs.MixedScores(555));
            return _ =>
            {
                Stage.Load(SceneNames.Levels);
                game.Step(2);
            };
        }));
}
