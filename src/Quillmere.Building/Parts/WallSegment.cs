using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Geometry;
using Quillmere.Building.Shapes;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Parts;

/// <summary>
/// One straight piece of wall over a four-point outline: a full wall, a doorway (the wall above the opening) or a
/// window (the wall below and above it), each opening with an optional arch.
/// </summary>
public sealed class WallSegment : BuildingStructure
{
    private readonly List<BuildingMesh> _shapes = [];
    private readonly List<BuildingRenderer> _meshRenderers = [];
    private readonly List<SceneObject> _visObjects = [];
    private SceneObject? _vis;

    public WallData? WallData { get; private set; }

    /// <summary>The wall's shapes in the order made: boxes, then the arch.</summary>
    public IReadOnlyList<BuildingMesh> Shapes => _shapes;

    public void Build(WallData wallData, IReadOnlyList<Vector2> bounds)
    {
        WallData = wallData;
        Build(bounds);
    }

    /// <summary>Replaces the wall's shapes from its record; selection and hover clear, hiding stays.</summary>
    public void Rebuild()
    {
        _vis?.Destroy();
        _shapes.Clear();
        _vis = null;
        CreateVis();
        IsSelected = false;
        IsHovered = false;
    }

    public List<Edge> GetBoundEdges() => _shapes.Count > 0 ? _shapes[0].OutlineEdges : [];

    public Edge? GetLeftBoundEdge() => _shapes.Count > 0 && _shapes[0].ShortSides.Count > 0 ? _shapes[0].ShortSides[0] : null;

    public Edge? GetRightBoundEdge() => _shapes.Count > 0 && _shapes[0].ShortSides.Count > 1 ? _shapes[0].ShortSides[1] : null;

    /// <summary>The unit direction from the middle of the wall's first short side to that of its second.</summary>
    public Vector3 GetWallDirection() =>
        GetLeftBoundEdge() is { } l && GetRightBoundEdge() is { } r ? BuildingMath.Normalise(r.MidPoint - l.MidPoint) : Vector3.Zero;

    public override List<BuildingRenderer> GetMeshRenderers() => _meshRenderers;

    public override List<SceneObject> GetVisObjects() => _visObjects;

    public override BuildingStructureData? GetData() => WallData;

    protected override void CreateVis()
    {
        var data = WallData ?? throw new InvalidOperationException("A wall is built with its wall data.");
        _vis = CreateChild("vis", Object, atParentOrigin: true);
        float h = data.GridHeight;
        switch (data.WallType)
        {
            case WallType.Full:
                AddBox("FullWall", h, data.WallHeight);
                break;
            case WallType.Doorway:
                AddBox("DoorwayWall", h + data.DoorHeight, data.WallHeight - data.DoorHeight);
                if (data.HasArchedDoorway)
                {
                    AddArch(h, data.DoorHeight);
                }

                break;
            case WallType.Window:
                AddBox("BottomWall", h, data.WindowBottom);
                AddBox("TopWall", h + data.WindowTop, data.WallHeight - data.WindowTop);
                if (data.HasArchedWindow)
                {
                    AddArch(h + data.WindowBottom, data.WindowTop - data.WindowBottom);
                }

                break;
        }

        _meshRenderers.Clear();
        _visObjects.Clear();
        foreach (var shape in _shapes)
        {
            _meshRenderers.Add(shape.GetMeshRenderer()!);
            _visObjects.Add(shape.Object);
        }

        void AddBox(string name, float groundOffset, float height) =>
            _shapes.Add(CreateShapeUnder<CubeMesh>(name, _vis, new MeshData(data.Material, groundOffset, height)));

        void AddArch(float openingBase, float openingHeight)
        {
            // The arch is built at the world origin and then filed under "vis", keeping its world geometry.
            var arch = World.CreateObject("Arch").AddComponent<ArchMesh>();
            arch.Initialise(Bounds, new ArchMesh.ArchShapeData(data.ArchDivisions, openingBase, openingHeight, data.ScaleArch, data.ArchHeight, data.ArchPadding, data.Material));
            arch.Transform.SetParent(_vis.Transform, keepWorldPlacement: true);
            _shapes.Add(arch);
        }
    }
}
