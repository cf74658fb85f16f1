using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Kit.Pieces;
using Quillmere.Engine;
using PotType = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Content.Props.Pots;

/// <summary>
/// The look of a flower pot of each stone, its soil and fertiliser, and of a saucer. A pot stands on its origin with
/// its soil at <see cref="SoilHeight"/>.
/// </summary>
public static class PotLook
{
    public const float Height = 0.16f;
    public const float Rim = 0.078f;
    public const float SoilHeight = Height * 0.82f;
    public const float SaucerRadius = 0.095f;
    private const int Segments = 24;

    private static readonly Vector3 SoilColour = Palette.Linear(0x3E2E24);

    /// <summary>The stone and colour of each kind of pot, so each can be told from the others at a glance.</summary>
    public static (string Material, Vector3 Colour, float Mottle) Stone(PotType type) => type switch
    {
        PotType.LimeStone => (Materials.Stone, Palette.Linear(0xE2D8C0), 0.08f),
        PotType.SandStone => (Materials.Stone, Palette.Linear(0xD0A870), 0.1f),
        PotType.Obsidian => (Materials.Stone, Palette.Linear(0x2A2630), 0.05f),
        PotType.Granite => (Materials.Stone, Palette.Linear(0x8E8A88), 0.2f),
        PotType.Marble => (Materials.Stone, Palette.Linear(0xF0ECE6), 0.12f),
        _ => (Materials.Clay, Palette.Terracotta, 0.06f),
    };

    public static Model Pot(PotType type, int seed)
    {
        var (material, colour, mottle) = Stone(type);
        var b = new ShapeBuilder(seed);
        b.Use(material, Tints.Vary(colour, new Rng(seed), 0.05f), mottle);
        using (b.Place(Vector3.Zero, new Rng(seed).Range(0f, 360f), Height))
        {
            b.Lathe(PotShape.Body, Segments);
        }

        return b.ToModel("pot");
    }

    /// <summary>The soil filling a pot, or a layer of fertiliser just above it.</summary>
    public static Model Soil(bool fertiliser = false)
    {
        var b = new ShapeBuilder(fertiliser ? 2 : 1);
        b.Use(Materials.Soil, fertiliser ? Palette.Linear(0x8A7658) : SoilColour, 0.15f);
        float lift = fertiliser ? 0.006f : 0f;
        using (b.Place(Matrix4x4.CreateScale(Height) * Matrix4x4.CreateTranslation(0f, lift, 0f)))
        {
            b.Lathe(PotShape.Soil, Segments);
        }

        return b.ToModel(fertiliser ? "fertiliser" : "soil");
    }

    public static Model SaucerShape(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Clay, Tints.Vary(Palette.Terracotta, new Rng(seed), 0.05f), 0.06f);
        using (b.Place(Matrix4x4.CreateScale(SaucerRadius / 0.47f, Height * 0.9f, SaucerRadius / 0.47f)))
        {
            b.Lathe(PotShape.Saucer, Segments);
        }

        return b.ToModel("saucer");
    }

    /// <summary>The plant's label: a small white stake pushed into the soil at the pot's back.</summary>
    public static Model Label()
    {
        var b = new ShapeBuilder(3);
        b.Use(Materials.Paper, Palette.Paper, 0.02f);
        b.Box(new Vector3(0f, 0.035f, 0f), new Vector3(0.022f, 0.07f, 0.003f), Bevel.Chamfer(0.001f));
        return b.ToModel("label");
    }
}
