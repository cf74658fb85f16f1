using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.House;

/// <summary>The scene of Wendlow itself: three storeys, their stairs and roofs, and the rooms furnished so far.</summary>
internal static class HouseScene
{
    public static void Build(Scene scene)
    {
        var areas = HouseShell.Build(scene);
        EntranceHall.Furnish(areas[Rooms.EntranceHall.Name]);
        DrawingRoom.Furnish(areas[Rooms.DrawingRoom.Name]);
        FlowerRoom.Furnish(areas[Rooms.FlowerRoom.Name]);
        Terrace.Furnish(scene);
        PaintingRoom.Build(scene);
        Studio.Furnish(areas[Rooms.Studio.Name]);
        Kitchen.Furnish(areas[Rooms.Kitchen.Name]);
        KitchenYard.Furnish(scene);
        Library.Furnish(areas[Rooms.Library.Name]);
        Vault.Furnish(scene, areas[Rooms.Vault.Name]);
        FrontAir(scene);
    }

    // The air of each front room, and of the terrace outside them.
    private static void FrontAir(Scene scene)
    {
        var air = scene.CreateObject("House front air");
        AirZones.Room(air, "house-hall", Rooms.EntranceHall);
        AirZones.Room(air, "house-drawing-room", Rooms.DrawingRoom);
        AirZones.Room(air, "house-flower-room", Rooms.FlowerRoom);
        AirZones.Room(air, "terrace", Rooms.Terrace with { Height = 5f });
    }
}
