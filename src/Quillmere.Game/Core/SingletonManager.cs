namespace Quillmere.Game.Core;

/// <summary>
/// Base of the game's managers: the one registered instance of each manager type, reached through
/// <see cref="Instance"/>. A manager created later replaces the registration; destroying any clears it.
/// </summary>
public abstract class SingletonManager<T> : GuidComponent
    where T : SingletonManager<T>
{
    private static T? _instance;

    static SingletonManager() => GameStatics.Register(() => _instance = null);

    /// <summary>The registered manager; logs "Service is null!" with the type and gives nothing when there is none.</summary>
    public static T? Instance
    {
        get
        {
            if (_instance is { IsDestroyed: false } instance)
            {
                return instance;
            }

            D.Error("Service is null!", typeof(T));
            return null;
        }
    }

    /// <summary>True when a live manager of this type is registered; never logs.</summary>
    public static bool IsValid => _instance is { IsDestroyed: false };

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = (T)this;
        Managers.Register(typeof(T), this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _instance = null;
        Managers.Unregister(typeof(T));
    }
}
