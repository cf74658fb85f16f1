using System.Numerics;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.FertiliserShelf;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Planters;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Records;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using PotType = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>
/// The loggia against the bird garden's south wall: an open brick shelter under a tiled lean-to roof, where the
/// fertiliser jars stand on their sideboard beside the stone pots, the mortar she ground them in, and her sketch
/// of the feeders pinned over the jars. The urn stands outside its west column.
/// </summary>
internal static class BirdGardenLoggia
{
    public const float West = -25f;
    public const float East = -19f;
    public const float Back = -71f;
    public const float Front = -68.5f;
    public const float BackHeight = 3.1f;
    public const float FrontHeight = 2.55f;
    public const float Wall = 0.35f;

    private static readonly Vector3 Tile = Palette.Linear(0x9A5A42);

    /// <summary>The robin's place on the roof's ridge, facing the garden.</summary>
    public static Vector3 Roof => new((West + East) / 2f, EstateGround.BirdGarden + BackHeight + 0.1f, Back + 0.4f);

    public static void Build(SceneObject root, float floor)
    {
        var b = new ShapeBuilder(88) { Cell = 0.5f };
        foreach (float x in new[] { West + (Wall / 2f), East - (Wall / 2f) })
        {
            GardenMasonry.Wall(b, new Vector2(x, Back), new Vector2(x, Front), floor + FrontHeight, Wall, GardenMasonry.Brick, floor - 0.3f);
            Block(root, "loggia side " + x, new Vector2(x, (Back + Front) / 2f), new Vector2(Wall + 0.1f, Front - Back), floor);
        }

        // Two columns in the open front, and a timber beam over them under the roof's lower edge.
        b.Use(Materials.Stone, Palette.Trim, 0.12f);
        foreach (float x in new[] { -23f, -21f })
        {
            using (b.Place(new Vector3(x, floor, Front - 0.15f)))
            {
                b.Box(new Vector3(0f, 0.1f, 0f), new Vector3(0.34f, 0.2f, 0.34f), Bevel.Chamfer(0.02f));
                b.Lathe(Profile.Of(0.13f, 0.2f, 0.11f, 0.4f, 0.1f, FrontHeight - 0.35f, 0.13f, FrontHeight - 0.25f, 0f, FrontHeight - 0.25f), 14);
                b.Box(new Vector3(0f, FrontHeight - 0.2f, 0f), new Vector3(0.3f, 0.1f, 0.3f), Bevel.Chamfer(0.015f));
            }

            Block(root, "loggia column " + x, new Vector2(x, Front - 0.15f), new Vector2(0.36f, 0.36f), floor);
        }

        b.Use(Materials.Wood, Palette.Linear(0x6E5038), 0.15f);
        b.Box(new Vector3((West + East) / 2f, floor + FrontHeight - 0.08f, Front - 0.15f), new Vector3(East - West, 0.16f, 0.2f), Bevel.Chamfer(0.01f));

        // The lean-to roof of clay tiles, falling from the wall to the beam, with its flagged floor beneath.
        float run = Front - Back + 0.5f, fall = BackHeight - FrontHeight;
        float pitch = MathF.Atan2(fall, run) * 180f / MathF.PI;
        b.Use(Materials.Clay, Tile, 0.2f);
        using (b.Place(new Vector3((West + East) / 2f, floor + ((BackHeight + FrontHeight) / 2f) + 0.06f, (Back + Front + 0.3f) / 2f), pitch: -pitch))
        {
            b.Box(Vector3.Zero, new Vector3(East - West + 0.5f, 0.08f, MathF.Sqrt((run * run) + (fall * fall))), Bevel.Chamfer(0.02f));
            for (float z = -run / 2f; z < run / 2f; z += 0.22f)
            {
                b.Box(new Vector3(0f, 0.05f, z), new Vector3(East - West + 0.5f, 0.025f, 0.04f));
            }
        }

        b.Use(Materials.Stone, Palette.Mix(Palette.Stone, Palette.Trim, 0.5f), 0.25f);
        b.Box(new Vector3((West + East) / 2f, floor + 0.01f, (Back + Front) / 2f), new Vector3(East - West - (2f * Wall), 0.02f, Front - Back));
        GroundSurfaces.Put(root, "loggia", b.ToModel("loggia"));
        var roof = root.CreateChild("Loggia roof");
        roof.Transform.Position = new Vector3((West + East) / 2f, floor + FrontHeight + 0.2f, (Back + Front) / 2f);
        roof.AddComponent<BoxCollider>(c => c.Size = new Vector3(East - West + 0.5f, 0.5f, Front - Back + 0.5f));
    }

    /// <summary>The loggia's contents, furnished as a room open to the garden.</summary>
    public static FertiliserShelfParts Furnish(Scene scene, float floor)
    {
        var plan = new RoomPlan("BirdGardenLoggia", West + Wall, Back + 0.175f, East - Wall, Front, floor, FrontHeight);
        var loggia = new Room(scene, plan);
        var shelf = loggia.Add(FertiliserShelf.With(FertiliserRecords.All), Against.SouthWall(at: 1.9f));
        shelf.Top.Add(GardenUrn.Mortar, (-0.55f, 0.14f), 20f);
        loggia.Hang(Documents.Chart(ClueRecords.FeederSketch, "CLUE_FEEDERSKETCH_NAME", "CLUE_FEEDERSKETCH_TEXT", 0.56f, BirdGardenPapers.SketchHeight / BirdGardenPapers.SketchWidth,
            texts => BirdGardenPapers.FeederSketch(texts("CLUE_FEEDERSKETCH_TITLE"), texts("CLUE_FEEDERSKETCH_HOP"), texts("CLUE_FEEDERSKETCH_RING"), texts("CLUE_FEEDERSKETCH_NOTE"))),
            On.SouthWall(at: 1.9f, height: 1.7f));

        // The stone pots stand on a table of their own by the jars, in the potter's order.
        var pots = loggia.Add(Furniture.HallTable, Against.SouthWall(at: plan.Width - 0.85f));
        PotType[] stones = [PotType.Obsidian, PotType.Granite, PotType.SandStone, PotType.Marble, PotType.LimeStone, PotType.Terracotta];
        for (int i = 0; i < stones.Length; i++)
        {
            pots.Add(FlowerPots.Pot(stones[i]), at: (-0.5f + (i * 0.2f), i % 2 == 0 ? 0.08f : -0.08f));
        }

        var outside = new Room(scene, new RoomPlan("BirdGardenUrn", West - 2f, Front, West, Front + 2f, floor, 3f));
        outside.Add(GardenUrn.Urn, Standing.At(1.1f, 0.9f));
        return shelf;
    }

    private static void Block(SceneObject root, string name, Vector2 at, Vector2 size, float floor)
    {
        var o = root.CreateChild(name);
        o.Transform.Position = new Vector3(at.X, floor, at.Y);
        o.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 1.3f, 0f), new Vector3(size.X, 2.6f, size.Y)));
        o.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(size.X, size.Y));
    }
}
