using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Foliage;

namespace Quillmere.Content.Flora;

/// <summary>
/// Foliage settings for the estate's clipped hedges, wall ivy and tree crowns. Each covers its base with camera-facing
/// sprays whose normals follow the base, so a hedge or crown shades as one rounded mass.
/// </summary>
public static class FoliagePresets
{
    /// <summary>Leaf cards the garden may draw at once before the alpha test costs more than the rest of the frame.</summary>
    public const int OutdoorCardBudget = 14_000;

    // Tuning: cards per square metre of base, card width in metres, and how far cards stand off the base.
    private const float HedgeDensity = 18f;
    private const float IvyDensity = 70f;
    private const float CrownDensity = 9f;

    // Hedge sprays are dense and near the core's own green, so the clipped surface reads as one even mass.
    private static readonly LeafSpray HedgeSpray = new(34, 0.12f, 0.045f, Palette.HedgeDark * 0.9f, Palette.Mix(Palette.HedgeDark, Palette.HedgeLight, 0.55f));
    private static readonly LeafSpray IvySpray = new(9, 0.26f, 0.13f, Palette.HedgeDark * 0.8f, Palette.TreeDark);
    private static readonly LeafSpray CrownSpray = new(18, 0.15f, 0.055f, Palette.TreeDark, Palette.TreeLight);

    /// <summary>A clipped box or yew hedge over a solid dark core.</summary>
    public static FoliageConfig Hedge(int seed = 1) => new()
    {
        Name = "Hedge",
        RandomSeed = seed,
        LeafMesh = LeafCardMesh.Create(),
        LeafMaterial = Leaves("hedge leaves", seed, HedgeSpray),
        BaseMaterial = Core("hedge core", Palette.HedgeDark * 0.8f),
        CardNormalMode = CardNormalMode.MatchSurface,
        Shadows = true,
        Density = HedgeDensity,
        Size = MinMaxValue.Between(0.45f, 0.65f),
        Rotation = MinMaxValue.Between(0f, 360f),
        PivotOffset = new Vector3(0, 0, 0.03f),
        CreateLods = true,
        LodGroupCount = 3,
    };

    /// <summary>Ivy over a wall: its base is a guide surface just off the stone, hidden in play.</summary>
    public static FoliageConfig Ivy(int seed = 1) => new()
    {
        Name = "Ivy",
        RandomSeed = seed,
        LeafMesh = LeafCardMesh.Create(),
        LeafMaterial = Leaves("ivy leaves", seed, IvySpray),
        CardNormalMode = CardNormalMode.MatchSurface,
        HideBaseRenderersOnAwake = true,
        Density = IvyDensity,
        Size = MinMaxValue.Between(0.24f, 0.34f),
        Rotation = MinMaxValue.Between(0f, 360f),
        PivotOffset = new Vector3(0, 0, 0.02f),
        CreateLods = true,
        LodGroupCount = 2,
    };

    /// <summary>A tree's crown over a lumpy core: the cards stand proud of it, so the outline breaks into lobes.</summary>
    public static FoliageConfig TreeCrown(int seed = 1) => new()
    {
        Name = "Crown",
        RandomSeed = seed,
        LeafMesh = LeafCardMesh.Create(),
        LeafMaterial = Leaves("crown leaves", seed, CrownSpray),
        BaseMaterial = Core("crown core", Palette.TreeDark * 0.55f),
        CardNormalMode = CardNormalMode.MatchSurface,
        Shadows = true,
        Density = CrownDensity,
        Size = MinMaxValue.Between(0.45f, 0.95f),
        Rotation = MinMaxValue.Between(0f, 360f),
        PivotOffset = new Vector3(0, 0, 0.12f),
        CreateLods = true,
        LodGroupCount = 3,
    };

    /// <summary>
    /// The generator's level-of-detail bias for a thing of the given real size in metres, so that it keeps its leaves
    /// as far away as its size deserves rather than as far as a one-metre thing would.
    /// </summary>
    public static float LodBiasFor(float size) => size / FoliageGenerator.DefaultLodScale;

    private static Material Leaves(string name, int seed, LeafSpray spray) =>
        new(name, MaterialKind.Cutout) { Texture = LeafAtlas.Draw(seed, spray, name) };

    private static Material Core(string name, Vector3 colour) =>
        new(name) { BaseColor = new Vector4(colour, 1) };
}
