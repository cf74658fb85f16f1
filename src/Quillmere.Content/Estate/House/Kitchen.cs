using System.Numerics;
using Quillmere.Content.Estate.Gatehouse;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Keys;
using Quillmere.Content.Props.Kitchen;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using PotType = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The kitchen behind the hall: the range against the east wall with its hot pan and stockpot and the chalked slate
/// over it, the first thing seen from the hall door; the dresser of plates beside that door; the scrubbed table in
/// the middle with the receipt book open and the tin of moor seed; her seed log and her book on fire plants under
/// the west window, and clean pots to sow in; the painting room's key on the side table under her sketch of Tobrin.
/// </summary>
internal static class Kitchen
{
    private const float RangeAt = 11.3f;
    private const float TableX = 4.3f;
    private const float TableZ = 6.4f;

    /// <summary>The kitchen's own long table, big enough to work at from both sides.</summary>
    private static readonly Prop<Surface> ScrubbedTable = new("Kitchen table", site => Props.Drawers.WritingDesk.Table(site, new Vector3(2.0f, 0.76f, 0.9f)));

    public sealed record Furnished(RangeParts Range, DoorItem HallDoor);

    public static Furnished Furnish(SceneObject area)
    {
        var p = Rooms.Kitchen;
        var kitchen = new Room(area, p);

        var range = kitchen.Add(KitchenRange.For(PlantRecords.PhoenixOfTheForest), Against.EastWall(at: RangeAt));
        kitchen.Hang(Documents.Chart(null, "KITCHEN_SLATE_NAME", "KITCHEN_SLATE_NOTE", 0.55f, KitchenPictures.SlateHeight / KitchenPictures.SlateWidth,
            texts => KitchenPictures.Slate(texts("KITCHEN_SLATE_LARGE"), texts("KITCHEN_SLATE_SMALL"))), On.EastWall(at: RangeAt, height: 1.65f));

        kitchen.Add(Fittings.Dresser(Kit.Palette.Mix(Kit.Palette.Panelling, Kit.Palette.Paper, 0.35f)), Against.SouthWall(at: 1.7f));
        kitchen.Add(Fittings.Rug(1.6f, 0.9f, Kit.Palette.Mix(Kit.Palette.RedInk, Kit.Palette.Terracotta, 0.5f)), Standing.At(p.Width - 1.3f, RangeAt, turned: 90f));

        // The table stands along the room, its long side to the range.
        var table = kitchen.Add(ScrubbedTable, Standing.At(TableX, TableZ, turned: 90f));
        table.Add(ClueBook.Open(ClueRecords.CookingBook, "CLUE_COOKINGBOOK_NAME", "CLUE_COOKINGBOOK_TEXT",
        [
            texts => PrintedPage.Build(texts("CLUE_COOKINGBOOK_TITLE"), texts("CLUE_COOKINGBOOK_PAGE1"), HouseCuts.PanOfSeeds, 62, 7_511),
            texts => PrintedPage.Build(texts("CLUE_COOKINGBOOK_TITLE"), texts("CLUE_COOKINGBOOK_PAGE2"), null, 63, 7_512),
        ]), at: (-0.3f, 0.02f), turned: 6f);
        table.Add(SeedPackets.Packet(PlantRecords.PhoenixOfTheForest), at: (0.28f, 0.08f), turned: -18f);
        table.Add(Volumes.Tin("KITCHEN_TIN"), at: (0.5f, -0.1f));
        kitchen.Add(Furniture.Chair, Standing.At(TableX - 0.85f, TableZ - 0.4f, turned: 95f));
        kitchen.Add(Furniture.Chair, Standing.At(TableX + 0.85f, TableZ + 0.45f, turned: 280f));

        var window = kitchen.Add(Furniture.HallTable, Against.WestWall(at: 9.6f));
        window.Add(ClueBook.Open(ClueRecords.SeedLog, "CLUE_SEEDLOG_NAME", "CLUE_SEEDLOG_TEXT",
        [
            texts => LedgerPage.Build(texts("CLUE_SEEDLOG_TITLE"), [.. Enumerable.Range(1, 5).Select(i => (texts($"CLUE_SEEDLOG_DATE{i}"), texts($"CLUE_SEEDLOG_ENTRY{i}")))]),
            texts => LedgerPage.Build("", []),
        ]), at: (-0.32f, 0.02f), turned: -5f);
        window.Add(ClueBook.Open(ClueRecords.Pyrophiles, "CLUE_PYROPHILES_NAME", "CLUE_PYROPHILES_TEXT",
        [
            texts => PrintedPage.Build(texts("CLUE_PYROPHILES_TITLE"), texts("CLUE_PYROPHILES_PAGE1"), null, 88, 7_521),
            texts => PrintedPage.Build(texts("CLUE_PYROPHILES_TITLE"), texts("CLUE_PYROPHILES_PAGE2"), null, 89, 7_522),
        ]), at: (0.33f, 0.0f), turned: 8f);

        // Along the north wall by the yard door, the crocks and the candle for going out after dark.
        var crocks = kitchen.Add(Furniture.HallTable, Against.NorthWall(at: 6.4f));
        crocks.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (-0.5f, 0.05f));
        crocks.Add(FlowerPots.Pot(PotType.Terracotta), at: (0.1f, 0.02f), turned: 20f);
        crocks.Add(Volumes.Tin("KITCHEN_TIN_TEA"), at: (0.5f, -0.08f));

        // Clean pots by the hall door, for sowing the moor seed without going back to the flower room.
        var pots = kitchen.Add(Furniture.SideTable, Against.WestWall(at: 3.0f));
        pots.Add(FlowerPots.Pot(PotType.Terracotta), at: (-0.15f, 0.03f));
        pots.Add(FlowerPots.Pot(PotType.Terracotta), at: (0.15f, 0.0f), turned: 35f);

        var side = kitchen.Add(Furniture.SideTable, Against.SouthWall(at: 7.3f));
        side.Add(Keys.Lying(KeyRecords.PaintingRoom), at: (0.17f, 0.08f), turned: 30f);
        side.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (-0.2f, -0.08f), turned: 60f);

        var sketch = kitchen.Hang(Documents.Chart(ClueRecords.PaintingTobrin, "CLUE_PAINTINGTOBRIN_NAME", "CLUE_PAINTINGTOBRIN_TEXT", 0.42f, KitchenPictures.SketchHeight / KitchenPictures.SketchWidth,
            texts => KitchenPictures.Portrait(texts("CLUE_PAINTINGTOBRIN_CAPTION"))), On.SouthWall(at: 7.2f));
        sketch.InteractionNameLocalised = "PROP_PICTURE";

        AirZones.Zone(kitchen.Root, "house-kitchen", p.MinX, p.MinZ, p.MaxX, p.MaxZ, p.FloorY);
        // From the walled garden's chapter on the kitchen stands open: the painting room lies beyond it.
        var hallDoor = Doorways.Hang(area.Scene!, Doors.HallToKitchen, Doorways.IntoNext, chapterFlag: 3, building: "house", key: KeyRecords.Kitchen);
        Doorways.Hang(area.Scene!, Doors.KitchenYardDoor, Doorways.IntoNext, chapterFlag: 3, building: "house");
        return new Furnished(range, hallDoor);
    }
}
