using System.Numerics;

namespace Quillmere.Building.Geometry;

/// <summary>
/// A corner of the house's geometry, shared by reference between the edges and faces that hold it, so a normal set
/// on it is seen by all of them. Two vertices are never equal by value; the two comparisons are explicit.
/// </summary>
public sealed class Vertex
{
    public Vertex(Vector3 position, Vector3 normal = default, Vector2 uv = default)
    {
        Position = position;
        Normal = normal;
        Uv = uv;
        Point = BuildingMath.Plan(position);
    }

    public Vector3 Position { get; }

    public Vector3 Normal { get; set; }

    /// <summary>The plan point (x, z).</summary>
    public Vector2 Point { get; }

    public Vector2 Uv { get; }

    /// <summary>True when the two stand on the same plan point, whatever their heights.</summary>
    public bool IsDuplicate(Vertex other) =>
        BuildingMath.Approximately(Position.X, other.Position.X) && BuildingMath.Approximately(Position.Z, other.Position.Z);

    /// <summary>True when the two stand at the same place in space.</summary>
    public bool IsConnected(Vertex other) =>
        BuildingMath.Approximately(Position.X, other.Position.X)
        && BuildingMath.Approximately(Position.Y, other.Position.Y)
        && BuildingMath.Approximately(Position.Z, other.Position.Z);

    /// <summary>A new vertex at the same place with the given (or the same) normal and no texture coordinate.</summary>
    public Vertex Copy(Vector3? normal = null) => new(Position, normal ?? Normal);

    public override string ToString() => $"Vertex {Position}";
}
