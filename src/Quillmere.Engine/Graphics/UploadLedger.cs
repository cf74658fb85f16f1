using System.Runtime.CompilerServices;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// Remembers which version of each mesh, texture or target the graphics card holds, under what handle, so that a
/// renderer uploads only what changed and frees the copies of things nobody holds any more.
/// </summary>
public sealed class UploadLedger<THandle>
    where THandle : struct
{
    // Keyed by identity hash, holding the items only weakly, so the ledger keeps nothing alive.
    private readonly Dictionary<int, List<Entry>> _entries = [];

    public int Count => _entries.Values.Sum(l => l.Count);

    /// <summary>
    /// Looks an item up. Returns true when it must be uploaded: never seen, or its version moved on. The handle is
    /// the one recorded before, or default for a new item.
    /// </summary>
    public bool NeedsUpload(object item, int version, out THandle handle)
    {
        if (Find(item, out var list, out int i))
        {
            handle = list[i].Handle;
            return list[i].Version != version;
        }

        handle = default;
        return true;
    }

    /// <summary>Records that this version of the item now lives under <paramref name="handle"/>.</summary>
    public void Uploaded(object item, int version, THandle handle)
    {
        var entry = new Entry(new WeakReference<object>(item), version, handle);
        if (Find(item, out var list, out int i))
        {
            list[i] = entry;
            return;
        }

        int key = RuntimeHelpers.GetHashCode(item);
        if (!_entries.TryGetValue(key, out list))
        {
            _entries[key] = list = [];
        }

        list.Add(entry);
    }

    /// <summary>Forgets an item; returns its handle for the caller to free.</summary>
    public bool Forget(object item, out THandle handle)
    {
        if (Find(item, out var list, out int i))
        {
            handle = list[i].Handle;
            list.RemoveAt(i);
            return true;
        }

        handle = default;
        return false;
    }

    /// <summary>Handles of items that have been collected since the last sweep; the caller frees them.</summary>
    public List<THandle> Sweep()
    {
        var dead = new List<THandle>();
        foreach (var (key, list) in _entries.ToArray())
        {
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (!list[i].Item.TryGetTarget(out _))
                {
                    dead.Add(list[i].Handle);
                    list.RemoveAt(i);
                }
            }

            if (list.Count == 0)
            {
                _entries.Remove(key);
            }
        }

        return dead;
    }

    /// <summary>Every handle held, for freeing all at shutdown; the ledger is emptied.</summary>
    public List<THandle> TakeAll()
    {
        var all = _entries.Values.SelectMany(l => l).Select(e => e.Handle).ToList();
        _entries.Clear();
        return all;
    }

    private bool Find(object item, out List<Entry> list, out int index)
    {
        index = -1;
        list = [];
        if (_entries.TryGetValue(RuntimeHelpers.GetHashCode(item), out var found))
        {
            list = found;
            for (int i = 0; i < list.Count && index < 0; i++)
            {
                if (list[i].Item.TryGetTarget(out var held) && ReferenceEquals(held, item))
                {
                    index = i;
                }
            }
        }

        return index >= 0;
    }

    private readonly record struct Entry(WeakReference<object> Item, int Version, THandle Handle);
}
