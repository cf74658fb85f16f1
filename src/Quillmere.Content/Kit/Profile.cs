using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>
/// A 2D outline to turn on a lathe or sweep along a path, drawn with the solid on its left: from the axis (or the wall)
/// out along the bottom, up the outside and back in at the top. x is the radius (or the distance out), y the height.
/// </summary>
public sealed class Profile
{
    private const float DefaultCrease = 35f;

    // A concave corner of a right angle is this much darker; dirt and shadow gather where parts meet.
    private const float CreviceDarkening = 0.22f;

    // A convex edge is this much lighter, as handled edges wear pale.
    private const float EdgeWear = 0.05f;

    private readonly List<Vector2> _points = [];

    public Profile()
    {
    }

    public Profile(IEnumerable<Vector2> points, bool closed = false)
    {
        _points.AddRange(points);
        if (closed)
        {
            Close();
        }
    }

    /// <summary>A profile from x, y pairs.</summary>
    public static Profile Of(params float[] xy)
    {
        var profile = new Profile();
        for (int i = 0; i + 1 < xy.Length; i += 2)
        {
            profile.To(xy[i], xy[i + 1]);
        }

        return profile;
    }

    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>Whether the last point joins back to the first, as a bar's section does.</summary>
    public bool Closed { get; set; }

    /// <summary>Turns sharper than this (degrees) keep a hard edge; gentler ones are smoothed over.</summary>
    public float CreaseAngle { get; set; } = DefaultCrease;

    public Profile To(float x, float y)
    {
        _points.Add(new Vector2(x, y));
        return this;
    }

    /// <summary>Adds an arc about (cx, cy) from one angle to another (degrees, counter-clockwise from +x), end included.</summary>
    public Profile Arc(float cx, float cy, float radius, float fromDegrees, float toDegrees, int steps = 6)
    {
        for (int k = 0; k <= steps; k++)
        {
            float a = (fromDegrees + ((toDegrees - fromDegrees) * k / steps)) * MathF.PI / 180f;
            var p = new Vector2(cx + (radius * MathF.Cos(a)), cy + (radius * MathF.Sin(a)));
            if (_points.Count == 0 || Vector2.DistanceSquared(_points[^1], p) > 1e-12f)
            {
                _points.Add(p);
            }
        }

        return this;
    }

    /// <summary>Joins the last point back to the first; a last point that repeats the first is dropped.</summary>
    public Profile Close()
    {
        if (_points.Count > 2 && Vector2.DistanceSquared(_points[0], _points[^1]) < 1e-12f)
        {
            _points.RemoveAt(_points.Count - 1);
        }

        Closed = true;
        return this;
    }

    /// <summary>The same outline stretched by sx across and sy up.</summary>
    public Profile Scaled(float sx, float sy) =>
        new(_points.Select(p => new Vector2(p.X * sx, p.Y * sy)), Closed) { CreaseAngle = CreaseAngle };

    /// <summary>The widest x and the span of y.</summary>
    public (float MaxX, float MinY, float MaxY) Extent =>
        _points.Count == 0 ? default : (_points.Max(p => p.X), _points.Min(p => p.Y), _points.Max(p => p.Y));

    /// <summary>The points as the sweep uses them: doubled at hard corners, each with its normal, distance and shade.</summary>
    internal List<ProfileSample> Sample()
    {
        var pts = new List<Vector2>(_points);
        if (Closed && pts.Count > 2)
        {
            pts.Add(pts[0]);
        }

        int n = pts.Count;
        var samples = new List<ProfileSample>(n * 2);
        float distance = 0f;
        float cosCrease = MathF.Cos(CreaseAngle * MathF.PI / 180f);
        for (int i = 0; i < n; i++)
        {
            if (i > 0)
            {
                distance += Vector2.Distance(pts[i], pts[i - 1]);
            }

            var into = i > 0 ? Direction(pts[i - 1], pts[i]) : Closed && n > 3 ? Direction(pts[n - 2], pts[0]) : (Vector2?)null;
            var outOf = i < n - 1 ? Direction(pts[i], pts[i + 1]) : Closed && n > 3 ? Direction(pts[0], pts[1]) : (Vector2?)null;
            var p = pts[i];
            if (into is not { } din)
            {
                samples.Add(new ProfileSample(p, Normal(outOf ?? Vector2.UnitY), distance, 1f));
                continue;
            }

            if (outOf is not { } dout)
            {
                samples.Add(new ProfileSample(p, Normal(din), distance, 1f));
                continue;
            }

            float cos = Vector2.Dot(din, dout);
            float turn = MathF.Acos(Math.Clamp(cos, -1f, 1f)) / (MathF.PI / 2f);
            float cross = (din.X * dout.Y) - (din.Y * dout.X);
            float shade = cross < 0f ? 1f - (CreviceDarkening * MathF.Min(turn, 1.5f)) : 1f + (EdgeWear * MathF.Min(turn, 1f));
            if (cos < cosCrease)
            {
                samples.Add(new ProfileSample(p, Normal(din), distance, shade));
                samples.Add(new ProfileSample(p, Normal(dout), distance, shade));
            }
            else
            {
                var mean = Normal(din) + Normal(dout);
                samples.Add(new ProfileSample(p, mean.LengthSquared() > 1e-12f ? Vector2.Normalize(mean) : Normal(dout), distance, shade));
            }
        }

        return samples;
    }

    // The outward side, with the solid on the left of the direction of travel.
    private static Vector2 Normal(Vector2 d) => new(d.Y, -d.X);

    private static Vector2 Direction(Vector2 a, Vector2 b)
    {
        var d = b - a;
        return d.LengthSquared() > 1e-16f ? Vector2.Normalize(d) : Vector2.UnitY;
    }
}

/// <summary>One point of a profile as swept: its place, outward normal, distance along the outline and colour shade.</summary>
internal readonly record struct ProfileSample(Vector2 Point, Vector2 Normal, float Distance, float Shade);
