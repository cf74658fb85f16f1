namespace Quillmere.Game.Effects;

/// <summary>A foliage generator, whose level-of-detail groups the graphics settings resize.</summary>
public interface IFoliageLodScaling
{
    void UpdateLODScale(float size);
}
