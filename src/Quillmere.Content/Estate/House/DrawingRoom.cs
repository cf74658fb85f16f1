using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Keys;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Pictures;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Plants;
using Harpsichords = Quillmere.Content.Props.Harpsichord.Harpsichord;
using KitPalette = Quillmere.Content.Kit.Palette;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The drawing room, in rose silk: the harpsichord against the north wall beside the sisters' portrait, Celandine's
/// desk in the east window with the storm flower's seeds in its drawer, her book of country sayings and the moor's
/// history lying open, the back terrace's key with a decoy teal by the flower room door, and her string from the hall
/// door.
/// </summary>
internal static class DrawingRoom
{
    private const float HarpsichordAt = 4.6f;
    private const float DeskAt = 3.3f;

    public static void Furnish(SceneObject area)
    {
        var d = Rooms.DrawingRoom;
        var room = new Room(area, d);
        room.Add(Harpsichords.Standing, Against.NorthWall(at: HarpsichordAt));
        room.Add(Furniture.Chair, Standing.At(HarpsichordAt, d.Depth - Harpsichords.Length - 0.85f));
        room.Hang(Paintings.Framed(1.0f, 1.2f, "CLUE_PAINTINGSISTERS_NAME", "CLUE_PAINTINGSISTERS_TEXT", ClueRecords.PaintingSisters, HousePaintings.Sisters),
            On.NorthWall(at: 9.4f, height: 1.8f));

        // The room's rose and blue rug, and the country round about over the door to the flower room.
        room.Add(HouseFurniture.Rug(4f, 2.6f, KitPalette.Linear(0x8A4A5A), KitPalette.Linear(0x6A7E9E), KitPalette.Linear(0xE8D8B8)),
            Standing.At(6f, 2.5f));
        room.Hang(Paintings.Framed(0.8f, 0.55f, "DRAWING_PICTURE_NAME", "DRAWING_PICTURE_NOTE"), On.WestWall(at: 4.4f, height: 1.7f));

        // Her desk in the window, and a chair at it turned to the view.
        var desk = room.Add(Furniture.WritingDesk, Against.EastWall(at: DeskAt));
        desk.Top.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.32f, 0.1f), turned: -20f);
        desk.Top.Add(Volumes.Book("DRAWING_BOOK_ACCOUNTS", colour: 0), at: (-0.3f, 0.05f), turned: 6f);
        desk.Drawer.Add(SeedPackets.Packet(PlantRecords.Fulguria), at: (0.05f, 0.08f), turned: -10f);
        room.Add(Furniture.Chair, Standing.At(d.Width - 1.15f, DeskAt + 0.1f, turned: 70f));

        var sayings = room.Add(Furniture.SideTable, Against.SouthWall(at: 2.6f));
        sayings.Add(ClueBook.Open(ClueRecords.FolkloreBook, "CLUE_FOLKLOREBOOK_NAME", "CLUE_FOLKLOREBOOK_TEXT",
        [
            texts => HouseClues.StormCut(texts("CLUE_FOLKLOREBOOK_CAPTION")),
            texts => WildflowerPage.Text(texts("CLUE_FOLKLOREBOOK_NAME"), texts("CLUE_FOLKLOREBOOK_TEXT"), 87),
        ]), at: (0.17f, 0.03f));

        var history = room.Add(Furniture.SideTable, Against.WestWall(at: 1.7f));
        history.Add(ClueBook.Open(ClueRecords.DartmoorHistory, "CLUE_DARTMOORHISTORY_NAME", "CLUE_DARTMOORHISTORY_TEXT",
            ["CLUE_DARTMOORHISTORY_PAGE_1", "CLUE_DARTMOORHISTORY_PAGE_2"]), at: (0.17f, 0.03f));

        var keys = room.Add(Furniture.SideTable, Against.SouthWall(at: 6.2f));
        keys.Add(Keys.Lying(KeyRecords.BackTerrace), at: (-0.14f, 0.05f), turned: -30f);
        keys.Add(Decoys.Duck(ClueRecords.DuckTeal, "CLUE_DUCKTEAL_NAME", "CLUE_DUCKTEAL_TEXT",
            KitPalette.Linear(0x8A7A64), KitPalette.Linear(0x7A3A24), KitPalette.Linear(0x2E2A26)), at: (0.12f, 0f), turned: 60f);

        // From the hall door down the west wall to the corner and along to her book of sayings.
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(d.MinX + 0.03f, d.FloorY, Doors.HallToDrawingRoom.Z - 0.8f),
            new Vector3(d.MinX + 0.03f, d.FloorY, d.MinZ + 0.03f),
            new Vector3(d.MinX + 2.2f, d.FloorY, d.MinZ + 0.03f));

        Doorways.Hang(area.Scene!, Doors.DrawingRoomToFlowerRoom, Doorways.IntoNext, chapterFlag: 3, building: "house");
    }
}
