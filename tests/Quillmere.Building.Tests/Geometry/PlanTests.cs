/*
 * Checks the plan and line helpers: planar texture coordinates, segment and line intersections,
 * direction comparisons and grid cell corners. Many cases lie exactly on a boundary, since whether
 * an end point counts differs from one helper to the next. Vector2 values for cells hold world x
 * and z.
 */
using System.Numerics;
using Quillmere.Building.Geometry;

namespace Quillmere.Building.Tests.Geometry;

public class PlanTests
{
    /// <summary>
    /// For the point (2, 3, 4), an upward face gives (x, -z) and faces along z give (x, y) for
    /// either sign. Faces along x use z across, and its sign flips with the side the face looks to.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 2f, -4f)]
    [InlineData(0f, 0f, 1f, 2f, 3f)]
    [InlineData(0f, 0f, -1f, 2f, 3f)]
    [InlineData(1f, 0f, 0f, -4f, 3f)]
    [InlineData(-1f, 0f, 0f, 4f, 3f)]
    public void Texture_coordinates_are_the_point_in_the_face_plane(float nx, float ny, float nz, float u, float v) =>
        Close.To(new Vector2(u, v), PlanarUv.FromWorld(new Vector3(2f, 3f, 4f), new Vector3(nx, ny, nz)));

    /// <summary>
    /// The start is excluded and the end included, unlike an edge's own point test, which excludes
    /// both.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(2f, 0f, true)]
    [InlineData(1f, 0f, true)]
    [InlineData(3f, 0f, false)]
    [InlineData(-1f, 0f, false)]
    public void A_point_is_between_when_past_the_start_and_no_farther_than_the_end(float x, float y, bool expected) =>
        Assert.Equal(expected, LineMath.IsBetween(Vector2.Zero, new Vector2(2f, 0f), new Vector2(x, y)));

    /// <summary>
    /// The third row starts on the first segment and only touches it, which is no crossing. The
    /// last row would cross the line at x 3, beyond the segment's end at 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2f, 2f, 0f, 2f, 2f, 0f, true)]
    [InlineData(0f, 0f, 2f, 0f, 0f, 1f, 2f, 1f, false)]
    [InlineData(0f, 0f, 2f, 0f, 1f, 0f, 1f, 2f, false)]
    [InlineData(0f, 0f, 2f, 0f, 1f, -1f, 1f, 2f, true)]
    [InlineData(0f, 0f, 2f, 0f, 3f, -1f, 3f, 2f, false)]
    public void Plan_segments_cross_only_inside_both(float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, bool expected) =>
        Assert.Equal(expected, LineMath.IsIntersecting(new(ax, ay), new(bx, by), new(cx, cy), new(dx, dy)));

    [Fact]
    public void Lines_in_space_meet_only_when_coplanar_and_not_parallel()
    {
        // Lines are endless and start at the given point: the second begins at z -2 and reaches
        // the first at z 0.
        Assert.True(LineMath.GetLineIntersection(new Vector3(0f, 1f, 0f), Vector3.UnitX, new Vector3(3f, 1f, -2f), Vector3.UnitZ, out var hit));
        Close.To(new Vector3(3f, 1f, 0f), hit);
        Assert.False(LineMath.GetLineIntersection(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, out hit));
        // A failed call resets the output to zero, so the hit from the earlier call does not
        // linger.
        Assert.Equal(Vector3.Zero, hit);
        Assert.False(LineMath.GetLineIntersection(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitX, out _));
    }

    [Fact]
    public void Parallel_and_orthogonal_plan_vectors()
    {
        Assert.True(LineMath.IsParallel(new Vector2(1f, 0f), new Vector2(-3f, 0f)));
        // A zero vector counts as parallel.
        Assert.True(LineMath.IsParallel(Vector2.Zero, new Vector2(1f, 1f)));
        Assert.False(LineMath.IsParallel(new Vector2(1f, 0f), new Vector2(1f, 0.01f)));
        Assert.True(LineMath.IsOrthogonal(new Vector2(1f, 0f), new Vector2(0f, 5f)));
        Assert.False(LineMath.IsOrthogonal(new Vector2(1f, 0f), new Vector2(0.001f, 5f)));
    }

    [Fact]
    public void A_grid_cell_lists_its_corners_clockwise_from_top_left()
    {
        var cell = new GridCell(0f, 2f, 0f, 1f);
        // Corners lie half the size from the centre, in plan; BottomLeft is in space and keeps the
        // height of 2.
        Assert.Equal([new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)], cell.GetPoints());
        Assert.Equal(new Vector3(-0.5f, 2f, -0.5f), cell.BottomLeft);
        // The same collection object is handed out on each call, not a fresh one.
        Assert.Same(cell.GetPoints(), cell.GetPoints());
    }
}
