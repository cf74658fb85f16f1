/*
 * Builds the estate's outdoor scene from code. Build first calls Land, which sets the sky and sun,
 * turns the terrain chunks and the mere into objects, and returns the grounds object that later
 * parts hang from. The private helpers only fill ShapeBuilders with masonry and gravel; Build then
 * turns those into models and places them. Air zones and storyboard shots follow, and the light is
 * baked at the end. Land can also be called by itself where only the view of hills and water is
 * wanted.
 */
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>The scene of the ground of the whole estate: hills, lawns, paths, water, hedges and trees.</summary>
internal static class TerrainScene
{
    /// <summary>The blue haze over the estate, per metre beyond the first thirty.</summary>
    public const float HazeDensity = 0.0022f;

    public static void Build(Scene scene)
    {
        var grounds = Land(scene);
        GroundPatches.Lay(scene.CreateObject("Walkable ground"));

        // The masonry is kept in its three places, so that each is left out where the others are in view.
        var stone = new ShapeBuilder(5) { Cell = 4f };
        var gate = new ShapeBuilder(8) { Cell = 4f };
        var yard = new ShapeBuilder(9) { Cell = 4f };
        FrontMasonry(stone, gate, yard);
        var paths = new ShapeBuilder(6) { Cell = 2f };
        FrontPaths(paths);
        // The planting is handed the front masonry's builder as well, so it has to run before
        // stone.ToModel below, or whatever it adds would miss the model.
        DriveTrees.Plant(grounds.CreateChild("Drive trees"), stone);
        var masonry = grounds.CreateChild("Masonry");
        GroundSurfaces.Put(masonry, "front", stone.ToModel("front masonry"));
        GroundSurfaces.Put(masonry, "gate", gate.ToModel("entrance gate wall"));
        GroundSurfaces.Put(masonry, "yard", yard.ToModel("kitchen yard wall"));
        GroundSurfaces.Put(grounds.CreateChild("Paths"), "front", paths.ToModel("front paths"), GroundSurfaces.Gravel).CastShadows = false;

        Boundaries.Plant(grounds.CreateChild("Boundaries"));

        var air = scene.CreateObject("Air");
        // Bounds run min x, min z, max x, max z, then the ground's height. Three rectangles share
        // the key "lane": the lane itself, the drive west of the house, and the yard north of it,
        // which ends at x 30.4 and z 46 to match the yard's east wall.
        AirZones.Zone(air, "lane", -51f, Buildings.Gatehouse.MaxZ, -5f, 78f, EstateGround.Lane);
        AirZones.Zone(air, "lane", -44f, -1.6f, Buildings.House.MinX, Buildings.Gatehouse.MinZ, EstateGround.Front);
        AirZones.Zone(air, "lane", Buildings.House.MinX, Buildings.House.MaxZ, 30.4f, 46f, EstateGround.Front);

        // The numbers are x, ground height and z, then heading and tilt in degrees. Heading 180
        // looks towards -z: "Before the entrance gate" stands at z 58.5 and faces the gate wall at
        // z 55.5.
        Storyboard.Shot(scene, "Up the drive", -17.5f, EstateGround.Front, 19.12f, 97.5f, 3f);
        Storyboard.Shot(scene, "The lane", -48f, EstateGround.Lane, 74f, 90f, 2f);
        Storyboard.Shot(scene, "Before the entrance gate", -26f, EstateGround.Lane, 58.5f, 180f, 2f);
        Storyboard.Shot(scene, "Down the drive from the house", 2f, EstateGround.Front, 17f, 290f, 3f);
        Storyboard.Shot(scene, "Kitchen yard", 9.65f, EstateGround.Front, 40f, 100f, 3f);
        Storyboard.Shot(scene, "Before the gatehouse on the lane", -30f, EstateGround.Lane, 75f, 180f, 2f);
        Storyboard.Shot(scene, "Walled garden door", -10f, EstateGround.WalledGardenDoor, 35f, 0f, 0f);
        Storyboard.Shot(scene, "Drive tree labels", -27.3f, EstateGround.Front - 0.2f, 44f, 270f, 25f);

        // The bake is given the scene as built so far, so anything that should count in it must be
        // created above.
        GroundLight.Bake(scene);
    }

    /// <summary>The sky, the sun, the hills and the mere: all that a window of the house looks out on but the gardens.</summary>
    internal static SceneObject Land(Scene scene)
    {
        Sky(scene);
        var grounds = GroundArea.Create(scene, "Grounds");
        var land = grounds.CreateChild("Land");
        foreach (var chunk in TerrainMesh.Build())
        {
            var r = land.CreateChild(chunk.Mesh.Name).AddComponent<MeshRenderer>();
            r.Mesh = chunk.Mesh;
            // A chunk is far only when all of it lies at or past one edge of the core grid. One
            // that starts at x 88 and crosses the edge at 92 still gets the near material and
            // casts shadows, unless it is far in z.
            r.Material = chunk.Far ? GroundSurfaces.Distance : GroundSurfaces.Ground;
            r.CastShadows = !chunk.Far;
        }

        var water = new ShapeBuilder(3);
        // Centre, radii and level are the ones TerrainShape cuts the bed from, so water and bed
        // move together. The bed is 0.3 m under this level at the shore and 4.3 m under it from
        // 0.6 of the radius inwards.
        MereWater.Sheet(water, TerrainShape.MereCentre, TerrainShape.MereRadii, EstateGround.MereLevel);
        GroundSurfaces.Put(grounds.CreateChild("Mere"), "water", water.ToModel("mere")).CastShadows = false;
        return grounds;
    }

    private static void Sky(Scene scene)
    {
        // These settings belong to the world, not to an object in the scene, so a later call for
        // the same world overwrites them.
        var env = scene.World.Graphics.Environment;
        env.SkyTexture = SkyPainting.Paint();
        env.SkyZenith = Palette.SkyZenith;
        env.SkyHorizon = new Vector3(0xFB / 255f, 0xDC / 255f, 0xA8 / 255f);
        env.SunColor = Palette.GardenSun;
        env.SkyAmbient = Palette.GardenSky;
        env.GroundAmbient = Palette.GardenGround;
        env.FogColor = Palette.GardenHaze;
        env.FogMode = FogMode.Exponential;
        env.FogStart = 30f;
        // At 100 m the haze has 70 m to act: 70 × 0.0022 = 0.154, and 1 - e^-0.154 hides about 14
        // percent.
        env.FogDensity = HazeDensity;

        // Late afternoon: low in the west-north-west, about 22 degrees up, so the west front takes it from the side.
        env.SunDirection = new Vector3(-0.85f, 0.37f, 0.37f);
        var sun = scene.CreateObject("Sun").AddComponent<SunLight>();
        sun.ShadowArea = 90f;
        sun.ShadowBias = 0.05f;
    }

    private static void FrontMasonry(ShapeBuilder b, ShapeBuilder gate, ShapeBuilder yard)
    {
        // The sunken court before the walled garden's door: retaining walls either side, cheeks beside its steps.
        float low = EstateGround.WalledGardenDoor - 0.5f, high = EstateGround.Front + 0.45f;
        GardenMasonry.Wall(b, new(-13.25f, 29f), new(-13.25f, 37.7f), high, 0.5f, Palette.Stone, low);
        GardenMasonry.Wall(b, new(-6.75f, 29f), new(-6.75f, 37.7f), high, 0.5f, Palette.Stone, low);
        // The two cross walls leave x -11.6 to -8.4 open for the steps, which are centred on x
        // -10.
        GardenMasonry.Wall(b, new(-13f, 32.8f), new(-11.6f, 32.8f), high, 0.4f, Palette.Stone, low);
        GardenMasonry.Wall(b, new(-8.4f, 32.8f), new(-7f, 32.8f), high, 0.4f, Palette.Stone, low);
        GardenMasonry.Wall(b, new(-11.65f, 29f), new(-11.65f, 33f), high - 0.3f, 0.3f, Palette.Stone, low);
        GardenMasonry.Wall(b, new(-8.35f, 29f), new(-8.35f, 33f), high - 0.3f, 0.3f, Palette.Stone, low);
        // Seven steps share the drop: t runs from 0 to 6/7, so the last is still a seventh above
        // the door's level and the court's floor makes the final tread. They are 4/7 = 0.57 m
        // apart and 0.6 m deep, so neighbours overlap slightly.
        for (int i = 0; i < 7; i++)
        {
            float t = i / 7f;
            float z = 29f + (t * 4f), y = EstateGround.Front - (t * (EstateGround.Front - EstateGround.WalledGardenDoor));
            b.Use(Materials.Stone, Palette.Trim, 0.1f);
            b.Block(new Vector3(-10f, y - 0.6f, z + 0.29f), new Vector3(3.1f, 0.6f, 0.6f), Bevel.Chamfer(0.02f));
        }

        // The gatehouse's yard is closed from the drive by a wall with the entrance gate in it, piers either side.
        GardenMasonry.Wall(gate, new(-43f, 55.5f), new(-27.9f, 55.5f), EstateGround.Lane + 1.6f, 0.45f, GardenMasonry.Brick);
        GardenMasonry.Wall(gate, new(-24.1f, 55.5f), new(-16.2f, 55.5f), EstateGround.Lane + 1.6f, 0.45f, GardenMasonry.Brick);
        // Each pier is 0.8 wide and covers a wall's end. Their inner faces, at -27.65 and -24.35,
        // leave 3.3 m clear, centred on the drive at x -26.
        foreach (float x in new[] { -28.05f, -23.95f })
        {
            GardenMasonry.Wall(gate, new(x, 55.1f), new(x, 55.9f), EstateGround.Lane + 2.4f, 0.8f, Palette.Stone);
            gate.Use(Materials.Stone, Palette.Trim, 0.08f);
            using (gate.Place(new Vector3(x, EstateGround.Lane + 2.4f, 55.5f)))
            {
                gate.Ball(0.28f, 10);
            }
        }

        // The kitchen yard's east wall.
        GardenMasonry.Walls(yard, [new(30.3f, Buildings.House.MaxZ - 0.3f), new(30.3f, 46f)], 2.2f, 0.4f, GardenMasonry.Brick);
    }

    private static void FrontPaths(ShapeBuilder b)
    {
        Vector2[] drive = [new(-26f, 58f), new(-26f, 50f), new(-25.5f, 38f), new(-22.5f, 26f), new(-17.5f, 19.6f), DriveBorders.Start, DriveBorders.End];
        GravelPaths.Path(b, drive, DriveBorders.Width);
        // The last point is dropped, so this string stops at DriveBorders.Start; the next call
        // carries on from there with the opposite offset, on the drive's other side.
        GravelPaths.GuideString(b, drive[..^1], -2.35f);
        GravelPaths.GuideString(b, [DriveBorders.Start, DriveBorders.End], 2.35f);
        Vector2[] lane = [new(-48f, 71.5f), new(-8f, 71.5f)];
        GravelPaths.Path(b, lane, 4.5f);
        Vector2[] toYard = [new(-6f, 17.5f), new(-1f, 26f), new(1.8f, 36.5f), new(4f, 40.5f), new(9.65f, 40.5f), new(24f, 42f)];
        GravelPaths.Path(b, toYard, 2.5f);
        // Ends on the centre line of the court's steps, a metre past their head at z 29.
        Vector2[] toGarden = [new(-16f, 20f), new(-12.5f, 27f), new(-10f, 30f)];
        GravelPaths.Path(b, toGarden, 2.2f);
        // Repeats the first five points of toYard and leaves out the last, so a change to that
        // path must be made here too.
        GravelPaths.GuideString(b, [new(-6f, 17.5f), new(-1f, 26f), new(1.8f, 36.5f), new(4f, 40.5f), new(9.65f, 40.5f)], 1.6f);
        Vector2[] lanePorch = [new(-30f, 71.5f), new(-30f, 70.3f)];
        GravelPaths.Path(b, lanePorch, 2.2f);
    }
}
