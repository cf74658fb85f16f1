using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Core.Ranges;

/// <summary>An authored range of 3D points, per component from <see cref="Min"/> to <see cref="Max"/>.</summary>
public record struct MinMaxVector3(Vector3 Min, Vector3 Max)
{
    public readonly Vector3 Range => Max - Min;

    /// <summary>An independent draw per component, in the order x, y, z.</summary>
    public readonly Vector3 Random(Rng rng)
    {
        float x = rng.Range(Min.X, Max.X);
        float y = rng.Range(Min.Y, Max.Y);
        float z = rng.Range(Min.Z, Max.Z);
        return new Vector3(x, y, z);
    }

    /// <summary>A point on the segment from Min to Max: one draw shared by all three components.</summary>
    public readonly Vector3 UniformRandom(Rng rng) => Min + ((Max - Min) * rng.Range(0f, 1f));

    /// <summary>The point at <paramref name="value"/>, not clamped: outside 0…1 it extrapolates.</summary>
    public readonly Vector3 Lerp(float value) => Min + ((Max - Min) * value);
}
