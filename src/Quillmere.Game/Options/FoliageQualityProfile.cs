namespace Quillmere.Game.Options;

/// <summary>The foliage settings of one tier: the level-of-detail size given to the foliage and the finest level shown.</summary>
public sealed record FoliageQualityProfile
{
    public GraphicsProfile.QualityDropdownValue QualityTier { get; init; }

    public float FoliageLODDistance { get; init; }

    public int MaxLodLevel { get; init; }
}
