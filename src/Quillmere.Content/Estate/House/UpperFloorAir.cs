using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.House;

/// <summary>The air of the stair hall, the landings, the gallery and the study.</summary>
internal static class UpperFloorAir
{
    public static void Build(Scene scene)
    {
        var air = scene.CreateObject("House stairs air");
        AirZones.Room(air, "house-stair-hall", Rooms.StairHall);
        AirZones.Room(air, "house-landing", Rooms.Landing);
        AirZones.Room(air, "house-gallery", Rooms.Gallery);
        AirZones.Room(air, "house-study", Rooms.Study);
        AirZones.Room(air, "house-upper-landing", Rooms.UpperLanding);
    }
}
