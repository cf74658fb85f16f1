/*
 * Builds the meshes of the potting bench's tools in code, each method filling a ShapeBuilder of
 * its own and returning a finished model. The cabinet and drawer share the size constants here,
 * and PottingBench uses the same constants to place drawers in the cells. Colliders, triggers and
 * the spout's tip are set in PottingBench with numbers of their own, so a change of shape here
 * must be matched there. The seed passed in varies the look, while the dimensions stay as written.
 */
using System.Numerics;
using Quillmere.Content.Flora.Plants;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Props.Bench;

/// <summary>The looks of the bench's tools: the seed cabinet and its drawers, the soil sack, the can, trowel and bin.</summary>
internal static class BenchLook
{
    /// <summary>
    /// PottingBench numbers drawers row by row from the top and makes their saved identities from
    /// that number. With three columns the second row starts at index 3; another column count would
    /// move identities to other cells.
    /// </summary>
    public const int Columns = 3;
    public const int Rows = 4;
    public const float DrawerWidth = 0.13f;
    public const float DrawerHeight = 0.075f;
    public const float CabinetDepth = 0.22f;
    /// <summary>
    /// PottingBench.Drawer repeats this thickness as a bare 0.012 when it places drawers, so the
    /// two must change together.
    /// </summary>
    private const float Frame = 0.012f;

    /// <summary>
    /// There is one more board than cells each way: 3 × 0.13 + 4 × 0.012 = 0.438 wide and 4 × 0.075
    /// + 5 × 0.012 = 0.36 high.
    /// </summary>
    public static readonly Vector3 CabinetSize = new((Columns * DrawerWidth) + ((Columns + 1) * Frame), (Rows * DrawerHeight) + ((Rows + 1) * Frame), CabinetDepth);

    private static readonly Vector3 Walnut = Palette.Linear(0x7A4E30);
    private static readonly Vector3 Sacking = Palette.Linear(0xA68A62);
    private static readonly Vector3 CanGreen = Palette.Linear(0x4E7A7C);
    private static readonly Vector3 Iron = Palette.Linear(0x5A5A5E);

    /// <summary>The cabinet's carcass, open-fronted cells standing on its origin with their fronts at +z.</summary>
    public static Model Cabinet(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Walnut, 0.05f);
        var s = CabinetSize;
        b.Box(new Vector3(0f, s.Y * 0.5f, Frame * 0.5f), new Vector3(s.X, s.Y, Frame));
        foreach (float x in new[] { -1f, 1f })
        {
            b.Box(new Vector3(x * (s.X - Frame) * 0.5f, s.Y * 0.5f, s.Z * 0.5f), new Vector3(Frame, s.Y, s.Z));
        }

        // Running to Rows inclusive gives the floor and the top as well as the shelves; the last
        // board is centred at 0.354 and so ends flush at 0.36.
        for (int r = 0; r <= Rows; r++)
        {
            b.Box(new Vector3(0f, (r * (DrawerHeight + Frame)) + (Frame * 0.5f), s.Z * 0.5f), new Vector3(s.X, Frame, s.Z));
        }

        // Starts at 1 because the outer sides already stand. The first divider is centred at
        // −0.219 + 0.142 + 0.006 = −0.071.
        for (int c = 1; c < Columns; c++)
        {
            b.Box(new Vector3((-s.X * 0.5f) + (c * (DrawerWidth + Frame)) + (Frame * 0.5f), s.Y * 0.5f, s.Z * 0.5f), new Vector3(Frame, s.Y, s.Z));
        }

        b.Box(new Vector3(0f, s.Y + 0.008f, s.Z * 0.5f), new Vector3(s.X + 0.02f, 0.016f, s.Z + 0.02f), Bevel.Round(0.004f));
        return b.ToModel("cabinet");
    }

    /// <summary>
    /// A drawer: wood, its brass pull and its paper label, in that order of materials, with its front facing −z, since
    /// a drawer's own forward points into the cabinet. The label reads left to right for one standing before it.
    /// </summary>
    public static Model Drawer(int seed)
    {
        var b = new ShapeBuilder(seed);
        // The parts inside are laid out with their front at +z, and the half turn brings it to −z.
        // PottingBench turns the drawer object by another 180 degrees, so the front faces out of
        // the cabinet.
        using (b.Place(Vector3.Zero, 180f))
        {
            b.Use(Materials.Wood, Tints.Vary(Walnut * 1.1f, new Rng(seed), 0.05f), 0.05f);
            b.Box(new Vector3(0f, 0f, -0.004f), new Vector3(DrawerWidth - 0.004f, DrawerHeight - 0.004f, 0.014f), Bevel.Chamfer(0.003f));
            b.Box(new Vector3(0f, -DrawerHeight * 0.4f, -(CabinetDepth * 0.5f)), new Vector3(DrawerWidth - 0.01f, 0.006f, CabinetDepth - 0.03f));
            b.Use(Materials.Metal, Palette.Brass, 0.03f);
            b.Bar(new Vector3(-0.025f, -0.022f, 0.006f), new Vector3(0.025f, -0.022f, 0.006f), 0.006f, 0.008f, Bevel.Round(0.002f));
            b.Use(Materials.Paper, Vector3.One, 0f);
            var normal = Vector3.UnitZ;
            // The card lies half a millimetre before the wooden front, which ends at z = 0.003, so
            // the two don't share a plane. The mapping runs u from 1 at x = −0.045 to 0 at x =
            // 0.045, and v from 1 at the bottom edge to 0 at the top.
            b.Face([new(-0.045f, -0.012f, 0.0035f), new(0.045f, -0.012f, 0.0035f), new(0.045f, 0.025f, 0.0035f), new(-0.045f, 0.025f, 0.0035f)], normal,
                p => new Vector2((0.045f - p.X) / 0.09f, 1f - ((p.Y + 0.012f) / 0.037f)));
        }

        return b.ToModel("drawer");
    }

    /// <summary>A sack of potting soil, slumped and rolled open at the top, its dark soil showing.</summary>
    public static Model SoilSack(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Plain, Sacking, 0.12f);
        // Flattens the round lathe to an oval, 0.14 across but 0.105 deep at its widest radius.
        // The soil is turned within the same scope so that it keeps the sack's outline.
        using (b.Place(Matrix4x4.CreateScale(1f, 1f, 0.75f)))
        {
            b.Lathe(new Profile().To(0f, 0f).To(0.11f, 0f).Arc(0.11f, 0.04f, 0.04f, -90f, 0f, 3).To(0.14f, 0.12f).To(0.12f, 0.2f)
                .To(0.135f, 0.23f).To(0.125f, 0.24f).To(0.1f, 0.2f), 14);
            b.Use(Materials.Soil, Palette.Linear(0x3E2E24), 0.2f);
            // Its edge radius of 0.105 overlaps the sack's inner lip, which ends at 0.1 at the
            // same height, so no gap shows between them.
            b.Lathe(Profile.Of(0.105f, 0.2f, 0.06f, 0.215f, 0f, 0.22f), 14);
        }

        return b.ToModel("soil sack");
    }

    /// <summary>A long-spouted watering can, its spout toward +z, standing on its origin.</summary>
    public static Model WateringCan(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, CanGreen, 0.06f);
        b.Lathe(new Profile().To(0f, 0f).To(0.075f, 0f).To(0.08f, 0.01f).To(0.08f, 0.16f).To(0.07f, 0.18f).To(0.03f, 0.19f).To(0f, 0.19f), 18);
        b.Stem([new(0f, 0.04f, 0.07f), new(0f, 0.12f, 0.16f), new(0f, 0.19f, 0.24f)], 0.012f, 0.008f, 8);
        // This is the last point of the spout's stem; move both together or the rose comes away
        // from the spout.
        using (b.Place(new Vector3(0f, 0.19f, 0.24f), pitch: -45f))
        {
            b.Cone(0.01f, 0.022f, 0.03f, segments: 10);
        }

        b.Use(Materials.Metal, Palette.Brass, 0.04f);
        Vector3[] handle = [new(0f, 0.17f, -0.06f), new(0f, 0.26f, -0.02f), new(0f, 0.26f, 0.04f), new(0f, 0.19f, 0.05f)];
        b.Stem(handle, 0.007f, 0.007f, 6);
        return b.ToModel("watering can");
    }

    public static Model Trowel(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.05f);
        // The outline peaks where t to the power 0.7 is 0.5, near t = 0.37, so the blade is widest
        // before its middle.
        b.Blade(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 0.12f, 0.065f, t => MathF.Sin(MathF.PI * MathF.Pow(t, 0.7f)), 0f, 4, 0.35f);
        b.Use(Materials.Wood, Palette.Bench * 0.8f, 0.05f);
        using (b.Place(new Vector3(0f, 0.01f, -0.005f), pitch: -90f))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.012f, 0f, 0.014f, 0.04f, 0.011f, 0.09f, 0f, 0.095f), 10);
        }

        return b.ToModel("trowel");
    }

    public static Model TrowelSoil()
    {
        var b = new ShapeBuilder(5);
        b.Use(Materials.Soil, Palette.Linear(0x3E2E24), 0.2f);
        // Scaling comes before the move, so the offset stays as written; the other way round, 0.06
        // would become 0.072.
        using (b.Place(Matrix4x4.CreateScale(1f, 0.3f, 1.2f) * Matrix4x4.CreateTranslation(0f, 0.006f, 0.06f)))
        {
            b.Ball(0.02f, 8);
        }

        return b.ToModel("trowel soil");
    }

    /// <summary>A slatted wooden compost bin, open at the top, with rich dark compost inside.</summary>
    public static Model CompostBin(int seed, Vector3 size)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Palette.Linear(0x8A6A48), 0.08f);
        for (int k = 0; k < 5; k++)
        {
            // Slats repeat every fifth of the height and are 0.012 shorter than that, which leaves
            // the gaps. A bin 0.5 high has slats of 0.088; the height must exceed 0.06 for them to
            // have any.
            float y = 0.03f + (k * size.Y / 5f);
            b.Box(new Vector3(0f, y, size.Z * 0.5f), new Vector3(size.X, size.Y / 5f - 0.012f, 0.018f));
            b.Box(new Vector3(0f, y, -size.Z * 0.5f), new Vector3(size.X, size.Y / 5f - 0.012f, 0.018f));
            b.Box(new Vector3(size.X * 0.5f, y, 0f), new Vector3(0.018f, size.Y / 5f - 0.012f, size.Z));
            b.Box(new Vector3(-size.X * 0.5f, y, 0f), new Vector3(0.018f, size.Y / 5f - 0.012f, size.Z));
        }

        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            b.Box(new Vector3(x * size.X * 0.5f, size.Y * 0.5f, z * size.Z * 0.5f), new Vector3(0.035f, size.Y + 0.02f, 0.035f));
        }

        b.Use(Materials.Soil, Palette.Linear(0x34261C), 0.25f);
        // A thin sheet at 70% of the height stands for the contents, drawn in by 0.015 a side to
        // clear the slats' inner faces.
        b.Box(new Vector3(0f, size.Y * 0.7f, 0f), new Vector3(size.X - 0.03f, 0.02f, size.Z - 0.03f));
        return b.ToModel("compost bin");
    }
}
