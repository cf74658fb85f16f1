using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>The scene of the gatehouse by the lane, where the game begins.</summary>
internal static class GatehouseScene
{
    public static void Build(Scene scene)
    {
        GatehouseShell.Build(scene);
    }
}
