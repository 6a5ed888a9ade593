using System.CommandLine;

namespace Sudoku.Tools.Benchmarks;

/// <summary>Runs the benchmarks, and fails when one is over its budget.</summary>
internal static class BenchCommand
{
    private static IEnumerable<Benchmark> All =>
    [
        .. PuzzleBenchmarks.All,
        .. BoardBenchmarks.All,
        .. LevelBenchmarks.All,
    ];

    public static Command Create()
    {
        Argument<string> filter = new("filter")
        {
            Description = "Runs only the benchmarks whose name holds this text.",
            DefaultValueFactory = _ => "",
        };
        Command command = new("bench", "Times the game against its budgets. Build with -c Release.") { filter };
        command.SetAction(result => Run(result.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string filter)
    {
        List<Benchmark> chosen = [.. All.Where(benchmark => benchmark.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))];
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No benchmark's name holds \"{filter}\".");
            return 1;
        }

        var allFit = true;
        Console.WriteLine($"{"Milliseconds",-44}{"first",9}{"median",9}{"99%",9}{"budget",9}");
        foreach (var benchmark in chosen)
        {
            var (first, median, worst) = benchmark.Measure();
            var fits = median < benchmark.BudgetMs;
            allFit &= fits;
            Console.WriteLine(
                $"{benchmark.Name,-44}{first,9:F2}{median,9:F2}{worst,9:F2}{benchmark.BudgetMs,9:F2}{(fits ? "" : "  over")}");
        }

        return allFit ? 0 : 1;
    }
}
