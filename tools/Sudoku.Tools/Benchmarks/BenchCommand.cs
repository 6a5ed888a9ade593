/*
 * Defines the "bench" command, which picks benchmarks by name, measures them and prints a table
 * against their budgets. Create declares the arguments and hands their values to Run, which
 * gathers the benchmarks, filters them and measures them in turn. The exit code is 0 only when all
 * the chosen ones fit, so a script can rely on it.
 */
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
        Option<FileInfo[]> beside = new("--beside")
        {
            Description = "Another build of the game, started in turn with --published to compare its window and memory.",
        };
        Option<FileInfo[]> peer = new("--peer")
        {
            Description = "Another program, started in turn with --published, whose window the game must show before.",
        };
        Command command = new("bench", "Measures the game against its budgets. Build with -c Release.")
        {
            filter, published, beside, peer,
        };
        command.SetAction(given => Run(
            given.GetRequiredValue(filter),
            given.GetValue(published),
            given.GetValue(beside) ?? [],
            given.GetValue(peer) ?? []));
        return command;
    }

    private static int Run(string filter, FileInfo? published, FileInfo[] beside, FileInfo[] peers)
    {
        // The comparisons are made in turn with the published build, so without one there is
        // nothing to compare and the command stops before measuring.
        if (published is null && beside.Length + peers.Length > 0)
        {
            Console.Error.WriteLine("--beside and --peer are measured against --published.");
            return 1;
        }

        SideBySide? sideBySide = published is null ? null : new(
            published.FullName, beside.Select(file => file.FullName), peers.Select(file => file.FullName));
        // Process and side-by-side benchmarks join the list only when a published build is given.
        // Nothing is measured yet.
        Benchmark[] all =
        [
            .. published is null ? [] : new ProcessBenchmarks(published.FullName).All,
            .. sideBySide?.All ?? [],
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
            // One benchmark over its budget does not stop the rest, but it settles the exit code.
            allFit &= fits;
            // The widths match those of the heading above. A budget that is not set prints as
            // blank and cannot be exceeded.
            Console.WriteLine($"{benchmark.Name,-52}{benchmark.Unit,7}{first,9:F1}{median,9:F1}{benchmark.MedianBudget,8}"
                + $"{peak,9:F1}{benchmark.PeakBudget,8}{(fits ? "" : "  over")}");
        }

        // This follows whenever a published build was given, whatever the filter chose, and does
        // not affect the exit code.
        sideBySide?.ReportMemory();
        return allFit ? 0 : 1;
    }
}
