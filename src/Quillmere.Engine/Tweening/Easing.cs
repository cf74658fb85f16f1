/*
 * Computes eased values as pure functions of curve, end values and progress; no state is kept, so
 * calls may come in any order. The short Evaluate runs the full one from 0 to 1, and Tween uses
 * that form, leaving it to each tween to blend its own values. One switch picks the formula, and
 * Bounce, Wave and Spring supply the shapes that are too long for an arm.
 */
namespace Quillmere.Engine.Tweening;

/// <summary>
/// The formulas behind <see cref="EaseType"/>: Penner's easing equations, with an elastic period of 0.3 and a back
/// overshoot of 1.70158. Progress is not clamped, so back and elastic curves may leave the range from..to.
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// About 2.595. Each half of easeInOutBack covers only half the change, so it needs the larger
    /// factor to overshoot by about 10 percent of the whole, as the one-sided curves do.
    /// </summary>
    private const float BackOvershootInOut = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// A quarter period makes Wave(0) equal -1, so easeOutElastic sets out from the start value: to
    /// + c * 1 * -1 = from.
    /// </summary>
    private const float ElasticShift = ElasticPeriod / 4f;
    private const float HalfPi = MathF.PI / 2f;

    /// <summary>The eased progress from 0 to 1 at <paramref name="t"/>.</summary>
    public static float Evaluate(EaseType type, float t) => Evaluate(type, 0f, 1f, t);

    /// <summary>The value of the curve <paramref name="type"/> running from <paramref name="from"/> to <paramref name="to"/>, at <paramref name="t"/>.</summary>
    public static float Evaluate(EaseType type, float from, float to, float t)
    {
        // These are shifted forms of t for the arms below: d runs from -1 to 0, u from 0 to 2, and
        // in the second half w runs from 0 to 1 and l from -1 to 0. At t = 0.75, l is -0.5, so
        // easeInOutCubic gives (-0.125 + 2) / 2 = 0.9375 of the change.
        float c = to - from;
        float d = t - 1f;
        float u = 2f * t;
        float w = u - 1f;
        float l = u - 2f;
        // The elastic arms test their ends exactly because the decaying power is still 2^-10
        // there, not 0. The circular arms need t within 0..1, since a negative root gives NaN. The
        // last arm returns a plain 0 whatever from is, so a run from 5 to 10 gives 0, not 5.
        return type switch
        {
            EaseType.linear => from + (c * t),
            EaseType.easeOutQuad => from - (c * t * (t - 2f)),
            EaseType.easeInQuad => from + (c * t * t),
            EaseType.easeInOutQuad => u < 1f ? from + (c / 2f * u * u) : from - (c / 2f * ((w * (w - 2f)) - 1f)),
            EaseType.easeInCubic => from + (c * t * t * t),
            EaseType.easeOutCubic => from + (c * ((d * d * d) + 1f)),
            EaseType.easeInOutCubic => u < 1f ? from + (c / 2f * u * u * u) : from + (c / 2f * ((l * l * l) + 2f)),
            EaseType.easeInQuart => from + (c * t * t * t * t),
            EaseType.easeOutQuart => from - (c * ((d * d * d * d) - 1f)),
            EaseType.easeInOutQuart => u < 1f ? from + (c / 2f * u * u * u * u) : from - (c / 2f * ((l * l * l * l) - 2f)),
            EaseType.easeInQuint => from + (c * t * t * t * t * t),
            EaseType.easeOutQuint => from + (c * ((d * d * d * d * d) + 1f)),
            EaseType.easeInOutQuint => u < 1f ? from + (c / 2f * u * u * u * u * u) : from + (c / 2f * ((l * l * l * l * l) + 2f)),
            EaseType.easeInSine => from + c - (c * MathF.Cos(t * HalfPi)),
            EaseType.easeOutSine => from + (c * MathF.Sin(t * HalfPi)),
            EaseType.easeInOutSine => from - (c / 2f * (MathF.Cos(MathF.PI * t) - 1f)),
            EaseType.easeInExpo => from + (c * MathF.Pow(2f, 10f * d)),
            EaseType.easeOutExpo => from + (c * (1f - MathF.Pow(2f, -10f * t))),
            EaseType.easeInOutExpo => u < 1f ? from + (c / 2f * MathF.Pow(2f, 10f * w)) : from + (c / 2f * (2f - MathF.Pow(2f, -10f * w))),
            EaseType.easeInCirc => from - (c * (MathF.Sqrt(1f - (t * t)) - 1f)),
            EaseType.easeOutCirc => from + (c * MathF.Sqrt(1f - (d * d))),
            EaseType.easeInOutCirc => u < 1f ? from - (c / 2f * (MathF.Sqrt(1f - (u * u)) - 1f)) : from + (c / 2f * (MathF.Sqrt(1f - (l * l)) + 1f)),
            EaseType.easeInBounce => from + c - (c * Bounce(1f - t)),
            EaseType.easeOutBounce => from + (c * Bounce(t)),
            EaseType.easeInOutBounce => t < 0.5f ? from + (c / 2f) - (c / 2f * Bounce(1f - u)) : from + (c / 2f) + (c / 2f * Bounce(w)),
            EaseType.easeInBack => from + (c * t * t * (((BackOvershoot + 1f) * t) - BackOvershoot)),
            EaseType.easeOutBack => from + (c * ((d * d * (((BackOvershoot + 1f) * d) + BackOvershoot)) + 1f)),
            EaseType.easeInOutBack => u < 1f
                ? from + (c / 2f * u * u * (((BackOvershootInOut + 1f) * u) - BackOvershootInOut))
                : from + (c / 2f * ((l * l * (((BackOvershootInOut + 1f) * l) + BackOvershootInOut)) + 2f)),
            EaseType.easeInElastic => t == 0f ? from : t == 1f ? to : from - (c * MathF.Pow(2f, 10f * d) * Wave(d)),
            EaseType.easeOutElastic => t == 0f ? from : t == 1f ? to : to + (c * MathF.Pow(2f, -10f * t) * Wave(t)),
            EaseType.easeInOutElastic => t == 0f ? from
                : u == 2f ? to
                : u < 1f ? from - (c / 2f * MathF.Pow(2f, 10f * w) * Wave(w))
                : from + c + (c / 2f * MathF.Pow(2f, -10f * w) * Wave(w)),
            EaseType.easeSpring => Spring(from, c, t),
            _ => 0f,
        };
    }

    /// <summary>The bounce shape: four parabolas, each lower than the one before.</summary>
    private static float Bounce(float x)
    {
        // This is 2.75 squared, so the first parabola reaches exactly 1 at x = 1 / 2.75.
        const float k = 7.5625f;
        if (x < 1f / 2.75f)
        {
            return k * x * x;
        }

        if (x < 2f / 2.75f)
        {
            // Centres the parabola on its lowest point. At either edge x is 0.5 / 2.75 away, which
            // adds 0.25 to 0.75 and meets its neighbours at 1.
            x -= 1.5f / 2.75f;
            return (k * x * x) + 0.75f;
        }

        if (x < 2.5f / 2.75f)
        {
            x -= 2.25f / 2.75f;
            return (k * x * x) + 0.9375f;
        }

        // The last arc has no upper test; at x = 1 it gives 0.015625 + 0.984375 = 1.
        x -= 2.625f / 2.75f;
        return (k * x * x) + 0.984375f;
    }

    private static float Wave(float x) => MathF.Sin((x - ElasticShift) * 2f * MathF.PI / ElasticPeriod);

    private static float Spring(float from, float c, float t)
    {
        // Unlike the other curves this one clamps, because a negative base raised to 2.2 would be
        // NaN once t passes 1.
        t = Math.Clamp(t, 0f, 1f);
        // The sine term vanishes at both ends and the last factor falls from 2.2 to 1, so the
        // shape runs from 0 to 1 but overshoots between: at t = 0.5 it is already about 1.05.
        float shape = (t + (MathF.Pow(1f - t, 2.2f) * MathF.Sin(MathF.PI * t * (0.2f + (2.5f * t * t * t))))) * (1f + (1.2f * (1f - t)));
        return from + (c * shape);
    }
}
