using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Gloom;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Shelves;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The vault behind the stair hall: two storeys of bare stone lit only from windows under its ceiling, cold and damp
/// as a well. The sick beech's roots have broken through its east wall and spread grey over the flags; among them
/// stands the pedestal the mason set here, waiting for its jardiniere, with her milking stool beside it. The mason's
/// trestle by the south wall still has his bill on it.
/// </summary>
internal static class Vault
{
    /// <summary>The pedestal's place, metres from the vault's south-west corner: among the roots, in from the east wall.</summary>
    public static readonly Vector2 PedestalAt = new(4.9f, 2.9f);

    public sealed record Furnished(PickupSlot Pedestal, SickTree.Built Tree, DoorItem NurseryDoor);

    public static Furnished Furnish(Scene scene, SceneObject area)
    {
        var v = Rooms.Vault;
        var room = new Room(area, v);
        var pedestal = room.Add(Jardiniere.Pedestal, Standing.At(PedestalAt.X, PedestalAt.Y));
        room.Add(Shelves.Stool, Standing.At(PedestalAt.X - 1.1f, PedestalAt.Y - 0.9f, turned: 100f));

        // The mason's trestle, left when he set the pedestal: his bill, a candle, and the glass she read it with.
        var trestle = room.Add(Furniture.HallTable, Against.SouthWall(at: 1.9f));
        trestle.Add(Documents.Loose(ClueRecords.MasonsBill, "CLUE_MASONSBILL_NAME", "CLUE_MASONSBILL_TEXT", 0.16f, 0.21f, texts => GloomPapers.Bill(
            texts("CLUE_MASONSBILL_FIRM"), texts("CLUE_MASONSBILL_TRADE"), texts("CLUE_MASONSBILL_TO"),
            [
                (texts("CLUE_MASONSBILL_ITEM1"), texts("CLUE_MASONSBILL_SUM1")),
                (texts("CLUE_MASONSBILL_ITEM2"), texts("CLUE_MASONSBILL_SUM2")),
                (texts("CLUE_MASONSBILL_ITEM3"), texts("CLUE_MASONSBILL_SUM3")),
            ],
            texts("CLUE_MASONSBILL_TOTAL"), texts("CLUE_MASONSBILL_NOTE"))), at: (0.15f, 0.28f), turned: -8f);
        trestle.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (-0.3f, 0.22f), turned: 30f);
        trestle.Add(Volumes.Candlestick("PROP_CANDLESTICK"), at: (-0.55f, 0.12f));

        Damp(room.Root, v);
        var door = Doorways.Hang(scene, Doors.NurseryDoor, Doorways.IntoNext, locked: true, puzzleFlag: (int)Game.Plants.PlantConfig.PlantPuzzle.SapphireGloom, building: "house");
        var tree = SickTree.Build(scene, area, door);

        // Her string, from the stair hall's door down the west wall and along the south wall to the mason's trestle.
        var entry = Doors.StairHallToVault;
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(v.MinX + 0.03f, v.FloorY, entry.Z - 0.8f),
            new Vector3(v.MinX + 0.03f, v.FloorY, v.MinZ + 0.03f),
            new Vector3(v.MinX + 1.1f, v.FloorY, v.MinZ + 0.03f));

        AirZones.Room(room.Root, "house-vault", v);
        Storyboard.Shot(scene, "Vault roots and pedestal", v.MinX + 1.2f, v.FloorY, v.MinZ + 5.2f, 120f, 14f);
        Storyboard.Shot(scene, "Vault windows", v.MinX + 2.5f, v.FloorY, v.MinZ + 3f, 90f, -28f);
        return new Furnished(pedestal, tree, door);
    }

    // Where the wet comes in: a standing puddle by the east wall, where the drips land.
    private static void Damp(SceneObject parent, RoomPlan v)
    {
        var b = new ShapeBuilder(690);
        b.Use(Materials.Glass, Palette.Linear(0x2A3034));
        b.Box(new Vector3(v.MaxX - 0.9f, v.FloorY + 0.004f, v.MinZ + 8.2f), new Vector3(1.1f, 0.004f, 0.8f));
        PropMesh.Child(parent, "Damp", b.ToModel("vault damp"));
    }
}
