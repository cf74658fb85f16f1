using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.CiderPress;

/// <summary>
/// The cider press in oak and iron: a bed on stout legs with a grooved lip and a spout at the front (+z), two posts
/// and a beam, an iron screw through the beam carrying the round presser, a slatted tray, the crank wheel on the
/// right-hand post and the pull lever on the left.
/// </summary>
internal static class CiderPressLook
{
    public static readonly Vector3 BedSize = new(1.1f, 0.14f, 0.9f);
    public const float BedTop = 0.72f;
    public const float BeamY = 1.86f;
    public const float PostX = 0.62f;
    public const float PresserRadius = 0.27f;
    public const float PresserUp = 1.32f;
    public const float PresserDown = 0.87f;
    public const float TrayRadius = 0.31f;
    public const float TrayTop = BedTop + 0.05f;
    public const float WheelRadius = 0.26f;
    public static readonly Vector3 SpoutTip = new(0f, BedTop - 0.05f, (BedSize.Z * 0.5f) + 0.17f);

    private static readonly Vector3 Oak = Palette.Linear(0x8A6440);
    private static readonly Vector3 OakDark = Palette.Linear(0x5E4028);
    private static readonly Vector3 Stained = Palette.Linear(0x6A4A2C);
    private static readonly Vector3 Iron = Palette.Linear(0x34302C);
    private static readonly Vector3 IronEdge = Palette.Linear(0x4E4640);

    public static Model Frame(int seed)
    {
        var b = new ShapeBuilder(seed);
        var s = BedSize;
        b.Use(Materials.Wood, OakDark, 0.1f);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            b.Box(new Vector3(x * ((s.X * 0.5f) - 0.08f), (BedTop - s.Y) * 0.5f, z * ((s.Z * 0.5f) - 0.08f)), new Vector3(0.12f, BedTop - s.Y, 0.12f), Bevel.Chamfer(0.015f));
        }

        b.Box(new Vector3(0f, 0.14f, 0f), new Vector3(s.X - 0.2f, 0.06f, 0.08f), Bevel.Chamfer(0.01f));

        // The bed: a thick board with a raised lip all round, stained dark where the juice has run for years.
        b.Use(Materials.Wood, Oak, 0.12f);
        b.Box(new Vector3(0f, BedTop - (s.Y * 0.5f), 0f), s, Bevel.Chamfer(0.02f));
        b.Use(Materials.Wood, Stained, 0.1f);
        b.Box(new Vector3(0f, BedTop + 0.005f, 0f), new Vector3(s.X - 0.16f, 0.01f, s.Z - 0.16f));
        b.Use(Materials.Wood, Oak, 0.12f);
        b.Box(new Vector3(0f, BedTop + 0.025f, (s.Z * 0.5f) - 0.04f), new Vector3(s.X, 0.05f, 0.08f), Bevel.Chamfer(0.01f));
        b.Box(new Vector3(0f, BedTop + 0.025f, -(s.Z * 0.5f) + 0.04f), new Vector3(s.X, 0.05f, 0.08f), Bevel.Chamfer(0.01f));
        b.Box(new Vector3((s.X * 0.5f) - 0.04f, BedTop + 0.025f, 0f), new Vector3(0.08f, 0.05f, s.Z - 0.16f), Bevel.Chamfer(0.01f));
        b.Box(new Vector3(-(s.X * 0.5f) + 0.04f, BedTop + 0.025f, 0f), new Vector3(0.08f, 0.05f, s.Z - 0.16f), Bevel.Chamfer(0.01f));

        // The spout, a hollowed lip of oak running out over the pot.
        b.Use(Materials.Wood, Stained, 0.08f);
        b.Box(new Vector3(0f, BedTop - 0.02f, (s.Z * 0.5f) + 0.08f), new Vector3(0.1f, 0.04f, 0.2f), Bevel.Chamfer(0.008f));
        b.Box(new Vector3(-0.045f, BedTop + 0.0f, (s.Z * 0.5f) + 0.08f), new Vector3(0.02f, 0.04f, 0.2f));
        b.Box(new Vector3(0.045f, BedTop + 0.0f, (s.Z * 0.5f) + 0.08f), new Vector3(0.02f, 0.04f, 0.2f));

        // Posts and beam, pegged and bound with iron.
        b.Use(Materials.Wood, Oak, 0.12f);
        foreach (float x in new[] { -PostX, PostX })
        {
            b.Box(new Vector3(x, (BeamY + 0.14f) * 0.5f, 0f), new Vector3(0.14f, BeamY + 0.14f, 0.16f), Bevel.Chamfer(0.02f));
        }

        b.Box(new Vector3(0f, BeamY, 0f), new Vector3((PostX * 2f) + 0.3f, 0.18f, 0.2f), Bevel.Chamfer(0.025f));
        b.Use(Materials.Metal, Iron, 0.05f);
        foreach (float x in new[] { -PostX, PostX })
        {
            b.Box(new Vector3(x, BeamY, 0f), new Vector3(0.16f, 0.05f, 0.18f));
            b.Box(new Vector3(x, BedTop + 0.08f, 0f), new Vector3(0.16f, 0.04f, 0.18f));
        }

        // The nut the screw runs through, a squat iron drum on the beam.
        using (b.Place(new Vector3(0f, BeamY + 0.09f, 0f)))
        {
            b.Use(Materials.Metal, IronEdge, 0.05f);
            b.Cylinder(0.09f, 0.07f, Bevel.Chamfer(0.01f), 18);
        }

        // The crank's bearing on the right post.
        using (b.Place(new Vector3(PostX + 0.07f, 1.25f, 0f), 0f, 1f, 0f, 90f))
        {
            b.Use(Materials.Metal, Iron);
            b.Cylinder(0.05f, 0.08f, Bevel.None, 14);
        }

        return b.ToModel("cider press");
    }

    /// <summary>The screw, standing on the presser's hub at the origin: a threaded iron rod with a cap.</summary>
    public static Model Screw(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.05f);
        const float length = 1.05f;
        b.Cylinder(0.035f, length, Bevel.None, 14);

        // The thread, a helix of short bars, so a turn of the screw shows.
        b.Use(Materials.Metal, IronEdge, 0.04f);
        const int steps = 84;
        for (int i = 0; i < steps; i++)
        {
            float a0 = i * 0.55f, a1 = (i + 1) * 0.55f;
            float y0 = 0.08f + (i * 0.0105f), y1 = 0.08f + ((i + 1) * 0.0105f);
            b.Bar(new Vector3(MathF.Cos(a0) * 0.04f, y0, MathF.Sin(a0) * 0.04f), new Vector3(MathF.Cos(a1) * 0.04f, y1, MathF.Sin(a1) * 0.04f), 0.014f, 0.014f);
        }

        using (b.Place(new Vector3(0f, length, 0f)))
        {
            b.Use(Materials.Metal, IronEdge);
            b.Cylinder(0.06f, 0.05f, Bevel.Chamfer(0.01f), 16);
            b.Box(new Vector3(0f, 0.065f, 0f), new Vector3(0.34f, 0.03f, 0.03f), Bevel.Chamfer(0.006f));
        }

        return b.ToModel("press screw");
    }

    /// <summary>The presser: a round board of planks bound with an iron hoop, its hub at the origin's top.</summary>
    public static Model Presser(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Oak, 0.14f);
        using (b.Place(new Vector3(0f, -0.07f, 0f)))
        {
            b.Cylinder(PresserRadius, 0.07f, Bevel.Chamfer(0.012f), 28);
        }

        b.Use(Materials.Wood, OakDark, 0.08f);
        for (int i = -2; i <= 2; i++)
        {
            float x = i * 0.105f, half = MathF.Sqrt((PresserRadius * PresserRadius) - (x * x)) - 0.02f;
            b.Box(new Vector3(x, 0.001f, 0f), new Vector3(0.006f, 0.004f, half * 2f));
        }

        b.Use(Materials.Metal, Iron, 0.05f);
        using (b.Place(new Vector3(0f, -0.055f, 0f)))
        {
            b.Lathe(Profile.Of(PresserRadius - 0.004f, 0f, PresserRadius + 0.008f, 0f, PresserRadius + 0.008f, 0.035f, PresserRadius - 0.004f, 0.035f), 28);
        }

        b.Cylinder(0.07f, 0.03f, Bevel.Chamfer(0.008f), 16);
        return b.ToModel("presser");
    }

    /// <summary>The slatted tray the apples are set on: a round, shallow crate, its floor at the origin.</summary>
    public static Model Tray(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Stained, 0.12f);
        for (int i = -5; i <= 5; i++)
        {
            float x = i * 0.055f;
            float half = MathF.Sqrt(MathF.Max(0f, (TrayRadius * TrayRadius) - (x * x))) - 0.01f;
            b.Box(new Vector3(x, -0.012f, 0f), new Vector3(0.045f, 0.022f, half * 2f), Bevel.Chamfer(0.004f));
        }

        b.Use(Materials.Wood, Oak, 0.1f);
        b.Lathe(Profile.Of(TrayRadius - 0.02f, -0.025f, TrayRadius + 0.005f, -0.025f, TrayRadius + 0.005f, 0.06f, TrayRadius - 0.02f, 0.06f), 28);
        return b.ToModel("apple tray");
    }

    /// <summary>The crank: a spoked iron wheel with a handle, turning about x, its hub at the origin.</summary>
    public static Model Wheel(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.05f);
        const int rim = 24;
        for (int i = 0; i < rim; i++)
        {
            float a0 = i * MathF.Tau / rim, a1 = (i + 1) * MathF.Tau / rim;
            b.Bar(new Vector3(0f, MathF.Cos(a0), MathF.Sin(a0)) * WheelRadius, new Vector3(0f, MathF.Cos(a1), MathF.Sin(a1)) * WheelRadius, 0.025f, 0.025f);
        }

        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6;
            b.Bar(Vector3.Zero, new Vector3(0f, MathF.Cos(a), MathF.Sin(a)) * WheelRadius, 0.016f, 0.014f);
        }

        using (b.Place(Vector3.Zero, 0f, 1f, 0f, 90f))
        {
            b.Cylinder(0.04f, 0.06f, Bevel.None, 12);
        }

        // A turned wooden grip on the rim, so the turning reads from across the room.
        b.Use(Materials.Wood, Oak, 0.1f);
        b.Bar(new Vector3(0.01f, WheelRadius, 0f), new Vector3(0.14f, WheelRadius, 0f), 0.035f, 0.035f, Bevel.Round(0.012f));
        return b.ToModel("press wheel");
    }

    /// <summary>The pull lever: an oak bar in an iron socket, pivoting at the origin and standing up along y.</summary>
    public static Model Lever(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.05f);
        b.Box(new Vector3(0f, 0f, 0f), new Vector3(0.09f, 0.09f, 0.07f), Bevel.Chamfer(0.01f));
        b.Use(Materials.Wood, Oak, 0.12f);
        b.Bar(new Vector3(0f, 0.02f, 0f), new Vector3(0f, 0.55f, 0f), 0.045f, 0.04f, Bevel.Chamfer(0.008f));
        using (b.Place(new Vector3(0f, 0.55f, 0f)))
        {
            b.Use(Materials.Wood, OakDark, 0.08f);
            b.Ball(0.045f, 12);
        }

        return b.ToModel("press lever");
    }

    /// <summary>A low block of stone under the spout, for the saucer to stand on.</summary>
    public static Model Block(int seed, float height)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Stone, Palette.Stone, 0.12f);
        b.Box(new Vector3(0f, height * 0.5f, 0f), new Vector3(0.36f, height, 0.36f), Bevel.Chamfer(0.02f));
        return b.ToModel("spout block");
    }
}
