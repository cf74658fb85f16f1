/*
 * Builds the springdance shrub as a lazy sequence of parts: seed leaves first, then six pairs of a
 * leafy spray and the flowers set on it. Both parts of a pair share one curve, yaw, closed pose
 * and sway, which keeps the flowers on their spray as it opens and bounces. Random draws come from
 * the caller's rng, so adding or reordering them changes the resulting plant.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Springdance shrub: long sprays arching out and down, set with small leaves and starry flowers, that bounce.</summary>
public sealed class SpringdanceShrubFigure : PlantFigure
{
    private static readonly Vector3 Wood = Palette.Linear(0x7A5A3E);

    public override PlantPuzzle Plant => PlantPuzzle.SpringdanceShrub;

    public override float GrowthSeconds => 7f;

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        yield return Cotyledons(LeafLight);
        for (int i = 0; i < 6; i++)
        {
            float yaw = i * 60f + rng.Range(-12f, 12f);
            float reach = rng.Range(0.22f, 0.3f);
            var a = Vector3.Zero;
            // The middle point stands higher than the tip, so the spray rises and then droops: a
            // reach of 0.3 puts it at height 0.36 and the tip at 0.165.
            var pull = new Vector3(0f, reach * 1.2f, reach * 0.35f);
            var end = new Vector3(0f, reach * 0.55f, reach);
            // The sway lambdas share the loop's single i and may run after it has moved on, so
            // each pair captures its own copy.
            int phase = i;
            yield return new PlantPart("spray " + i, Shape("spray", Wood, b =>
            {
                b.Stem(PlantGeometry.Curve(a, pull, end, 8), 0.0035f, 0.0012f, 5);
                for (int k = 2; k <= 8; k++)
                {
                    var at = PlantGeometry.Bend(a, pull, end, k / 9f);
                    b.Use(Materials.Plain, Palette.Mix(LeafDark, LeafLight, rng.Range(0.2f, 0.8f)), 0.05f);
                    b.Blade(at, new Vector3((k % 2 == 0) ? 1f : -1f, 0.3f, 0.4f), Vector3.UnitY, 0.025f, 0.012f, PlantGeometry.Leaf, 15f, 3);
                }
            }), Vector3.Zero, new Vector3(0f, yaw, 0f))
            {
                SeedlingSize = i < 2 ? 0.3f : 0f,
                Window = (i * 0.05f, 0.55f + (i * 0.05f)),
                Closed = new Vector3(-50f, 0f, 0f),
                Sway = t => new Vector3(4f * MathF.Sin((MathF.Tau * 4f * t / PlantModels.IdleSeconds) + (phase * 0.5f)), 0f, 0f),
            };

            // The flowers ride on the spray's outer half, a part of their own so they take the soil's colour.
            yield return new PlantPart("flowers " + i, Shape("flowers", Palette.FlowerWhite, b =>
            {
                for (int k = 4; k <= 9; k++)
                {
                    var at = PlantGeometry.Bend(a, pull, end, k / 9.5f) + new Vector3(0f, 0.006f, 0f);
                    for (int p = 0; p < 5; p++)
                    {
                        // Petals stand 72 degrees apart, and adding k radians turns each flower
                        // differently from its neighbours.
                        float ang = (p * MathF.Tau / 5f) + k;
                        b.Blade(at, new Vector3(MathF.Cos(ang), 0.5f, MathF.Sin(ang)), Vector3.UnitY, 0.011f, 0.008f, PlantGeometry.Petal, -10f, 2);
                    }
                }
            }, 0.02f), Vector3.Zero, new Vector3(0f, yaw, 0f))
            {
                // Flowers start 0.05 after their own spray's window ends: spray 5 ends at 0.8, its
                // flowers run from 0.85 to 0.975.
                Window = (0.6f + (i * 0.05f), 0.85f + (i * 0.025f)),
                Closed = new Vector3(-50f, 0f, 0f),
                Sway = t => new Vector3(4f * MathF.Sin((MathF.Tau * 4f * t / PlantModels.IdleSeconds) + (phase * 0.5f)), 0f, 0f),
                Petal = true,
            };
        }
    }
}
