/*
 * Keeps two generations of values: a hit in the older one is copied to the recent one, so an entry
 * is dropped only after a full generation in which nobody asked for it.
 */
namespace Sudoku.Engine.Text;

/// <summary>Remembers the values used lately, and never more than twice its capacity.</summary>
internal sealed class RecentCache<TKey, TValue>(int capacity, Func<TKey, TValue> create)
    where TKey : notnull
{
    private Dictionary<TKey, TValue> recent = [];
    private Dictionary<TKey, TValue> older = [];

    public TValue this[TKey key]
    {
        get
        {
            if (recent.TryGetValue(key, out var value))
            {
                return value;
            }

            if (!older.TryGetValue(key, out value))
            {
                value = create(key);
            }

            // The value is already in hand, so emptying the older generation cannot lose it.
            if (recent.Count >= capacity)
            {
                (recent, older) = (older, recent);
                recent.Clear();
            }

            return recent[key] = value;
        }
    }
}
