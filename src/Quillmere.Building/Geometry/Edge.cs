using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Building.Geometry;

/// <summary>
/// A directed segment that owns its two vertices. Making one draws three values from the generator for its debug
/// colour, so a build advances the world's generator by three for every edge it makes.
/// </summary>
public sealed class Edge
{
    /// <summary>An edge between copies of the two vertices (position and normal; the texture coordinate is dropped).</summary>
    public Edge(Vertex vertex1, Vertex vertex2, Rng random)
        : this(random, vertex1.Copy(), vertex2.Copy())
    {
    }

    public Edge(Vector3 positionA, Vector3 positionB, Vector3 normal, Rng random)
        : this(random, new Vertex(positionA, normal), new Vertex(positionB, normal))
    {
    }

    // Takes ownership of the two vertices it is given; the public constructors pass fresh ones.
    private Edge(Rng random, Vertex vertex1, Vertex vertex2)
    {
        Vertex1 = vertex1;
        Vertex2 = vertex2;
        Length = Vector3.Distance(vertex1.Position, vertex2.Position);
        MidPoint = (vertex1.Position + vertex2.Position) / 2f;
        float red = random.Value();
        float green = random.Value();
        float blue = random.Value();
        Color = new Vector4(red, green, blue, 1f);
    }

    public Vertex Vertex1 { get; private set; }

    public Vertex Vertex2 { get; private set; }

    /// <summary>Fixed when the edge is made; flipping keeps it.</summary>
    public float Length { get; }

    /// <summary>Fixed when the edge is made; flipping keeps it.</summary>
    public Vector3 MidPoint { get; }

    /// <summary>A colour to tell edges apart when drawing them for inspection; copies of an edge keep it.</summary>
    public Vector4 Color { get; set; }

    /// <summary>The unit direction from the end back to the start, against the edge's own sense.</summary>
    public Vector3 GetDirection() => BuildingMath.Normalise(Vertex1.Position - Vertex2.Position);

    /// <summary>The mean of the two vertex normals, not normalised.</summary>
    public Vector3 GetNormal() => (Vertex1.Normal + Vertex2.Normal) / 2f;

    public Vector2 GetAPoint() => BuildingMath.Plan(Vertex1.Position);

    public Vector2 GetBPoint() => BuildingMath.Plan(Vertex2.Position);

    /// <summary>Swaps the two vertex objects.</summary>
    public void Flip() => (Vertex1, Vertex2) = (Vertex2, Vertex1);

    /// <summary>Same plan end points in the same sense, or in either sense when <paramref name="countInFlips"/>.</summary>
    public bool IsDuplicate(Edge other, bool countInFlips) =>
        (Vertex1.IsDuplicate(other.Vertex1) && Vertex2.IsDuplicate(other.Vertex2))
        || (countInFlips && Vertex1.IsDuplicate(other.Vertex2) && Vertex2.IsDuplicate(other.Vertex1));

    /// <summary>Same end points in space, in either sense.</summary>
    public bool IsSharedEdge(Edge other) =>
        (Vertex1.IsConnected(other.Vertex1) && Vertex2.IsConnected(other.Vertex2))
        || (Vertex1.IsConnected(other.Vertex2) && Vertex2.IsConnected(other.Vertex1));

    public bool IsParallel(Edge other) => MathF.Abs(Vector3.Dot(GetDirection(), other.GetDirection())) >= 0.99f;

    /// <summary>True when the edge runs along neither the x nor the z axis (a zero-length edge counts as diagonal).</summary>
    public bool IsDiagonal()
    {
        var d = GetDirection();
        return MathF.Abs(Vector3.Dot(d, BuildingMath.Right)) < 0.99f && MathF.Abs(Vector3.Dot(d, BuildingMath.Forward)) < 0.99f;
    }

    /// <summary>True when the plan point lies on the edge strictly between its two ends.</summary>
    public bool IsPointOnEdge(Vector2 point)
    {
        if (point == Vertex1.Point || point == Vertex2.Point)
        {
            return false;
        }

        return BuildingMath.Approximately(Length, Vector2.Distance(Vertex1.Point, point) + Vector2.Distance(point, Vertex2.Point));
    }

    public override string ToString() => $"Edge {Vertex1.Position} -> {Vertex2.Position}";
}
