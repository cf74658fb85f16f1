namespace Quillmere.Content.Estate.Plan;

/// <summary>
/// Every doorway of the estate's buildings. The door leaves hang in these; a doorway that is listed is open in the
/// wall and framed, whether or not its leaf ever opens.
/// </summary>
public static class Doors
{
    private const float DriveY = 43.0f;

    // The gatehouse: the lane porch's first door, through office and potting room to the conservatory, and the second
    // door out of the conservatory to the south porch.
    public static readonly DoorPlan FirstDoor = new("FirstDoor", Rooms.Office, Rooms.LanePorch, -30f, 68f, Side.North);
    public static readonly DoorPlan OfficeToPottingRoom = new("OfficeToPottingRoom", Rooms.Office, Rooms.PottingRoom, -28f, 66.25f, Side.East);
    public static readonly DoorPlan PottingRoomToConservatory = new("PottingRoomToConservatory", Rooms.PottingRoom, Rooms.Conservatory, -22f, 64.5f, Side.South);
    public static readonly DoorPlan SecondDoor = new("SecondDoor", Rooms.Conservatory, Rooms.SouthPorch, -27.1f, 61f, Side.South);

    // Wendlow's ground floor.
    public static readonly DoorPlan FrontDoor = new("FrontDoor", Rooms.EntranceHall, null, 6f, 16f, Side.West, 1.5f, 2.7f, DriveY);
    public static readonly DoorPlan HallToDrawingRoom = new("HallToDrawingRoom", Rooms.EntranceHall, Rooms.DrawingRoom, 15f, 11f, Side.East, 1.3f, 2.6f);
    public static readonly DoorPlan HallToStairHall = new("HallToStairHall", Rooms.EntranceHall, Rooms.StairHall, 15f, 20.45f, Side.East, 1.6f, 2.8f);
    public static readonly DoorPlan HallToKitchen = new("HallToKitchen", Rooms.EntranceHall, Rooms.Kitchen, 10.5f, 23f, Side.North);
    public static readonly DoorPlan DrawingRoomToFlowerRoom = new("DrawingRoomToFlowerRoom", Rooms.DrawingRoom, Rooms.FlowerRoom, 24f, 6f, Side.South);
    public static readonly DoorPlan BackTerraceDoor = new("BackTerraceDoor", Rooms.FlowerRoom, null, 21.5f, -3f, Side.South, 1.3f, 2.6f, Storeys.Terrace);
    public static readonly DoorPlan StudioDoor = new("StudioDoor", Rooms.Studio, null, 13.5f, -3f, Side.South, 1.3f, 2.6f, Storeys.Terrace);
    public static readonly DoorPlan KitchenYardDoor = new("KitchenYardDoor", Rooms.Kitchen, null, 9.65f, 36f, Side.North, GroundY: 43.0f);
    public static readonly DoorPlan KitchenToPaintingRoom = new("KitchenToPaintingRoom", Rooms.Kitchen, Rooms.PaintingRoom, 15f, 31.5f, Side.East);
    public static readonly DoorPlan StairHallToVault = new("StairHallToVault", Rooms.StairHall, Rooms.Vault, 21f, 24f, Side.East, 1.3f, 2.6f);

    // First floor: the letter lock's door is the landing's only one.
    public static readonly DoorPlan LandingDoor = new("LandingDoor", Rooms.Landing, Rooms.Gallery, 15f, 24.5f, Side.West, 1.2f, 2.4f);
    public static readonly DoorPlan GalleryToStudy = new("GalleryToStudy", Rooms.Gallery, Rooms.Study, 10.5f, 9f, Side.South);
    public static readonly DoorPlan GalleryToLibrary = new("GalleryToLibrary", Rooms.Gallery, Rooms.Library, 15f, 11f, Side.East, 1.3f, 2.5f);
    public static readonly DoorPlan GalleryToLinenRoom = new("GalleryToLinenRoom", Rooms.Gallery, Rooms.LinenRoom, 10.5f, 27f, Side.North);
    public static readonly DoorPlan LinenRoomToBathroom = new("LinenRoomToBathroom", Rooms.LinenRoom, Rooms.Bathroom, 15f, 31.5f, Side.East);

    // Second floor and attic.
    public static readonly DoorPlan NurseryDoor = new("NurseryDoor", Rooms.UpperLanding, Rooms.Nursery, 15f, 24f, Side.West);
    public static readonly DoorPlan AtticDoor = new("AtticDoor", Rooms.UpperLanding, Rooms.Attic, 18.5f, 27f, Side.North, 1.0f, 2.1f);

    // The grotto's mouth, behind the fountain pond.
    public static readonly DoorPlan GrottoMouth = new("GrottoMouth", Rooms.Grotto, null, 14.85f, -13f, Side.South, 1.6f, 2.4f, Storeys.Grotto);

    // The walled garden and the orchard.
    public static readonly DoorPlan CiderHouseDoor = new("CiderHouseDoor", Rooms.CiderHouse, null, -5f, 44.55f, Side.East, GroundY: Storeys.CiderHouse);

    /// <summary>The orangery's south steps, broken until they are mended, lead down towards the house.</summary>
    public static readonly DoorPlan OrangerySouthDoor = new("OrangerySouthDoor", Rooms.Orangery, null, 21f, 46f, Side.South, 1.4f, 2.6f, DriveY);
    public static readonly DoorPlan OrangeryNorthDoor = new("OrangeryNorthDoor", Rooms.Orangery, null, 21f, 52f, Side.North, 1.4f, 2.6f, Storeys.Orangery);
    public static readonly DoorPlan TowerDoor = new("TowerDoor", Rooms.Tower, null, 45.5f, 66f, Side.West, 1.2f, 2.5f, Storeys.Tower);

    // The back garden and the mere.
    public static readonly DoorPlan GardenShedDoor = new("GardenShedDoor", Rooms.GardenShed, null, 42.5f, -21f, Side.North, 1.0f, 2.1f, Storeys.GardenShed);
    public static readonly DoorPlan BoathouseDoor = new("BoathouseDoor", Rooms.Boathouse, null, 76f, -50f, Side.North, 1.2f, 2.4f, Storeys.Boathouse);

    public static IReadOnlyList<DoorPlan> All { get; } =
    [
        FirstDoor, OfficeToPottingRoom, PottingRoomToConservatory, SecondDoor,
        FrontDoor, HallToDrawingRoom, HallToStairHall, HallToKitchen, DrawingRoomToFlowerRoom, BackTerraceDoor, StudioDoor,
        KitchenYardDoor, KitchenToPaintingRoom, StairHallToVault,
        LandingDoor, GalleryToStudy, GalleryToLibrary, GalleryToLinenRoom, LinenRoomToBathroom,
        NurseryDoor, AtticDoor,
        GrottoMouth,
        CiderHouseDoor, OrangerySouthDoor, OrangeryNorthDoor, TowerDoor,
        GardenShedDoor, BoathouseDoor,
    ];

    /// <summary>The doorways that lead out of a building, where the ground outside must meet them.</summary>
    public static IEnumerable<DoorPlan> Outside => All.Where(d => d.IsOutside);
}
