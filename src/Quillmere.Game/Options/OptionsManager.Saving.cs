/*
 * Copies the options in force into the stored settings and applies nothing to the platform or the
 * sound mix. OnCreate and OnStart read the same keys back, so a type or key changed here must
 * change there too.
 */
namespace Quillmere.Game.Options;

/// <summary>Writing the options to the stored settings, one group for each option page; booleans as 1 or 0.</summary>
public sealed partial class OptionsManager
{
    public void SaveCameraOptions()
    {
        WriteBool(KEY_INVERT_CAMERA_X, InvertCameraX);
        WriteBool(KEY_INVERT_CAMERA_Y, InvertCameraY);
        Settings.SetFloat(KEY_FIELD_OF_VIEW, FieldOfView);
        Settings.SetFloat(KEY_CAMERA_SPEED, CameraSpeed);
        Settings.SetFloat(KEY_CAMERA_SMOOTHING, CameraSmoothing);
    }

    public void SaveGameplayOptions()
    {
        WriteBool(KEY_FREE_LOOK_TOGGLE, SingleStickCameraToggleEnabled);
        WriteBool(KEY_SHOW_CROSSHAIR, ShowCrossHair);
        Settings.SetInt(KEY_CROSSHAIR_SIZE, CrosshairSize);
        WriteBool(KEY_SPRINT_TOGGLE, SprintToggle);
        WriteBool(KEY_ZOOM_TOGGLE, ZoomToggle);
        WriteBool(KEY_SINGLE_STICK, SingleStickEnabled);
        WriteBool(KEY_INSPECT_TRANSITIONS, CameraTransitions);
        WriteBool(KEY_WALKING_ACCELERATION, WalkingAcceleration);
    }

    /// <summary>The display group: window mode, screen size, frame rate, vignette and vertical sync.</summary>
    public void SaveGraphicsOptions()
    {
        Settings.SetInt(KEY_WINDOWED, (int)WindowMode);
        // The size is already multiplied by the render scale, and OnStart restores it without
        // scaling again: a 1920 width at 0.8 is stored as 1536.
        Settings.SetInt(KEY_SCREEN_WIDTH, ScreenWidth);
        Settings.SetInt(KEY_SCREEN_HEIGHT, ScreenHeight);
        // Stores the chosen rate, even where OnStart holds a weak handheld to a lower one.
        Settings.SetInt(KEY_FRAME_RATE, FrameRate);
        WriteBool(KEY_VIGNETTE, Vignette);
        Settings.SetInt(KEY_VSYNC, VSyncCount);
    }

    public void SaveAudioOptions()
    {
        Settings.SetFloat(KEY_AUDIO_VOLUME, AudioVolume);
        Settings.SetFloat(KEY_SOUND_EFFECTS_VOLUME, SoundEffectsVolume);
    }

    /// <summary>
    /// ReadBool takes only 1 as true.
    /// </summary>
    private void WriteBool(string key, bool value) => Settings.SetInt(key, value ? 1 : 0);
}
