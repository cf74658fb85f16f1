using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Steps;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Puzzles.HousePuzzles;

namespace Quillmere.Content.Estate.WalledGarden;

/// <summary>
/// The orangery in the garden's south wall: orange trees in tubs down its length, Celandine's staging table with her
/// book open at the green of leaves and her sap readings pinned above it, a chair turned to look out north over the
/// orchard to the tower, and at the south door the rotten steps down to the kitchen yard, with new planks stacked
/// inside ready to be laid.
/// </summary>
internal static class Orangery
{
    private const float TableAt = 2.2f;
    private const string StepsHolder = "Orangery steps";

    /// <summary>How far east of the south door's middle the planks are stacked, seen from inside.</summary>
    private const float StackAt = -2.1f;

    private static readonly Vector3 TubWood = Palette.Linear(0x4E6A58);
    private static readonly Vector3 Hoop = Palette.Linear(0x2E2A28);
    private static readonly Vector3 OrangeLeaf = Palette.Linear(0x2F5A32);
    private static readonly Vector3 Orange = Palette.Linear(0xE08A2A);

    public sealed record Furnished(WoodenPlankShortcut Steps);

    public static Furnished Furnish(SceneObject area)
    {
        var p = Rooms.Orangery;
        var room = new Room(area, p);

        var table = room.Add(Furniture.HallTable, Against.WestWall(at: TableAt));
        table.Add(ClueBook.Open(ClueRecords.Chloroplasts, "CLUE_CHLOROPLASTS_NAME", "CLUE_CHLOROPLASTS_TEXT",
        [
            texts => OrchardPapers.Chloroplasts(texts("CLUE_CHLOROPLASTS_TITLE"), texts("CLUE_CHLOROPLASTS_LEAF"), texts("CLUE_CHLOROPLASTS_STEM"), texts("CLUE_CHLOROPLASTS_CAPTION")),
            texts => OrchardPapers.Page(texts("CLUE_CHLOROPLASTS_NAME"), texts("CLUE_CHLOROPLASTS_TEXT")),
        ]), at: (-0.3f, 0.02f), turned: -6f);
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.25f, -0.1f), turned: -40f);
        table.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.55f, 0.12f));
        room.Hang(Documents.Chart(ClueRecords.MicroscopeReadings, "CLUE_MICROSCOPEREADINGS_NAME", "CLUE_MICROSCOPEREADINGS_TEXT", 0.34f, OrchardPapers.PageHeight / OrchardPapers.PageWidth,
            texts => OrchardPapers.Readings(texts("CLUE_MICROSCOPEREADINGS_TITLE"),
            [
                new(texts("CLUE_MICROSCOPEREADINGS_FIRST"), "3", texts("CLUE_MICROSCOPEREADINGS_FIRST_NOTE")),
                new(texts("CLUE_MICROSCOPEREADINGS_SECOND"), "41", texts("CLUE_MICROSCOPEREADINGS_SECOND_NOTE")),
                new(texts("CLUE_MICROSCOPEREADINGS_THIRD"), "27", texts("CLUE_MICROSCOPEREADINGS_THIRD_NOTE")),
            ], texts("CLUE_MICROSCOPEREADINGS_NOTE"))), On.WestWall(at: TableAt, height: 1.45f));

        // Orange trees in their tubs down the middle, clear of the walk from door to door.
        (float X, float Z)[] tubs = [(2.9f, 1.6f), (2.9f, 4.4f), (7.3f, 4.4f), (8.7f, 2.1f)];
        for (int i = 0; i < tubs.Length; i++)
        {
            var tub = room.Root.CreateChild("Orange tree " + (i + 1));
            tub.Transform.Position = new Vector3(p.MinX + tubs[i].X, p.FloorY, p.MinZ + tubs[i].Z);
            PropMesh.Show(tub, OrangeTree(40 + i));
        }

        // A chair by the north door, turned to the glass: the orchard, its rows and the tower beyond.
        room.Add(Furniture.Chair, Standing.At(p.Width - 1.6f, p.Depth - 0.9f, turned: 20f));

        // The steps stand outside every room's area, as door leaves do, so that they are drawn from the yard too.
        var outside = area.Scene!.Roots.FirstOrDefault(o => o.Name == StepsHolder) ?? area.Scene.CreateObject(StepsHolder);
        var steps = BrokenSteps.Build(outside, "walled garden/orangery south steps", Doors.OrangerySouthDoor, StackAt);

        // Her string in from the north door, to her table and on to where the planks wait.
        float y = p.FloorY, north = p.MaxZ - 0.03f, door = Doors.OrangeryNorthDoor.X;
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(door - 0.8f, y, north),
            new Vector3(p.MinX + 0.03f, y, north),
            new Vector3(p.MinX + 0.03f, y, p.MinZ + TableAt + 0.8f));
        Keepsakes.GuideString(room.Root, "Guide string to the steps",
            new Vector3(p.MinX + 0.03f, y, p.MinZ + TableAt - 0.8f),
            new Vector3(p.MinX + 0.03f, y, p.MinZ + 0.03f),
            new Vector3(Doors.OrangerySouthDoor.X - 1.1f, y, p.MinZ + 0.03f));

        AirZones.Zone(room.Root, "orangery", p.MinX, p.MinZ, p.MaxX, p.MaxZ, p.FloorY);
        Storyboard.Shot(area.Scene!, "Orangery broken steps", Doors.OrangerySouthDoor.X - 0.6f, EstateGround.Front, 43.2f, 10f, 8f);
        Storyboard.Shot(area.Scene!, "Orangery staging", p.MinX + 2.6f, p.FloorY, p.MinZ + TableAt + 0.3f, 265f, 20f);
        return new Furnished(steps);
    }

    // A Versailles tub, painted and hooped, with a clipped orange tree: a straight stem, a round head, fruit in it.
    private static Model OrangeTree(int seed)
    {
        var rng = new Quillmere.Engine.Rng(seed);
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, TubWood, 0.15f);
        b.Box(new Vector3(0f, 0.28f, 0f), new Vector3(0.56f, 0.56f, 0.56f), Bevel.Chamfer(0.01f));
        b.Use(Materials.Metal, Hoop, 0.05f);
        foreach (float h in new[] { 0.1f, 0.46f })
        {
            b.Box(new Vector3(0f, h, 0f), new Vector3(0.575f, 0.03f, 0.575f));
        }

        foreach (float cx in new[] { -0.28f, 0.28f })
        {
            foreach (float cz in new[] { -0.28f, 0.28f })
            {
                using (b.Place(new Vector3(cx, 0.6f, cz)))
                {
                    b.Ball(0.035f, 8);
                }
            }
        }

        b.Use(Materials.Clay, Palette.Linear(0x4A3626), 0.3f);
        b.Box(new Vector3(0f, 0.545f, 0f), new Vector3(0.5f, 0.02f, 0.5f));
        b.Use(Materials.Wood, Palette.Linear(0x5A4634), 0.15f);
        b.Bar(new Vector3(0f, 0.55f, 0f), new Vector3(0.02f, 1.45f, 0f), 0.05f, 0.05f);

        b.Use(Materials.Plain, OrangeLeaf, 0.35f);
        var head = new Vector3(0f, 1.75f, 0f);
        for (int i = 0; i < 9; i++)
        {
            float a = i * 2.39996f, up = rng.Range(-0.25f, 0.25f);
            var at = head + new Vector3(MathF.Cos(a) * 0.26f, up, MathF.Sin(a) * 0.26f);
            using (b.Place(at))
            {
                b.Ball(rng.Range(0.2f, 0.28f), 9);
            }
        }

        b.Use(Materials.Plain, Orange, 0.1f);
        for (int i = 0; i < 11; i++)
        {
            float a = rng.Range(0f, MathF.Tau), up = rng.Range(-0.3f, 0.25f);
            var at = head + new Vector3(MathF.Cos(a) * 0.44f, up, MathF.Sin(a) * 0.44f);
            using (b.Place(at))
            {
                b.Ball(0.04f, 8);
            }
        }

        return b.ToModel("orange tree");
    }
}
