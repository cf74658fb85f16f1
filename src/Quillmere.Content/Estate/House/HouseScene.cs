using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.House;

/// <summary>The scene of Wendlow itself: three storeys, their stairs and roofs.</summary>
internal static class HouseScene
{
    public static void Build(Scene scene)
    {
        HouseShell.Build(scene);
        PaintingRoom.Build(scene);
    }
}
