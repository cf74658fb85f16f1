using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>Flat pieces cut to a convex outline, with a chamfered top edge: tiles, bricks, roof slopes, shelves.</summary>
public static class SlabShape
{
    /// <summary>
    /// A slab over a convex outline in the x-z plane (points as x, z), from <paramref name="bottom"/> up to
    /// <paramref name="top"/>, its top edge chamfered by <paramref name="bevel"/>. Flat-shaded, so the chamfer catches light.
    /// </summary>
    public static void Slab(this ShapeBuilder b, IReadOnlyList<Vector2> outline, float bottom, float top, float bevel = 0f)
    {
        if (outline.Count < 3 || MathF.Abs(Polygon.Area(outline)) < 1e-10f)
        {
            return;
        }

        float shortest = float.MaxValue;
        for (int i = 0; i < outline.Count; i++)
        {
            shortest = MathF.Min(shortest, Vector2.Distance(outline[i], outline[(i + 1) % outline.Count]));
        }

        // A sliver cut from the edge of a floor is too small to chamfer cleanly; it keeps a square edge.
        bevel = MathF.Min(bevel, (top - bottom) * 0.6f);
        if (bevel > shortest * 0.3f)
        {
            bevel = 0f;
        }

        var shading = b.Shading;
        b.Shading = Shading.Flat;
        var inner = bevel > 0f ? Polygon.Inset(outline, bevel) : outline.ToList();
        float shoulder = top - bevel;
        static Vector3 At(Vector2 p, float y) => new(p.X, y, p.Y);
        static Vector2 Uv(Vector3 p) => new(p.X, p.Z);

        var topLoop = inner.Select(p => At(p, top)).ToArray();
        b.Face(topLoop, Vector3.UnitY, Uv);
        var bottomLoop = outline.Select(p => At(p, bottom)).ToArray();
        b.Face(bottomLoop, -Vector3.UnitY, Uv);

        var centre = outline.Aggregate(Vector2.Zero, (s, p) => s + p) / outline.Count;
        for (int i = 0; i < outline.Count; i++)
        {
            int j = (i + 1) % outline.Count;
            var edge = outline[j] - outline[i];
            var side = new Vector2(edge.Y, -edge.X);
            if (Vector2.Dot(side, outline[i] - centre) < 0f)
            {
                side = -side;
            }

            var outward = Vector3.Normalize(new Vector3(side.X, 0f, side.Y));
            var start = outline[i];
            var direction = Vector2.Normalize(edge);
            b.Face([At(outline[i], bottom), At(outline[j], bottom), At(outline[j], shoulder), At(outline[i], shoulder)], outward,
                p => new Vector2(Vector2.Dot(new Vector2(p.X, p.Z) - start, direction), p.Y));
            if (bevel > 0f)
            {
                var slope = Vector3.Normalize(outward + Vector3.UnitY);
                b.Face([At(outline[i], shoulder), At(outline[j], shoulder), At(inner[j], top), At(inner[i], top)], slope, Uv);
            }
        }

        b.Shading = shading;
    }
}
