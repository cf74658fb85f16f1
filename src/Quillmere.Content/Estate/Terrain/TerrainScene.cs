using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>The scene of the ground of the whole estate: hills, lawns, paths, water, hedges and trees.</summary>
internal static class TerrainScene
{
    public static void Build(Scene scene)
    {
        Sky(scene);
        var land = scene.CreateObject("Land");
        foreach (var chunk in TerrainMesh.Build())
        {
            var r = land.CreateChild(chunk.Mesh.Name).AddComponent<MeshRenderer>();
            r.Mesh = chunk.Mesh;
            r.Material = chunk.Far ? GroundSurfaces.Distance : GroundSurfaces.Ground;
            r.CastShadows = !chunk.Far;
        }

        GroundPatches.Lay(scene.CreateObject("Walkable ground"));

        var water = new ShapeBuilder(3);
        MereWater.Sheet(water, TerrainShape.MereCentre, TerrainShape.MereRadii, EstateGround.MereLevel);
        GroundSurfaces.Put(scene.CreateObject("Mere"), "water", water.ToModel("mere")).CastShadows = false;

        var stone = new ShapeBuilder(5) { Cell = 1.5f };
        FrontMasonry(stone);
        var paths = new ShapeBuilder(6) { Cell = 2f };
        FrontPaths(paths);
        DriveTrees.Plant(scene.CreateObject("Drive trees"), stone);
        GroundSurfaces.Put(scene.CreateObject("Masonry"), "front", stone.ToModel("front masonry"));
        GroundSurfaces.Put(scene.CreateObject("Paths"), "front", paths.ToModel("front paths"), GroundSurfaces.Gravel).CastShadows = false;

        Boundaries.Plant(scene.CreateObject("Boundaries"));

        Storyboard.Shot(scene, "Up the drive", -17.5f, EstateGround.Front, 19.12f, 90f, 4f);
        Storyboard.Shot(scene, "The lane", -30f, EstateGround.Lane, 71f, 180f, 2f);
        Storyboard.Shot(scene, "Before the entrance gate", -26f, EstateGround.Lane, 58.5f, 180f, 2f);
        Storyboard.Shot(scene, "Down the drive from the house", 2f, EstateGround.Front, 17f, 290f, 3f);
        Storyboard.Shot(scene, "Kitchen yard", 9.65f, EstateGround.Front, 40f, 100f, 3f);
        Storyboard.Shot(scene, "Walled garden door", -10f, EstateGround.WalledGardenDoor, 35f, 0f, 0f);
    }

    private static void Sky(Scene scene)
    {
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
        env.FogDensity = 0.0022f;

        // Late afternoon: low in the west-north-west, about 22 degrees up, so the west front takes it from the side.
        env.SunDirection = new Vector3(-0.85f, 0.37f, 0.37f);
        var sun = scene.CreateObject("Sun").AddComponent<SunLight>();
        sun.ShadowArea = 90f;
        sun.ShadowBias = 0.05f;
    }

    private static void FrontMasonry(ShapeBuilder b)
    {
        // The sunken court before the walled garden's door: retaining walls on three sides, steps down on the south.
        GardenMasonry.Wall(b, new(-15f, 30.2f), new(-11.7f, 30.2f), EstateGround.Front + 0.45f, 0.4f, Palette.Stone, EstateGround.WalledGardenDoor - 0.5f);
        GardenMasonry.Wall(b, new(-8.3f, 30.2f), new(-5f, 30.2f), EstateGround.Front + 0.45f, 0.4f, Palette.Stone, EstateGround.WalledGardenDoor - 0.5f);
        GardenMasonry.Wall(b, new(-15.2f, 30f), new(-15.2f, 39f), EstateGround.Front + 0.45f, 0.4f, Palette.Stone, EstateGround.WalledGardenDoor - 0.5f);
        GardenMasonry.Wall(b, new(-4.8f, 30f), new(-4.8f, 39f), EstateGround.Front + 0.45f, 0.4f, Palette.Stone, EstateGround.WalledGardenDoor - 0.5f);
        for (int i = 0; i < 7; i++)
        {
            float t = i / 7f;
            float z = 30f + (t * 4f), y = EstateGround.Front - (t * (EstateGround.Front - EstateGround.WalledGardenDoor));
            b.Use(Materials.Stone, Palette.Trim, 0.1f);
            b.Block(new Vector3(-10f, y - 0.6f, z + 0.29f), new Vector3(3.2f, 0.6f, 0.6f), Bevel.Chamfer(0.02f));
        }

        // The gatehouse's yard is closed from the drive by a wall with the entrance gate in it.
        GardenMasonry.Wall(b, new(-43f, 55.5f), new(-27.6f, 55.5f), EstateGround.Lane + 1.6f, 0.45f, GardenMasonry.Brick);
        GardenMasonry.Wall(b, new(-24.4f, 55.5f), new(-14f, 55.5f), EstateGround.Lane + 1.6f, 0.45f, GardenMasonry.Brick);

        // The walled garden.
        GardenMasonry.Walls(b, [new(-14f, 39f), new(-11.1f, 39f)], 3f, 0.4f, GardenMasonry.Brick);
        GardenMasonry.Walls(b, [new(-8.9f, 39f), new(4f, 39f), new(4f, 54.4f)], 3f, 0.4f, GardenMasonry.Brick);
        GardenMasonry.Walls(b, [new(4f, 57.6f), new(4f, 62f), new(-14f, 62f), new(-14f, 39f)], 3f, 0.4f, GardenMasonry.Brick);

        // The kitchen yard's wall divides it from the orchard.
        GardenMasonry.Walls(b, [new(4f, 49f), new(52.5f, 49f), new(52.5f, 72.5f), new(4f, 72.5f), new(4f, 62f)], 2.6f, 0.4f, GardenMasonry.Brick);
        GardenMasonry.Walls(b, [new(30.4f, 36f), new(30.4f, 49f)], 2.2f, 0.4f, GardenMasonry.Brick);
    }

    private static void FrontPaths(ShapeBuilder b)
    {
        Vector2[] drive = [new(-26f, 58f), new(-26f, 50f), new(-25.5f, 38f), new(-22f, 26f), new(-16f, 19.5f), new(-6f, 17.2f), new(5.9f, 16f)];
        GravelPaths.Path(b, drive, 4.2f);
        GravelPaths.GuideString(b, drive, 3f);
        Vector2[] lane = [new(-48f, 71.5f), new(-8f, 71.5f)];
        GravelPaths.Path(b, lane, 4.5f);
        Vector2[] toYard = [new(-6f, 17.5f), new(-2f, 26f), new(2f, 38f), new(9.65f, 41f), new(24f, 42f)];
        GravelPaths.Path(b, toYard, 2.5f);
        Vector2[] toGarden = [new(-16f, 20f), new(-12.5f, 27f), new(-10f, 30f)];
        GravelPaths.Path(b, toGarden, 2.2f);
        GravelPaths.GuideString(b, [new(-6f, 17.5f), new(-2f, 26f), new(2f, 38f), new(9.65f, 41f)], 1.6f);
        Vector2[] toPorch = [new(-30f, 67.5f), new(-35.5f, 66f), new(-35.5f, 58f), new(-26f, 58f)];
        GravelPaths.Path(b, toPorch, 2.2f);
    }
}
