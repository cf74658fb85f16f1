using System.Globalization;
using Quillmere.Engine;
using Quillmere.Engine.Animators;

namespace Quillmere.Game.Core.Ranges;

/// <summary>An authored decimal range from <see cref="Min"/> to <see cref="Max"/>; nothing keeps them in order.</summary>
public record struct MinMaxFloat(float Min, float Max)
{
    public readonly float Range => Max - Min;

    public readonly float Mid => Min + ((Max - Min) * 0.5f);

    /// <summary>A draw with Min ≤ r ≤ Max.</summary>
    public readonly float Random(Rng rng) => rng.Range(Min, Max);

    /// <summary>The point at <paramref name="value"/> clamped to 0…1.</summary>
    public readonly float Lerp(float value) => Min + (Math.Clamp(value, 0f, 1f) * (Max - Min));

    /// <summary>The point at the curve's value for <paramref name="value"/>, that value clamped to 0…1.</summary>
    public readonly float Lerp(float value, AnimationCurve curve) => Min + (Math.Clamp(curve.Evaluate(value), 0f, 1f) * (Max - Min));

    public readonly float LerpUnclamped(float value) => Min + ((Max - Min) * value);

    /// <summary>Where <paramref name="value"/> lies between Min and Max, clamped to 0…1.</summary>
    public readonly float Normalise(float value) => Math.Clamp((value - Min) / (Max - Min), 0f, 1f);

    /// <summary>True when Min ≤ value ≤ Max, both ends included.</summary>
    public readonly bool InRange(float value) => Min <= value && value <= Max;

    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "{0} - {1}", Min, Max);
}
