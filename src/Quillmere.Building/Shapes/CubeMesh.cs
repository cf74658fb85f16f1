using Quillmere.Building.Geometry;

namespace Quillmere.Building.Shapes;

/// <summary>A box over a four-edge outline, rising from the ground offset by the height: walls and floor slabs.</summary>
public sealed class CubeMesh : BuildingMesh
{
    public const string WrongEdgeCount = "Can not create cube because the edges aren't 4!";

    private readonly List<Edge> _topEdges = [];

    /// <summary>Bottom, the four walls in outline order, then the top; each becomes a submesh of its own.</summary>
    protected override void CreateMeshFaces()
    {
        if (Edges.Count != 4)
        {
            LogError(WrongEdgeCount);
            return;
        }

        var outline = Edges.ToList();
        CreateHorizontalFaceReverse(outline[0], outline[2], BuildingMath.Down);
        OutlineEdges.AddRange(outline);

        foreach (var edge in outline)
        {
            var top = DuplicateEdge(edge, Data.Height);
            var upright = NewEdge(edge.Vertex1, top.Vertex1);
            _topEdges.Add(top);
            CreateVerticalFace(edge, top, edge.GetNormal());
            OutlineEdges.Add(top);
            OutlineEdges.Add(upright);
        }

        Edges.AddRange(_topEdges);
        CreateHorizontalFace(_topEdges[0], _topEdges[2], BuildingMath.Up);
    }
}
