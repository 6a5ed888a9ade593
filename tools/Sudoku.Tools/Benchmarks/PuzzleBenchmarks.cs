using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Grids;
using Sudoku.Game.Puzzles.Variants;

namespace Sudoku.Tools.Benchmarks;

/// <summary>The puzzle work that happens while the player waits.</summary>
internal static class PuzzleBenchmarks
{
    public static IEnumerable<Benchmark> All =>
    [
        new("Load and index the puzzle database", BudgetMs: 30, Runs: 200, () => _ => ScriptableBBDD.Load()),
        new("Build a board's Killer cages", BudgetMs: 10, Runs: 1000, () =>
        {
            var solution = SudokuGridData.FromOldData(DBReader.GetLevel1EasyParameters().Matrix).Solution.GridMatrix;
            return run => _ = new KillerData(GameGridTypeEnum.Normal, 9, seed: run + 1, solution);
        }),
    ];
}
