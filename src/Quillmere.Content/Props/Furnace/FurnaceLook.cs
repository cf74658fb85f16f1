using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Furnace;

/// <summary>
/// The furnace's cast iron: a squat stove on feet with a firebox door, a flue, two valve wheels and a thermometer, and
/// the floor vent's grille with its hinged flap. Everything faces +z, the side the player stands at.
/// </summary>
internal static class FurnaceLook
{
    public static readonly Vector3 StoveSize = new(0.9f, 0.95f, 0.6f);
    public const float WheelRadius = 0.11f;
    public const float DialRadius = 0.13f;
    public static readonly Vector3 GrilleSize = new(0.5f, 0.06f, 0.5f);

    private static readonly Vector3 Iron = Palette.Linear(0x2E2A28);
    private static readonly Vector3 IronEdge = Palette.Linear(0x4A423C);
    private static readonly Vector3 Glow = Palette.Linear(0xE0803A);
    private static readonly Vector3 WheelRed = Palette.Linear(0x8A2E22);

    public static Model Stove(int seed)
    {
        var b = new ShapeBuilder(seed);
        var s = StoveSize;
        b.Use(Materials.Metal, Iron, 0.08f);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            b.Box(new Vector3(x * ((s.X * 0.5f) - 0.06f), 0.05f, z * ((s.Z * 0.5f) - 0.06f)), new Vector3(0.08f, 0.1f, 0.08f), Bevel.Chamfer(0.015f));
        }

        b.Box(new Vector3(0f, 0.1f + ((s.Y - 0.1f) * 0.5f), 0f), new Vector3(s.X, s.Y - 0.1f, s.Z), Bevel.Round(0.04f));
        b.Use(Materials.Metal, IronEdge, 0.05f);
        b.Box(new Vector3(0f, s.Y + 0.02f, 0f), new Vector3(s.X + 0.06f, 0.04f, s.Z + 0.06f), Bevel.Chamfer(0.012f));
        b.Box(new Vector3(0f, 0.16f, 0f), new Vector3(s.X + 0.04f, 0.04f, s.Z + 0.04f), Bevel.Chamfer(0.01f));

        // The firebox door, its bars and the glow of the fire behind them.
        float front = s.Z * 0.5f;
        b.Box(new Vector3(0f, 0.46f, front + 0.01f), new Vector3(0.42f, 0.3f, 0.03f), Bevel.Chamfer(0.01f));
        b.Use(Materials.Plain, Glow);
        b.Box(new Vector3(0f, 0.44f, front + 0.026f), new Vector3(0.3f, 0.14f, 0.005f));
        b.Use(Materials.Metal, IronEdge);
        for (int i = -3; i <= 3; i++)
        {
            b.Box(new Vector3(i * 0.045f, 0.44f, front + 0.032f), new Vector3(0.014f, 0.16f, 0.012f));
        }

        b.Box(new Vector3(0.17f, 0.46f, front + 0.04f), new Vector3(0.03f, 0.08f, 0.03f), Bevel.Chamfer(0.008f));

        // The flue rises from the back of the top.
        using (b.Place(new Vector3(0f, s.Y + 0.04f, -s.Z * 0.2f)))
        {
            b.Use(Materials.Metal, Iron);
            b.Cylinder(0.09f, 1.1f, Bevel.None, 16);
            using (b.Place(new Vector3(0f, 0.12f, 0f)))
            {
                b.Use(Materials.Metal, IronEdge);
                b.Cylinder(0.105f, 0.04f, Bevel.None, 16);
            }
        }

        // Two bosses on the front plate for the valve spindles.
        b.Use(Materials.Metal, IronEdge);
        foreach (float x in new[] { -0.3f, 0.3f })
        {
            using (b.Place(new Vector3(x, 0.36f, front), 0f, 1f, 90f))
            {
                b.Cylinder(0.035f, 0.06f, Bevel.None, 12);
            }
        }

        return b.ToModel("furnace");
    }

    /// <summary>A valve wheel facing +z about its own centre: rim, hub and five spokes, in red-painted iron.</summary>
    public static Model Wheel(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, WheelRed, 0.05f);
        const int rimSteps = 20;
        for (int i = 0; i < rimSteps; i++)
        {
            float a0 = i * MathF.Tau / rimSteps, a1 = (i + 1) * MathF.Tau / rimSteps;
            b.Bar(new Vector3(MathF.Cos(a0), MathF.Sin(a0), 0f) * WheelRadius, new Vector3(MathF.Cos(a1), MathF.Sin(a1), 0f) * WheelRadius, 0.018f, 0.018f);
        }

        for (int i = 0; i < 5; i++)
        {
            float a = (i * MathF.Tau / 5) + (MathF.PI / 2);
            b.Bar(Vector3.Zero, new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * WheelRadius, 0.012f, 0.01f);
        }

        // A knob on the rim, so a turn of the wheel shows.
        b.Box(new Vector3(0f, WheelRadius, 0.02f), new Vector3(0.02f, 0.02f, 0.04f), Bevel.Chamfer(0.005f));
        using (b.Place(new Vector3(0f, 0f, -0.02f), 0f, 1f, 90f))
        {
            b.Use(Materials.Metal, Palette.Brass);
            b.Cylinder(0.028f, 0.05f, Bevel.None, 12);
        }

        return b.ToModel("valve wheel");
    }

    /// <summary>The thermometer's brass case and its paper face, facing +z.</summary>
    public static Model Dial(int seed)
    {
        var b = new ShapeBuilder(seed);
        using (b.Place(Vector3.Zero, 0f, 1f, 90f))
        {
            b.Use(Materials.Metal, Palette.Brass);
            b.Cylinder(DialRadius + 0.015f, 0.03f, Bevel.Chamfer(0.006f), 28);
        }

        b.Use(Materials.Paper, Vector3.One);
        const int steps = 28;
        var loop = new Vector3[steps];
        for (int i = 0; i < steps; i++)
        {
            float a = -i * MathF.Tau / steps;
            loop[i] = new Vector3(MathF.Cos(a) * DialRadius, MathF.Sin(a) * DialRadius, 0.032f);
        }

        // Seen from the front, +x is on the viewer's left, so the picture is laid mirrored in x to read the right way.
        b.Face(loop, Vector3.UnitZ, p => new Vector2(0.5f - (p.X / (2 * DialRadius)), 0.5f - (p.Y / (2 * DialRadius))));
        return b.ToModel("thermometer");
    }

    /// <summary>The needle, pointing up from its pivot at the origin, just proud of the face.</summary>
    public static Model Needle()
    {
        var b = new ShapeBuilder(1);
        b.Use(Materials.Metal, Palette.Ink);
        b.Bar(new Vector3(0f, -0.02f, 0f), new Vector3(0f, DialRadius * 0.85f, 0f), 0.008f, 0.004f);
        using (b.Place(Vector3.Zero, 0f, 1f, 90f))
        {
            b.Cylinder(0.012f, 0.008f, Bevel.None, 10);
        }

        return b.ToModel("needle");
    }

    /// <summary>The vent's frame and grille bars, set in the floor round the saucer's stand.</summary>
    public static Model Grille(int seed)
    {
        var b = new ShapeBuilder(seed);
        var g = GrilleSize;
        b.Use(Materials.Metal, Iron, 0.06f);
        b.Box(new Vector3(0f, g.Y * 0.5f, (g.Z - 0.04f) * 0.5f), new Vector3(g.X, g.Y, 0.04f));
        b.Box(new Vector3(0f, g.Y * 0.5f, -(g.Z - 0.04f) * 0.5f), new Vector3(g.X, g.Y, 0.04f));
        b.Box(new Vector3((g.X - 0.04f) * 0.5f, g.Y * 0.5f, 0f), new Vector3(0.04f, g.Y, g.Z));
        b.Box(new Vector3(-(g.X - 0.04f) * 0.5f, g.Y * 0.5f, 0f), new Vector3(0.04f, g.Y, g.Z));
        for (float x = -0.18f; x <= 0.181f; x += 0.06f)
        {
            b.Box(new Vector3(x, g.Y * 0.3f, 0f), new Vector3(0.014f, g.Y * 0.6f, g.Z - 0.06f));
        }

        b.Use(Materials.Plain, Palette.Linear(0x120E0C));
        b.Box(new Vector3(0f, 0.004f, 0f), new Vector3(g.X - 0.06f, 0.004f, g.Z - 0.06f));
        return b.ToModel("vent grille");
    }

    /// <summary>The flap that shuts the vent, hinged along its back edge at the origin and lying towards +z.</summary>
    public static Model Flap(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, IronEdge, 0.05f);
        b.Box(new Vector3(0f, 0.006f, 0.11f), new Vector3(0.42f, 0.012f, 0.22f), Bevel.Chamfer(0.003f));
        b.Box(new Vector3(0f, 0.02f, 0.2f), new Vector3(0.08f, 0.02f, 0.02f), Bevel.Chamfer(0.004f));
        return b.ToModel("vent flap");
    }

    /// <summary>A slender iron stand from the grille up to the saucer, on three legs.</summary>
    public static Model Stand(int seed, float height)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.05f);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3;
            var foot = new Vector3(MathF.Cos(a) * 0.17f, 0.01f, MathF.Sin(a) * 0.17f);
            var top = new Vector3(MathF.Cos(a) * 0.09f, height - 0.01f, MathF.Sin(a) * 0.09f);
            b.Bar(foot, top, 0.016f, 0.016f);
        }

        using (b.Place(new Vector3(0f, height - 0.015f, 0f)))
        {
            b.Cylinder(0.12f, 0.015f, Bevel.Chamfer(0.004f), 20);
        }

        return b.ToModel("vent stand");
    }
}
