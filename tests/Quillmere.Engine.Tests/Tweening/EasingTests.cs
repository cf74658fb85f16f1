/*
 * Checks the easing curves by value, at their ends, when scaled to a range, and by the numbers
 * behind EaseType. Evaluate with a type and a time gives the plain curve, mostly from 0 to 1; the
 * longer overload maps it onto a start and an end. The tests share no state, but the loop over the
 * curves relies on the enum order that the last test fixes.
 */
using Quillmere.Engine.Tweening;

namespace Quillmere.Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// Expected values follow from each formula: easeInExpo at 0.5 is 2^(10 * (0.5 - 1)) = 2^-5 =
    /// 0.03125. In and out forms mirror each other, as with bounce, where 1 - 0.765625 = 0.234375.
    /// Back and elastic may leave the range from 0 to 1, and the spring row at 1.5 shows that time
    /// past the end gives 1.
    /// </summary>
    [Theory]
    [InlineData(EaseType.linear, 0.3f, 0.3f)]
    [InlineData(EaseType.easeInQuad, 0.5f, 0.25f)]
    [InlineData(EaseType.easeOutQuad, 0.5f, 0.75f)]
    [InlineData(EaseType.easeInOutQuad, 0.25f, 0.125f)]
    [InlineData(EaseType.easeInOutQuad, 0.75f, 0.875f)]
    [InlineData(EaseType.easeInCubic, 0.5f, 0.125f)]
    [InlineData(EaseType.easeOutCubic, 0.5f, 0.875f)]
    [InlineData(EaseType.easeInOutCubic, 0.75f, 0.9375f)]
    [InlineData(EaseType.easeInQuart, 0.5f, 0.0625f)]
    [InlineData(EaseType.easeOutQuart, 0.5f, 0.9375f)]
    [InlineData(EaseType.easeInOutQuart, 0.25f, 0.03125f)]
    [InlineData(EaseType.easeInQuint, 0.5f, 0.03125f)]
    [InlineData(EaseType.easeInOutQuint, 0.25f, 0.015625f)]
    [InlineData(EaseType.easeInSine, 0.5f, 0.292893f)]
    [InlineData(EaseType.easeOutSine, 0.5f, 0.707107f)]
    [InlineData(EaseType.easeInOutSine, 0.5f, 0.5f)]
    [InlineData(EaseType.easeInExpo, 0.5f, 0.03125f)]
    [InlineData(EaseType.easeOutExpo, 0.5f, 0.96875f)]
    [InlineData(EaseType.easeInOutExpo, 0.25f, 0.015625f)]
    [InlineData(EaseType.easeInCirc, 0.5f, 0.133975f)]
    [InlineData(EaseType.easeOutCirc, 0.5f, 0.866025f)]
    [InlineData(EaseType.easeInOutCirc, 0.5f, 0.5f)]
    [InlineData(EaseType.easeOutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseType.easeInBounce, 0.5f, 0.234375f)]
    [InlineData(EaseType.easeInOutBounce, 0.5f, 0.5f)]
    [InlineData(EaseType.easeInBack, 0.5f, -0.0876975f)]
    [InlineData(EaseType.easeOutBack, 0.5f, 1.0876975f)]
    [InlineData(EaseType.easeInOutBack, 0.25f, -0.0996818f)]
    [InlineData(EaseType.easeInOutBack, 0.5f, 0.5f)]
    [InlineData(EaseType.easeInElastic, 0.5f, -0.015625f)]
    [InlineData(EaseType.easeOutElastic, 0.5f, 1.015625f)]
    [InlineData(EaseType.easeInOutElastic, 0.25f, -0.0078125f)]
    [InlineData(EaseType.easeSpring, 0.5f, 1.0510158f)]
    [InlineData(EaseType.easeSpring, 1.5f, 1f)]
    [InlineData(EaseType.easeShake, 0.5f, 0f)]
    [InlineData(EaseType.pingPong, 1f, 0f)]
    [InlineData(EaseType.animationCurve, 1f, 0f)]
    public void Midpoints_follow_the_formulas(EaseType type, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(type, t), 2e-5f);

    [Fact]
    public void Every_curve_with_a_formula_runs_from_its_start_to_its_end()
    {
        // The exponential curves never quite touch their ends: their formulas stop 2^-10 short.
        var nearly = new Dictionary<EaseType, (float Start, float End)>
        {
            // An in-curve misses at its start and an out-curve at its end. The combined curve
            // misses at both by half as much, 2^-11, because each half covers only half the range.
            [EaseType.easeInExpo] = (0.0009765625f, 1f),
            [EaseType.easeOutExpo] = (0f, 0.9990234f),
            [EaseType.easeInOutExpo] = (0.00048828125f, 0.9995117f),
        };
        foreach (var type in Enum.GetValues<EaseType>())
        {
            // The comparison goes by enum number: easeShake and everything after it are skipped,
            // as they need not run from 0 to 1. A new curve placed after easeShake would go
            // unchecked here.
            if (type is EaseType.notUsed or >= EaseType.easeShake)
            {
                continue;
            }

            // Types without an entry of their own must start at 0 and end at 1.
            var (start, end) = nearly.GetValueOrDefault(type, (0f, 1f));
            Assert.True(MathF.Abs(Easing.Evaluate(type, 0f) - start) < 1e-5f, $"{type} starts at {Easing.Evaluate(type, 0f)}");
            Assert.True(MathF.Abs(Easing.Evaluate(type, 1f) - end) < 1e-5f, $"{type} ends at {Easing.Evaluate(type, 1f)}");
        }
    }

    [Fact]
    public void A_curve_scales_to_its_ends_and_back_overshoots_both_ways()
    {
        // Quadratic in at 0.5 gives 0.25, so the result is 2 + (6 - 2) * 0.25 = 3. The next check
        // runs downwards, from 0 to -4.
        Assert.Equal(3f, Easing.Evaluate(EaseType.easeInQuad, 2f, 6f, 0.5f), 5);
        Assert.Equal(-4f, Easing.Evaluate(EaseType.easeOutBounce, 0f, -4f, 1f), 5);

        // The combined back curve dips below its start early on and rises above its end late.
        Assert.True(Easing.Evaluate(EaseType.easeInOutBack, 0.1f) < 0f);
        Assert.True(Easing.Evaluate(EaseType.easeInOutBack, 0.9f) > 1f);
    }

    [Fact]
    public void The_numbers_content_stores_stay_put()
    {
        // Quadratic out comes before quadratic in; content holds these numbers, so they may never move.
        Assert.Equal(39, Enum.GetValues<EaseType>().Length);
        // Names are listed by number from 0, so easeOutQuad must be 2 and easeInQuad 3. A moved
        // member changes the string, and a number without a name would print as digits.
        Assert.Equal(
            "notUsed linear easeOutQuad easeInQuad easeInOutQuad easeInCubic easeOutCubic easeInOutCubic easeInQuart easeOutQuart "
            + "easeInOutQuart easeInQuint easeOutQuint easeInOutQuint easeInSine easeOutSine easeInOutSine easeInExpo easeOutExpo "
            + "easeInOutExpo easeInCirc easeOutCirc easeInOutCirc easeInBounce easeOutBounce easeInOutBounce easeInBack easeOutBack "
            + "easeInOutBack easeInElastic easeOutElastic easeInOutElastic easeSpring easeShake punch once clamp pingPong animationCurve",
            string.Join(' ', Enumerable.Range(0, 39).Select(i => ((EaseType)i).ToString())));
    }
}
