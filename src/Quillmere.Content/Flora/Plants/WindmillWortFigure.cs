/*
 * Builds the windmill wort from seed leaves, six rosette leaves, a stalk with its yellow hub, and
 * the sails. The sails are a part of their own, placed at the hub, so they can spin while the
 * stalk only sways.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Windmill wort: a low rosette, one straight stalk, and four long sail petals on a hub that turns.</summary>
public sealed class WindmillWortFigure : PlantFigure
{
    /// <summary>
    /// Sets the stalk's tip, the hub and the sails' pivot alike, so a change here moves all three
    /// together.
    /// </summary>
    private const float Height = 0.34f;
    private const float SailLength = 0.085f;

    public override PlantPuzzle Plant => PlantPuzzle.WindmillWort;

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        yield return Cotyledons(LeafLight);
        for (int i = 0; i < 6; i++)
        {
            float yaw = (i * 60f) + rng.Range(-10f, 10f);
            yield return new PlantPart("rosette " + i, LeafShape(Palette.Mix(LeafDark, LeafLight, rng.Range(0.2f, 0.7f)), 0.09f, 0.035f, 40f),
                Vector3.Zero, new Vector3(0f, yaw, 0f))
            {
                // Only the first two leaves have a seedling size above zero.
                SeedlingSize = i < 2 ? 0.45f : 0f,
                Window = (0f, 0.4f),
                Closed = new Vector3(-50f, 0f, 0f),
            };
        }

        yield return new PlantPart("stalk", Shape("stalk", StemGreen, b =>
        {
            b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0.01f, Height * 0.5f, 0f), new Vector3(0f, Height, 0f)), 0.005f, 0.0035f);
            b.Use(Materials.Plain, Palette.FlowerYellow * 0.8f, 0.05f);
            using (b.Place(new Vector3(0f, Height, 0.004f), pitch: 90f))
            {
                b.Cylinder(0.012f, 0.012f, Bevel.Round(0.004f), 10);
            }
        }), Vector3.Zero)
        { Window = (0.15f, 0.6f), Sway = Swaying(1.5f, 2) };

        // The sails turn on the hub, face on to the room, as a mill's do to the wind.
        yield return new PlantPart("sails", Shape("sails", Palette.FlowerWhite, b =>
        {
            for (int k = 0; k < 4; k++)
            {
                // Quarter turns in the x-y plane give a cross; each sail starts 0.012 from the
                // pivot, leaving the middle to the hub, and reaches 0.097.
                float a = k * MathF.PI / 2f;
                var arm = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
                b.Blade(arm * 0.012f, arm, Vector3.UnitZ, SailLength, 0.032f, PlantGeometry.Strap, 8f, 5);
            }
        }), new Vector3(0f, Height, 0.012f))
        {
            // The sails begin to open just before the stalk's window ends at 0.6. Their sway is
            // one full turn per IdleSeconds, so it finishes at the angle where it started.
            Window = (0.55f, 1f),
            Closed = new Vector3(0f, 0f, -90f),
            Sway = t => new Vector3(0f, 0f, -360f * t / PlantModels.IdleSeconds),
            Petal = true,
        };
    }
}
