using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>One submesh of one renderer with the material it is drawn with.</summary>
internal readonly record struct DrawItem(MeshRenderer Renderer, int Submesh, Material Material, float Distance)
{
    /// <summary>Solids first, then cut-out cards, the sky, and last the blended kinds.</summary>
    public int Stage => Material.Kind switch
    {
        MaterialKind.Lit or MaterialKind.Unlit => 0,
        MaterialKind.Cutout => 1,
        MaterialKind.Sky => 2,
        _ => 3,
    };
}
