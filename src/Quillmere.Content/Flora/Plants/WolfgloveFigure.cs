using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Wolfglove: a tall spire hung with grey hoods, open mouths down, above a skirt of broad grey-green leaves.</summary>
public sealed class WolfgloveFigure : PlantFigure
{
    private const float Height = 0.5f;
    private static readonly Vector3 Grey = Palette.Linear(0xA4A0A8);
    private static readonly Vector3 Felt = Palette.Linear(0x7C8A6E);

    public override PlantPuzzle Plant => PlantPuzzle.Wolfglove;

    public override float GrowthSeconds => 7f;

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        yield return Cotyledons(Felt);
        for (int i = 0; i < 6; i++)
        {
            yield return new PlantPart("leaf " + i, LeafShape(Palette.Mix(Felt, LeafDark, rng.Range(0f, 0.5f)), rng.Range(0.1f, 0.13f), 0.05f, 30f),
                Vector3.Zero, new Vector3(0f, i * 60f + rng.Range(-10f, 10f), 0f))
            { SeedlingSize = i < 3 ? 0.4f : 0f, Window = (0f, 0.35f), Closed = new Vector3(-40f, 0f, 0f) };
        }

        yield return new PlantPart("spire", Shape("spire", Felt, b =>
            b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0f, Height * 0.5f, 0.01f), new Vector3(0f, Height, 0f), 8), 0.006f, 0.002f)), Vector3.Zero)
        { Window = (0.1f, 0.6f), Sway = Swaying(1.2f, 1) };

        // Hoods hang on short stalks up one side of the spire and round it, the lowest the largest and first open.
        for (int k = 0; k < 9; k++)
        {
            float t = 0.35f + (k * 0.07f);
            var at = PlantGeometry.Bend(Vector3.Zero, new Vector3(0f, Height * 0.5f, 0.01f), new Vector3(0f, Height, 0f), t);
            float size = float.Lerp(1f, 0.55f, k / 8f);
            int phase = k;
            yield return new PlantPart("hood " + k, Hood(size, Palette.Mix(Grey, Palette.Linear(0x8C8098), rng.Range(0f, 0.5f))), at,
                new Vector3(0f, (k * 137f) % 360f, 0f))
            {
                Window = (0.35f + (k * 0.06f), 0.6f + (k * 0.045f)),
                Closed = new Vector3(0f, 0f, 0f),
                Sway = t2 => new Vector3(0f, 0f, 6f * MathF.Sin((MathF.Tau * 2f * t2 / PlantModels.IdleSeconds) + phase)),
            };
        }
    }

    /// <summary>A hood: a stalk out from the spire and a bell turned mouth-down, longer at the back like a glove's finger.</summary>
    private static Model Hood(float size, Vector3 colour) => Shape("hood", colour, b =>
    {
        b.Use(Materials.Plain, Palette.Linear(0x7C8A6E), 0.05f);
        b.Stem([Vector3.Zero, new Vector3(0f, 0.008f * size, 0.02f * size)], 0.0018f, 0.0015f, 4);
        b.Use(Materials.Plain, colour, 0.08f);
        using (b.Place(Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationX(0.5f) * Matrix4x4.CreateTranslation(0f, -0.03f * size, 0.025f * size)))
        {
            b.Lathe(new Profile().To(0.014f, 0f).To(0.012f, 0.012f).To(0.01f, 0.03f).Arc(0f, 0.03f, 0.01f, 0f, 90f, 3)
                .To(0f, 0.035f).To(0f, 0.028f).To(0.009f, 0.028f).To(0.011f, 0.004f), 10);
        }
    }, 0.08f);
}
