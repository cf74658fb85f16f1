using System.Numerics;
using Quillmere.Content.Kit;
using static Quillmere.Game.Plants.ChemicalPowderConfig;

namespace Quillmere.Content.Props.ChemistryShelf;

/// <summary>
/// The chemistry shelf's pieces: a low oak cupboard with a stepped rack of powder jars, the conical flask and its
/// powder layers, and an enamel bin. Everything faces +z, the side the player stands at.
/// </summary>
internal static class ChemistryLook
{
    public static readonly Vector3 CupboardSize = new(1.1f, 0.86f, 0.5f);
    public const float JarRadius = 0.05f;
    public const float JarHeight = 0.15f;
    public const float FlaskBase = 0.068f;
    public const float FlaskShoulder = 0.15f;
    public const float FlaskHeight = 0.21f;
    public const float LayerHeight = 0.036f;
    public const float FrontStep = 0.1f;
    public const float BackStep = 0.24f;
    public const float FrontRowZ = -0.085f;
    public const float BackRowZ = -0.195f;
    public static readonly Vector3 BinSize = new(0.3f, 0.42f, 0.3f);

    /// <summary>Jar label size, in metres, on the jar's front.</summary>
    public static readonly Vector2 LabelSize = new(0.088f, 0.058f);

    private static readonly Vector3 Oak = Palette.Linear(0x8A5E3A);
    private static readonly Vector3 OakDark = Palette.Linear(0x5E3E26);
    private static readonly Vector3 Cork = Palette.Linear(0xB48A5C);
    private static readonly Vector3 Enamel = Palette.Linear(0xDCD6C4);
    private static readonly Vector3 EnamelRim = Palette.Linear(0x2E3A4A);

    /// <summary>How each powder looks in its jar and in the flask.</summary>
    public static Vector3 PowderColour(ChemicalPowderType type) => Palette.Linear(type switch
    {
        ChemicalPowderType.Sulfur => 0xE0C040,
        ChemicalPowderType.Potassium => 0xD4C4E0,
        ChemicalPowderType.Magnesium => 0xC4C8CC,
        ChemicalPowderType.Phosphor => 0xB04838,
        ChemicalPowderType.Sodium => 0xF2E6C0,
        ChemicalPowderType.Titanium => 0x6A6A74,
        ChemicalPowderType.Zinc => 0x90A8BC,
        ChemicalPowderType.Barium => 0xA8C890,
        _ => 0xFFFFFF,
    });

    /// <summary>The colour each powder burns with, for the puff a wrong mixture gives.</summary>
    public static Vector3 FlameColour(ChemicalPowderType type) => Palette.Linear(type switch
    {
        ChemicalPowderType.Sulfur => 0x6078E0,
        ChemicalPowderType.Potassium => 0xC080E0,
        ChemicalPowderType.Magnesium => 0xFFFFF4,
        ChemicalPowderType.Phosphor => 0xD0F0C0,
        ChemicalPowderType.Sodium => 0xFFB030,
        ChemicalPowderType.Titanium => 0xF0F0FF,
        ChemicalPowderType.Zinc => 0x60D0C0,
        ChemicalPowderType.Barium => 0x90E060,
        _ => 0xFFFFFF,
    });

    /// <summary>The cupboard: carcass on a plinth, two panelled doors, a top with a moulded edge, and the jar rack.</summary>
    public static Model Cupboard(int seed)
    {
        var b = new ShapeBuilder(seed);
        var s = CupboardSize;
        b.Use(Materials.Wood, OakDark, 0.06f);
        b.Box(new Vector3(0f, 0.04f, 0f), new Vector3(s.X - 0.04f, 0.08f, s.Z - 0.04f), Bevel.Chamfer(0.01f));
        b.Use(Materials.Wood, Oak, 0.08f);
        b.Box(new Vector3(0f, 0.08f + ((s.Y - 0.12f) * 0.5f), -0.01f), new Vector3(s.X - 0.06f, s.Y - 0.12f, s.Z - 0.06f), Bevel.Chamfer(0.008f));
        b.Box(new Vector3(0f, s.Y - 0.02f, 0f), new Vector3(s.X, 0.04f, s.Z), Bevel.Round(0.012f));

        // Two doors in front, each with a raised panel and a brass knob.
        float front = (s.Z * 0.5f) - 0.03f;
        foreach (float x in new[] { -0.26f, 0.26f })
        {
            using (b.Place(new Vector3(x, 0.12f, front)))
            {
                b.Use(Materials.Wood, Oak, 0.08f);
                b.Panel(0.5f, s.Y - 0.22f, PanelStyle.Raised, frame: 0.07f, depth: 0.02f);
            }

            b.Use(Materials.Metal, Palette.Brass);
            using (b.Place(new Vector3(x - (MathF.Sign(x) * 0.19f), 0.5f, front + 0.03f), 0f, 1f, 90f))
            {
                b.Cylinder(0.014f, 0.03f, Bevel.Round(0.006f), 12);
            }
        }

        // The rack: two steps behind the working top, so the back row of jars stands above the front.
        b.Use(Materials.Wood, Oak, 0.06f);
        float top = s.Y;
        b.Box(new Vector3(0f, top + (FrontStep * 0.5f), FrontRowZ), new Vector3(s.X - 0.08f, FrontStep, 0.12f), Bevel.Chamfer(0.006f));
        b.Box(new Vector3(0f, top + (BackStep * 0.5f), BackRowZ), new Vector3(s.X - 0.08f, BackStep, 0.11f), Bevel.Chamfer(0.006f));
        b.Box(new Vector3(0f, top + BackStep + 0.1f, BackRowZ - 0.056f), new Vector3(s.X - 0.08f, 0.2f, 0.012f), Bevel.Chamfer(0.004f));
        foreach (float x in new[] { -(s.X * 0.5f) + 0.03f, (s.X * 0.5f) - 0.03f })
        {
            b.Use(Materials.Wood, OakDark, 0.06f);
            b.Box(new Vector3(x, top + 0.2f, (FrontRowZ + BackRowZ) * 0.5f), new Vector3(0.03f, 0.4f, 0.2f), Bevel.Chamfer(0.006f));
            using (b.Place(new Vector3(x, top + 0.41f, (FrontRowZ + BackRowZ) * 0.5f)))
            {
                b.Ball(0.022f, 10);
            }
        }

        // A brass rail along each step keeps the jars from sliding off.
        b.Use(Materials.Metal, Palette.Brass);
        float rail = (s.X * 0.5f) - 0.045f;
        b.Bar(new Vector3(-rail, top + FrontStep + 0.035f, FrontRowZ + 0.058f), new Vector3(rail, top + FrontStep + 0.035f, FrontRowZ + 0.058f), 0.007f, 0.007f);
        b.Bar(new Vector3(-rail, top + BackStep + 0.035f, BackRowZ + 0.045f), new Vector3(rail, top + BackStep + 0.035f, BackRowZ + 0.045f), 0.007f, 0.007f);
        return b.ToModel("chemistry cupboard");
    }

    /// <summary>
    /// A powder jar standing on its base: clear glass with the powder showing, a cork, and a paper label on the front
    /// whose picture is laid mirrored in x, since +x is on the left of one standing before it.
    /// </summary>
    public static Model Jar(int seed, ChemicalPowderType powder)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Plain, PowderColour(powder), 0.15f);
        b.Cylinder(JarRadius - 0.004f, JarHeight * 0.62f, Bevel.Round(0.004f), 16);
        b.Use(Materials.Glass, Vector3.One);
        b.Lathe(Profile.Of(0f, 0f, JarRadius, 0f, JarRadius + 0.002f, 0.01f, JarRadius, JarHeight * 0.82f, JarRadius * 0.7f, JarHeight * 0.9f, JarRadius * 0.62f, JarHeight), 20);
        b.Use(Materials.Wood, Cork, 0.2f);
        using (b.Place(new Vector3(0f, JarHeight - 0.004f, 0f)))
        {
            b.Cylinder(JarRadius * 0.6f, 0.028f, Bevel.Round(0.005f), 14);
        }

        b.Use(Materials.Paper, Vector3.One);
        float z = JarRadius + 0.003f;
        var (w, h) = (LabelSize.X * 0.5f, LabelSize.Y * 0.5f);
        float y = JarHeight * 0.42f;
        Vector3[] loop = [new(-w, y - h, z), new(w, y - h, z), new(w, y + h, z), new(-w, y + h, z)];
        b.Face(loop, Vector3.UnitZ, p => new Vector2((w - p.X) / (2 * w), 1f - ((p.Y - (y - h)) / (2 * h))));
        return b.ToModel("powder jar");
    }

    /// <summary>The flask: a conical body of thin glass with a narrow neck and a rolled lip.</summary>
    public static Model Flask(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Glass, Vector3.One);
        b.Lathe(Profile.Of(0f, 0f, FlaskBase, 0f, FlaskBase + 0.004f, 0.008f, 0.022f, FlaskShoulder, 0.019f, 0.16f, 0.019f, FlaskHeight - 0.008f, 0.024f, FlaskHeight), 24);
        return b.ToModel("flask");
    }

    /// <summary>One layer of powder in the flask, from its own foot up by one layer's height, filling the cone there.</summary>
    public static Model Layer(int index)
    {
        var b = new ShapeBuilder(index);
        float bottom = LayerFoot(index);
        b.Use(Materials.Plain, Vector3.One, 0.12f);
        b.Cone(InnerRadius(bottom), InnerRadius(bottom + LayerHeight), LayerHeight, Bevel.None, 20);
        return b.ToModel("powder layer");
    }

    /// <summary>Where a layer sits in the flask, from its foot.</summary>
    public static float LayerFoot(int index) => 0.006f + (index * LayerHeight);

    /// <summary>The enamel bin with its dark rim, a bail handle and a lid propped open on its hinge.</summary>
    public static Model Bin(int seed)
    {
        var b = new ShapeBuilder(seed);
        var s = BinSize;
        b.Use(Materials.Metal, Enamel, 0.04f);
        b.Lathe(Profile.Of(0f, 0f, s.X * 0.42f, 0f, s.X * 0.44f, 0.01f, s.X * 0.5f, s.Y - 0.02f, s.X * 0.5f, s.Y), 24);
        b.Use(Materials.Metal, EnamelRim, 0.02f);
        using (b.Place(new Vector3(0f, s.Y - 0.015f, 0f)))
        {
            b.Cylinder((s.X * 0.5f) + 0.006f, 0.02f, Bevel.Round(0.006f), 24);
        }

        using (b.Place(new Vector3(0f, 0.001f, 0f)))
        {
            b.Cylinder((s.X * 0.44f) + 0.004f, 0.014f, Bevel.None, 24);
        }

        b.Use(Materials.Plain, Palette.Linear(0x1A1816));
        using (b.Place(new Vector3(0f, s.Y - 0.03f, 0f)))
        {
            b.Cylinder((s.X * 0.5f) - 0.01f, 0.01f, Bevel.None, 24);
        }

        b.Use(Materials.Metal, EnamelRim);
        for (int i = 0; i < 8; i++)
        {
            float a0 = MathF.PI * i / 8, a1 = MathF.PI * (i + 1) / 8;
            var p0 = new Vector3(MathF.Cos(a0) * s.X * 0.52f, s.Y + (MathF.Sin(a0) * 0.1f), 0f);
            var p1 = new Vector3(MathF.Cos(a1) * s.X * 0.52f, s.Y + (MathF.Sin(a1) * 0.1f), 0f);
            b.Bar(p0, p1, 0.007f, 0.007f);
        }

        return b.ToModel("chemistry bin");
    }

    private static float InnerRadius(float height) =>
        Math.Max(0.01f, FlaskBase - 0.006f - ((FlaskBase - 0.022f) * (height / FlaskShoulder)));
}
