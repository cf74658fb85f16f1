/*
 * Fills the garden shed's existing room object with furniture, clue papers, the boathouse key and
 * stores, then hangs its door and sets its air zone and storyboard shots. Furnish does the
 * placing, and the back garden's buildings must already be in the scene because it finds the room
 * there by name. Bands and Stones build the rows of two wall papers from the text lookup handed to
 * the page callbacks, and Figure writes the almanac's numbers.
 */
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Keys;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Shelves;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using static Quillmere.Game.Plants.FertilizerConfig;
using PotType = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>
/// The timber garden shed beyond the back gate: the fourth potting bench under the south window, the almanac open
/// on a table by the west wall with the springdance's seeds and her glass, the chart of petal colours above it, the
/// potter's list and Tobrin's note by the east window, and the boathouse key where his note says it hangs.
/// </summary>
internal static class GardenShed
{
    /// <summary>
    /// Distance along the south wall, from the room's west side. The bench, stool, guide string and
    /// bench shot all reckon from it, so they move together.
    /// </summary>
    private const float BenchAt = 2.45f;
    private const float TableAt = 1.5f;

    /// <summary>
    /// Throws InvalidOperationException if no root is called "Back garden buildings"; the ! after
    /// Find only quiets the compiler and checks nothing. Each table is added before the things on
    /// it, since Add returns the surface they are laid on.
    /// </summary>
    public static void Furnish(Scene scene)
    {
        var p = Rooms.GardenShed;
        // The shed's room area, raised with the back garden's buildings, which the furnishing is drawn with.
        var area = scene.Roots.First(r => r.Name == "Back garden buildings").Transform.Find(p.Name)!.Object;
        var room = new Room(area, p);
        room.Add(PottingBench.Named("garden shed"), Against.SouthWall(at: BenchAt));

        // 1.5 + 0.3 sets the table 1.8 along the west wall. The petal chart repeats the sum to
        // hang above it, so change both together.
        var west = room.Add(Furniture.HallTable, Against.WestWall(at: TableAt + 0.3f));
        // The first page gets one row per fertiliser record, so a new type also needs its own
        // FERTILISER_ text, keyed by the type's name in capitals. The figures are those for a
        // terracotta pot, which the potter's list enters under STONE_NOTHING.
        west.Add(ClueBook.Open(ClueRecords.FertiliserAlmanac, "CLUE_FERTILISERALMANAC_NAME", "CLUE_FERTILISERALMANAC_TEXT",
        [
            texts => BirdGardenPapers.Table(texts("CLUE_FERTILISERALMANAC_TITLE"), texts("CLUE_FERTILISERALMANAC_HEADING"),
                [.. FertiliserRecords.All.Select(f => new BirdGardenPapers.Entry(texts("FERTILISER_" + f.Type.ToString().ToUpperInvariant()), Figure(f.GetPhValue(PotType.Terracotta))))],
                texts("CLUE_FERTILISERALMANAC_NOTE"), 5_503),
            texts => OrchardPapers.Page(texts("CLUE_FERTILISERALMANAC_PAGE_TITLE"), texts("CLUE_FERTILISERALMANAC_PAGE")),
        ]), at: (-0.3f, 0.02f), turned: -6f);
        west.Add(SeedPackets.Packet(PlantRecords.SpringdanceShrub), at: (0.22f, 0.1f), turned: 24f);
        west.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.45f, -0.1f), turned: 80f);
        room.Hang(Documents.Chart(ClueRecords.PetalChart, "CLUE_PETALCHART_NAME", "CLUE_PETALCHART_TEXT", 0.42f, BirdGardenPapers.ChartHeight / BirdGardenPapers.ChartWidth,
            texts => BirdGardenPapers.PetalChart(texts("CLUE_PETALCHART_TITLE"), texts("CLUE_PETALCHART_SCALE"), Bands(texts), texts("CLUE_PETALCHART_UNFED"), texts("CLUE_PETALCHART_NOTE"))),
            On.WestWall(at: TableAt + 0.3f, height: 1.6f));

        var east = room.Add(Furniture.SideTable, Against.EastWall(at: 1.4f));
        east.Add(Keys.Lying(KeyRecords.Boathouse), at: (0.12f, 0.05f), turned: -35f);
        east.Add(Props.Pots.FlowerPots.Pot(PotType.Terracotta), at: (-0.18f, 0.04f));
        room.Hang(Documents.Chart(ClueRecords.PottersCatalogue, "CLUE_POTTERSCATALOGUE_NAME", "CLUE_POTTERSCATALOGUE_TEXT", 0.36f, BirdGardenPapers.PageHeight / BirdGardenPapers.PageWidth,
            texts => BirdGardenPapers.Catalogue(texts("CLUE_POTTERSCATALOGUE_TITLE"), texts("CLUE_POTTERSCATALOGUE_HEADING"), Stones(texts), texts("CLUE_POTTERSCATALOGUE_NOTE"))),
            On.EastWall(at: 1.4f, height: 1.55f));
        // Unlike the two clue charts, the notice passes null for its record. Its name and text
        // keys serve both the hung object and the words drawn on it.
        room.Hang(Documents.Chart(null, "SHED_NOTICE_NAME", "SHED_NOTICE_TEXT", 0.24f, OrchardPapers.NoticeHeight / OrchardPapers.NoticeWidth,
            texts => OrchardPapers.Notice(texts("SHED_NOTICE_NAME"), texts("SHED_NOTICE_TEXT"))), On.EastWall(at: 3.6f, height: 1.5f));

        // Her stores along the north wall either side of the door, spare pots in the corners and a stool by the bench.
        room.Hang(Shelves.Jars(1.3f, "JAR_BONE_MEAL", "JAR_SHARP_SAND", "JAR_LEAF_MOULD", "JAR_RAFFIA", "JAR_CHARCOAL"), On.NorthWall(at: 1.05f, height: 1.6f));
        room.Hang(Shelves.HerbRail(1.2f, 5), On.NorthWall(at: 3.85f, height: 2.1f));
        room.Add(Shelves.PotStack(5), Standing.At(0.35f, 0.35f));
        // Measured back from the room's width, so the pile stays 0.35 from the east side if the
        // plan widens.
        room.Add(Shelves.PotStack(3, 0.09f), Standing.At(p.Width - 0.35f, 0.4f));
        room.Add(Shelves.Stool, Standing.At(BenchAt + 1.15f, 1.1f, turned: -20f));

        // Her string from the door down the middle of the floor to the bench.
        float y = p.FloorY;
        // These points are world positions built from the plan, not room measures. Each leg
        // changes only x or z, keeping 0.03 inside the walls: east from the door, south down the
        // east wall, then west to half a bench length past BenchAt.
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(Doors.GardenShedDoor.X + 0.6f, y, p.MaxZ - 0.03f),
            new Vector3(p.MaxX - 0.03f, y, p.MaxZ - 0.03f),
            new Vector3(p.MaxX - 0.03f, y, p.MinZ + 0.03f),
            new Vector3(p.MinX + BenchAt + PottingBench.Length * 0.5f, y, p.MinZ + 0.03f));

        Doorways.Hang(scene, Doors.GardenShedDoor, Doorways.IntoThis, building: "back garden");
        AirZones.Room(room.Root, "garden-shed", p);
        Storyboard.Shot(scene, "Garden shed bench", p.MinX + BenchAt, p.FloorY, p.MaxZ - 0.8f, 180f, 14f);
        Storyboard.Shot(scene, "Garden shed almanac", p.MinX + 1.6f, p.FloorY, p.MinZ + TableAt, 270f, 20f);
    }

    /// <summary>
    /// Gives at most one decimal and drops a trailing zero, so 6.5 stays "6.5" and 7 becomes "7";
    /// the invariant culture keeps the point from turning into a comma.
    /// </summary>
    private static string Figure(float value) => value.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The ranges are typed by hand and meet in steps of 0.1, as pink ends at 5.2 and purple starts
    /// at 5.3. Moving one edge means moving its neighbour too.
    /// </summary>
    private static List<BirdGardenPapers.Band> Bands(Func<string, string> texts)
    {
        // The translated pattern may use {0} and {1} only; a higher index or a stray brace throws
        // FormatException.
        string Range(string from, string to) => string.Format(System.Globalization.CultureInfo.InvariantCulture, texts("CLUE_PETALCHART_RANGE"), from, to);
        return
        [
            new(texts("CLUE_PETALCHART_RED"), Range("3", "3.7"), Pictures.PetalColour.Red),
            new(texts("CLUE_PETALCHART_PINK"), Range("3.8", "5.2"), Pictures.PetalColour.Pink),
            new(texts("CLUE_PETALCHART_PURPLE"), Range("5.3", "6.7"), Pictures.PetalColour.Purple),
            new(texts("CLUE_PETALCHART_VIOLET"), Range("6.8", "7.7"), Pictures.PetalColour.Violet),
            new(texts("CLUE_PETALCHART_BLUE"), Range("7.8", "10"), Pictures.PetalColour.Blue),
        ];
    }

    /// <summary>
    /// Rows run from the less-one text up to the add-one text, with terracotta and sandstone
    /// sharing one entry in the middle.
    /// </summary>
    private static List<BirdGardenPapers.Entry> Stones(Func<string, string> texts) =>
    [
        new(texts("STONE_OBSIDIAN"), texts("STONE_LESS_ONE")),
        new(texts("STONE_GRANITE"), texts("STONE_LESS_HALF")),
        new(texts("STONE_TERRACOTTA"), texts("STONE_NOTHING")),
        new(texts("STONE_SANDSTONE"), texts("STONE_NOTHING")),
        new(texts("STONE_MARBLE"), texts("STONE_ADD_HALF")),
        new(texts("STONE_LIMESTONE"), texts("STONE_ADD_ONE")),
    ];
}
