using Quillmere.Building.Data;
using Quillmere.Building.Shapes;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Parts;

/// <summary>A floor slab over a four-point outline, or a triangular corner over three points.</summary>
public sealed class Floor : BuildingStructure
{
    private readonly List<BuildingRenderer> _meshRenderers = [];
    private readonly List<SceneObject> _visObjects = [];
    private SceneObject? _vis;

    public FloorData? FloorData { get; private set; }

    /// <summary>The floor's shape; null until built.</summary>
    public BuildingMesh? BuildingMesh { get; private set; }

    /// <summary>Keeps the record (not a copy) and builds over the simplified outline.</summary>
    public void Build(FloorData data, IReadOnlyList<System.Numerics.Vector2> bounds)
    {
        FloorData = data;
        Build(bounds);
    }

    /// <summary>Replaces the floor's shape from its record; selection and hover clear, a hidden floor stays flagged hidden.</summary>
    public void Rebuild()
    {
        _vis?.Destroy();
        _vis = null;
        BuildingMesh = null;
        CreateVis();
        IsSelected = false;
        IsHovered = false;
    }

    public List<Geometry.Edge> GetBoundEdges() => BuildingMesh?.OutlineEdges ?? [];

    public override List<BuildingRenderer> GetMeshRenderers() => _meshRenderers;

    public override List<SceneObject> GetVisObjects() => _visObjects;

    public override BuildingStructureData? GetData() => FloorData;

    protected override void CreateVis()
    {
        var data = FloorData ?? throw new InvalidOperationException("A floor is built with its floor data.");
        _vis = CreateChild("vis", Object, atParentOrigin: true);
        var settings = new MeshData(data.Material, data.GridHeight, data.FloorWidth);
        BuildingMesh = Bounds.Count == 3
            ? CreateShapeUnder<TriangularPrismSideMesh>("FloorCorner", _vis, settings)
            : CreateShapeUnder<CubeMesh>("FloorCube", _vis, settings);

        _meshRenderers.Clear();
        _visObjects.Clear();
        _meshRenderers.Add(BuildingMesh.GetMeshRenderer()!);
        _visObjects.Add(BuildingMesh.Object);
    }
}
