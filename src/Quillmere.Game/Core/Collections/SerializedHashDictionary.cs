namespace Quillmere.Game.Core.Collections;

/// <summary>
/// A hashed map that is stored as two parallel lists: <see cref="OnBeforeStore"/> copies the map into them and
/// <see cref="OnAfterRead"/> rebuilds the map from them.
/// </summary>
public abstract class SerializedHashDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly List<TKey> _keyData = [];
    private readonly List<TValue> _valueData = [];

    public List<TKey> KeyData => _keyData;

    public List<TValue> ValueData => _valueData;

    /// <summary>Writes every pair into the two lists, in the map's own order.</summary>
    public virtual void OnBeforeStore()
    {
        _keyData.Clear();
        _valueData.Clear();
        foreach (var (key, value) in this)
        {
            _keyData.Add(key);
            _valueData.Add(value);
        }
    }

    /// <summary>
    /// Rebuilds the map from the lists: a repeated key takes its later value, and entries of the longer list past
    /// the shorter one's length are ignored.
    /// </summary>
    public virtual void OnAfterRead()
    {
        Clear();
        int count = Math.Min(_keyData.Count, _valueData.Count);
        for (int i = 0; i < count; i++)
        {
            this[_keyData[i]] = _valueData[i];
        }
    }
}
