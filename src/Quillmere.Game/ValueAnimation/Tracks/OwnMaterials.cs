using System.Runtime.CompilerServices;
using Quillmere.Engine.Graphics;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>
/// Gives a renderer its own copy of one of its materials the first time a track changes it, so the other renderers
/// that shared the material keep their look.
/// </summary>
internal static class OwnMaterials
{
    private static readonly ConditionalWeakTable<Material, MeshRenderer> Owners = new();

    /// <summary>The renderer's own material number <paramref name="index"/>; none when it has no such material.</summary>
    public static Material? Of(MeshRenderer renderer, int index)
    {
        if ((uint)index >= (uint)renderer.Materials.Count)
        {
            return null;
        }

        var material = renderer.Materials[index];
        if (Owners.TryGetValue(material, out var owner) && owner == renderer)
        {
            return material;
        }

        var copy = Copy(material);
        Owners.Add(copy, renderer);
        renderer.Materials[index] = copy;
        return copy;
    }

    private static Material Copy(Material m)
    {
        var copy = new Material(m.Name, m.Kind)
        {
            Flags = m.Flags,
            BaseColor = m.BaseColor,
            Texture = m.Texture,
            TextureScale = m.TextureScale,
            Gloss = m.Gloss,
            Wrap = m.Wrap,
            Emission = m.Emission,
            AlphaCutoff = m.AlphaCutoff,
            Tag = m.Tag,
        };
        foreach (var (name, value) in m.Values.Floats)
        {
            copy.Values.SetFloat(name, value);
        }

        foreach (var (name, value) in m.Values.Vectors)
        {
            copy.Values.SetVector(name, value);
        }

        foreach (var (name, values) in m.Values.VectorArrays)
        {
            copy.Values.SetVectorArray(name, values);
        }

        foreach (var (name, texture) in m.Values.Textures)
        {
            copy.Values.SetTexture(name, texture);
        }

        return copy;
    }
}
