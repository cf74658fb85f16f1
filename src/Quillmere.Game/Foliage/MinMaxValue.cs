using Quillmere.Engine;
using Quillmere.Engine.Animators;

namespace Quillmere.Game.Foliage;

/// <summary>Which form a <see cref="MinMaxValue"/> takes.</summary>
public enum MinMaxMode
{
    Constant = 0,
    Curve = 1,
    TwoCurves = 2,
    TwoConstants = 3,
}

/// <summary>
/// A value that is either fixed, drawn between two constants, or given by curves. Foliage reads only the constant
/// forms; the curve forms read as 0.
/// </summary>
public sealed record MinMaxValue(MinMaxMode Mode, float Min, float Max, AnimationCurve? MinCurve = null, AnimationCurve? MaxCurve = null)
{
    public static MinMaxValue Of(float constant) => new(MinMaxMode.Constant, constant, constant);

    public static MinMaxValue Between(float min, float max) => new(MinMaxMode.TwoConstants, min, max);

    /// <summary>The value for one card; only the two-constant form takes a draw from <paramref name="random"/>.</summary>
    public float Evaluate(Rng random) => Mode switch
    {
        MinMaxMode.Constant => Max,
        MinMaxMode.TwoConstants => random.Range(Min, Max),
        _ => 0f,
    };
}
