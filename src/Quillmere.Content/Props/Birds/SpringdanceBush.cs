using System.Numerics;
using Quillmere.Content.Flora.Plants;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.ValueAnimation.Tracks;
using Animation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Content.Props.Birds;

/// <summary>
/// The springdance shrub run wild over the bird garden's walls once the robin has set it: clumps of arching sprays
/// along the copings, leafed and starred with red flowers, that grow out one after another along the walls.
/// </summary>
public static class SpringdanceBush
{
    public const float GrowthSeconds = 8f;

    private static readonly Vector3 Wood = Palette.Linear(0x6E5036);
    private static readonly Vector3 Flower = Palette.Linear(0xC83A3A);
    private static readonly Vector3 FlowerLight = Palette.Linear(0xE87A6A);

    /// <summary>A clump of sprays on a wall's top at <paramref name="at"/>, leaning out along <paramref name="yaw"/>.</summary>
    public static SceneObject Clump(SceneObject parent, string name, Vector3 at, float yaw, int seed)
    {
        var o = parent.CreateChild(name);
        o.Transform.Position = at;
        o.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        PropMesh.Show(o, Sprays(seed));
        return o;
    }

    /// <summary>The growth of every clump from nothing to full, each starting a little after the one before.</summary>
    public static Animation Growth(SceneObject parent, IReadOnlyList<SceneObject> clumps)
    {
        var animation = parent.CreateChild("Bush growth").AddComponent<Animation>(a => (a.Duration, a.UseScaledTime) = (GrowthSeconds, true));
        animation.AnimationComponents.Add(new AnimationComponentTransform
        {
            Name = "sprays",
            Targets = [.. clumps.Select(c => c.Transform)],
            SkipTargetIfInactive = false,
            AnimateScale = true,
            Scale = new MinMaxVector3(new Vector3(0.001f), Vector3.One),
            StaggerDuration = 0.45f,
            EaseType = EaseType.easeOutBack,
        });
        return animation;
    }

    // Seven sprays rising from a knot of wood and arching over and down, with leaves along them and flowers at their ends.
    private static Model Sprays(int seed)
    {
        var rng = new Engine.Rng(seed);
        var b = new ShapeBuilder(seed) { Cell = 0.2f };
        for (int i = 0; i < 7; i++)
        {
            float turn = ((i - 3) * 24f) + rng.Range(-8f, 8f);
            float reach = rng.Range(0.7f, 1.1f);
            var dir = new Vector3(MathF.Sin(turn * MathF.PI / 180f), 0f, MathF.Cos(turn * MathF.PI / 180f));
            var a = new Vector3(0f, 0.02f, 0f);
            var pull = (dir * reach * 0.4f) + new Vector3(0f, reach * 0.9f, 0f);
            var end = (dir * reach) + new Vector3(0f, reach * 0.1f, 0f);
            b.Use(Materials.Plain, Wood, 0.1f);
            b.Stem(PlantGeometry.Curve(a, pull, end, 8), 0.018f, 0.005f, 5);
            for (int k = 2; k <= 9; k++)
            {
                var p = PlantGeometry.Bend(a, pull, end, k / 9.5f);
                b.Use(Materials.Plain, Palette.Mix(Palette.HedgeDark, Palette.HedgeLight, rng.Range(0.2f, 0.8f)), 0.05f);
                b.Blade(p, new Vector3((k % 2 == 0) ? dir.Z : -dir.Z, 0.3f, (k % 2 == 0) ? -dir.X : dir.X) + (dir * 0.4f), Vector3.UnitY, 0.12f, 0.055f, PlantGeometry.Leaf, 15f, 3);
                if (k >= 5)
                {
                    b.Use(Materials.Plain, Palette.Mix(Flower, FlowerLight, rng.Range(0f, 0.6f)), 0.04f);
                    for (int q = 0; q < 5; q++)
                    {
                        float ang = (q * MathF.Tau / 5f) + k;
                        b.Blade(p + new Vector3(0f, 0.02f, 0f), new Vector3(MathF.Cos(ang), 0.5f, MathF.Sin(ang)), Vector3.UnitY, 0.045f, 0.03f, PlantGeometry.Petal, -10f, 2);
                    }
                }
            }
        }

        return b.ToModel("springdance sprays");
    }
}
