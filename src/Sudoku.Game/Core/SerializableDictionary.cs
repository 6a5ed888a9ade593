/*
 * Wraps an ordinary dictionary so that it can be saved as two arrays. Every read and change goes
 * straight to the inner dictionary; the arrays matter only around a save or a load, when the hooks
 * fill them from it or rebuild it from them. A key and its value share an index.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Sudoku.Game.Core;

/// <summary>The common base of every <see cref="SerializableDictionary{TKey,TValue}"/>.</summary>
public abstract class DrawableDictionary;

/// <summary>A dictionary with any key type that saved records can hold: it is stored as two parallel arrays.</summary>
public class SerializableDictionary<TKey, TValue>
    : DrawableDictionary, IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>, IJsonHooks
    where TKey : notnull
{
    private protected readonly Dictionary<TKey, TValue> _dict = [];
    private TKey[]? _keys;
    private TValue[]? _values;

    public ICollection<TKey> Keys => _dict.Keys;

    public ICollection<TValue> Values => _dict.Values;

    public int Count => _dict.Count;

    public bool IsReadOnly => false;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    /// <summary>
    /// The pair members are explicit on Dictionary, so they are reached through this interface.
    /// Contains and Remove then compare the value too: with a→1 held, removing (a, 2) returns false
    /// and changes nothing.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => _dict;

    public TValue this[TKey key]
    {
        get => _dict[key];
        set => _dict[key] = value;
    }

    public bool ContainsKey(TKey key) => _dict.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dict.TryGetValue(key, out value);

    public void Add(TKey key, TValue value) => _dict.Add(key, value);

    public void Add(KeyValuePair<TKey, TValue> item) => Pairs.Add(item);

    public bool Remove(TKey key) => _dict.Remove(key);

    public bool Remove(KeyValuePair<TKey, TValue> item) => Pairs.Remove(item);

    public void Clear() => _dict.Clear();

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => _dict.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IJsonHooks.BeforeSave()
    {
        // Keys and Values enumerate in the same order while the dictionary is unchanged, which
        // keeps the indexes paired. An empty dictionary stores null for both.
        _keys = Count == 0 ? null : [.. Keys];
        _values = Count == 0 ? null : [.. Values];
    }

    void IJsonHooks.AfterLoad()
    {
        // With either array null, the entries already present stay as they are.
        if (_keys is not null && _values is not null)
        {
            _dict.Clear();
            for (int k = 0; k < _keys.Length; k++)
            {
                // The indexer lets a repeated key overwrite where Add would throw, and a missing
                // value becomes the default: keys [a, b, a] with values [1, 2] end as b→2 and
                // a→default.
                _dict[_keys[k]] = _values.ElementAtOrDefault(k)!;
            }
        }

        _keys = null;
        _values = null;
    }
}
