/*
 * Builds the walled bird garden into a scene and wires its springdance puzzle together. Build
 * fixes the floor level, puts up walls, loggia and dressing under one root, then furnishes a room
 * over the same rectangle with feeder stands and a table. After that come the plinth and its
 * saucer, the lured robin, the exit trigger that holds that robin, and the effect of the grown
 * shrub. The order matters from the stands on: the robin needs finished stands and the saucer, the
 * trigger needs the robin, and the robin and the effect must share one saucer.
 */
using System.Numerics;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Birds;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Puzzles.Springdance;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>
/// The bird garden: a square of old brick walls on the lawns, entered from the path in its north-east corner. The
/// robin pecks on the grass inside; feeder posts stand in a chain from the holly by the west wall to the stone
/// plinth where the springdance shrub must stand, and one before the loggia, whose roof the robin keeps once it has
/// done its work. Her log lies on the garden table by the way in, with the seed trays.
/// </summary>
internal static class BirdGarden
{
    /// <summary>
    /// The bounds are wall centrelines in world coordinates, 18.4 across X and 14 along Z, so half
    /// of WallThickness lies on either side. Wherever a ground point is held in a Vector2 here, its
    /// Y is the world Z.
    /// </summary>
    public const float MinX = -31f;
    public const float MaxX = -12.6f;
    public const float MinZ = -71f;
    public const float MaxZ = -57f;
    public const float WallHeight = 1.7f;
    public const float WallThickness = 0.35f;
    public const float GapWest = -16.2f;
    public const float GapEast = -13.8f;

    private static readonly Vector2 Plinth = new(-18.3f, -65.5f);
    private const float PlinthHeight = 0.8f;

    /// <summary>The posts, first the robin's start and last the loggia's: each under seven metres from the next in the chain.</summary>
    private static readonly Vector2[] Posts = [new(-28.5f, -62f), new(-24.5f, -61.5f), new(-20.5f, -64.3f), new(-22f, -67.3f), new(-14.5f, -59f)];

    public static void Build(Scene scene)
    {
        // The loggia's Roof property reads this same ground level for itself, so passing a
        // different floor below would leave the robin's roof perch at the old height.
        float floor = EstateGround.BirdGarden;
        var root = GroundArea.Create(scene, "Bird garden");
        Walls(root, floor);
        BirdGardenLoggia.Build(root, floor);
        BirdGardenLoggia.Furnish(scene, floor);
        BirdGardenDressing.Build(root, floor);

        var garden = new Room(scene, new Kit.RoomPlan("BirdGarden", MinX, MinZ, MaxX, MaxZ, floor, 3f));
        // The room takes positions from its own corner, hence the subtraction: post 0 at (-28.5,
        // -62) becomes (2.5, 9). ToList matters because the query has side effects, and walking it
        // again would add the stands again. The list keeps the order of Posts, and later code
        // picks stands by index.
        var stands = Posts.Select(p => garden.Add(Feeders.Stand, Standing.At(p.X - MinX, p.Y - MinZ))).ToList();
        foreach (var stand in stands)
        {
            // Every stand receives the whole list, itself included, which is why this loop runs
            // only once all the stands exist.
            stand.SetNeighbourPosts(stands);
            stand.Object.CreateChild("Footing").AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(0.3f, 0.3f));
        }

        // The garden table by the way in, with her log, the three seed trays and a chair to watch from.
        var table = garden.Add(Furniture.HallTable, Standing.At(MaxX - MinX - 1.2f, 3.6f, turned: 270f));
        table.Add(ClueBook.Open(ClueRecords.BirdWatchersLog, "CLUE_BIRDWATCHERSLOG_NAME", "CLUE_BIRDWATCHERSLOG_TEXT",
        [
            texts => BirdGardenPapers.Log(texts("CLUE_BIRDWATCHERSLOG_TITLE"), [texts("CLUE_BIRDWATCHERSLOG_1"), texts("CLUE_BIRDWATCHERSLOG_2")]),
            texts => BirdGardenPapers.Log("", [texts("CLUE_BIRDWATCHERSLOG_3"), texts("CLUE_BIRDWATCHERSLOG_4")]),
        ]), at: (-0.5f, 0.0f), turned: 8f);
        foreach (var (x, turned) in new[] { (-0.18f, -8f), (0.2f, 6f), (0.49f, 14f) })
        {
            table.Add(Feeders.Tray, at: (x, 0.06f), turned: turned);
        }

        garden.Add(Furniture.Chair, Standing.At(MaxX - MinX - 2.4f, 4.4f, turned: 250f));

        // One saucer serves both the robin and the puzzle logic in Effect, so it is built before
        // either and passed on, not made twice.
        var saucer = PlinthWithSaucer(root, floor);
        var flowerPoint = root.CreateChild("On the flower");
        // This is a world position 1.1 above the floor: the plinth's 0.8 and 0.3 more, for a bird
        // on the plant and not on the stone.
        flowerPoint.Transform.Position = new Vector3(Plinth.X, floor + PlinthHeight + 0.3f, Plinth.Y);
        // The perch is on the coping of the west wall, 0.02 clear of the top, beside the stretch
        // where the holly grows. A yaw of 90 faces east into the garden; the roof perch below uses
        // 0, which faces north into it.
        var safe = Place(root, "Robin's safe space", new Vector3(MinX + 0.05f, floor + WallHeight + 0.02f, -63f), 90f);
        var roof = Place(root, "Robin's place on the roof", BirdGardenLoggia.Roof, 0f);
        // The stands are chosen by index: 0 is the robin's start, and 3, at (-22, -67.3), is the
        // one just before the loggia's open front. Reordering Posts changes both roles.
        var robin = BirdGardenRobins.Robin(root, new BirdGardenRobins.Places(new Vector3(-15.6f, floor, -60.5f), 200f, safe, roof, flowerPoint.Transform,
            saucer, stands[0], stands[3]));

        // The way out stops the robin's tune, whatever it was doing.
        var exit = root.CreateChild("Bird garden way out");
        // The trigger fills the gap: centred at X -15, 2.4 wide, and 3 high from the floor because
        // its centre sits at 1.5. Its depth of 0.8 is more than the wall's 0.35, so it reaches a
        // little out on both sides.
        exit.Transform.Position = new Vector3((GapWest + GapEast) / 2f, floor + 1.5f, MaxZ);
        exit.AddComponent<BoxCollider>(b => (b.IsTrigger, b.Size) = (true, new Vector3(GapEast - GapWest, 3f, 0.8f)));
        exit.AddComponent<ExitBirdGardenTrigger>(t => t.Robin = robin);

        Effect(root, floor, saucer);
        AirZones.Zone(root, "bird-garden", MinX, MinZ, MaxX, MaxZ, floor);
        Storyboard.Shot(scene, "Bird garden from the way in", -15f, floor, -58.5f, 225f, 6f);
        Storyboard.Shot(scene, "Bird garden loggia", -22f, floor, -63.5f, 180f, 4f);
        Storyboard.Shot(scene, "Springdance plinth", -18.5f, floor, -62.8f, 190f, 14f);
    }

    // The grown shrub's sprays along the copings, and the robins that come to sit about it.
    private static void Effect(SceneObject root, float floor, Game.Plants.SaucerItem saucer)
    {
        float top = floor + WallHeight;
        var clumps = new List<SceneObject>();
        int n = 0;
        // Each run gives its two ends and the yaw that turns its sprays towards the garden. The
        // loggia's stretch is left out because its wall is taller than the coping height used
        // here, and so is the short piece east of the gap.
        foreach (var (from, to, yaw) in new (Vector2, Vector2, float)[]
        {
            (new(MinX, MaxZ), new(MinX, MinZ), 90f), (new(MinX, MaxZ), new(GapWest, MaxZ), 180f),
            (new(MaxX, MinZ), new(MaxX, MaxZ), 270f), (new(MinX, MinZ), new(BirdGardenLoggia.West, MinZ), 0f),
            (new(BirdGardenLoggia.East, MinZ), new(MaxX, MinZ), 0f),
        })
        {
            float length = Vector2.Distance(from, to);
            // Sprays start 1.2 from one end, stand 2.6 apart and stop short of the last 0.8. A
            // side wall 14 long gets five, at 1.2, 3.8, 6.4, 9 and 11.6; the next, at 14.2, is
            // past the limit of 13.2.
            for (float d = 1.2f; d < length - 0.8f; d += 2.6f)
            {
                var at = Vector2.Lerp(from, to, d / length);
                // The turn varies without chance, so each build gives the same garden: n * 37 % 40
                // - 20 lies between -20 and 19, giving -20, 17 and 14 for the first three. Since n
                // runs on across the walls, no two sprays share a name.
                clumps.Add(SpringdanceBush.Clump(root, "Springdance spray " + n, new Vector3(at.X, top, at.Y), yaw + ((n * 37 % 40) - 20f), 300 + n));
                n++;
            }
        }

        var growth = SpringdanceBush.Growth(root, clumps);
        var flock = root.CreateChild("Robins about the shrub");
        // A start point in the air makes a robin fly in, after its delay in the last number; the
        // ones on the loggia and the east wall have none and begin on their perches. Only the east
        // wall's robin has further spots to leave for, along the wall and on top of post 4. The
        // names also feed identities, so they must differ.
        SittingRobin[] robins =
        [
            BirdGardenRobins.Sitting(flock, "on the west wall", new Vector3(MinX, top + 0.02f, -60f), 90f, sing: true, new Vector3(-40f, top + 6f, -58f), 0.4f),
            BirdGardenRobins.Sitting(flock, "on the north wall", new Vector3(-25f, top + 0.02f, MaxZ), 160f, sing: false, new Vector3(-26f, top + 7f, -48f), 1.6f),
            BirdGardenRobins.Sitting(flock, "on the loggia", new Vector3(-20.2f, floor + BirdGardenLoggia.FrontHeight + 0.12f, BirdGardenLoggia.Front - 0.3f), 0f, sing: true),
            BirdGardenRobins.Sitting(flock, "on the east wall", new Vector3(MaxX, top + 0.02f, -66f), 270f, sing: false, null, 0f,
                [new(MaxX, top + 0.02f, -61f), new(Posts[4].X, floor + Feeders.PostHeight + 0.02f, Posts[4].Y)]),
            BirdGardenRobins.Sitting(flock, "by the plinth", new Vector3(Plinth.X - 0.6f, floor, Plinth.Y + 0.5f), 330f, sing: false, new Vector3(-10f, top + 5f, -75f), 2.4f),
        ];
        root.AddComponent<BirdPuzzleLogic>(l =>
        {
            l.SerializedGuid = GuidComponent.IdentityFromKey("bird garden/springdance effect");
            (l.BirdPlantConfig, l.BushGrowthAnimation, l.Saucer, l.SittingRobins) = (PlantRecords.SpringdanceShrub, growth, saucer, robins);
        });
    }

    // The old brick walls, with the gap in the north wall where the path comes in; the loggia's stretch of the south wall stands taller.
    private static void Walls(SceneObject root, float floor)
    {
        // The walls are drawn in world coordinates into this one builder, while each run gets an
        // object of its own for collision and navigation.
        var b = new ShapeBuilder(87) { Cell = 0.5f };
        (Vector2 From, Vector2 To, float Height)[] runs =
        [
            (new(MinX, MaxZ), new(GapWest, MaxZ), WallHeight), (new(GapEast, MaxZ), new(MaxX, MaxZ), WallHeight),
            (new(MinX, MinZ), new(MinX, MaxZ), WallHeight), (new(MaxX, MinZ), new(MaxX, MaxZ), WallHeight),
            (new(MinX, MinZ), new(BirdGardenLoggia.West, MinZ), WallHeight), (new(BirdGardenLoggia.West, MinZ), new(BirdGardenLoggia.East, MinZ), BirdGardenLoggia.BackHeight),
            (new(BirdGardenLoggia.East, MinZ), new(MaxX, MinZ), WallHeight),
        ];
        for (int i = 0; i < runs.Length; i++)
        {
            var (from, to, height) = runs[i];
            GardenMasonry.Wall(b, from, to, floor + height, WallThickness, GardenMasonry.Brick, floor - 0.4f);
            var o = root.CreateChild("Bird garden wall " + i);
            var mid = (from + to) / 2f;
            // Adding the thickness on both axes gives the box its width and carries it half a
            // thickness past each end, which closes the corners. It holds only for runs along X or
            // Z. The gap of 2.4 therefore narrows to 2.05 between colliders, and to 1.95 between
            // the slightly larger ground blockers.
            var size = Vector2.Abs(to - from) + new Vector2(WallThickness);
            o.Transform.Position = new Vector3(mid.X, floor, mid.Y);
            // The object stands at floor level, so the box is raised by half its height; the drawn
            // brick goes 0.4 deeper, below the ground.
            o.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, height / 2f, 0f), new Vector3(size.X, height, size.Y)));
            o.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(size.X + 0.1f, size.Y + 0.1f));
        }

        GroundSurfaces.Put(root, "bird garden walls", b.ToModel("bird garden walls"));

        // Borders under the walls inside, kept clear of the posts, the loggia and the table by the way in.
        var flowers = new ShapeBuilder(94);
        // Measured from the wall's centreline, this is 0.275, which leaves 0.1 between the border
        // and the brick face.
        float inside = (WallThickness / 2f) + 0.1f;
        FlowerCards.Border(flowers, new Vector2(MinX + inside, MinZ + 0.5f), new Vector2(MinX + inside, MaxZ - 0.5f), 1.1f, new Vector2(1f, 0f), 95, 30f);
        FlowerCards.Border(flowers, new Vector2(MinX + 0.5f, MaxZ - inside), new Vector2(GapWest - 0.4f, MaxZ - inside), 1.1f, new Vector2(0f, -1f), 96, 30f);
        FlowerCards.Border(flowers, new Vector2(MinX + 0.5f, MinZ + inside), new Vector2(BirdGardenLoggia.West - 0.3f, MinZ + inside), 1.1f, new Vector2(0f, 1f), 97, 30f);
        FlowerCards.Border(flowers, new Vector2(BirdGardenLoggia.East + 0.3f, MinZ + inside), new Vector2(MaxX - 0.5f, MinZ + inside), 1.1f, new Vector2(0f, 1f), 98, 30f);
        // The flowers have a builder apart from the walls so that shadows can be turned off for
        // them alone.
        GroundSurfaces.Put(root, "bird garden borders", flowers.ToModel("bird garden borders")).CastShadows = false;

        // The holly the robin keeps to, over the west wall.
        Planting.Hedge(root, "holly by the west wall", new Vector2(MinX - 0.9f, -65.5f), new Vector2(MinX - 0.9f, -60.5f), 2.6f, 1.2f, seed: 93);
    }

    /// <summary>
    /// Builds the plinth in coordinates local to its own object, and returns the saucer on top for
    /// the caller to share out.
    /// </summary>
    private static Game.Plants.SaucerItem PlinthWithSaucer(SceneObject root, float floor)
    {
        var plinth = root.CreateChild("Springdance plinth");
        plinth.Transform.Position = new Vector3(Plinth.X, floor, Plinth.Y);
        var b = new ShapeBuilder(89) { Cell = 0.2f };
        b.Use(Materials.Stone, Palette.Stone, 0.2f);
        b.Box(new Vector3(0f, 0.06f, 0f), new Vector3(0.62f, 0.12f, 0.62f), Bevel.Chamfer(0.02f));
        // The pairs are radius and height. The shaft ends at 0.75, inside the cap, which spans
        // 0.74 to 0.8, so no seam shows and the cap's top is exactly PlinthHeight, where the
        // saucer is set.
        b.Lathe(Profile.Of(0.2f, 0.12f, 0.16f, 0.3f, 0.15f, PlinthHeight - 0.12f, 0.22f, PlinthHeight - 0.05f, 0f, PlinthHeight - 0.05f), 16);
        b.Use(Materials.Stone, Palette.Trim, 0.15f);
        b.Box(new Vector3(0f, PlinthHeight - 0.03f, 0f), new Vector3(0.5f, 0.06f, 0.5f), Bevel.Chamfer(0.015f));
        PropMesh.Show(plinth, b.ToModel("plinth"));
        // The collider runs from the floor to 0.76, stopping 0.04 below the top of the cap and so
        // below the saucer.
        plinth.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, (PlinthHeight / 2f) - 0.02f, 0f), new Vector3(0.5f, PlinthHeight - 0.04f, 0.5f)));
        plinth.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(0.6f, 0.6f));
        var top = plinth.CreateChild("Saucer");
        top.Transform.LocalPosition = new Vector3(0f, PlinthHeight, 0f);
        return FlowerPots.Saucer().Build(new PropSite(top, "bird garden/springdance saucer"));
    }

    /// <summary>
    /// Makes an empty marker from a world position and a yaw; the robin is given its transform as a
    /// place to go.
    /// </summary>
    private static Transform Place(SceneObject root, string name, Vector3 at, float yaw)
    {
        var o = root.CreateChild(name);
        o.Transform.Position = at;
        o.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        return o.Transform;
    }
}
