/*
 * Yields the parts of one plant in a fixed order: cotyledons, four leaves, a stalk and five pods.
 * The parts are independent objects, so their positions and growth windows must be kept in step by
 * hand for the pods to look attached to the stalk.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Pulse weed: a branching stalk hung with plump, ribbed pods that swell and ease like a beating heart.</summary>
public sealed class PulseWeedFigure : PlantFigure
{
    private const float Height = 0.3f;
    private static readonly Vector3 Pod = Palette.Linear(0xB4C068);
    private static readonly Vector3 Blush = Palette.Linear(0xC88A60);

    public override PlantPuzzle Plant => PlantPuzzle.PulseWeed;

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        yield return Cotyledons(LeafLight);
        for (int i = 0; i < 4; i++)
        {
            // The leaves stand at 45, 135, 225 and 315 degrees; only the first two show on the
            // seedling, at 0.4 of their size.
            yield return new PlantPart("leaf " + i, LeafShape(Palette.Mix(LeafDark, LeafLight, rng.Range(0.2f, 0.6f)), 0.08f, 0.025f, 30f),
                Vector3.Zero, new Vector3(0f, i * 90f + 45f, 0f))
            { SeedlingSize = i < 2 ? 0.4f : 0f, Window = (0f, 0.4f), Closed = new Vector3(-40f, 0f, 0f) };
        }

        // The pods do not follow this sway, so it must stay slight or they part from the stalk.
        yield return new PlantPart("stalk", Shape("stalk", StemGreen, b =>
            b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0.01f, Height * 0.5f, 0f), new Vector3(0f, Height, 0f), 6), 0.0045f, 0.0025f)), Vector3.Zero)
        { Window = (0.1f, 0.5f), Sway = Swaying(1f, 1) };

        // Each pod hangs from a short arching pedicel; they beat together at the mill's pace, eight a loop, nearer pods a touch behind.
        for (int k = 0; k < 5; k++)
        {
            float y = Height * (0.45f + (k * 0.12f));
            float yaw = k * 144f;
            // The Pulse lambda runs after the loop, when the shared k is already 5, so each pod
            // needs its own copy. Each step up the stalk delays the 1.5 second beat by 0.3
            // radians, about 0.07 seconds.
            int order = k;
            yield return new PlantPart("pod " + k, Shape("pod", Palette.Mix(Pod, Blush, rng.Range(0.1f, 0.5f)), b =>
            {
                b.Use(Materials.Plain, StemGreen, 0.05f);
                b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0f, 0.01f, 0.02f), new Vector3(0f, -0.005f, 0.03f), 3), 0.0018f, 0.0015f, 4);
                b.Use(Materials.Plain, Palette.Mix(Pod, Blush, 0.3f), 0.08f);
                // Scaling comes before the move, so the offset stays unscaled: the half height is
                // 0.02 * 1.25 = 0.025, which puts the pod's top at 0, just over the pedicel's end.
                using (b.Place(Matrix4x4.CreateScale(0.75f, 1.25f, 0.75f) * Matrix4x4.CreateTranslation(0f, -0.025f, 0.03f)))
                {
                    b.Lathe(new Profile().Arc(0f, 0f, 0.02f, -90f, 90f, 6), 8);
                }
            }, 0.06f), new Vector3(0f, y, 0f), new Vector3(0f, yaw, 0f))
            {
                // Pods open from the bottom up, from 0.45 to 0.75 for the first and 0.85 to 0.99
                // for the last.
                Window = (0.45f + (k * 0.1f), 0.75f + (k * 0.06f)),
                Pulse = t => 1f + (0.1f * MathF.Pow(MathF.Max(0f, MathF.Sin((MathF.Tau * 8f * t / PlantModels.IdleSeconds) - (order * 0.3f))), 6f)),
            };
        }
    }
}
