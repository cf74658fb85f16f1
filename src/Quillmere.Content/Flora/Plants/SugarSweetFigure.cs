/*
 * Builds the sugar sweet as nine separate stem parts, yielded one by one with no seed leaves. Each
 * stem carries its own tip bead and two side beads in a single shape, so they lean, grow and sway
 * with it.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Sugar sweet: no leaf and no green, only a cluster of glassy pink stems, each tipped with a bead.</summary>
public sealed class SugarSweetFigure : PlantFigure
{
    private static readonly Vector3 Pink = Palette.Linear(0xF0A8B4);
    private static readonly Vector3 Deep = Palette.Linear(0xD06C84);

    public override PlantPuzzle Plant => PlantPuzzle.SugarSweet;

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        for (int i = 0; i < 9; i++)
        {
            float yaw = i * 40f + rng.Range(-15f, 15f);
            // Stem 0 is the upright centre, taller than the 0.2 limit of the others, and it makes
            // no draws for height or lean.
            float height = i == 0 ? 0.24f : rng.Range(0.1f, 0.2f);
            float lean = i == 0 ? 0f : rng.Range(10f, 28f);
            var colour = Palette.Mix(Pink, Deep, rng.Range(0f, 0.6f));
            yield return new PlantPart("stem " + i, Shape("stem", colour, b =>
            {
                b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0f, height * 0.6f, 0.005f), new Vector3(0f, height, 0.012f), 5), 0.006f, 0.0035f, 7);
                using (b.Place(new Vector3(0f, height, 0.012f)))
                {
                    b.Ball(0.011f, 10);
                }

                // Smaller beads sit along the stem where a leaf would have been.
                for (int k = 1; k <= 2; k++)
                {
                    // The three curve points must match those of the stem above, or the beads
                    // leave it; k gives fractions 0.33 and 0.66, and the small x offset sets them
                    // to one side.
                    using (b.Place(PlantGeometry.Bend(Vector3.Zero, new Vector3(0f, height * 0.6f, 0.005f), new Vector3(0f, height, 0.012f), k * 0.33f) + new Vector3(0.005f, 0f, 0f)))
                    {
                        b.Ball(0.0055f, 8);
                    }
                }
            }, 0.03f), Vector3.Zero, new Vector3(lean, yaw, 0f))
            {
                // Starts and ends are staggered, from 0 to 0.5 for stem 0 up to 0.48 to 0.9 for
                // stem 8.
                SeedlingSize = i < 3 ? 0.35f : 0f,
                Window = (i * 0.06f, 0.5f + (i * 0.05f)),
                Sway = Swaying(0.8f, 1, i),
            };
        }
    }
}
