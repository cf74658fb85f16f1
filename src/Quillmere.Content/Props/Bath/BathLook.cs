using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Bath;

/// <summary>
/// The bathroom's ironmongery: a roll-top bath on claw feet, painted outside and enamelled within; its brass bib tap
/// and waste knob; the copper pipe run and its loose fittings; the water's surface; the plants that fill it; the iron
/// pig; and the water closet with its high cistern. The bath's length runs along x and it backs onto a wall at −z.
/// </summary>
internal static class BathLook
{
    public const float Length = 1.7f;
    public const float Width = 0.76f;
    public const float RimHeight = 0.625f;
    public const float InnerBottom = 0.14f;
    public const float FullWater = 0.29f;
    public const float PipeRadius = 0.017f;
    public const float FittingLeg = 0.085f;

    public static readonly Vector3 Enamel = Palette.Linear(0xF2EEE2);
    public static readonly Vector3 BathPaint = Palette.Linear(0x3E5E54);
    public static readonly Vector3 Copper = Palette.Linear(0xB8704A);
    public static readonly Vector3 Iron = Palette.Linear(0x2E2A28);
    public static readonly Vector3 Rust = Palette.Linear(0x8A4A26);

    /// <summary>The tub, its middle at the origin's x and z, standing on its feet on the floor.</summary>
    public static Model Tub(int seed)
    {
        var b = new ShapeBuilder(seed);
        using (b.Place(Matrix4x4.CreateScale(Length, 1f, Width)))
        {
            b.Use(Materials.Metal, BathPaint, 0.04f);
            b.Lathe(Profile.Of(0f, 0.1f, 0.42f, 0.1f, 0.47f, 0.2f, 0.5f, 0.5f, 0.502f, 0.6f, 0.49f, 0.625f), 40);
            b.Use(Materials.Plain, Enamel, 0.02f);
            b.Lathe(Profile.Of(0.49f, 0.625f, 0.468f, 0.606f, 0.455f, 0.55f, 0.43f, 0.2f, 0.38f, InnerBottom, 0f, InnerBottom), 40);
        }

        // Claw feet, each a ball gripped by a flared leg.
        b.Use(Materials.Metal, Palette.Brass * 0.8f, 0.05f);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            using (b.Place(new Vector3(x * Length * 0.34f, 0f, z * Width * 0.3f)))
            {
                b.Lathe(Profile.Of(0f, 0f, 0.035f, 0f, 0.04f, 0.03f, 0.022f, 0.06f, 0.03f, 0.1f, 0f, 0.11f), 12);
            }
        }

        // The waste's brass rose in the bottom.
        using (b.Place(new Vector3(-Length * 0.36f, InnerBottom + 0.001f, 0f)))
        {
            b.Cylinder(0.03f, 0.004f, Bevel.None, 12);
        }

        return b.ToModel("bath");
    }

    /// <summary>The water's surface: a thin oval that the filling raises and widens to the tub's walls, up to just under a pot's rim.</summary>
    public static Model Water(int seed)
    {
        var b = new ShapeBuilder(seed);
        using (b.Place(Matrix4x4.CreateScale(Length, 1f, Width)))
        {
            b.Use(Materials.Plain, Vector3.One);
            b.Lathe(Profile.Of(0f, -0.02f, 0.452f, -0.02f, 0.452f, 0f, 0f, 0f), 40);
        }

        return b.ToModel("bath water");
    }

    /// <summary>The bib tap's body, out from the wall on its nipple with its spout turned down; the handle is apart.</summary>
    public static Model TapBody(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass, 0.03f);
        Along(b, new Vector3(0f, 0f, -0.13f), Vector3.UnitZ, 0.16f, 0.028f);
        using (b.Place(new Vector3(0f, -0.11f, 0.02f)))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.02f, 0f, 0.022f, 0.03f, 0.028f, 0.11f, 0f, 0.11f), 14);
        }

        using (b.Place(new Vector3(0f, -0.01f, 0f)))
        {
            b.Cylinder(0.036f, 0.05f, Bevel.Round(0.01f), 14);
        }

        return b.ToModel("tap body");
    }

    /// <summary>A four-armed brass handle on its spindle, turned about its upright axis.</summary>
    public static Model Capstan(int seed, float reach)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass, 0.03f);
        b.Cylinder(0.008f, 0.03f, Bevel.None, 10);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2f;
            var tip = new Vector3(MathF.Cos(a) * reach, 0.028f, MathF.Sin(a) * reach);
            b.Bar(new Vector3(0f, 0.028f, 0f), tip, 0.01f, 0.01f, Bevel.Chamfer(0.002f));
            using (b.Place(tip - new Vector3(0f, 0.008f, 0f)))
            {
                b.Ball(0.011f, 8);
            }
        }

        using (b.Place(new Vector3(0f, 0.02f, 0f)))
        {
            b.Ball(0.016f, 10);
        }

        return b.ToModel("capstan");
    }

    /// <summary>A straight length of copper pipe between two points, its ends banded where they meet a fitting.</summary>
    public static void Pipe(ShapeBuilder b, Vector3 from, Vector3 to)
    {
        var d = to - from;
        float length = d.Length();
        if (length < 1e-3f)
        {
            return;
        }

        var dir = d / length;
        b.Use(Materials.Metal, Copper, 0.05f);
        Along(b, from, dir, length, PipeRadius);
        b.Use(Materials.Metal, Copper * 0.8f, 0.05f);
        Along(b, from, dir, 0.02f, PipeRadius * 1.35f);
        Along(b, to - (dir * 0.02f), dir, 0.02f, PipeRadius * 1.35f);
    }

    /// <summary>A fitting with its legs out from the origin: a corner's along +x and +y, a T's along −x, +x and +y.</summary>
    public static Model Fitting(int seed, bool tee)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass * 0.9f, 0.05f);
        b.Ball(0.03f, 12);

        Vector3[] legs = tee ? [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY] : [Vector3.UnitX, Vector3.UnitY];
        foreach (var leg in legs)
        {
            Along(b, Vector3.Zero, leg, FittingLeg, PipeRadius * 1.45f);
            Along(b, leg * (FittingLeg - 0.018f), leg, 0.018f, PipeRadius * 1.7f);
        }

        return b.ToModel(tee ? "tee fitting" : "corner fitting");
    }

    /// <summary>An iron pig from the foundry, flaked with rust: a long wedge of a bar.</summary>
    public static Model Pig(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Rust, 0.3f);
        b.Box(new Vector3(0f, 0.035f, 0f), new Vector3(0.3f, 0.07f, 0.09f), Bevel.Chamfer(0.012f));
        b.Use(Materials.Metal, Rust * 0.7f, 0.3f);
        b.Box(new Vector3(0f, 0.075f, 0f), new Vector3(0.24f, 0.012f, 0.06f), Bevel.Chamfer(0.004f));
        return b.ToModel("iron pig");
    }

    /// <summary>The plants the flowered dandelion brings: flat rosettes on the water, each with its seed clock standing up.</summary>
    public static Model Rosettes(int seed)
    {
        var b = new ShapeBuilder(seed);
        var rng = new Engine.Rng(seed);
        for (int i = 0; i < 9; i++)
        {
            float a = i * 2.4f;
            var at = new Vector3(MathF.Cos(a) * Length * 0.33f * (0.3f + (0.7f * ((i % 3) / 2f))), 0.004f, MathF.Sin(a) * Width * 0.28f * (0.4f + (0.6f * ((i % 2) == 0 ? 1f : 0.5f))));
            b.Use(Materials.Plain, Tints.Vary(Palette.LawnDark, rng, 0.08f));
            for (int k = 0; k < 6; k++)
            {
                using (b.Place(at, yaw: (k * 60f) + (i * 17f)))
                {
                    b.Box(new Vector3(0f, 0f, 0.045f), new Vector3(0.025f, 0.004f, 0.08f), Bevel.None);
                }
            }

            b.Use(Materials.Plain, Palette.Linear(0x949C5A));
            b.Bar(at, at + new Vector3(0f, 0.09f, 0f), 0.005f, 0.005f);
            b.Use(Materials.Plain, Palette.FlowerWhite * 0.95f);
            using (b.Place(at + new Vector3(0f, 0.11f, 0f)))
            {
                b.Ball(0.026f, 10);
            }
        }

        return b.ToModel("water dandelions");
    }

    /// <summary>The closet's pan with its mahogany seat, on the floor; the cistern hangs on the wall above.</summary>
    public static Model Closet(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Plain, Enamel, 0.02f);
        b.Lathe(Profile.Of(0f, 0f, 0.13f, 0f, 0.1f, 0.12f, 0.16f, 0.36f, 0.2f, 0.4f, 0f, 0.4f), 20);
        b.Use(Materials.Wood, Palette.Linear(0x5A2E1C), 0.1f);
        b.Box(new Vector3(0f, 0.415f, 0.02f), new Vector3(0.42f, 0.03f, 0.46f), Bevel.Round(0.012f));
        b.Box(new Vector3(0f, 0.7f, -0.2f), new Vector3(0.42f, 0.55f, 0.03f), Bevel.Round(0.01f));
        b.Use(Materials.Metal, Copper, 0.05f);
        Along(b, new Vector3(0.12f, 0.42f, -0.22f), Vector3.UnitY, 1.6f, 0.02f);
        b.Use(Materials.Wood, Palette.Linear(0x5A2E1C), 0.1f);
        b.Box(new Vector3(0.05f, 2.12f, -0.12f), new Vector3(0.5f, 0.28f, 0.22f), Bevel.Round(0.015f));
        return b.ToModel("water closet");
    }

    /// <summary>The cistern's chain with its china pull, hanging from the arm; it is drawn down when pulled.</summary>
    public static Model Chain(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass * 0.85f);
        for (int i = 0; i < 14; i++)
        {
            using (b.Place(new Vector3(0f, -0.05f * i, 0f)))
            {
                b.Ball(0.006f, 6);
            }
        }

        b.Use(Materials.Plain, Enamel);
        using (b.Place(new Vector3(0f, -0.78f, 0f)))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.014f, 0.01f, 0.018f, 0.05f, 0.008f, 0.08f, 0f, 0.085f), 12);
        }

        return b.ToModel("closet chain");
    }

    /// <summary>A cylinder of a radius from a point along a direction, for pipes and the legs of fittings.</summary>
    public static void Along(ShapeBuilder b, Vector3 from, Vector3 dir, float length, float radius)
    {
        dir = Vector3.Normalize(dir);
        var p = MathF.Abs(dir.Y) < 0.9f ? Vector3.Normalize(Vector3.Cross(Vector3.UnitY, dir)) : Vector3.UnitX;
        var c = Vector3.Cross(p, dir);
        var m = new Matrix4x4(p.X, p.Y, p.Z, 0f, dir.X, dir.Y, dir.Z, 0f, c.X, c.Y, c.Z, 0f, from.X, from.Y, from.Z, 1f);
        using (b.Place(m))
        {
            b.Cylinder(radius, length, Bevel.None, 10);
        }
    }
}
