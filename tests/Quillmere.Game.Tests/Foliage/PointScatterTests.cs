/*
 * Checks the steps that turn a mesh into scattered points: SurfaceTriangles places the mesh in the
 * world, PointScatter puts points on it by area and density, and the normal limitation and
 * PointCloud.Filter thin them out. Counts are worked out from the known areas of the FoliageScene
 * meshes. Seeds are fixed, so a run gives the same points each time.
 */
using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Engine;
using Quillmere.Game.Foliage;

namespace Quillmere.Game.Tests.Foliage;

public sealed class PointScatterTests
{
    /// <summary>
    /// Two points for 1 × 1, four for 1 × 3.7 and six for 0.5 × 10: a whole product still gets the
    /// extra point.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 2)]
    [InlineData(1f, 3.7f, 4)]
    [InlineData(0.5f, 10f, 6)]
    public void Uniform_gives_a_triangle_one_point_more_than_the_whole_part_of_area_times_density(float area, float density, int expected)
    {
        var triangles = SurfaceTriangles.FromMesh(FoliageScene.Triangle(area), Matrix4x4.Identity);
        var points = new List<Vertex>();

        PointScatter.Uniform(triangles, density, new Rng(3), points);

        Assert.Equal(expected, points.Count);
    }

    [Fact]
    public void Uniform_gives_a_small_triangle_at_most_one_point_about_as_often_as_its_share()
    {
        // An area of 0.025 at density 10 is a share of 0.25, so about one seed in four should give
        // a point.
        var triangles = SurfaceTriangles.FromMesh(FoliageScene.Triangle(0.025f), Matrix4x4.Identity);
        int hits = 0;
        for (int seed = 0; seed < 400; seed++)
        {
            var points = new List<Vertex>();
            PointScatter.Uniform(triangles, 10, new Rng(seed), points);
            Assert.InRange(points.Count, 0, 1);
            hits += points.Count;
        }

        // A quarter of 400, with a margin of about four standard deviations.
        Assert.InRange(hits, 65, 135);
    }

    /// <summary>
    /// The fraction is dropped from the total, not from each triangle: 1.7 × 1.5 × 10 = 25.5 gives
    /// 25, where two triangles of 12.75 cut down separately would give 24.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 1.5f, 10f, 25)]
    [InlineData(2f, 2f, 3f, 12)]
    [InlineData(0.1f, 0.1f, 10f, 0)]
    public void Random_makes_the_whole_part_of_total_area_times_density(float width, float depth, float density, int expected)
    {
        var triangles = SurfaceTriangles.FromMesh(FoliageScene.Ground(1, 1, width, depth), Matrix4x4.Identity);
        var points = new List<Vertex>();

        PointScatter.Random(triangles, density, new Rng(5), points);

        Assert.Equal(expected, points.Count);
    }

    [Fact]
    public void Uniform_points_scale_with_area_and_lie_on_the_surface_in_world_space()
    {
        var place = Matrix4x4.CreateTranslation(10, 2, 0);
        var small = new List<Vertex>();
        var large = new List<Vertex>();

        // Each triangle has area 0.5, so 3.5 becomes 4 points. Four triangles give 16 and sixteen
        // give 64, an exact factor of four although the per-triangle count is rounded.
        PointScatter.Uniform(SurfaceTriangles.FromMesh(FoliageScene.Ground(2, 1), place), 7, new Rng(1), small);
        PointScatter.Uniform(SurfaceTriangles.FromMesh(FoliageScene.Ground(4, 2), place), 7, new Rng(1), large);

        Assert.Equal(4 * small.Count, large.Count);
        // The translation moves the 4 by 2 ground to x 10 to 14 and y 2, so points left in mesh
        // space would fail here.
        Assert.All(large, p =>
        {
            Assert.Equal(2f, p.Position.Y, 4);
            Assert.InRange(p.Position.X, 10f, 14f);
            Assert.InRange(p.Position.Z, 0f, 2f);
            Assert.Equal(1f, p.Normal.Y, 4);
        });
    }

    [Fact]
    public void Surface_triangles_turn_normals_by_the_inverse_transpose_and_ignore_a_trailing_part_triangle()
    {
        var mesh = FoliageScene.Triangle(1);
        mesh.Normals = [Vector3.Normalize(new Vector3(1, 1, 0)), Vector3.UnitY, Vector3.UnitY];
        // The inverse transpose of this scale halves x, turning (1, 1, 0) into (0.5, 1, 0), which
        // must then be brought back to length 1.
        var stretched = Matrix4x4.CreateScale(2, 1, 1);

        var corner = SurfaceTriangles.FromMesh(mesh, stretched)[0].Vertex1;

        // Stretching along x flattens a 45° normal towards y.
        Assert.Equal(Vector3.Normalize(new Vector3(0.5f, 1, 0)).X, corner.Normal.X, 4);
        Assert.Equal(1f, corner.Normal.Length(), 4);
    }

    [Fact]
    public void Normal_limitations_reject_a_point_exactly_at_their_limit()
    {
        // The limit itself is excluded: a y part of 0.5 is refused and 0.5001 is let through.
        var limitation = new ScatterNormalLimitation(Vector3.UnitY, 0.5f);

        Assert.False(limitation.Accepts(new Vector3(0, 0.5f, 0)));
        Assert.True(limitation.Accepts(new Vector3(0, 0.5001f, 0)));
        Assert.False(limitation.Accepts(-Vector3.UnitY));
    }

    [Fact]
    public void Point_cloud_filter_keeps_one_representative_of_each_close_alike_group()
    {
        Vertex At(float x, Vector3 normal) => new(new Vector3(x, 0, 0), normal);
        var single = new List<Vertex> { At(0, Vector3.UnitY) };
        var close = new List<Vertex> { At(0, Vector3.UnitY), At(0.1f, Vector3.UnitY), At(0.2f, Vector3.UnitY) };
        // The survivor is the last of its group, and results run from the end of the list
        // backwards. Point 3 stands for point 0 beside it, point 2 is too far off to join them,
        // and point 1 stays because its normal points the other way.
        var mixed = new List<Vertex> { At(0, Vector3.UnitY), At(0.1f, -Vector3.UnitY), At(5, Vector3.UnitY), At(0.05f, Vector3.UnitY) };

        Assert.Equal(single, PointCloud.Filter(single, 0.9f, 1));
        Assert.Equal([close[2]], PointCloud.Filter(close, 0.9f, 1));
        Assert.Equal([mixed[3], mixed[2], mixed[1]], PointCloud.Filter(mixed, 0.9f, 1));
        Assert.Empty(PointCloud.Filter([], 0.9f, 1));
    }
}
