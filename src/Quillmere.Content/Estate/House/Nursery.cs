using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Keys;
using Quillmere.Content.Props.Nursery;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Pictures;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Puzzles.CradleFern;
using static Quillmere.Content.Pictures.Clues.NurseryPapers;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The sisters' old nursery at the top of the house: the hooded cradle in the middle of the floor on its rug, the
/// bell frame against the south wall with the young fern's stand at its right hand, and Vessa's sampler on the north
/// wall over the nurse's table, where her diary still lies open beside the attic's key. The song book waits on the
/// sideboard by the door with the cradle fern's seeds, and the rocking horse stands by the windows.
/// </summary>
internal static class Nursery
{
    private const float BellsAt = 4.2f;
    private const float NurseTableAt = 5.4f;

    /// <summary>The book's songs; Vessa's is the boat.</summary>
    public static readonly Song[] Songs =
    [
        new("SONG_MILL_TITLE", "SONG_MILL_WORDS", Cut.Mill, ["owl", "lamb", "bee", "wren"]),
        new("SONG_BOAT_TITLE", "SONG_BOAT_WORDS", Cut.Boat, ["wren", "bee", "lamb", "owl"]),
        new("SONG_FOLD_TITLE", "SONG_FOLD_WORDS", Cut.Fold, ["lamb", "fox", "owl", "wren"]),
        new("SONG_ORCHARD_TITLE", "SONG_ORCHARD_WORDS", Cut.Orchard, ["bee", "wren", "fox", "lamb"]),
    ];

    public sealed record Furnished(BellManager Bells);

    public static Furnished Furnish(SceneObject area)
    {
        var p = Rooms.Nursery;
        var room = new Room(area, p);

        var nurseryBlue = Kit.Palette.Mix(Kit.Palette.FlowerBlue, Kit.Palette.Paper, 0.45f);
        room.Add(HouseFurniture.Rug(2.6f, 2.0f, Kit.Palette.Mix(Kit.Palette.Petal, Kit.Palette.Paper, 0.3f), nurseryBlue, Kit.Palette.Paper), Standing.At(4.4f, 7.6f));
        room.Add(NurseryFurniture.Cradle, Standing.At(4.4f, 7.1f, turned: 180f));
        room.Add(Furniture.Chair, Standing.At(5.7f, 6.6f, turned: 250f));

        var frame = room.Add(NurseryBells.Frame(PlantRecords.CradleFern, RequirementRecords.Lullaby), Against.SouthWall(at: BellsAt));

        // The nurse's corner: her table under the sampler, her diary open on it and the attic's key laid by it.
        var table = room.Add(Furniture.Sideboard, Against.NorthWall(at: NurseTableAt));
        table.Add(ClueBook.Open(ClueRecords.NursesDiary, "CLUE_NURSESDIARY_NAME", "CLUE_NURSESDIARY_TEXT",
        [
            texts => DiaryPage(texts("CLUE_NURSESDIARY_DATE"), texts("CLUE_NURSESDIARY_TEXT")),
            texts => DiaryPage("", ""),
        ]), at: (-0.32f, 0.02f), turned: -6f);
        table.Add(Keys.Lying(KeyRecords.Attic), at: (0.3f, 0.1f), turned: 30f);
        table.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.52f, -0.1f));
        table.Add(Keepsakes.Clock("ambience/clock"), at: (0.12f, -0.14f));
        room.Hang(Documents.Chart(ClueRecords.Sampler, "CLUE_SAMPLER_NAME", "CLUE_SAMPLER_TEXT", 0.42f, SamplerHeight / SamplerWidth,
            texts => Sampler(texts("CLUE_SAMPLER_ALPHABET"), texts("CLUE_SAMPLER_WORDS"), texts("CLUE_SAMPLER_SIGNATURE"))), On.NorthWall(at: NurseTableAt, height: 1.55f));
        room.Add(Furniture.Chair, Standing.At(NurseTableAt - 0.7f, p.Depth - 0.7f, turned: 160f));

        // By the door: the sideboard with the song book open on it, the fern's seeds and her reading glass.
        var sideboard = room.Add(Furniture.Sideboard, Against.EastWall(at: 7.6f));
        sideboard.Add(ClueBook.Open(ClueRecords.SongBook, "CLUE_SONGBOOK_NAME", "CLUE_SONGBOOK_TEXT",
            [.. Songs.Select((song, i) => (Documents.Face)(texts => SongPage(texts("CLUE_SONGBOOK_TITLE"), texts("CLUE_SONGBOOK_RING"),
                song with { Title = texts(song.Title), Words = texts(song.Words) },
                [.. song.Bells.Select(b => texts("NURSERY_MARK_" + b.ToUpperInvariant()))], i + 1)))]),
            at: (-0.2f, 0.02f), turned: 3f);
        sideboard.Add(SeedPackets.Packet(PlantRecords.CradleFern), at: (0.3f, 0.1f), turned: 14f);
        sideboard.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.45f, -0.1f), turned: -50f);

        // The dresser of nursery china in the corner, and under the windows the wigeon the girls floated in the bath,
        // with their primer.
        room.Add(Fittings.Dresser(Kit.Palette.Mix(nurseryBlue, Kit.Palette.Paper, 0.3f)), Against.NorthWall(at: 1.6f));
        var toys = room.Add(Furniture.SideTable, Against.WestWall(at: 9.8f));
        toys.Add(Decoys.Duck(ClueRecords.DuckWigeon, "CLUE_DUCKWIGEON_NAME", "CLUE_DUCKWIGEON_TEXT",
            Kit.Palette.Linear(0xB0A490), Kit.Palette.Linear(0x8A4A2E), Kit.Palette.Linear(0x6A7078)), at: (-0.19f, 0.06f), turned: 120f);
        toys.Add(Volumes.Book("NURSERY_BOOK_PRIMER", colour: 3), at: (0.19f, 0.02f), turned: -12f);
        room.Add(NurseryFurniture.RockingHorse, Standing.At(1.4f, 3.2f, turned: 35f));

        // Two small watercolours the sisters were given for the walls, hung at a child's height.
        room.Hang(Paintings.Framed(0.62f, 0.46f, "NURSERY_PAINTING_NAME", "NURSERY_PAINTING_TEXT"), On.EastWall(at: 3.4f, height: 1.45f));
        room.Hang(Paintings.Framed(0.5f, 0.38f, "NURSERY_PAINTING2_NAME", "NURSERY_PAINTING2_TEXT", scene: (c, area, seed) => HousePaintings.Mere(c, area, seed + 31)), On.SouthWall(at: 7.2f, height: 1.45f));

        // Her string from the door to the bells, and on from the bells to the fern's stand.
        float y = p.FloorY;
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(p.MaxX - 0.03f, y, Doors.NurseryDoor.Z - 0.7f),
            new Vector3(p.MaxX - 0.03f, y, p.MinZ + 3.2f),
            new Vector3(p.MinX + BellsAt + 1.6f, y, p.MinZ + 0.9f));

        AirZones.Room(room.Root, "house-nursery", p);
        Storyboard.Shot(area.Scene!, "Nursery bells", p.MinX + BellsAt + 0.4f, p.FloorY, p.MinZ + 2.6f, 175f, 14f);
        Storyboard.Shot(area.Scene!, "Nursery sampler", p.MinX + NurseTableAt - 0.2f, p.FloorY, p.MaxZ - 1.9f, 5f, 8f);
        return new Furnished(frame.Bells);
    }
}
