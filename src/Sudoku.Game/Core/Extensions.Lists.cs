namespace Sudoku.Game.Core;

/// <summary>Small helpers that every area uses.</summary>
public static partial class Extensions
{
    /// <summary>Draws from <see cref="Dice"/> once for each item, front to back. Seeded puzzle orders depend on that.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int j = Dice.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>A random index outside <paramref name="NonRepeat"/>, unless that could rule all out; 0 for no items.</summary>
    public static int RandomIndex<T>(this IList<T> myList, ICollection<int>? NonRepeat = null)
    {
        if (myList.Count == 0)
        {
            return 0;
        }

        int index = Dice.Range(0, myList.Count);
        if (NonRepeat is null || NonRepeat.Count == 0 || NonRepeat.Count >= myList.Count)
        {
            return index;
        }

        // The first draw is dropped even when it would do: the sequence of draws is fixed.
        do
        {
            index = Dice.Range(0, myList.Count);
        }
        while (NonRepeat.Contains(index));
        return index;
    }

    public static T RandomItem<T>(this IList<T> myList, ICollection<int>? NonRepat = null) =>
        myList[myList.RandomIndex(NonRepat)];

    /// <summary>Takes an item out of the list; the type's default for an index outside it.</summary>
    public static T? ExtractFromIndex<T>(this IList<T> myList, int index)
    {
        if (index < 0 || index >= myList.Count)
        {
            return default;
        }

        var item = myList[index];
        myList.RemoveAt(index);
        return item;
    }

    /// <summary>
    /// Where the very objects of <paramref name="CompareList"/> first stand in the list; missing ones are skipped.
    /// </summary>
    public static List<int> ListOfIndexes<T>(this List<T> myList, IEnumerable<T> CompareList)
        where T : class =>
        [.. CompareList.Select(wanted => myList.FindIndex(item => Compare(item, wanted))).Where(index => index >= 0)];

    public static bool Compare<T>(T? x, T? y)
        where T : class => ReferenceEquals(x, y);
}
