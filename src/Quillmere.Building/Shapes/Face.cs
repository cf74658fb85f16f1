using System.Numerics;
using Quillmere.Building.Geometry;

namespace Quillmere.Building.Shapes;

/// <summary>One planar polygon of a shape: its vertices (shared by reference), its triangles and the normal it was made with.</summary>
public sealed class Face
{
    public Face(int[] verticesOrder, Vector3 faceNormal, Vertex[] vertices, Vector2[] uvs)
    {
        VerticesOrder = verticesOrder;
        FaceNormal = faceNormal;
        Vertices = vertices;
        Uvs = uvs;
        VertNormals = Enumerable.Repeat(faceNormal, vertices.Length).ToArray();
        Centre = vertices.Aggregate(Vector3.Zero, (sum, v) => sum + v.Position) / vertices.Length;
    }

    public Vector3 Centre { get; }

    /// <summary>The normal the face was made with, not necessarily of unit length.</summary>
    public Vector3 FaceNormal { get; }

    public Vector2[] Uvs { get; }

    public Vertex[] Vertices { get; }

    /// <summary>The face's triangle list, as indices into <see cref="Vertices"/>.</summary>
    public int[] VerticesOrder { get; }

    public Vector3[] VertNormals { get; }

    /// <summary>True when some corner of this face stands where some corner of the other does.</summary>
    public bool SharesVertexWith(Face other) => Vertices.Any(v => other.Vertices.Any(v.IsConnected));
}
