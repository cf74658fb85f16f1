using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>The scene of the ground of the whole estate: hills, lawns, paths, water, hedges and trees.</summary>
internal static class TerrainScene
{
    public static void Build(Scene scene)
    {
    }
}
