using System.Numerics;
using Quillmere.Engine.Animators;

namespace Quillmere.Engine.Tests.Animators;

public class CurveTests
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.75f, 0.84375f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    public void Flat_tangents_make_a_smooth_step_held_at_both_ends(float time, float expected)
    {
        var curve = new AnimationCurve(new Keyframe(1, 1), new Keyframe(0, 0));
        Assert.Equal(expected, curve.Evaluate(time), 1e-5f);
    }

    [Fact]
    public void Tangents_and_segment_length_shape_the_curve()
    {
        // Leaving 0 with slope 2 over a segment two seconds long: h10(0.5) × span × slope = 0.125 × 2 × 2.
        var bump = new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(2, 0));
        Assert.Equal(0.5f, bump.Evaluate(1f), 1e-5f);

        var three = new AnimationCurve(new Keyframe(0, 0), new Keyframe(1, 4), new Keyframe(3, 2));
        Assert.Equal(4f, three.Evaluate(1f), 1e-5f);
        Assert.Equal(3f, three.Evaluate(2f), 1e-5f);

        var stepped = new AnimationCurve(new Keyframe(0, 1, 0, float.PositiveInfinity), new Keyframe(1, 5));
        Assert.Equal(1f, stepped.Evaluate(0.99f));
    }

    [Theory]
    [InlineData(CurveWrap.Loop, 2.5f, 0.25f)]
    [InlineData(CurveWrap.Loop, -0.5f, 0.75f)]
    [InlineData(CurveWrap.PingPong, 2.5f, 0.75f)]
    [InlineData(CurveWrap.PingPong, 4.5f, 0.25f)]
    [InlineData(CurveWrap.PingPong, -0.5f, 0.25f)]
    [InlineData(CurveWrap.Clamp, 9f, 1f)]
    public void Wrap_modes_repeat_the_curve_outside_its_keys(CurveWrap wrap, float time, float expected)
    {
        // A line from (0, 0) to (2, 1), so the wrapped value reads as a fraction of the span.
        var curve = new AnimationCurve(AnimationCurve.Linear(0, 0, 2, 1).Keys.ToArray()) { PreWrap = wrap, PostWrap = wrap };
        Assert.Equal(expected, curve.Evaluate(time), 1e-5f);
    }

    [Fact]
    public void Helpers_and_degenerate_curves_give_plain_values()
    {
        Assert.Equal(1.5f, AnimationCurve.Linear(0, 0, 2, 3).Evaluate(1f), 1e-5f);
        Assert.Equal(7f, AnimationCurve.Constant(0, 1, 7).Evaluate(0.3f));
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.5f));
        Assert.Equal(2f, new AnimationCurve(new Keyframe(1, 2)).Evaluate(-10f));
        Assert.Equal(3f, AnimationCurve.Linear(1, 3, 1, 3).Evaluate(5f));
    }

    [Fact]
    public void A_gradient_blends_colour_and_alpha_keys_separately()
    {
        var gradient = new Gradient(
            [new GradientColourKey(1, new Vector3(0, 0, 1)), new GradientColourKey(0, new Vector3(1, 0, 0))],
            [new GradientAlphaKey(0.5f, 1), new GradientAlphaKey(1, 0)]);

        Assert.Equal(new Vector4(0.75f, 0, 0.25f, 1), gradient.Evaluate(0.25f));
        Assert.Equal(new Vector4(0.25f, 0, 0.75f, 0.5f), gradient.Evaluate(0.75f));
        Assert.Equal(new Vector4(0, 0, 1, 0), gradient.Evaluate(2f));
        Assert.Equal(new Vector4(1, 0, 0, 1), gradient.Evaluate(-1f));
    }

    [Fact]
    public void A_fixed_gradient_holds_each_key_up_to_it_and_an_empty_one_is_opaque_white()
    {
        var fixedKeys = new Gradient(
            [new GradientColourKey(0.3f, Vector3.UnitX), new GradientColourKey(0.6f, Vector3.UnitY)],
            [],
            GradientBlend.Fixed);

        Assert.Equal(new Vector4(1, 0, 0, 1), fixedKeys.Evaluate(0.1f));
        Assert.Equal(new Vector4(0, 1, 0, 1), fixedKeys.Evaluate(0.5f));
        Assert.Equal(new Vector4(0, 1, 0, 1), fixedKeys.Evaluate(0.9f));
        Assert.Equal(Vector4.One, new Gradient([], []).Evaluate(0.5f));
        Assert.Equal(new Vector4(0.5f, 0.5f, 0.5f, 0.5f), Gradient.Between(Vector4.Zero, Vector4.One).Evaluate(0.5f));
    }
}
