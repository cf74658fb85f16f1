namespace Quillmere.Game.Core.Collections;

/// <summary>
/// A small authored map kept as two parallel lists of keys and values, in insertion order, searched from the start.
/// A missing key reads as the value type's default; adding or setting a present key replaces its value in place.
/// </summary>
public class SerializableDictionary<TKey, TValue>
{
    private static readonly EqualityComparer<TKey> _keyEquality = EqualityComparer<TKey>.Default;

    private readonly List<TKey> _keys = [];
    private readonly List<TValue> _values = [];

    public int Count => _keys.Count;

    /// <summary>The keys in position order; position i of <see cref="Values"/> belongs to key i.</summary>
    public IReadOnlyList<TKey> Keys => _keys;

    public IReadOnlyList<TValue> Values => _values;

    public TValue this[TKey key]
    {
        get => GetValue(key);
        set
        {
            int index = IndexOf(key);
            if (index >= 0)
            {
                _values[index] = value;
            }
            else
            {
                _keys.Add(key);
                _values.Add(value);
            }
        }
    }

    /// <summary>The value at a position, 0 ≤ index &lt; <see cref="Count"/>.</summary>
    public virtual TValue GetValue(int index) => _values[index];

    /// <summary>The key at a position, 0 ≤ index &lt; <see cref="Count"/>.</summary>
    public virtual TKey GetKey(int index) => _keys[index];

    public virtual bool ContainsKey(TKey key) => IndexOf(key) >= 0;

    /// <summary>Removes the key and its value; later pairs move down one position.</summary>
    public virtual void Remove(TKey key)
    {
        int index = IndexOf(key);
        if (index >= 0)
        {
            _keys.RemoveAt(index);
            _values.RemoveAt(index);
        }
    }

    /// <summary>The key's value, or the value type's default when the key is absent.</summary>
    public TValue GetValue(TKey key)
    {
        int index = IndexOf(key);
        return index >= 0 ? _values[index] : default!;
    }

    public bool TryGetValue(TKey key, out TValue value)
    {
        int index = IndexOf(key);
        value = index >= 0 ? _values[index] : default!;
        return index >= 0;
    }

    public bool ContainsValue(TValue value) => _values.Contains(value);

    /// <summary>The same as setting through the indexer: a present key takes the new value.</summary>
    public void Add(TKey key, TValue value) => this[key] = value;

    public void Clear()
    {
        _keys.Clear();
        _values.Clear();
    }

    /// <summary>Walks the values (not the keys) in position order.</summary>
    public IEnumerator<TValue> GetEnumerator() => _values.GetEnumerator();

    private int IndexOf(TKey key)
    {
        for (int i = 0; i < _keys.Count; i++)
        {
            if (_keyEquality.Equals(_keys[i], key))
            {
                return i;
            }
        }

        return -1;
    }
}
