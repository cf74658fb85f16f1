using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bath;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Keypad;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Shelves;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using BathProp = Quillmere.Content.Props.Bath.Bath;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The linen room between the gallery and the bathroom: the tall press with its letter keys on the south wall, the
/// laundry table in the middle with the housekeeper's book, the airing horse hung with sheets by the west windows and
/// the clothes basket under it, the plumber's note on the table by the bathroom door, and Celandine's chair where the
/// light falls.
/// </summary>
internal static class LinenRoom
{
    private const float PressAt = 7.0f;

    public static LinenPress.Built Furnish(SceneObject area, BathProp.Built bath)
    {
        var p = Rooms.LinenRoom;
        var room = new Room(area, p);
        var press = room.Add(LinenPress.Locked(puzzleFlag: (int)PlantPuzzle.WaterDandelion), Against.SouthWall(at: PressAt));
        Bathroom.Lift(press.Shelf.Add(Plumbing.Fitting(tee: true, home: bath.Tee), at: (0.1f, 0.02f), turned: 10f));

        var table = room.Add(Furniture.HallTable, Standing.At(4.4f, 5.2f, turned: 90f));
        table.Add(ClueBook.Open(ClueRecords.LaundryBook, "CLUE_LAUNDRYBOOK_NAME", "CLUE_LAUNDRYBOOK_TEXT",
        [
            texts => BathroomPapers.LinenCount(texts("CLUE_LAUNDRYBOOK_COUNT"),
                [.. new[] { ("SHEETS", "24"), ("PILLOWS", "40"), ("TOWELS", "36"), ("CLOTHS", "9") }.Select(i => (texts("CLUE_LAUNDRYBOOK_" + i.Item1), i.Item2))]),
            texts => BathroomPapers.LaundryPage(texts("CLUE_LAUNDRYBOOK_HEADING"),
                [texts("CLUE_LAUNDRYBOOK_DAY"), texts("CLUE_LAUNDRYBOOK_WORK"), texts("CLUE_LAUNDRYBOOK_MAID")],
                [
                    [texts("CLUE_LAUNDRYBOOK_MONDAY"), texts("CLUE_LAUNDRYBOOK_WASH"), texts("CLUE_LAUNDRYBOOK_FLORENCE")],
                    [texts("CLUE_LAUNDRYBOOK_TUESDAY"), texts("CLUE_LAUNDRYBOOK_IRONING"), texts("CLUE_LAUNDRYBOOK_IDA")],
                    [texts("CLUE_LAUNDRYBOOK_WEDNESDAY"), texts("CLUE_LAUNDRYBOOK_MENDING"), texts("CLUE_LAUNDRYBOOK_GRACE")],
                ],
                texts("CLUE_LAUNDRYBOOK_FOOTER")),
        ]), at: (-0.2f, 0.02f), turned: 4f);
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.3f, -0.12f), turned: -25f);
        table.Add(Folded, at: (0.42f, 0.08f), turned: 6f);
        room.Add(Furniture.Chair, Standing.At(2.6f, 6.4f, turned: 120f));

        // The plumber's note where he left it, on the table by the bathroom door.
        var side = room.Add(Furniture.SideTable, Against.EastWall(at: 6.6f));
        side.Add(Documents.Note(ClueRecords.PlumbersNote, "CLUE_PLUMBERSNOTE_NAME", "CLUE_PLUMBERSNOTE_TEXT", 0.2f, BathroomPapers.NoteHeight / BathroomPapers.NoteWidth,
            texts => BathroomPapers.PlumbersNote(texts("CLUE_PLUMBERSNOTE_MESSAGE"),
                [texts("CLUE_PLUMBERSNOTE_BOILER"), texts("CLUE_PLUMBERSNOTE_BATH"), texts("CLUE_PLUMBERSNOTE_TANK")])), at: (-0.17f, 0.04f), turned: -8f);
        side.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.24f, -0.1f));

        // The airing horse between the west windows with the clothes basket under its end, an elbow among the pegs.
        room.Add(AiringHorse, Against.WestWall(at: 4.5f));
        var basket = room.Add(Basket, Standing.At(1.25f, 2.9f));
        Bathroom.Lift(basket.Add(Plumbing.Fitting(tee: false, home: bath.Corners[0]), at: (0.02f, 0f), turned: 60f));

        // The laundry's stores on a shelf by the bathroom door, and the maids' stool under it.
        room.Hang(Shelves.Jars(1.0f, "JAR_SOAP_FLAKES", "JAR_STARCH", "JAR_BLUE", "JAR_BORAX", "JAR_LAVENDER"), On.EastWall(at: 2.2f, height: 1.5f));
        room.Add(Shelves.Stool, Standing.At(p.Width - 0.5f, 2.2f));

        room.Add(Fittings.Dresser(Palette.Mix(Palette.Panelling, Palette.Paper, 0.3f)), Against.NorthWall(at: 4.5f));
        room.Add(HouseFurniture.Rug(2.4f, 1.6f, Palette.Linear(0x5A6E8A), Palette.Linear(0xD8C8A0), Palette.Linear(0x8E3A2C)), Standing.At(4.4f, 5.2f));

        // Her string from the gallery door past the table to the bathroom's door.
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(Doors.GalleryToLinenRoom.X + 0.8f, p.FloorY, p.MinZ + 0.03f),
            new Vector3(Doors.GalleryToLinenRoom.X + 0.8f, p.FloorY, p.MinZ + 3.6f),
            new Vector3(p.MaxX - 0.03f, p.FloorY, Doors.LinenRoomToBathroom.Z - 0.8f));

        AirZones.Room(room.Root, "house-linen-room", p);
        var scene = area.Scene!;
        Storyboard.Shot(scene, "Linen room from the gallery door", Doors.GalleryToLinenRoom.X, p.FloorY, p.MinZ + 0.8f, 20f, 6f);
        Storyboard.Shot(scene, "Linen room press", p.MinX + PressAt, p.FloorY, p.MinZ + 2.3f, 180f, 4f);
        Doorways.Hang(scene, Doors.GalleryToLinenRoom, Doorways.IntoNext, chapterFlag: 5, building: "house");
        Doorways.Hang(scene, Doors.LinenRoomToBathroom, Doorways.IntoThis, chapterFlag: 5, building: "house");
        return press;
    }

    /// <summary>A pile of pressed pillow-cases waiting to go into the press.</summary>
    private static Prop<SceneObject> Folded { get; } = new("Folded linen", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        var rng = new Engine.Rng(site.Key.Length);
        for (int i = 0; i < 4; i++)
        {
            b.Use(Materials.Plain, Tints.Vary(Palette.FlowerWhite * 0.93f, rng, 0.04f));
            b.Box(new Vector3(0f, 0.012f + (i * 0.024f), 0f), new Vector3(0.3f, 0.022f, 0.22f), Bevel.Round(0.008f));
        }

        PropMesh.Show(site.Holder, b.ToModel("folded linen"));
        return site.Holder;
    });

    /// <summary>A wooden airing horse of three rails, sheets hung over two of them.</summary>
    private static Prop<SceneObject> AiringHorse { get; } = new("Airing horse", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Wood, Palette.Bench, 0.08f);
        const float length = 2.2f, height = 1.5f, spread = 0.28f;
        foreach (float x in new[] { -length * 0.5f, length * 0.5f })
        {
            b.Bar(new Vector3(x, 0f, 0.3f - spread), new Vector3(x, height, 0.3f), 0.035f, 0.035f, Bevel.Chamfer(0.005f));
            b.Bar(new Vector3(x, 0f, 0.3f + spread), new Vector3(x, height, 0.3f), 0.035f, 0.035f, Bevel.Chamfer(0.005f));
        }

        foreach (float y in new[] { 0.55f, 1.0f, height - 0.02f })
        {
            float z = 0.3f + (spread * (1f - (y / height)));
            b.Bar(new Vector3(-length * 0.5f, y, z), new Vector3(length * 0.5f, y, z), 0.03f, 0.03f, Bevel.Chamfer(0.005f));
        }

        // Sheets over the top rail, hanging down either side.
        b.Use(Materials.Plain, Palette.FlowerWhite * 0.95f, 0.03f);
        foreach (float side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(-0.25f, height - 0.45f, 0.3f + (side * 0.08f)), new Vector3(1.5f, 0.9f, 0.01f), Bevel.None);
        }

        b.Use(Materials.Plain, Palette.Mix(Palette.FlowerWhite, Palette.FlowerRose, 0.12f), 0.03f);
        b.Box(new Vector3(0.6f, 0.76f, 0.3f + (spread * 0.42f)), new Vector3(0.7f, 0.44f, 0.01f), Bevel.None);
        PropMesh.Show(site.Holder, b.ToModel("airing horse"));
        return site.Holder;
    });

    /// <summary>A wicker clothes basket, open; what lies in it lies on its bottom.</summary>
    private static Prop<Surface> Basket { get; } = new("Clothes basket", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Wood, Palette.Mix(Palette.Bench, Palette.Paper, 0.35f), 0.25f);
        using (b.Place(Matrix4x4.CreateScale(1.3f, 1f, 0.9f)))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.24f, 0f, 0.27f, 0.26f, 0.285f, 0.28f, 0.27f, 0.29f, 0.25f, 0.27f, 0.225f, 0.03f, 0f, 0.03f), 28);
        }

        PropMesh.Show(site.Holder, b.ToModel("clothes basket"));
        return Surface.Build(site.Holder, site.KeyOf("bottom"), new Vector3(0f, 0.03f, 0f), new Vector2(0.48f, 0.32f));
    });
}
