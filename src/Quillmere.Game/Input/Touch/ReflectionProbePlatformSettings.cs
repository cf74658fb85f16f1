using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Input.Touch;

/// <summary>Reflection resolutions authored per platform; nothing reads them, as the renderer bakes its own.</summary>
public sealed class ReflectionProbePlatformSettings : Component
{
    public int ResolutionDefault { get; set; } = 256;

    public int ResolutionSwitch { get; set; } = 32;
}
