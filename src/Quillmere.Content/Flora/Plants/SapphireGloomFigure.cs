using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Sapphire gloom: a clutch of pale stalks under round caps that glow blue by their own light.</summary>
public sealed class SapphireGloomFigure : PlantFigure
{
    private static readonly Vector3 Stalk = Palette.Linear(0xD8D2C4);
    private static readonly Vector3 Glow = new(0.18f, 0.42f, 1.3f);

    public override PlantPuzzle Plant => PlantPuzzle.SapphireGloom;

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        for (int i = 0; i < 6; i++)
        {
            float height = i == 0 ? 0.16f : rng.Range(0.06f, 0.13f);
            float cap = float.Lerp(0.028f, 0.05f, height / 0.16f);
            float angle = i * 67f;
            var at = i == 0 ? Vector3.Zero : new Vector3(MathF.Cos(angle) * 0.035f, 0f, MathF.Sin(angle) * 0.035f);
            int phase = i;
            var lean = new Vector3(rng.Range(-12f, 12f), rng.Range(0f, 360f), rng.Range(-12f, 12f));
            yield return new PlantPart("stalk " + i, Shape("stalk", Stalk, b =>
                b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0.004f, height * 0.5f, 0f), new Vector3(0f, height, 0f), 4), cap * 0.22f, cap * 0.16f, 7)),
                at, lean)
            { SeedlingSize = i < 2 ? 0.3f : 0f, Window = (i * 0.08f, 0.5f + (i * 0.08f)) };

            // The cap is a part of its own so that it can shine and breathe.
            yield return new PlantPart("cap " + i, Shape("cap", Vector3.One, b =>
                b.Lathe(new Profile().To(0f, -0.004f).To(cap * 0.5f, -0.002f).To(cap, 0f).Arc(0f, 0f, cap, 0f, 90f, 5).To(0f, cap * 0.7f), 14), 0f),
                at + Vector3.Transform(new Vector3(0f, height, 0f), Engine.Scenes.Rotations.FromEuler(lean)),
                lean with { X = lean.X * 0.5f, Z = lean.Z * 0.5f })
            {
                // A cap opens only on a stalk that has reached its height, since it sits at the stalk's full tip.
                Window = (0.5f + (i * 0.08f), 0.7f + (i * 0.06f)),
                Glow = Glow,
                Pulse = t => 1f + (0.04f * MathF.Sin((MathF.Tau * 2f * t / PlantModels.IdleSeconds) + phase)),
            };
        }
    }
}
