using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Props.Shelves;
using Quillmere.Content.Props.Volumes;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Plants.Bench;
using PotType = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// The potting room between the office and the conservatory: the gatehouse's bench between the north windows with
/// its seed library, soil, can, trowel, compost bin and spare pots, a table of clean pots by the door, and a glass
/// left where she last worked.
/// </summary>
internal static class PottingRoom
{
    private const float BenchAt = 3.95f;

    public static PottingBenchManager Furnish(SceneObject area)
    {
        var room = new Room(area, Rooms.PottingRoom);
        var bench = room.Add(PottingBench.Named("gatehouse"), Against.NorthWall(at: BenchAt));

        var table = room.Add(Furniture.SideTable, Against.SouthWall(at: 2.4f));
        table.Add(FlowerPots.Pot(PotType.Terracotta), at: (-0.16f, 0.02f));
        table.Add(FlowerPots.Pot(PotType.Terracotta), at: (0.14f, 0.06f), turned: 40f);
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.02f, -0.14f), turned: 70f);

        // Her stores on two shelves over the table of clean pots, her herbs drying by the conservatory door, spare pots
        // under the windows and a stool to perch on at the bench's end.
        room.Hang(Shelves.Jars(1.3f, "JAR_BONE_MEAL", "JAR_LIME", "JAR_NETTLE", "JAR_SOOT", "JAR_LOAM", "JAR_WOOD_ASH", "JAR_GRIT", "JAR_POTASH"), On.SouthWall(at: 2.4f, height: 1.75f));
        room.Hang(Shelves.Jars(1.3f, "JAR_SHARP_SAND", "JAR_LEAF_MOULD", "JAR_CHARCOAL", "JAR_RAFFIA", "JAR_LIME", "JAR_BONE_MEAL"), On.SouthWall(at: 2.4f, height: 1.3f));
        room.Hang(Shelves.HerbRail(1.4f, 6), On.SouthWall(at: 4.2f, height: 2.15f));
        room.Add(Shelves.PotStack(5), Against.NorthWall(at: 6.6f, turned: 0f));
        room.Add(Shelves.PotStack(3, 0.09f), Standing.At(7.5f, 3.15f));
        room.Add(Shelves.PotStack(4, 0.06f), Standing.At(0.45f, 0.4f));
        room.Add(Shelves.Stool, Standing.At(BenchAt + 1.05f, 2.5f, turned: 20f));

        // Her string runs on from the office door along the north wall to the bench's end.
        var p = Rooms.PottingRoom;
        Keepsakes.GuideString(room.Root, "Guide string",
            new System.Numerics.Vector3(p.MinX + 0.03f, p.FloorY, Doors.OfficeToPottingRoom.Z + 0.7f),
            new System.Numerics.Vector3(p.MinX + 0.03f, p.FloorY, p.MaxZ - 0.03f),
            new System.Numerics.Vector3(p.MinX + BenchAt - PottingBench.Length, p.FloorY, p.MaxZ - 0.03f));

        Doorways.Hang(area.Scene!, Doors.PottingRoomToConservatory, Doorways.IntoNext, chapterFlag: 2);
        return bench;
    }
}
