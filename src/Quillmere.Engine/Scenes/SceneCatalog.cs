namespace Quillmere.Engine.Scenes;

/// <summary>A scene as the build knows it: a path and the code that builds its objects.</summary>
public sealed record SceneDefinition(string Path, Action<Scene> Build);

/// <summary>The scenes in the build, in build order.</summary>
public sealed class SceneCatalog
{
    private readonly List<SceneDefinition> _scenes = [];

    public IReadOnlyList<SceneDefinition> Scenes => _scenes;

    public SceneCatalog Add(string path, Action<Scene> build)
    {
        if (Contains(path))
        {
            throw new InvalidOperationException($"Scene '{path}' is in the build twice.");
        }

        _scenes.Add(new SceneDefinition(path, build));
        return this;
    }

    public bool Contains(string path) => IndexOf(path) >= 0;

    public int IndexOf(string path) => _scenes.FindIndex(s => string.Equals(s.Path, path, StringComparison.Ordinal));

    public SceneDefinition? Get(string path)
    {
        int i = IndexOf(path);
        return i < 0 ? null : _scenes[i];
    }
}
