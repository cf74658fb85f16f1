using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Options;

/// <summary>The shadow settings of one tier: how far and how sharply the sun's shadow is drawn.</summary>
public sealed record ShadowQualityProfile
{
    /// <summary>Cascade counts; the value is the count itself.</summary>
    public enum ShadowCascades
    {
        NoCascades = 0,
        TwoCascades = 2,
        FourCascades = 4,
    }

    /// <summary>How baked and drawn shadows meet.</summary>
    public enum ShadowmaskMode
    {
        Shadowmask = 0,
        DistanceShadowmask = 1,
    }

    /// <summary>Shadow-map sizes, smallest first.</summary>
    public enum ShadowResolutionLevel
    {
        Low = 0,
        Medium = 1,
        High = 2,
        VeryHigh = 3,
    }

    /// <summary>Map side in pixels at the lowest resolution level; each level above doubles it.</summary>
    public const int LowResolutionPixels = 512;

    public GraphicsProfile.QualityDropdownValue ShadowTier { get; init; }

    public ShadowCascades Cascades { get; init; }

    /// <summary>World units from the camera within which shadows are drawn.</summary>
    public float ShadowDistance { get; init; }

    public ShadowmaskMode Shadowmask { get; init; }

    public ShadowResolutionLevel ShadowResolution { get; init; }

    public ShadowMode ShadowQuality { get; init; }

    /// <summary>The shadow map side in pixels this profile allows.</summary>
    public int ShadowMapPixels => LowResolutionPixels << Math.Clamp((int)ShadowResolution, 0, (int)ShadowResolutionLevel.VeryHigh);
}
