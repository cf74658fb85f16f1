using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Core.Ranges;

/// <summary>An authored range of 2D points, per component from <see cref="Min"/> to <see cref="Max"/>.</summary>
public record struct MinMaxVector2(Vector2 Min, Vector2 Max)
{
    public readonly Vector2 Range => Max - Min;

    /// <summary>An independent draw per component, x first.</summary>
    public readonly Vector2 Random(Rng rng)
    {
        float x = rng.Range(Min.X, Max.X);
        float y = rng.Range(Min.Y, Max.Y);
        return new Vector2(x, y);
    }

    /// <summary>The point at <paramref name="value"/>, not clamped: outside 0…1 it extrapolates.</summary>
    public readonly Vector2 Lerp(float value) => Min + ((Max - Min) * value);

    public readonly bool InRange(Vector2 value) =>
        Min.X <= value.X && value.X <= Max.X && Min.Y <= value.Y && value.Y <= Max.Y;
}
