using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game.Core.Ranges;

/// <summary>An authored decimal range given by its start and extent; without <see cref="UseRange"/> it is just Min.</summary>
public record struct MinRangeFloat(bool UseRange, float Min, float Range)
{
    /// <summary>A range that is used.</summary>
    public MinRangeFloat(float min, float range)
        : this(true, min, range)
    {
    }

    /// <summary>With the range used, a draw with Min ≤ r ≤ Min + Range; else Min.</summary>
    public readonly float Random(Rng rng) => UseRange ? rng.Range(Min, Min + Range) : Min;

    /// <summary>The point at <paramref name="value"/> clamped to 0…1.</summary>
    public readonly float Lerp(float value) => Min + (Math.Clamp(value, 0f, 1f) * (Min + Range - Min));

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "{0} - {1}", Min, Range);
}
