using Quillmere.Engine;

namespace Quillmere.Game.Options;

/// <summary>The values an option takes when nothing is stored for it, set on the component by the scene.</summary>
public sealed partial class OptionsManager
{
    public float DefaultCameraSpeed { get; set; } = 180f;

    public bool DefaultInvertCameraMovementX { get; set; }

    public bool DefaultInvertCameraMovementY { get; set; }

    /// <summary>The field of view in degrees.</summary>
    public float DefaultCameraFov { get; set; } = 70f;

    /// <summary>The camera's smoothing time in seconds.</summary>
    public float DefaultCameraSmoothing { get; set; } = 0.02f;

    public float MinCameraSpeed { get; set; } = 90f;

    public float MaxCameraSpeed { get; set; } = 360f;

    public bool DefaultVignette { get; set; } = true;

    public int DefaultFrameRate { get; set; } = 60;

    /// <summary>The window mode with nothing stored: when unset, full screen on a handheld and a window on a desktop.</summary>
    public WindowMode? DefaultWindowMode { get; set; }

    public float DefaultAudioVolume { get; set; } = 1f;

    public float DefaultSoundEffectsVolume { get; set; } = 1f;

    /// <summary>Sprint is a toggle rather than held.</summary>
    public bool DefaultSprintToggle { get; set; } = true;

    /// <summary>Zoom is a toggle rather than held.</summary>
    public bool DefaultZoomToggle { get; set; }

    public bool DefaultWalkingAcceleration { get; set; } = true;

    /// <summary>The camera moves smoothly into clue views and seats.</summary>
    public bool DefaultInspectingTransitions { get; set; } = true;

    public bool DefaultSingleStickMode { get; set; }

    /// <summary>Free look in single-stick mode is a toggle.</summary>
    public bool DefaultFreeLookModeToggle { get; set; }

    public bool DefaultShowCrossHair { get; set; } = true;

    public int DefaultCrosshairSize { get; set; } = 1;

    /// <summary>A handheld's render scale, applied to every screen size; raised to 1 on strong devices and desktops.</summary>
    public float MobileScale { get; set; } = 0.8f;
}
