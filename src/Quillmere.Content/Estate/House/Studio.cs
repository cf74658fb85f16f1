using System.Numerics;
using Quillmere.Content.Estate.Gatehouse;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.ChemistryShelf;
using Quillmere.Content.Props.FlashCamera;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Keys;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Pictures;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Fulguria;
using SkiaSharp;
using static Quillmere.Game.Plants.ChemicalPowderConfig;
using PotType = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// Celandine's studio off the back terrace: the standing camera and its flash lamp in the middle of the floor,
/// pointed at the plant stand, the first thing seen from the door; the chemistry shelf against the hall wall with
/// the chart of flames beside it; the lamp's manual and the empty powder bottle on the table under the west window;
/// the storm photographs and Vessa's picture of the house on the east wall; and the kitchen's key on the table by
/// the door, well clear of the jars. Her string runs from the door to the camera.
/// </summary>
internal static class Studio
{
    private const float ShelfAt = 2.0f;
    private const float ChartAt = 3.75f;
    private const float CameraX = 3.0f;
    private const float CameraZ = 6.0f;

    public sealed record Furnished(StandingCameraManager Camera, DoorItem Door);

    /// <summary>The flames of the powders, as the chart letters and paints them.</summary>
    private static readonly (ChemicalPowderType Powder, SKColor Colour)[] Flames =
    [
        (ChemicalPowderType.Sulfur, new SKColor(0x7E, 0x9C, 0xD8)),
        (ChemicalPowderType.Potassium, new SKColor(0xB8, 0x96, 0xD8)),
        (ChemicalPowderType.Magnesium, new SKColor(0xF4, 0xF2, 0xEC)),
        (ChemicalPowderType.Phosphor, new SKColor(0xD6, 0xE4, 0xC4)),
        (ChemicalPowderType.Sodium, new SKColor(0xE8, 0xB8, 0x30)),
        (ChemicalPowderType.Titanium, new SKColor(0xC8, 0xCC, 0xD4)),
        (ChemicalPowderType.Zinc, new SKColor(0x5E, 0xAE, 0x9C)),
        (ChemicalPowderType.Barium, new SKColor(0x9C, 0xCC, 0x5A)),
    ];

    public static Furnished Furnish(SceneObject area)
    {
        var p = Rooms.Studio;
        var studio = new Room(area, p);

        var shelf = studio.Add(ChemistryShelf.With(PowderRecords.All), Against.NorthWall(at: ShelfAt));
        studio.Hang(Documents.Chart(ClueRecords.FlameChart, "CLUE_FLAMECHART_NAME", "CLUE_FLAMECHART_TEXT", 0.5f, FlameChart.Height / FlameChart.Width, texts =>
            FlameChart.Build(texts("CLUE_FLAMECHART_TITLE"), texts("CLUE_FLAMECHART_NOTE"),
                [.. Flames.Select(f => new FlameChart.Row(
                    texts("POWDER_" + f.Powder.ToString().ToUpperInvariant()),
                    JarLabels.Symbol(f.Powder),
                    texts("CLUE_FLAMECHART_" + f.Powder.ToString().ToUpperInvariant()),
                    f.Colour))])), On.NorthWall(at: ChartAt, height: 1.6f));

        // The camera looks east across the room at its stand, with the lamp on its pole to the camera's right.
        studio.Add(Fittings.Rug(3.2f, 2.4f, Kit.Palette.Mix(Kit.Palette.Mix(Kit.Palette.FlowerBlue, Kit.Palette.Slate, 0.55f), Kit.Palette.Paper, 0.2f)), Standing.At(CameraX + 0.7f, CameraZ - 0.1f));
        var camera = studio.Add(FlashCamera.Facing(PlantRecords.Fulguria, RequirementRecords.Flash), Standing.At(CameraX, CameraZ));
        camera.Accept(shelf.Flask);
        studio.Add(Furniture.Chair, Standing.At(CameraX - 0.9f, CameraZ + 1.1f, turned: 120f));

        var table = studio.Add(Furniture.HallTable, Against.WestWall(at: 3.2f));
        table.Add(ClueBook.Open(ClueRecords.FlashlampManual, "CLUE_FLASHLAMPMANUAL_NAME", "CLUE_FLASHLAMPMANUAL_TEXT",
        [
            texts => PrintedPage.Build(texts("CLUE_FLASHLAMPMANUAL_TITLE"), texts("CLUE_FLASHLAMPMANUAL_PAGE1"), HouseCuts.FlashLamp, 4, 7_501),
            texts => PrintedPage.Build(texts("CLUE_FLASHLAMPMANUAL_TITLE"), texts("CLUE_FLASHLAMPMANUAL_PAGE2"), null, 5, 7_502),
        ]), at: (-0.25f, 0.02f), turned: 184f);
        table.Add(Documents.Bottle(ClueRecords.FlashPowderBottle, "CLUE_FLASHPOWDERBOTTLE_NAME", "CLUE_FLASHPOWDERBOTTLE_TEXT", new Vector3(0.42f, 0.26f, 0.12f), texts =>
            BottleLabel.Build(texts("CLUE_FLASHPOWDERBOTTLE_MAKER"), texts("CLUE_FLASHPOWDERBOTTLE_CONTENTS"), texts("CLUE_FLASHPOWDERBOTTLE_DIRECTIONS"))), at: (0.32f, 0.08f), turned: 200f);
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.5f, -0.12f), turned: -40f);

        studio.Hang(Documents.Chart(ClueRecords.Photographs, "CLUE_PHOTOGRAPHS_NAME", "CLUE_PHOTOGRAPHS_TEXT", 0.7f, StormPhotographs.Height / StormPhotographs.Width, texts =>
            StormPhotographs.Build(texts("CLUE_PHOTOGRAPHS_TITLE"), [texts("CLUE_PHOTOGRAPHS_CAPTION1"), texts("CLUE_PHOTOGRAPHS_CAPTION2"), texts("CLUE_PHOTOGRAPHS_CAPTION3")]), "PROP_PHOTOGRAPHS_LOOK"),
            On.EastWall(at: 3.6f));
        var painting = studio.Hang(Paintings.Framed(1.1f, 0.75f, "CLUE_PAINTINGWENDLOW_NAME", "CLUE_PAINTINGWENDLOW_TEXT"), On.EastWall(at: 8.2f, height: 1.7f));
        painting.ClueConfig = ClueRecords.PaintingWendlow;

        // Her own corner under the photographs: the desk she drew at, her easel by the north light.
        var desk = studio.Add(Furniture.WritingDesk, Against.EastWall(at: 3.6f));
        desk.Top.Add(Volumes.Book("STUDIO_BOOK_SKETCHES", colour: 2), at: (-0.25f, 0.05f), turned: 10f);
        studio.Add(Furniture.Chair, Standing.At(p.Width - 1.3f, 3.4f, turned: 85f));
        studio.Add(Fittings.Easel(Kit.Palette.Mix(Kit.Palette.LawnLight, Kit.Palette.SkyMiddle, 0.5f)), Standing.At(6.6f, 9.6f, turned: 215f));

        // Cuttings she meant to photograph, waiting in their pots along the west wall.
        var cuttings = studio.Add(Furniture.HallTable, Against.WestWall(at: 8.4f));
        cuttings.Add(FlowerPots.Pot(PotType.Terracotta), at: (-0.5f, 0.02f));
        cuttings.Add(FlowerPots.Pot(PotType.Marble), at: (0.22f, 0.05f), turned: 40f);
        cuttings.Add(FlowerPots.Pot(PotType.Terracotta), at: (0.52f, -0.04f), turned: 80f);

        // By the door: the kitchen's key where Tobrin left it, away from the shelf so nothing is taken for it.
        var hall = studio.Add(Furniture.SideTable, Against.SouthWall(at: 5.6f));
        hall.Add(Keys.Lying(KeyRecords.Kitchen), at: (0.16f, 0.08f), turned: -20f);
        hall.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (-0.2f, -0.06f));

        // Her string from the terrace door to the camera's tripod, pinned along the floor.
        Keepsakes.GuideString(studio.Root, "Guide string",
            new Vector3(Doors.StudioDoor.X - 0.8f, p.FloorY, p.MinZ + 0.03f),
            new Vector3(p.MinX + CameraX + 0.4f, p.FloorY, p.MinZ + 0.6f),
            new Vector3(p.MinX + CameraX + 0.15f, p.FloorY, p.MinZ + CameraZ - 0.35f));

        AirZones.Zone(studio.Root, "house-studio", p.MinX, p.MinZ, p.MaxX, p.MaxZ, p.FloorY);
        var door = Doorways.Hang(area.Scene!, Doors.StudioDoor, Doorways.IntoThis, chapterFlag: 3, building: "house");
        return new Furnished(camera.Camera, door);
    }
}
