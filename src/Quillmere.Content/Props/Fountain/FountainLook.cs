using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Fountain;

/// <summary>
/// The fountain pond's pieces: the moulded kerb, broken only where the stepping pads begin; the silted floor it shows
/// dry; the column in the middle with its bowl and two bronze spouts; the iron standpipe on the bank whose square
/// spindle takes the handle; the handle itself; and the pads of the great water lily.
/// </summary>
internal static class FountainLook
{
    public const float KerbHeight = 0.4f;
    public const float SillHeight = 0.27f;
    public const float KerbWidth = 0.32f;
    public const float WaterLevel = 0.24f;
    public const float SpoutHeight = 0.95f;
    public const float SpoutReach = 0.42f;
    public const float StandpipeHeight = 0.86f;
    public const float ShaftLength = 0.5f;

    private static readonly Vector3 Iron = Palette.Linear(0x34393A);
    private static readonly Vector3 Bronze = Palette.Linear(0x5E6E52);
    private static readonly Vector3 Silt = Palette.Linear(0x4A4232);
    private static readonly Vector3 Pad = Palette.Linear(0x5E8A3C);

    /// <summary>The kerb over the runs of degrees given, each run its own stretch of moulded stone of a height, with squared ends.</summary>
    public static Model Kerb(int seed, float radius, IReadOnlyList<(float From, float To)> runs, float h)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Stone, Palette.Trim, 0.1f);
        float r0 = radius - KerbWidth;
        var profile = Profile.Of(r0, 0f, r0, h - 0.05f, r0 + 0.05f, h, radius + 0.03f, h, radius + 0.07f, h - 0.07f, radius, h - 0.12f, radius, 0f);
        foreach (var (from, to) in runs)
        {
            b.Lathe(profile, Math.Max(2, (int)((to - from) / 4f)), from, to);
            foreach (float end in new[] { from, to })
            {
                float a = end * MathF.PI / 180f;
                var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
                using (b.Place((dir * (r0 + (KerbWidth * 0.5f))) + new Vector3(0f, h * 0.5f, 0f), yaw: 90f - end))
                {
                    b.Box(Vector3.Zero, new Vector3(0.02f, h - 0.02f, KerbWidth - 0.02f));
                }
            }
        }

        return b.ToModel("pond kerb");
    }

    /// <summary>The pond's floor: dark wet silt with a few stones and sunk leaves, seen while the pond is dry.</summary>
    public static Model Floor(int seed, float radius)
    {
        var b = new ShapeBuilder(seed);
        var r = new Quillmere.Engine.Rng(seed);
        b.Use(Materials.Soil, Silt, 0.35f);
        b.Lathe(Profile.Of(radius - (KerbWidth * 0.7f), 0f, radius - (KerbWidth * 0.7f), 0.05f, 0f, 0.05f), 40);
        b.Use(Materials.Stone, Palette.Mix(Palette.Stone, Palette.Slate, 0.5f), 0.2f);
        for (int i = 0; i < 14; i++)
        {
            float a = r.Range(0f, MathF.Tau), d = r.Range(1.1f, radius - KerbWidth - 0.2f);
            b.Box(new Vector3(MathF.Cos(a) * d, 0.06f, MathF.Sin(a) * d), new Vector3(r.Range(0.06f, 0.16f), 0.04f, r.Range(0.05f, 0.12f)), Bevel.Round(0.015f));
        }

        b.Use(Materials.Plain, Palette.Linear(0x6A5A34), 0.3f);
        for (int i = 0; i < 20; i++)
        {
            float a = r.Range(0f, MathF.Tau), d = r.Range(0.9f, radius - KerbWidth - 0.1f);
            using (b.Place(new Vector3(MathF.Cos(a) * d, 0.056f, MathF.Sin(a) * d), yaw: r.Range(0f, 360f)))
            {
                b.Box(Vector3.Zero, new Vector3(0.08f, 0.003f, 0.05f), Bevel.Round(0.01f));
            }
        }

        return b.ToModel("pond floor");
    }

    /// <summary>The column: a moulded foot, a shaft, the bowl, and a pine-cone finial; the spouts face east and west.</summary>
    public static Model Column(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Stone, Palette.Trim, 0.12f);
        b.Lathe(Profile.Of(0.62f, 0f, 0.62f, 0.16f, 0.5f, 0.22f, 0.26f, 0.3f, 0.2f, 0.42f, 0.18f, 1.05f, 0.24f, 1.12f, 0.3f, 1.16f, 0f, 1.16f), 28);
        b.Lathe(Profile.Of(0.3f, 1.16f, 0.62f, 1.28f, 0.74f, 1.38f, 0.76f, 1.44f, 0.66f, 1.44f, 0.52f, 1.36f, 0f, 1.36f), 32);
        b.Lathe(Profile.Of(0f, 1.36f, 0.1f, 1.4f, 0.08f, 1.58f, 0.11f, 1.66f, 0.06f, 1.82f, 0f, 1.9f), 16);
        b.Use(Materials.Metal, Bronze, 0.15f);
        foreach (float side in new[] { -1f, 1f })
        {
            b.Bar(new Vector3(side * 0.16f, SpoutHeight, 0f), new Vector3(side * SpoutReach, SpoutHeight + 0.05f, 0f), 0.07f, 0.07f, Bevel.Round(0.02f));
            using (b.Place(new Vector3(side * 0.15f, SpoutHeight, 0f)))
            {
                b.Ball(0.09f, 12);
            }
        }

        return b.ToModel("fountain column");
    }

    /// <summary>The standpipe on the bank: a fluted iron post with a cap, and the square socket on top.</summary>
    public static Model Standpipe(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.1f);
        b.Lathe(Profile.Of(0.16f, 0f, 0.16f, 0.06f, 0.1f, 0.1f, 0.08f, 0.7f, 0.11f, 0.76f, 0.11f, 0.82f, 0.06f, 0.84f, 0.05f, StandpipeHeight, 0f, StandpipeHeight), 16);
        b.Box(new Vector3(0f, StandpipeHeight + 0.02f, 0f), new Vector3(0.05f, 0.04f, 0.05f), Bevel.Chamfer(0.006f));
        return b.ToModel("standpipe");
    }

    /// <summary>The handle: an iron shaft along its own forward axis from the crossbar, with turned wooden grips.</summary>
    public static Model Handle(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.1f);
        b.Bar(new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, ShaftLength), 0.024f, 0.024f, Bevel.Chamfer(0.004f));
        b.Bar(new Vector3(-0.2f, 0f, 0f), new Vector3(0.2f, 0f, 0f), 0.028f, 0.028f, Bevel.Round(0.006f));
        b.Box(new Vector3(0f, 0f, ShaftLength - 0.02f), new Vector3(0.036f, 0.036f, 0.04f), Bevel.Chamfer(0.004f));
        b.Use(Materials.Wood, Palette.Linear(0x7A5232), 0.08f);
        foreach (float side in new[] { -1f, 1f })
        {
            using (b.Place(new Vector3(side * 0.15f, 0f, 0f), roll: 90f))
            {
                b.Cylinder(0.024f, 0.11f, Bevel.Round(0.01f));
            }
        }

        return b.ToModel("fountain handle");
    }

    /// <summary>A lily pad: a flat disc with its notch, a great one with an upturned rim, round its own middle.</summary>
    public static Model LilyPad(int seed, float radius, bool rim)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Plain, Pad, 0.25f);
        b.Lathe(rim
            ? Profile.Of(0f, 0.012f, radius - 0.05f, 0.012f, radius - 0.02f, 0.03f, radius, 0.07f, radius + 0.012f, 0.07f, radius - 0.01f, 0f, 0f, 0f)
            : Profile.Of(0f, 0.008f, radius, 0.006f, radius, 0f, 0f, 0f), 24, 12f, 348f);
        if (rim)
        {
            b.Use(Materials.Plain, Palette.Linear(0x9A4A3C), 0.2f);
            b.Lathe(Profile.Of(radius - 0.008f, 0.07f, radius + 0.012f, 0.07f, radius + 0.012f, 0.02f), 24, 12f, 348f);
        }

        return b.ToModel(rim ? "great lily pad" : "lily pad");
    }

    /// <summary>A water lily's flower: a cup of pointed white petals with a gold heart.</summary>
    public static Model Flower(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Plain, Palette.FlowerWhite, 0.1f);
        for (int i = 0; i < 8; i++)
        {
            using (b.Place(new Vector3(0f, 0.03f, 0f), yaw: i * 45f, pitch: -35f))
            {
                b.Box(new Vector3(0f, 0f, 0.05f), new Vector3(0.035f, 0.006f, 0.09f), Bevel.Round(0.012f));
            }
        }

        b.Use(Materials.Plain, Palette.FlowerYellow, 0.1f);
        using (b.Place(new Vector3(0f, 0.05f, 0f)))
        {
            b.Ball(0.022f, 8);
        }

        return b.ToModel("lily flower");
    }
}
