/*
 * Checks a triangle's measures and its random points. Random points are tested twice: against the
 * exact blending formula for fifty seeds, then by their spread over many draws. The fixed seeds
 * make each run repeat the same points.
 */
using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Engine;

namespace Quillmere.Building.Tests.Geometry;

public class TriangleTests
{
    /// <summary>
    /// Texture coordinates equal x and z, and the third normal differs from the other two, so a
    /// blend with swapped corner weights gives a wrong result.
    /// </summary>
    private static readonly Triangle Corner = new(
        new Vertex(Vector3.Zero, Vector3.UnitY, new Vector2(0f, 0f)),
        new Vertex(Vector3.UnitX, Vector3.UnitY, new Vector2(1f, 0f)),
        new Vertex(Vector3.UnitZ, Vector3.UnitX, new Vector2(0f, 1f)));

    [Fact]
    public void A_triangle_knows_its_area_centre_and_mean_texture_coordinate()
    {
        Assert.Equal(0.5f, Corner.SurfaceArea, 6);
        Close.To(new Vector3(1f / 3f, 0f, 1f / 3f), Corner.GetCenterPosition());
        Close.To(new Vector3(1f / 3f, 1f / 3f, 0f), Corner.GetCenterUV());
        Assert.Equal(0f, new Triangle(new Vertex(Vector3.One), new Vertex(Vector3.One), new Vertex(Vector3.Zero)).SurfaceArea);
    }

    [Fact]
    public void A_random_point_takes_exactly_two_draws_and_blends_the_corners_by_them()
    {
        for (int seed = 1; seed <= 50; seed++)
        {
            var probe = new Rng(seed);
            // The corner weights are 1 - r, r(1 - u2) and r·u2. Draws of 0.25 and 0.5 give r = 0.5
            // and weights 0.5, 0.25 and 0.25.
            float r = MathF.Sqrt(probe.Value());
            float u2 = probe.Value();
            var random = new Rng(seed);

            var v = Corner.GetRandomVertex(random);

            Close.To(new Vector3(r * (1f - u2), 0f, r * u2), v.Position, 1e-5f);
            // The blended normal is not brought back to unit length.
            Close.To(new Vector3(r * u2, 1f - (r * u2), 0f), v.Normal, 1e-5f);
            Close.To(new Vector2(r * (1f - u2), r * u2), v.Uv, 1e-5f);
            // Checks that both generators stand at the same place, so exactly two draws were
            // taken.
            Assert.Equal(probe.NextUInt(), random.NextUInt());
        }
    }

    [Fact]
    public void Random_points_cover_the_triangle_evenly()
    {
        var random = new Rng(3);
        var points = Enumerable.Range(0, 20000).Select(_ => Corner.GetRandomVertex(random).Position).ToList();

        Assert.All(points, p => Assert.True(p.X >= 0f && p.Z >= 0f && p.X + p.Z <= 1.00001f));
        var mean = points.Aggregate(Vector3.Zero, (a, b) => a + b) / points.Count;
        Close.To(Corner.GetCenterPosition(), mean, 0.01f);

        // Half the area lies within 1/√2 of the right-angle corner along the diagonal's direction.
        float nearCorner = points.Count(p => p.X + p.Z < MathF.Sqrt(0.5f)) / (float)points.Count;
        // Here x + z equals r, so without the square root about 0.71 of the points would fall in
        // this region instead of half.
        Assert.InRange(nearCorner, 0.48f, 0.52f);
    }
}
