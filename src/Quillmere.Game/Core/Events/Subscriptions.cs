namespace Quillmere.Game.Core.Events;

/// <summary>
/// The handlers one listener has added to the hub, so that it can take them all away again when it is destroyed:
/// add through it when created, <see cref="Clear"/> when destroyed.
/// </summary>
public sealed class Subscriptions
{
    private readonly List<Action> _removals = [];

    public void Add(GameEvent hub, Action handler)
    {
        hub.Add(handler);
        _removals.Add(() => hub.Remove(handler));
    }

    public void Add<T>(GameEvent<T> hub, Action<T> handler)
    {
        hub.Add(handler);
        _removals.Add(() => hub.Remove(handler));
    }

    public void Add<T1, T2>(GameEvent<T1, T2> hub, Action<T1, T2> handler)
    {
        hub.Add(handler);
        _removals.Add(() => hub.Remove(handler));
    }

    public void Add<T1, T2, T3>(GameEvent<T1, T2, T3> hub, Action<T1, T2, T3> handler)
    {
        hub.Add(handler);
        _removals.Add(() => hub.Remove(handler));
    }

    /// <summary>Removes every handler added through this list.</summary>
    public void Clear()
    {
        for (int i = _removals.Count - 1; i >= 0; i--)
        {
            _removals[i]();
        }

        _removals.Clear();
    }
}
