using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Geometry;

namespace Quillmere.Building.Shapes;

/// <summary>
/// A straight flight of box steps over a four-edge outline, rising from the ground offset to the height, with optional
/// supports under the steps down to height 0.
/// </summary>
public sealed class StairsMesh : BuildingMesh
{
    /// <summary>Above this alignment with the line between the short sides, the flight runs along the outline's length.</summary>
    private const float AlongShortSides = 0.95f;

    private StairsMeshData? _stairsMeshData;

    /// <summary>Flight settings: the ground offset is the flight's base and the height that of its top tread.</summary>
    public sealed class StairsMeshData(string material, float groundOffset, float height, int amountOfSteps, bool hasStairsWalls, StairsDirection direction)
        : MeshData(material, groundOffset, height)
    {
        public int AmountOfSteps { get; } = amountOfSteps;

        /// <summary>Supports under the steps and an underside face.</summary>
        public bool HasStairsWalls { get; } = hasStairsWalls;

        public StairsDirection StairsDirection { get; } = direction;
    }

    private StairsMeshData Stairs => _stairsMeshData ?? throw new InvalidOperationException("Stairs need stairs settings.");

    protected override void OnInitialised() => _stairsMeshData = Data as StairsMeshData;

    /// <summary>Per step its bottom, four sides, the supports (with walls, after the first step) and the tread; then the underside.</summary>
    protected override void CreateMeshFaces()
    {
        if (ShortSides.Count < 2 || _stairsMeshData is null)
        {
            LogError("Can not create stairs because the edges aren't 4!");
            return;
        }

        var direction = BuildingMath.Normalise(Stairs.StairsDirection switch
        {
            StairsDirection.Forward => Vector3.UnitZ,
            StairsDirection.Back => -Vector3.UnitZ,
            StairsDirection.Left => -Vector3.UnitX,
            StairsDirection.Right => Vector3.UnitX,
            _ => Vector3.Zero,
        });
        var s = ShortSides[1].MidPoint - ShortSides[0].MidPoint;
        var t = LongSides[1].MidPoint - LongSides[0].MidPoint;

        Edge start, end;
        Vector3 run;
        float alongShort = Vector3.Dot(direction, BuildingMath.Normalise(s));
        if (MathF.Abs(alongShort) >= AlongShortSides)
        {
            // The flight climbs against the direction, so its bottom step stands where the direction points.
            (start, end, run) = alongShort >= 0f ? (ShortSides[1], ShortSides[0], -s) : (ShortSides[0], ShortSides[1], s);
        }
        else
        {
            (start, end, run) = Vector3.Dot(BuildingMath.Normalise(t), direction) >= 0f ? (LongSides[0], LongSides[1], t) : (LongSides[1], LongSides[0], -t);
        }

        int steps = Stairs.AmountOfSteps;
        if (steps > 0)
        {
            float width = Vector3.Distance(end.MidPoint, start.MidPoint) / steps;
            float rise = (Data.Height - Data.GroundOffset) / steps;
            float height = Data.GroundOffset;
            var edge = start;
            var towards = BuildingMath.Normalise(run);
            for (int i = 0; i < steps; i++)
            {
                var far = CreateStep(edge, width, rise, height, towards, isGroundStep: i == 0);
                var lift = new Vector3(0f, rise, 0f);
                edge = NewEdge(far.Vertex1.Position + lift, far.Vertex2.Position + lift, far.GetNormal());
                height += rise;
            }
        }

        if (Stairs.HasStairsWalls)
        {
            CreateHorizontalFaceReverse(ShortSides[0], end, BuildingMath.Down);
        }
    }

    /// <summary>One step: a box from <paramref name="groundOffset"/> up by the step height; returns its far edge.</summary>
    private Edge CreateStep(Edge startEdge, float stepWidth, float stepHeight, float groundOffset, Vector3 direction, bool isGroundStep)
    {
        var offset = new Vector3(direction.X * stepWidth, 0f, direction.Z * stepWidth);
        var far = NewEdge(
            (startEdge.Vertex1.Position + offset) with { Y = groundOffset },
            (startEdge.Vertex2.Position + offset) with { Y = groundOffset },
            -startEdge.GetNormal());
        var side1 = NewEdge(startEdge.Vertex1, far.Vertex1);
        var side2 = NewEdge(startEdge.Vertex2, far.Vertex2);

        var loop = EdgeLoop.CalculateEdgeNormals(EdgeLoop.UnifyWindingOrder(EdgeLoop.Order([startEdge, far, side1, side2])), Random);
        CreateHorizontalFaceReverse(loop[0], loop[2], BuildingMath.Down);
        var tops = new List<Edge>();
        foreach (var e in loop)
        {
            var top = DuplicateEdge(e, stepHeight);
            tops.Add(top);
            CreateVerticalFace(e, top, e.GetNormal());
        }

        if (Stairs.HasStairsWalls && !isGroundStep)
        {
            // Supports reach down to height 0, whatever the flight's base: an upper flight is built at 0 and lifted.
            foreach (var e in loop)
            {
                CreateVerticalFace(DuplicateEdge(e, -groundOffset), e, e.GetNormal());
            }
        }

        Edges.AddRange(loop);
        CreateHorizontalFace(tops[0], tops[2], BuildingMath.Up);
        return far;
    }
}
