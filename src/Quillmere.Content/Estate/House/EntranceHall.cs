using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Pictures;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using KitPalette = Quillmere.Content.Kit.Palette;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The entrance hall, in from the drive: Vessa's painting of the mere over the hall table, where the visitors' book
/// lies open beside a reading glass; the railway's poster of the high moor by the kitchen passage; a chair by the
/// window, a clock by the kitchen passage, a red runner up from the door; and the string Celandine ran from the
/// front door round to the drawing room.
/// </summary>
internal static class EntranceHall
{
    /// <summary>The hall table and the painting over it stand across from the front door, between the two east doors.</summary>
    private const float TableZ = 15.7f;

    public static void Furnish(SceneObject area)
    {
        var h = Rooms.EntranceHall;
        var hall = new Room(area, h);
        var table = hall.Add(Furniture.HallTable, Against.EastWall(at: TableZ - h.MinZ));
        var visitors = table.Add(Volumes.Book("HALL_VISITORS_BOOK", colour: 2), at: (-0.1f, 0.02f), turned: -6f);

        // Turned to show its cover in the hand, not its edge.
        visitors.ExaminationStartRotation = new Vector3(-90f, 0f, 0f);
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.3f, 0.08f), turned: 35f);
        table.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (-0.55f, 0.12f));
        table.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.55f, 0.12f));
        hall.Hang(Paintings.Framed(1.4f, 0.92f, "CLUE_PAINTINGMERE_NAME", "CLUE_PAINTINGMERE_TEXT", ClueRecords.PaintingMere, HousePaintings.Mere),
            On.EastWall(at: TableZ - h.MinZ, height: 1.9f));
        hall.Add(Furniture.Chair, Against.EastWall(at: TableZ - h.MinZ - 1.15f));
        hall.Add(Furniture.Chair, Against.EastWall(at: TableZ - h.MinZ + 1.15f));

        // The runner from the front door to the table, red and gold on the flags; the clock by the kitchen passage.
        hall.Add(HouseFurniture.Rug(1.7f, 6.4f, KitPalette.Linear(0x6E2A26), KitPalette.Linear(0xA8483A), KitPalette.Linear(0xC89A50)),
            Standing.At(4.3f, Doors.FrontDoor.Z - h.MinZ, turned: 90f));
        hall.Add(HouseFurniture.Rug(2.6f, 1.8f, KitPalette.Linear(0x6E2A26), KitPalette.Linear(0x8A5A3A), KitPalette.Linear(0xC89A50)),
            Standing.At(h.Width / 2f, 2.2f));
        hall.Add(HouseFurniture.LongcaseClock, Against.NorthWall(at: 1.6f));
        hall.Hang(Paintings.Framed(0.9f, 0.6f, "HALL_PICTURE_NAME", "HALL_PICTURE_NOTE"), On.SouthWall(at: 4.4f, height: 1.7f));

        hall.Hang(Documents.Chart(ClueRecords.DartmoorTravelPoster, "CLUE_DARTMOORTRAVELPOSTER_NAME", "CLUE_DARTMOORTRAVELPOSTER_TEXT", 0.72f,
            HouseClues.PosterHeight / HouseClues.PosterWidth,
            texts => HouseClues.Poster(texts("CLUE_DARTMOORTRAVELPOSTER_HEADLINE"), texts("CLUE_DARTMOORTRAVELPOSTER_CAPTION"), texts("CLUE_DARTMOORTRAVELPOSTER_FOOT")), "PROP_POSTER_READ"),
            On.NorthWall(at: 6.7f, height: 1.6f));

        // A chair by the window north of the door, clear of the leaf as it swings in.
        hall.Add(Furniture.Chair, Against.WestWall(at: 19.6f - h.MinZ));
        var bench = hall.Add(Furniture.SideTable, Against.SouthWall(at: 4.4f));
        bench.Add(Volumes.Tin("HALL_TIN"), at: (0.12f, 0.02f));
        bench.Add(Volumes.Book("HALL_BOOK_TRAINS", colour: 1), at: (-0.14f, 0.03f), turned: 12f);

        // From beside the front door along the south wall, round the corner and up to the drawing room's door.
        Keepsakes.GuideString(hall.Root, "Guide string",
            new Vector3(h.MinX + 0.03f, h.FloorY, Doors.FrontDoor.Z - 2.3f),
            new Vector3(h.MinX + 0.03f, h.FloorY, h.MinZ + 0.03f),
            new Vector3(h.MaxX - 0.03f, h.FloorY, h.MinZ + 0.03f),
            new Vector3(h.MaxX - 0.03f, h.FloorY, Doors.HallToDrawingRoom.Z - 0.8f));

        var scene = area.Scene!;
        Doorways.Hang(scene, Doors.FrontDoor, Doorways.IntoThis, chapterFlag: 2, building: "house");
        Doorways.Hang(scene, Doors.HallToDrawingRoom, Doorways.IntoNext, chapterFlag: 3, building: "house");

        // The stairs wait for the upper floors' chapter; below it the door only rattles.
        Doorways.Hang(scene, Doors.HallToStairHall, Doorways.IntoNext, locked: true, chapterFlag: 4, building: "house");
    }
}
