namespace Quillmere.Game.Options;

/// <summary>
/// The effects settings of one tier: which depth pictures the camera keeps for the effects that read them, and how
/// finely the light shafts gather the sky.
/// </summary>
public sealed record VFXQualityProfile
{
    public GraphicsProfile.QualityDropdownValue VfxTier { get; init; }

    public bool DepthNormals { get; init; }

    public bool Depth { get; init; }

    /// <summary>Steps each pixel of the light shafts takes towards the sun; fewer draw faster and show bands.</summary>
    public int ShaftSamples { get; init; } = VolumetricLightSamples.Default;
}

/// <summary>The range of steps the light shafts may take.</summary>
public static class VolumetricLightSamples
{
    public const int Default = 32;
    public const int Most = 64;
}
