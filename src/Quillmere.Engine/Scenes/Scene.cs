namespace Quillmere.Engine.Scenes;

/// <summary>A loaded scene: its root objects, in authored order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(World world, string path, int buildIndex)
    {
        World = world;
        Path = path;
        BuildIndex = buildIndex;
        Name = System.IO.Path.GetFileNameWithoutExtension(path);
    }

    public World World { get; }

    /// <summary>The path by which the build knows the scene, such as "Scenes/Core/Title".</summary>
    public string Path { get; }

    public string Name { get; }

    public int BuildIndex { get; }

    /// <summary>True from activation until unloading; objects of a scene that is not live are never created.</summary>
    public bool IsLoaded => IsLive;

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal bool IsLive { get; set; }

    /// <summary>Makes a root object in this scene.</summary>
    public SceneObject CreateObject(string name) => World.CreateObject(name, this);

    /// <summary>Every active component of type <typeparamref name="T"/> on an active object of this scene.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class
    {
        foreach (var root in _roots.ToArray())
        {
            foreach (var t in root.GetComponentsInChildren<T>())
            {
                yield return t;
            }
        }
    }

    internal void AddRoot(SceneObject o)
    {
        if (!_roots.Contains(o))
        {
            _roots.Add(o);
        }
    }

    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);

    public override string ToString() => Path;
}
