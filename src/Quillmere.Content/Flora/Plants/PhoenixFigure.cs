using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Phoenix of the forest: from a cracked seed, a red shoot; grown, a fountain of ember-coloured plumes.</summary>
public sealed class PhoenixFigure : PlantFigure
{
    private static readonly Vector3 Ember = Palette.Linear(0xE0702C);
    private static readonly Vector3 Flame = Palette.Linear(0xF2B04A);
    private static readonly Vector3 Char = Palette.Linear(0x4A3226);

    public override PlantPuzzle Plant => PlantPuzzle.PhoenixOfTheForest;

    public override bool LooseSeedling => true;

    public override float GrowthSeconds => 7f;

    public override Model Seed() => Shape("seed", Char, b =>
    {
        using (b.Place(Matrix4x4.CreateScale(1f, 0.8f, 1.3f) * Matrix4x4.CreateTranslation(0f, 0.008f, 0f)))
        {
            b.Ball(0.011f, 10);
        }
    }, 0.15f);

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        yield return new PlantPart("shoot", Shape("shoot", Palette.Linear(0xA2482C), b =>
        {
            b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0.006f, 0.03f, 0f), new Vector3(0f, 0.05f, 0.004f), 4), 0.003f, 0.0015f, 5);
            b.Blade(new Vector3(0f, 0.05f, 0.004f), new Vector3(0.4f, 1f, 0f), Vector3.UnitZ, 0.025f, 0.012f, PlantGeometry.Leaf, -20f, 4);
            b.Blade(new Vector3(0f, 0.05f, 0.004f), new Vector3(-0.4f, 1f, 0f), Vector3.UnitZ, 0.022f, 0.011f, PlantGeometry.Leaf, 20f, 4);
        }), Vector3.Zero)
        { SeedlingOnly = true, Sway = Swaying(3f, 2) };

        yield return new PlantPart("crown", Shape("crown", Palette.Linear(0x6E4A2E), b =>
            b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0f, 0.03f, 0f), new Vector3(0f, 0.06f, 0f), 3), 0.012f, 0.008f, 7)), Vector3.Zero)
        { Window = (0f, 0.25f) };

        // Plumes rise from the crown in two rings, the inner taller, each a feather that curls outward at its tip.
        for (int i = 0; i < 11; i++)
        {
            bool inner = i < 4;
            float yaw = (inner ? i * 90f + 45f : (i - 4) * (360f / 7f)) + rng.Range(-8f, 8f);
            float length = inner ? rng.Range(0.26f, 0.3f) : rng.Range(0.17f, 0.22f);
            float lean = inner ? rng.Range(6f, 14f) : rng.Range(24f, 36f);
            var colour = Palette.Mix(Ember, Flame, rng.Range(0f, 0.7f));
            int phase = i;
            yield return new PlantPart("plume " + i, Shape("plume", colour, b =>
            {
                b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0f, length * 0.5f, 0.01f), new Vector3(0f, length, 0.04f), 6), 0.0025f, 0.001f, 4);
                for (int k = 1; k <= 6; k++)
                {
                    float t = k / 7f;
                    var at = PlantGeometry.Bend(Vector3.Zero, new Vector3(0f, length * 0.5f, 0.01f), new Vector3(0f, length, 0.04f), t);
                    float barb = 0.045f * MathF.Sin(MathF.PI * t);
                    b.Blade(at, new Vector3(0.8f, 0.6f, 0.1f), Vector3.UnitZ, barb, 0.012f, PlantGeometry.Leaf, 25f, 3);
                    b.Blade(at, new Vector3(-0.8f, 0.6f, 0.1f), Vector3.UnitZ, barb, 0.012f, PlantGeometry.Leaf, -25f, 3);
                }
            }, 0.1f), new Vector3(0f, 0.05f, 0f), new Vector3(lean, yaw, 0f))
            {
                Window = (inner ? 0.3f : 0.15f, inner ? 1f : 0.8f),
                Closed = new Vector3(-lean, 0f, 0f),
                Sway = t => new Vector3(2.5f * MathF.Sin((MathF.Tau * 3f * t / PlantModels.IdleSeconds) + phase), 0f, 1.5f * MathF.Sin((MathF.Tau * 5f * t / PlantModels.IdleSeconds) + (phase * 0.7f))),
            };
        }
    }
}
