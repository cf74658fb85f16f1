using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Graphics.Baking;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// Bakes the sky's light, with its occlusion under trees, walls and hedges, into the grounds' vertices, when a
/// host draws the world; a world without a window skips it.
/// </summary>
public static class GroundLight
{
    // Outdoors the cells of light are coarse: a metre is enough for lawns, walls and crowns.
    private static readonly BakeLighting Lighting = new()
    {
        SkyAmbient = Palette.GardenSky,
        GroundAmbient = Palette.GardenGround,
        OcclusionRadius = 6f,
        Rays = 24,
        Bias = 0.05f,
    };

    public static void Bake(Scene scene)
    {
        var graphics = scene.World.Graphics;
        if (!graphics.IsDrawn)
        {
            return;
        }

        var items = new List<BakeItem>();
        foreach (var renderer in scene.Roots.SelectMany(r => r.SelfAndDescendants()).Select(o => o.GetComponent<MeshRenderer>()))
        {
            if (renderer?.Mesh is not { } mesh || renderer.Material is not { } material)
            {
                continue;
            }

            var surface = material.Kind switch
            {
                MaterialKind.Lit => BakeSurface.Solid,
                MaterialKind.Cutout => BakeSurface.Cards,
                _ => BakeSurface.Unbaked,
            };
            items.Add(new BakeItem(mesh, renderer.Transform.LocalToWorld, surface));
        }

        graphics.BakeLight(items, Lighting);
    }
}
