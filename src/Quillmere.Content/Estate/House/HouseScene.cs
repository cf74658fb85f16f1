using Quillmere.Content.Estate.Plan;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.House;

/// <summary>The scene of Wendlow itself: three storeys, their stairs and roofs.</summary>
internal static class HouseScene
{
    public static void Build(Scene scene)
    {
        var areas = HouseShell.Build(scene);
        Studio.Furnish(areas[Rooms.Studio.Name]);
        Kitchen.Furnish(areas[Rooms.Kitchen.Name]);
        KitchenYard.Furnish(scene);
    }
}
