using System.Numerics;
using Quillmere.Building.Geometry;

namespace Quillmere.Building.Shapes;

/// <summary>
/// The arched part of a doorway or window over a wall segment's four-edge outline, from the opening's base to its
/// top: a pier at each end, a half-round arch between them and the solid fill above the arch.
/// </summary>
public sealed partial class ArchMesh : BuildingMesh
{
    public const string WrongEdgeCount = "Can not create cube because the edge count isn't 4!";

    /// <summary>The unstretched crown stands this far below the opening's top.</summary>
    private const float CrownClearance = 0.25f;

    private const int MaxDivisions = 180;

    private ArchShapeData? _data;

    /// <summary>Arch settings: the ground offset is the opening's base; heights below are measured from it.</summary>
    public sealed class ArchShapeData : MeshData
    {
        public ArchShapeData(int archDivisions, float wallOpeningStartHeight, float wallOpeningTopHeight, bool isScaledArch, float arcHeight, float archPadding, string material)
            : base(material, wallOpeningStartHeight, arcHeight)
        {
            ArchDivisions = archDivisions;
            WallOpeningTopHeight = wallOpeningTopHeight;
            ScaleArch = isScaledArch;
            ArchHeight = arcHeight;
            ArchPadding = archPadding;
        }

        public ArchShapeData(int archDivisions, float wallOpeningStartHeight, float wallOpeningTopHeight, float archPadding, string material)
            : this(archDivisions, wallOpeningStartHeight, wallOpeningTopHeight, false, 0f, archPadding, material)
        {
        }

        /// <summary>Stretch the curve so that its crown stands <see cref="ArchHeight"/> above the springing line.</summary>
        public bool ScaleArch { get; }

        public float ArchHeight { get; }

        /// <summary>The half circle is cut into pieces of floor(180 / divisions) degrees; 1 to 180.</summary>
        public int ArchDivisions { get; }

        /// <summary>Height of the opening's top above its base.</summary>
        public float WallOpeningTopHeight { get; }

        /// <summary>Width of each pier along the wall.</summary>
        public float ArchPadding { get; }
    }

    private ArchShapeData Arch => _data ?? throw new InvalidOperationException("An arch needs arch settings.");

    protected override void OnInitialised() => _data = Data as ArchShapeData;

    /// <summary>Left pier, right pier, the arch's underside, the ends above the piers, the fill on each face, the top.</summary>
    protected override void CreateMeshFaces()
    {
        if (Edges.Count != 4)
        {
            LogError(WrongEdgeCount);
            return;
        }

        if (_data is null || _data.ArchDivisions is < 1 or > MaxDivisions)
        {
            LogError($"Can not create an arch of {_data?.ArchDivisions} divisions: it takes 1 to {MaxDivisions}!");
            return;
        }

        // A twisted outline chains into no loop, and then the long sides cannot be found from the ends.
        if (FindNextEdge(ShortSides[0]) is not { } sideA || FindOppositeEdge(sideA) is not { } sideB)
        {
            LogError("Can not create an arch because the outline isn't a closed loop!");
            return;
        }

        CreateInnerArchSides(sideA, sideB);
    }

    private void CreateInnerArchSides(Edge sideA, Edge sideB)
    {
        var left = ShortSides[0];
        var right = ShortSides[1];
        var (nA, nB, nL, nR) = (sideA.GetNormal(), sideB.GetNormal(), left.GetNormal(), right.GetNormal());

        var dir = BuildingMath.Normalise(right.MidPoint - left.MidPoint);
        float inset = (Vector3.Distance(right.MidPoint, left.MidPoint) - (2f * Arch.ArchPadding)) / 2f;
        var leftJamb = NewEdge(sideB.MidPoint - (dir * inset), sideA.MidPoint - (dir * inset), -nL);
        var rightJamb = NewEdge(sideB.MidPoint + (dir * inset), sideA.MidPoint + (dir * inset), -nR);

        right.Flip();
        Edges.Clear();
        Edges.AddRange([leftJamb, left, rightJamb, right]);

        float radius = Vector3.Distance(leftJamb.MidPoint, rightJamb.MidPoint) / 2f;
        float springing = Arch.WallOpeningTopHeight - CrownClearance - radius;

        // From here the left end and its jamb start on the A face, as the right end and its jamb already do.
        left.Flip();
        leftJamb.Flip();
        var topLeft = CreateArchSide(left, leftJamb, springing, nA, nB);
        var topRight = CreateArchSide(right, rightJamb, springing, nB, nA);
        var arcEdges = CreateArc(topLeft, topRight);
        right.Flip();
        TriangulateArcEdges(springing, arcEdges, topLeft, topRight, left, right, nB, nA, nL, nR);
    }
}
