using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Props.Grotto;

/// <summary>
/// The grotto's own things: the rough stone pedestal for the saucer, the beetles clustered on the roof with their
/// lamps drawn apart so that they can glow, and the strands of the green dweller that spread over the rock once it
/// has grown.
/// </summary>
public static class GrottoLook
{
    /// <summary>The luminous creeper's leaves; the graphics settings brighten its glow when bloom is on.</summary>
    public static readonly Material CreeperGlow = new("green dweller glow") { BaseColor = new Vector4(0.42f, 0.78f, 0.46f, 1f) };

    public static readonly Material BeetleLampDark = new("beetle lamps dark") { BaseColor = new Vector4(0.3f, 0.36f, 0.28f, 1f) };

    public static readonly Material BeetleLampLit = new("beetle lamps lit", MaterialKind.Unlit) { BaseColor = new Vector4(0.7f, 1f, 0.55f, 1f) };

    private static readonly Vector3 Rock = Palette.Mix(Palette.Stone, Palette.Slate, 0.45f);

    static GrottoLook() => CreeperGlow.Values.SetColor("_EmissionColor", new Vector4(0.35f, 0.9f, 0.45f, 1f));

    public static Model Pedestal(int seed, float height)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Stone, Rock, 0.18f);
        b.Lathe(Profile.Of(0.26f, 0f, 0.26f, 0.08f, 0.2f, 0.12f, 0.17f, height - 0.14f, 0.22f, height - 0.08f, 0.25f, height - 0.04f, 0.25f, height, 0f, height), 20);
        return b.ToModel("grotto pedestal");
    }

    /// <summary>
    /// Rock-work facing a wall: rough lumps of tufa and flint set close in courses from the floor to the roof, each
    /// tilted and sized a little differently.
    /// The wall runs along local x from 0 to <paramref name="length"/>, its face towards +z.
    /// </summary>
    public static Model Rockwork(int seed, float length, float height, IReadOnlyList<(float From, float To, float Top)> openings)
    {
        var b = new ShapeBuilder(seed) { Cell = 2f };
        var r = new Quillmere.Engine.Rng(seed);
        Vector3[] stones = [Rock, Palette.Mix(Rock, Palette.Stone, 0.5f), Palette.Mix(Rock, Palette.LawnDark, 0.25f), Palette.Mix(Rock, Palette.Slate, 0.5f)];
        float y = 0f;
        while (y < height)
        {
            float course = r.Range(0.16f, 0.26f);
            float x = r.Range(-0.1f, 0f);
            while (x < length)
            {
                float w = r.Range(0.16f, 0.34f);
                float mid = x + (w / 2f);
                bool open = openings.Any(o => mid > o.From - 0.05f && mid < o.To + 0.05f && y < o.Top);
                if (!open)
                {
                    float depth = r.Range(0.05f, 0.12f);
                    b.Use(Materials.Stone, stones[r.Range(0, stones.Length)], 0.25f);
                    using (b.Place(new Vector3(mid, y + (course / 2f), depth * 0.3f), yaw: r.Range(-8f, 8f), pitch: r.Range(-8f, 8f), roll: r.Range(-10f, 10f)))
                    {
                        b.Box(Vector3.Zero, new Vector3(w * r.Range(0.9f, 1.05f), course * r.Range(0.85f, 1.05f), depth));
                    }
                }

                x += w * r.Range(0.82f, 0.95f);
            }

            y += course * 0.88f;
        }

        return b.ToModel("rockwork");
    }

    /// <summary>The beetles' bodies, dark, on the rock of the roof and the north wall.</summary>
    public static Model Beetles(int seed, IReadOnlyList<Vector3> at, bool lamps)
    {
        var b = new ShapeBuilder(seed);
        var r = new Quillmere.Engine.Rng(seed);
        b.Use(lamps ? Materials.Plain : Materials.Metal, lamps ? Vector3.One : Palette.Linear(0x2A2218), 0.05f);
        foreach (var p in at)
        {
            float yaw = r.Range(0f, 360f);
            using (b.Place(p, yaw: yaw, scale: r.Range(0.8f, 1.2f)))
            {
                if (lamps)
                {
                    b.Box(new Vector3(0f, 0.002f, -0.03f), new Vector3(0.028f, 0.016f, 0.026f), Bevel.Round(0.007f));
                }
                else
                {
                    b.Box(new Vector3(0f, 0f, 0.008f), new Vector3(0.034f, 0.016f, 0.058f), Bevel.Round(0.008f));
                }
            }
        }

        return b.ToModel(lamps ? "beetle lamps" : "beetles");
    }

    /// <summary>One strand of the creeper: a stem wandering up the rock from its root, leaves paired along it.</summary>
    public static Model Strand(int seed, float length, float lean, bool leaves)
    {
        var b = new ShapeBuilder(seed);
        var r = new Quillmere.Engine.Rng(seed);
        var points = new List<Vector3>();
        for (int i = 0; i <= 10; i++)
        {
            float t = i / 10f;
            points.Add(new Vector3((MathF.Sin(t * 6f + seed) * 0.12f) + (lean * t), t * length, 0.02f));
        }

        if (!leaves)
        {
            b.Use(Materials.Plain, Palette.Linear(0x4E6E3A), 0.1f);
            for (int i = 0; i < points.Count - 1; i++)
            {
                b.Bar(points[i], points[i + 1], 0.012f, 0.012f);
            }

            return b.ToModel("creeper stem");
        }

        b.Use(Materials.Plain, new Vector3(1f), 0f);
        for (int i = 1; i < points.Count; i++)
        {
            foreach (float side in new[] { -1f, 1f })
            {
                var at = Vector3.Lerp(points[i - 1], points[i], r.Range(0.3f, 1f));
                using (b.Place(at + new Vector3(side * 0.05f, 0f, 0.015f), roll: side * r.Range(20f, 55f)))
                {
                    b.Box(Vector3.Zero, new Vector3(0.1f, 0.06f, 0.005f), Bevel.Round(0.012f));
                }
            }
        }

        return b.ToModel("creeper leaves");
    }
}
