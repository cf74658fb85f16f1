using System.Numerics;

namespace Quillmere.Game.Core.Maths;

/// <summary>One triangle of a triangulated outline, its corners in the order the triangulation made them.</summary>
public readonly record struct Triangle(Vector3 Vert1, Vector3 Vert2, Vector3 Vert3)
{
    public Triangle(Vertex v1, Vertex v2, Vertex v3)
        : this(v1.Position, v2.Position, v3.Position)
    {
    }
}
