using System.Numerics;
using Quillmere.Building.Shapes;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Tests;

/// <summary>A headless world to build shapes and parts in, with the log's errors caught.</summary>
internal sealed class Fixture : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly IDisposable _log;

    public Fixture() => _log = Log.Attach(e =>
    {
        // The log is shared by tests running side by side, so only errors about this world's objects count.
        if (e.Level == LogLevel.Error && e.Context is Component c && c.World == World)
        {
            lock (Errors)
            {
                Errors.Add(e.Message);
            }
        }
    });

    public World World => _host.World;

    /// <summary>Errors logged about this world's components.</summary>
    public List<string> Errors { get; } = [];

    public static List<Vector2> Rect(float x0, float z0, float x1, float z1) => [new(x0, z0), new(x1, z0), new(x1, z1), new(x0, z1)];

    public T Shape<T>(IReadOnlyList<Vector2> outline, MeshData data, Vector3 at = default)
        where T : BuildingMesh, new()
    {
        var o = World.CreateObject(typeof(T).Name);
        o.Transform.Position = at;
        var shape = o.AddComponent<T>();
        shape.Initialise(outline, data);
        return shape;
    }

    public T Part<T>(string name = "part")
        where T : Component, new() => World.CreateObject(name).AddComponent<T>();

    public void Dispose()
    {
        _log.Dispose();
        _host.Dispose();
    }
}
