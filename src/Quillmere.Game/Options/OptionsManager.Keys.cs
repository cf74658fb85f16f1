/*
 * Each key ties the value written by a save method to the read that restores it at start-up.
 * Changing a string leaves values stored under the old one unread, so the option falls back to its
 * default.
 */
namespace Quillmere.Game.Options;

/// <summary>The keys under which the options are stored.</summary>
public sealed partial class OptionsManager
{
    public const string KEY_CAMERA_SPEED = "cameraSpeed";
    public const string KEY_CAMERA_SMOOTHING = "cameraSmoothing";
    public const string KEY_INVERT_CAMERA_X = "invertCameraX";
    public const string KEY_INVERT_CAMERA_Y = "invertCameraY";
    public const string KEY_FIELD_OF_VIEW = "cameraFOV";
    public const string KEY_SCREEN_WIDTH = "screenWidth";
    public const string KEY_SCREEN_HEIGHT = "screenHeight";
    /// <summary>
    /// Holds the WindowMode number, not a 1 or 0 flag.
    /// </summary>
    public const string KEY_WINDOWED = "windowed";
    public const string KEY_FRAME_RATE = "frameRate";
    public const string KEY_VIGNETTE = "vignette";
    /// <summary>
    /// With nothing stored, the platform's current count is used rather than a Default property.
    /// </summary>
    public const string KEY_VSYNC = "vSync";
    public const string KEY_SPRINT_TOGGLE = "sprintToggle";
    public const string KEY_ZOOM_TOGGLE = "zoomToggle";
    public const string KEY_SINGLE_STICK = "singleStick";
    public const string KEY_SHOW_CROSSHAIR = "showCrossHair";
    public const string KEY_CROSSHAIR_SIZE = "crossHairSize";
    /// <summary>
    /// Backs SingleStickCameraToggleEnabled.
    /// </summary>
    public const string KEY_FREE_LOOK_TOGGLE = "freeLookToggle";
    public const string KEY_INSPECT_TRANSITIONS = "inspectTransitions";
    public const string KEY_WALKING_ACCELERATION = "walkingAcceleration";
    public const string KEY_AUDIO_VOLUME = "audioVolume";
    public const string KEY_SOUND_EFFECTS_VOLUME = "soundEffectsVolume";
}
