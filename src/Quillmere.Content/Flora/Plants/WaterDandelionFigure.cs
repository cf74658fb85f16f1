/*
 * Builds the water dandelion from seed leaves, five flat pads and three seed clocks, in that
 * order. The pads open together in the first 0.35 of growth, and the clocks follow one after
 * another from that point. Each clock is one part holding stalk, head and threads, so the whole
 * globe bobs as a unit.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Water dandelion: round leaves lying flat, and seed clocks, white globes of threads, that bob above them.</summary>
public sealed class WaterDandelionFigure : PlantFigure
{
    private static readonly Vector3 Pad = Palette.Linear(0x5E8A48);
    private static readonly Vector3 Clock = Palette.Linear(0xF6F2E6);

    public override PlantPuzzle Plant => PlantPuzzle.WaterDandelion;

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        yield return Cotyledons(Pad, 0.02f, 0.022f);
        for (int i = 0; i < 5; i++)
        {
            float angle = i * 72f + rng.Range(-10f, 10f);
            yield return new PlantPart("pad " + i, Shape("pad", Palette.Mix(Pad, LeafLight, rng.Range(0f, 0.4f)), b =>
            {
                // A round pad with a notch toward its stalk, flat on the surface.
                b.Blade(new Vector3(0f, 0.004f, 0.005f), Vector3.UnitZ, Vector3.UnitY, 0.07f, 0.07f, t => MathF.Sqrt(MathF.Max(0f, MathF.Sin(MathF.PI * t))), 0f, 6);
            }), Vector3.Zero, new Vector3(0f, angle, 0f))
            { Window = (0f, 0.35f), Closed = new Vector3(-70f, 0f, 0f) };
        }

        for (int i = 0; i < 3; i++)
        {
            float height = 0.16f + (i * 0.05f);
            float yaw = i * 120f + 30f;
            // Copied because the sway lambda would otherwise read the shared loop variable, giving
            // clocks the same phase once the loop had ended.
            int phase = i;
            yield return new PlantPart("clock " + i, Shape("clock", Clock, b =>
            {
                b.Use(Materials.Plain, Palette.Linear(0x8AA070), 0.05f);
                b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0f, height * 0.5f, 0.02f), new Vector3(0f, height, 0.03f), 6), 0.0025f, 0.0018f, 5);
                b.Use(Materials.Plain, Clock, 0.04f);
                // The centre sits 0.028 above the stalk's tip; threads start 0.006 out and are
                // 0.024 long, so the globe's radius of about 0.03 just meets the stalk.
                var centre = new Vector3(0f, height + 0.028f, 0.03f);
                using (b.Place(centre))
                {
                    b.Ball(0.007f, 8);
                }

                // Threads radiate from the head, each ending in a tiny tuft, on a spiral so they cover the globe evenly.
                const int Threads = 42;
                for (int k = 0; k < Threads; k++)
                {
                    // Equal steps in y cut the sphere into bands of equal area; the half step
                    // keeps y off the poles, from about 0.976 down to -0.976.
                    float y = 1f - (2f * (k + 0.5f) / Threads);
                    float r = MathF.Sqrt(1f - (y * y));
                    float a = k * 2.39996f;
                    var dir = new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r);
                    // The cross product shrinks to nothing as a thread nears vertical, so UnitX
                    // stands in there. The width stays at 0.15 until the last quarter, which
                    // widens into the tuft.
                    b.Blade(centre + (dir * 0.006f), dir, Vector3.Cross(dir, Vector3.UnitY).LengthSquared() < 1e-4f ? Vector3.UnitX : Vector3.Cross(dir, Vector3.UnitY), 0.024f, 0.004f, t => t > 0.75f ? 1f : 0.15f, 0f, 2);
                }
            }, 0.02f), Vector3.Zero, new Vector3(0f, yaw, 0f))
            {
                // The sway makes two cycles about x and three about z per IdleSeconds, whole
                // numbers, so the motion ends where it began.
                Window = (0.35f + (i * 0.12f), 0.75f + (i * 0.08f)),
                Closed = new Vector3(40f, 0f, 0f),
                Sway = t => new Vector3(3f * MathF.Sin((MathF.Tau * 2f * t / PlantModels.IdleSeconds) + phase), 0f, 2f * MathF.Sin((MathF.Tau * 3f * t / PlantModels.IdleSeconds) + phase)),
            };
        }
    }
}
