/*
 * Fixes the rules of the two range families: MinMax types hold both ends, while MinRange types
 * hold a minimum and a length from which the maximum follows. The tests cover which ends a draw
 * can reach, which interpolations clamp, and what changes when a derived maximum is set. Draws use
 * a seeded Rng, so a failure repeats.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Animators;
using Quillmere.Game.Core.Ranges;

namespace Quillmere.Game.Tests.Core;

public class RangeTests
{
    [Fact]
    public void Whole_number_draws_never_reach_the_top_and_an_empty_range_gives_its_bottom()
    {
        var rng = new Rng(3);
        var draws = Enumerable.Range(0, 500).Select(_ => new MinMaxInt(2, 5).Random(rng)).ToHashSet();

        Assert.Equal([2, 3, 4], draws.Order());
        Assert.Equal(4, new MinMaxInt(4, 4).Random(rng));
        // A minimum of 3 with a length of 4 has its top at 7, which is never drawn, so 6 is the
        // largest result.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(new MinRangeInt(3, 4).Random(rng), 3, 6));
        // With false as the first argument the draw gives the first value and ignores the second.
        Assert.Equal(2f, new MinRangeFloat(false, 2f, 5f).Random(rng));
        Assert.Equal(new Vector3(1, 2, 3), new MinRangeVector3(false, new Vector3(1, 2, 3), Vector3.One).Random(rng));
    }

    /// <summary>
    /// 0.55 gives 5.5, cut to 5, while -3 and 7 are first clamped to the ends 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 5)]
    [InlineData(-3f, 0)]
    [InlineData(7f, 10)]
    [InlineData(0.99f, 9)]
    public void A_whole_number_lerp_clamps_and_truncates(float value, int expected) =>
        Assert.Equal(expected, new MinMaxInt(0, 10).Lerp(value));

    [Theory]
    [InlineData(1f, true)]
    [InlineData(3f, true)]
    [InlineData(3.0001f, false)]
    [InlineData(0.9999f, false)]
    public void A_decimal_range_includes_both_ends(float value, bool inside) =>
        Assert.Equal(inside, new MinMaxFloat(1f, 3f).InRange(value));

    [Fact]
    public void Decimal_ranges_clamp_where_vector_ranges_extrapolate()
    {
        var unit = new MinMaxFloat(0f, 1f);
        var band = new MinMaxFloat(2f, 6f);

        Assert.Equal(1f, unit.Lerp(1.5f));
        Assert.Equal(1.5f, unit.LerpUnclamped(1.5f));
        Assert.Equal(new Vector3(1.5f), new MinMaxVector3(Vector3.Zero, Vector3.One).Lerp(1.5f));
        Assert.Equal(new Vector2(-0.5f), new MinMaxVector2(Vector2.Zero, Vector2.One).Lerp(-0.5f));
        Assert.Equal(4f, band.Mid);
        // The curve gives 2 at 0.5, which is clamped to the top, 6; the next curve gives 0.25, so
        // 2 + 0.25 * 4 = 3.
        Assert.Equal(6f, band.Lerp(0.5f, AnimationCurve.Linear(0f, 0f, 1f, 4f)));
        Assert.Equal(3f, band.Lerp(0.5f, AnimationCurve.Linear(0f, 0f, 1f, 0.5f)));
        Assert.Equal(0.25f, band.Normalise(3f));
        Assert.Equal(1f, band.Normalise(9f));
        // Each component is clamped by itself: 2 becomes 1 and -1 becomes 0.
        Assert.Equal(new Vector2(1f, 0f), new MinRangeVector2(Vector2.Zero, Vector2.One).Lerp(new Vector2(2f, -1f)));
        Assert.Equal(7f, new MinRangeFloat(5f, 2f).Lerp(3f));
        Assert.True(new MinMaxVector2(Vector2.Zero, Vector2.One).InRange(Vector2.One));
        Assert.False(new MinMaxVector2(Vector2.Zero, Vector2.One).InRange(new Vector2(0.5f, 1.1f)));
    }

    [Fact]
    public void A_uniform_vector_draw_lies_on_the_segment_from_min_to_max()
    {
        var rng = new Rng(11);
        var range = new MinMaxVector3(new Vector3(0, 0, 0), new Vector3(2, 4, 6));

        Assert.All(Enumerable.Range(0, 50), _ =>
        {
            var p = range.UniformRandom(rng);
            // One shared fraction for all three axes keeps y = 2x and z = 3x; separate draws per
            // axis would leave the segment.
            Assert.Equal(p.X * 2f, p.Y, 4);
            Assert.Equal(p.X * 3f, p.Z, 4);
        });
    }

    [Fact]
    public void A_min_plus_range_max_is_derived_and_setting_it_moves_the_range()
    {
        var r = new MinRangeInt(3, 4);

        Assert.Equal(7, r.Max);
        // The minimum stays at 3 and the length becomes 10 - 3 = 7.
        r.Max = 10;

        Assert.Equal((3, 7), (r.Min, r.Range));
        // The text shows the minimum and the length, not the maximum of 10.
        Assert.Equal("3 - 7", r.ToString());
        Assert.Equal("0.5 - 2", new MinMaxFloat(0.5f, 2f).ToString());
    }
}
