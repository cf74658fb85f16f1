namespace Quillmere.Game.Options;

/// <summary>The object distance of one tier: the level-of-detail size of props.</summary>
public sealed record ObjectQualityProfile
{
    public GraphicsProfile.QualityDropdownValue QualityTier { get; init; }

    public float PropLodDistance { get; init; }
}
