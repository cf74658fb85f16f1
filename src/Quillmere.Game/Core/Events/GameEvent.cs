namespace Quillmere.Game.Core.Events;

/// <summary>What every event of the hub offers whatever its payload.</summary>
public abstract class GameEventBase
{
    /// <summary>Drops every handler: only for putting the hub back as it was at start.</summary>
    internal abstract void Clear();
}

/// <summary>
/// An ordered list of handlers for one happening. A raise calls the list as it stood when the raise began, so
/// handlers added or removed meanwhile, a handler removing itself included, count from the next raise.
/// </summary>
public abstract class GameEventBase<THandler> : GameEventBase
    where THandler : Delegate
{
    private THandler[] _handlers = [];

    public int HandlerCount => _handlers.Length;

    /// <summary>Appends a handler; one added twice runs twice and needs removing twice.</summary>
    public void Add(THandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var next = new THandler[_handlers.Length + 1];
        _handlers.CopyTo(next, 0);
        next[^1] = handler;
        _handlers = next;
    }

    /// <summary>Removes the last entry equal to the handler (same receiver and method); nothing when there is none.</summary>
    public void Remove(THandler handler)
    {
        int index = Array.LastIndexOf(_handlers, handler);
        if (index < 0)
        {
            return;
        }

        var next = new THandler[_handlers.Length - 1];
        Array.Copy(_handlers, 0, next, 0, index);
        Array.Copy(_handlers, index + 1, next, index, next.Length - index);
        _handlers = next;
    }

    internal override void Clear() => _handlers = [];

    /// <summary>The current list; it is replaced, never changed, when handlers come and go.</summary>
    protected THandler[] Handlers => _handlers;
}

/// <summary>A happening with no payload.</summary>
public sealed class GameEvent : GameEventBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers)
        {
            handler();
        }
    }
}

/// <summary>A happening with one payload value.</summary>
public sealed class GameEvent<T> : GameEventBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Handlers)
        {
            handler(value);
        }
    }
}

/// <summary>A happening with two payload values.</summary>
public sealed class GameEvent<T1, T2> : GameEventBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var handler in Handlers)
        {
            handler(first, second);
        }
    }
}

/// <summary>A happening with three payload values.</summary>
public sealed class GameEvent<T1, T2, T3> : GameEventBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var handler in Handlers)
        {
            handler(first, second, third);
        }
    }
}
