/*
 * Packs a set of small numbers into one int, so that adding, removing and testing are single bit
 * operations. Add and Remove go through CheckedBit, which throws outside 1 to 31, while Contains
 * just answers false there. It is a mutable struct, so a copy changes independently of its source.
 */
namespace Sudoku.Game.Puzzles.Grids;

/// <summary>A set of the numbers 1 to 31, number n being bit n - 1.</summary>
public struct SudokuIntList(int value)
{
    public const int MAXVALUE = 31;

    private int numbers = value;

    public readonly int Value => numbers;

    public readonly int AmountOfNumbersSet => CountBits(numbers);

    public readonly string BinaryString => Convert.ToString(numbers, 2).PadLeft(8, '0');

    public static int CountBits(int value) => BitOperations.PopCount((uint)value);

    /// <summary>
    /// Number 4 gives 1 &lt;&lt; 3, which is 8. The range is not checked here; Contains and
    /// CheckedBit test it first.
    /// </summary>
    public static int toByte(int n) => 1 << (n - 1);

    public void Add(int n) => numbers |= CheckedBit(n);

    public void Remove(int n) => numbers &= ~CheckedBit(n);

    public readonly bool Contains(int n) => n is >= 1 and <= MAXVALUE && (numbers & toByte(n)) != 0;

    /// <summary>How many of the numbers 1 to <paramref name="maxValue"/> the set holds.</summary>
    public readonly int GetRemainingNumber(int maxValue) =>
        CountBits(numbers & (int)((1u << Math.Clamp(maxValue, 0, MAXVALUE)) - 1));

    /// <summary>
    /// Adds to what the set already holds; nothing is cleared first.
    /// </summary>
    public void SetAll(int amount)
    {
        for (var n = 1; n <= amount; n++)
        {
            Add(n);
        }
    }

    /// <summary>Nine characters, such as "1-3-----9".</summary>
    public readonly string ToReadableString()
    {
        // A lambda inside a struct cannot capture this, so it reads a copy.
        var set = this;
        return string.Concat(Enumerable.Range(1, 9).Select(n => set.Contains(n) ? (char)('0' + n) : '-'));
    }

    public override readonly string ToString() => ToReadableString();

    private static int CheckedBit(int n) => n is >= 1 and <= MAXVALUE
        ? toByte(n)
        : throw new ArgumentOutOfRangeException(
            null, "SudokuIntList solo acepta hasta el número 31. Cambia SudokuDimensión para usar LONG en lugar de INT");
}
