using Quillmere.Engine;
using Quillmere.Engine.Storage;
using Quillmere.Game.Core;

namespace Quillmere.Game.Options;

/// <summary>
/// The player's options in force, read from the stored settings when the manager is created and written back a group
/// at a time when an option page is left. Everything that depends on an option reads it when it needs it.
/// </summary>
public sealed partial class OptionsManager : SingletonManager<OptionsManager>, Player.IPlayerOptions
{
    private static bool _screenResolutionApplied;

    static OptionsManager() => GameStatics.Register(() => _screenResolutionApplied = false);

    public bool InvertCameraX { get; set; }

    public bool InvertCameraY { get; set; }

    /// <summary>Degrees the camera turns per unit of look input per second.</summary>
    public float CameraSpeed { get; set; }

    public float CameraSmoothing { get; set; }

    public float FieldOfView { get; set; }

    public float AudioVolume { get; set; }

    public float SoundEffectsVolume { get; set; }

    public WindowMode WindowMode { get; set; }

    /// <summary>The width the game renders at: the screen's times the render scale.</summary>
    public int ScreenWidth { get; set; }

    public int ScreenHeight { get; set; }

    public int FrameRate { get; set; }

    public bool Vignette { get; set; }

    /// <summary>A <see cref="VSyncCountOptions"/> value.</summary>
    public int VSyncCount { get; set; }

    public bool SingleStickEnabled { get; set; }

    /// <summary>Free look in single-stick mode is a toggle.</summary>
    public bool SingleStickCameraToggleEnabled { get; set; }

    public bool SprintToggle { get; set; }

    public bool ZoomToggle { get; set; }

    public bool ShowCrossHair { get; set; }

    public int CrosshairSize { get; set; }

    public bool WalkingAcceleration { get; set; }

    /// <summary>The camera moves smoothly into clue views and seats.</summary>
    public bool CameraTransitions { get; set; }

    /// <summary>The device's score, measured when the manager was created.</summary>
    public int MobileScore { get; private set; }

    private Platform Platform => World.Platform;

    private Settings Settings => World.Platform.Settings;

    protected override void OnCreate()
    {
        base.OnCreate();
        MeasureDevice();

        CameraSpeed = Math.Clamp(Settings.GetFloat(KEY_CAMERA_SPEED, DefaultCameraSpeed), MinCameraSpeed, MaxCameraSpeed);
        CameraSmoothing = Settings.GetFloat(KEY_CAMERA_SMOOTHING, DefaultCameraSmoothing);
        FieldOfView = Settings.GetFloat(KEY_FIELD_OF_VIEW, DefaultCameraFov);
        InvertCameraX = ReadBool(KEY_INVERT_CAMERA_X, DefaultInvertCameraMovementX);
        InvertCameraY = ReadBool(KEY_INVERT_CAMERA_Y, DefaultInvertCameraMovementY);
        var screen = Platform.CurrentResolution;
        ScreenWidth = (int)(screen.Width * MobileScale);
        ScreenHeight = (int)(screen.Height * MobileScale);
        WindowMode = (WindowMode)Settings.GetInt(KEY_WINDOWED, (int)(DefaultWindowMode ?? (Platform.IsHandheld ? WindowMode.ExclusiveFullScreen : WindowMode.Windowed)));
        FrameRate = Settings.GetInt(KEY_FRAME_RATE, DefaultFrameRate);
        Vignette = ReadBool(KEY_VIGNETTE, DefaultVignette);
        VSyncCount = Settings.GetInt(KEY_VSYNC, Platform.VSyncCount);
        AudioVolume = Settings.GetFloat(KEY_AUDIO_VOLUME, DefaultAudioVolume);
        SoundEffectsVolume = Settings.GetFloat(KEY_SOUND_EFFECTS_VOLUME, DefaultSoundEffectsVolume);
        SprintToggle = ReadBool(KEY_SPRINT_TOGGLE, DefaultSprintToggle);
        ZoomToggle = ReadBool(KEY_ZOOM_TOGGLE, DefaultZoomToggle);
        SingleStickEnabled = ReadBool(KEY_SINGLE_STICK, DefaultSingleStickMode);
        SingleStickCameraToggleEnabled = ReadBool(KEY_FREE_LOOK_TOGGLE, DefaultFreeLookModeToggle);
        ShowCrossHair = ReadBool(KEY_SHOW_CROSSHAIR, DefaultShowCrossHair);
        CrosshairSize = Settings.GetInt(KEY_CROSSHAIR_SIZE, DefaultCrosshairSize);
        WalkingAcceleration = ReadBool(KEY_WALKING_ACCELERATION, DefaultWalkingAcceleration);
        CameraTransitions = ReadBool(KEY_INSPECT_TRANSITIONS, DefaultInspectingTransitions);
    }

    protected override void OnStart()
    {
        if (!_screenResolutionApplied)
        {
            // The size chosen in an earlier run comes back once, with the first scene; later scenes keep what is in force.
            _screenResolutionApplied = true;
            if (Settings.GetInt(KEY_SCREEN_WIDTH) > 0 && Settings.GetInt(KEY_SCREEN_HEIGHT) > 0)
            {
                ScreenWidth = Settings.GetInt(KEY_SCREEN_WIDTH);
                ScreenHeight = Settings.GetInt(KEY_SCREEN_HEIGHT);
            }

            Platform.SetResolution(ScreenWidth, ScreenHeight, WindowMode);
        }

        Platform.TargetFrameRate = IsWeakHandheld ? DeviceScore.WeakDeviceFrameRate : FrameRate;
        Platform.VSyncCount = VSyncCount;
    }

    // Only a phone or tablet is scaled down or held to a low frame rate; a desktop's score only informs.
    private bool IsWeakHandheld => Platform.IsHandheld && MobileScore < DeviceScore.FrameCapBelow;

    private void MeasureDevice()
    {
        MobileScore = DeviceScore.Of(Platform.ProcessorCount, Platform.GraphicsMemoryMegabytes, Platform.SystemMemoryMegabytes, Platform.ShaderLevel);
        if (!Platform.IsHandheld || MobileScore > DeviceScore.FullScaleAbove)
        {
            MobileScale = 1f;
        }
    }

    private bool ReadBool(string key, bool defaultValue) => Settings.GetInt(key, defaultValue ? 1 : 0) == 1;
}
