/*
 * Checks the two read-only questions put to World.Ground: NearestPoint, which snaps a position to
 * walkable floor within a reach and an area mask, and FindPath, which gives the corners of a way
 * or null. Each test builds its own floors with GroundFixture and compares the answers with
 * distances worked out by hand from the layout. Paths are judged through GroundFixture.Samples, so
 * the stretches between corners are checked as well as the corners.
 */
using System.Numerics;
using Quillmere.Engine.Navigation;
using static Quillmere.Engine.Tests.Navigation.GroundFixture;

namespace Quillmere.Engine.Tests.Navigation;

public class GroundQueryTests
{
    /// <summary>
    /// A floorY of NaN marks a row that expects no point, and its area is then not read. The flight
    /// rises 3 over z 2 to 8. At z 3.5 it is 0.75 above the hall floor, too low to stand under,
    /// while at z 7 it is 2.5 up and the floor below counts. The Wood row at height 3.3 fails
    /// because the gallery is Carpet and the hall lies beyond the 0.5 reach.
    /// </summary>
    [Theory]
    [InlineData(5f, 0.2f, 1f, WalkableGround.AllAreas, 0f, Wood)]
    [InlineData(5f, 2.8f, 9f, WalkableGround.AllAreas, 3f, Carpet)]
    [InlineData(2f, 0.3f, 9f, WalkableGround.AllAreas, 0f, Wood)]
    [InlineData(2f, 3.3f, 9f, Wood, float.NaN, 0)]
    [InlineData(5f, 0f, 3.5f, WalkableGround.AllAreas, float.NaN, 0)]
    [InlineData(5f, 0f, 7f, WalkableGround.AllAreas, 0f, Wood)]
    [InlineData(14f, 0.1f, 5f, WalkableGround.AllAreas, 0f, Grass)]
    [InlineData(14f, 0.1f, 5f, Wood | Carpet, float.NaN, 0)]
    public void The_nearest_point_is_on_the_right_storey_under_enough_headroom_and_keeps_to_the_mask(float x, float y, float z, int mask, float floorY, int area)
    {
        using var host = new HeadlessHost();
        HallWithGallery(host);
        Floor(host, "lawn", 10, 0, 20, 10, 0, Grass);

        var point = host.World.Ground.NearestPoint(new Vector3(x, y, z), 0.5f, mask);

        // NaN is not equal to itself under ==, so the marker has to be tested with IsNaN.
        if (float.IsNaN(floorY))
        {
            Assert.Null(point);
            return;
        }

        Assert.NotNull(point);
        Assert.Equal(floorY, point.Value.Position.Y, 3);
        Assert.Equal(area, point.Value.Area);
    }

    [Fact]
    public void The_walker_keeps_its_radius_from_open_edges_but_not_where_floors_meet()
    {
        using var host = new HeadlessHost();
        Floor(host, "hall", 0, 0, 10, 10, 0);
        Floor(host, "lawn", 10, 0, 20, 10, 0, Grass);
        var ground = host.World.Ground;
        float r = ground.WalkerRadius;

        Assert.Equal(r, ground.NearestPoint(new Vector3(0.05f, 0, 5), 1f)!.Value.Position.X, 3);
        // The reach is only 0.01, so any clearance kept along the seam at x 10 would leave nothing
        // to find.
        Assert.Equal(10f, ground.NearestPoint(new Vector3(10f, 0, 5), 0.01f)!.Value.Position.X, 3);
        // The nearest standing place is at x r, which is 0.5 + r away and so just out of the 0.5
        // reach.
        Assert.Null(ground.NearestPoint(new Vector3(-0.5f, 0, 5), 0.5f));
    }

    [Fact]
    public void A_path_goes_round_an_obstacle_and_never_through_it()
    {
        using var host = new HeadlessHost();
        Floor(host, "hall", 0, 0, 10, 10, 0);
        // The screen starts at the hall's z 0 edge and ends at z 7, so the one way across is round
        // its far end.
        Blocker(host, "screen", 4, 0, 6, 7);
        var ground = host.World.Ground;
        float r = ground.WalkerRadius;

        var path = ground.FindPath(new Vector3(2, 0, 2), new Vector3(8, 0, 2));

        Assert.NotNull(path);
        Assert.Equal(new Vector3(2, 0, 2), path[0]);
        Assert.Equal(new Vector3(8, 0, 2), path[^1]);
        Assert.InRange(path.Count, 4, 8);
        // The clearance is rounded in a few straight pieces, which cut its circle by a couple of centimetres.
        Assert.All(Samples(path), p => Assert.True(DistanceToScreen(p) >= r - 0.025f, $"{p} is too near the screen"));

        // Pulled tight, the way hugs the rounded clearance: shorter than over the cleared square corners, longer than over the screen's own.
        float squared = Vector2.Distance(new(2, 2), new(4 - r, 7 + r)) + (2 + 2 * r) + Vector2.Distance(new(6 + r, 7 + r), new(8, 2));
        float bare = Vector2.Distance(new(2, 2), new(4, 7)) + 2 + Vector2.Distance(new(6, 7), new(8, 2));
        // The bare way is about 5.39 + 2 + 5.39 = 12.77, so a path shorter than about 13.07 has
        // cut into the clearance.
        Assert.InRange(Length(path), bare + 0.3f, squared);
    }

    private static float DistanceToScreen(Vector3 p)
    {
        // Each axis gives 0 while the point lies within the screen's extent and otherwise the
        // overshoot. For x 3, z 8 both are 1 and the distance is about 1.41; inside the screen it
        // is 0.
        float dx = Math.Max(Math.Max(4 - p.X, 0), p.X - 6);
        float dz = Math.Max(Math.Max(0 - p.Z, 0), p.Z - 7);
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    [Fact]
    public void A_path_climbs_the_stair_to_the_gallery_and_stays_on_the_ground()
    {
        using var host = new HeadlessHost();
        HallWithGallery(host);
        var ground = host.World.Ground;

        var path = ground.FindPath(new Vector3(5, 0, 0.5f), new Vector3(1, 3, 9));

        Assert.NotNull(path);
        Assert.Equal(3f, path[^1].Y, 3);
        foreach (var p in Samples(path))
        {
            // Straight lines between corners cut a little above or below a slope, never far from the ground.
            Assert.True(ground.NearestPoint(p, 0.6f) is not null, $"{p} is off the ground");
        }

        // With only Wood allowed, the flight can still be used but the Carpet gallery that holds
        // the end point cannot.
        Assert.Null(ground.FindPath(new Vector3(5, 0, 0.5f), new Vector3(1, 3, 9), Wood));
    }

    [Fact]
    public void Unreachable_or_off_ground_ends_give_no_path()
    {
        using var host = new HeadlessHost();
        Floor(host, "hall", 0, 0, 10, 10, 0);
        Floor(host, "island", 20, 0, 30, 10, 0);

        Assert.Null(host.World.Ground.FindPath(new Vector3(5, 0, 5), new Vector3(25, 0, 5)));
        // This end lies in the gap between the floors, 5 m from either, so it has no ground to
        // snap to.
        Assert.Null(host.World.Ground.FindPath(new Vector3(5, 0, 5), new Vector3(15, 0, 5)));
        // A clear straight way consists of just its two ends.
        Assert.Equal(2, host.World.Ground.FindPath(new Vector3(5, 0, 5), new Vector3(5.5f, 0, 5))?.Count);
    }
}
