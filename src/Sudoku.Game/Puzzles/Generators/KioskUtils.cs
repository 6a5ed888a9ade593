namespace Sudoku.Game.Puzzles.Generators;

/// <summary>Seeded orders for the puzzle books.</summary>
public static class KioskUtils
{
    /// <summary>The numbers 1 to <paramref name="max"/> in the order that the seed gives them.</summary>
    public static List<int> GenerateRandomList(int max, int seed)
    {
        List<int> numbers = [.. Enumerable.Range(1, Math.Max(max, 0))];
        new SudokuRandom(seed).ShuffleAList(numbers);
        return numbers;
    }
}
