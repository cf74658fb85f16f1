using System.Numerics;
using Quillmere.Building.Geometry;

namespace Quillmere.Building.Shapes;

/// <summary>
/// A cone roof over any outline (a pyramid over four corners): an outer shell to an apex above the centre, a
/// downward eaves ring as thick as the roof, and an inner shell facing into the roof space.
/// </summary>
public sealed class RoofConeMesh : BuildingMesh
{
    private SolidConeShapeData? _data;

    /// <summary>Cone settings: the thickness of the roof shell besides the apex height.</summary>
    public sealed class SolidConeShapeData(string material, float groundOffset, float height, float roofWidth)
        : MeshData(material, groundOffset, height)
    {
        public float RoofWidth { get; } = roofWidth;
    }

    protected override void OnInitialised() => _data = Data as SolidConeShapeData;

    /// <summary>n ring quadrilaterals, n outer triangles and n inner triangles.</summary>
    protected override void CreateMeshFaces()
    {
        if (Edges.Count < 3)
        {
            LogError("Can not create a cone roof from fewer than three edges!");
            return;
        }

        float roofWidth = _data?.RoofWidth ?? 0f;
        var outline = Edges.ToList();
        int n = outline.Count;
        var centre = outline.Aggregate(Vector3.Zero, (sum, e) => sum + e.MidPoint) / n;

        var corners = outline.Select(e => new Vertex(e.Vertex1.Position - (BuildingMath.Normalise(e.Vertex1.Position - centre) * roofWidth))).ToList();
        var inner = Enumerable.Range(0, n).Select(i => NewEdge(corners[i], corners[(i + 1) % n])).ToList();
        for (int i = 0; i < n; i++)
        {
            CreateVerticalFaceFlipped(outline[i], inner[i], BuildingMath.Down);
        }

        var apex = new Vertex(centre + new Vector3(0f, Data.Height, 0f));
        foreach (var e in outline)
        {
            CreateTriangleFace(e, apex, Vector3.Cross(e.GetDirection(), e.MidPoint - apex.Position));
        }

        var innerApex = new Vertex(apex.Position - new Vector3(0f, roofWidth, 0f));
        foreach (var f in inner)
        {
            CreateTriangleFaceFlipped(f, innerApex, Vector3.Cross(f.MidPoint - innerApex.Position, f.GetDirection()));
        }
    }
}
