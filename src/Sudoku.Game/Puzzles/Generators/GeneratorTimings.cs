using System.Diagnostics;
using System.Globalization;

namespace Sudoku.Game.Puzzles.Generators;

/// <summary>Where a generator has spent its time so far, for the debug log.</summary>
internal sealed class GeneratorTimings
{
    private static readonly string[] Labels =
        ["Order", "CheckVals", "return 1", "cellContains", "getGroup", "Propagate", "Insert"];

    private readonly long[] phases = new long[Labels.Length];
    private long lastLap;

    public enum Phase
    {
        Order,
        CheckValues,
        Leaf,
        CandidateTest,
        RegionLookup,
        Propagate,
        Insert,
    }

    public Stopwatch Mask { get; } = new();

    public Stopwatch Solver { get; } = new();

    public void StartSolver()
    {
        Solver.Start();
        lastLap = Stopwatch.GetTimestamp();
    }

    /// <summary>Books the time since the last lap to a phase of the solver.</summary>
    public void Lap(Phase phase)
    {
        var now = Stopwatch.GetTimestamp();
        phases[(int)phase] += now - lastLap;
        lastLap = now;
    }

    public IEnumerable<string> Report()
    {
        // A try leaves too little garbage to be worth a collection.
        yield return "Gc Time: 0";
        yield return $"Mask Time: {Mask.ElapsedMilliseconds}";
        yield return $"Solver Time: {Solver.ElapsedMilliseconds}";
        foreach (var (label, ticks) in Labels.Zip(phases))
        {
            var share = 100.0 * ticks / Math.Max(Solver.ElapsedTicks, 1);
            yield return string.Create(
                CultureInfo.InvariantCulture, $"Solver {label} Time: {ticks * 1000 / Stopwatch.Frequency} ({share:F2}%)");
        }
    }
}
