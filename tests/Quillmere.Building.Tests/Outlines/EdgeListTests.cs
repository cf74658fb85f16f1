/*
 * Checks the BoundUtility operations on lists of edges: splitting, dividing overlaps, finding
 * loops, merging parallel runs and dropping doubled pairs. Loop and Line build the input in plan,
 * with Vector2.Y placed on world z at height zero. Several results depend on list order or on the
 * way round a loop, so the order in which the test edges are listed matters.
 */
using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Building.Outlines;
using Quillmere.Engine;

namespace Quillmere.Building.Tests.Outlines;

public class EdgeListTests
{
    private readonly Rng _random = new(5);

    /// <summary>
    /// The count is the length over the cell size, rounded down: 3.5 gives 3 pieces. The ends stay
    /// put, so the pieces together cover the left-over half as well.
    /// </summary>
    [Theory]
    [InlineData(3f, 3)]
    [InlineData(1.5f, 1)]
    [InlineData(2f, 2)]
    [InlineData(3.5f, 3)]
    public void An_edge_split_by_cell_size_keeps_its_ends_and_normal(float length, int pieces)
    {
        var edge = new Edge(Vector3.Zero, new Vector3(length, 0f, 0f), Vector3.UnitZ, _random);

        var split = BoundUtility.SplitEdge(edge, 1f, _random);

        Assert.Equal(pieces, split.Count);
        Assert.Equal(Vector3.Zero, split[0].Vertex1.Position);
        Assert.Equal(new Vector3(length, 0f, 0f), split[^1].Vertex2.Position);
        // Each piece starts exactly where the one before ends, leaving no gap.
        Assert.All(split.Zip(split.Skip(1)), p => Assert.Equal(p.First.Vertex2.Position, p.Second.Vertex1.Position));
        Assert.All(split, e => Assert.Equal(Vector3.UnitZ, e.GetNormal()));
        Assert.Throws<ArgumentOutOfRangeException>(() => BoundUtility.SplitEdge(edge, 0f, _random));
    }

    [Fact]
    public void Overlapping_edges_are_split_at_each_others_ends_and_the_split_vertices_take_the_edge_normal()
    {
        var longEdge = new Edge(Vector3.Zero, new Vector3(4f, 0f, 0f), Vector3.UnitZ, _random);
        var shortEdge = new Edge(new Vector3(1f, 0f, 0f), new Vector3(3f, 0f, 0f), -Vector3.UnitZ, _random);

        var result = BoundUtility.DivideOverlappingEdges([longEdge, shortEdge], _random);

        // The long edge is replaced by new pieces, while the short one stays as the same object
        // because neither end of the long edge lies inside it.
        Assert.DoesNotContain(longEdge, result);
        Assert.Contains(shortEdge, result);
        // The piece from 1 to 3 covers the same span as the short edge, and both remain in the
        // list.
        Assert.Equal([(0f, 1f), (1f, 3f), (3f, 4f)], result.Where(e => e != shortEdge).Select(e => (e.Vertex1.Position.X, e.Vertex2.Position.X)));
        // The short edge was made with the opposite normal, so the call changes vertices of the
        // edges it is given.
        Assert.Equal(Vector3.UnitZ, shortEdge.Vertex1.Normal);
    }

    [Fact]
    public void A_square_loop_is_inner_one_way_round_and_not_the_other()
    {
        var loop = Loop(new(0, 0), new(1, 0), new(1, 1), new(0, 1));
        Assert.True(BoundUtility.IsInnerLoop(loop));
        Assert.False(BoundUtility.IsInnerLoop(Loop(new(0, 1), new(1, 1), new(1, 0), new(0, 0))));
        Assert.False(BoundUtility.IsInnerLoop([]));
        Assert.Equal(4, Assert.Single(BoundUtility.FindEdgeLoops(loop)).Count);
        // Four edges and three edges that share no vertex come back as two loops from one flat
        // list.
        Assert.Equal(2, BoundUtility.FindEdgeLoops([.. loop, .. Loop(new(5, 5), new(6, 5), new(6, 6))]).Count);
    }

    [Fact]
    public void Successive_parallel_edges_merge_into_one_and_the_last_run_is_always_listed()
    {
        // A 2 × 1 rectangle whose long sides are each cut in two, listed so that the walk from the last edge runs on.
        var edges = Loop(new(0, 0), new(1, 0), new(2, 0), new(2, 1), new(1, 1), new(0, 1));
        // The merge result depends on list order, as the second half of this test shows with the
        // same edges.
        edges.Reverse();

        var merged = BoundUtility.MergeParallelEdges(edges, _random);

        Assert.Equal(4, merged.Count);
        // Two sides of 2 and two of 1 add up to 6, so merging loses no length.
        Assert.Equal(6f, merged.Sum(e => e.Length), 4);
        Assert.Contains(merged, e => e.Length == 2f && e.Vertex1.Position.Z == 0f);
        Assert.Single(BoundUtility.MergeParallelEdges([edges[0]], _random));

        // Walked the other way, each edge finds no successor left and stays on its own.
        edges.Reverse();
        Assert.Equal(6, BoundUtility.MergeParallelEdges(edges, _random).Count);
    }

    [Fact]
    public void Both_edges_of_a_doubled_pair_are_dropped_and_the_rest_keep_their_order()
    {
        var a = Line(new(0, 0), new(1, 0));
        var b = Line(new(1, 0), new(1, 1));
        // Runs opposite to b; direction does not matter for a doubled pair, and neither of the two
        // survives.
        var twin = Line(new(1, 1), new(1, 0));
        var c = Line(new(1, 1), new(0, 1));

        Assert.Equal([a, c], BoundUtility.RemoveDuplicateEdges([a, b, twin, c]));
    }

    [Fact]
    public void Corner_points_and_copies_at_a_height()
    {
        // The corner completes a right triangle over the edge: it takes the larger z of the two
        // ends and the x of the end with the smaller z.
        Assert.Equal(new Vector2(0, 1), BoundUtility.GetTriangleCornerPoint(Line(new(0, 0), new(2, 1))));
        Assert.Equal(new Vector2(2, 1), BoundUtility.GetTriangleCornerPoint(Line(new(0, 1), new(2, 0))));

        var edge = new Edge(new Vector3(0, 1, 0), new Vector3(2, 1, 0), Vector3.UnitZ, _random);
        // The height replaces the old one and is not added to it: y goes from 1 to 4, not 5. The
        // colour comes from the source edge, not from a new draw.
        var copy = BoundUtility.DuplicateEdge(edge, 4f, _random);
        Assert.Equal((new Vector3(0, 4, 0), new Vector3(2, 4, 0)), (copy.Vertex1.Position, copy.Vertex2.Position));
        Assert.Equal((edge.Color, Vector3.UnitZ), (copy.Color, copy.GetNormal()));
    }

    /// <summary>
    /// The remainder wraps the last point back to the first, so n points give n edges and a closed
    /// loop.
    /// </summary>
    private List<Edge> Loop(params Vector2[] points) => points.Select((p, i) => Line(p, points[(i + 1) % points.Length])).ToList();

    private Edge Line(Vector2 a, Vector2 b) => new(new Vector3(a.X, 0f, a.Y), new Vector3(b.X, 0f, b.Y), Vector3.Zero, _random);
}
