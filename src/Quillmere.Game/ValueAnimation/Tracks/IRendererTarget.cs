using System.Numerics;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>
/// A renderer's own copies of its materials, so that changing one leaves other renderers alone; what the colour and
/// shader value tracks write to. A material number or a property the renderer does not have is ignored.
/// </summary>
public interface IRendererTarget
{
    /// <summary>Sets colour property <paramref name="name"/> of material number <paramref name="materialIndex"/> (red, green, blue, alpha).</summary>
    void SetColour(int materialIndex, string name, Vector4 colour);

    /// <summary>Sets number property <paramref name="name"/> of material number <paramref name="materialIndex"/>.</summary>
    void SetFloat(int materialIndex, string name, float value);
}
