using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>
/// Green dweller: a creeper winding up a cane pushed into its pot, its lobed leaves glowing soft green, small bright
/// buds among them, and one runner that spills over the rim.
/// </summary>
public sealed class GreenDwellerFigure : PlantFigure
{
    private static readonly Vector3 Shine = new(0.35f, 0.95f, 0.45f);
    private static readonly Vector3 Bud = new(0.7f, 1.2f, 0.55f);
    private static readonly Vector3 Cane = Palette.Linear(0xB09068);

    private const float CaneHeight = 0.3f;
    private const float ClimbHeight = 0.27f;
    private const float Turns = 2.6f;

    /// <summary>The climb grows in this many lengths, each coming up after the one below it.</summary>
    private const int Lengths = 3;

    public override PlantPuzzle Plant => PlantPuzzle.GreenDweller;

    public override float GrowthSeconds => 7f;

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        yield return Cotyledons(Shine * 0.6f);

        // The cane stands in the pot from the first, ready for the creeper to find.
        yield return new PlantPart("cane", Shape("cane", Cane, b =>
            b.Stem([new Vector3(0f, -0.02f, 0f), new Vector3(0f, CaneHeight, 0f)], 0.004f, 0.0032f, 6), 0.08f), new Vector3(0.012f, 0f, 0f))
        {
            SeedlingSize = 1f,
            Window = (0f, 0.01f),
        };

        for (int k = 0; k < Lengths; k++)
        {
            float from = k / (float)Lengths, to = (k + 1) / (float)Lengths;
            var start = Climb(from);
            int phase = k;
            Func<float, Vector3> sway = t => new Vector3(1.2f * MathF.Sin((MathF.Tau * t / PlantModels.IdleSeconds) + phase), 0f, 0f);
            yield return new PlantPart("climb " + k, Shape("climb", Shine, b =>
            {
                var points = Enumerable.Range(0, 13).Select(i => Climb(float.Lerp(from, to, i / 12f)) - start).ToArray();
                b.Stem(points, float.Lerp(0.0026f, 0.0016f, from), float.Lerp(0.0026f, 0.0016f, to), 4);
                for (int i = 1; i <= 5; i++)
                {
                    float t = float.Lerp(from, to, (i - 0.5f) / 5f);
                    var at = Climb(t) - start;
                    var outward = Vector3.Normalize(Climb(t) with { Y = 0f } - new Vector3(0.012f, 0f, 0f) + new Vector3(0f, 0f, 0.0001f));
                    StarLeaf(b, at, outward, float.Lerp(0.036f, 0.024f, t));
                }
            }, 0.1f), start, Vector3.Zero)
            {
                SeedlingSize = k == 0 ? 0.15f : 0f,
                Window = (0.05f + (k * 0.25f), 0.45f + (k * 0.25f)),
                Glow = Shine * 0.8f,
                Sway = sway,
            };

            yield return new PlantPart("buds " + k, Shape("buds", Vector3.One, b =>
            {
                for (int i = 0; i < 2; i++)
                {
                    float t = float.Lerp(from, to, 0.3f + (i * 0.45f));
                    var outward = Vector3.Normalize(Climb(t) with { Y = 0f } - new Vector3(0.012f, 0f, 0f) + new Vector3(0f, 0f, 0.0001f));
                    using (b.Place((Climb(t) - start) + (outward * 0.012f) + new Vector3(0f, 0.006f, 0f)))
                    {
                        b.Ball(0.0035f, 6);
                    }
                }
            }, 0f), start, Vector3.Zero)
            {
                Window = (0.6f + (k * 0.12f), 0.8f + (k * 0.07f)),
                Glow = Bud,
                Sway = sway,
                Pulse = t => 1f + (0.2f * MathF.Sin((MathF.Tau * 3f * t / PlantModels.IdleSeconds) + phase)),
            };
        }

        // One runner goes its own way over the rim and down the pot's side, as the plate's does along the ground.
        Vector3[] runner = [Vector3.Zero, new(0f, 0.02f, 0.035f), new(0f, 0.02f, 0.075f), new(0f, -0.01f, 0.098f), new(0f, -0.07f, 0.104f)];
        yield return new PlantPart("runner", Shape("runner", Shine, b =>
        {
            b.Stem(runner, 0.0022f, 0.0014f, 4);
            for (int k = 1; k < runner.Length; k++)
            {
                StarLeaf(b, Vector3.Lerp(runner[k - 1], runner[k], 0.5f), Vector3.Normalize(new Vector3(0.3f, 1f, 0.2f)), 0.016f);
            }
        }, 0.1f), Vector3.Zero, new Vector3(0f, 200f + rng.Range(-10f, 10f), 0f))
        {
            Window = (0.3f, 0.8f),
            Closed = new Vector3(-60f, 0f, 0f),
            Glow = Shine * 0.8f,
            Sway = t => new Vector3(1.5f * MathF.Sin(MathF.Tau * t / PlantModels.IdleSeconds), 0f, 0f),
        };
    }

    /// <summary>A point of the climb, 0 at the soil to 1 at its top, wound round the cane and closing in on it as it rises.</summary>
    private static Vector3 Climb(float t)
    {
        float turn = t * Turns * MathF.Tau;
        float radius = float.Lerp(0.014f, 0.008f, t);
        return new Vector3(0.012f + (MathF.Cos(turn) * radius), t * ClimbHeight, MathF.Sin(turn) * radius);
    }

    /// <summary>A leaf of five lobes spread like a hand, held out from the cane to face the way it looks.</summary>
    private static void StarLeaf(ShapeBuilder b, Vector3 at, Vector3 outward, float size)
    {
        var face = Vector3.Normalize(outward + new Vector3(0f, 0.5f, 0f));
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, face));
        var up = Vector3.Cross(face, side);
        var centre = at + (outward * size * 0.6f);
        for (int lobe = 0; lobe < 5; lobe++)
        {
            float a = (lobe - 2) * 0.95f;
            var along = (up * MathF.Cos(a)) + (side * MathF.Sin(a));
            b.Blade(centre - (along * size * 0.1f), along, face, size * (lobe == 2 ? 0.75f : 0.6f), size * 0.38f, PlantGeometry.Leaf, 8f, 3);
        }
    }
}
