using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>Plane polygon helpers: area, triangulation, insetting and clipping, for caps, tiles and slabs.</summary>
public static class Polygon
{
    /// <summary>Signed area; positive when the points run anticlockwise (x right, y up).</summary>
    public static float Area(IReadOnlyList<Vector2> points)
    {
        float sum = 0f;
        for (int i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum * 0.5f;
    }

    /// <summary>Triangles (index triples, anticlockwise) covering a simple polygon of either winding, by clipping ears.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> points)
    {
        var result = new List<int>();
        var ring = Enumerable.Range(0, points.Count).ToList();
        if (Area(points) < 0f)
        {
            ring.Reverse();
        }

        int guard = ring.Count * ring.Count;
        int i = 0;
        while (ring.Count > 3 && guard-- > 0)
        {
            int n = ring.Count;
            int ia = ring[(i + n - 1) % n], ib = ring[i % n], ic = ring[(i + 1) % n];
            if (IsEar(points, ring, ia, ib, ic))
            {
                result.AddRange([ia, ib, ic]);
                ring.RemoveAt(i % n);
                i = Math.Max(0, (i % n) - 1);
            }
            else
            {
                i = (i + 1) % n;
            }
        }

        // Whatever runs of collinear points are left still need covering; a fan does it.
        for (int k = 1; k + 1 < ring.Count; k++)
        {
            result.AddRange([ring[0], ring[k], ring[k + 1]]);
        }

        return result;
    }

    /// <summary>A convex polygon moved in by a distance on every edge; anticlockwise out for anticlockwise in.</summary>
    public static List<Vector2> Inset(IReadOnlyList<Vector2> convex, float distance)
    {
        float sign = Area(convex) >= 0f ? 1f : -1f;
        int n = convex.Count;
        var result = new List<Vector2>(n);
        for (int i = 0; i < n; i++)
        {
            var prev = convex[(i + n - 1) % n];
            var here = convex[i];
            var next = convex[(i + 1) % n];
            var n0 = InwardNormal(prev, here, sign);
            var n1 = InwardNormal(here, next, sign);
            var bisector = n0 + n1;
            float scale = Vector2.Dot(bisector, n0);
            result.Add(scale > 1e-6f ? here + (bisector * (distance / scale)) : here + (n0 * distance));
        }

        return result;
    }

    /// <summary>A convex polygon clipped to an axis-aligned rectangle; empty when nothing is left.</summary>
    public static List<Vector2> ClipToRectangle(IReadOnlyList<Vector2> convex, Vector2 min, Vector2 max)
    {
        var list = convex.ToList();
        list = Clip(list, p => p.X - min.X);
        list = Clip(list, p => max.X - p.X);
        list = Clip(list, p => p.Y - min.Y);
        list = Clip(list, p => max.Y - p.Y);
        return list;
    }

    private static List<Vector2> Clip(List<Vector2> points, Func<Vector2, float> inside)
    {
        var result = new List<Vector2>(points.Count + 2);
        for (int i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            float da = inside(a), db = inside(b);
            if (da >= 0f)
            {
                result.Add(a);
            }

            if ((da >= 0f) != (db >= 0f))
            {
                result.Add(a + ((b - a) * (da / (da - db))));
            }
        }

        return result;
    }

    private static Vector2 InwardNormal(Vector2 a, Vector2 b, float sign)
    {
        var d = Vector2.Normalize(b - a);
        return new Vector2(-d.Y, d.X) * sign;
    }

    private static bool IsEar(IReadOnlyList<Vector2> points, List<int> ring, int ia, int ib, int ic)
    {
        Vector2 a = points[ia], b = points[ib], c = points[ic];
        float cross = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
        if (cross <= 1e-12f)
        {
            return false;
        }

        // Only a reflex point can poke into an ear; skipping the rest lets collinear runs be clipped.
        for (int r = 0; r < ring.Count; r++)
        {
            int k = ring[r];
            if (k == ia || k == ib || k == ic || points[k] == a || points[k] == b || points[k] == c)
            {
                continue;
            }

            var prev = points[ring[(r + ring.Count - 1) % ring.Count]];
            var next = points[ring[(r + 1) % ring.Count]];
            float turn = ((points[k].X - prev.X) * (next.Y - prev.Y)) - ((points[k].Y - prev.Y) * (next.X - prev.X));
            if (turn < 0f && Inside(points[k], a, b, c))
            {
                return false;
            }
        }

        return true;
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
        return Side(p, a, b) >= 0f && Side(p, b, c) >= 0f && Side(p, c, a) >= 0f;
    }
}
