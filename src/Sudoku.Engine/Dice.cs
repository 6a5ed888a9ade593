namespace Sudoku.Engine;

/// <summary>
/// The shared random generator (SplitMix64). The daily puzzles are picked with it, so a seed must give the same draws on
/// every system and in every later version: never change the arithmetic.
/// </summary>
public static class Dice
{
    /// <summary>All that the generator remembers: keep it, and set it back to undo a seeding.</summary>
    public static ulong State { get; set; } = (ulong)Random.Shared.NextInt64();

    /// <summary>A number below a limit, whatever the dice were seeded with. A host that replays runs supplies its own.</summary>
    public static Func<int, int> Entropy { get; set; } = Random.Shared.Next;

    public static void Seed(int seed) => State = (uint)seed;

    /// <summary>Draws from the minimum up to but excluding the maximum; an empty range gives its start.</summary>
    public static int Range(int min, int max)
    {
        var width = (ulong)Math.Max((long)max - min, 0);
        return (int)(min + (long)Math.BigMul(Next(), width, out _));
    }

    /// <summary>Draws evenly between the two ends, which may come in either order.</summary>
    public static float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)(1 << 24));

    private static ulong Next()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
