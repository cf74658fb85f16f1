using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.CiderPress;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.WalledGarden;

/// <summary>
/// The walled garden's open ground: gravel walks from the door past the cider house to the bank, flower beds along
/// the walls, the orchard of five apple varieties in rows up to the wind tower, and the air of each.
/// </summary>
internal static class WalledGardenGrounds
{
    /// <summary>The grounds' root, which is their area out of doors.</summary>
    public const string Name = "Walled garden grounds";

    /// <summary>Leaf cards of an orchard tree: the rows stand close, so each is seen among many and needs fewer than a lone tree.</summary>
    private const float OrchardCards = 540f;

    /// <summary>The orchard's columns of trees, west to east, one variety each in the order of their sugar.</summary>
    public static readonly float[] Columns = [9f, 16.5f, 24f, 31.5f, 39f];

    public static readonly float[] Rows = [54.2f, 62.5f, 68f];

    public static void Build(Scene scene)
    {
        var root = GroundArea.Create(scene, Name);
        var paths = new ShapeBuilder(21) { Cell = 2f };
        Vector2[] walk = [new(-10f, 38.3f), new(-10f, 39.9f), new(-3.3f, 39.9f), new(-3.3f, 58f), new(4f, 58f), new(21f, 58f), new(21f, 52.6f)];
        GravelPaths.Path(paths, walk, 1.8f);
        GravelPaths.GuideString(paths, walk, 0.9f);
        Vector2[] toTower = [new(21f, 58f), new(44.9f, 58f), new(44.9f, 66f)];
        GravelPaths.Path(paths, toTower, 1.8f);
        GravelPaths.GuideString(paths, toTower, -0.9f);
        Vector2[] middle = [new(-8.5f, 48.8f), new(-8.5f, 69.5f)];
        GravelPaths.Path(paths, middle, 1.6f);
        GroundSurfaces.Put(root, "walks", paths.ToModel("walled garden walks"), GroundSurfaces.Gravel).CastShadows = false;

        var flowers = new ShapeBuilder(22);
        FlowerCards.Border(flowers, new(-15.6f, 49.5f), new(-15.6f, 69.4f), 1.6f, new(1f, 0f), 31);
        FlowerCards.Border(flowers, new(-15.4f, 69.5f), new(-2.3f, 69.5f), 1.5f, new(0f, -1f), 32);
        FlowerCards.Border(flowers, new(-9.5f, 50f), new(-9.5f, 68.5f), 1.2f, new(1f, 0f), 33, 6f);
        FlowerCards.Border(flowers, new(-7.5f, 50f), new(-7.5f, 68.5f), 1.2f, new(-1f, 0f), 34, 6f);
        FlowerCards.Border(flowers, new(-2.3f, 40.6f), new(-2.3f, 48f), 1.2f, new(-1f, 0f), 35, 7f);
        GroundSurfaces.Put(root, "beds", flowers.ToModel("walled garden beds")).CastShadows = false;

        int n = 0;
        for (int c = 0; c < Columns.Length; c++)
        {
            foreach (float z in Rows)
            {
                var at = new Vector2(Columns[c], z);
                if (Buildings.All.Any(b => b.Contains(at.X, at.Y, 3f)))
                {
                    continue;
                }

                Planting.Tree(root, $"apple {c} {n}", at, 5.4f, 5f, 300 + n++, OrchardCards, Palette.Mix(Palette.TreeDark, Palette.TreeLight, 0.45f));
                Fruit(root, at, AppleVariety.All[c], 400 + n);
            }
        }

        var cider = Rooms.CiderHouse;
        AirZones.Around(root, "walled-garden", -16f, 38f, 0f, 70f, EstateGround.WalledGarden, cider.MinX, cider.MinZ, cider.MaxX, cider.MaxZ);
        var orangery = Rooms.Orangery;
        AirZones.Around(root, "orchard", 0f, 46f, 54f, 70f, EstateGround.Orchard, orangery.MinX, orangery.MinZ, orangery.MaxX, orangery.MaxZ);

        Storyboard.Shot(scene, "Walled garden from the door", -10f, EstateGround.WalledGarden, 39.5f, 20f, 4f);
        Storyboard.Shot(scene, "Walled garden beds", -8.5f, EstateGround.WalledGarden, 50f, 0f, 5f);
        Storyboard.Shot(scene, "Orchard up to the tower", 21f, EstateGround.Orangery, 53.5f, 60f, 2f);
        Storyboard.Shot(scene, "Foot of the wind tower", 43.5f, EstateGround.Orchard, 66f, 250f, 3f);
    }

    /// <summary>A tree's apples among the lower leaves, each of the variety's own shape, size and skin.</summary>
    private static void Fruit(SceneObject root, Vector2 at, AppleVariety variety, int seed)
    {
        var rng = new Quillmere.Engine.Rng(seed);
        var b = new ShapeBuilder(seed);
        var apple = variety.Look(seed);
        float ground = TerrainShape.Height(at.X, at.Y);
        for (int i = 0; i < 14; i++)
        {
            float a = rng.Range(0f, MathF.Tau), r = rng.Range(1.2f, 2.1f);
            using (b.Place(new Vector3(at.X + (MathF.Cos(a) * r), ground + rng.Range(2.5f, 3.4f), at.Y + (MathF.Sin(a) * r)), yaw: rng.Range(0f, 360f), scale: 1.25f))
            {
                b.Add(apple);
            }
        }

        GroundSurfaces.Put(root, "apples", b.ToModel("apples"), maxDistance: 30f).CastShadows = false;
    }
}
