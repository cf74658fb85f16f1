using System.Numerics;

namespace Quillmere.Engine.Navigation;

/// <summary>
/// Joins triangles whose edges lie along each other at the same height. Edges need not share corners: pieces and
/// tiles are triangulated apart, so a link is the stretch of edge the two triangles have in common.
/// </summary>
internal static class TriangleLinker
{
    /// <summary>How far apart two edges may lie and still count as one line.</summary>
    private const float Coincide = 0.002f;

    /// <summary>Shorter common stretches than this are corners touching, not a way through.</summary>
    private const float ShortestLink = 0.01f;

    private const float CellSize = 1f;

    /// <summary>Links every triangle of <paramref name="fresh"/> with each other and with <paramref name="settled"/>.</summary>
    public static void Link(IReadOnlyList<NavTriangle> fresh, IReadOnlyList<NavTriangle> settled, float stepHeight)
    {
        var cells = new Dictionary<(int, int), List<(NavTriangle T, int Edge)>>();
        foreach (var t in settled.Concat(fresh))
        {
            for (int e = 0; e < 3; e++)
            {
                foreach (var cell in Cells(t.Plan(e), t.Plan((e + 1) % 3)))
                {
                    if (!cells.TryGetValue(cell, out var list))
                    {
                        cells[cell] = list = [];
                    }

                    list.Add((t, e));
                }
            }
        }

        var freshSet = fresh.ToHashSet();
        var done = new HashSet<(int, int, int, int, bool)>();
        foreach (var t in fresh)
        {
            for (int e = 0; e < 3; e++)
            {
                foreach (var cell in Cells(t.Plan(e), t.Plan((e + 1) % 3)))
                {
                    foreach (var (u, f) in cells[cell])
                    {
                        if (u == t)
                        {
                            continue;
                        }

                        // Each pair is tried once: fresh pairs from the lower id, settled partners from the fresh side.
                        bool uFresh = freshSet.Contains(u);
                        if (uFresh && u.Id < t.Id)
                        {
                            continue;
                        }

                        if (done.Add((t.Id, e, u.Id, f, uFresh)))
                        {
                            TryLink(t, e, u, f, stepHeight);
                        }
                    }
                }
            }
        }
    }

    private static void TryLink(NavTriangle t, int e, NavTriangle u, int f, float stepHeight)
    {
        var a = t.Plan(e);
        var b = t.Plan((e + 1) % 3);
        var c = u.Plan(f);
        var d = u.Plan((f + 1) % 3);
        var along = b - a;
        float length = along.Length();
        if (length < ShortestLink)
        {
            return;
        }

        var dir = along / length;
        if (MathF.Abs(GroundGeometry.Cross(dir, c - a)) > Coincide || MathF.Abs(GroundGeometry.Cross(dir, d - a)) > Coincide)
        {
            return;
        }

        float sc = Vector2.Dot(c - a, dir);
        float sd = Vector2.Dot(d - a, dir);
        float from = MathF.Max(0f, MathF.Min(sc, sd));
        float to = MathF.Min(length, MathF.Max(sc, sd));
        if (to - from < ShortestLink)
        {
            return;
        }

        var p = a + dir * from;
        var q = a + dir * to;
        if (MathF.Abs(t.Plane.HeightAt(p) - u.Plane.HeightAt(p)) > stepHeight || MathF.Abs(t.Plane.HeightAt(q) - u.Plane.HeightAt(q)) > stepHeight)
        {
            return;
        }

        t.Links.Add(new NavLink(u, e, t.OnSurface(p), t.OnSurface(q)));
        u.Links.Add(new NavLink(t, f, u.OnSurface(q), u.OnSurface(p)));
    }

    private static IEnumerable<(int, int)> Cells(Vector2 a, Vector2 b)
    {
        int x0 = (int)MathF.Floor((MathF.Min(a.X, b.X) - Coincide) / CellSize);
        int x1 = (int)MathF.Floor((MathF.Max(a.X, b.X) + Coincide) / CellSize);
        int z0 = (int)MathF.Floor((MathF.Min(a.Y, b.Y) - Coincide) / CellSize);
        int z1 = (int)MathF.Floor((MathF.Max(a.Y, b.Y) + Coincide) / CellSize);
        for (int x = x0; x <= x1; x++)
        {
            for (int z = z0; z <= z1; z++)
            {
                yield return (x, z);
            }
        }
    }
}
