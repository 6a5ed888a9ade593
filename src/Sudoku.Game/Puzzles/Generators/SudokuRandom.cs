using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Generators;

/// <summary>
/// The random source of everything that is rebuilt from a stored seed: a subtractive lagged generator after Knuth.
/// Saved games depend on every draw, so neither the arithmetic nor the number of draws an operation makes may change.
/// </summary>
public sealed class SudokuRandom
{
    private const int Modulus = int.MaxValue;
    private const int Length = 55;

    private static readonly HashSet<int> dontRepeatSeeds = [];

    // Element 0 takes no part.
    private readonly int[] state = new int[Length + 1];
    private int inext;
    private int inextp = 21;

    /// <param name="seed">0 asks for a fresh seed, which <see cref="Seed"/> then tells.</param>
    public SudokuRandom(int seed)
    {
        Seed = seed == 0 ? FreshSeed() : seed;

        var previous = 161803398 - (Seed == int.MinValue ? Modulus : Math.Abs(Seed));
        var next = 1;
        state[Length] = previous;
        for (var i = 1; i < Length; i++)
        {
            state[21 * i % Length] = next;
            (previous, next) = (next, Subtract(previous, next));
        }

        for (var pass = 0; pass < 4; pass++)
        {
            for (var i = 1; i <= Length; i++)
            {
                state[i] = Subtract(state[i], state[1 + (i + 30) % Length]);
            }
        }
    }

    /// <summary>While set, no fresh seed is handed out twice.</summary>
    public static bool ActivateDontRepeat { get; set; }

    public static int RepeatsAmount
    {
        get
        {
            lock (dontRepeatSeeds)
            {
                return dontRepeatSeeds.Count;
            }
        }
    }

    public int Seed { get; }

    public static void ResetRepeat()
    {
        lock (dontRepeatSeeds)
        {
            dontRepeatSeeds.Clear();
        }
    }

    /// <summary>An integer in [0, max). It takes a draw even when there is only one answer.</summary>
    public int Range(int max)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(max);
        return (int)(Fraction() * max);
    }

    /// <summary>An integer in [min, max).</summary>
    public int Range(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        var span = (long)max - min;
        return (int)((long)((span <= Modulus ? Fraction() : WideFraction()) * span) + min);
    }

    /// <summary>Shuffles forwards, with one draw for every item.</summary>
    public void ShuffleAList<T>(List<T> list)
    {
        var items = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < items.Length; i++)
        {
            var j = i + Range(items.Length - i);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    /// <summary>Shuffles backwards, with one draw fewer than <see cref="ShuffleAList"/>: the two give different orders.</summary>
    public void ShuffleAnArray<T>(T[] array)
    {
        for (var count = array.Length; count > 1; count--)
        {
            var j = Range(count);
            (array[count - 1], array[j]) = (array[j], array[count - 1]);
        }
    }

    internal int NextRaw()
    {
        inext = inext == Length ? 1 : inext + 1;
        inextp = inextp == Length ? 1 : inextp + 1;
        var draw = unchecked(state[inext] - state[inextp]);
        return state[inext] = draw == Modulus ? Modulus - 1 : Subtract(draw, 0);
    }

    // Large seeds overflow here, and the wrapped result is part of their sequence.
    private static int Subtract(int a, int b)
    {
        var difference = unchecked(a - b);
        return difference < 0 ? difference + Modulus : difference;
    }

    private static int FreshSeed()
    {
        var seed = SudokuUtils.RandomSeed();
        lock (dontRepeatSeeds)
        {
            while (ActivateDontRepeat && !dontRepeatSeeds.Add(seed))
            {
                seed = SudokuUtils.RandomSeed();
            }
        }

        return seed;
    }

    private double Fraction() => NextRaw() * (1.0 / Modulus);

    private double WideFraction()
    {
        var magnitude = NextRaw();
        var signed = NextRaw() % 2 == 0 ? -magnitude : magnitude;
        return (signed + 2147483646.0) / 4294967293.0;
    }
}
