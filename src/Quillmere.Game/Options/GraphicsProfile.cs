namespace Quillmere.Game.Options;

/// <summary>How edges are smoothed, in the order the options list them; the renderer draws every mode but none with its fast edge pass.</summary>
public enum AntiAliasingMode
{
    None = 0,
    FastApproximate = 1,
    SubpixelMorphological = 2,
    Temporal = 3,
}

/// <summary>
/// A graphics preset: an anti-aliasing mode, bloom and volumetric switches and a tier for each of shadows, effects,
/// foliage and object distance. Only the tiers of its four sub-profiles are read; the numbers come from the manager's lists.
/// </summary>
public sealed record GraphicsProfile
{
    /// <summary>A quality tier, in the order the tier lists show them; very low comes last.</summary>
    public enum QualityDropdownValue
    {
        Low = 0,
        Medium = 1,
        High = 2,
        VeryHigh = 3,
        VeryLow = 4,
    }

    /// <summary>The name stored to remember the preset.</summary>
    public string ProfileName { get; init; } = string.Empty;

    public bool Volumetrics { get; init; }

    public AntiAliasingMode AntiAliasing { get; init; }

    public bool EnableBloom { get; init; } = true;

    public ShadowQualityProfile ShadowQualityProfile { get; init; } = new();

    public VFXQualityProfile VfxQualityProfile { get; init; } = new();

    public FoliageQualityProfile FoliageQualityProfile { get; init; } = new();

    public ObjectQualityProfile ObjectQualityProfile { get; init; } = new();

    public static bool IsTier(int value) => value is >= 0 and <= (int)QualityDropdownValue.VeryLow;
}
