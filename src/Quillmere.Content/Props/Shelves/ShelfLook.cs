using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Props.Shelves;

/// <summary>
/// The looks of the things that fill a working room's walls and corners: a shelf on iron brackets, jars and bottles
/// with paper labels, bunches of herbs hung to dry from a rail, a stack of spare pots and a turned stool.
/// </summary>
internal static class ShelfLook
{
    public const float BoardDepth = 0.2f;
    public const float BoardThickness = 0.025f;
    public const float JarRadius = 0.045f;
    public const float JarHeight = 0.15f;
    public const float LabelWidth = 0.07f;
    public const float LabelHeight = 0.035f;
    public const float StoolHeight = 0.62f;

    /// <summary>Small things need no fine cells for their light: their faces stay whole.</summary>
    private const float DecorCell = 1f;

    /// <summary>Sides round a turned piece; at arm's length more show no difference.</summary>
    private const int Turns = 12;

    private static readonly Vector3 Pine = Palette.Linear(0x9A6E46);
    private static readonly Vector3 Iron = Palette.Linear(0x3C3A3A);
    private static readonly Vector3 Cork = Palette.Linear(0xB08A5E);
    private static readonly Vector3 Rail = Palette.Linear(0x5E8A7C);
    private static readonly Vector3 Twine = Palette.Linear(0xC8AE7E);
    private static readonly Vector3[] Contents = [Palette.Linear(0xD8CDB6), Palette.Linear(0x8A6A48), Palette.Linear(0xB8A070), Palette.Linear(0x6E5E4E), Palette.Linear(0xCFC7A8), Palette.Linear(0x9A8054)];
    private static readonly Vector3[] BottleGlass = [Palette.Linear(0x2E5A4E), Palette.Linear(0x3A4E6E), Palette.Linear(0x6A4A2E)];
    private static readonly Vector3[] Dried = [Palette.Linear(0x8E7CB0), Palette.Linear(0xC8B058), Palette.Linear(0x8E9A5E), Palette.Linear(0x9A86B8), Palette.Linear(0xB87A84)];

    /// <summary>A board of a length on two brackets, its back at z = 0 and its top at y = 0.</summary>
    public static Model Board(float length, int seed)
    {
        var b = new ShapeBuilder(seed) { Cell = DecorCell };
        b.Use(Materials.Wood, Tints.Vary(Pine, new Rng(seed), 0.05f), 0.06f);
        b.Box(new Vector3(0f, -BoardThickness * 0.5f, BoardDepth * 0.5f), new Vector3(length, BoardThickness, BoardDepth), Bevel.Round(0.004f));
        b.Use(Materials.Metal, Iron, 0.03f);
        foreach (float x in new[] { -length * 0.38f, length * 0.38f })
        {
            // An upright down the wall, an arm under the board and a brace between them.
            b.Bar(new Vector3(x, -BoardThickness, 0.008f), new Vector3(x, -0.2f, 0.008f), 0.014f, 0.014f);
            b.Bar(new Vector3(x, -BoardThickness - 0.007f, 0.008f), new Vector3(x, -BoardThickness - 0.007f, BoardDepth * 0.85f), 0.014f, 0.014f);
            b.Bar(new Vector3(x, -0.18f, 0.012f), new Vector3(x, -BoardThickness - 0.01f, BoardDepth * 0.6f), 0.01f, 0.01f);
        }

        return b.ToModel("shelf board");
    }

    /// <summary>
    /// A jar standing on its origin: glass, what it holds, its cork, and a paper label facing +z, in that order of
    /// materials, so the label takes the picture lettered for it.
    /// </summary>
    public static Model Jar(int seed, bool bottle)
    {
        var rng = new Rng(seed);
        var b = new ShapeBuilder(seed) { Cell = DecorCell };
        float r = JarRadius * (0.85f + (0.3f * rng.Value()));
        float h = JarHeight * (0.8f + (0.45f * rng.Value()));
        if (bottle)
        {
            b.Use(Materials.Plain, BottleGlass[seed % BottleGlass.Length], 0.02f);
            b.Lathe(Profile.Of(0f, 0f, r * 0.8f, 0f, r * 0.82f, h * 0.62f, r * 0.35f, h * 0.8f, r * 0.3f, h * 1.05f, 0f, h * 1.05f), Turns);
        }
        else
        {
            b.Use(Materials.Plain, Contents[seed % Contents.Length], 0.1f);
            b.Lathe(Profile.Of(0f, 0f, r, 0f, r * 1.02f, h * 0.8f, r * 0.85f, h * 0.9f, r * 0.8f, h, 0f, h), Turns);
        }

        b.Use(Materials.Wood, Cork, 0.08f);
        float neck = bottle ? h * 1.05f : h;
        using (b.Place(new Vector3(0f, neck, 0f)))
        {
            b.Cylinder(bottle ? r * 0.3f : r * 0.82f, bottle ? 0.025f : 0.018f, default, Turns);
        }

        b.Use(Materials.Paper, Vector3.One, 0f);
        float lw = MathF.Min(LabelWidth, r * 1.5f), lh = LabelHeight, y = h * 0.38f, z = (bottle ? r * 0.82f : r * 1.02f) + 0.002f;
        b.Face([new(-lw / 2, y - (lh / 2), z), new(lw / 2, y - (lh / 2), z), new(lw / 2, y + (lh / 2), z), new(-lw / 2, y + (lh / 2), z)], Vector3.UnitZ,
            p => new Vector2((p.X + (lw / 2)) / lw, 1f - ((p.Y - y + (lh / 2)) / lh)));
        return b.ToModel(bottle ? "bottle" : "jar");
    }

    /// <summary>A painted rail on two pegs, its back at z = 0, with bunches tied upside down along it.</summary>
    public static Model HerbRail(float length, int bunches, int seed)
    {
        var rng = new Rng(seed);
        var b = new ShapeBuilder(seed) { Cell = DecorCell };
        b.Use(Materials.Wood, Rail, 0.04f);
        b.Box(new Vector3(0f, 0f, 0.03f), new Vector3(length, 0.03f, 0.025f), Bevel.Round(0.006f));
        foreach (float x in new[] { -length * 0.45f, length * 0.45f })
        {
            b.Bar(new Vector3(x, 0f, 0f), new Vector3(x, 0f, 0.03f), 0.02f, 0.02f);
        }

        for (int i = 0; i < bunches; i++)
        {
            float x = (-length * 0.4f) + (length * 0.8f * (i + 0.5f) / bunches);
            float drop = 0.04f + (0.03f * rng.Value());
            b.Use(Materials.Plain, Twine, 0.05f);
            b.Bar(new Vector3(x, -0.01f, 0.03f), new Vector3(x, -drop, 0.03f), 0.004f, 0.004f);
            // Stems gathered at the tie, flowers fanning out and down beneath.
            b.Use(Materials.Plain, Palette.Linear(0x7A8A4E), 0.1f);
            using (b.Place(new Vector3(x, -drop, 0.03f), pitch: 180f))
            {
                b.Cone(0.012f, 0.03f, 0.12f, default, 8);
            }

            b.Use(Materials.Plain, Dried[(seed + i) % Dried.Length], 0.2f);
            using (b.Place(new Vector3(x, -drop - 0.12f, 0.03f), pitch: 180f))
            {
                b.Cone(0.032f, 0.012f, 0.1f + (0.05f * rng.Value()), default, 8);
            }
        }

        return b.ToModel("herb rail");
    }

    /// <summary>Clay pots of one size stacked rim in rim, leaning a little, standing on the origin.</summary>
    public static Model PotStack(int count, float radius, int seed)
    {
        var rng = new Rng(seed);
        var b = new ShapeBuilder(seed) { Cell = DecorCell };
        float h = radius * 1.6f;
        for (int i = 0; i < count; i++)
        {
            b.Use(Materials.Clay, Tints.Vary(Palette.Terracotta, rng, 0.06f), 0.12f);
            using (b.Place(new Vector3((rng.Value() - 0.5f) * 0.01f, i * h * 0.28f, 0f), roll: (rng.Value() - 0.5f) * 3f))
            {
                b.Lathe(Profile.Of(0f, 0f, radius * 0.62f, 0f, radius * 0.9f, h * 0.82f, radius * 1.02f, h * 0.84f, radius * 1.04f, h, radius * 0.9f, h, radius * 0.86f, h * 0.86f, radius * 0.58f, h * 0.12f, 0f, h * 0.12f), Turns);
            }
        }

        return b.ToModel("pot stack");
    }

    /// <summary>A round stool on three turned legs splayed out a little, with a rung between each pair.</summary>
    public static Model Stool(int seed)
    {
        var b = new ShapeBuilder(seed) { Cell = DecorCell };
        b.Use(Materials.Wood, Tints.Vary(Pine, new Rng(seed), 0.05f), 0.05f);
        using (b.Place(new Vector3(0f, StoolHeight - 0.035f, 0f)))
        {
            b.Cylinder(0.17f, 0.035f, Bevel.Round(0.01f), 20);
        }

        var legProfile = Profile.Of(0f, 0f, 0.016f, 0f, 0.018f, 0.08f, 0.014f, 0.2f, 0.02f, 0.26f, 0.014f, 0.32f, 0.017f, 0.5f, 0.022f, 0.56f, 0.016f, StoolHeight - 0.035f, 0f, StoolHeight - 0.035f);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f;
            var foot = new Vector3(MathF.Cos(a) * 0.16f, 0f, MathF.Sin(a) * 0.16f);
            using (b.Place(Matrix4x4.CreateRotationX(0.08f) * Matrix4x4.CreateRotationY(-a + (MathF.PI / 2f)) * Matrix4x4.CreateTranslation(foot * 0.85f)))
            {
                b.Lathe(legProfile, 8);
            }
        }

        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f, c = (i + 1) * MathF.Tau / 3f;
            b.Bar(new Vector3(MathF.Cos(a) * 0.13f, 0.22f, MathF.Sin(a) * 0.13f), new Vector3(MathF.Cos(c) * 0.13f, 0.22f, MathF.Sin(c) * 0.13f), 0.016f, 0.016f, Bevel.Round(0.006f));
        }

        return b.ToModel("stool");
    }
}
