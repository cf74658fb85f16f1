using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Gloom;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Pictures;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Planters;
using SkiaSharp;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The library over the flower and drawing rooms: walnut bookcases floor to cornice along its inner walls, windows
/// east and south, and in the middle of the floor the great writing table where the book was written, its leather
/// left clear. By the east window, where the beech can be seen, the tree man's note; on the reading table the
/// monograph on the fungi of the dark; the jardiniere on its stand in the south window, kept dry as the mason
/// advised; and the sapphire gloom's seeds in the desk by the door.
/// </summary>
internal static class Library
{
    /// <summary>The writing table's middle, on the plan: the ending lays its things out on this top.</summary>
    public static readonly Vector2 WritingTable = new(20.5f, 1.5f);

    public sealed record Furnished(JardiniereItem Jardiniere, DoorItem Door);

    public static Furnished Furnish(SceneObject area)
    {
        var l = Rooms.Library;
        var room = new Room(area, l);

        // The bookcases: along the north wall, and down the west wall either side of the gallery door.
        foreach (float at in new[] { 1.6f, 4.1f, 6.6f, 9.1f })
        {
            room.Add(LibraryFurniture.Bookcase(2.3f, 3.1f, 5), Against.NorthWall(at: at));
        }

        foreach (float at in new[] { 1.5f, 3.9f, 6.3f, 8.7f })
        {
            room.Add(LibraryFurniture.Bookcase(2.3f, 3.1f, 5), Against.WestWall(at: at));
        }

        room.Add(Fittings.Rug(4.4f, 3f, Palette.Mix(Palette.Linear(0x6A2E26), Palette.Linear(0x2E4A3A), 0.3f)), Standing.At(WritingTable.X - l.MinX, WritingTable.Y - l.MinZ));
        room.Add(LibraryFurniture.WritingTable, Standing.At(WritingTable.X - l.MinX, WritingTable.Y - l.MinZ));

        // Her easel in the south light, with the beech she was drawing from the window half done on it.
        room.Add(Fittings.Easel(Palette.Mix(Palette.TreeDark, Palette.Petal, 0.35f)), Standing.At(11.4f, 3.2f, turned: 200f));

        // The reading table under the east window, and the monograph open on it.
        var reading = room.Add(Furniture.HallTable, Against.EastWall(at: 9.4f));
        reading.Add(ClueBook.Open(ClueRecords.FungusMonograph, "CLUE_FUNGUSMONOGRAPH_NAME", "CLUE_FUNGUSMONOGRAPH_TEXT",
        [
            texts => PrintedPage.Build(texts("CLUE_FUNGUSMONOGRAPH_TITLE"), texts("CLUE_FUNGUSMONOGRAPH_PAGE1"), GloomPapers.CapsOnStone, 71, 9_631),
            texts => PrintedPage.Build(texts("CLUE_FUNGUSMONOGRAPH_TITLE"), texts("CLUE_FUNGUSMONOGRAPH_PAGE2"), null, 72, 9_632),
        ]), at: (-0.2f, 0.03f), turned: -6f);
        reading.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.42f, 0.15f), turned: 25f);

        // The window she watched the beech from, with the tree man's note left on the sill table.
        var sill = room.Add(Furniture.SideTable, Against.EastWall(at: 13.6f));
        sill.Add(Documents.Loose(ClueRecords.TreeDoctorsNote, "CLUE_TREEDOCTORSNOTE_NAME", "CLUE_TREEDOCTORSNOTE_TEXT", 0.15f, 0.195f,
            texts => GloomPapers.TreeNote(texts("CLUE_TREEDOCTORSNOTE_NOTE"), texts("CLUE_TREEDOCTORSNOTE_PENCIL"))), at: (0.02f, 0.2f), turned: 12f);
        room.Hang(Paintings.Framed(0.7f, 0.5f, "LIBRARY_PICTURE_NAME", "LIBRARY_PICTURE_NOTE", scene: EastFront), On.WestWall(at: 11.5f, height: 1.6f));
        room.Add(HouseFurniture.LongcaseClock, Against.NorthWall(at: 11.6f));

        // Her reading chairs drawn up to the north cases, a table between them with the books she had down last.
        room.Add(Fittings.Rug(3f, 2.2f, Palette.Mix(Palette.Linear(0x2E4A3A), Palette.Linear(0x6A2E26), 0.25f)), Standing.At(7.8f, 11.6f));
        var between = room.Add(Furniture.SideTable, Standing.At(7.8f, 11.9f));
        between.Add(Volumes.Book("LIBRARY_BOOK_FLORAS", colour: 2), at: (-0.12f, 0.04f), turned: 14f);
        between.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.18f, 0.08f));
        room.Add(Furniture.Chair, Standing.At(6.9f, 11.3f, turned: 60f));
        room.Add(Furniture.Chair, Standing.At(8.7f, 11.3f, turned: -60f));

        // A chair drawn up on the far side of the writing table, and the map table between it and the east windows.
        room.Add(Furniture.Chair, Standing.At(WritingTable.X - l.MinX + 0.3f, WritingTable.Y - l.MinZ + 0.95f, turned: 190f));
        var maps = room.Add(Furniture.HallTable, Standing.At(9.6f, 7.2f, turned: 90f));
        maps.Add(Volumes.Book("LIBRARY_BOOK_ATLAS", colour: 1), at: (-0.3f, 0.02f), turned: 4f);
        maps.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.45f, 0.1f));
        room.Add(Furniture.Chair, Standing.At(9.0f, 7.4f, turned: 95f));

        // The long table down the east side, stacked with what came back from the printer.
        var proofs = room.Add(Furniture.Sideboard, Against.EastWall(at: 4.6f));
        proofs.Add(Volumes.Book("LIBRARY_BOOK_PROOFS", colour: 0), at: (-0.35f, 0.05f), turned: -4f);
        proofs.Add(Volumes.Book("LIBRARY_BOOK_PRESS", colour: 1), at: (0.1f, 0.02f), turned: 9f);
        proofs.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.45f, 0.12f), turned: -30f);

        // The jardiniere, empty, on its stand in the dry light of the south window.
        var stand = room.Add(Furniture.SideTable, Against.SouthWall(at: 8.8f));
        var jardiniere = stand.Add(Jardiniere.Planter(RequirementRecords.Lichen), at: (0f, 0f));
        // The jardiniere fills its stand: nothing else is set down there.
        stand.Top.GetComponent<InteractiveSurface>()?.Ignore();

        // Her desk by the gallery door, the seeds she was sent in its drawer.
        var desk = room.Add(Furniture.WritingDesk, Against.SouthWall(at: 2.2f));
        desk.Drawer.Add(SeedPackets.Packet(PlantRecords.SapphireGloom), at: (0.04f, 0.08f), turned: 8f);
        desk.Top.Add(Volumes.Book("LIBRARY_BOOK_HERBALS", colour: 1), at: (-0.3f, 0.06f), turned: -5f);
        desk.Top.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.4f, 0.1f));
        room.Add(Furniture.Chair, Standing.At(2.2f, 1.05f, turned: 180f));

        // Her string, from the gallery door along the bookcases' fronts to the corner and her desk.
        var entry = Doors.GalleryToLibrary;
        float cases = l.MinX + LibraryFurniture.CaseDepth + 0.03f;
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(cases, l.FloorY, entry.Z - 0.8f),
            new Vector3(cases, l.FloorY, l.MinZ + 0.03f),
            new Vector3(l.MinX + 1.5f, l.FloorY, l.MinZ + 0.03f));

        AirZones.Room(room.Root, "house-library", l);
        var door = Doorways.Hang(area.Scene!, entry, Doorways.IntoNext, chapterFlag: 4, building: "house");
        Storyboard.Shot(area.Scene!, "Library writing table", l.MinX + 1.4f, l.FloorY, l.MaxZ - 2.6f, 140f, 12f);
        Storyboard.Shot(area.Scene!, "Library east window", WritingTable.X, l.FloorY, 9f, 75f, 4f);
        return new Furnished(jardiniere, door);
    }

    // Vessa's watercolour of the east front in a green summer: the house's flank and the beech, dark red, over it.
    private static void EastFront(SKCanvas c, SKRect area, int seed)
    {
        var rng = new Engine.Rng(seed);
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, area.Height * 0.7f), [new SKColor(0xA8, 0xC4, 0xD8), new SKColor(0xF0, 0xDE, 0xB8)], SKShaderTileMode.Clamp) };
        c.DrawRect(area, sky);
        Paintings.Band(c, area, 0.78f, new SKColor(0x8C, 0xA0, 0x62), rng, 0.01f);
        using var stone = new SKPaint { Color = new SKColor(0xC8, 0xB4, 0x90), IsAntialias = true };
        c.DrawRect(new SKRect(area.Width * 0.05f, area.Height * 0.3f, area.Width * 0.5f, area.Height * 0.8f), stone);
        using var slate = new SKPaint { Color = new SKColor(0x6A, 0x64, 0x70), IsAntialias = true };
        using (var roof = new SKPathBuilder())
        {
            roof.MoveTo(area.Width * 0.03f, area.Height * 0.3f);
            roof.LineTo(area.Width * 0.275f, area.Height * 0.14f);
            roof.LineTo(area.Width * 0.52f, area.Height * 0.3f);
            roof.Close();
            using var path = roof.Detach();
            c.DrawPath(path, slate);
        }

        using var window = new SKPaint { Color = new SKColor(0x4A, 0x50, 0x5A), IsAntialias = true };
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                c.DrawRect(SKRect.Create(area.Width * (0.1f + (col * 0.13f)), area.Height * (0.36f + (row * 0.14f)), area.Width * 0.05f, area.Height * 0.08f), window);
            }
        }

        using var trunk = new SKPaint { Color = new SKColor(0x4A, 0x3C, 0x34), IsAntialias = true };
        c.DrawRect(new SKRect(area.Width * 0.7f, area.Height * 0.5f, area.Width * 0.74f, area.Height * 0.82f), trunk);
        for (int i = 0; i < 14; i++)
        {
            using var leaf = new SKPaint { Color = new SKColor((byte)(0x6A + rng.Range(0, 30)), (byte)(0x2A + rng.Range(0, 16)), (byte)(0x30 + rng.Range(0, 16)), 0xE0), IsAntialias = true };
            c.DrawCircle(area.Width * (0.72f + rng.Range(-0.2f, 0.2f)), area.Height * (0.34f + rng.Range(-0.18f, 0.16f)), area.Width * rng.Range(0.07f, 0.12f), leaf);
        }

        using var varnish = new SKPaint { Color = new SKColor(0x60, 0x40, 0x10, 0x28) };
        c.DrawRect(area, varnish);
    }
}
