using System.Reflection;

namespace Sudoku.Tests.Engine;

public static class Allocation
{
    /// <summary>
    /// The runtime's table of the casts it has checked. It serves the whole process, and the runtime empties it whenever
    /// a world that has ended is freed, which other tests' worlds are at any moment; the next cast that misses, on any
    /// thread, builds the table anew there, as large as it had grown.
    /// </summary>
    private static readonly FieldInfo CastTable = typeof(object).Assembly
        .GetType("System.Runtime.CompilerServices.CastHelpers")?
        .GetField("s_table", BindingFlags.Static | BindingFlags.NonPublic)
        ?? throw new InvalidOperationException("The runtime keeps its table of casts elsewhere: find it, and measure around it.");

    /// <summary>
    /// The bytes that the work allocates on this thread. Two things of the runtime's count there too, now and then: a
    /// rebuild of its table of casts, and a collection, started by another thread, that stops this one in the middle of
    /// the work. Work during which either happened is run and measured again, a few times at most. Work that allocates
    /// on its own allocates every time.
    /// </summary>
    public static long Of(Action work)
    {
        for (int attempt = 1; ; attempt++)
        {
            (object? table, TimeSpan paused) = (CastTable.GetValue(null), GC.GetTotalPauseDuration());
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            bool disturbed = CastTable.GetValue(null) != table || GC.GetTotalPauseDuration() != paused;
            if (allocated == 0 || !disturbed || attempt == 5)
            {
                return allocated;
            }
        }
    }
}
