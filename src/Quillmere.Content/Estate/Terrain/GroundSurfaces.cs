using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>The materials of the grounds, and the one way their models are put into a scene.</summary>
public static class GroundSurfaces
{
    public static readonly Material Ground = new("ground");
    public static readonly Material Gravel = new("gravel");
    public static readonly Material Stone = new("garden stone");
    public static readonly Material Wood = new("garden wood");

    /// <summary>Far hills and woods: their shadow lookups would be wasted.</summary>
    public static readonly Material Distance = new("distance")
    {
        Flags = MaterialFlags.NoShadowReceiving | MaterialFlags.NoShadowCasting,
        Texture = FieldsTexture.Paint(),

        // The land's uvs run a quarter of a metre's worth per metre.
        TextureScale = new Vector2(4f / FieldsTexture.Span),
    };

    public static readonly Material Water = new("water", MaterialKind.Glass) { BaseColor = new Vector4(0.32f, 0.46f, 0.52f, 0.78f), Gloss = 0.9f };

    public static readonly Material Flowers = new("flowers", MaterialKind.Cutout) { Texture = FlowerCards.Atlas() };

    /// <summary>The engine material for one of the kit's material names.</summary>
    public static Material For(string name) => name switch
    {
        Materials.Stone or Materials.Plaster or Materials.Clay => Stone,
        Materials.Wood => Wood,
        Materials.Glass => Water,
        Materials.Foliage => Flowers,
        _ => Ground,
    };

    /// <summary>Puts a finished model into the scene under a parent, one material for each of its submeshes.</summary>
    public static MeshRenderer Put(SceneObject parent, string name, Model model, Material? only = null, float maxDistance = 0f)
    {
        var renderer = parent.CreateChild(name).AddComponent<MeshRenderer>();
        renderer.Mesh = model.Mesh;
        renderer.MaxDistance = maxDistance;
        foreach (string material in model.Materials)
        {
            renderer.Materials.Add(only ?? For(material));
        }

        return renderer;
    }
}
