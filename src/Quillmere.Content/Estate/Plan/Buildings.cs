using System.Numerics;

namespace Quillmere.Content.Estate.Plan;

/// <summary>The footprints of the estate's buildings, with the walled garden's wall as a run of its own.</summary>
public static class Buildings
{
    private const float S = Storeys.Skin;

    public static readonly BuildingPlan Gatehouse = new("Gatehouse", -34f - S, 58.8f, -20f + S, 70.2f, Storeys.Gatehouse,
    [
        new(-30f, Storeys.Gatehouse, 70.5f), new(-26f, Storeys.Gatehouse, 58.5f),
    ]);

    /// <summary>Wendlow with its front steps, the kitchen yard's steps and the terrace over the grotto.</summary>
    public static readonly BuildingPlan House = new("House", 6f - S - 2.3f, -13f - S, 28f + S, 36f + S + 2.3f, Storeys.Grotto,
    [
        Doors.FrontDoor.Foot, Doors.KitchenYardDoor.Foot, Doors.GrottoMouth.Foot, new(33.3f, 40.75f, -8.25f),
    ]);

    public static readonly BuildingPlan CiderHouse = new("CiderHouse", -12f - S, 41f - S, -5f + S, 48f + S, Storeys.CiderHouse, [Doors.CiderHouseDoor.Foot]);

    public static readonly BuildingPlan Orangery = new("Orangery", 16f - S, 46f - S - 1.3f, 26f + S, 52f + S, Storeys.Orangery,
        [Doors.OrangerySouthDoor.Foot, Doors.OrangeryNorthDoor.Foot]);

    public static readonly BuildingPlan Tower = new("Tower", 45.5f - S, 63.5f - S, 50.5f + S, 68.5f + S, Storeys.Tower, [Doors.TowerDoor.Foot]);

    public static readonly BuildingPlan GardenShed = new("GardenShed", 40f - S, -26f - S, 45f + S, -21f + S, Storeys.GardenShed, [Doors.GardenShedDoor.Foot]);

    /// <summary>The boathouse stands over the mere's edge: its south end is open to the water.</summary>
    public static readonly BuildingPlan Boathouse = new("Boathouse", 72f - S, -60f - S, 80f + S, -50f + S, Storeys.Boathouse, [Doors.BoathouseDoor.Foot]);

    public static IReadOnlyList<BuildingPlan> All { get; } = [Gatehouse, House, CiderHouse, Orangery, Tower, GardenShed, Boathouse];

    /// <summary>
    /// The walled garden's wall, corner to corner along its centre line; it is closed from the last corner to the
    /// first. The orangery stands in its south run and the cider house inside its west end.
    /// </summary>
    public static IReadOnlyList<Vector2> GardenWall { get; } =
    [
        new(-16f, 38f), new(-16f, 70f), new(54f, 70f), new(54f, 46f), new(0f, 46f), new(0f, 38f),
    ];

    public const float GardenWallThickness = 0.45f;

    public const float GardenWallHeight = 3.2f;

    /// <summary>The walled garden's door in the south run; the ground outside it is at 41.9.</summary>
    public static readonly Vector3 GardenDoor = new(-10f, 41.9f, 38f);

    public const float GardenDoorWidth = 1.2f;
}
