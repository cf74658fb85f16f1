/*
 * Checks flights of stairs by their treads: how high each lies, where it sits in plan and which
 * way the flight climbs. The Treads helper picks out the faces whose normal is exactly up and
 * sorts them by height, so index 0 is the lowest step whatever order the faces were made in. Other
 * tests cover supports, a flight moved after building, outlines and step counts that make nothing,
 * and a mesh too large for 16-bit indices.
 */
using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Geometry;
using Quillmere.Building.Shapes;

namespace Quillmere.Building.Tests.Shapes;

public class StairsTests
{
    /// <summary>
    /// After the direction, a row gives the plan corner of the lowest tread, the shift from one
    /// tread to the next, and the tread's size. Forward starts at z = 3 and moves by -1, so its
    /// treads begin at z = 3, 2, 1 and 0. Left and Right split the outline's width of 1 into four
    /// treads of 0.25, each 4 deep.
    /// </summary>
    [Theory]
    [InlineData(StairsDirection.Back, 0f, 0f, 0f, 1f, 1f, 1f)]
    [InlineData(StairsDirection.Forward, 0f, 3f, 0f, -1f, 1f, 1f)]
    [InlineData(StairsDirection.Left, 0.75f, 0f, -0.25f, 0f, 0.25f, 4f)]
    [InlineData(StairsDirection.Right, 0f, 0f, 0.25f, 0f, 0.25f, 4f)]
    public void A_flight_climbs_in_even_steps_to_its_height(StairsDirection direction, float x, float z, float stepX, float stepZ, float width, float depth)
    {
        using var f = new Fixture();
        var stairs = f.Shape<StairsMesh>(Fixture.Rect(0, 0, 1, 4), new StairsMesh.StairsMeshData("stone", 0f, 2f, 4, false, direction));

        // Four steps of six faces each.
        Assert.Equal(24, stairs.Faces.Count);
        var treads = Treads(stairs);
        // The flight rises from 0 to 2 in four steps, so each adds 0.5 and the last tread lies at
        // the full height.
        Assert.Equal([0.5f, 1f, 1.5f, 2f], treads.Select(t => t.Y));
        for (int i = 0; i < 4; i++)
        {
            var (_, min, max) = treads[i];
            Close.To(new Vector2(x + (i * stepX), z + (i * stepZ)), min);
            Close.To(new Vector2(width, depth), max - min);
        }

        Assert.Equal((Vector3.Zero, new Vector3(1f, 2f, 4f)), new Triangles(stairs).Extent());
    }

    [Fact]
    public void Supports_reach_down_to_height_zero_below_a_raised_flight()
    {
        using var f = new Fixture();
        var stairs = f.Shape<StairsMesh>(Fixture.Rect(0, 0, 1, 4), new StairsMesh.StairsMeshData("stone", 3f, 5f, 4, true, StairsDirection.Back));

        // The same four steps have 24 faces without supports, so the supports add 13.
        Assert.Equal(37, stairs.Faces.Count);
        Assert.Equal(0f, stairs.Faces.SelectMany(face => face.Vertices).Min(v => v.Position.Y));
        // The two heights are the bottom and the top of the flight, not a base and a rise: (5 - 3)
        // / 4 = 0.5, so the first tread is at 3.5 and the last at 5.
        Assert.Equal([3.5f, 4f, 4.5f, 5f], Treads(stairs).Select(t => t.Y));
    }

    [Fact]
    public void A_flight_built_at_zero_and_lifted_stands_on_its_floor()
    {
        using var f = new Fixture();
        var stairs = f.Shape<StairsMesh>(Fixture.Rect(0, 0, 1, 4), new StairsMesh.StairsMeshData("stone", 0f, 2f, 4, true, StairsDirection.Back));
        // Moving the object after the build shifts the whole mesh, supports included. Because the
        // flight was built from zero, nothing reaches below its own foot, and it spans 3 to 5 in
        // the world.
        stairs.Transform.Position = new Vector3(0f, 3f, 0f);

        var (min, max) = new Triangles(stairs).Extent();
        Assert.Equal((3f, 5f), (min.Y, max.Y));
        // The fourth tread covers z 3 to 4 at height 5, so a vertical segment from 6 down to 4.9
        // at z = 3.5 must cross it.
        Assert.True(new Triangles(stairs).Blocks(new Vector3(0.5f, 6f, 3.5f), new Vector3(0.5f, 4.9f, 3.5f)));
    }

    [Fact]
    public void A_direction_outside_the_four_runs_from_the_first_long_side_to_the_second()
    {
        using var f = new Fixture();
        var odd = f.Shape<StairsMesh>(Fixture.Rect(0, 0, 1, 4), new StairsMesh.StairsMeshData("stone", 0f, 2f, 4, false, (StairsDirection)9));
        var first = Treads(odd)[0];
        // The long sides run along z, at x = 0 and x = 1. The lowest tread must touch the first of
        // them with either its low or its high x edge, depending on which side comes first in the
        // loop.
        var longSide = odd.LongSides[0].MidPoint;
        Assert.True(MathF.Abs(longSide.X - first.Min.X) < 1e-4f || MathF.Abs(longSide.X - first.Max.X) < 1e-4f);
    }

    [Fact]
    public void No_steps_and_a_short_outline_make_nothing_without_failing()
    {
        using var f = new Fixture();
        Assert.Empty(f.Shape<StairsMesh>(Fixture.Rect(0, 0, 1, 4), new StairsMesh.StairsMeshData("stone", 0f, 2f, 0, false, StairsDirection.Back)).Faces);
        // Errors gather in the fixture, so this has to come before the second build: zero steps
        // are silent, while a three-cornered outline logs one error.
        Assert.Empty(f.Errors);

        Assert.Empty(f.Shape<StairsMesh>([new(0, 0), new(1, 0), new(0, 4)], new StairsMesh.StairsMeshData("stone", 0f, 2f, 4, false, StairsDirection.Back)).Faces);
        Assert.Single(f.Errors);
    }

    [Fact]
    public void A_mesh_of_more_than_65535_vertices_indexes_all_of_them()
    {
        using var f = new Fixture();
        // 3000 steps of 24 vertices make 72000, beyond what a 16-bit index can address. Each step
        // rises 600 / 3000 = 0.2.
        var stairs = f.Shape<StairsMesh>(Fixture.Rect(0, 0, 1, 3000), new StairsMesh.StairsMeshData("stone", 0f, 600f, 3000, false, StairsDirection.Back));
        var mesh = stairs.GetMeshRenderer()!.Mesh;

        Assert.Equal(72000, mesh.VertexCount);
        var indices = Enumerable.Range(0, mesh.SubmeshCount).SelectMany(mesh.GetIndices).ToList();
        // The highest index must be 71999; indices cut to 16 bits could not pass 65535. The count
        // below is 18000 quads of six indices, 108000 in all.
        Assert.Equal(mesh.VertexCount - 1, indices.Max());
        Assert.Equal(72000 / 4 * 6, indices.Count);
        Assert.InRange(mesh.Bounds.Max.Y, 599.9f, 600.1f);

        // The last step's tread still joins its own corners.
        var top = Treads(stairs)[^1];
        // Y of a plan point is the world's z, so the last tread covers the final metre of the
        // outline.
        Assert.Equal((2999f, 3000f), (top.Min.Y, top.Max.Y));
    }

    /// <summary>The up-facing faces, lowest first, with their plan extents (x, z).</summary>
    private static List<(float Y, Vector2 Min, Vector2 Max)> Treads(BuildingMesh stairs) =>
        stairs.Faces.Where(face => face.FaceNormal == BuildingMath.Up)
            .Select(face => (MathF.Round(face.Centre.Y, 4), face.Vertices.Select(v => v.Point).Aggregate(Vector2.Min), face.Vertices.Select(v => v.Point).Aggregate(Vector2.Max)))
            .OrderBy(t => t.Item1)
            .ToList();
}
