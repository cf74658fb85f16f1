/*
 * Puts the house together in a scene. Build raises the shell first and gets back a dictionary of
 * areas keyed by room name, then hands each room's class its area, the scene, or both. Everything
 * after the shell depends on that dictionary: a name it lacks throws at the lookup. FrontAir runs
 * last and adds the air zones for the entrance hall, drawing room, flower room and terrace.
 */
using Quillmere.Content.Estate.BackGarden;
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
        Grotto.Furnish(areas[Rooms.Grotto.Name]);
        // The bathroom has to come before the linen room, which takes what it returns.
        var bath = Bathroom.Furnish(areas[Rooms.Bathroom.Name]);
        LinenRoom.Furnish(areas[Rooms.LinenRoom.Name], bath);
        Nursery.Furnish(areas[Rooms.Nursery.Name]);
        Attic.Furnish(areas[Rooms.Attic.Name]);
        StairHall.Build(scene, areas[Rooms.StairHall.Name]);
        Landing.Build(scene, areas[Rooms.Landing.Name]);
        Gallery.Build(scene, areas[Rooms.Gallery.Name]);
        Study.Build(scene, areas[Rooms.Study.Name]);
        UpperLanding.Build(scene, areas[Rooms.UpperLanding.Name]);
        UpperFloorAir.Build(scene);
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
        // The `with` makes a copy 5 high for the air alone, leaving the terrace's own plan
        // unchanged.
        AirZones.Room(air, "terrace", Rooms.Terrace with { Height = 5f });
    }
}
