/*
 * Builds the nightfall plant as separate parts: seed leaves, a vine, six heart-shaped leaves and a
 * trumpet. One list of thirteen points shapes the vine and also places the leaves and the trumpet,
 * so a change to the curve carries them with it. The random source varies only the leaves' green.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Nightfall: a slender twining stem with heart-shaped leaves, crowned by one long silver trumpet.</summary>
public sealed class NightfallFigure : PlantFigure
{
    private const float Height = 0.36f;
    private static readonly Vector3 Vine = Palette.Linear(0x4E6A3A);

    public override PlantPuzzle Plant => PlantPuzzle.Nightfall;

    public override float GrowthSeconds => 7f;

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        yield return Cotyledons(LeafDark);
        var twist = Enumerable.Range(0, 13).Select(k =>
        {
            float t = k / 12f;
            // Taking 0.018 off z starts the coil at the origin; nine radians make about 1.4 turns.
            return new Vector3(0.018f * MathF.Sin(t * 9f), t * Height, 0.018f * MathF.Cos(t * 9f) - 0.018f);
        }).ToArray();
        yield return new PlantPart("vine", Shape("vine", Vine, b => b.Stem(twist, 0.0035f, 0.0025f, 5)), Vector3.Zero)
        { Window = (0f, 0.55f), Sway = Swaying(1f, 1) };

        for (int k = 0; k < 6; k++)
        {
            // Leaves take points 2, 4 and so on to 12, so the last shares the vine's tip with the
            // trumpet; the cap keeps the index inside the list.
            var at = twist[2 + (k * 2) > 12 ? 12 : 2 + (k * 2)];
            yield return new PlantPart("leaf " + k, Shape("heart", Palette.Mix(LeafDark, LeafLight, rng.Range(0f, 0.5f)), b =>
                b.Blade(Vector3.Zero, new Vector3(0f, -0.2f, 1f), Vector3.UnitY, 0.06f, 0.05f, t => MathF.Sin(MathF.PI * MathF.Pow(t, 0.6f)), 20f, 5, 0.1f)),
                at, new Vector3(0f, k * 150f, 0f))
            { Window = (0.1f + (k * 0.07f), 0.45f + (k * 0.07f)), Closed = new Vector3(-60f, 0f, 0f) };
        }

        // The trumpet is lathed: a narrow tube flaring to a wide, slightly scalloped mouth facing up and out.
        yield return new PlantPart("trumpet", Shape("trumpet", Palette.Linear(0xE4E6EE), b =>
        {
            // The outline climbs the outside to the lip at radius 0.038, then returns down the
            // inside and closes the throat at height 0.03.
            var profile = new Profile().To(0.004f, 0f).To(0.006f, 0.03f).To(0.009f, 0.06f).To(0.02f, 0.085f).To(0.038f, 0.098f)
                .To(0.036f, 0.1f).To(0.018f, 0.088f).To(0.007f, 0.062f).To(0.004f, 0.03f).To(0f, 0.03f);
            b.Lathe(profile, 16);
        }, 0.03f), twist[12], new Vector3(35f, 0f, 0f))
        {
            // Starts where the vine's window ends.
            Window = (0.55f, 1f),
            Closed = new Vector3(-30f, 0f, 0f),
            Sway = Swaying(1.5f, 1, 0.5f),
            Petal = true,
        };
    }
}
