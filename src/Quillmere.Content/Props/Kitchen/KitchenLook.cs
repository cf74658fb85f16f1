using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Kitchen;

/// <summary>
/// The kitchen's black-leaded range with its oven doors, brass rail and two hotplates, the iron frying pan on the
/// left plate and the copper stockpot on the right. Everything faces +z, the side the cook stands at.
/// </summary>
internal static class KitchenLook
{
    public static readonly Vector3 RangeSize = new(1.2f, 0.84f, 0.62f);
    public const float PanRadius = 0.14f;
    public const float PotRadius = 0.17f;
    public const float PotHeight = 0.22f;
    public static readonly Vector3 PanPlace = new(-0.3f, RangeSize.Y + 0.012f, 0.02f);
    public static readonly Vector3 PotPlace = new(0.3f, RangeSize.Y + 0.012f, 0.02f);

    private static readonly Vector3 Blacklead = Palette.Linear(0x26231F);
    private static readonly Vector3 Iron = Palette.Linear(0x3A3430);
    private static readonly Vector3 Copper = Palette.Linear(0xB8643A);
    private static readonly Vector3 CopperDark = Palette.Linear(0x7A3C22);
    private static readonly Vector3 Tin = Palette.Linear(0xC8C2B8);
    private static readonly Vector3 Glow = Palette.Linear(0xE07A36);

    public static Model Range(int seed)
    {
        var b = new ShapeBuilder(seed);
        var s = RangeSize;
        b.Use(Materials.Metal, Blacklead, 0.06f);
        b.Box(new Vector3(0f, s.Y * 0.5f, 0f), new Vector3(s.X, s.Y - 0.02f, s.Z), Bevel.Round(0.02f));
        b.Use(Materials.Metal, Iron, 0.05f);
        b.Box(new Vector3(0f, s.Y - 0.005f, 0f), new Vector3(s.X + 0.04f, 0.03f, s.Z + 0.03f), Bevel.Chamfer(0.008f));
        b.Box(new Vector3(0f, 0.03f, 0f), new Vector3(s.X + 0.03f, 0.06f, s.Z + 0.03f), Bevel.Chamfer(0.008f));

        // Two hotplates with their rings, where the pan and the stockpot stand.
        foreach (var at in new[] { PanPlace, PotPlace })
        {
            using (b.Place(new Vector3(at.X, s.Y + 0.01f, at.Z)))
            {
                b.Use(Materials.Metal, Iron, 0.04f);
                b.Cylinder(0.19f, 0.008f, Bevel.Chamfer(0.003f), 28);
                b.Use(Materials.Metal, Blacklead);
                b.Cylinder(0.12f, 0.01f, Bevel.Chamfer(0.003f), 24);
            }
        }

        // The fire door between the ovens, glowing through its bars; the two oven doors either side of it.
        float front = s.Z * 0.5f;
        b.Use(Materials.Metal, Iron, 0.05f);
        b.Box(new Vector3(0f, 0.5f, front + 0.01f), new Vector3(0.26f, 0.24f, 0.03f), Bevel.Chamfer(0.008f));
        b.Use(Materials.Plain, Glow);
        b.Box(new Vector3(0f, 0.48f, front + 0.026f), new Vector3(0.18f, 0.1f, 0.004f));
        b.Use(Materials.Metal, Iron);
        for (int i = -2; i <= 2; i++)
        {
            b.Box(new Vector3(i * 0.036f, 0.48f, front + 0.032f), new Vector3(0.012f, 0.12f, 0.01f));
        }

        foreach (float x in new[] { -0.38f, 0.38f })
        {
            b.Use(Materials.Metal, Iron, 0.05f);
            b.Box(new Vector3(x, 0.44f, front + 0.01f), new Vector3(0.36f, 0.5f, 0.03f), Bevel.Round(0.012f));
            b.Use(Materials.Metal, Blacklead, 0.05f);
            b.Box(new Vector3(x, 0.44f, front + 0.026f), new Vector3(0.28f, 0.42f, 0.006f), Bevel.Chamfer(0.004f));
            b.Use(Materials.Metal, Palette.Brass);
            b.Box(new Vector3(x - (MathF.Sign(x) * 0.14f), 0.5f, front + 0.045f), new Vector3(0.02f, 0.09f, 0.025f), Bevel.Round(0.006f));
        }

        // The brass towel rail along the front.
        b.Use(Materials.Metal, Palette.Brass);
        b.Bar(new Vector3(-s.X * 0.5f, s.Y - 0.06f, front + 0.07f), new Vector3(s.X * 0.5f, s.Y - 0.06f, front + 0.07f), 0.014f, 0.014f);
        foreach (float x in new[] { -s.X * 0.5f + 0.02f, s.X * 0.5f - 0.02f })
        {
            b.Bar(new Vector3(x, s.Y - 0.06f, front), new Vector3(x, s.Y - 0.06f, front + 0.07f), 0.012f, 0.012f);
        }

        // The back plate and its shelf, where the salt box would stand.
        b.Use(Materials.Metal, Blacklead, 0.05f);
        b.Box(new Vector3(0f, s.Y + 0.25f, -front + 0.02f), new Vector3(s.X, 0.5f, 0.04f), Bevel.Chamfer(0.01f));
        b.Use(Materials.Metal, Iron, 0.05f);
        b.Box(new Vector3(0f, s.Y + 0.5f, -front + 0.06f), new Vector3(s.X + 0.04f, 0.03f, 0.12f), Bevel.Chamfer(0.008f));
        return b.ToModel("kitchen range");
    }

    /// <summary>The iron frying pan with its long handle reaching out to the left.</summary>
    public static Model Pan(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Iron, 0.08f);
        b.Lathe(Profile.Of(0f, 0f, PanRadius - 0.02f, 0f, PanRadius, 0.04f, PanRadius + 0.006f, 0.045f, PanRadius - 0.004f, 0.045f, PanRadius - 0.022f, 0.008f, 0f, 0.008f), 28);
        b.Bar(new Vector3(-PanRadius, 0.035f, 0f), new Vector3(-PanRadius - 0.24f, 0.06f, 0f), 0.024f, 0.014f, Bevel.Round(0.005f));
        return b.ToModel("frying pan");
    }

    /// <summary>The copper stockpot with its tinned inside, rolled rim and two iron handles.</summary>
    public static Model Stockpot(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Copper, 0.06f);
        b.Lathe(Profile.Of(0f, 0f, PotRadius - 0.01f, 0f, PotRadius, 0.012f, PotRadius, PotHeight - 0.01f, PotRadius + 0.008f, PotHeight), 28);
        b.Use(Materials.Metal, Tin, 0.03f);
        b.Lathe(Profile.Of(PotRadius + 0.008f, PotHeight, PotRadius - 0.006f, PotHeight - 0.004f, PotRadius - 0.006f, 0.014f, 0f, 0.014f), 28);
        b.Use(Materials.Metal, CopperDark, 0.04f);
        using (b.Place(new Vector3(0f, PotHeight * 0.35f, 0f)))
        {
            b.Cylinder(PotRadius + 0.003f, 0.012f, Bevel.None, 28);
        }

        b.Use(Materials.Metal, Iron);
        foreach (float x in new[] { -1f, 1f })
        {
            var side = new Vector3(x * (PotRadius + 0.002f), PotHeight - 0.05f, 0f);
            b.Bar(side + new Vector3(0f, 0f, -0.03f), side + new Vector3(x * 0.04f, 0.015f, -0.03f), 0.012f, 0.012f);
            b.Bar(side + new Vector3(0f, 0f, 0.03f), side + new Vector3(x * 0.04f, 0.015f, 0.03f), 0.012f, 0.012f);
            b.Bar(side + new Vector3(x * 0.04f, 0.015f, -0.035f), side + new Vector3(x * 0.04f, 0.015f, 0.035f), 0.012f, 0.012f);
        }

        return b.ToModel("stockpot");
    }

    /// <summary>Soil filling the stockpot to near its rim.</summary>
    public static Model Soil()
    {
        var b = new ShapeBuilder(11);
        b.Use(Materials.Soil, Palette.Linear(0x4A3424), 0.3f);
        using (b.Place(new Vector3(0f, PotHeight - 0.05f, 0f)))
        {
            b.Cylinder(PotRadius - 0.008f, 0.012f, Bevel.Round(0.004f), 24);
        }

        return b.ToModel("stockpot soil");
    }
}
