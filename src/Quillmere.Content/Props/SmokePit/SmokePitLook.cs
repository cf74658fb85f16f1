using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Game.Puzzles.Phoenix;

namespace Quillmere.Content.Props.SmokePit;

/// <summary>
/// The yard's smoke pit: a ring of rough stones round an ash bed and an iron grate, the saucer's stone plinth beside
/// it, and the wood store's trestle rack with its four logs, each of its own bark and with a tag on its end.
/// </summary>
internal static class SmokePitLook
{
    public const float PitRadius = 0.34f;
    public const float GrateHeight = 0.08f;
    public const float LogRadius = 0.055f;
    public const float LogLength = 0.42f;
    public const float PlinthHeight = 0.46f;
    public const float RackHeight = 0.5f;
    public static readonly Vector2 TagSize = new(0.11f, 0.062f);

    /// <summary>How far, in radians, a log's tag leans out from its end towards the sky.</summary>
    private const float TagLean = 0.75f;

    private static readonly Vector3 Ash = Palette.Linear(0x5A5450);
    private static readonly Vector3 Iron = Palette.Linear(0x2E2A28);
    private static readonly Vector3 Weathered = Palette.Linear(0x8C7A64);

    /// <summary>The bark, end grain and heartwood of each wood.</summary>
    public static (Vector3 Bark, Vector3 End, float Mottle) Wood(LogItem.WoodType wood) => wood switch
    {
        LogItem.WoodType.Oak => (Palette.Linear(0x5E5244), Palette.Linear(0xC8A878), 0.35f),
        LogItem.WoodType.Cherry => (Palette.Linear(0x6E3A30), Palette.Linear(0xC88A68), 0.15f),
        LogItem.WoodType.Maple => (Palette.Linear(0x8C8478), Palette.Linear(0xE4D4B4), 0.12f),
        _ => (Palette.Linear(0x6A5E50), Palette.Linear(0xD4B890), 0.28f),
    };

    public static Model Pit(int seed)
    {
        var b = new ShapeBuilder(seed);
        var rng = new Engine.Rng(seed);
        b.Use(Materials.Stone, Palette.Linear(0x8C8274), 0.35f);
        const int stones = 11;
        for (int i = 0; i < stones; i++)
        {
            float a = i * MathF.Tau / stones;
            var at = new Vector3(MathF.Cos(a) * PitRadius, 0.07f, MathF.Sin(a) * PitRadius);
            using (b.Place(at, -a * 180f / MathF.PI, 1f, rng.Range(-6f, 6f), rng.Range(-5f, 5f)))
            {
                b.Box(Vector3.Zero, new Vector3(rng.Range(0.12f, 0.16f), rng.Range(0.12f, 0.16f), rng.Range(0.17f, 0.21f)), Bevel.Round(0.03f));
            }
        }

        b.Use(Materials.Soil, Ash, 0.4f);
        b.Cylinder(PitRadius - 0.04f, 0.03f, Bevel.Round(0.01f), 24);
        b.Use(Materials.Plain, Palette.Linear(0x1C1614), 0.3f);
        using (b.Place(new Vector3(0f, 0.03f, 0f)))
        {
            b.Cylinder(0.16f, 0.008f, Bevel.None, 18);
        }

        // The grate the log lies on while it burns.
        b.Use(Materials.Metal, Iron, 0.05f);
        for (float z = -0.12f; z <= 0.121f; z += 0.06f)
        {
            b.Bar(new Vector3(-0.2f, GrateHeight, z), new Vector3(0.2f, GrateHeight, z), 0.012f, 0.012f);
        }

        foreach (float x in new[] { -0.18f, 0.18f })
        {
            b.Bar(new Vector3(x, GrateHeight, -0.15f), new Vector3(x, GrateHeight, 0.15f), 0.014f, 0.014f);
            b.Bar(new Vector3(x, 0.02f, -0.14f), new Vector3(x, GrateHeight, -0.14f), 0.012f, 0.012f);
            b.Bar(new Vector3(x, 0.02f, 0.14f), new Vector3(x, GrateHeight, 0.14f), 0.012f, 0.012f);
        }

        return b.ToModel("smoke pit");
    }

    /// <summary>A squared stone plinth that raises the saucer beside the pit into the smoke.</summary>
    public static Model Plinth(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Stone, Palette.Linear(0xA89C88), 0.25f);
        b.Box(new Vector3(0f, 0.04f, 0f), new Vector3(0.34f, 0.08f, 0.34f), Bevel.Chamfer(0.015f));
        b.Box(new Vector3(0f, PlinthHeight * 0.5f, 0f), new Vector3(0.24f, PlinthHeight - 0.1f, 0.24f), Bevel.Chamfer(0.01f));
        b.Box(new Vector3(0f, PlinthHeight - 0.03f, 0f), new Vector3(0.32f, 0.06f, 0.32f), Bevel.Chamfer(0.015f));
        return b.ToModel("pit plinth");
    }

    /// <summary>The wood store: two weathered trestles and slats, with a shingled roof on posts over it.</summary>
    public static Model Rack(int seed, float width)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Weathered, 0.2f);
        foreach (float x in new[] { -width * 0.5f, width * 0.5f })
        {
            b.Bar(new Vector3(x, 0f, -0.18f), new Vector3(x, RackHeight, 0f), 0.05f, 0.05f);
            b.Bar(new Vector3(x, 0f, 0.18f), new Vector3(x, RackHeight, 0f), 0.05f, 0.05f);
            b.Bar(new Vector3(x, 0f, -0.22f), new Vector3(x, 1.35f, -0.22f), 0.06f, 0.06f);
        }

        foreach (float z in new[] { -0.1f, 0f, 0.1f })
        {
            b.Box(new Vector3(0f, RackHeight - 0.015f, z), new Vector3(width + 0.12f, 0.03f, 0.06f), Bevel.Chamfer(0.006f));
        }

        b.Use(Materials.Wood, Palette.Linear(0x6A5A48), 0.25f);
        using (b.Place(new Vector3(0f, 1.38f, -0.05f), 0f, 1f, 18f))
        {
            b.Box(Vector3.Zero, new Vector3(width + 0.3f, 0.03f, 0.5f), Bevel.Chamfer(0.008f));
        }

        return b.ToModel("wood store");
    }

    /// <summary>A log lying along x about its own centre line, with its paper tag pinned on the +x end.</summary>
    public static Model Log(int seed, LogItem.WoodType wood)
    {
        var b = new ShapeBuilder(seed);
        var (bark, end, mottle) = Wood(wood);
        using (b.Place(Vector3.Zero, 0f, 1f, 0f, 90f))
        {
            b.Use(Materials.Wood, bark, mottle);
            using (b.Place(new Vector3(0f, -LogLength * 0.5f, 0f)))
            {
                b.Lathe(Profile.Of(0f, 0f, LogRadius * 0.96f, 0f, LogRadius, 0.01f, LogRadius * 1.03f, LogLength * 0.4f, LogRadius * 0.98f, LogLength - 0.01f, LogRadius * 0.95f, LogLength, 0f, LogLength), 14);
            }

            b.Use(Materials.Wood, end, 0.1f);
            foreach (float y in new[] { -LogLength * 0.5f, LogLength * 0.5f })
            {
                using (b.Place(new Vector3(0f, y - 0.002f, 0f)))
                {
                    b.Cylinder(LogRadius * 0.88f, 0.004f, Bevel.None, 14);
                }
            }
        }

        if (wood == LogItem.WoodType.Oak)
        {
            Rays(b, end);
        }

        // The tag hangs from a tack at the top of the log's +x end and leans out and up, so it reads from standing
        // height as well as in the hand.
        b.Use(Materials.Paper, Vector3.One);
        var (w, h) = (TagSize.X * 0.5f, TagSize.Y);
        float x = (LogLength * 0.5f) + 0.004f;
        float top = LogRadius * 0.7f;
        var down = new Vector3(MathF.Sin(TagLean), -MathF.Cos(TagLean), 0f) * h;
        var outward = new Vector3(MathF.Cos(TagLean), MathF.Sin(TagLean), 0f);
        var head = new Vector3(x, top, 0f);
        Vector3[] tag = [head + down - (Vector3.UnitZ * w), head + down + (Vector3.UnitZ * w), head + (Vector3.UnitZ * w), head - (Vector3.UnitZ * w)];
        b.Face(tag, outward, p => new Vector2((p.Z + w) / (2 * w), Vector3.Dot(p - head, down) / (h * h)));
        Vector3[] back = [tag[3], tag[2], tag[1], tag[0]];
        b.Use(Materials.Plain, Palette.Linear(0xE8DCC0));
        b.Face(back, -outward, _ => Vector2.Zero);
        return b.ToModel("log");
    }

    /// <summary>
    /// The broad silver rays of quartered oak: pale bands from the pith out across both end faces, a little proud of
    /// the end grain so they catch the light.
    /// </summary>
    private static void Rays(ShapeBuilder b, Vector3 end)
    {
        b.Use(Materials.Plain, Vector3.Min(end * 1.45f, Vector3.One), 0.05f);
        const int rays = 9;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * ((LogLength * 0.5f) + 0.0025f);
            for (int i = 0; i < rays; i++)
            {
                float a = (i + (0.3f * (i % 2))) * MathF.Tau / rays;
                var along = new Vector3(0f, MathF.Sin(a), MathF.Cos(a));
                var across = new Vector3(0f, -along.Z, along.Y) * 0.0035f;
                var (from, to) = (along * LogRadius * 0.12f, along * LogRadius * 0.84f);
                Vector3[] band = [new Vector3(x, 0f, 0f) + from - across, new Vector3(x, 0f, 0f) + from + across, new Vector3(x, 0f, 0f) + to + (across * 1.6f), new Vector3(x, 0f, 0f) + to - (across * 1.6f)];
                b.Face(band, Vector3.UnitX * side, _ => Vector2.Zero);
            }
        }
    }
}
