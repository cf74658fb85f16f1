using System.Numerics;

namespace Quillmere.Content.Pictures;

/// <summary>The curves plant parts are built along: a bending midrib, offsets either side of it, coils and humps.</summary>
public static class Spines
{
    /// <summary>A coil winding inwards, as a tendril or an unrolling frond curls.</summary>
    public static Vector2[] Coil(Vector2 centre, float radius, float turns, float start, int direction = 1, int n = 40) =>
        Curves.Sample(t => centre + (Curves.Dir(start + (direction * t * turns * MathF.Tau)) * radius * (1 - (0.85f * t))), n);

    public static Func<float, Vector2> Rib(Vector2 origin, float angle, float length, float bend) =>
        t => Curves.Cubic(
            origin,
            origin + (Curves.Dir(angle) * length * 0.35f),
            origin + (Curves.Dir(angle + (bend * 0.4f)) * length * 0.7f),
            origin + (Curves.Dir(angle + bend) * length),
            t
        );

    /// <summary>A point off a spine by a signed distance along its normal.</summary>
    public static Vector2 Across(Func<float, Vector2> spine, float t, float offset)
    {
        t = Math.Clamp(t, 0, 1);
        var along = spine(MathF.Min(t + 0.01f, 1)) - spine(MathF.Max(t - 0.01f, 0));
        return spine(t) + (Curves.Normal(along) * offset);
    }

    public static (Vector2[] Left, Vector2[] Right) Sides(Func<float, Vector2> spine, Func<float, float> half, int n)
    {
        var left = new Vector2[n + 1];
        var right = new Vector2[n + 1];
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n;
            left[i] = Across(spine, t, half(t));
            right[i] = Across(spine, t, -half(t));
        }
        return (left, right);
    }

    public static Vector2[] Outline(Vector2[] left, Vector2[] right) => [.. left, .. right.Reverse()];

    /// <summary>A sine hump over [0, 1], never below zero: sin π comes out a hair negative, and a fractional power of that is NaN.</summary>
    public static float Hump(float x) => MathF.Max(0, MathF.Sin(MathF.PI * Math.Clamp(x, 0, 1)));
}
