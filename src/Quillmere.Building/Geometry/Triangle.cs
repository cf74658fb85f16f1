using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Building.Geometry;

/// <summary>Three vertices, held by reference, with the triangle's area; scatters points uniformly over itself.</summary>
public sealed class Triangle
{
    public Triangle(Vertex vertex1, Vertex vertex2, Vertex vertex3)
    {
        Vertex1 = vertex1;
        Vertex2 = vertex2;
        Vertex3 = vertex3;
        SurfaceArea = 0.5f * Vector3.Cross(vertex1.Position - vertex2.Position, vertex1.Position - vertex3.Position).Length();
    }

    public Vertex Vertex1 { get; }

    public Vertex Vertex2 { get; }

    public Vertex Vertex3 { get; }

    public float SurfaceArea { get; }

    /// <summary>
    /// A new vertex uniformly distributed over the triangle, blending position, normal and texture coordinate.
    /// Takes exactly two draws, in a fixed order, so that seeded scatterings repeat.
    /// </summary>
    public Vertex GetRandomVertex(Rng random)
    {
        float u1 = random.Value();
        float u2 = random.Value();
        float r = MathF.Sqrt(u1);
        float a = 1f - r;
        float b = r * (1f - u2);
        float c = r * u2;
        return new Vertex(
            (a * Vertex1.Position) + (b * Vertex2.Position) + (c * Vertex3.Position),
            (a * Vertex1.Normal) + (b * Vertex2.Normal) + (c * Vertex3.Normal),
            (a * Vertex1.Uv) + (b * Vertex2.Uv) + (c * Vertex3.Uv));
    }

    public Vector3 GetCenterPosition() => (Vertex1.Position + Vertex2.Position + Vertex3.Position) / 3f;

    public Vector3 GetCenterUV() => new((Vertex1.Uv.X + Vertex2.Uv.X + Vertex3.Uv.X) / 3f, (Vertex1.Uv.Y + Vertex2.Uv.Y + Vertex3.Uv.Y) / 3f, 0f);
}
