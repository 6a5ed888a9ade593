using System.Diagnostics;

namespace Sudoku.Tools.Benchmarks;

/// <summary>Something to measure, and what it is allowed.</summary>
/// <param name="Name">What the report calls it.</param>
/// <param name="Sample">Takes the measurements.</param>
internal sealed record Benchmark(string Name, Func<double[]> Sample)
{
    public string Unit { get; init; } = "ms";
    public double? MedianBudget { get; init; }

    /// <summary>The budget of the 99th percentile, which among a few samples is the worst.</summary>
    public double? PeakBudget { get; init; }

    /// <summary>The milliseconds of each run of some work, which is told the run's number.</summary>
    public static double[] Time(int runs, Action<int> work) => [.. Enumerable.Range(0, runs).Select(run => Time(() => work(run)))];

    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public Result Measure()
    {
        double[] samples = Sample();
        double first = samples[0];
        Array.Sort(samples);
        var (median, peak) = (samples[samples.Length / 2], samples[(int)Math.Ceiling(samples.Length * 0.99) - 1]);
        return new Result(first, median, peak, Fits: !(median > MedianBudget || peak > PeakBudget));
    }
}

/// <param name="First">The first sample, which may also pay for compiling the code.</param>
internal readonly record struct Result(double First, double Median, double Peak, bool Fits);
