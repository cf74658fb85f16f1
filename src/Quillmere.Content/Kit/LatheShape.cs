using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>Turned shapes about the local y axis: legs, pots, bottles, finials, and the plain cylinders and cones.</summary>
public static class LatheShape
{
    private const int DefaultSegments = 24;
    private const float AxisSnap = 1e-6f;

    /// <summary>Turns a profile (x the radius, y the height) about the y axis, all the way round or over part of a turn.</summary>
    public static void Lathe(this ShapeBuilder b, Profile profile, int segments = DefaultSegments, float fromDegrees = 0f, float toDegrees = 360f)
    {
        if (profile.Points.Count < 2)
        {
            return;
        }

        segments = Math.Max(3, segments);
        float reach = MathF.Max(profile.Extent.MaxX, 1e-3f);
        var frames = new SweepFrame[segments + 1];
        for (int k = 0; k <= segments; k++)
        {
            // The last frame repeats the first on a full turn, so the texture's seam has its own vertices.
            float angle = (fromDegrees + ((toDegrees - fromDegrees) * k / segments)) * MathF.PI / 180f;
            var radial = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            frames[k] = new SweepFrame(Vector3.Zero, radial, Vector3.UnitY, radial, Vector3.UnitY, angle * reach);
        }

        // Turning the other way round would face the surface inwards; the frames must run with the radial's tangent.
        if (toDegrees < fromDegrees)
        {
            Array.Reverse(frames);
        }

        // Points a rounding error off the axis are put on it, so the slivers between them vanish instead of
        // leaving needle-thin triangles round the poles.
        var samples = profile.Sample()
            .Select(s => MathF.Abs(s.Point.X) < AxisSnap ? s with { Point = new Vector2(0f, s.Point.Y) } : s)
            .ToList();
        Sweep.Emit(b, frames, samples);
    }

    /// <summary>A cylinder standing on the origin, its rims trimmed by the bevel.</summary>
    public static void Cylinder(this ShapeBuilder b, float radius, float height, Bevel bevel = default, int segments = DefaultSegments) =>
        b.Cone(radius, radius, height, bevel, segments);

    /// <summary>A cone or truncated cone standing on the origin; a top radius of 0 comes to a point.</summary>
    public static void Cone(this ShapeBuilder b, float bottomRadius, float topRadius, float height, Bevel bevel = default, int segments = DefaultSegments)
    {
        float r = MathF.Min(bevel.Size, MathF.Min(height * 0.49f, MathF.Min(bottomRadius, topRadius > 0f ? topRadius : bottomRadius) * 0.98f));
        var profile = new Profile().To(0f, 0f);
        if (r <= 0f)
        {
            profile.To(bottomRadius, 0f).To(topRadius, height);
        }
        else if (bevel.IsChamfer)
        {
            profile.To(bottomRadius - r, 0f).To(bottomRadius, r).To(topRadius > 0f ? topRadius : 0f, height - (topRadius > 0f ? r : 0f));
            if (topRadius > 0f)
            {
                profile.To(topRadius - r, height);
            }
        }
        else
        {
            int steps = bevel.Steps * 2;
            profile.Arc(bottomRadius - r, r, r, -90f, 0f, steps);
            if (topRadius > 0f)
            {
                profile.Arc(topRadius - r, height - r, r, 0f, 90f, steps);
            }
            else
            {
                profile.To(0f, height);
            }
        }

        profile.To(0f, height);
        b.Lathe(profile, segments);
    }

    /// <summary>A sphere, or an ellipsoid under a scaled placement, about the origin.</summary>
    public static void Ball(this ShapeBuilder b, float radius, int segments = 12) =>
        b.Lathe(new Profile().Arc(0f, 0f, radius, -90f, 90f, Math.Max(3, segments / 2)), segments);
}
