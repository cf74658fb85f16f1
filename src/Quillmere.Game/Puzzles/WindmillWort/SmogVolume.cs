using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.WindmillWort;

/// <summary>A body of smog drawn with volumetric lighting on; its look follows its density strength, 0 being clear air.</summary>
public sealed class SmogVolume : Component
{
    public float DensityStrength { get; set; } = 1f;
}
