/*
 * Builds a potting bench in the caller's ShapeBuilder from two measures: the leg centres and the
 * height of the top's underside. PottingBench works these out, sets the wood and adds the legs and
 * top, then passes the measures to Aprons, Drawers and Shelf as needed. Those helpers start in
 * whatever material is in use, so Drawers, which switches to brass for its knobs, must return to
 * wood before Shelf runs. One seeded Rng supplies the tint and both plank seeds.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content.Kit.Pieces;

/// <summary>
/// The potting bench: a plank top on four turned legs, an apron with two drawers and brass knobs, and a slatted shelf
/// below for pots. It stands on the origin with its front to +z.
/// </summary>
public static class PottingBenchShape
{
    private const float TopThickness = 0.035f;
    private const float Overhang = 0.04f;
    private const float Leg = 0.065f;
    private const float Apron = 0.13f;
    private const float ShelfHeight = 0.16f;
    /// <summary>
    /// Measured from the nominal length and depth; the top's edge lies a further Overhang outside
    /// them.
    /// </summary>
    private const float LegInset = 0.05f;
    private static readonly Bevel Eased = Bevel.Round(0.004f, 2);

    // The turned part of a leg, a unit tall and a unit wide at the square: a small foot, a long taper, a bead, and a
    // vase under a collar where it meets the square.
    private static readonly Profile LegTurning = new Profile()
        .To(0f, 0f).To(0.34f, 0f).To(0.37f, 0.012f).Arc(0.34f, 0.03f, 0.03f, -40f, 90f, 3).To(0.26f, 0.07f)
        .To(0.38f, 0.58f).Arc(0.42f, 0.62f, 0.04f, -90f, 90f, 5).To(0.33f, 0.68f)
        .Arc(0.33f, 0.79f, 0.12f, -90f, 60f, 6).To(0.36f, 0.9f).Arc(0.44f, 0.94f, 0.04f, -90f, 90f, 4).To(0.45f, 1f).To(0f, 1f);

    /// <summary>
    /// Drawn at real size, unlike the unit-high leg, so it is placed without scaling and stands 25
    /// mm tall.
    /// </summary>
    private static readonly Profile Knob = Profile.Of(0f, 0f, 0.006f, 0f, 0.005f, 0.007f).Arc(0.004f, 0.016f, 0.009f, -80f, 90f, 6).To(0f, 0.025f);

    /// <summary>
    /// Height must exceed TopThickness + Apron (0.165) to leave any turned leg, and length must
    /// exceed 0.35, where the drawer width reaches zero.
    /// </summary>
    public static void PottingBench(this ShapeBuilder b, int seed, float length = 1.6f, float depth = 0.62f, float height = 0.86f)
    {
        var rng = new Rng(seed);
        // The draws run tint, top, shelf; changing their order changes the bench that a given seed
        // produces.
        var wood = Tints.Vary(Palette.Bench, rng, 0.04f);
        b.Use(Materials.Wood, wood, 0.05f);

        float lx = (length * 0.5f) - LegInset - (Leg * 0.5f), lz = (depth * 0.5f) - LegInset - (Leg * 0.5f);
        float under = height - TopThickness;
        foreach (var (x, z) in new[] { (-lx, -lz), (lx, -lz), (-lx, lz), (lx, lz) })
        {
            using (b.Place(new Vector3(x, 0f, z)))
            {
                b.Block(new Vector3(0f, under - Apron, 0f), new Vector3(Leg, Apron, Leg), Eased);
                // The profile's widest radius is 0.48, so once scaled by Leg the turning stays
                // just inside the square block above it.
                using (b.Place(Matrix4x4.CreateScale(Leg, under - Apron, Leg)))
                {
                    b.Lathe(LegTurning, 16);
                }
            }
        }

        // The quarter turn swaps x and z, so the plank size is given with depth first and length
        // second.
        using (b.Place(new Vector3(0f, under, 0f), 90f))
        {
            b.Planks(rng.Range(0, int.MaxValue), new Vector2(depth + (2f * Overhang), length + (2f * Overhang)),
                new PlankLayout(Width: 0.16f, Thickness: TopThickness, Gap: 0.002f, Bevel: 0.005f));
        }

        Aprons(b, lx, lz, under);
        Drawers(b, lx, lz, under);
        Shelf(b, lx, lz, rng.Range(0, int.MaxValue));
    }

    private static void Aprons(ShapeBuilder b, float lx, float lz, float under)
    {
        float y = under - (Apron * 0.5f);
        // Sets each board's outer face 1 mm behind the leg's: 0.0205 + 0.011 = 0.0315 against
        // 0.0325. The boards run between leg centres, which buries their ends in the square
        // blocks.
        float face = Leg * 0.5f - 0.012f;
        b.Box(new Vector3(0f, y, lz + face), new Vector3(2f * lx, Apron, 0.022f), Eased);
        b.Box(new Vector3(0f, y, -lz - face), new Vector3(2f * lx, Apron, 0.022f), Eased);
        b.Box(new Vector3(lx + face, y, 0f), new Vector3(0.022f, Apron, 2f * lz), Eased);
        b.Box(new Vector3(-lx - face, y, 0f), new Vector3(0.022f, Apron, 2f * lz), Eased);
    }

    private static void Drawers(ShapeBuilder b, float lx, float lz, float under)
    {
        float y = under - (Apron * 0.5f);
        float z = lz + (Leg * 0.5f);
        // Leaves 0.03 beside each leg and 0.06 between the drawers. At the default length this is
        // (1.435 - 0.065 - 0.06) / 2 - 0.03 = 0.625.
        float width = (2f * lx - Leg - 0.06f) * 0.5f - 0.03f;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * (width * 0.5f + 0.03f);
            var wood = b.Colour;
            b.Box(new Vector3(x, y, z - 0.002f), new Vector3(width, Apron - 0.03f, 0.014f), Bevel.Chamfer(0.005f));

            // A cock bead round the opening frames each drawer, as a cabinetmaker would.
            float hx = width * 0.5f + 0.004f, hy = (Apron - 0.03f) * 0.5f + 0.004f;
            Vector3[] opening = [new(x - hx, y - hy, z - 0.011f), new(x + hx, y - hy, z - 0.011f), new(x + hx, y + hy, z - 0.011f), new(x - hx, y + hy, z - 0.011f)];
            b.Extrude(Mouldings.Rod(0.004f, 8), opening, closed: true);

            b.Use(Materials.Metal, Palette.Brass, 0.03f);
            // Maps the knob's y axis to +z and its z to -y, a pure rotation that keeps the surface
            // facing outwards, with its base on the drawer's front face.
            var toFront = new Matrix4x4(1f, 0f, 0f, 0f, 0f, 0f, 1f, 0f, 0f, -1f, 0f, 0f, x, y, z + 0.005f, 1f);
            using (b.Place(toFront))
            {
                b.Lathe(Knob, 12);
            }

            // Without this the second drawer and the shelf would come out in brass.
            b.Use(Materials.Wood, wood, 0.05f);
        }
    }

    private static void Shelf(ShapeBuilder b, float lx, float lz, int seed)
    {
        float rail = 0.045f;
        foreach (float side in new[] { -1f, 1f })
        {
            // Rails reach the leg centres because the turned leg is narrower here than its square,
            // and their tops meet the slats' base at ShelfHeight.
            b.Box(new Vector3(side * lx, ShelfHeight - (rail * 0.5f), 0f), new Vector3(0.03f, rail, 2f * lz), Eased);
            b.Box(new Vector3(0f, ShelfHeight - (rail * 0.5f), side * lz), new Vector3(2f * lx, rail, 0.03f), Eased);
        }

        using (b.Place(new Vector3(0f, ShelfHeight, 0f), 90f))
        {
            b.Planks(seed, new Vector2(2f * lz + 0.02f, 2f * lx + 0.03f),
                new PlankLayout(Width: 0.075f, Thickness: 0.018f, Gap: 0.022f, Variation: 0.1f));
        }
    }
}
