/*
 * Checks how SimplifyBounds turns loose corner points into an outline, and the point and neighbour
 * tests used with it. Repeated points cancel in pairs, four remaining points are ordered around
 * their quadrilateral, and a larger set is cut down to four. Vector2.Y stands for world z, so the
 * height of a tested point plays no part.
 */
using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Building.Outlines;

namespace Quillmere.Building.Tests.Outlines;

public class SimplifyTests
{
    [Fact]
    public void Three_points_come_back_unchanged_and_four_are_put_in_quadrilateral_order()
    {
        List<Vector2> triangle = [new(0, 0), new(1, 0), new(0, 1)];
        Assert.Equal(triangle, BoundUtility.SimplifyBounds(triangle));
        // The input would cross itself, since its second point (1, 1) lies opposite the first; the
        // result walks round the square.
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1), new(0, 1)], BoundUtility.SimplifyBounds([new(0, 0), new(1, 1), new(1, 0), new(0, 1)]));
        Assert.Empty(BoundUtility.SimplifyBounds([]));
    }

    [Fact]
    public void Corners_shared_by_two_pixels_cancel_and_the_outer_corners_remain()
    {
        // The cells meet along x 1, so (1, 0) and (1, 1) each occur twice and vanish; eight points
        // become the four corners of a 2 × 1 rectangle.
        var points = new GridCell(0.5f, 0f, 0.5f, 1f).GetPoints().Concat(new GridCell(1.5f, 0f, 0.5f, 1f).GetPoints()).ToList();

        var outline = BoundUtility.SimplifyBounds(points);

        Assert.Equal(4, outline.Count);
        Assert.Equal(new HashSet<Vector2> { new(0, 0), new(2, 0), new(2, 1), new(0, 1) }, outline.ToHashSet());
        // Crossing diagonals show that the corners are listed around the rectangle, which the set
        // comparison above cannot tell.
        Assert.True(LineMath.IsIntersecting(outline[0], outline[2], outline[1], outline[3]));
    }

    [Fact]
    public void A_point_listed_three_times_stays_once_where_it_last_came()
    {
        // Each repeat toggles the point: added, removed, then added again at the end, so an odd
        // count leaves one.
        Assert.Equal([new(0, 0), new(1, 0), new(5, 5)], BoundUtility.SimplifyBounds([new(5, 5), new(0, 0), new(5, 5), new(1, 0), new(5, 5)]));
    }

    [Fact]
    public void Six_points_are_cut_down_to_the_two_closest_pairs()
    {
        // The pairs at x 0 and x 4 are each 1 apart, while the points at x 2 are more than 2 from
        // their nearest neighbour and drop out.
        var outline = BoundUtility.SimplifyBounds([new(0, 0), new(4, 0), new(4, 1), new(2, 1.5f), new(0, 1), new(2, -3)]);
        Assert.Equal(4, outline.Count);
        Assert.Equal(new HashSet<Vector2> { new(0, 0), new(4, 0), new(4, 1), new(0, 1) }, outline.ToHashSet());
    }

    /// <summary>
    /// The point (1.5, 0.9) lies in the notch of the L yet counts as inside, because the test uses
    /// the box from (0, 0) to (2, 1).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(2f, 1f, true)]
    [InlineData(1.5f, 0.9f, true)]
    [InlineData(2.01f, 0.5f, false)]
    public void Inside_an_outline_means_inside_or_on_its_bounding_box(float x, float z, bool expected)
    {
        // An L shape: the bounding box holds its missing corner too.
        List<Vector2> l = [new(0, 0), new(2, 0), new(2, 0.5f), new(1, 0.5f), new(1, 1), new(0, 1)];
        Assert.Equal(expected, BoundUtility.IsPointInsideBounds(new Vector3(x, 9f, z), l));
    }

    [Fact]
    public void Point_tests_count_the_border_and_an_empty_outline_holds_nothing()
    {
        Assert.False(BoundUtility.IsPointInsideBounds(Vector3.Zero, []));
        var cell = new GridCell(0f, 0f, 0f, 1f);
        // The cell reaches 0.5 from its centre and its border belongs to it; the height of 3 is
        // ignored.
        Assert.True(BoundUtility.IsPointInsidePixel(new Vector3(0.5f, 3f, -0.5f), cell));
        Assert.False(BoundUtility.IsPointInsidePixel(new Vector3(0.51f, 0f, 0f), cell));
        Assert.True(BoundUtility.IsCardinalDirection(new Vector2(0, 0), new Vector2(0, 1), 1f));
        Assert.False(BoundUtility.IsCardinalDirection(new Vector2(0, 0), new Vector2(1, 1), 1f));
        // Neighbours one cell apart in the second coordinate are vertical, and the same pair is
        // not horizontal.
        Assert.True(BoundUtility.IsVerticalNeighbour(new Vector2(1, 2), new Vector2(1, 1), 1f));
        Assert.False(BoundUtility.IsHorizontalNeighbour(new Vector2(1, 2), new Vector2(1, 1), 1f));
    }
}
