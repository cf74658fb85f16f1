using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>Fulguria: grey-green straps at the foot and a stalk that splits into a forked white spike, like a flash.</summary>
public sealed class FulguriaFigure : PlantFigure
{
    private static readonly Vector3 Strap = Palette.Linear(0x7E8E6A);

    public override PlantPuzzle Plant => PlantPuzzle.Fulguria;

    /// <summary>
    /// It shoots up in the moment after the flash: grown a little before the camera draws its plate, so the
    /// photograph shows the spike open rather than half made.
    /// </summary>
    public override float GrowthSeconds => Game.Puzzles.Fulguria.StandingCameraManager.StormFlowerReset - Game.Puzzles.Fulguria.StandingCameraManager.GrowthDelay - 0.4f;

    public override IEnumerable<PlantPart> Parts(Rng rng)
    {
        yield return new PlantPart("spear", Shape("spear", Strap, b =>
            b.Blade(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, 0.06f, 0.01f, PlantGeometry.Leaf, 0f, 4)), Vector3.Zero)
        { SeedlingOnly = true, Sway = Swaying(2f, 2) };

        for (int i = 0; i < 5; i++)
        {
            float yaw = (i * 72f) + rng.Range(-12f, 12f);
            yield return new PlantPart("strap " + i, Shape("strap", Palette.Mix(Strap, LeafDark, rng.Range(0f, 0.4f)), b =>
                b.Blade(Vector3.Zero, new Vector3(0f, 1f, 0.35f), Vector3.UnitZ, rng.Range(0.12f, 0.16f), 0.016f, PlantGeometry.Strap, 35f, 6)),
                Vector3.Zero, new Vector3(0f, yaw, 0f))
            { Window = (0f, 0.35f), Sway = Swaying(2f, 1, i) };
        }

        // The spike zig-zags up and forks near the top: two white tines, each with a kink, as lightning draws itself.
        yield return new PlantPart("spike", Shape("spike", Palette.FlowerWhite, b =>
        {
            b.Use(Materials.Plain, Palette.Linear(0x9AA486), 0.05f);
            Vector3[] stalk = [Vector3.Zero, new(0.004f, 0.08f, 0f), new(-0.006f, 0.15f, 0f), new(0.006f, 0.22f, 0f)];
            b.Stem(stalk, 0.005f, 0.0045f, 5);
            b.Use(Materials.Plain, Palette.FlowerWhite, 0.04f);
            foreach (float side in new[] { -1f, 1f })
            {
                Vector3[] tine = [new(0.006f, 0.22f, 0f), new(0.03f * side, 0.27f, 0f), new(0.018f * side, 0.31f, 0.004f), new(0.045f * side, 0.38f, 0f)];
                b.Stem(tine, 0.0075f, 0.0012f, 6);
            }

            using (b.Place(new Vector3(0.006f, 0.2f, 0f)))
            {
                b.Cone(0.008f, 0.007f, 0.03f, segments: 8);
            }
        }), Vector3.Zero)
        { Window = (0.3f, 1f), Closed = new Vector3(0f, 0f, 8f), Sway = Swaying(1f, 3) };
    }
}
