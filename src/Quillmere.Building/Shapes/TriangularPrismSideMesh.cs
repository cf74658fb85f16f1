using Quillmere.Building.Geometry;

namespace Quillmere.Building.Shapes;

/// <summary>A three-sided slab for the triangular corners of a floor: bottom, three walls and top.</summary>
public sealed class TriangularPrismSideMesh : BuildingMesh
{
    private readonly List<Edge> _topEdges = [];

    protected override void CreateMeshFaces()
    {
        if (Edges.Count != 3)
        {
            LogError("Can not create a floor corner because the edges aren't 3!");
            return;
        }

        var outline = Edges.ToList();

        // The clockwise corners face up, so the bottom lists them the other way round.
        CreateTriangleFace(outline[0], outline[2], outline[1], BuildingMath.Down);
        foreach (var edge in outline)
        {
            var top = DuplicateEdge(edge, Data.Height);
            _topEdges.Add(top);
            CreateVerticalFace(edge, top, edge.GetNormal());
        }

        Edges.AddRange(_topEdges);
        CreateTriangleFace(_topEdges[0], _topEdges[1], _topEdges[2], BuildingMath.Up);
    }
}
