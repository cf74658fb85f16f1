using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Tower;

/// <summary>
/// The wind tower's lift in iron and oak: a boarded cage with lattice sides, open at waist height on the window side,
/// a folding gate, a control stand with two levers and a stop dial; and the louvred window shutters of its storeys.
/// </summary>
internal static class TowerLook
{
    public const float CageSize = 1.8f;
    public const float CageHeight = 2.4f;
    public const float RailHeight = 1.0f;
    public const float ShutterWidth = 0.95f;
    public const float ShutterHeight = 1.2f;

    private static readonly Vector3 Iron = Palette.Linear(0x2E3234);
    private static readonly Vector3 IronEdge = Palette.Linear(0x4A5052);
    private static readonly Vector3 Boards = Palette.Linear(0x7A5A3A);
    private static readonly Vector3 Oak = Palette.Linear(0x8A6440);
    private static readonly Vector3 ShutterGreen = Palette.Linear(0x4E6A52);
    private static readonly Vector3 ShutterEdge = Palette.Linear(0x3C5442);

    /// <summary>The cage about its floor's middle at the origin; the gate side (−x) is left open for the gate.</summary>
    public static Model Cage(int seed)
    {
        var b = new ShapeBuilder(seed);
        float h = CageSize * 0.5f;
        b.Use(Materials.Wood, Boards, 0.12f);
        // The boards stand a little proud of the cage's walking level, so that at the ground stop they never share a
        // plane with the shaft's own floor.
        for (int i = 0; i < 8; i++)
        {
            float z = -h + (CageSize * (i + 0.5f) / 8f);
            b.Box(new Vector3(0f, -0.005f, z), new Vector3(CageSize, 0.05f, (CageSize / 8f) - 0.006f), Bevel.Chamfer(0.004f));
        }

        b.Use(Materials.Metal, Iron, 0.05f);
        b.Box(new Vector3(0f, -0.07f, 0f), new Vector3(CageSize + 0.06f, 0.04f, CageSize + 0.06f));
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            b.Box(new Vector3(x * h, CageHeight * 0.5f, z * h), new Vector3(0.06f, CageHeight, 0.06f), Bevel.Chamfer(0.01f));
        }

        // A frame at the top and a roof of iron sheet, with the ring the chain lifts it by.
        foreach (float y in new[] { RailHeight, CageHeight })
        {
            b.Box(new Vector3(0f, y, h), new Vector3(CageSize, 0.05f, 0.05f));
            b.Box(new Vector3(0f, y, -h), new Vector3(CageSize, 0.05f, 0.05f));
            b.Box(new Vector3(h, y, 0f), new Vector3(0.05f, 0.05f, CageSize));
            b.Box(new Vector3(-h, y, 0f), new Vector3(0.05f, 0.05f, CageSize));
        }

        b.Use(Materials.Metal, IronEdge, 0.05f);
        b.Box(new Vector3(0f, CageHeight + 0.04f, 0f), new Vector3(CageSize + 0.04f, 0.03f, CageSize + 0.04f));
        using (b.Place(new Vector3(0f, CageHeight + 0.06f, 0f)))
        {
            b.Lathe(Profile.Of(0.08f, 0f, 0.11f, 0f, 0.11f, 0.12f, 0.08f, 0.12f), 16);
        }

        // Lattice: the back (−z) and front (+z) sides full height; the window side (+x) only to the rail.
        for (int i = 1; i < 9; i++)
        {
            float t = -h + (CageSize * i / 9f);
            b.Bar(new Vector3(t, 0f, -h), new Vector3(t, CageHeight, -h), 0.02f, 0.02f);
            b.Bar(new Vector3(t, 0f, h), new Vector3(t, CageHeight, h), 0.02f, 0.02f);
            b.Bar(new Vector3(h, 0f, t), new Vector3(h, RailHeight, t), 0.02f, 0.02f);
        }

        foreach (float y in new[] { 0.5f, 1.7f })
        {
            b.Bar(new Vector3(-h, y, -h), new Vector3(h, y, -h), 0.02f, 0.02f);
            b.Bar(new Vector3(-h, y, h), new Vector3(h, y, h), 0.02f, 0.02f);
        }

        b.Use(Materials.Wood, Oak, 0.1f);
        b.Box(new Vector3(h, RailHeight + 0.035f, 0f), new Vector3(0.09f, 0.03f, CageSize + 0.05f), Bevel.Round(0.012f));

        return b.ToModel("lift cage");
    }

    /// <summary>The gate folded back against the cage's front corner, where it goes when the cage is at the ground.</summary>
    public static Model FoldedGate(int seed)
    {
        var b = new ShapeBuilder(seed);
        float h = CageSize * 0.5f;
        b.Use(Materials.Metal, IronEdge, 0.05f);
        for (int i = 0; i < 6; i++)
        {
            float z = h - 0.04f - (i * 0.03f);
            b.Bar(new Vector3(-h - 0.04f, 0.05f, z), new Vector3(-h - 0.04f, CageHeight - 0.1f, z), 0.014f, 0.014f);
        }

        foreach (float y in new[] { 0.4f, 1.0f, 1.4f, 2.0f })
        {
            b.Bar(new Vector3(-h - 0.04f, y, h - 0.04f), new Vector3(-h - 0.04f, y, h - 0.2f), 0.01f, 0.012f);
        }

        return b.ToModel("lift gate folded");
    }

    /// <summary>The gate drawn across the cage's open side, lying along z at the origin.</summary>
    public static Model Gate(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, IronEdge, 0.05f);
        float h = CageSize * 0.5f;
        for (int i = 0; i <= 10; i++)
        {
            float z = -h + (CageSize * i / 10f);
            b.Bar(new Vector3(0f, 0.05f, z), new Vector3(0f, CageHeight - 0.1f, z), 0.014f, 0.014f);
        }

        // Scissor bars, so it reads as a gate that folds.
        for (int i = 0; i < 10; i++)
        {
            float z0 = -h + (CageSize * i / 10f), z1 = z0 + (CageSize / 10f);
            b.Bar(new Vector3(0f, 0.4f, z0), new Vector3(0f, 1.0f, z1), 0.01f, 0.01f);
            b.Bar(new Vector3(0f, 1.0f, z0), new Vector3(0f, 0.4f, z1), 0.01f, 0.01f);
            b.Bar(new Vector3(0f, 1.4f, z0), new Vector3(0f, 2.0f, z1), 0.01f, 0.01f);
            b.Bar(new Vector3(0f, 2.0f, z0), new Vector3(0f, 1.4f, z1), 0.01f, 0.01f);
        }

        return b.ToModel("lift gate");
    }

    /// <summary>The control stand: an iron pillar with a plate for the dial and the two lever sockets, foot at the origin.</summary>
    public static Model Stand(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.05f);
        b.Box(new Vector3(0f, 0.02f, 0f), new Vector3(0.28f, 0.04f, 0.2f), Bevel.Chamfer(0.01f));
        b.Box(new Vector3(0f, 0.5f, 0f), new Vector3(0.12f, 0.96f, 0.1f), Bevel.Chamfer(0.012f));
        b.Box(new Vector3(0f, 1.02f, 0f), new Vector3(0.48f, 0.14f, 0.12f), Bevel.Chamfer(0.015f));
        b.Use(Materials.Metal, Palette.Brass, 0.05f);
        using (b.Place(new Vector3(0f, 1.26f, 0.0f), 0f, 1f, 90f))
        {
            b.Cylinder(0.13f, 0.05f, Bevel.Chamfer(0.008f), 28);
        }

        b.Use(Materials.Metal, Iron);
        b.Box(new Vector3(0f, 1.14f, 0f), new Vector3(0.08f, 0.12f, 0.06f));
        return b.ToModel("lift stand");
    }

    /// <summary>A lever: an iron shaft with a turned wooden grip, pivoting at the origin and standing up along y.</summary>
    public static Model Lever(int seed, Vector3 knob)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.04f);
        using (b.Place(Vector3.Zero, 0f, 1f, 90f))
        {
            b.Cylinder(0.03f, 0.05f, Bevel.None, 12);
        }

        b.Bar(Vector3.Zero, new Vector3(0f, 0.32f, 0f), 0.022f, 0.022f);
        using (b.Place(new Vector3(0f, 0.32f, 0f)))
        {
            b.Use(Materials.Wood, knob, 0.08f);
            b.Lathe(Profile.Of(0f, 0f, 0.025f, 0f, 0.032f, 0.05f, 0.026f, 0.1f, 0f, 0.11f), 14);
        }

        return b.ToModel("lift lever");
    }

    /// <summary>The stop dial's needle, pointing up from the origin.</summary>
    public static Model Needle()
    {
        var b = new ShapeBuilder(2);
        b.Use(Materials.Metal, Palette.Ink);
        b.Bar(new Vector3(0f, -0.015f, 0f), new Vector3(0f, 0.1f, 0f), 0.01f, 0.004f);
        using (b.Place(Vector3.Zero, 0f, 1f, 90f))
        {
            b.Cylinder(0.012f, 0.008f, Bevel.None, 10);
        }

        return b.ToModel("stop needle");
    }

    /// <summary>One louvred shutter leaf, hinged at the origin and reaching along +x, its louvres facing −z.</summary>
    public static Model Leaf(int seed, float width)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, ShutterEdge, 0.08f);
        b.Box(new Vector3(0.03f, ShutterHeight * 0.5f, 0f), new Vector3(0.06f, ShutterHeight, 0.04f), Bevel.Chamfer(0.006f));
        b.Box(new Vector3(width - 0.03f, ShutterHeight * 0.5f, 0f), new Vector3(0.06f, ShutterHeight, 0.04f), Bevel.Chamfer(0.006f));
        b.Box(new Vector3(width * 0.5f, 0.04f, 0f), new Vector3(width, 0.08f, 0.04f), Bevel.Chamfer(0.006f));
        b.Box(new Vector3(width * 0.5f, ShutterHeight - 0.04f, 0f), new Vector3(width, 0.08f, 0.04f), Bevel.Chamfer(0.006f));
        b.Box(new Vector3(width * 0.5f, ShutterHeight * 0.5f, 0f), new Vector3(width, 0.06f, 0.04f), Bevel.Chamfer(0.006f));
        b.Use(Materials.Wood, ShutterGreen, 0.1f);
        for (float y = 0.11f; y < ShutterHeight - 0.09f; y += 0.055f)
        {
            if (MathF.Abs(y - (ShutterHeight * 0.5f)) < 0.05f)
            {
                continue;
            }

            using (b.Place(new Vector3(width * 0.5f, y, 0f), 0f, 1f, -35f))
            {
                b.Box(Vector3.Zero, new Vector3(width - 0.11f, 0.006f, 0.05f));
            }
        }

        // Iron strap hinges and a ring pull, so it reads as a thing that swings.
        b.Use(Materials.Metal, Iron, 0.04f);
        foreach (float y in new[] { 0.2f, ShutterHeight - 0.2f })
        {
            b.Box(new Vector3(0.12f, y, -0.024f), new Vector3(0.24f, 0.03f, 0.006f));
            using (b.Place(new Vector3(0f, y, 0f)))
            {
                b.Cylinder(0.016f, 0.06f, Bevel.None, 10);
            }
        }

        b.Use(Materials.Metal, Palette.Brass);
        using (b.Place(new Vector3(width - 0.08f, ShutterHeight * 0.5f, -0.03f), 0f, 1f, 90f))
        {
            b.Lathe(Profile.Of(0.018f, 0f, 0.026f, 0f, 0.026f, 0.008f, 0.018f, 0.008f), 14);
        }

        return b.ToModel("shutter leaf");
    }

    /// <summary>The window's frame round the pair of shutters, the opening at the origin, sill at the bottom.</summary>
    public static Model WindowFrame(int seed)
    {
        var b = new ShapeBuilder(seed);
        float w = ShutterWidth * 2f;
        b.Use(Materials.Stone, Palette.Trim, 0.08f);
        b.Box(new Vector3(0f, -0.05f, 0.05f), new Vector3(w + 0.3f, 0.1f, 0.36f), Bevel.Chamfer(0.015f));
        b.Box(new Vector3(0f, ShutterHeight + 0.06f, 0.05f), new Vector3(w + 0.3f, 0.12f, 0.3f), Bevel.Chamfer(0.015f));
        b.Box(new Vector3((w * 0.5f) + 0.08f, ShutterHeight * 0.5f, 0.05f), new Vector3(0.16f, ShutterHeight, 0.3f), Bevel.Chamfer(0.012f));
        b.Box(new Vector3(-(w * 0.5f) - 0.08f, ShutterHeight * 0.5f, 0.05f), new Vector3(0.16f, ShutterHeight, 0.3f), Bevel.Chamfer(0.012f));
        return b.ToModel("tower window");
    }

    /// <summary>The anemometer: a post with three cups on arms, the cups' hub at the origin.</summary>
    public static Model Cups(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass, 0.05f);
        using (b.Place(new Vector3(0f, -0.03f, 0f)))
        {
            b.Cylinder(0.03f, 0.06f, Bevel.Chamfer(0.006f), 12);
        }

        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3;
            var arm = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * 0.32f;
            b.Bar(Vector3.Zero, arm, 0.012f, 0.012f);
            using (b.Place(arm, (-a * 180f / MathF.PI) + 90f, 1f, 0f, 90f))
            {
                b.Lathe(Profile.Of(0f, 0f, 0.05f, 0.01f, 0.075f, 0.07f, 0.07f, 0.072f, 0.045f, 0.016f, 0f, 0.008f), 16);
            }
        }

        return b.ToModel("anemometer cups");
    }
}
