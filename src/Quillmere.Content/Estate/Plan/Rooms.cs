using Quillmere.Content.Kit;

namespace Quillmere.Content.Estate.Plan;

/// <summary>
/// Every room of the estate's buildings, by name. Each is the clear floor inside its walls, with the height to its
/// ceiling; the furnishing places things by these.
/// </summary>
public static class Rooms
{
    private const float GroundHeight = Storeys.First - Storeys.Slab - Storeys.Ground;
    private const float FirstHeight = Storeys.Second - Storeys.Slab - Storeys.First;
    private const float SecondHeight = 3.35f;
    private const float GatehouseHeight = 3.0f;

    // The gatehouse, by the lane: the porch where the parcel waits, then office, potting room and, facing south for
    // the sun, the conservatory whose smog hides the way on to the south porch.
    public static readonly RoomPlan LanePorch = Grid.Open("LanePorch", -32f, 68.25f, -28f, 70.2f, Storeys.Gatehouse, 2.6f);
    public static readonly RoomPlan Office = Grid.Room("Office", -34f, 61f, -28f, 68f, Storeys.Gatehouse, GatehouseHeight);
    public static readonly RoomPlan PottingRoom = Grid.Room("PottingRoom", -28f, 64.5f, -20f, 68f, Storeys.Gatehouse, GatehouseHeight);
    public static readonly RoomPlan Conservatory = Grid.Room("Conservatory", -28f, 61f, -20f, 64.5f, Storeys.Gatehouse, GatehouseHeight);
    public static readonly RoomPlan SouthPorch = Grid.Open("SouthPorch", -28f, 58.8f, -24f, 60.75f, Storeys.Gatehouse, 2.6f);

    // Wendlow, ground floor.
    public static readonly RoomPlan Studio = Grid.Room("Studio", 6f, -3f, 15f, 9f, Storeys.Ground, GroundHeight);
    public static readonly RoomPlan EntranceHall = Grid.Room("EntranceHall", 6f, 9f, 15f, 23f, Storeys.Ground, GroundHeight);
    public static readonly RoomPlan Kitchen = Grid.Room("Kitchen", 6f, 23f, 15f, 36f, Storeys.Ground, GroundHeight);
    public static readonly RoomPlan FlowerRoom = Grid.Room("FlowerRoom", 15f, -3f, 28f, 6f, Storeys.Ground, GroundHeight);
    public static readonly RoomPlan DrawingRoom = Grid.Room("DrawingRoom", 15f, 6f, 28f, 13f, Storeys.Ground, GroundHeight);
    public static readonly RoomPlan StairHall = Grid.Room("StairHall", 15f, 13f, 21f, 27f, Storeys.Ground, GroundHeight);

    /// <summary>The vault rises through two storeys, to the underside of the second floor.</summary>
    public static readonly RoomPlan Vault = Grid.Room("Vault", 21f, 13f, 28f, 27f, Storeys.Ground, Storeys.Second - Storeys.Slab - Storeys.Ground);
    public static readonly RoomPlan PaintingRoom = Grid.Room("PaintingRoom", 15f, 27f, 28f, 36f, Storeys.Ground, GroundHeight);

    // First floor.
    public static readonly RoomPlan Landing = Grid.Room("Landing", 15f, 13f, 21f, 27f, Storeys.First, FirstHeight);
    public static readonly RoomPlan Gallery = Grid.Room("Gallery", 6f, 9f, 15f, 27f, Storeys.First, FirstHeight);
    public static readonly RoomPlan Study = Grid.Room("Study", 6f, -3f, 15f, 9f, Storeys.First, FirstHeight);
    public static readonly RoomPlan Library = Grid.Room("Library", 15f, -3f, 28f, 13f, Storeys.First, FirstHeight);
    public static readonly RoomPlan LinenRoom = Grid.Room("LinenRoom", 6f, 27f, 15f, 36f, Storeys.First, FirstHeight);
    public static readonly RoomPlan Bathroom = Grid.Room("Bathroom", 15f, 27f, 28f, 36f, Storeys.First, Storeys.Attic - Storeys.Slab - Storeys.First);

    // Second floor and attic.
    public static readonly RoomPlan UpperLanding = Grid.Room("UpperLanding", 15f, 13f, 21f, 27f, Storeys.Second, SecondHeight);
    public static readonly RoomPlan Nursery = Grid.Room("Nursery", 6f, 13f, 15f, 27f, Storeys.Second, SecondHeight);

    /// <summary>The top storey's north end, a step up from the upper landing, under the roof.</summary>
    public static readonly RoomPlan Attic = Grid.Room("Attic", 15f, 27f, 28f, 36f, Storeys.Attic, Storeys.Second + SecondHeight - Storeys.Attic);

    // The grotto under the back terrace, and the terrace over it.
    public static readonly RoomPlan Grotto = Grid.Room("Grotto", 12f, -13f, 18f, -7f, Storeys.Grotto, Storeys.Terrace - Storeys.Slab - Storeys.Grotto);
    public static readonly RoomPlan Terrace = Grid.Open("Terrace", 6f, -13f, 28f, -3.25f, Storeys.Terrace, 0f);

    // The walled garden and the orchard.
    public static readonly RoomPlan CiderHouse = Grid.Room("CiderHouse", -12f, 41f, -5f, 48f, Storeys.CiderHouse, 3.2f);
    public static readonly RoomPlan Orangery = Grid.Room("Orangery", 16f, 46f, 26f, 52f, Storeys.Orangery, 3.6f);

    /// <summary>The wind tower's floor; the rest is its open shaft, for the lift.</summary>
    public static readonly RoomPlan Tower = Grid.Room("Tower", 45.5f, 63.5f, 50.5f, 68.5f, Storeys.Tower, 14f);

    // The back garden and the mere.
    public static readonly RoomPlan GardenShed = Grid.Room("GardenShed", 40f, -26f, 45f, -21f, Storeys.GardenShed, 2.7f);
    public static readonly RoomPlan Boathouse = Grid.Room("Boathouse", 72f, -60f, 80f, -50f, Storeys.Boathouse, 3.4f);

    public static IReadOnlyList<RoomPlan> All { get; } =
    [
        LanePorch, Office, Conservatory, PottingRoom, SouthPorch,
        Studio, EntranceHall, Kitchen, FlowerRoom, DrawingRoom, StairHall, Vault, PaintingRoom,
        Landing, Gallery, Study, Library, LinenRoom, Bathroom,
        UpperLanding, Nursery, Attic,
        Grotto, Terrace,
        CiderHouse, Orangery, Tower, GardenShed, Boathouse,
    ];
}
