using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>
/// Profiles swept along a path of points, with mitred corners: skirting, cornices, rails, frames, mullions, copings
/// and architraves.
/// </summary>
public static class ExtrusionShape
{
    // Corners that turn further than this (degrees) are mitred hard; gentler bends of a curved path stay smooth.
    private const float PathCrease = 20f;

    /// <summary>
    /// Sweeps a profile along a path. With no <paramref name="outward"/>, the profile's y stays on local up and its x
    /// points to the right of travel, as for a skirting run along a wall. With <paramref name="outward"/>, the
    /// profile's x stays on that direction (out of a wall or picture) and its y points to the left of travel, so a
    /// path that runs anticlockwise round an opening, seen from in front, puts y away from the opening.
    /// </summary>
    /// <param name="closed">Joins the path's end to its start, as round a picture frame.</param>
    /// <param name="caps">Closes the ends of an open path with the profile's own shape.</param>
    public static void Extrude(this ShapeBuilder b, Profile profile, IReadOnlyList<Vector3> path, bool closed = false, Vector3? outward = null, bool caps = true)
    {
        var points = Distinct(path);
        if (points.Count < 2)
        {
            return;
        }

        closed &= points.Count > 2;

        int segments = closed ? points.Count : points.Count - 1;
        var axes = new (Vector3 Right, Vector3 Up)[segments];
        var heading = Vector3.Normalize(points[1] - points[0]);
        axes[0] = Axes(heading, outward);
        for (int s = 1; s < segments; s++)
        {
            // Each run's axes are the last run's turned with the path, so the profile never twists or flips, even
            // where the path climbs straight up; on a flat path this keeps y on up, and in a plane x on outward.
            var next = Vector3.Normalize(points[(s + 1) % points.Count] - points[s]);
            var right = Vector3.Transform(axes[s - 1].Right, Turn(heading, next, axes[s - 1].Right));
            right = Vector3.Normalize(right - (next * Vector3.Dot(right, next)));
            axes[s] = (right, Vector3.Cross(next, right));
            heading = next;
        }

        var frames = new List<SweepFrame>();
        float distance = 0f;
        float cosCrease = MathF.Cos(PathCrease * MathF.PI / 180f);
        int stations = closed ? points.Count + 1 : points.Count;
        for (int i = 0; i < stations; i++)
        {
            int p = i % points.Count;
            if (i > 0)
            {
                distance += Vector3.Distance(points[p], points[(i - 1) % points.Count]);
            }

            int? before = i > 0 ? i - 1 : closed ? segments - 1 : null;
            int? after = i < segments ? i : closed ? 0 : null;
            var origin = points[p];
            if (before is not { } s0 || after is not { } s1)
            {
                var (r, u) = axes[before ?? after!.Value];
                frames.Add(new SweepFrame(origin, r, u, r, u, distance));
                continue;
            }

            var (r0, u0) = axes[s0];
            var (r1, u1) = axes[s1];
            var right = Bisect(r0, r1);
            var up = Bisect(u0, u1);
            // Stretching across the bisector keeps the profile's true size on both runs of the mitre.
            var mitreRight = right / Vector3.Dot(right, r0);
            var mitreUp = up / Vector3.Dot(up, u0);
            var t0 = Vector3.Cross(r0, u0);
            var t1 = Vector3.Cross(r1, u1);
            if (Vector3.Dot(t0, t1) < cosCrease)
            {
                frames.Add(new SweepFrame(origin, mitreRight, mitreUp, r0, u0, distance));
                frames.Add(new SweepFrame(origin, mitreRight, mitreUp, r1, u1, distance));
            }
            else
            {
                frames.Add(new SweepFrame(origin, mitreRight, mitreUp, right, up, distance));
            }
        }

        Sweep.Emit(b, frames, profile.Sample());
        if (caps && !closed && profile.Points.Count >= 3)
        {
            Cap(b, profile, frames[0], -Vector3.Cross(frames[0].NormalRight, frames[0].NormalUp));
            Cap(b, profile, frames[^1], Vector3.Cross(frames[^1].NormalRight, frames[^1].NormalUp));
        }
    }

    /// <summary>The right and up axes of a run heading along <paramref name="t"/>; right × up is the heading.</summary>
    private static (Vector3 Right, Vector3 Up) Axes(Vector3 t, Vector3? outward)
    {
        if (outward is { } o)
        {
            var r = o - (t * Vector3.Dot(o, t));
            r = r.LengthSquared() > 1e-12f ? Vector3.Normalize(r) : Perpendicular(t);
            return (r, Vector3.Cross(t, r));
        }

        var up = MathF.Abs(t.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, t));
        return (right, Vector3.Cross(t, right));
    }

    /// <summary>The shortest turn from one heading to another; a full about-turn goes round <paramref name="fallback"/>.</summary>
    private static Quaternion Turn(Vector3 from, Vector3 to, Vector3 fallback)
    {
        float cos = Math.Clamp(Vector3.Dot(from, to), -1f, 1f);
        var axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() < 1e-12f)
        {
            return cos > 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, fallback)), MathF.PI);
        }

        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(cos));
    }

    private static Vector3 Bisect(Vector3 a, Vector3 b)
    {
        var sum = a + b;
        return sum.LengthSquared() > 1e-8f ? Vector3.Normalize(sum) : a;
    }

    private static Vector3 Perpendicular(Vector3 t) =>
        Vector3.Normalize(Vector3.Cross(MathF.Abs(t.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY, t));

    private static void Cap(ShapeBuilder b, Profile profile, SweepFrame f, Vector3 normal)
    {
        var outline = profile.Points.ToList();
        var corners = outline.Select(p => f.Origin + (f.Right * p.X) + (f.Up * p.Y)).ToList();
        var triangles = Polygon.Triangulate(outline);
        int first = b.VertexCount;
        for (int i = 0; i < outline.Count; i++)
        {
            b.Vertex(corners[i], normal, outline[i]);
        }

        for (int i = 0; i + 2 < triangles.Count; i += 3)
        {
            int a = triangles[i], c1 = triangles[i + 1], c2 = triangles[i + 2];
            var face = Vector3.Cross(corners[c1] - corners[a], corners[c2] - corners[a]);
            if (Vector3.Dot(face, normal) >= 0f)
            {
                b.Triangle(first + a, first + c1, first + c2);
            }
            else
            {
                b.Triangle(first + a, first + c2, first + c1);
            }
        }
    }

    private static List<Vector3> Distinct(IReadOnlyList<Vector3> path)
    {
        var list = new List<Vector3>(path.Count);
        foreach (var p in path)
        {
            if (list.Count == 0 || Vector3.DistanceSquared(list[^1], p) > 1e-12f)
            {
                list.Add(p);
            }
        }

        if (list.Count > 2 && Vector3.DistanceSquared(list[0], list[^1]) <= 1e-12f)
        {
            list.RemoveAt(list.Count - 1);
        }

        return list;
    }
}
