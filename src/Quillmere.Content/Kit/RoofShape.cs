using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>A roof's pitch (degrees), how far its eaves run past the walls, and the thickness of its slopes. A class, so that <c>new()</c> keeps the defaults.</summary>
public sealed record RoofLayout(float Pitch = 40f, float Overhang = 0.3f, float Thickness = 0.1f, float Bevel = 0.015f);

/// <summary>Gabled and hipped roofs over a rectangle of walls, with a rounded roll along every ridge and hip.</summary>
public static class RoofShape
{
    private const float RollRadius = 0.6f;

    /// <summary>
    /// A gabled roof over walls <paramref name="width"/> along x by <paramref name="depth"/> along z, centred on the
    /// origin with the eaves' wall line at y = 0; the ridge runs along x.
    /// </summary>
    public static void GableRoof(this ShapeBuilder b, float width, float depth, RoofLayout layout)
    {
        float tan = MathF.Tan(layout.Pitch * MathF.PI / 180f);
        float rise = depth * 0.5f * tan;
        float w = (width * 0.5f) + layout.Overhang, d = (depth * 0.5f) + layout.Overhang;
        foreach (float side in new[] { -1f, 1f })
        {
            Slope(b, Vector2.Zero, new Vector2(0f, side), rise, tan,
                [new(-w, 0f), new(w, 0f), new(w, side * d), new(-w, side * d)], layout);
        }

        Roll(b, [new Vector3(-w, rise, 0f), new Vector3(w, rise, 0f)], layout);
    }

    /// <summary>A hipped roof over the same rectangle: four slopes meeting along a ridge (or at a point on a square).</summary>
    public static void HippedRoof(this ShapeBuilder b, float width, float depth, RoofLayout layout)
    {
        float tan = MathF.Tan(layout.Pitch * MathF.PI / 180f);
        bool alongX = width >= depth;
        float across = (alongX ? depth : width) * 0.5f;
        float rise = across * tan;
        float ridge = MathF.Abs(width - depth) * 0.5f;
        float ov = layout.Overhang;
        float w = (width * 0.5f) + ov, d = (depth * 0.5f) + ov;
        var a = alongX ? new Vector2(-ridge, 0f) : new Vector2(0f, -ridge);
        var c = alongX ? new Vector2(ridge, 0f) : new Vector2(0f, ridge);
        Vector2 nw = new(-w, -d), ne = new(w, -d), se = new(w, d), sw = new(-w, d);

        // Each slope: a point on its top edge, the plan direction straight down it, and its outline in plan.
        Slope(b, alongX ? a : c, new Vector2(0f, 1f), rise, tan, alongX ? [a, c, se, sw] : [c, se, sw], layout);
        Slope(b, a, new Vector2(0f, -1f), rise, tan, alongX ? [c, a, nw, ne] : [a, nw, ne], layout);
        Slope(b, alongX ? c : a, new Vector2(1f, 0f), rise, tan, alongX ? [c, ne, se] : [c, a, ne, se], layout);
        Slope(b, a, new Vector2(-1f, 0f), rise, tan, alongX ? [a, sw, nw] : [a, c, sw, nw], layout);

        Vector3 Top(Vector2 p) => new(p.X, rise, p.Y);
        Vector3 Foot(Vector2 p, Vector2 corner) => new(corner.X, rise - (MathF.Max(MathF.Abs(corner.X - p.X), MathF.Abs(corner.Y - p.Y)) * tan), corner.Y);
        if (ridge > 0.001f)
        {
            Roll(b, [Top(a), Top(c)], layout);
        }

        foreach (var (from, corner) in new[] { (a, nw), (alongX ? a : c, sw), (alongX ? c : a, ne), (c, se) })
        {
            // The roll stops short of the eaves' corner by its own width, so that it does not poke past the slopes.
            var top = Top(from);
            var foot = Foot(from, corner);
            float shortfall = layout.Thickness * RollRadius * 1.5f / MathF.Max(Vector3.Distance(top, foot), 1e-3f);
            Roll(b, [top, Vector3.Lerp(top, foot, 1f - shortfall)], layout);
        }
    }

    /// <summary>
    /// One slope as a slab in its own plane. Plan points map onto the plane that passes through height
    /// <paramref name="rise"/> over <paramref name="origin"/> and falls by <paramref name="tan"/> along <paramref name="down"/>.
    /// </summary>
    private static void Slope(ShapeBuilder b, Vector2 origin, Vector2 down, float rise, float tan, Vector2[] plan, RoofLayout layout)
    {
        float cos = 1f / MathF.Sqrt(1f + (tan * tan));
        float sin = tan * cos;
        var downward = new Vector3(down.X * cos, -sin, down.Y * cos);
        var along = Vector3.Normalize(new Vector3(-down.Y, 0f, down.X));
        var normal = Vector3.Cross(downward, along);
        if (normal.Y < 0f)
        {
            along = -along;
            normal = -normal;
        }

        var o = new Vector3(origin.X, rise, origin.Y);
        var frame = new Matrix4x4(
            along.X, along.Y, along.Z, 0f,
            normal.X, normal.Y, normal.Z, 0f,
            downward.X, downward.Y, downward.Z, 0f,
            o.X, o.Y, o.Z, 1f);
        var outline = plan.Select(p =>
        {
            var rel = p - origin;
            return new Vector2(Vector2.Dot(rel, new Vector2(along.X, along.Z)), Vector2.Dot(rel, down) / cos);
        }).ToList();
        using (b.Place(frame))
        {
            b.Slab(outline, -layout.Thickness, 0f, layout.Bevel);
        }
    }

    private static void Roll(ShapeBuilder b, Vector3[] line, RoofLayout layout) =>
        b.Extrude(Mouldings.Rod(layout.Thickness * RollRadius, 10), line);
}
