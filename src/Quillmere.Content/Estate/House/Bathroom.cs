using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bath;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Shelves;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using BathProp = Quillmere.Content.Props.Bath.Bath;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The bathroom over the painting room: the roll-top bath against the south wall with the boiler beside it and the
/// copper run between them, short of its fittings, the first thing seen from the linen room's door. Her framed
/// specimen of the water dandelion and the chemist's certificate of its spring hang where she could see them from the
/// bath; the spa guide lies open on the stand by it. The water closet stands on the east wall, the washstand between
/// the north windows, and the pig of iron holds the door.
/// </summary>
internal static class Bathroom
{
    private const float BathAt = 5.0f;

    /// <summary>The washstand stands in the pier between the second and third north windows.</summary>
    private const float WashAt = 8.5f;

    public static BathProp.Built Furnish(SceneObject area)
    {
        var p = Rooms.Bathroom;
        var room = new Room(area, p);
        var bath = room.Add(BathProp.Corner(PlantRecords.WaterDandelion, RequirementRecords.WaterTemperature, RequirementRecords.Rust), Against.SouthWall(at: BathAt));

        // The stand at the bath's foot: the spa guide open, her glass on it, and the dandelion's seeds.
        var stand = room.Add(Furniture.HallTable, Against.SouthWall(at: BathAt - 1.7f));
        stand.Add(ClueBook.Open(ClueRecords.SpaGuide, "CLUE_SPAGUIDE_NAME", "CLUE_SPAGUIDE_TEXT",
        [
            texts => PrintedPage.Build(texts("CLUE_SPAGUIDE_TITLE"), texts("CLUE_SPAGUIDE_PAGE"), BathroomPapers.PumpRoom, 23, 8_111),
        ]), at: (-0.38f, 0.02f), turned: -6f);
        stand.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.42f, -0.1f), turned: 30f);
        stand.Add(SeedPackets.Packet(PlantRecords.WaterDandelion), at: (0.4f, 0.1f), turned: 14f);
        room.Add(Furniture.Chair, Standing.At(BathAt - 2.3f, 1.3f, turned: 160f));

        // What she read in the bath: the specimen on the wall by the door, the certificate over the washstand.
        room.Hang(Documents.Chart(ClueRecords.SpecimenLabel, "CLUE_SPECIMENLABEL_NAME", "CLUE_SPECIMENLABEL_TEXT", 0.58f,
            BathroomPapers.SheetHeight / BathroomPapers.SheetWidth, texts => BathroomPapers.SpecimenSheet(texts("CLUE_SPECIMENLABEL_HEAD"), texts("CLUE_SPECIMENLABEL_LABEL"))),
            On.WestWall(at: 2.4f));
        room.Hang(Documents.Chart(ClueRecords.WaterAnalysis, "CLUE_WATERANALYSIS_NAME", "CLUE_WATERANALYSIS_TEXT", 0.56f,
            BathroomPapers.CertificateHeight / BathroomPapers.CertificateWidth, texts => BathroomPapers.Certificate(texts("CLUE_WATERANALYSIS_TITLE"),
                [.. new[] { "SPRING", "IRON", "LIME", "SULPHUR", "SALT" }.Select(c => texts("CLUE_WATERANALYSIS_" + c))],
                [
                    [texts("CLUE_WATERANALYSIS_KINGS"), "0.2", "11.4", "8.6", "3.1"],
                    [texts("CLUE_WATERANALYSIS_LADIES"), "6.8", "4.0", "0.1", "1.2"],
                    [texts("CLUE_WATERANALYSIS_CHAPEL"), "0.1", "2.2", texts("CLUE_WATERANALYSIS_NONE"), "0.4"],
                ],
                texts("CLUE_WATERANALYSIS_NOTE"))),
            On.NorthWall(at: WashAt, height: 1.75f));

        // The washstand between the north windows, with one of the plumber's elbows left under it.
        var wash = room.Add(Furniture.Sideboard, Against.NorthWall(at: WashAt));
        wash.Add(WashSet, at: (0.15f, 0f));
        var underWash = room.Add(Plumbing.Fitting(tee: false, home: bath.Corners[1]), Standing.At(WashAt - 0.35f, p.Depth - 0.3f, turned: 35f));
        Lift(underWash);

        // The towel stand on the east wall, the third elbow on it among the towels.
        var towels = room.Add(Furniture.SideTable, Against.EastWall(at: p.Depth - 0.95f));
        towels.Add(Towels, at: (-0.14f, 0f), turned: 3f);
        Lift(towels.Add(Plumbing.Fitting(tee: false, home: bath.Corners[2]), at: (0.17f, 0.05f), turned: -25f));

        room.Add(Plumbing.Closet, Against.EastWall(at: 4.5f));

        // Her corner by the boiler's warmth: the shelf of bath things over a little table, her novel left face down.
        room.Hang(Shelves.Jars(1.0f, "JAR_BATH_SALTS", "JAR_EPSOM_SALTS", "JAR_ROSE_WATER", "JAR_WITCH_HAZEL", "JAR_TOOTH_POWDER"), On.SouthWall(at: 9.8f, height: 1.5f));
        var corner = room.Add(Furniture.SideTable, Against.SouthWall(at: 9.8f));
        corner.Add(Volumes.Book("BATHROOM_BOOK_NOVEL", colour: 1), at: (-0.15f, 0.05f), turned: 20f);
        corner.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (0.2f, -0.05f));
        room.Add(Furniture.Chair, Standing.At(10.4f, 1.3f, turned: 200f));
        room.Add(Plumbing.Pig, Standing.At(0.35f, 3.7f, turned: 90f));
        room.Add(HouseFurniture.Rug(1.6f, 0.9f, Palette.Linear(0x3E5E54), Palette.Linear(0xC8B48C), Palette.Linear(0x8E3A2C)), Standing.At(BathAt, 1.35f));

        // Her string from the door to the bath's foot.
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(p.MinX + 0.03f, p.FloorY, Doors.LinenRoomToBathroom.Z - 0.8f),
            new Vector3(p.MinX + 0.03f, p.FloorY, p.MinZ + 1.2f),
            new Vector3(p.MinX + BathAt - 1.1f, p.FloorY, p.MinZ + 1.2f));

        AirZones.Room(room.Root, "house-bathroom", p);
        var scene = area.Scene!;
        Storyboard.Shot(scene, "Bathroom from the door", p.MinX + 0.9f, p.FloorY, Doors.LinenRoomToBathroom.Z, 130f, 8f);
        Storyboard.Shot(scene, "Bathroom bath and boiler", p.MinX + BathAt + 0.3f, p.FloorY, p.MinZ + 2.9f, 180f, 16f);
        return bath;
    }

    /// <summary>Raises a loose fitting so that it stands on its ball, as it would set down.</summary>
    internal static void Lift(PickupInteractable fitting) =>
        fitting.Transform.LocalPosition += new Vector3(0f, Plumbing.StandingLift, 0f);

    /// <summary>A china basin and its jug on the washstand, with a cake of soap.</summary>
    private static Prop<SceneObject> WashSet { get; } = new("Wash set", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Plain, BathLook.Enamel, 0.02f);
        b.Lathe(Profile.Of(0f, 0f, 0.08f, 0f, 0.17f, 0.09f, 0.2f, 0.1f, 0.19f, 0.105f, 0.15f, 0.04f, 0f, 0.03f), 24);
        using (b.Place(new Vector3(-0.34f, 0f, 0.02f)))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.07f, 0f, 0.09f, 0.1f, 0.07f, 0.22f, 0.06f, 0.25f, 0.075f, 0.28f, 0.065f, 0.28f, 0f, 0.22f), 20);
        }

        b.Use(Materials.Plain, Palette.Linear(0xD8C89A));
        b.Box(new Vector3(0.3f, 0.015f, 0.05f), new Vector3(0.07f, 0.03f, 0.045f), Bevel.Round(0.01f));
        PropMesh.Show(site.Holder, b.ToModel("wash set"));
        return site.Holder;
    });

    /// <summary>Towels folded on the stand, one hung over its edge.</summary>
    private static Prop<SceneObject> Towels { get; } = new("Towels", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        var rng = new Engine.Rng(site.Key.Length);
        for (int i = 0; i < 3; i++)
        {
            b.Use(Materials.Plain, Tints.Vary(Palette.FlowerWhite * 0.9f, rng, 0.05f));
            b.Box(new Vector3(0f, 0.02f + (i * 0.04f), 0f), new Vector3(0.24f, 0.038f, 0.3f), Bevel.Round(0.012f));
        }

        b.Use(Materials.Plain, Palette.Mix(Palette.FlowerWhite, Palette.FlowerBlue, 0.2f));
        b.Box(new Vector3(0f, -0.18f, 0.2f), new Vector3(0.26f, 0.36f, 0.01f), Bevel.None);
        PropMesh.Show(site.Holder, b.ToModel("towels"));
        return site.Holder;
    });
}
