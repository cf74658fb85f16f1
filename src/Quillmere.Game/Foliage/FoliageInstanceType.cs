namespace Quillmere.Game.Foliage;

/// <summary>Where a generator's scene object came from; kept with the scene, read by nothing.</summary>
public enum FoliageInstanceType
{
    UseTemplate = 0,
    SceneCustom = 1,
    Puzzle = 2,
}
