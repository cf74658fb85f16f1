using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game.Core.Ranges;

/// <summary>An authored whole-number range given by its start and extent; without <see cref="UseRange"/> it is just Min.</summary>
public record struct MinRangeInt(bool UseRange, int Min, int Range)
{
    /// <summary>A range that is used.</summary>
    public MinRangeInt(int min, int range)
        : this(true, min, range)
    {
    }

    /// <summary>Min + Range; setting it keeps Min and changes Range.</summary>
    public int Max
    {
        readonly get => Min + Range;
        set => Range = value - Min;
    }

    /// <summary>With the range used, a draw with Min ≤ r &lt; Min + Range; else Min.</summary>
    public readonly int Random(Rng rng) => UseRange ? rng.Range(Min, Min + Range) : Min;

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "{0} - {1}", Min, Range);
}
