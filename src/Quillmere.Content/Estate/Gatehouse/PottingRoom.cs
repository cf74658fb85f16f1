using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Pots;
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

    public sealed record Furnished(PottingBenchManager Bench, Game.Plants.PotItem Pot);

    public static Furnished Furnish(SceneObject area)
    {
        var room = new Room(area, Rooms.PottingRoom);
        var bench = room.Add(PottingBench.Named("gatehouse"), Against.NorthWall(at: BenchAt));

        var table = room.Add(Furniture.SideTable, Against.SouthWall(at: 2.4f));
        var pot = table.Add(FlowerPots.Pot(PotType.Terracotta), at: (-0.16f, 0.02f));
        table.Add(FlowerPots.Pot(PotType.Terracotta), at: (0.14f, 0.06f), turned: 40f);
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.02f, -0.14f), turned: 70f);

        // Her string runs on from the office door along the north wall to the bench's end.
        var p = Rooms.PottingRoom;
        Keepsakes.GuideString(room.Root, "Guide string",
            new System.Numerics.Vector3(p.MinX + 0.03f, p.FloorY, Doors.OfficeToPottingRoom.Z + 0.7f),
            new System.Numerics.Vector3(p.MinX + 0.03f, p.FloorY, p.MaxZ - 0.03f),
            new System.Numerics.Vector3(p.MinX + BenchAt - PottingBench.Length, p.FloorY, p.MaxZ - 0.03f));

        Doorways.Hang(room.Root, Doors.PottingRoomToConservatory, Doorways.IntoNext);
        return new Furnished(bench, pot);
    }
}
