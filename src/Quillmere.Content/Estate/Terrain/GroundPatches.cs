using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>Lays the estate's walkable pieces into a scene as patches of walkable ground.</summary>
public static class GroundPatches
{
    public static void Lay(SceneObject parent)
    {
        foreach (var piece in EstateGround.Pieces)
        {
            parent.CreateChild(piece.Name).AddComponent<WalkablePatch>(p => p.Outline = piece.Corners);
        }
    }
}
