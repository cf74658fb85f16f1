using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Furnishing;

/// <summary>Gives a kit model its renderer, with one shared material for each of the kit's material names.</summary>
internal static class PropMesh
{
    private const float WoodGloss = 0.25f;
    private const float MetalGloss = 0.6f;

    private static readonly Dictionary<string, Material> Shared = [];

    /// <summary>A renderer for the model on the object; a picture given replaces the paper material.</summary>
    public static MeshRenderer Show(SceneObject o, Model model, Material? paper = null) =>
        o.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = model.Mesh;
            foreach (string name in model.Materials)
            {
                r.Materials.Add(name == Materials.Paper && paper is not null ? paper : For(name));
            }
        });

    /// <summary>A child of its own that shows the model, so the parent keeps its collider and scale.</summary>
    public static MeshRenderer Child(SceneObject parent, string name, Model model, Material? paper = null) =>
        Show(parent.CreateChild(name), model, paper);

    /// <summary>The material the kit's name stands for, made once.</summary>
    public static Material For(string name)
    {
        lock (Shared)
        {
            if (!Shared.TryGetValue(name, out var material))
            {
                material = Make(name);
                Shared[name] = material;
            }

            return material;
        }
    }

    /// <summary>A paper material of its own that shows a picture, lit like the rest of the room.</summary>
    public static Material Picture(string name, Texture2D picture) => new(name) { Texture = picture };

    private static Material Make(string name) => name switch
    {
        Materials.Glass => new Material(name, MaterialKind.Glass) { Gloss = 0.9f, BaseColor = new(1f, 1f, 1f, 0.25f) },
        Materials.Metal => new Material(name) { Gloss = MetalGloss },
        Materials.Wood => new Material(name) { Gloss = WoodGloss },
        Materials.Foliage => new Material(name, MaterialKind.Cutout),
        _ => new Material(name),
    };
}
