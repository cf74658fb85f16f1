using System.Collections;
using Quillmere.Engine.Timing;

namespace Quillmere.Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. The world calls <see cref="OnCreate"/> when the object first becomes active,
/// <see cref="OnStart"/> before its first frame, and <see cref="OnFrame"/> every frame while it is active and enabled.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private SceneObject? _object;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => Object.Transform;

    public World World => Object.World;

    public Clock Time => Object.World.Clock;

    public string Name => _object?.Name ?? GetType().Name;

    /// <summary>True once the component or its object has been destroyed; such a component reads as missing.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True while the component is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => !IsDestroyed && _enabled && _object is { ActiveInHierarchy: true };

    internal bool Created { get; private set; }

    internal bool Started { get; set; }

    internal bool EnabledCalled { get; set; }

    internal bool StartPending { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || IsDestroyed)
            {
                return;
            }

            _enabled = value;
            _object?.World.Lifecycle.ComponentEnabledChanged(this);
        }
    }

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    public T AddComponent<T>()
        where T : Component, new() => Object.AddComponent<T>();

    /// <summary>Starts a routine owned by this component; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(routine, this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls the named parameterless method of this component after <paramref name="delay"/> seconds of game time.</summary>
    public Routine Invoke(string methodName, float delay)
    {
        var method = GetType().GetMethod(methodName, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes);
        if (method is null)
        {
            Log.Warning($"{GetType().Name} has no method '{methodName}' to invoke", this);
            return StartRoutine(Empty());
        }

        return StartRoutine(Delayed());

        IEnumerator Delayed()
        {
            yield return Wait.Seconds(delay);
            method.Invoke(this, null);
        }

        static IEnumerator Empty()
        {
            yield break;
        }
    }

    /// <summary>Called once, when the object is first active with this component on it.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Called each time the component becomes active and enabled, after <see cref="OnCreate"/>.</summary>
    protected internal virtual void OnEnabled()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Called once, before the component's first frame.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Called every frame after every <see cref="OnFrame"/>, routines and tweens have run.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>Called at each fixed step of game time, before the frame's own callbacks.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal void Attach(SceneObject owner) => _object = owner;

    internal void MarkCreated() => Created = true;

    internal void MarkDestroyed() => IsDestroyed = true;
}
