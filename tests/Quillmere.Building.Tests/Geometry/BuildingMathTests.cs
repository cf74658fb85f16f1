/*
 * Pins the tolerances and sign conventions of the vector helpers in BuildingMath. The cases sit
 * just on either side of each threshold, so a changed tolerance or comparison shows up as a
 * failure. Rotation is checked against the plan formula, where turning about down takes x towards
 * z.
 */
using System.Numerics;
using Quillmere.Building.Geometry;

namespace Quillmere.Building.Tests.Geometry;

public class BuildingMathTests
{
    /// <summary>
    /// At 1000 the allowance is about 0.001, so a gap of 0.0005 passes and 0.002 fails. Near zero a
    /// relative allowance vanishes, so a tiny absolute one takes over: 1e-44 passes and 1e-40 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1000f, 1000.0005f, true)]
    [InlineData(1000f, 1000.002f, false)]
    [InlineData(1f, 1.000002f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-44f, true)]
    [InlineData(0f, 1e-40f, false)]
    [InlineData(-2f, 2f, false)]
    public void Floats_are_approximately_equal_within_a_millionth_of_the_larger_or_a_few_of_the_smallest(float a, float b, bool expected)
    {
        Assert.Equal(expected, BuildingMath.Approximately(a, b));
        Assert.Equal(expected, BuildingMath.Approximately(b, a));
    }

    [Fact]
    public void Normalising_a_vector_no_longer_than_the_threshold_gives_zero()
    {
        Assert.Equal(Vector3.Zero, BuildingMath.Normalise(new Vector3(0.000009f, 0f, 0f)));
        // The threshold itself still gives zero; a length must exceed it to be normalised.
        Assert.Equal(Vector3.Zero, BuildingMath.Normalise(new Vector3(0.00001f, 0f, 0f)));
        Assert.Equal(Vector3.UnitX, BuildingMath.Normalise(new Vector3(0.000011f, 0f, 0f)));
        Assert.Equal(new Vector2(0.6f, 0.8f), BuildingMath.Normalise(new Vector2(3f, 4f)));
    }

    /// <summary>
    /// The angle has no sign and ignores length, as the -3 row shows; results are compared to three
    /// decimals.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 1f, 0f, 90f)]
    [InlineData(1f, 0f, 0f, -3f, 0f, 0f, 180f)]
    [InlineData(2f, 2f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 1f, 1f, 0f, 45f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 0f)]
    public void The_angle_between_two_vectors_is_in_degrees_and_zero_for_a_zero_vector(float ux, float uy, float uz, float vx, float vy, float vz, float degrees)
    {
        Assert.Equal(degrees, BuildingMath.Angle(new Vector3(ux, uy, uz), new Vector3(vx, vy, vz)), 3);
    }

    [Fact]
    public void Rotating_about_down_turns_a_plan_offset_from_x_towards_z_and_a_zero_axis_leaves_it()
    {
        var down = -Vector3.UnitY;
        Close.To(new Vector3(0f, 0f, 1f), BuildingMath.Rotate(Vector3.UnitX, down, 90f));
        Close.To(new Vector3(-1f, 0f, 0f), BuildingMath.Rotate(Vector3.UnitZ, down, 90f));
        float c = MathF.Cos(MathF.PI / 3f), s = MathF.Sin(MathF.PI / 3f);
        // Here x becomes 1 - 2.598 = -1.598 and z becomes 1.732 + 1.5 = 3.232, while the height of
        // 5 is untouched.
        Close.To(new Vector3((2f * c) - (3f * s), 5f, (2f * s) + (3f * c)), BuildingMath.Rotate(new Vector3(2f, 5f, 3f), down, 60f));
        Close.To(new Vector3(0f, -1f, 0f), BuildingMath.Rotate(Vector3.UnitZ, Vector3.UnitX, 90f));
        Assert.Equal(new Vector3(1f, 2f, 3f), BuildingMath.Rotate(new Vector3(1f, 2f, 3f), Vector3.Zero, 90f));
    }
}
