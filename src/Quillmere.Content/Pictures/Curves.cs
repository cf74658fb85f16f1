/*
 * Turns simple parameters into points for outlines and strokes, with no state kept between calls.
 * Curve formulas such as Cubic and Quad give one point for one t, and Sample runs any such
 * function over 0 to 1 to make a polyline. Ring, Ellipse and ClosedSpline return closed shapes
 * without repeating their first point, so a caller that strokes one appends element 0 itself.
 * Angles are in radians.
 */
using System.Numerics;

namespace Quillmere.Content.Pictures;

/// <summary>Small geometry helpers for drawing: points along curves, directions and normals.</summary>
public static class Curves
{
    public static Vector2 Dir(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>The unit normal to the left of a direction.</summary>
    public static Vector2 Normal(Vector2 along)
    {
        // A quarter turn takes (1, 0) to (0, 1), which is downwards on a canvas whose y grows
        // down.
        var n = new Vector2(-along.Y, along.X);
        float l = n.Length();
        // Two coincident points give a zero direction; the fixed unit vector avoids dividing by
        // zero and spreading NaN through an outline.
        return l < 1e-6f ? Vector2.UnitX : n / l;
    }

    public static Vector2 Cubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        // The weights sum to 1: at t = 0.5 they are 1/8, 3/8, 3/8 and 1/8. The curve meets a and
        // d, while b and c only pull on it.
        float u = 1 - t;
        return (u * u * u * a) + (3 * u * u * t * b) + (3 * u * t * t * c) + (t * t * t * d);
    }

    public static Vector2 Quad(Vector2 a, Vector2 b, Vector2 c, float t)
    {
        float u = 1 - t;
        return (u * u * a) + (2 * u * t * b) + (t * t * c);
    }

    /// <summary>Samples a curve at n + 1 evenly spaced parameters from 0 to 1.</summary>
    public static Vector2[] Sample(Func<float, Vector2> curve, int n = 24)
    {
        var points = new Vector2[n + 1];
        for (int i = 0; i <= n; i++)
        {
            // The cast forces float division, and i = n gives exactly 1, so the end point is
            // included. An n of 0 would pass NaN.
            points[i] = curve((float)i / n);
        }
        return points;
    }

    /// <summary>A closed ring of n points around a centre, its radius given by angle.</summary>
    public static Vector2[] Ring(Vector2 centre, Func<float, float> radius, int n = 48, float rotation = 0)
    {
        var points = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            float a = rotation + (MathF.Tau * i / n);
            // The radius function gets the angle before rotation, so its bumps turn with the ring.
            points[i] = centre + (Dir(a) * radius(a - rotation));
        }
        return points;
    }

    public static Vector2[] Ellipse(Vector2 centre, float rx, float ry, float rotation = 0, int n = 40)
    {
        var points = new Vector2[n];
        var (s, c) = MathF.SinCos(rotation);
        for (int i = 0; i < n; i++)
        {
            // SinCos returns the sine first, hence y before x.
            var (y, x) = MathF.SinCos(MathF.Tau * i / n);
            var p = new Vector2(x * rx, y * ry);
            points[i] = centre + new Vector2((p.X * c) - (p.Y * s), (p.X * s) + (p.Y * c));
        }
        return points;
    }

    /// <summary>Points moved and turned as a group about an origin.</summary>
    public static Vector2[] Place(Vector2[] points, Vector2 origin, float rotation, float scale = 1)
    {
        var (s, c) = MathF.SinCos(rotation);
        var result = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            // Scaling and turning happen about (0, 0) before the move, so points should be given
            // relative to that.
            var p = points[i] * scale;
            result[i] = origin + new Vector2((p.X * c) - (p.Y * s), (p.X * s) + (p.Y * c));
        }
        return result;
    }

    /// <summary>A smooth closed curve through the given points, sampled along each span.</summary>
    public static Vector2[] ClosedSpline(IReadOnlyList<Vector2> points, int perSpan = 8)
    {
        int n = points.Count;
        var result = new Vector2[n * perSpan];
        for (int i = 0; i < n; i++)
        {
            // Adding n keeps the index from going negative at i = 0, where it wraps to the last
            // point.
            var p0 = points[(i - 1 + n) % n];
            var p1 = points[i];
            var p2 = points[(i + 1) % n];
            var p3 = points[(i + 2) % n];
            for (int k = 0; k < perSpan; k++)
            {
                float t = k / (float)perSpan, t2 = t * t, t3 = t2 * t;
                // A Catmull-Rom span from p1 to p2. At t = 0 it yields p1 exactly, and t stops
                // short of 1 because the next span supplies p2.
                result[(i * perSpan) + k] = 0.5f * ((2 * p1) + ((p2 - p0) * t) + (((2 * p0) - (5 * p1) + (4 * p2) - p3) * t2) + (((3 * p1) - p0 - (3 * p2) + p3) * t3));
            }
        }
        return result;
    }

    public static float Length(ReadOnlySpan<Vector2> points)
    {
        float total = 0;
        // Starting at 1 gives 0 for fewer than two points; a closing edge is not counted.
        for (int i = 1; i < points.Length; i++)
        {
            total += Vector2.Distance(points[i - 1], points[i]);
        }
        return total;
    }

    public static float Smooth(float edge0, float edge1, float x)
    {
        // With edges 2 and 6, x = 3 gives t = 0.25 and a result of 0.15625. Swapped edges make the
        // step fall instead of rise.
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0, 1);
        return t * t * (3 - (2 * t));
    }
}
