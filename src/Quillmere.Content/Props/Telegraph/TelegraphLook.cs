using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Telegraph;

/// <summary>
/// The field telegraph's looks: a walnut carrying case with brass corners and a leather handle, its lid hinged along
/// the back, and inside on a baize bed two brass keys, one with a round ivory knob for the short and one with a long
/// ivory bar for the long, and a lamp in a brass cage behind them.
/// </summary>
internal static class TelegraphLook
{
    public static readonly Vector3 Size = new(0.4f, 0.13f, 0.28f);
    public const float LidHeight = 0.05f;
    public const float Wall = 0.014f;

    /// <summary>Where each key's pivot stands inside the case, left (short) and right (long).</summary>
    public static readonly Vector3 ShortKeyAt = new(-0.07f, 0.045f, 0.03f);
    public static readonly Vector3 LongKeyAt = new(0.07f, 0.045f, 0.03f);
    public static readonly Vector3 LampAt = new(0f, 0.05f, -0.08f);

    private static readonly Vector3 Walnut = Palette.Linear(0x4E3322);
    private static readonly Vector3 Baize = Palette.Linear(0x2F5A44);
    private static readonly Vector3 Ivory = Palette.Linear(0xEFE4C8);

    public static Model Box(int seed)
    {
        var b = new ShapeBuilder(seed);
        var s = Size;
        b.Use(Materials.Wood, Walnut, 0.06f);
        b.Box(new Vector3(0f, Wall * 0.5f, 0f), new Vector3(s.X, Wall, s.Z), Bevel.Round(0.003f));
        foreach (float side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(0f, s.Y * 0.5f, side * (s.Z - Wall) * 0.5f), new Vector3(s.X, s.Y, Wall), Bevel.Round(0.003f));
            b.Box(new Vector3(side * (s.X - Wall) * 0.5f, s.Y * 0.5f, 0f), new Vector3(Wall, s.Y, s.Z - (2 * Wall)), Bevel.Round(0.003f));
        }

        b.Use(Materials.Plain, Baize, 0.12f);
        b.Box(new Vector3(0f, 0.03f, 0f), new Vector3(s.X - (2 * Wall), 0.004f, s.Z - (2 * Wall)));

        // Brass corners and the leather handle on the east end, for carrying it about the grounds.
        b.Use(Materials.Metal, Palette.Brass, 0.04f);
        foreach (float x in new[] { -1f, 1f })
        {
            foreach (float z in new[] { -1f, 1f })
            {
                b.Box(new Vector3(x * ((s.X * 0.5f) - 0.01f), 0.015f, z * ((s.Z * 0.5f) - 0.01f)), new Vector3(0.026f, 0.03f, 0.026f), Bevel.Round(0.003f));
            }
        }

        b.Use(Materials.Plain, Palette.Linear(0x5C3420), 0.1f);
        b.Bar(new Vector3((s.X * 0.5f) + 0.012f, s.Y * 0.6f, -0.05f), new Vector3((s.X * 0.5f) + 0.03f, s.Y * 0.6f, 0f), 0.018f, 0.01f);
        b.Bar(new Vector3((s.X * 0.5f) + 0.03f, s.Y * 0.6f, 0f), new Vector3((s.X * 0.5f) + 0.012f, s.Y * 0.6f, 0.05f), 0.018f, 0.01f);
        return b.ToModel("telegraph case");
    }

    /// <summary>The lid from its hinge at z = 0 forward to the front; its underside takes the code's card.</summary>
    public static Model Lid(int seed)
    {
        var b = new ShapeBuilder(seed);
        var s = Size;
        b.Use(Materials.Wood, Walnut * 1.08f, 0.06f);
        b.Box(new Vector3(0f, LidHeight - (Wall * 0.5f), s.Z * 0.5f), new Vector3(s.X + 0.006f, Wall, s.Z + 0.006f), Bevel.Round(0.004f));
        foreach (float side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(side * (s.X - Wall) * 0.5f, LidHeight * 0.5f, s.Z * 0.5f), new Vector3(Wall, LidHeight, s.Z), Bevel.Round(0.002f));
        }

        b.Box(new Vector3(0f, LidHeight * 0.5f, s.Z - (Wall * 0.5f)), new Vector3(s.X, LidHeight, Wall), Bevel.Round(0.002f));
        b.Box(new Vector3(0f, LidHeight * 0.5f, Wall * 0.5f), new Vector3(s.X, LidHeight, Wall), Bevel.Round(0.002f));
        using (b.Place(new Vector3(0f, LidHeight, s.Z * 0.1f), pitch: 90f))
        {
            b.Panel(s.X * 0.82f, s.Z * 0.8f, PanelStyle.Raised, frame: 0.022f, depth: 0.008f);
        }

        b.Use(Materials.Metal, Palette.Brass, 0.04f);
        b.Box(new Vector3(0f, LidHeight + 0.004f, s.Z * 0.5f), new Vector3(0.1f, 0.003f, 0.03f), Bevel.Round(0.001f));
        return b.ToModel("telegraph lid");
    }

    public static Model Latch(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass, 0.03f);
        b.Box(new Vector3(0f, -0.02f, 0f), new Vector3(0.034f, 0.04f, 0.005f), Bevel.Round(0.001f));
        b.Box(new Vector3(0f, 0.014f, 0f), new Vector3(0.022f, 0.028f, 0.005f), Bevel.Round(0.001f));
        return b.ToModel("telegraph latch");
    }

    /// <summary>A key's fixed bed: a brass plate on the baize with the pillar the lever pivots on and its contact stud.</summary>
    public static Model KeyBed(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass * 0.9f, 0.04f);
        b.Box(new Vector3(0f, -0.035f, 0.01f), new Vector3(0.05f, 0.006f, 0.15f), Bevel.Round(0.002f));
        b.Box(new Vector3(0f, -0.018f, -0.03f), new Vector3(0.026f, 0.03f, 0.02f), Bevel.Round(0.002f));
        using (b.Place(new Vector3(0f, -0.032f, 0.07f)))
        {
            b.Cylinder(0.006f, 0.008f);
        }

        return b.ToModel("key bed");
    }

    /// <summary>The lever from its pivot forward, ending in a round knob for the short key or a long bar for the long.</summary>
    public static Model KeyLever(int seed, bool longKey)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass, 0.03f);
        b.Bar(new Vector3(0f, 0f, -0.01f), new Vector3(0f, 0.004f, 0.085f), 0.012f, 0.008f, Bevel.Round(0.002f));
        b.Use(Materials.Plain, Ivory, 0.04f);
        if (longKey)
        {
            b.Box(new Vector3(0f, 0.016f, 0.09f), new Vector3(0.05f, 0.016f, 0.024f), Bevel.Round(0.006f));
        }
        else
        {
            using (b.Place(new Vector3(0f, 0.008f, 0.09f)))
            {
                b.Cylinder(0.014f, 0.016f, Bevel.Round(0.005f));
            }
        }

        return b.ToModel(longKey ? "long key lever" : "short key lever");
    }

    /// <summary>The lamp's brass cage and socket; its glass is drawn apart so that it can glow alone.</summary>
    public static Model LampCage(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass, 0.04f);
        b.Cylinder(0.022f, 0.012f, Bevel.Round(0.002f));
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2f;
            var foot = new Vector3(MathF.Cos(a) * 0.02f, 0.01f, MathF.Sin(a) * 0.02f);
            b.Bar(foot, new Vector3(0f, 0.06f, 0f) + (foot * 0.3f), 0.003f, 0.003f);
        }

        return b.ToModel("lamp cage");
    }

    public static Model LampGlass(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Plain, new Vector3(0.85f, 0.95f, 0.8f), 0f);
        using (b.Place(new Vector3(0f, 0.032f, 0f)))
        {
            b.Ball(0.015f, 10);
        }

        return b.ToModel("lamp glass");
    }

    /// <summary>The stone slab by the saucer, with a brass plate, where the telegraph was kept in use.</summary>
    public static Model Slab(int seed, Vector2 size, float height)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Stone, Palette.Mix(Palette.Stone, Palette.Slate, 0.35f), 0.12f);
        b.Box(new Vector3(0f, height * 0.5f, 0f), new Vector3(size.X, height, size.Y), Bevel.Chamfer(0.02f));
        b.Box(new Vector3(0f, height - 0.03f, 0f), new Vector3(size.X + 0.06f, 0.06f, size.Y + 0.06f), Bevel.Round(0.015f));
        return b.ToModel("telegraph slab");
    }
}
