/*
 * Times two pieces of puzzle work on their own, without a game or a window.
 */
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Grids;
using Sudoku.Game.Puzzles.Variants;

namespace Sudoku.Tools.Benchmarks;

/// <summary>The puzzle work that happens while the player waits.</summary>
internal static class PuzzleBenchmarks
{
    public static IEnumerable<Benchmark> All =>
    [
        new("Load and index the puzzle database", () => Benchmark.Time(200, _ => ScriptableBBDD.Load())) { MedianBudget = 30 },
        new("Build a board's Killer cages", Cages) { MedianBudget = 10 },
    ];

    private static double[] Cages()
    {
        // The solution is read once, outside the timing.
        var solution = SudokuGridData.FromOldData(DBReader.GetLevel1EasyParameters().Matrix).Solution.GridMatrix;
        // The seed changes with the run, so the samples cover varied cages and repeat in the next
        // benchmark.
        return Benchmark.Time(1000, run => _ = new KillerData(GameGridTypeEnum.Normal, 9, seed: run + 1, solution));
    }
}
