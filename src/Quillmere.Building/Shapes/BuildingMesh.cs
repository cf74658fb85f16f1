using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Shapes;

/// <summary>
/// A shape that turns a plan outline and its settings into one mesh on its own object. The outline becomes a
/// clockwise loop of edges at the ground offset with outward normals; the shape adds its faces; touching faces that
/// face roughly the same way share a submesh.
/// </summary>
public abstract partial class BuildingMesh : Component
{
    private readonly List<Face> _faces = [];
    private List<Vector2> _bounds = [];
    private MeshData? _meshData;
    private BuildingRenderer? _meshRenderer;

    /// <summary>The clockwise outline loop; shapes append the further edges they make.</summary>
    public List<Edge> Edges { get; private set; } = [];

    /// <summary>The two shortest outline edges; empty for outlines of three edges or fewer.</summary>
    public List<Edge> ShortSides { get; private set; } = [];

    /// <summary>The third and fourth shortest outline edges; empty for outlines of three edges or fewer.</summary>
    public List<Edge> LongSides { get; private set; } = [];

    /// <summary>The outline loop with its normals, as it stood before the shape added its faces; shapes may append.</summary>
    public List<Edge> OutlineEdges { get; private set; } = [];

    /// <summary>The plan outline the shape was built over.</summary>
    public IReadOnlyList<Vector2> Outline => _bounds;

    /// <summary>The settings the shape was built with; null before <see cref="Initialise"/>.</summary>
    public MeshData? Settings => _meshData;

    /// <summary>The faces in the order the shape made them.</summary>
    public IReadOnlyList<Face> Faces => _faces;

    protected MeshData Data => _meshData ?? throw new InvalidOperationException($"{GetType().Name} has not been initialised.");

    protected Rng Random => World.Random;

    /// <summary>
    /// Builds the mesh. The object must already stand where it will stay: the geometry is made in world space and
    /// stored relative to the object's placement now. A shape is initialised once.
    /// </summary>
    public void Initialise(IReadOnlyList<Vector2> bounds, MeshData meshData)
    {
        if (_meshData is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} on '{Object.Name}' is already built; parts rebuild by making a new shape.");
        }

        _meshData = meshData;
        _bounds = [.. bounds];
        OnInitialised();

        Edges = [];
        for (int i = 0; i < bounds.Count; i++)
        {
            var a = bounds[i];
            var b = bounds[(i + 1) % bounds.Count];
            Edges.Add(new Edge(new Vector3(a.X, meshData.GroundOffset, a.Y), new Vector3(b.X, meshData.GroundOffset, b.Y), Vector3.Zero, Random));
        }

        OrderEdges();
        Edges = EdgeLoop.UnifyWindingOrder(Edges);
        if (Edges.Count > 3)
        {
            var byLength = Edges.OrderBy(e => e.Length).ToList();
            ShortSides = [byLength[0], byLength[1]];
            LongSides = [byLength[2], byLength[3]];
        }

        foreach (var edge in Edges)
        {
            var normal = EdgeLoop.OutwardNormal(edge);
            edge.Vertex1.Normal = normal;
            edge.Vertex2.Normal = normal;
        }

        OutlineEdges = [.. Edges];
        CreateMesh();
    }

    /// <summary>Chains <see cref="Edges"/> into a loop.</summary>
    public void OrderEdges() => Edges = EdgeLoop.Order(Edges);

    public List<Edge> GetShortestEdges() => ShortSides;

    public List<Edge> GetBoundEdges() => OutlineEdges;

    /// <summary>The component holding the mesh and its materials; null before <see cref="Initialise"/>.</summary>
    public BuildingRenderer? GetMeshRenderer() => _meshRenderer;

    public void AddEdges(IEnumerable<Edge> edges) => Edges.AddRange(edges);

    /// <summary>The shape's faces, appended to the face list in order.</summary>
    protected abstract void CreateMeshFaces();

    /// <summary>A shape with a settings type of its own takes it from <see cref="Data"/> here.</summary>
    protected virtual void OnInitialised()
    {
    }

    /// <summary>A copy of the edge raised by y, carrying its normal and its colour.</summary>
    protected Edge DuplicateEdge(Edge edge, float y)
    {
        var lift = new Vector3(0f, y, 0f);
        return new Edge(edge.Vertex1.Position + lift, edge.Vertex2.Position + lift, edge.GetNormal(), Random) { Color = edge.Color };
    }

    protected Edge NewEdge(Vertex a, Vertex b) => new(a, b, Random);

    protected Edge NewEdge(Vector3 a, Vector3 b, Vector3 normal) => new(a, b, normal, Random);

    /// <summary>The first edge that starts exactly where the given one ends.</summary>
    protected Edge? FindNextEdge(Edge edge) => EdgeLoop.FindNext(edge, Edges);

    protected Edge? FindOppositeEdge(Edge edge) => FindNextEdge(edge) is { } next ? FindNextEdge(next) : null;

    protected void LogError(string message) => Log.Error($"{message} ({Object.Name})", this);
}
