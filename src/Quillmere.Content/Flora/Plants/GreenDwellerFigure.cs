using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Green dweller: a creeper that spills over the pot's rim in long trails of small leaves, glowing soft green.</summary>
public sealed class GreenDwellerFigure : PlantFigure
{
    private static readonly Vector3 Shine = new(0.35f, 0.95f, 0.45f);
    private static readonly Vector3 Bud = new(0.7f, 1.2f, 0.55f);

    public override PlantPuzzle Plant => PlantPuzzle.GreenDweller;

    public override float GrowthSeconds => 7f;

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        yield return Cotyledons(Shine * 0.6f);
        for (int i = 0; i < 5; i++)
        {
            float yaw = i * 72f + rng.Range(-15f, 15f);
            // A trail rises a little, runs to the rim, and falls down the pot's side.
            Vector3[] trail =
            [
                Vector3.Zero, new(0f, 0.03f, 0.03f), new(0f, 0.035f, 0.07f), new(0f, 0.0f, 0.095f), new(0f, -0.06f, 0.1f), new(0f, -0.12f, 0.105f),
            ];
            int phase = i;
            yield return new PlantPart("trail " + i, Shape("trail", Shine, b =>
            {
                b.Stem(trail, 0.0025f, 0.0015f, 4);
                for (int k = 1; k < trail.Length; k++)
                {
                    foreach (float side in new[] { -1f, 1f })
                    {
                        var at = Vector3.Lerp(trail[k - 1], trail[k], 0.5f);
                        b.Blade(at, new Vector3(side, 0.3f, 0.2f), new Vector3(0f, 0.6f, 0.8f), 0.02f, 0.016f, PlantGeometry.Leaf, 10f, 3);
                    }
                }
            }, 0.1f), Vector3.Zero, new Vector3(0f, yaw, 0f))
            {
                SeedlingSize = i == 0 ? 0.3f : 0f,
                Window = (i * 0.08f, 0.6f + (i * 0.08f)),
                Closed = new Vector3(-60f, 0f, 0f),
                Glow = Shine * 0.8f,
                Sway = t => new Vector3(1.5f * MathF.Sin((MathF.Tau * t / PlantModels.IdleSeconds) + phase), 0f, 0f),
            };

            yield return new PlantPart("buds " + i, Shape("buds", Vector3.One, b =>
            {
                for (int k = 2; k < trail.Length; k += 2)
                {
                    using (b.Place(trail[k] + new Vector3(0f, 0.004f, 0f)))
                    {
                        b.Ball(0.004f, 6);
                    }
                }
            }, 0f), Vector3.Zero, new Vector3(0f, yaw, 0f))
            {
                Window = (0.7f, 1f),
                Closed = new Vector3(-60f, 0f, 0f),
                Glow = Bud,
                Sway = t => new Vector3(1.5f * MathF.Sin((MathF.Tau * t / PlantModels.IdleSeconds) + phase), 0f, 0f),
                Pulse = t => 1f + (0.2f * MathF.Sin((MathF.Tau * 3f * t / PlantModels.IdleSeconds) + phase)),
            };
        }
    }
}
