using System.Numerics;

namespace Quillmere.Game.Core.Maths;

/// <summary>A corner of an outline being triangulated, linked to its neighbours and classified as convex or reflex.</summary>
public sealed class Vertex(Vector3 position)
{
    // Above this, the normal counts as straight up and the outline is read on the ground plane as it is.
    private const float UpThreshold = 0.99f;

    public bool IsConvex { get; set; }

    public bool IsReflex { get; set; }

    public Vertex? NextVertex { get; set; }

    public Vector3 Position { get; set; } = position;

    public Vertex? PrevVertex { get; set; }

    /// <summary>The corner's point on the plane of the outline, seen along <paramref name="normal"/>, as (x, z).</summary>
    public Vector2 GetPos2D_XZ(Vector3 normal)
    {
        if (Vector3.Dot(normal, Vector3.UnitY) >= UpThreshold)
        {
            return new Vector2(Position.X, Position.Z);
        }

        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(normal), Vector3.UnitY), -1f, 1f));
        var axis = Vector3.Cross(normal, Vector3.UnitY);

        // A normal straight down has no axis of its own: any level axis turns it up.
        axis = axis.LengthSquared() < 1e-12f ? Vector3.UnitX : Vector3.Normalize(axis);
        var rotated = Vector3.Transform(Position, Quaternion.CreateFromAxisAngle(axis, angle));
        return new Vector2(rotated.X, rotated.Z);
    }
}
