using System.Numerics;
using Quillmere.Content.Flora;
using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Foliage;

namespace Quillmere.Content.Props.Architecture;

/// <summary>Ivy grown over a stretch of a wall's outer face by the foliage generator, on a guide surface just off the stone.</summary>
public static class Ivy
{
    private const float Standoff = 0.03f;

    /// <summary>A patch on the far face of a wall line, from <paramref name="from"/> to <paramref name="to"/> along it, between two heights.</summary>
    public static SceneObject Patch(SceneObject parent, string name, WallLine line, float from, float to, float bottom, float top, int seed)
    {
        var b = Finishes.Builder();
        b.Use(Materials.Plain, Vector3.One);
        float face = MathF.Abs(line.Far - line.Near);
        Trims.Along(b, line, from, to, face + Standoff, face + (2f * Standoff), bottom, top - bottom);
        var guide = b.ToModel("ivy guide");
        var o = parent.CreateChild(name);
        o.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = guide.Mesh;
            r.Material = Finishes.For(Finishes.Stone);
        });
        o.AddComponent<LodGroup>();
        // A patch thins by the side of a square of its own area, so a long low band does not keep its leaves as far as a tall wall would.
        float size = MathF.Sqrt((to - from) * (top - bottom));
        var generator = o.AddComponent<FoliageGenerator>(g =>
        {
            g.FoliageConfig = FoliagePresets.Ivy(seed);
            g.LodBias = FoliagePresets.LodBiasFor(size);
        });
        generator.GeneratePoints();
        return o;
    }
}
