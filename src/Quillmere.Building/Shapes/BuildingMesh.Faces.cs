using System.Numerics;
using Quillmere.Building.Geometry;

namespace Quillmere.Building.Shapes;

/// <summary>
/// The face makers. A quadrilateral [a, b, c, d] becomes the triangles (a, c, b) and (c, d, b); a triangle p0, p1, p2
/// shows on the side of (p1 − p0) × (p2 − p0). Every vertex's texture coordinate is its place in the face's plane.
/// </summary>
public abstract partial class BuildingMesh
{
    private static readonly int[] QuadOrder = [0, 2, 1, 2, 3, 1];
    private static readonly int[] TriangleOrder = [0, 1, 2];

    /// <summary>For an outline edge of the clockwise loop and its raised copy, faces outwards.</summary>
    public void CreateVerticalFace(Edge bottom, Edge top, Vector3 normal) =>
        AddFace(QuadOrder, normal, bottom.Vertex2, bottom.Vertex1, top.Vertex2, top.Vertex1);

    public void CreateVerticalFaceFlipped(Edge bottom, Edge top, Vector3 normal) =>
        AddFace(QuadOrder, normal, bottom.Vertex1, bottom.Vertex2, top.Vertex1, top.Vertex2);

    /// <summary>For edges 0 and 2 of a clockwise quadrilateral, faces up.</summary>
    public void CreateHorizontalFace(Edge bottom, Edge top, Vector3 normal) =>
        AddFace(QuadOrder, normal, bottom.Vertex2, bottom.Vertex1, top.Vertex1, top.Vertex2);

    /// <summary>For edges 0 and 2 of a clockwise quadrilateral, faces down.</summary>
    public void CreateHorizontalFaceReverse(Edge bottom, Edge top, Vector3 normal) =>
        AddFace(QuadOrder, normal, bottom.Vertex1, bottom.Vertex2, top.Vertex2, top.Vertex1);

    /// <summary>Over an edge of the clockwise loop and a vertex above the loop's inside, faces outwards and up.</summary>
    protected void CreateTriangleFace(Edge edge, Vertex vertex, Vector3 normal) =>
        AddFace(TriangleOrder, normal, edge.Vertex1, edge.Vertex2, vertex);

    protected void CreateTriangleFace(Edge edge1, Edge edge2, Edge edge3, Vector3 normal) =>
        AddFace(TriangleOrder, normal, edge1.Vertex1, edge2.Vertex1, edge3.Vertex1);

    protected void CreateTriangleFaceFlipped(Edge edge, Vertex vertex, Vector3 normal) =>
        AddFace(TriangleOrder, normal, edge.Vertex2, edge.Vertex1, vertex);

    private void AddFace(int[] order, Vector3 normal, params Vertex[] vertices)
    {
        var uvs = vertices.Select(v => PlanarUv.FromWorld(v.Position, normal)).ToArray();
        _faces.Add(new Face(order, normal, vertices, uvs));
    }
}
