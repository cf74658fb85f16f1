using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>One submesh of one renderer with the material it is drawn with; a ghost is drawn see-through in its own look.</summary>
internal readonly record struct DrawItem(MeshRenderer Renderer, int Submesh, Material Material, float Distance, bool Ghost = false)
{
    /// <summary>The renderer value that draws it as a ghost: its rgb tint, and in alpha how strongly it shows.</summary>
    public const string GhostValue = "_Ghost";

    /// <summary>The material value that dissolves a surface away, from 0 whole to 1 gone.</summary>
    public const string DissolveValue = "_DissolveAmount";

    /// <summary>Solids first, then cut-out cards, the sky, and last the blended kinds and ghosts.</summary>
    public int Stage => Ghost ? 3 : Material.Kind switch
    {
        MaterialKind.Lit or MaterialKind.Unlit => 0,
        MaterialKind.Cutout => 1,
        MaterialKind.Sky => 2,
        _ => 3,
    };
}
