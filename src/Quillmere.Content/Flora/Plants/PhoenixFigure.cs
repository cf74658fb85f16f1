using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Phoenix of the forest: from a cracked seed, a red shoot; grown, three ember-coloured plumes over a rosette of leaves.</summary>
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

        // A low rosette of broad leaves, as the plate has it, out of which the flowering stems rise.
        for (int i = 0; i < 6; i++)
        {
            float yaw = (i * 60f) + rng.Range(-10f, 10f);
            float length = rng.Range(0.1f, 0.13f);
            yield return new PlantPart("leaf " + i, LeafShape(Palette.Mix(LeafDark, LeafLight, rng.Range(0.1f, 0.5f)), length, length * 0.42f, 30f), new Vector3(0f, 0.004f, 0f), new Vector3(18f, yaw, 0f))
            {
                Window = (i * 0.03f, 0.4f + (i * 0.03f)),
                Closed = new Vector3(-50f, 0f, 0f),
            };
        }

        // Three slender stems, the middle one tallest, each carrying one plume shaped like a flame that leans over at its tip.
        (float Height, float Lean, float Yaw)[] stems = [(0.27f, 4f, 0f), (0.21f, 20f, -75f), (0.19f, 22f, 95f)];
        for (int i = 0; i < stems.Length; i++)
        {
            var (height, lean, yaw) = stems[i];
            var angles = new Vector3(lean, yaw + rng.Range(-8f, 8f), 0f);
            int phase = i;
            Func<float, Vector3> flicker = t => new Vector3(2.5f * MathF.Sin((MathF.Tau * 3f * t / PlantModels.IdleSeconds) + phase), 0f, 1.5f * MathF.Sin((MathF.Tau * 5f * t / PlantModels.IdleSeconds) + (phase * 0.7f)));
            yield return new PlantPart("stem " + i, Shape("stem", Palette.Mix(StemGreen, Char, 0.25f), b =>
            {
                b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0f, height * 0.5f, 0.006f), new Vector3(0f, height, 0f), 6), 0.0032f, 0.0018f, 5);
                b.Use(Materials.Plain, LeafDark, 0.06f);
                foreach (float side in new[] { -1f, 1f })
                {
                    var at = new Vector3(0f, height * (side > 0 ? 0.42f : 0.58f), 0.004f);
                    b.Blade(at, new Vector3(side, 0.7f, 0f), Vector3.UnitZ, 0.035f, 0.012f, PlantGeometry.Leaf, 20f * side, 4);
                }
            }), Vector3.Zero, angles)
            {
                Window = (0.1f + (i * 0.05f), 0.6f + (i * 0.05f)),
                Sway = flicker,
            };

            var tip = Vector3.Transform(new Vector3(0f, height, 0f), Engine.Scenes.Rotations.FromEuler(angles));
            yield return new PlantPart("plume " + i, Shape("plume", Ember, b => Plume(b, i == 0 ? 0.12f : 0.095f), 0.08f), tip, angles)
            {
                Window = (0.55f + (i * 0.08f), 0.9f + (i * 0.03f)),
                Sway = flicker,
            };
        }
    }

    /// <summary>
    /// A plume: three flame-shaped blades turned about its stem, so it reads as a flame from every side, darkest
    /// ember at the back and the brightest flame at the front, each bent over at the tip.
    /// </summary>
    private static void Plume(ShapeBuilder b, float length)
    {
        (float Turn, float Width, float Share, Vector3 Colour)[] blades =
        [
            (0f, 0.5f, 1f, Palette.Linear(0xC44A26)),
            (60f, 0.42f, 0.92f, Palette.Mix(Ember, Flame, 0.45f)),
            (120f, 0.32f, 0.8f, Flame),
        ];
        foreach (var (turn, width, share, colour) in blades)
        {
            float r = turn * MathF.PI / 180f;
            b.Use(Materials.Plain, colour, 0.08f);
            b.Blade(Vector3.Zero, new Vector3(0f, 1f, 0.12f), new Vector3(MathF.Sin(r), 0f, MathF.Cos(r)), length * share, length * width, FlameOutline, -35f, 8, 0.2f);
        }
    }

    /// <summary>A flame's outline: a narrow foot, a full body a third of the way up, drawn out to a curling point.</summary>
    private static float FlameOutline(float t) => MathF.Sin(MathF.PI * MathF.Pow(t, 0.6f)) * (1f - (0.3f * t));
}
