/*
 * Checks how a GroundBlocker cuts the walkable floor and gives it back when it is switched off or
 * moved. Each test lays its floors through GroundFixture, then puts its questions to World.Ground.
 * No frame is stepped between a change and the next query, so the ground has to take up a change
 * by the time it answers.
 */
using System.Numerics;
using Quillmere.Engine.Navigation;
using static Quillmere.Engine.Tests.Navigation.GroundFixture;

namespace Quillmere.Engine.Tests.Navigation;

public class BlockerTests
{
    /// <summary>Two rooms with a doorway between them, and a door leaf that stands in it.</summary>
    private static GroundBlocker TwoRoomsAndADoor(HeadlessHost host)
    {
        // The doorway strip is 0.3 wide in x and 1.2 deep in z. The leaf covers that whole depth
        // from x 5.1 to 5.15, so no gap is left at either side of it.
        Floor(host, "parlour", 0, 0, 5, 5, 0);
        Floor(host, "doorway", 5, 2, 5.3f, 3.2f, 0);
        Floor(host, "study", 5.3f, 0, 10, 5, 0);
        return Blocker(host, "door leaf", 5.1f, 2, 5.15f, 3.2f);
    }

    [Fact]
    public void A_standing_door_leaf_closes_the_doorway_and_switching_it_off_opens_it_again()
    {
        using var host = new HeadlessHost();
        var leaf = TwoRoomsAndADoor(host);
        var ground = host.World.Ground;
        var parlour = new Vector3(2, 0, 2.5f);
        var study = new Vector3(8, 0, 2.5f);

        Assert.Null(ground.FindPath(parlour, study));
        // The leaf's near face is at x 5.1, so the walker stops one radius short of it. With the
        // leaf off, the same move ends at 2 + 6 = 8.
        Assert.Equal(5.1f - ground.WalkerRadius, ground.Move(parlour, new Vector3(6, 0, 0))!.Value.Position.X, 2);

        leaf.Object.SetActive(false);
        Assert.NotNull(ground.FindPath(parlour, study));
        Assert.Equal(8f, ground.Move(parlour, new Vector3(6, 0, 0))!.Value.Position.X, 3);

        leaf.Object.SetActive(true);
        Assert.Null(ground.FindPath(parlour, study));
    }

    [Fact]
    public void A_leaf_that_swings_open_frees_the_doorway_and_cuts_where_it_now_stands()
    {
        using var host = new HeadlessHost();
        var leaf = TwoRoomsAndADoor(host);
        var ground = host.World.Ground;

        // Turned about its hinge end it lies along the study's wall, out of the way.
        leaf.Transform.Position = new Vector3(5.9f, 0, 2);
        // The quarter turn lays the leaf's 1.2 length along x. Centred on 5.9 it runs from 5.3 to
        // 6.5 at z 2, clear of the strip that ends at 5.3.
        leaf.Transform.EulerAngles = new Vector3(0, 90, 0);

        Assert.NotNull(ground.FindPath(new Vector3(2, 0, 2.5f), new Vector3(8, 0, 2.5f)));
        Assert.Null(ground.NearestPoint(new Vector3(5.9f, 0, 2), 0.2f));
    }

    [Fact]
    public void A_blocker_cuts_only_the_floor_it_stands_on_not_the_one_above()
    {
        using var host = new HeadlessHost();
        Floor(host, "hall", 0, 0, 10, 10, 0);
        Floor(host, "landing", 0, 0, 10, 10, 3, Carpet);
        Blocker(host, "chest", 4, 4, 6, 6);
        var ground = host.World.Ground;

        Assert.Null(ground.NearestPoint(new Vector3(5, 0, 5), 0.5f));
        // A missing point turns into -1, which fails against 3 just as a point on the wrong storey
        // would.
        Assert.Equal(3f, ground.NearestPoint(new Vector3(5, 3, 5), 0.5f)?.Position.Y ?? -1, 3);
    }

    [Fact]
    public void Switching_a_blocker_rebuilds_only_the_tiles_around_it_and_the_build_is_the_same_each_time()
    {
        using var host = new HeadlessHost();
        Floor(host, "park", 0, 0, 64, 64, 0, Grass);
        HallWithGallery(host);
        var leaf = Blocker(host, "gate", 30, 30, 31, 31);
        var ground = host.World.Ground;
        var first = ground.BuiltTriangles().ToList();
        int built = ground.TilesBuilt;

        leaf.Enabled = false;
        // This query comes between the two switches so that the ground is asked for while the gate
        // is off.
        ground.NearestPoint(new Vector3(30.5f, 0, 30.5f), 0.1f);
        leaf.Enabled = true;
        var again = ground.BuiltTriangles().ToList();

        // The range covers the tiles built for both switches together. The lower bound of 1 shows
        // that something was rebuilt at all.
        Assert.InRange(ground.TilesBuilt - built, 1, 8);
        Assert.Equal(first.Count, again.Count);
        // Within one host the triangles are compared as sets, so a rebuilt tile may list them in
        // another order. The fresh host below must match in order too.
        Assert.Equal(first.ToHashSet(), again.ToHashSet());

        using var other = new HeadlessHost();
        Floor(other, "park", 0, 0, 64, 64, 0, Grass);
        HallWithGallery(other);
        Blocker(other, "gate", 30, 30, 31, 31);
        Assert.Equal(first, other.World.Ground.BuiltTriangles().ToList());
    }
}
