using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.WalledGarden;

/// <summary>The scene of the walled garden with the cider house, the orchard and the wind tower.</summary>
internal static class WalledGardenScene
{
    public static void Build(Scene scene)
    {
        WalledGardenBuildings.Build(scene);
        WalledGardenGrounds.Build(scene);
        WindTower.Build(scene);
    }
}
