using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Pictures;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Pictures;
using Quillmere.Content.Props.Shelves;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// Celandine's office: her desk under the west window with the postcard from the fire mountain and her reading glass
/// on it and the windmill wort's seeds in its drawer, her flora lying open by the door, the clock she wound, her
/// labels, and the string she ran from the door to her chair.
/// </summary>
internal static class Office
{
    private const float DeskAt = 1.65f;

    public sealed record Furnished(InteractiveItem Postcard, InteractiveItem Flora);

    public static Furnished Furnish(SceneObject area)
    {
        var office = new Room(area, Rooms.Office);
        var desk = office.Add(Furniture.WritingDesk, Against.WestWall(at: DeskAt));
        var postcard = desk.Top.Add(Documents.Postcard(ClueRecords.PostcardSicily, "CLUE_POSTCARDSICILY_NAME", "CLUE_POSTCARDSICILY_TEXT",
            texts => Postcard.Front(texts("CLUE_POSTCARDSICILY_FRONT")),
            texts => Postcard.Back(texts("CLUE_POSTCARDSICILY_TEXT"), texts("CLUE_POSTCARDSICILY_ADDRESS"))), at: (-0.22f, 0.12f), turned: 14f);
        desk.Top.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.3f, 0.2f), turned: -30f);
        desk.Top.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.48f, -0.12f));
        desk.Drawer.Add(SeedPackets.Packet(PlantRecords.WindmillWort), at: (0.06f, 0.09f), turned: 12f);
        // Pushed back and turned as she left it, clear of the drawer.
        office.Add(Furniture.Chair, Standing.At(1.1f, DeskAt + 0.75f, turned: 125f));

        var lectern = office.Add(Furniture.SideTable, Against.NorthWall(at: 1.3f));
        var flora = lectern.Add(ClueBook.Open(ClueRecords.EuropeanWildflowers, "CLUE_EUROPEANWILDFLOWERS_NAME", "CLUE_EUROPEANWILDFLOWERS_TEXT",
        [
            _ => Botanicals.Adult(PlantPuzzle.WindmillWort),
            texts => WildflowerPage.Build(texts("CLUE_EUROPEANWILDFLOWERS_NAME"), texts("CLUE_EUROPEANWILDFLOWERS_TEXT"), 212, texts("CLUE_EUROPEANWILDFLOWERS_FIGURE")),
        ]), at: (0.17f, 0.03f), turned: 0f);

        var reading = office.Add(Furniture.SideTable, Against.SouthWall(at: 1.2f));
        reading.Add(Volumes.Book("OFFICE_BOOK_SEEDS", colour: 1), at: (-0.12f, 0.05f), turned: -8f);
        reading.Add(Volumes.Book("OFFICE_BOOK_LETTERS", colour: 2), at: (0.14f, 0.02f), turned: 14f);
        reading.Add(Volumes.Tin("OFFICE_TIN"), at: (0.02f, -0.14f));
        office.Add(Furniture.Chair, Standing.At(2.1f, 0.75f, turned: 200f));

        var mantel = office.Add(Furniture.SideTable, Against.EastWall(at: 2.4f));
        mantel.Add(Keepsakes.Clock("ambience/clock"), at: (0.05f, 0.02f));
        office.Hang(Documents.Chart(null, "OFFICE_LABELS_NAME", "OFFICE_LABELS_NOTE", 0.62f, LabelBoard.Aspect, LabelBoard.Draw), On.EastWall(at: 4.0f, height: 1.5f));
        office.Hang(Paintings.Framed(0.7f, 0.5f, "OFFICE_PICTURE_NAME", "OFFICE_PICTURE_NOTE"), On.SouthWall(at: 4.5f));

        // Her pressing stores over the reading table, and the lavender she hung by the lane door.
        office.Hang(Shelves.Jars(1.1f, "JAR_RAFFIA", "JAR_CHARCOAL", "JAR_NETTLE", "JAR_LEAF_MOULD", "JAR_GRIT"), On.SouthWall(at: 1.2f, height: 1.45f));
        office.Hang(Shelves.HerbRail(0.9f, 4), On.NorthWall(at: 5.3f, height: 2.1f));

        // From the lane door along the north wall and down the west one to her chair; the pins sit off the plaster.
        var p = Rooms.Office;
        Keepsakes.GuideString(office.Root, "Guide string",
            new Vector3(Doors.FirstDoor.X - 0.7f, p.FloorY, p.MaxZ - 0.03f),
            new Vector3(p.MinX + 0.03f, p.FloorY, p.MaxZ - 0.03f),
            new Vector3(p.MinX + 0.03f, p.FloorY, p.MinZ + DeskAt + 0.75f));
        Keepsakes.GuideString(office.Root, "Guide string to the potting room",
            new Vector3(Doors.FirstDoor.X + 0.7f, p.FloorY, p.MaxZ - 0.03f),
            new Vector3(p.MaxX - 0.03f, p.FloorY, p.MaxZ - 0.03f),
            new Vector3(p.MaxX - 0.03f, p.FloorY, Doors.OfficeToPottingRoom.Z + 0.7f));

        Doorways.Hang(area.Scene!, Doors.OfficeToPottingRoom, Doorways.IntoNext, chapterFlag: 2);
        return new Furnished(postcard, flora);
    }
}
