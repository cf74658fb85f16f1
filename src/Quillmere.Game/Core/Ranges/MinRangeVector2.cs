using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Core.Ranges;

/// <summary>An authored range of 2D points given by a start and an extent; without <see cref="UseRange"/> it is just Min.</summary>
public record struct MinRangeVector2(bool UseRange, Vector2 Min, Vector2 Range)
{
    /// <summary>A range that is used.</summary>
    public MinRangeVector2(Vector2 min, Vector2 range)
        : this(true, min, range)
    {
    }

    /// <summary>With the range used, a draw per component from Min to Min + Range, x first; else Min.</summary>
    public readonly Vector2 Random(Rng rng)
    {
        if (!UseRange)
        {
            return Min;
        }

        var max = Min + Range;
        float x = rng.Range(Min.X, max.X);
        float y = rng.Range(Min.Y, max.Y);
        return new Vector2(x, y);
    }

    /// <summary>Per component, the point at that component of <paramref name="value"/> clamped to 0…1.</summary>
    public readonly Vector2 Lerp(Vector2 value) =>
        Min + (Vector2.Clamp(value, Vector2.Zero, Vector2.One) * (Min + Range - Min));
}
