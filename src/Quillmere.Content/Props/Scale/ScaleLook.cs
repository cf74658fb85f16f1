using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Scale;

/// <summary>
/// A shop scale in black iron and brass, facing +z: a long plinth, three brass pans on a rising bar, a column with a
/// toothed wheel in a glass-less window, the balance beam on top, a counterpoise bowl and a hanging chain.
/// </summary>
internal static class ScaleLook
{
    public const float PlinthHeight = 0.1f;
    public const float PanSpacing = 0.3f;
    public const float PanRadius = 0.105f;
    public const float PlatformTop = 0.34f;
    public const float PlatformBottom = 0.25f;
    public const float ColumnZ = -0.16f;
    public const float GearY = 0.56f;
    public const float GearRadius = 0.085f;
    public const float BeamY = 0.8f;

    private static readonly Vector3 Iron = Palette.Linear(0x2C2A28);
    private static readonly Vector3 IronEdge = Palette.Linear(0x4A4440);
    private static readonly Vector3 Gilt = Palette.Linear(0xB88A3C);

    public static Model Plinth(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.06f);
        b.Box(new Vector3(0f, PlinthHeight * 0.5f, 0f), new Vector3(1.05f, PlinthHeight, 0.44f), Bevel.Round(0.02f));
        b.Use(Materials.Metal, IronEdge, 0.05f);
        b.Box(new Vector3(0f, PlinthHeight + 0.01f, 0f), new Vector3(1.0f, 0.02f, 0.4f), Bevel.Chamfer(0.006f));

        // Guides the pan bar runs in, and the column with its window round the wheel.
        foreach (float x in new[] { -0.46f, 0.46f })
        {
            b.Box(new Vector3(x, 0.24f, 0f), new Vector3(0.03f, 0.28f, 0.05f), Bevel.Chamfer(0.006f));
        }

        b.Use(Materials.Metal, Iron, 0.06f);
        b.Box(new Vector3(0f, (PlinthHeight + BeamY) * 0.5f, ColumnZ), new Vector3(0.14f, BeamY - PlinthHeight, 0.09f), Bevel.Round(0.015f));
        b.Use(Materials.Metal, Gilt, 0.05f);
        using (b.Place(new Vector3(0f, GearY, ColumnZ + 0.046f), 0f, 1f, 90f))
        {
            b.Lathe(Profile.Of(GearRadius + 0.012f, 0f, GearRadius + 0.024f, 0f, GearRadius + 0.024f, 0.01f, GearRadius + 0.012f, 0.01f), 28);
        }

        b.Use(Materials.Plain, Palette.Linear(0x14100E));
        using (b.Place(new Vector3(0f, GearY, ColumnZ + 0.044f), 0f, 1f, 90f))
        {
            b.Cylinder(GearRadius + 0.013f, 0.002f, Bevel.None, 28);
        }

        // A pierced crest over the beam's pivot, in gilt.
        b.Use(Materials.Metal, Gilt, 0.05f);
        b.Box(new Vector3(0f, BeamY + 0.01f, ColumnZ), new Vector3(0.05f, 0.05f, 0.1f), Bevel.Chamfer(0.008f));
        using (b.Place(new Vector3(0f, BeamY + 0.07f, ColumnZ)))
        {
            b.Ball(0.022f, 10);
        }

        return b.ToModel("scale plinth");
    }

    /// <summary>The bar the three pans sit on, at the origin, and the pans themselves.</summary>
    public static Model PanBar(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, IronEdge, 0.05f);
        b.Box(new Vector3(0f, -0.02f, 0f), new Vector3(0.96f, 0.025f, 0.05f), Bevel.Chamfer(0.006f));
        b.Use(Materials.Metal, Palette.Brass, 0.06f);
        for (int i = -1; i <= 1; i++)
        {
            using (b.Place(new Vector3(i * PanSpacing, -0.01f, 0f)))
            {
                b.Cylinder(0.02f, 0.012f, Bevel.None, 10);
                b.Lathe(Profile.Of(0f, 0.008f, PanRadius * 0.7f, 0.008f, PanRadius, 0.028f, PanRadius + 0.006f, 0.034f, PanRadius - 0.004f, 0.034f, PanRadius * 0.68f, 0.016f, 0f, 0.016f), 28);
            }
        }

        return b.ToModel("scale pans");
    }

    /// <summary>The balance beam, pivoting at the origin along x, with a pointer down its middle.</summary>
    public static Model Beam(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass, 0.05f);
        b.Bar(new Vector3(-0.36f, 0f, 0f), new Vector3(0.36f, 0f, 0f), 0.022f, 0.012f, Bevel.Chamfer(0.003f));
        foreach (float x in new[] { -0.36f, 0.36f })
        {
            using (b.Place(new Vector3(x, 0f, 0f)))
            {
                b.Ball(0.02f, 10);
            }
        }

        b.Use(Materials.Metal, Iron);
        b.Bar(new Vector3(0f, 0f, 0.012f), new Vector3(0f, -0.13f, 0.012f), 0.008f, 0.004f);
        return b.ToModel("scale beam");
    }

    /// <summary>The toothed wheel that steps round with each weight, facing +z about its centre.</summary>
    public static Model Gear(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass, 0.06f);
        using (b.Place(Vector3.Zero, 0f, 1f, 90f))
        {
            b.Cylinder(GearRadius * 0.82f, 0.014f, Bevel.Chamfer(0.002f), 28);
        }

        const int teeth = 16;
        for (int i = 0; i < teeth; i++)
        {
            float a = i * MathF.Tau / teeth;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            b.Bar(dir * GearRadius * 0.78f, dir * GearRadius, 0.016f, 0.014f);
        }

        // Four spokes' windows and a red mark, so each step of the wheel reads plainly.
        b.Use(Materials.Plain, Palette.Linear(0x1A1410));
        for (int i = 0; i < 4; i++)
        {
            float a = (i + 0.5f) * MathF.Tau / 4;
            b.Box(new Vector3(MathF.Cos(a) * GearRadius * 0.45f, MathF.Sin(a) * GearRadius * 0.45f, 0.008f), new Vector3(0.022f, 0.022f, 0.002f));
        }

        b.Use(Materials.Plain, Palette.Linear(0x8E3A2C));
        b.Box(new Vector3(0f, GearRadius * 0.66f, 0.009f), new Vector3(0.012f, 0.03f, 0.002f));
        b.Use(Materials.Metal, Iron);
        using (b.Place(new Vector3(0f, 0f, 0.01f), 0f, 1f, 90f))
        {
            b.Cylinder(0.012f, 0.01f, Bevel.None, 10);
        }

        return b.ToModel("scale gear");
    }

    /// <summary>A short chain of iron links hanging down from the origin, ending in a small bob.</summary>
    public static Model Chain(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, IronEdge, 0.05f);
        for (int i = 0; i < 9; i++)
        {
            float y = -i * 0.024f;
            bool across = i % 2 == 0;
            b.Box(new Vector3(0f, y - 0.012f, 0f), across ? new Vector3(0.014f, 0.026f, 0.004f) : new Vector3(0.004f, 0.026f, 0.014f));
        }

        using (b.Place(new Vector3(0f, -0.24f, 0f)))
        {
            b.Use(Materials.Metal, Palette.Brass);
            b.Cone(0.005f, 0.022f, 0.04f, Bevel.None, 12);
        }

        return b.ToModel("scale chain");
    }

    /// <summary>The counterpoise: a brass bowl on a stem, its foot at the origin.</summary>
    public static Model Bowl(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass, 0.06f);
        b.Cylinder(0.012f, 0.05f, Bevel.None, 10);
        using (b.Place(new Vector3(0f, 0.05f, 0f)))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.03f, 0f, 0.07f, 0.05f, 0.066f, 0.054f, 0.028f, 0.008f, 0f, 0.008f), 24);
        }

        return b.ToModel("scale bowl");
    }

    /// <summary>A cast kitchen weight of so many pounds: a stepped iron drum with a lifting knob and a brass top.</summary>
    public static Model Weight(int seed, int pounds)
    {
        float r = 0.028f * MathF.Cbrt(pounds), h = r * 1.1f;
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.08f);
        b.Lathe(Profile.Of(0f, 0f, r, 0f, r, h * 0.75f, r * 0.86f, h * 0.82f, r * 0.86f, h, 0f, h), 24);
        b.Use(Materials.Paper, Vector3.One);
        var loop = new Vector3[20];
        for (int i = 0; i < loop.Length; i++)
        {
            float a = i * MathF.Tau / loop.Length;
            loop[i] = new Vector3(MathF.Cos(a) * r * 0.8f, h + 0.001f, MathF.Sin(a) * r * 0.8f);
        }

        // The top reads from the front (+z at the bottom of the picture).
        b.Face(loop, Vector3.UnitY, p => new Vector2(0.5f + (p.X / (1.6f * r)), 0.5f + (p.Z / (1.6f * r))));
        using (b.Place(new Vector3(0f, h, 0f)))
        {
            b.Use(Materials.Metal, IronEdge, 0.05f);
            b.Bar(new Vector3(-r * 0.35f, 0f, 0f), new Vector3(-r * 0.35f, 0.022f, 0f), 0.01f, 0.01f);
            b.Bar(new Vector3(r * 0.35f, 0f, 0f), new Vector3(r * 0.35f, 0.022f, 0f), 0.01f, 0.01f);
            b.Bar(new Vector3(-r * 0.35f, 0.022f, 0f), new Vector3(r * 0.35f, 0.022f, 0f), 0.012f, 0.012f);
        }

        return b.ToModel("weight " + pounds);
    }

    public static float WeightHeight(int pounds) => 0.028f * MathF.Cbrt(pounds) * 1.1f;

    public static float WeightRadius(int pounds) => 0.028f * MathF.Cbrt(pounds);
}
