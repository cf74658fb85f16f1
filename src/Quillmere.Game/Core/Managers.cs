namespace Quillmere.Game.Core;

/// <summary>
/// The registered managers of every type, searched by a service they offer: a part that needs one thing of a later
/// manager names a small interface and finds whichever manager implements it.
/// </summary>
public static class Managers
{
    private static readonly Dictionary<Type, GuidComponent> _live = [];

    static Managers() => GameStatics.Register(_live.Clear);

    /// <summary>The first live registered manager that implements <typeparamref name="TService"/>, or nothing.</summary>
    public static TService? Find<TService>()
        where TService : class
    {
        foreach (var manager in _live.Values)
        {
            if (!manager.IsDestroyed && manager is TService service)
            {
                return service;
            }
        }

        return null;
    }

    internal static void Register(Type type, GuidComponent manager) => _live[type] = manager;

    internal static void Unregister(Type type) => _live.Remove(type);
}
