/*
 * Pins down the arithmetic and geometry helpers at their edges: wrapping, remapping, point and
 * winding tests, and cutting polygons into triangles. The triangulation tests pass an outline and
 * a facing normal, then compare either the exact triangles or their count and summed area. Square
 * returns a new list on each call because triangulation may reorder the list it is given.
 */
using System.Numerics;
using Quillmere.Game.Core.Maths;

namespace Quillmere.Game.Tests.Core;

public class MathUtilityTests
{
    /// <summary>
    /// Wrapping works over more than one length: -6 becomes -1 and then 4, and 12 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 4)]
    [InlineData(5, 0)]
    [InlineData(-6, 4)]
    [InlineData(12, 2)]
    [InlineData(3, 3)]
    public void List_indices_wrap_round_a_list_of_five(int index, int expected) =>
        Assert.Equal(expected, MathUtility.ClampListIndex(index, 5));

    /// <summary>
    /// An input of 20 lies two source spans above 0, so it gives 100 + 2 * 100 = 300, beyond the
    /// target's top.
    /// </summary>
    [Theory]
    [InlineData(5f, 150f)]
    [InlineData(20f, 300f)]
    [InlineData(-10f, 0f)]
    public void Remap_maps_linearly_without_clamping(float value, float expected) =>
        Assert.Equal(expected, MathUtility.Remap(value, 0f, 10f, 100f, 200f));

    /// <summary>
    /// Only one span is taken off, so 800 gives 440, still out of range, and the upper bound 360
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData(370f, 10f)]
    [InlineData(800f, 440f)]
    [InlineData(-20f, 340f)]
    [InlineData(360f, 360f)]
    public void Wrapping_takes_one_span_at_most(float input, float expected) =>
        Assert.Equal(expected, MathUtility.WrapValue(input, 0f, 360f));

    /// <summary>
    /// The corner (0, 0) and the point (0.5, 0.5) on the sloping edge both count as outside.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, true)]
    [InlineData(0.5f, 0f, false)]
    [InlineData(0f, 0f, false)]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(2f, 0.1f, false)]
    public void Only_points_strictly_inside_a_triangle_are_inside(float x, float y, bool inside) =>
        Assert.Equal(inside, MathUtility.IsPointInTriangle(new(0, 0), new(1, 0), new(0, 1), new(x, y)));

    [Fact]
    public void Orientation_tells_clockwise_and_a_degenerate_triangle_is_neither_inside_nor_anticlockwise()
    {
        Assert.False(MathUtility.IsTriangleOrientedClockwise(new(0, 0), new(1, 0), new(0, 1)));
        Assert.True(MathUtility.IsTriangleOrientedClockwise(new(0, 0), new(0, 1), new(1, 0)));
        // Three points on one line have no winding, yet this method answers true for them.
        Assert.True(MathUtility.IsTriangleOrientedClockwise(new(0, 0), new(1, 1), new(2, 2)));
        Assert.False(MathUtility.IsPointInTriangle(new(0, 0), new(1, 1), new(2, 2), new(1, 1)));
    }

    [Fact]
    public void A_square_keeps_its_winding_and_is_cut_into_two_ears_and_its_reverse_is_turned_first()
    {
        var square = Square();
        var triangles = Triangulation.TriangulateConcavePolygon(square, Vector3.UnitY);
        var reversed = Square();
        reversed.Reverse();
        var fromReversed = Triangulation.TriangulateConcavePolygon(reversed, Vector3.UnitY);

        Assert.Equal(Square(), square);
        Triangle[] expected =
        [
            new(new Vector3(0, 0, 0), new Vector3(0, 0, 1), new Vector3(1, 0, 0)),
            new(new Vector3(1, 0, 0), new Vector3(0, 0, 1), new Vector3(1, 0, 1)),
        ];
        Assert.Equal(expected, triangles);
        // The reversed list itself was turned back in place, so a caller's outline can change
        // order during the call.
        Assert.Equal(Square(), reversed);
        Assert.Equal(expected, fromReversed);
    }

    [Fact]
    public void A_concave_outline_is_cut_into_triangles_that_cover_its_area()
    {
        // An L of three unit squares, one corner reflex.
        List<Vector3> outline = [new(0, 0, 0), new(2, 0, 0), new(2, 0, 1), new(1, 0, 1), new(1, 0, 2), new(0, 0, 2)];

        var triangles = Triangulation.TriangulateConcavePolygon(outline, Vector3.UnitY);

        // A simple outline of n corners gives n - 2 triangles, here 6 - 2 = 4.
        Assert.Equal(4, triangles.Count);
        Assert.Equal(3f, triangles.Sum(Area), 4);
    }

    [Fact]
    public void An_upright_outline_is_read_in_its_own_plane()
    {
        // All four points have z = 0, so a projection onto the ground plane would flatten the wall
        // to a line.
        List<Vector3> wall = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)];

        var triangles = Triangulation.TriangulateConcavePolygon(wall, -Vector3.UnitZ);

        Assert.Equal(2, triangles.Count);
        Assert.Equal(1f, triangles.Sum(Area), 4);
    }

    private static List<Vector3> Square() => [new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1)];

    /// <summary>
    /// The cross product's length is the area of the parallelogram on two sides, so half of it is
    /// the triangle.
    /// </summary>
    private static float Area(Triangle t) => Vector3.Cross(t.Vert2 - t.Vert1, t.Vert3 - t.Vert1).Length() / 2f;
}
