using Quillmere.Engine.Animators;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;

namespace Quillmere.Engine;

/// <summary>
/// Everything that runs: the loaded scenes with their objects, the clock, routines, tweens, physics, walkable ground,
/// input and sound. A host owns one world and steps it once a frame.
/// </summary>
public sealed class World
{
    private readonly List<WorldSystem> _systems = [];
    private readonly List<(Exception Exception, object? Context)> _faults = [];
    private long _nextObjectId;

    public World(Platform platform, SceneCatalog? catalog = null, int seed = 1)
    {
        Platform = platform;
        Random = new Rng(seed);
        Lifecycle = new Lifecycle(this);
        Routines = new Routines(this);
        Scenes = new SceneManager(this, catalog ?? new SceneCatalog());
        Tweens = Add(new Tweens(this));
        Animators = Add(new AnimatorSystem(this));
        Physics = Add(new Physics(this));
        Ground = Add(new WalkableGround(this));
        Input = Add(new InputSystem(this));
        Sound = Add(new SoundEngine(this));
        Graphics = Add(new GraphicsWorld(this));
    }

    /// <summary>What the host offers: the device, screen, window, data folder and stored settings.</summary>
    public Platform Platform { get; }

    public Clock Clock { get; } = new();

    /// <summary>The world's generator; seeded builds save and restore its state around themselves.</summary>
    public Rng Random { get; }

    public SceneManager Scenes { get; }

    public Routines Routines { get; }

    public Tweens Tweens { get; }

    /// <summary>Steps the animators, after the tweens.</summary>
    public AnimatorSystem Animators { get; }

    public Physics Physics { get; }

    public WalkableGround Ground { get; }

    public InputSystem Input { get; }

    public SoundEngine Sound { get; }

    public GraphicsWorld Graphics { get; }

    /// <summary>When set, an exception in a callback is rethrown at the end of the frame: tests use this to fail.</summary>
    public bool RethrowFaults { get; set; }

    /// <summary>Exceptions caught from callbacks since the world began.</summary>
    public IReadOnlyList<(Exception Exception, object? Context)> Faults => _faults;

    internal Lifecycle Lifecycle { get; }

    /// <summary>Makes a root object in the scene being built, or else the active scene, or else the keep-alive scene.</summary>
    public SceneObject CreateObject(string name) =>
        CreateObject(name, Scenes.BuildingScene ?? Scenes.ActiveScene ?? Scenes.KeepAlive);

    public SceneObject CreateObject(string name, Scene scene)
    {
        var o = new SceneObject(this, name) { OwnScene = scene };
        scene.AddRoot(o);
        Lifecycle.HierarchyChanged(o);
        return o;
    }

    public SceneObject CreateObject(string name, SceneObject parent)
    {
        var o = new SceneObject(this, name);
        o.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        return o;
    }

    /// <summary>Moves a root object to the keep-alive scene, so that it survives scene changes.</summary>
    public void KeepAlive(SceneObject o)
    {
        var root = o.Root;
        root.OwnScene?.RemoveRoot(root);
        root.OwnScene = Scenes.KeepAlive;
        Scenes.KeepAlive.AddRoot(root);
        Lifecycle.HierarchyChanged(root);
    }

    /// <summary>Every active component of type <typeparamref name="T"/> on active objects of all loaded scenes.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var result = new List<T>();
        foreach (var scene in Scenes.Loaded.Prepend(Scenes.KeepAlive).ToArray())
        {
            foreach (var t in scene.FindAll<T>())
            {
                if (t is not Component { Enabled: false })
                {
                    result.Add(t);
                }
            }
        }

        return result;
    }

    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Runs one frame of <paramref name="realDelta"/> real seconds.</summary>
    public void Step(float realDelta)
    {
        Clock.Advance(realDelta);
        foreach (var s in _systems)
        {
            Guard(s.BeforeFrame, s);
        }

        Scenes.Update();

        Clock.InFixedStep = true;
        int steps = 0;
        while (Clock.FixedAccumulator >= Clock.FixedDeltaTime && steps++ < 10)
        {
            Clock.FixedAccumulator -= Clock.FixedDeltaTime;
            foreach (var s in _systems)
            {
                Guard(s.FixedStep, s);
            }

            Lifecycle.RunFixedStep();
            Routines.ResumeFixedStep();
        }

        Clock.FixedAccumulator = Math.Min(Clock.FixedAccumulator, Clock.FixedDeltaTime);
        Clock.InFixedStep = false;

        Lifecycle.RunStarts();
        Lifecycle.RunFrame();
        Routines.ResumeFrame();
        foreach (var s in _systems)
        {
            Guard(s.AfterFrame, s);
        }

        Lifecycle.RunStarts();
        Lifecycle.RunLateFrame();
        foreach (var s in _systems)
        {
            Guard(s.LateFrame, s);
        }
    }

    /// <summary>Called by the host once the frame has been drawn.</summary>
    public void EndFrame()
    {
        Routines.ResumeEndOfFrame();
        foreach (var s in _systems)
        {
            Guard(s.EndFrame, s);
        }

        Platform.Settings.Update(Clock.UnscaledDeltaTime);

        if (RethrowFaults && _faults.Count > 0)
        {
            var faults = _faults.Select(f => f.Exception).ToArray();
            _faults.Clear();
            throw new AggregateException("A callback failed during the frame.", faults);
        }
    }

    /// <summary>Logs an exception with the object it came from; the frame goes on.</summary>
    public void ReportFault(Exception exception, object? context)
    {
        _faults.Add((exception, context));
        Log.Exception(exception, context);
    }

    internal long NextObjectId() => Interlocked.Increment(ref _nextObjectId);

    internal void NotifyDestroyed(SceneObject o)
    {
        foreach (var s in _systems)
        {
            s.ObjectDestroyed(o);
        }
    }

    private T Add<T>(T system)
        where T : WorldSystem
    {
        _systems.Add(system);
        return system;
    }

    private void Guard(Action action, object context)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            ReportFault(ex, context);
        }
    }
}

/// <summary>A part of the world that is called at fixed points of every frame.</summary>
public abstract class WorldSystem(World world)
{
    public World World { get; } = world;

    /// <summary>After the clock has advanced, before any component runs.</summary>
    protected internal virtual void BeforeFrame()
    {
    }

    /// <summary>At each fixed step, before the components' own.</summary>
    protected internal virtual void FixedStep()
    {
    }

    /// <summary>After every component's frame and the routines.</summary>
    protected internal virtual void AfterFrame()
    {
    }

    /// <summary>After every component's late frame; the world is now as it will be drawn.</summary>
    protected internal virtual void LateFrame()
    {
    }

    /// <summary>After the frame has been drawn.</summary>
    protected internal virtual void EndFrame()
    {
    }

    /// <summary>An object has been destroyed: forget everything that belongs to it.</summary>
    protected internal virtual void ObjectDestroyed(SceneObject o)
    {
    }
}
