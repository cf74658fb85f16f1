using System.Numerics;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// The rectangle a box covers on screen, in normalised device coordinates (-1 to 1 each way). A box reaching behind
/// the eye cannot be flattened so, and counts as covering the whole screen; one wholly behind it covers none of it.
/// </summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Max, bool Whole)
{
    public static ScreenRect Of(Bounds box, Matrix4x4 viewProjection)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        int behind = 0;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(corner, 1f), viewProjection);
            if (clip.W <= 1e-3f)
            {
                behind++;
                continue;
            }

            var at = new Vector2(clip.X, clip.Y) / clip.W;
            min = Vector2.Min(min, at);
            max = Vector2.Max(max, at);
        }

        return behind switch
        {
            0 => new ScreenRect(min, max, false),
            8 => Nowhere,
            _ => new ScreenRect(new Vector2(-1f), new Vector2(1f), true),
        };
    }

    /// <summary>Off the screen altogether.</summary>
    public static ScreenRect Nowhere { get; } = new(new Vector2(2f), new Vector2(2f), false);

    /// <summary>Whether any of it lies within the screen.</summary>
    public bool OnScreen => Whole || (Max.X >= -1f && Min.X <= 1f && Max.Y >= -1f && Min.Y <= 1f);

    public bool Overlaps(ScreenRect other) =>
        Whole || other.Whole || (Max.X >= other.Min.X && Min.X <= other.Max.X && Max.Y >= other.Min.Y && Min.Y <= other.Max.Y);

    /// <summary>The part of this rectangle within another, which it must overlap.</summary>
    public ScreenRect Within(ScreenRect other) =>
        other.Whole ? this : Whole ? other : new ScreenRect(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max), false);

    public bool OverlapsAny(List<ScreenRect> others)
    {
        foreach (var o in others)
        {
            if (Overlaps(o))
            {
                return true;
            }
        }

        return false;
    }
}
