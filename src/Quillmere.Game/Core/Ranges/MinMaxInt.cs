using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game.Core.Ranges;

/// <summary>An authored whole-number range from <see cref="Min"/> to <see cref="Max"/>; nothing keeps them in order.</summary>
public record struct MinMaxInt(int Min, int Max)
{
    public readonly float Range => Max - Min;

    /// <summary>A draw with Min ≤ r &lt; Max, so Max itself never comes up (Min when they are equal).</summary>
    public readonly int Random(Rng rng) => rng.Range(Min, Max);

    /// <summary>The point at <paramref name="value"/> clamped to 0…1, truncated toward zero.</summary>
    public readonly int Lerp(float value) => (int)(Min + (Math.Clamp(value, 0f, 1f) * (Max - Min)));

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "{0} - {1}", Min, Max);
}
