using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Plants.Bench;
using KitPalette = Quillmere.Content.Kit.Palette;
using PotType = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The flower room, where the house's plants were started: the second potting bench under the east window with its
/// seed library, soil, can, trowel, compost bin and spare pots; staging tables in the south windows and in the
/// middle of the room holding its twelve saucers; the farmer's letter and the poem she copied out on the table by the door;
/// a decoy mallard among the saucers; a red and cream tiled floor, shelves of jars and stacks of clean pots; and
/// her string from the drawing room's door to the bench.
/// </summary>
internal static class FlowerRoom
{
    public const int Saucers = 12;

    private const float BenchAt = 4.4f;
    private const float SaucerSpacing = 0.34f;

    public static PottingBenchManager Furnish(SceneObject area)
    {
        var f = Rooms.FlowerRoom;
        var room = new Room(area, f);
        room.Add(HouseFurniture.TiledFloor(f.Width - 0.06f, f.Depth - 0.06f), Standing.At(f.Width / 2f, f.Depth / 2f));
        var bench = room.Add(PottingBench.Named("flower room"), Against.EastWall(at: BenchAt));
        room.Add(Furniture.Chair, Standing.At(f.Width - 1.25f, BenchAt - 1.1f, turned: 110f));

        // Three staging tables of four saucers each: two in the south windows either side of the terrace door, one
        // standing free in the middle of the room.
        var staging = new[]
        {
            room.Add(Furniture.HallTable, Against.SouthWall(at: 2.6f)),
            room.Add(Furniture.HallTable, Against.SouthWall(at: f.Width - 2.6f)),
            room.Add(Furniture.HallTable, Standing.At(f.Width * 0.45f, f.Depth * 0.5f)),
        };
        foreach (var table in staging)
        {
            for (int i = 0; i < Saucers / staging.Length; i++)
            {
                table.Add(FlowerPots.Saucer(), at: ((i - 1.5f) * SaucerSpacing, 0f));
            }
        }

        // Jars of seed and twine along the west wall, and clean pots stacked under the south tables.
        room.Add(HouseFurniture.JarShelf(1.5f), Against.WestWall(at: 4.6f));
        room.Add(HouseFurniture.JarShelf(1.2f), Against.WestWall(at: 1.5f));
        room.Add(HouseFurniture.PotStacks(3), Against.SouthWall(at: 2.6f));
        room.Add(HouseFurniture.PotStacks(3), Against.SouthWall(at: f.Width - 2.6f));
        room.Add(HouseFurniture.PotStacks(2), Against.EastWall(at: f.Depth - 0.6f));

        staging[2].Add(Decoys.Duck(ClueRecords.DuckMallard, "CLUE_DUCKMALLARD_NAME", "CLUE_DUCKMALLARD_TEXT",
            KitPalette.Linear(0x9A8A70), KitPalette.Linear(0x2E5A3A), KitPalette.Linear(0xC8A040)), at: (0.62f, 0.12f), turned: -70f);

        // Clean pots waiting on a table by the bench, as many as the saucers could want.
        var pots = room.Add(Furniture.SideTable, Against.EastWall(at: BenchAt + 1.4f));
        // Kept to the table's ends, so that a pot can still be set down in its middle.
        pots.Add(FlowerPots.Pot(PotType.Terracotta), at: (-0.2f, 0.07f));
        pots.Add(FlowerPots.Pot(PotType.Terracotta), at: (-0.2f, -0.11f), turned: 30f);
        pots.Add(FlowerPots.Pot(PotType.Terracotta), at: (0.2f, 0.06f), turned: 70f);

        // Her reading table by the drawing room's door: the farmer's letter, the glass, and over it the poem.
        var reading = room.Add(Furniture.SideTable, Against.NorthWall(at: 3.2f));
        reading.Add(Papers.Letter(ClueRecords.LetterFromFarmer, "CLUE_LETTERFROMFARMER_NAME", "CLUE_LETTERFROMFARMER_TEXT"), at: (-0.17f, 0.06f), turned: 8f);
        reading.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.21f, -0.09f), turned: 40f);
        room.Hang(Documents.Chart(ClueRecords.Poem, "CLUE_POEM_NAME", "CLUE_POEM_TEXT", 0.36f, HouseClues.PoemHeight / HouseClues.PoemWidth,
            texts => HouseClues.Poem(texts("CLUE_POEM_TITLE"), texts("CLUE_POEM_VERSES"))), On.NorthWall(at: 3.2f, height: 1.45f));

        // From beyond the swing of the drawing room's door along the north wall and down the east one to the bench.
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(Doors.DrawingRoomToFlowerRoom.X + 2f, f.FloorY, f.MaxZ - 0.03f),
            new Vector3(f.MaxX - 0.03f, f.FloorY, f.MaxZ - 0.03f),
            new Vector3(f.MaxX - 0.03f, f.FloorY, f.MinZ + BenchAt + 0.85f));

        Doorways.Hang(area.Scene!, Doors.BackTerraceDoor, Doorways.IntoThis, chapterFlag: 3, building: "house", key: KeyRecords.BackTerrace);
        return bench;
    }
}
