namespace Quillmere.Engine.Scenes;

/// <summary>Loads scenes of the build alone or added, at once or over frames, and unloads them.</summary>
public sealed class SceneManager
{
    // The scene a thread is building, so that a scene built off the main thread takes its own objects.
    [ThreadStatic]
    private static Scene? s_buildingScene;

    private readonly World _world;
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _loads = [];
    private readonly List<SceneUnload> _unloads = [];

    internal SceneManager(World world, SceneCatalog catalog)
    {
        _world = world;
        Catalog = catalog;
        KeepAlive = new Scene(world, "KeepAlive", -1) { IsLive = true };
    }

    public SceneCatalog Catalog { get; }

    /// <summary>
    /// Whether loads asked to build in the background do so. A host that must replay the same frames every run turns
    /// it off, and they build in the next frame like any other.
    /// </summary>
    public bool BackgroundBuilds { get; set; } = true;

    /// <summary>Holds objects that survive every scene change.</summary>
    public Scene KeepAlive { get; }

    /// <summary>The scene that new root objects go to.</summary>
    public Scene? ActiveScene { get; private set; }

    /// <summary>Loaded scenes in the order they were loaded; the keep-alive scene is not among them.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>True while any load or unload is under way.</summary>
    public bool Busy => _loads.Count > 0 || _unloads.Count > 0;

    public event Action<Scene>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    internal Scene? BuildingScene => s_buildingScene is { } s && s.World == _world ? s : null;

    public bool IsInBuild(string path) => Catalog.Contains(path);

    public Scene? Find(string path) => _loaded.FirstOrDefault(s => s.Path == path);

    public void SetActiveScene(Scene scene)
    {
        if (_loaded.Contains(scene))
        {
            ActiveScene = scene;
        }
    }

    /// <summary>Loads a scene at once, destroying every other loaded scene's objects before creating the new ones.</summary>
    public Scene LoadSingle(string path)
    {
        var scene = Build(path);
        UnloadAllNow();
        Activate(scene, single: true);
        return scene;
    }

    /// <summary>Loads a scene at once beside those already loaded.</summary>
    public Scene LoadAdditive(string path)
    {
        var scene = Build(path);
        Activate(scene, single: false);
        return scene;
    }

    /// <summary>
    /// Starts loading a scene over the coming frames. It is built in the next frame, or, when
    /// <paramref name="inBackground"/> and <see cref="BackgroundBuilds"/> allow, on a worker thread while the frames
    /// go on; it is held at 0.9 until <see cref="SceneLoad.AllowActivation"/> is true, then its objects are created. A
    /// background build must touch only its own scene and pure data.
    /// </summary>
    public SceneLoad LoadAsync(string path, bool additive = true, bool inBackground = false)
    {
        var definition = Catalog.Get(path) ?? throw new ArgumentException($"Scene '{path}' is not in the build.", nameof(path));
        var load = new SceneLoad(definition, additive) { InBackground = inBackground };
        _loads.Add(load);
        return load;
    }

    /// <summary>Unloads a scene in the next frame, then calls <paramref name="completed"/>.</summary>
    public SceneUnload UnloadAsync(Scene scene, Action? completed = null)
    {
        var unload = new SceneUnload(scene);
        if (completed is not null)
        {
            unload.Completed += completed;
        }

        _unloads.Add(unload);
        return unload;
    }

    /// <summary>Lets go of what no scene refers to any more and reclaims the memory.</summary>
    public static void ReleaseUnused()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    internal void Update()
    {
        foreach (var load in _loads.ToArray())
        {
            if (load.Scene is null)
            {
                if (!load.InBackground || (!BackgroundBuilds && load.Building is null))
                {
                    load.Scene = Build(load.Definition.Path);
                    load.Progress = 0.9f;
                    continue;
                }

                string path = load.Definition.Path;
                // A thread of its own, so that a busy pool cannot hold the build back past the time it has.
                load.Building ??= Task.Factory.StartNew(() => Build(path), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

                if (!load.Building.IsCompleted)
                {
                    continue;
                }

                // A failed build fails here, on the main thread, as a build in the frame would, and is not retried.
                try
                {
                    load.Scene = load.Building.GetAwaiter().GetResult();
                }
                catch
                {
                    _loads.Remove(load);
                    throw;
                }

                load.Progress = 0.9f;
                continue;
            }

            if (load.AllowActivation)
            {
                _loads.Remove(load);
                if (!load.Additive)
                {
                    UnloadAllNow();
                }

                Activate(load.Scene, single: !load.Additive);
                load.Finish();
            }
        }

        foreach (var unload in _unloads.ToArray())
        {
            _unloads.Remove(unload);
            Unload(unload.Scene);
            unload.Finish();
        }
    }

    private Scene Build(string path)
    {
        var definition = Catalog.Get(path) ?? throw new ArgumentException($"Scene '{path}' is not in the build.", nameof(path));
        var scene = new Scene(_world, definition.Path, Catalog.IndexOf(path));
        var previous = s_buildingScene;
        s_buildingScene = scene;
        try
        {
            definition.Build(scene);
        }
        finally
        {
            s_buildingScene = previous;
        }

        return scene;
    }

    private void Activate(Scene scene, bool single)
    {
        _loaded.Add(scene);
        if (single || ActiveScene is null)
        {
            ActiveScene = scene;
        }

        scene.IsLive = true;
        foreach (var root in scene.Roots.ToArray())
        {
            _world.Lifecycle.Sync(root);
        }

        SceneLoaded?.Invoke(scene);
    }

    private void UnloadAllNow()
    {
        foreach (var scene in _loaded.ToArray())
        {
            Unload(scene);
        }
    }

    private void Unload(Scene scene)
    {
        if (!_loaded.Remove(scene))
        {
            return;
        }

        foreach (var root in scene.Roots.ToArray())
        {
            root.Destroy();
        }

        scene.IsLive = false;
        if (ActiveScene == scene)
        {
            ActiveScene = _loaded.Count > 0 ? _loaded[0] : null;
        }

        SceneUnloaded?.Invoke(scene);
    }
}

/// <summary>A scene being loaded over frames.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition definition, bool additive)
    {
        Definition = definition;
        Additive = additive;
    }

    public SceneDefinition Definition { get; }

    public bool Additive { get; }

    /// <summary>Built on a worker thread rather than in a frame.</summary>
    public bool InBackground { get; init; }

    /// <summary>When false, the load stops at 0.9 until it is set.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>0 when asked for, 0.9 once built, 1 once its objects are created.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    public Scene? Scene { get; internal set; }

    internal Task<Scene>? Building { get; set; }

    public event Action<SceneLoad>? Completed;

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}

/// <summary>A scene being unloaded.</summary>
public sealed class SceneUnload
{
    internal SceneUnload(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    public bool IsDone { get; private set; }

    public event Action? Completed;

    internal void Finish()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
