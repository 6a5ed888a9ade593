using System.CommandLine;

namespace Sudoku.Tools.Benchmarks;

/// <summary>Runs the benchmarks, and fails when one is over its budget.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        Argument<string> filter = new("filter")
        {
            Description = "Runs only the benchmarks whose name holds this text.",
            DefaultValueFactory = _ => "",
        };
        Option<FileInfo> published = new("--published")
        {
            Description = "The executable that ./publish made, to measure its start, idle load and memory. Needs a display.",
        };
        Command command = new("bench", "Measures the game against its budgets. Build with -c Release.") { filter, published };
        command.SetAction(given => Run(given.GetRequiredValue(filter), given.GetValue(published)));
        return command;
    }

    private static int Run(string filter, FileInfo? published)
    {
        Benchmark[] all =
        [
            .. published is null ? [] : new ProcessBenchmarks(published.FullName).All,
            .. FrameBenchmarks.All,
            .. ScreenBenchmarks.All,
            .. PuzzleBenchmarks.All,
            .. StartBenchmarks.All,
        ];
        Benchmark[] chosen = Array.FindAll(all, benchmark => benchmark.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"No benchmark's name holds \"{filter}\".");
            return 1;
        }

        bool allFit = true;
        Console.WriteLine($"{"",-52}{"",7}{"first",9}{"median",9}{"budget",8}{"99%",9}{"budget",8}");
        foreach (Benchmark benchmark in chosen)
        {
            var (first, median, peak, fits) = benchmark.Measure();
            allFit &= fits;
            Console.WriteLine($"{benchmark.Name,-52}{benchmark.Unit,7}{first,9:F1}{median,9:F1}{benchmark.MedianBudget,8}"
                + $"{peak,9:F1}{benchmark.PeakBudget,8}{(fits ? "" : "  over")}");
        }

        return allFit ? 0 : 1;
    }
}
