using System.Diagnostics;

namespace Sudoku.Tools.Benchmarks;

/// <summary>Something to time, and the time it is allowed.</summary>
/// <param name="Name">What the report calls it.</param>
/// <param name="BudgetMs">The median must stay below this.</param>
/// <param name="Runs">How many runs are timed.</param>
/// <param name="Prepare">Sets up, untimed, and answers the work of one run, which is told its number.</param>
internal sealed record Benchmark(string Name, double BudgetMs, int Runs, Func<Action<int>> Prepare)
{
    public Timing Measure()
    {
        var work = Prepare();
        double[] times = [.. Enumerable.Range(0, Runs).Select(run => Time(work, run))];
        var first = times[0];
        Array.Sort(times);
        return new Timing(first, times[Runs / 2], times[(int)Math.Ceiling(Runs * 0.99) - 1]);
    }

    private static double Time(Action<int> work, int run)
    {
        var start = Stopwatch.GetTimestamp();
        work(run);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

/// <summary>Milliseconds. The first run also pays for compiling the code.</summary>
internal readonly record struct Timing(double First, double Median, double Percentile99);
