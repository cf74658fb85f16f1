using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.Scale;

/// <summary>A cast-iron kitchen weight: what it weighs, and the sound it makes landing on the scale.</summary>
public sealed class KitchenWeightItem : Component
{
    public int Weight { get; set; }

    public string? PlacedOnScale { get; set; }
}
