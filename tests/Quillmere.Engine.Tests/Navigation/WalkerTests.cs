/*
 * Checks movement over the ground, both as single Move calls and through GroundWalker, which keeps
 * its position, area and patch from step to step. The layouts cover flat floor, a slope, separate
 * treads and a patch marked Moving that serves as a lift. A walker is put down with Place first
 * and then driven by Step, whose argument is a displacement and not a target. The last walking
 * test does without GroundWalker and feeds each NearestPoint answer into the next query.
 */
using System.Numerics;
using Quillmere.Engine.Navigation;
using static Quillmere.Engine.Tests.Navigation.GroundFixture;

namespace Quillmere.Engine.Tests.Navigation;

public class WalkerTests
{
    [Fact]
    public void Walking_into_a_wall_slides_along_it_and_no_step_leaves_the_ground()
    {
        using var host = new HeadlessHost();
        Floor(host, "hall", 0, 0, 10, 10, 0);
        var ground = host.World.Ground;
        float r = ground.WalkerRadius;

        // The move asks for x 1 - 2 = -1 and is held at r, while its z part is kept in full: 5 + 1
        // = 6.
        var slid = ground.Move(new Vector3(1, 0, 5), new Vector3(-2, 0, 1))!.Value.Position;
        Assert.Equal(r, slid.X, 3);
        Assert.Equal(6f, slid.Z, 3);

        var walker = new GroundWalker(ground);
        Assert.True(walker.Place(new Vector3(5, 0.3f, 5)));
        var rng = new Rng(3);
        for (int i = 0; i < 300; i++)
        {
            // Steps of up to 3 m on each axis in a 10 m hall run into the edges often, corners
            // included.
            var p = walker.Step(new Vector3(rng.Range(-3f, 3f), 0, rng.Range(-3f, 3f)));
            Assert.InRange(p.X, r - 0.001f, 10 - r + 0.001f);
            Assert.InRange(p.Z, r - 0.001f, 10 - r + 0.001f);
            Assert.Equal(0f, p.Y);
        }

        // A step far longer than the hall must end in the corner, one radius in from both edges.
        Assert.Equal(new Vector3(10 - r, 0, 10 - r), walker.Step(new Vector3(100, 0, 100)), new Vector3EqualityWithin(0.002f));
    }

    [Fact]
    public void A_walker_follows_the_stair_up_to_the_gallery_and_back_down()
    {
        using var host = new HeadlessHost();
        HallWithGallery(host);
        var walker = new GroundWalker(host.World.Ground);
        walker.Place(new Vector3(5, 0, 1));

        // Twenty steps of 0.4 make 8 m, from z 1 to z 9. That passes the top of the flight at z 8
        // and ends on the gallery.
        for (int i = 0; i < 20; i++)
        {
            walker.Step(new Vector3(0, 0, 0.4f));
        }

        Assert.Equal(3f, walker.Position.Y, 3);
        Assert.Equal(Carpet, walker.Area);
        Assert.True(walker.Position.Z > 8.5f);

        walker.Step(new Vector3(0, 0, -6.5f));
        // The flight climbs 3 over 6 m from z 2, so its height is half of z - 2. From z 9 the step
        // ends near z 2.5, at a height of about 0.25.
        Assert.Equal(0.5f * (walker.Position.Z - 2), walker.Position.Y, 2);
        walker.Step(new Vector3(0, 0, -6));
        // The flight is Wood as well, so it is the height of 0 that shows the walker is back on
        // the hall floor.
        Assert.Equal(0f, walker.Position.Y, 3);
        Assert.Equal(Wood, walker.Area);
    }

    [Fact]
    public void A_flight_of_flat_treads_climbs_as_well_as_a_slope()
    {
        using var host = new HeadlessHost();
        Floor(host, "hall", 0, 0, 10, 4, 0);
        for (int i = 0; i < 10; i++)
        {
            // Neighbouring treads share an edge in plan and differ by 0.18 in height. The last one
            // is at 1.8, so the landing at 1.98 is one more equal rise.
            Floor(host, $"tread {i}", 4, 4 + 0.3f * i, 6, 4 + 0.3f * (i + 1), 0.18f * (i + 1));
        }

        Floor(host, "landing", 0, 7, 10, 10, 1.98f, Carpet);
        var ground = host.World.Ground;
        var walker = new GroundWalker(ground);
        walker.Place(new Vector3(5, 0, 1));

        // One step of 8 m crosses all ten treads, so the climb cannot depend on taking them one at
        // a time.
        walker.Step(new Vector3(0, 0, 8));

        Assert.Equal(1.98f, walker.Position.Y, 3);
        Assert.Equal(9f, walker.Position.Z, 3);
        Assert.NotNull(ground.FindPath(new Vector3(1, 0, 1), new Vector3(9, 1.98f, 9)));
    }

    [Fact]
    public void A_walker_steps_onto_a_moving_patch_rides_it_and_steps_off_where_it_stops()
    {
        using var host = new HeadlessHost();
        Floor(host, "yard", 0, 0, 10, 10, 0);
        Floor(host, "loft", 0, 0, 10, 10, 4, Carpet);
        var cage = host.World.CreateObject("cage");
        cage.Transform.Position = new Vector3(11, 0, 5);
        // The patch is 2 by 2 around x 11, so its edge meets the yard and loft edges at x 10.
        var lift = cage.AddComponent<WalkablePatch>(p => (p.Outline, p.Moving) = (WalkablePatch.Rectangle(2, 2), true));
        var ground = host.World.Ground;
        var walker = new GroundWalker(ground);
        walker.Place(new Vector3(9, 0, 5));

        walker.Step(new Vector3(2, 0, 0));
        Assert.Same(lift, walker.Patch);
        Assert.Equal(new Vector3(11, 0, 5), walker.Position, new Vector3EqualityWithin(0.002f));

        for (int i = 0; i <= 10; i++)
        {
            cage.Transform.Position = new Vector3(11, 0.4f * i, 5);
            // A step of zero is enough to take the walker along with the patch, which rises 0.4 a
            // round up to the loft at 4.
            walker.Step(Vector3.Zero);
        }

        Assert.Equal(new Vector3(11, 4, 5), walker.Position, new Vector3EqualityWithin(0.002f));
        Assert.Same(lift, ground.NearestPoint(new Vector3(11.5f, 4.2f, 5), 0.5f)?.Patch);

        // The cage's own edge holds the walker while the cage is between floors.
        cage.Transform.Position = new Vector3(11, 2, 5);
        walker.Step(new Vector3(-3, 0, 0));
        // Unhindered, the step would end at x 8. The walker is held at the patch's own edge, with
        // no radius taken off.
        Assert.Equal(10f, walker.Position.X, 2);
        Assert.Same(lift, walker.Patch);

        cage.Transform.Position = new Vector3(11, 4, 5);
        walker.Step(new Vector3(-3, 0, 0));
        // Patch is null once the walker stands on ordinary floor, so this tells the loft from the
        // lift at the same height.
        Assert.Null(walker.Patch);
        Assert.Equal(4f, walker.Position.Y, 3);
        Assert.Equal(Carpet, walker.Area);
        Assert.True(walker.Position.X < 10);
    }

    [Fact]
    public void Stepping_by_nearest_points_crosses_from_a_resting_lift_to_the_landing_but_not_from_a_moving_one()
    {
        using var host = new HeadlessHost();
        Floor(host, "landing", 0, 0, 10, 10, 0);
        var cage = host.World.CreateObject("cage");
        cage.Transform.Position = new Vector3(11, 0, 5);
        cage.AddComponent<WalkablePatch>(p => (p.Outline, p.Moving) = (WalkablePatch.Rectangle(2, 2), true));
        var ground = host.World.Ground;
        host.Frames(2);

        // Each frame the feet go to the ground point nearest to where the step would put them.
        Vector3 Walk(Vector3 from, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // A frame's step is 4/60, about 0.067. When no ground is within 0.5 the feet stay
                // where they are.
                from = ground.NearestPoint(from + new Vector3(-4f / 60, 0, 0), 0.5f)?.Position ?? from;
                host.Step();
            }

            return from;
        }

        var off = Walk(new Vector3(11, 0, 5), 60);
        // Sixty frames cover 4 m, from x 11 to about 7, so an x of 8 or more means the walk was
        // held up at the seam.
        Assert.True(off.X < 8, $"stuck at {off}");
        Assert.Null(ground.NearestPoint(off, 0.01f)?.Patch);

        // On its way up the cage has its own edge, and the landing its clearance: the walker stays in.
        var inside = Walk(new Vector3(11, 0, 5), 1);
        for (int i = 1; i <= 30; i++)
        {
            cage.Transform.Position = new Vector3(11, 0.01f * i, 5);
            // The feet are raised by the same 0.01 as the cage before each step. The 31 steps
            // would reach about x 8.9 if nothing held them, well past the edge at 10.
            inside = Walk(inside + new Vector3(0, 0.01f, 0), 1);
        }

        Assert.True(inside.X >= 10f - 0.001f, $"left the moving cage at {inside}");
    }

    /// <summary>
    /// Compares by straight-line distance, so the tolerance applies to the whole offset and not to
    /// each axis.
    /// </summary>
    private sealed class Vector3EqualityWithin(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash, and nearness cannot be hashed, so one
        /// constant serves for all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
