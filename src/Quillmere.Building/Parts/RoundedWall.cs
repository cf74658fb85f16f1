using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Geometry;
using Quillmere.Building.Outlines;
using Quillmere.Building.Shapes;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Parts;

/// <summary>
/// A half-round run of wall segments between the two short sides of a box outline, with optional straight padding
/// blocks at its ends. Every piece is a child wall segment built from the run's wall settings.
/// </summary>
public sealed partial class RoundedWall : BuildingStructure
{
    private const int MaxPieces = 180;

    private readonly List<WallSegment> _wallSegments = [];

    public RoundedWallData? RoundedWallData { get; private set; }

    public void Build(RoundedWallData data, IReadOnlyList<Vector2> bounds)
    {
        RoundedWallData = data;
        Build(bounds);
    }

    /// <summary>Replaces every piece, padding blocks included, from the record.</summary>
    public void Rebuild() => CreateRoundedGroup();

    /// <summary>The padding blocks (when made), then the arc pieces; the list itself.</summary>
    public List<WallSegment> GetWalls() => _wallSegments;

    public override List<BuildingRenderer> GetMeshRenderers() => _wallSegments.SelectMany(s => s.GetMeshRenderers()).ToList();

    public override List<SceneObject> GetVisObjects() => _wallSegments.SelectMany(s => s.GetVisObjects()).ToList();

    public override BuildingStructureData? GetData() => RoundedWallData;

    protected override void CreateVis() => CreateRoundedGroup();

    private void CreateRoundedGroup()
    {
        var data = RoundedWallData ?? throw new InvalidOperationException("A rounded wall is built with its rounded-wall data.");
        foreach (var segment in _wallSegments)
        {
            segment.Object.Destroy();
        }

        _wallSegments.Clear();
        if (data.AmountOfWalls is < 1 or > MaxPieces)
        {
            Log.Error($"Can not round a wall into {data.AmountOfWalls} pieces: it takes 1 to {MaxPieces}! ({Object.Name})", this);
            return;
        }

        // A throw-away box finds the outline's clockwise loop and its two short sides, where the run starts and ends.
        var measure = World.CreateObject("Cube");
        var box = measure.AddComponent<CubeMesh>();
        box.Initialise(Bounds, new MeshData(data.Material, data.GridHeight, data.WallData.WallHeight));
        var sides = box.ShortSides.ToList();
        measure.Destroy();
        if (sides.Count < 2)
        {
            Log.Error($"Can not round a wall whose outline isn't 4 points! ({Object.Name})", this);
            return;
        }

        foreach (var outline in CreateArc(data, sides[0], sides[1]))
        {
            var piece = World.CreateObject("WallSegment");
            piece.Transform.SetParent(Transform, keepWorldPlacement: true);
            var segment = piece.AddComponent<WallSegment>();
            segment.Build(data.WallData, outline);
            _wallSegments.Add(segment);
        }
    }

    private WallSegment CreatePaddingBlock(string name, WallData wallData, Edge side, Edge padding)
    {
        var block = World.CreateObject(name).AddComponent<WallSegment>();
        block.Build(wallData, [side.GetAPoint(), side.GetBPoint(), padding.GetAPoint(), padding.GetBPoint()]);
        block.Transform.SetParent(Transform, keepWorldPlacement: true);
        return block;
    }
}
