using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Cradle fern: fronds that come up as tight crooks, unroll, and then rock together like a cradle.</summary>
public sealed class CradleFernFigure : PlantFigure
{
    private static readonly Vector3 Frond = Palette.Linear(0x6E9A46);

    public override PlantPuzzle Plant => PlantPuzzle.CradleFern;

    public override float GrowthSeconds => 7f;

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        for (int i = 0; i < 7; i++)
        {
            float yaw = (i * (360f / 7f)) + rng.Range(-10f, 10f);
            float length = rng.Range(0.2f, 0.26f);
            var colour = Palette.Mix(Frond, LeafLight, rng.Range(0f, 0.5f));
            yield return new PlantPart("frond " + i, FrondShape(length, colour), Vector3.Zero, new Vector3(rng.Range(30f, 45f), yaw, 0f))
            {
                SeedlingSize = i < 2 ? 0.35f : 0f,
                Window = (i * 0.05f, 0.6f + (i * 0.05f)),
                // Furled, the frond is bent back on itself; unrolling straightens it to its arch.
                Closed = new Vector3(-120f, 0f, 0f),
                // Every frond rocks on one beat, so the whole fern rocks as one cradle.
                Sway = t => new Vector3(0f, 0f, 7f * MathF.Sin(MathF.Tau * 3f * t / PlantModels.IdleSeconds)),
            };
        }
    }

    /// <summary>A frond arching out along +z with pairs of leaflets that shorten toward its tip.</summary>
    private static Model FrondShape(float length, Vector3 colour) => Shape("frond", colour, b =>
    {
        var a = Vector3.Zero;
        var pull = new Vector3(0f, length * 0.5f, length * 0.55f);
        var end = new Vector3(0f, length * 0.25f, length);
        b.Stem(PlantGeometry.Curve(a, pull, end, 7), 0.0022f, 0.0008f, 4);
        const int Pairs = 9;
        for (int k = 1; k <= Pairs; k++)
        {
            float t = k / (Pairs + 1f);
            var at = PlantGeometry.Bend(a, pull, end, t);
            float leaflet = 0.05f * MathF.Sin(MathF.PI * MathF.Min(1f, t * 1.15f)) + 0.006f;
            foreach (float side in new[] { -1f, 1f })
            {
                b.Blade(at, new Vector3(side, 0.15f, 0.35f), Vector3.UnitY, leaflet, leaflet * 0.32f, PlantGeometry.Leaf, 18f, 3);
            }
        }
    });
}
