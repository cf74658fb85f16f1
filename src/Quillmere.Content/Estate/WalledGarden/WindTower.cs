using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Architecture;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Wolfglove;
using DoorLeaf = Quillmere.Content.Props.Doors.DoorPlan;
using DoorLeaves = Quillmere.Content.Props.Doors.Doors;
using Lift = Quillmere.Content.Props.Tower.WindTower;

namespace Quillmere.Content.Estate.WalledGarden;

/// <summary>
/// The wind tower at the orchard's end, as Celandine left it: its door, the lift in its shaft with a storey of shutters
/// at each of the three middle stops, the glazed top with the view over the garden, and her papers on the wolfglove:
/// the journal from the high passes on the table, the barometer's card by the cage, the builder's plan on the wall and
/// the wind rose on the board by the door.
/// </summary>
internal static class WindTower
{
    /// <summary>
    /// The cage stands east of the middle, so that its shutters hang in the east wall's openings and its gate faces the
    /// door across the free floor by the west wall.
    /// </summary>
    public static readonly Vector3 CageFoot = new(Rooms.Tower.MaxX + 0.2f - Lift.WindowX, Storeys.Tower, (Rooms.Tower.MinZ + Rooms.Tower.MaxZ) / 2f);

    private const float BoardWidth = 0.56f;

    public sealed record Built(TowerManager Tower, DoorItem Door);

    public static Built Build(Scene scene)
    {
        var root = scene.CreateObject("Wind tower");

        // The cage is drawn from every storey it passes, so it hangs outside the storeys' areas, with the garden's: each
        // storey sees the garden whole, and a room across the estate sees it only through its windows.
        root.AddComponent<AreaMember>(m => m.Area = scene.Roots.First(o => o.Name == WalledGardenGrounds.Name).GetComponent<VisibilityArea>());
        var shaft = new Room(root, Rooms.Tower);
        var tower = shaft.Add(Lift.Lift(RequirementRecords.WindSpeed, RequirementRecords.Pressure), _ => new Spot(CageFoot, 0f));
        var door = DoorLeaves.Build(root, "walled garden/" + Doors.TowerDoor.Name, new DoorLeaf(new Vector3(Doors.TowerDoor.X, Doors.TowerDoor.SillY, Doors.TowerDoor.Z), 270f)
        {
            Width = Doors.TowerDoor.Width,
            Height = Doors.TowerDoor.Height,
            Wall = Storeys.Lining + Storeys.Skin,
            Swing = 95f,
            ChapterFlag = 4,
        });
        Lamps(root);
        Furnish(ShellAreas.Of(scene, Rooms.Tower.Name));
        WindRoseBoard(root);

        AirZones.Zone(root, "tower", Rooms.Tower.MinX, Rooms.Tower.MinZ, Rooms.Tower.MaxX, Rooms.Tower.MaxZ, Storeys.Tower);
        Storyboard.Shot(scene, "Tower floor from the door", Rooms.Tower.MinX + 0.5f, Storeys.Tower, CageFoot.Z - 0.6f, 70f, -8f);
        Storyboard.Shot(scene, "In the cage at the middle stop", CageFoot.X - 0.3f, Storeys.Tower + (Lift.CorrectStop * Lift.StopHeight), CageFoot.Z, 90f, 5f);
        Storyboard.Shot(scene, "The view from the top of the tower", CageFoot.X - 0.4f, Storeys.Tower + ((Lift.Stops - 1) * Lift.StopHeight), CageFoot.Z, 250f, 12f);
        return new Built(tower, door);
    }

    // The ground floor: the table with the journal and her glass under the north wall, the plan on the south wall and
    // the barometer's card on the west wall, facing the cage's gate.
    private static void Furnish(SceneObject area)
    {
        var floor = new Room(area, Rooms.Tower);
        var table = floor.Add(Furniture.SideTable, Against.NorthWall(at: 1.15f));
        table.Add(ClueBook.Open(ClueRecords.AlpineJournal, "CLUE_ALPINEJOURNAL_NAME", "CLUE_ALPINEJOURNAL_TEXT",
        [
            texts => TowerPapers.JournalSketch(texts("CLUE_ALPINEJOURNAL_SKETCH"), TowerPapers.Feet(texts)),
            texts => WrittenPage(texts("CLUE_ALPINEJOURNAL_TEXT")),
        ]), at: (0.16f, 0.03f), turned: -6f);
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (-0.2f, -0.12f), turned: 40f);
        floor.Add(Furniture.Chair, Standing.At(1.5f, Rooms.Tower.Depth - 1.05f, turned: 200f));

        floor.Hang(Documents.Chart(ClueRecords.TowerPlan, "CLUE_TOWERPLAN_NAME", "CLUE_TOWERPLAN_TEXT", 0.5f, TowerPapers.PlanHeight / TowerPapers.PlanWidth,
            texts => TowerPapers.Plan(texts("CLUE_TOWERPLAN_TITLE"),
                [texts("CLUE_TOWERPLAN_LOW"), texts("CLUE_TOWERPLAN_MIDDLE"), texts("CLUE_TOWERPLAN_HIGH")],
                [texts("CLUE_TOWERPLAN_FULL"), texts("CLUE_TOWERPLAN_FITFUL"), texts("CLUE_TOWERPLAN_STILL")])), On.SouthWall(at: 1.3f));
        floor.Hang(Documents.Chart(ClueRecords.BarometerCard, "CLUE_BAROMETERCARD_NAME", "CLUE_BAROMETERCARD_TEXT", 0.4f, TowerPapers.CardHeight / TowerPapers.CardWidth,
            texts => TowerPapers.BarometerCard(texts("CLUE_BAROMETERCARD_TITLE"), texts("CLUE_BAROMETERCARD_STOP"), texts("CLUE_BAROMETERCARD_NOTE"), TowerPapers.Feet(texts))), On.WestWall(at: 0.75f, height: 1.45f));

        // Her string, from the door along the north wall to the table.
        var p = Rooms.Tower;
        Keepsakes.GuideString(floor.Root, "Guide string",
            new Vector3(p.MinX + 0.03f, p.FloorY, Doors.TowerDoor.Z + 0.75f),
            new Vector3(p.MinX + 0.03f, p.FloorY, p.MaxZ - 0.03f),
            new Vector3(p.MinX + 0.8f, p.FloorY, p.MaxZ - 0.03f));
    }

    // The wind rose painted on a board on the tower's west face, by the door, where the orchard's path ends.
    private static void WindRoseBoard(SceneObject root)
    {
        float face = Rooms.Tower.MinX - Storeys.Lining - Storeys.Skin - 0.01f;
        var outside = new Room(root, Rooms.Tower with { Name = "TowerOutside" });
        outside.Hang(Documents.Chart(ClueRecords.WindRose, "CLUE_WINDROSE_NAME", "CLUE_WINDROSE_TEXT", BoardWidth, (TowerPapers.RoseSize + 40) / TowerPapers.RoseSize,
            texts => TowerPapers.WindRose(texts("CLUE_WINDROSE_TITLE"), [texts("CLUE_WINDROSE_LOW"), texts("CLUE_WINDROSE_MIDDLE"), texts("CLUE_WINDROSE_HIGH")], texts("COMPASS_NORTH"))),
            _ => new Spot(new Vector3(face, Storeys.Tower + On.HangingHeight, Doors.TowerDoor.Z + 1.35f), 270f));
    }

    // A lamp high in each shutter storey, so the shaft is not black when the shutters are shut.
    private static void Lamps(SceneObject root)
    {
        for (int stop = 1; stop < Lift.Stops; stop++)
        {
            var lamp = root.CreateChild("Tower lamp " + stop);
            lamp.Transform.Position = new Vector3(Rooms.Tower.MinX + 0.3f, Storeys.Tower + (stop * Lift.StopHeight) + 2.4f, Rooms.Tower.MinZ + 0.3f);
            lamp.AddComponent<PointLight>(l => (l.Color, l.Range) = (new Vector3(1.3f, 1.1f, 0.85f), 6f));
        }
    }

    private static Quillmere.Content.Pictures.Drawing WrittenPage(string text)
    {
        var s = new Quillmere.Content.Pictures.Sketch(WildflowerPage.Width, WildflowerPage.Height, 7_551);
        Writing.Set(s, text, new Vector2(26, 40), 9.6f, WildflowerPage.Width - 52, Quillmere.Content.Pictures.TypeStyle.Italic, Quillmere.Content.Pictures.Palette.Ink, 1.4f);
        return s.Build();
    }
}
