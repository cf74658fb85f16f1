/*
 * Checks edges and their vertices: direction, ownership of vertices, and the tests that compare
 * one edge with another. Comparisons come in two sorts, those made in plan, which drop the height,
 * and those made in space, which keep it. Making an edge draws its colour from the generator
 * passed in, so the draw count is part of the contract.
 */
using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Engine;

namespace Quillmere.Building.Tests.Geometry;

public class EdgeTests
{
    /// <summary>
    /// Feeds the colour draws of the edges made by Line; the geometry checked here does not depend
    /// on it.
    /// </summary>
    private readonly Rng _random = new(7);

    [Fact]
    public void An_edge_points_back_from_its_end_and_flipping_keeps_its_length_and_middle()
    {
        var edge = Line(0, 0, 0, 2, 0, 0);
        Assert.Equal(2f, edge.Length);
        Assert.Equal(new Vector3(1f, 0f, 0f), edge.MidPoint);
        // Direction is first vertex minus second, so an edge from x 0 to x 2 points along -X.
        Assert.Equal(-Vector3.UnitX, edge.GetDirection());

        edge.Flip();
        Assert.Equal(Vector3.UnitX, edge.GetDirection());
        Assert.Equal(2f, edge.Length);
        Assert.Equal(new Vector3(1f, 0f, 0f), edge.MidPoint);
    }

    [Fact]
    public void Making_an_edge_takes_three_draws_for_red_green_and_blue_and_owns_copies_of_its_vertices()
    {
        // Two generators with one seed run in step: the probe repeats the draws the edge should
        // make, in the order red, green, blue.
        var probe = new Rng(11);
        var random = new Rng(11);
        var given = new Vertex(Vector3.One, Vector3.UnitY, new Vector2(4f, 4f));

        var edge = new Edge(given, new Vertex(Vector3.Zero), random);

        Assert.Equal(new Vector4(probe.Value(), probe.Value(), probe.Value(), 1f), edge.Color);
        // Equal next values show that the edge took exactly three draws; one more or fewer would
        // shift later random results.
        Assert.Equal(probe.NextUInt(), random.NextUInt());
        Assert.NotSame(given, edge.Vertex1);
        Assert.Equal(Vector3.UnitY, edge.Vertex1.Normal);
        // The copied vertex keeps its normal but not the texture coordinate of (4, 4) it was
        // given.
        Assert.Equal(Vector2.Zero, edge.Vertex1.Uv);
    }

    [Fact]
    public void Plan_duplicates_ignore_height_and_connected_vertices_do_not()
    {
        var low = new Vertex(new Vector3(1f, 0f, 1f));
        var high = new Vertex(new Vector3(1f, 5f, 1f));
        Assert.True(low.IsDuplicate(high));
        Assert.False(low.IsConnected(high));
        Assert.True(low.IsConnected(new Vertex(new Vector3(1f, 0f, 1.0000001f))));

        var forth = Line(0, 0, 0, 2, 0, 0);
        // Runs the opposite way at height 3, so it matches in plan once flips count, yet is no
        // shared edge because the heights differ.
        var back = Line(2, 3, 0, 0, 3, 0);
        Assert.False(forth.IsDuplicate(back, countInFlips: false));
        Assert.True(forth.IsDuplicate(back, countInFlips: true));
        Assert.False(forth.IsSharedEdge(back));
        Assert.True(forth.IsSharedEdge(Line(2, 0, 0, 0, 0, 0)));
    }

    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(2f, 0f, false)]
    [InlineData(1f, 0f, true)]
    [InlineData(0.5f, 0f, true)]
    [InlineData(1f, 0.1f, false)]
    [InlineData(3f, 0f, false)]
    public void A_point_is_on_an_edge_only_strictly_between_its_ends(float x, float z, bool expected) =>
        Assert.Equal(expected, Line(0, 0, 0, 2, 0, 0).IsPointOnEdge(new Vector2(x, z)));

    /// <summary>
    /// A z of 0.1 is about 5.7 degrees off and passes; 0.2 is about 11.3 degrees and fails. A
    /// zero-length edge has no direction and is not parallel to this one.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0.1f, true)]
    [InlineData(-1f, 0f, 0.2f, false)]
    [InlineData(1f, 0f, 1f, false)]
    [InlineData(0f, 0f, 0f, false)]
    public void Edges_are_parallel_when_their_directions_nearly_agree_in_either_sense(float x, float y, float z, bool expected) =>
        Assert.Equal(expected, Line(0, 0, 0, 1, 0, 0).IsParallel(Line(0, 0, 0, x, y, z)));

    /// <summary>
    /// A zero-length edge counts as diagonal, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false)]
    [InlineData(3f, 0f, false)]
    [InlineData(1f, 1f, true)]
    [InlineData(0f, 0f, true)]
    public void An_edge_is_diagonal_unless_it_runs_along_x_or_z(float x, float z, bool expected) =>
        Assert.Equal(expected, Line(0, 0, 0, x, 0, z).IsDiagonal());

    private Edge Line(float ax, float ay, float az, float bx, float by, float bz) =>
        new(new Vector3(ax, ay, az), new Vector3(bx, by, bz), Vector3.Zero, _random);
}
