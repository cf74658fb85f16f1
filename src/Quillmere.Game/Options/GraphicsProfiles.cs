/*
 * Builds the graphics presets and the per-tier setting lists once, when the class is first used,
 * and shares the same read-only instances with every reader. A preset carries its anti-aliasing,
 * bloom and volumetrics directly, but for shadows, effects, foliage and objects it names only a
 * tier; the numbers for that tier sit in the matching list. Static initialisers run from top to
 * bottom, so the five presets must stay above the list that collects them, or it would hold nulls.
 */
using Quillmere.Engine.Graphics;
using Tier = Quillmere.Game.Options.GraphicsProfile.QualityDropdownValue;

namespace Quillmere.Game.Options;

/// <summary>
/// The presets and per-tier sub-profiles the graphics settings start with; a scene may give its own lists instead.
/// Presets are listed from the cheapest to the finest.
/// </summary>
public static class GraphicsProfiles
{
    /// <summary>
    /// Runs from cheapest to finest, so an entry's position is not its tier's number: VeryLow is 4
    /// but sits at index 0, and Low is 0 but sits at index 1. Look entries up by ShadowTier, not by
    /// index. With 512 pixels doubling per level, Medium resolution gives a 1024 map and VeryHigh
    /// 4096.
    /// </summary>
    public static IReadOnlyList<ShadowQualityProfile> Shadows { get; } =
    [
        Shadow(Tier.VeryLow, ShadowQualityProfile.ShadowCascades.NoCascades, 20, ShadowQualityProfile.ShadowResolutionLevel.Low, ShadowMode.Off),
        Shadow(Tier.Low, ShadowQualityProfile.ShadowCascades.NoCascades, 30, ShadowQualityProfile.ShadowResolutionLevel.Medium, ShadowMode.Hard),
        Shadow(Tier.Medium, ShadowQualityProfile.ShadowCascades.TwoCascades, 45, ShadowQualityProfile.ShadowResolutionLevel.Medium, ShadowMode.Soft),
        Shadow(Tier.High, ShadowQualityProfile.ShadowCascades.FourCascades, 60, ShadowQualityProfile.ShadowResolutionLevel.High, ShadowMode.Soft),
        Shadow(Tier.VeryHigh, ShadowQualityProfile.ShadowCascades.FourCascades, 90, ShadowQualityProfile.ShadowResolutionLevel.VeryHigh, ShadowMode.Soft),
    ];

    /// <summary>
    /// Flags left out stay false, so the two lowest tiers keep neither depth picture and Medium
    /// keeps depth alone. Sample counts stay under VolumetricLightSamples.Most, 64.
    /// </summary>
    public static IReadOnlyList<VFXQualityProfile> Effects { get; } =
    [
        new() { VfxTier = Tier.VeryLow, ShaftSamples = 8 },
        new() { VfxTier = Tier.Low, ShaftSamples = 12 },
        new() { VfxTier = Tier.Medium, Depth = true, ShaftSamples = 20 },
        new() { VfxTier = Tier.High, Depth = true, DepthNormals = true, ShaftSamples = 32 },
        new() { VfxTier = Tier.VeryHigh, Depth = true, DepthNormals = true, ShaftSamples = 48 },
    ];

    /// <summary>
    /// Medium and above leave MaxLodLevel at the record's own default; only the two lowest tiers
    /// set it.
    /// </summary>
    public static IReadOnlyList<FoliageQualityProfile> Foliage { get; } =
    [
        new() { QualityTier = Tier.VeryLow, FoliageLODDistance = 0.6f, MaxLodLevel = 1 },
        new() { QualityTier = Tier.Low, FoliageLODDistance = 0.8f, MaxLodLevel = 1 },
        new() { QualityTier = Tier.Medium, FoliageLODDistance = 1f },
        new() { QualityTier = Tier.High, FoliageLODDistance = 1.2f },
        new() { QualityTier = Tier.VeryHigh, FoliageLODDistance = 1.6f },
    ];

    public static IReadOnlyList<ObjectQualityProfile> ObjectDistances { get; } =
    [
        new() { QualityTier = Tier.VeryLow, PropLodDistance = 0.15f },
        new() { QualityTier = Tier.Low, PropLodDistance = 0.2f },
        new() { QualityTier = Tier.Medium, PropLodDistance = 0.3f },
        new() { QualityTier = Tier.High, PropLodDistance = 0.4f },
        new() { QualityTier = Tier.VeryHigh, PropLodDistance = 0.55f },
    ];

    /// <summary>
    /// Its sub-profiles hold a tier and otherwise defaults: ShadowDistance here reads 0, not the 20
    /// in the list, and ShaftSamples reads 32, not 8.
    /// </summary>
    public static GraphicsProfile VeryLow { get; } = Preset("Very Low", Tier.VeryLow, AntiAliasingMode.None, bloom: false, volumetrics: false);

    public static GraphicsProfile Low { get; } = Preset("Low", Tier.Low, AntiAliasingMode.FastApproximate, bloom: false, volumetrics: false);

    public static GraphicsProfile Medium { get; } = Preset("Medium", Tier.Medium, AntiAliasingMode.FastApproximate, bloom: true, volumetrics: false);

    public static GraphicsProfile High { get; } = Preset("High", Tier.High, AntiAliasingMode.SubpixelMorphological, bloom: true, volumetrics: true);

    public static GraphicsProfile VeryHigh { get; } = Preset("Very High", Tier.VeryHigh, AntiAliasingMode.Temporal, bloom: true, volumetrics: true);

    /// <summary>The presets in the order the options list them.</summary>
    public static IReadOnlyList<GraphicsProfile> Presets { get; } = [VeryLow, Low, Medium, High, VeryHigh];

    /// <summary>
    /// Leaves Shadowmask unset, so every listed tier uses the enum's zero value, Shadowmask.
    /// </summary>
    private static ShadowQualityProfile Shadow(Tier tier, ShadowQualityProfile.ShadowCascades cascades, float distance, ShadowQualityProfile.ShadowResolutionLevel resolution, ShadowMode mode) =>
        new() { ShadowTier = tier, Cascades = cascades, ShadowDistance = distance, ShadowResolution = resolution, ShadowQuality = mode };

    /// <summary>
    /// Gives all four sub-profiles the same tier; a mixed preset has to be built without this
    /// helper.
    /// </summary>
    private static GraphicsProfile Preset(string name, Tier tier, AntiAliasingMode antiAliasing, bool bloom, bool volumetrics) => new()
    {
        ProfileName = name,
        AntiAliasing = antiAliasing,
        EnableBloom = bloom,
        Volumetrics = volumetrics,
        ShadowQualityProfile = new() { ShadowTier = tier },
        VfxQualityProfile = new() { VfxTier = tier },
        FoliageQualityProfile = new() { QualityTier = tier },
        ObjectQualityProfile = new() { QualityTier = tier },
    };
}
