using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Cases;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Lantern;
using Quillmere.Content.Props.Nursery;
using Quillmere.Content.Props.Shelves;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Puzzles.Nightfall;
using static Quillmere.Content.Pictures.Clues.AtticPapers;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The attic under the roof's north end, reached by its locked door from the upper landing: the magic lantern on its
/// table in the middle of the boards, throwing north at a sheet on poles with the nightfall's stand before it; the
/// case of slides, the slide list and the seeds on the sideboard by the door; the moth hunter's notes and the
/// sketchbook of one evening on the desk under the east windows; trunks along the walls and the tie beams over all.
/// </summary>
internal static class Attic
{
    private const float LanternX = 7.2f;
    private const float TableZ = 2.0f;
    private const float ScreenZ = 6.4f;

    /// <summary>The dusk the nightfall waits for, in the slides' order.</summary>
    public static readonly Sky[] Dusk = [Sky.LowSun, Sky.RedCloud, Sky.FirstStar, Sky.Moon];

    public sealed record Furnished(MagicLanternItem Lantern, CaseItem SlideCase);

    public static Furnished Furnish(SceneObject area)
    {
        var p = Rooms.Attic;
        var room = new Room(area, p);

        // The sheet first, then the stand before it, then the lantern that throws onto both.
        room.Add(MagicLantern.Screen, Standing.At(LanternX, ScreenZ, turned: 180f));
        var saucer = room.Add(NurseryFurniture.PlantStand, Standing.At(LanternX, ScreenZ - 0.8f));

        // The slides lie in their case by the door, standing on edge in two rows.
        var sideboard = room.Add(Furniture.Sideboard, Against.WestWall(at: 2.2f));
        var box = sideboard.Add(Cases.Writing, at: (-0.3f, 0.02f), turned: -90f);
        box.Item.PuzzleFlag = PlantConfig.PlantPuzzle.Nightfall;
        var slides = new Dictionary<Sky, MagicLanternSlideItem>();
        var inCase = new (Sky Sky, float X, float Z)[]
        {
            (Sky.Moon, -0.075f, -0.065f), (Sky.Noon, -0.075f, 0f), (Sky.FirstStar, -0.075f, 0.065f),
            (Sky.RedCloud, 0.075f, -0.065f), (Sky.LowSun, 0.075f, 0f), (Sky.Rainbow, 0.075f, 0.065f),
        };
        foreach (var (sky, x, z) in inCase)
        {
            var slide = box.Inside.Add(MagicLantern.Slide(sky), at: (x, z));
            box.Item.Coins = [.. box.Item.Coins, slide.Object.GetComponent<PickupInteractable>()!];
            slides[sky] = slide;
        }

        sideboard.Add(ClueBook.Open(ClueRecords.SlideCatalogue, "CLUE_SLIDECATALOGUE_NAME", "CLUE_SLIDECATALOGUE_TEXT",
        [
            texts => Catalogue(texts("CLUE_SLIDECATALOGUE_TITLE"), texts("CLUE_SLIDECATALOGUE_SUBTITLE"), texts("CLUE_SLIDECATALOGUE_NUMBER"),
                [.. ByNumber.Select(s => (Number(s), texts("SLIDE_" + Key(s) + "_NAME"), texts("SLIDE_" + Key(s) + "_NOTE")))], texts("CLUE_SLIDECATALOGUE_FOOTER")),
            texts => PrintedPage.Build(texts("CLUE_SLIDECATALOGUE_TITLE"), texts("CLUE_SLIDECATALOGUE_USE"), null, 2, 7_821),
        ]), at: (0.25f, 0.02f), turned: -4f);
        sideboard.Add(SeedPackets.Packet(PlantRecords.Nightfall), at: (0.55f, 0.12f), turned: -20f);

        var table = room.Add(Furniture.HallTable, Standing.At(LanternX - 0.25f, TableZ));
        var lantern = table.Add(MagicLantern.Throwing(PlantRecords.Nightfall, RequirementRecords.Dusk, saucer, [.. Dusk.Select(s => slides[s])]), at: (0.25f, 0f));
        // Her chair stands off the table's end by more than a walker's width, so the way round the table stays open.
        room.Add(Furniture.Chair, Standing.At(LanternX - 2.1f, TableZ + 0.9f, turned: 20f));

        // Her desk under the east windows: the moth hunter's notes and the sketchbook of the evening on the downs.
        var desk = room.Add(Furniture.WritingDesk, Against.EastWall(at: 4.6f));
        desk.Top.Add(ClueBook.Open(ClueRecords.MothHuntersNotes, "CLUE_MOTHHUNTERSNOTES_NAME", "CLUE_MOTHHUNTERSNOTES_TEXT",
        [
            texts => Notes(texts("CLUE_MOTHHUNTERSNOTES_TITLE"), texts("CLUE_MOTHHUNTERSNOTES_PAGE1")),
            texts => Notes(texts("CLUE_MOTHHUNTERSNOTES_TITLE2"), texts("CLUE_MOTHHUNTERSNOTES_TEXT2")),
        ]), at: (-0.3f, 0.05f), turned: 6f);
        desk.Top.Add(ClueBook.Open(ClueRecords.DuskSketchbook, "CLUE_DUSKSKETCHBOOK_NAME", "CLUE_DUSKSKETCHBOOK_TEXT",
        [
            texts => SketchPage(texts("CLUE_DUSKSKETCHBOOK_TITLE"), [(Sky.LowSun, texts("CLUE_DUSKSKETCHBOOK_HOUR1"), texts("CLUE_DUSKSKETCHBOOK_NOTE1")), (Sky.RedCloud, texts("CLUE_DUSKSKETCHBOOK_HOUR2"), texts("CLUE_DUSKSKETCHBOOK_NOTE2"))], 7_811),
            texts => SketchPage(texts("CLUE_DUSKSKETCHBOOK_SIGNED"), [(Sky.FirstStar, texts("CLUE_DUSKSKETCHBOOK_HOUR3"), texts("CLUE_DUSKSKETCHBOOK_NOTE3")), (Sky.Moon, texts("CLUE_DUSKSKETCHBOOK_HOUR4"), texts("CLUE_DUSKSKETCHBOOK_NOTE4"))], 7_812),
        ]), at: (0.3f, 0.05f), turned: -8f);
        desk.Top.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.02f, 0.2f), turned: 20f);
        room.Add(Furniture.Chair, Standing.At(p.Width - 1.0f, 4.6f, turned: 270f));

        // What an attic keeps: trunks along the north and west walls, and the rocking horse's old rival.
        room.Add(NurseryFurniture.Trunk(Kit.Palette.Linear(0x5A6A5A)), Against.NorthWall(at: 1.6f));
        room.Add(NurseryFurniture.Trunk(Kit.Palette.Linear(0x7A4A3A)), Against.NorthWall(at: 2.7f, turned: -8f));
        room.Add(NurseryFurniture.Trunk(Kit.Palette.Linear(0x4A4E62)), Against.WestWall(at: 6.6f));
        room.Add(NurseryFurniture.Trunk(Kit.Palette.Linear(0x6A5A44)), Against.NorthWall(at: p.Width - 1.4f));
        Beams(room.Root, p);

        // Herbs hung to dry from the beam by the west wall, and the shelf of her spare sundries by the door.
        room.Hang(Shelves.HerbRail(1.6f, 7), On.WestWall(at: 4.6f, height: 2.3f));
        room.Hang(Shelves.Jars(1.3f, "JAR_RAFFIA", "JAR_CHARCOAL", "JAR_LEAF_MOULD", "JAR_GRIT", "JAR_SHARP_SAND", "JAR_POTASH"), On.SouthWall(at: 5.6f, height: 1.45f));

        // Her string from the door to the lantern's table.
        float y = p.FloorY;
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(Doors.AtticDoor.X + 0.7f, y, p.MinZ + 0.03f),
            new Vector3(p.MinX + LanternX - 0.9f, y, p.MinZ + 0.03f),
            new Vector3(p.MinX + LanternX - 0.9f, y, p.MinZ + TableZ - 0.05f));

        // The attic's door from the upper landing takes the key from the nursery.
        Doorways.Hang(area.Scene!, Doors.AtticDoor, Doorways.IntoNext, chapterFlag: 5, building: "house", key: KeyRecords.Attic);

        AirZones.Room(room.Root, "house-attic", p);
        Storyboard.Shot(area.Scene!, "Attic lantern", p.MinX + LanternX - 1.9f, p.FloorY, p.MinZ + TableZ - 0.9f, 35f, 10f);
        Storyboard.Shot(area.Scene!, "Attic desk", p.MinX + LanternX + 1.4f, p.FloorY, p.MinZ + 4.6f, 90f, 14f);
        return new Furnished(lantern, box.Item);
    }

    /// <summary>The text-id stem of a sky: LOWSUN, REDCLOUD and so on.</summary>
    public static string Key(Sky sky) => sky.ToString().ToUpperInvariant();

    // Oak tie beams across the room under the ceiling, from the east wall to the west.
    private static void Beams(SceneObject parent, Kit.RoomPlan p)
    {
        var b = new ShapeBuilder(53);
        b.Use(Materials.Wood, Kit.Palette.Linear(0x6A4C34), 0.12f);
        for (float z = p.MinZ + 1.4f; z < p.MaxZ - 0.5f; z += 2.4f)
        {
            b.Box(new Vector3((p.MinX + p.MaxX) * 0.5f, p.FloorY + p.Height - 0.11f, z), new Vector3(p.Width, 0.22f, 0.2f), Bevel.Chamfer(0.015f));
        }

        PropMesh.Show(parent.CreateChild("Tie beams"), b.ToModel("tie beams"));
    }
}
