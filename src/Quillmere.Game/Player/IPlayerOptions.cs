using Quillmere.Game.Core;

namespace Quillmere.Game.Player;

/// <summary>
/// The player's options that the camera and the walking read, every time they need one, so that a changed option
/// acts on the next frame. The options manager offers them; without one the defaults below stand.
/// </summary>
public interface IPlayerOptions
{
    /// <summary>Degrees the view turns per second at full stick.</summary>
    float CameraSpeed { get; }

    /// <summary>Seconds the view takes to catch up with the look input.</summary>
    float CameraSmoothing { get; }

    float FieldOfView { get; }

    bool InvertCameraX { get; }

    bool InvertCameraY { get; }

    bool SingleStickEnabled { get; }

    bool SingleStickCameraToggleEnabled { get; }

    bool ZoomToggle { get; }

    bool SprintToggle { get; }

    bool WalkingAcceleration { get; }

    bool CameraTransitions { get; }

    bool Vignette { get; }
}

/// <summary>The options as a fresh install has them.</summary>
public sealed class DefaultPlayerOptions : IPlayerOptions
{
    public static DefaultPlayerOptions Instance { get; } = new();

    public float CameraSpeed => 180f;

    public float CameraSmoothing => 0.02f;

    public float FieldOfView => 70f;

    public bool InvertCameraX => false;

    public bool InvertCameraY => false;

    public bool SingleStickEnabled => false;

    public bool SingleStickCameraToggleEnabled => false;

    public bool ZoomToggle => false;

    public bool SprintToggle => true;

    public bool WalkingAcceleration => true;

    public bool CameraTransitions => true;

    public bool Vignette => true;
}

/// <summary>Where the player's parts find the options in force.</summary>
public static class PlayerOptions
{
    public static IPlayerOptions Current => Managers.Find<IPlayerOptions>() ?? DefaultPlayerOptions.Instance;
}
