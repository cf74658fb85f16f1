using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Core.Ranges;

/// <summary>An authored range of 3D points given by a start and an extent; without <see cref="UseRange"/> it is just Min.</summary>
public record struct MinRangeVector3(bool UseRange, Vector3 Min, Vector3 Range)
{
    /// <summary>A range that is used.</summary>
    public MinRangeVector3(Vector3 min, Vector3 range)
        : this(true, min, range)
    {
    }

    /// <summary>With the range used, a draw per component from Min to Min + Range, in the order x, y, z; else Min.</summary>
    public readonly Vector3 Random(Rng rng)
    {
        if (!UseRange)
        {
            return Min;
        }

        var max = Min + Range;
        float x = rng.Range(Min.X, max.X);
        float y = rng.Range(Min.Y, max.Y);
        float z = rng.Range(Min.Z, max.Z);
        return new Vector3(x, y, z);
    }

    /// <summary>The point at <paramref name="value"/> clamped to 0…1, the same for all three components.</summary>
    public readonly Vector3 Lerp(float value) => Min + (Math.Clamp(value, 0f, 1f) * (Min + Range - Min));
}
