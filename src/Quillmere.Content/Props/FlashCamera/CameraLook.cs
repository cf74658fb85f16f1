using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.FlashCamera;

/// <summary>
/// The photographer's things: a mahogany plate camera with red bellows and a brass lens on an ash tripod, its
/// plate, the flash lamp on its pole with a hinged powder lid before a polished reflector, and a plant stand.
/// The camera looks along +x; everything else is laid out round it.
/// </summary>
internal static class CameraLook
{
    public const float HeadHeight = 1.18f;
    public const float BodyLength = 0.16f;
    public static readonly Vector3 BodySize = new(BodyLength, 0.21f, 0.21f);
    public const float LensX = 0.2f;
    public static readonly Vector2 PlateSize = new(0.15f, 0.12f);
    public const float PoleHeight = 1.5f;
    public static readonly Vector3 TraySize = new(0.26f, 0.035f, 0.07f);
    public const float StandHeight = 0.72f;

    private static readonly Vector3 Mahogany = Palette.Linear(0x6A3422);
    private static readonly Vector3 MahoganyDark = Palette.Linear(0x44211A);
    private static readonly Vector3 Ash = Palette.Linear(0xB08A5C);
    private static readonly Vector3 Bellows = Palette.Linear(0x7A2422);
    private static readonly Vector3 BellowsFold = Palette.Linear(0x4E1614);
    private static readonly Vector3 Iron = Palette.Linear(0x2E2A28);
    private static readonly Vector3 Reflector = Palette.Linear(0xD8D2C4);

    /// <summary>The tripod: three ash legs from the head down to brass-shod feet, and the round head plate.</summary>
    public static Model Tripod(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Ash, 0.1f);
        for (int i = 0; i < 3; i++)
        {
            float a = (i * MathF.Tau / 3) + 0.5f;
            var top = new Vector3(MathF.Cos(a) * 0.05f, HeadHeight - 0.03f, MathF.Sin(a) * 0.05f);
            var foot = new Vector3(MathF.Cos(a) * 0.42f, 0.03f, MathF.Sin(a) * 0.42f);
            b.Bar(top, foot, 0.03f, 0.022f, Bevel.Chamfer(0.005f));
            b.Use(Materials.Metal, Palette.Brass);
            using (b.Place(foot - new Vector3(0f, 0.03f, 0f)))
            {
                b.Cone(0.012f, 0.018f, 0.04f, Bevel.None, 10);
            }

            // A brass clamp halfway down each leg, where it would slide out to stand taller.
            b.Bar(Vector3.Lerp(top, foot, 0.45f) - new Vector3(0f, 0.02f, 0f), Vector3.Lerp(top, foot, 0.45f) + new Vector3(0f, 0.02f, 0f), 0.04f, 0.032f);
            b.Use(Materials.Wood, Ash, 0.1f);
        }

        b.Use(Materials.Wood, MahoganyDark, 0.05f);
        using (b.Place(new Vector3(0f, HeadHeight - 0.03f, 0f)))
        {
            b.Cylinder(0.09f, 0.03f, Bevel.Round(0.008f), 20);
        }

        return b.ToModel("tripod");
    }

    /// <summary>The camera: the box with its plate back, the bellows out to the lens board, and the brass lens.</summary>
    public static Model Camera(int seed)
    {
        var b = new ShapeBuilder(seed);
        var s = BodySize;
        float y = HeadHeight + (s.Y * 0.5f);
        b.Use(Materials.Wood, Mahogany, 0.06f);
        b.Box(new Vector3(-0.1f, y, 0f), s, Bevel.Round(0.008f));
        b.Use(Materials.Metal, Palette.Brass);
        foreach (float dy in new[] { -1f, 1f })
        {
            foreach (float dz in new[] { -1f, 1f })
            {
                b.Box(new Vector3(-0.1f - (s.X * 0.5f) + 0.01f, y + (dy * ((s.Y * 0.5f) - 0.01f)), dz * ((s.Z * 0.5f) - 0.01f)), new Vector3(0.025f, 0.025f, 0.025f), Bevel.Chamfer(0.004f));
            }
        }

        // The plate back: a darker frame with the slot the plate slides into.
        b.Use(Materials.Wood, MahoganyDark, 0.05f);
        b.Box(new Vector3(-0.1f - (s.X * 0.5f) - 0.012f, y, 0f), new Vector3(0.024f, s.Y + 0.02f, s.Z + 0.02f), Bevel.Chamfer(0.005f));
        b.Use(Materials.Plain, Palette.Linear(0x100C0A));
        b.Box(new Vector3(-0.1f - (s.X * 0.5f) - 0.025f, y, 0f), new Vector3(0.004f, PlateSize.Y + 0.01f, 0.012f));

        // The bellows, folded in steps that narrow towards the lens.
        const int folds = 7;
        float from = -0.02f, to = LensX - 0.04f;
        for (int i = 0; i < folds; i++)
        {
            float t = (i + 0.5f) / folds;
            float size = 0.18f - (t * 0.05f);
            b.Use(Materials.Plain, i % 2 == 0 ? Bellows : BellowsFold, 0.05f);
            b.Box(new Vector3(from + ((to - from) * t), y, 0f), new Vector3((to - from) / folds, size, size), Bevel.Chamfer(0.006f));
        }

        // The lens board on its brass rail, and the lens itself.
        b.Use(Materials.Wood, Mahogany, 0.06f);
        b.Box(new Vector3(LensX - 0.03f, y, 0f), new Vector3(0.022f, 0.16f, 0.16f), Bevel.Round(0.006f));
        b.Use(Materials.Metal, Palette.Brass);
        b.Box(new Vector3(0.05f, HeadHeight + 0.008f, 0f), new Vector3(0.34f, 0.016f, 0.05f), Bevel.Chamfer(0.004f));
        using (b.Place(new Vector3(LensX - 0.02f, y, 0f), 0f, 1f, 0f, -90f))
        {
            b.Cylinder(0.045f, 0.03f, Bevel.Round(0.005f), 20);
            using (b.Place(new Vector3(0f, 0.03f, 0f)))
            {
                b.Cylinder(0.036f, 0.05f, Bevel.Round(0.004f), 20);
            }

            b.Use(Materials.Plain, Palette.Linear(0x1A2028));
            using (b.Place(new Vector3(0f, 0.079f, 0f)))
            {
                b.Cylinder(0.028f, 0.003f, Bevel.None, 20);
            }
        }

        // The lamp's socket on the body's side, towards the one who stands beside it.
        b.Use(Materials.Metal, Palette.Brass);
        using (b.Place(new Vector3(-0.06f, y + 0.04f, (s.Z * 0.5f) + 0.004f), 0f, 1f, 90f))
        {
            b.Cylinder(0.016f, 0.01f, Bevel.None, 14);
        }

        return b.ToModel("plate camera");
    }

    /// <summary>The indicator lamp: a small glass bead in its socket, facing +z.</summary>
    public static Model Bead()
    {
        var b = new ShapeBuilder(3);
        b.Use(Materials.Plain, Vector3.One);
        b.Ball(0.011f, 10);
        return b.ToModel("camera lamp");
    }

    /// <summary>The shutter button: a brass push on a round boss, standing on the camera's top.</summary>
    public static Model Button()
    {
        var b = new ShapeBuilder(5);
        b.Use(Materials.Metal, Palette.Brass);
        b.Cylinder(0.02f, 0.008f, Bevel.Chamfer(0.002f), 14);
        b.Use(Materials.Metal, Palette.Linear(0xE8D8B0));
        using (b.Place(new Vector3(0f, 0.008f, 0f)))
        {
            b.Cylinder(0.011f, 0.012f, Bevel.Round(0.004f), 12);
        }

        return b.ToModel("shutter button");
    }

    /// <summary>The button's cover, hinged along z at the origin and lying over the button towards +x.</summary>
    public static Model Cover()
    {
        var b = new ShapeBuilder(7);
        b.Use(Materials.Metal, Palette.Brass);
        b.Box(new Vector3(0.025f, 0.012f, 0f), new Vector3(0.05f, 0.004f, 0.046f), Bevel.Chamfer(0.002f));
        b.Box(new Vector3(0.048f, 0.006f, 0f), new Vector3(0.004f, 0.012f, 0.046f));
        b.Box(new Vector3(0.002f, 0.006f, -0.02f), new Vector3(0.004f, 0.012f, 0.006f));
        b.Box(new Vector3(0.002f, 0.006f, 0.02f), new Vector3(0.004f, 0.012f, 0.006f));
        using (b.Place(new Vector3(0f, 0.006f, 0f), 0f, 1f, 90f))
        {
            b.Cylinder(0.004f, 0.05f, Bevel.None, 8);
        }

        return b.ToModel("button cover");
    }

    /// <summary>
    /// The plate: a dark wooden holder standing on its lower edge, its picture on the face towards +x (the lens) and
    /// a paper backing towards −x; the face's picture is laid for one looking at it.
    /// </summary>
    public static Model Plate(int seed)
    {
        var b = new ShapeBuilder(seed);
        var p = PlateSize;
        b.Use(Materials.Wood, MahoganyDark, 0.05f);
        b.Box(new Vector3(0f, p.Y * 0.5f, 0f), new Vector3(0.012f, p.Y, p.X), Bevel.Chamfer(0.003f));
        b.Use(Materials.Paper, Vector3.One);
        float w = (p.X * 0.5f) - 0.01f, h0 = 0.01f, h1 = p.Y - 0.01f;
        Vector3[] face = [new(0.0065f, h0, -w), new(0.0065f, h0, w), new(0.0065f, h1, w), new(0.0065f, h1, -w)];
        b.Face(face, Vector3.UnitX, v => new Vector2((v.Z + w) / (2 * w), 1f - ((v.Y - h0) / (h1 - h0))));
        return b.ToModel("photographic plate");
    }

    /// <summary>The flash lamp's pole on a weighted iron foot, with the reflector and the powder tray at the top.</summary>
    public static Model LampPole(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.05f);
        b.Cylinder(0.14f, 0.03f, Bevel.Round(0.01f), 20);
        using (b.Place(new Vector3(0f, 0.03f, 0f)))
        {
            b.Cone(0.05f, 0.02f, 0.06f, Bevel.None, 16);
        }

        b.Use(Materials.Metal, Palette.Brass);
        b.Bar(new Vector3(0f, 0.08f, 0f), new Vector3(0f, PoleHeight - 0.03f, 0f), 0.022f, 0.022f);
        using (b.Place(new Vector3(0f, PoleHeight * 0.55f, 0f)))
        {
            b.Cylinder(0.02f, 0.03f, Bevel.Round(0.006f), 12);
        }

        // The reflector: a shallow dish behind the tray, turned to throw the flash forward (+x).
        b.Use(Materials.Metal, Reflector, 0.02f);
        using (b.Place(new Vector3(-0.05f, PoleHeight + 0.07f, 0f), 0f, 1f, 0f, -90f))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.06f, 0.004f, 0.12f, 0.025f, 0.15f, 0.05f, 0.152f, 0.056f), 24);
        }

        // The tray that holds the powder, on its arm.
        b.Use(Materials.Metal, Iron, 0.04f);
        b.Box(new Vector3(0f, PoleHeight, 0f), new Vector3(0.04f, 0.02f, 0.04f), Bevel.Chamfer(0.004f));
        var t = TraySize;
        b.Box(new Vector3(0.02f, PoleHeight + 0.01f + (t.Y * 0.5f), 0f), new Vector3(t.Z, t.Y, t.X), Bevel.Chamfer(0.003f));
        b.Use(Materials.Plain, Palette.Linear(0x181412));
        b.Box(new Vector3(0.02f, PoleHeight + 0.012f + t.Y, 0f), new Vector3(t.Z - 0.012f, 0.003f, t.X - 0.012f));
        return b.ToModel("flash lamp");
    }

    /// <summary>The tray's lid, hinged along its back edge (z axis at the origin) and standing up when open.</summary>
    public static Model Lid(int seed)
    {
        var b = new ShapeBuilder(seed);
        var t = TraySize;
        b.Use(Materials.Metal, Palette.Brass);
        b.Box(new Vector3(0f, t.Z * 0.5f, 0f), new Vector3(0.006f, t.Z, t.X), Bevel.Chamfer(0.002f));
        b.Box(new Vector3(0.008f, t.Z - 0.008f, 0f), new Vector3(0.012f, 0.012f, 0.03f), Bevel.Chamfer(0.003f));
        return b.ToModel("powder lid");
    }

    /// <summary>The flash's blaze: a ball of light over the tray.</summary>
    public static Model Glare()
    {
        var b = new ShapeBuilder(13);
        b.Use(Materials.Plain, Vector3.One);
        b.Ball(0.09f, 12);
        return b.ToModel("flash glare");
    }

    /// <summary>The heap of powder that shows in the tray once the lamp is filled.</summary>
    public static Model Powder()
    {
        var b = new ShapeBuilder(9);
        b.Use(Materials.Plain, Palette.Linear(0xD8D4C8), 0.2f);
        using (b.Place(Vector3.Zero, 0f, 1f, 0f, 0f))
        {
            b.Box(new Vector3(0f, 0.004f, 0f), new Vector3(TraySize.Z - 0.02f, 0.008f, TraySize.X - 0.03f), Bevel.Round(0.004f));
        }

        return b.ToModel("flash powder");
    }

    /// <summary>Where the plate stands in its rack, on the tripod's near side.</summary>
    public static readonly Vector3 RackTop = new(-0.3f, 0.86f, 0.12f);

    /// <summary>A small tray with a grooved rail for the plate, on a bracket from the tripod's middle.</summary>
    public static Model PlateRack(int seed)
    {
        var b = new ShapeBuilder(seed);
        var t = RackTop;
        b.Use(Materials.Wood, Mahogany, 0.06f);
        b.Box(t - new Vector3(0f, 0.01f, 0f), new Vector3(0.07f, 0.02f, 0.2f), Bevel.Round(0.004f));
        b.Box(t + new Vector3(-0.03f, 0.015f, 0f), new Vector3(0.012f, 0.03f, 0.2f), Bevel.Chamfer(0.003f));
        b.Box(t + new Vector3(0.03f, 0.015f, 0f), new Vector3(0.012f, 0.03f, 0.2f), Bevel.Chamfer(0.003f));
        b.Use(Materials.Metal, Palette.Brass);
        b.Bar(t - new Vector3(0f, 0.02f, 0f), new Vector3(0f, HeadHeight - 0.35f, 0f), 0.012f, 0.012f);
        b.Bar(t - new Vector3(0f, 0.02f, 0.06f), new Vector3(0f, HeadHeight - 0.35f, 0f), 0.01f, 0.01f);
        return b.ToModel("plate rack");
    }

    /// <summary>A turned plant stand whose top takes a saucer.</summary>
    public static Model Stand(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Mahogany, 0.06f);
        b.Lathe(Profile.Of(0f, 0f, 0.16f, 0f, 0.16f, 0.03f, 0.1f, 0.05f, 0.05f, 0.08f, 0.04f, 0.3f, 0.055f, 0.36f, 0.035f, 0.45f, 0.04f, StandHeight - 0.06f, 0.13f, StandHeight - 0.03f, 0.14f, StandHeight, 0f, StandHeight), 24);
        return b.ToModel("plant stand");
    }
}
