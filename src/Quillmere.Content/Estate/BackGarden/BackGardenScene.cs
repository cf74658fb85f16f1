using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>The scene of the back garden down to the mere: shed, bird garden, boathouse, fountain and grotto.</summary>
internal static class BackGardenScene
{
    public static void Build(Scene scene)
    {
        BackGardenBuildings.Build(scene);
        BackGardenGrounds.Build(scene);
        BackGate.Build(scene);
        GardenShed.Furnish(scene);
        BirdGarden.Build(scene);
        Fountain.Build(scene);
        Boathouse.Furnish(scene);
    }
}
