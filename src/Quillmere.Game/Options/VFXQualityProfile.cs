namespace Quillmere.Game.Options;

/// <summary>The effects settings of one tier: which depth pictures the camera keeps for the effects that read them.</summary>
public sealed record VFXQualityProfile
{
    public GraphicsProfile.QualityDropdownValue VfxTier { get; init; }

    public bool DepthNormals { get; init; }

    public bool Depth { get; init; }
}
