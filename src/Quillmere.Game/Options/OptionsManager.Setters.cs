using Quillmere.Engine;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Maths;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Options;

/// <summary>The options whose change reaches further than the value: the platform, the sound mix or the player.</summary>
public sealed partial class OptionsManager
{
    /// <summary>Sets the camera speed from a slider's 0 to 1 over the speed range; values outside it are not clamped.</summary>
    public void SetCameraSpeed(float normalised) =>
        CameraSpeed = MathUtility.Remap(normalised, 0f, 1f, MinCameraSpeed, MaxCameraSpeed);

    /// <summary>The camera speed as a slider's 0 to 1 over the speed range.</summary>
    public float GetNormalisedCameraSpeed() => (CameraSpeed - MinCameraSpeed) / (MaxCameraSpeed - MinCameraSpeed);

    public void SetMusicVolume(float volume)
    {
        Audio?.SetGlobalMusicVolume(volume);
        AudioVolume = volume;
    }

    public void SetSoundEffectsVolume(float volume)
    {
        SoundEffectsVolume = volume;
        Audio?.SetGlobalSoundEffectsVolume(volume);
    }

    public void SetFrameRate(int framesPerSecond)
    {
        FrameRate = framesPerSecond;
        World.Platform.TargetFrameRate = framesPerSecond;
    }

    /// <summary>Renders at the given screen size times the render scale, in the current window mode.</summary>
    public void SetScreenResolution(int width, int height)
    {
        ScreenWidth = (int)(width * MobileScale);
        ScreenHeight = (int)(height * MobileScale);
        World.Platform.SetResolution(ScreenWidth, ScreenHeight, WindowMode);
    }

    public void SetWindowed(WindowMode mode)
    {
        WindowMode = mode;
        World.Platform.SetResolution(ScreenWidth, ScreenHeight, mode);
    }

    /// <summary>Sets the vignette and shows it on the player's camera, when there is a player.</summary>
    public void SetVignette(bool on)
    {
        Vignette = on;
        Managers.Find<IPlayerVignette>()?.SetVignette(on);
    }

    public void SetVSyncCount(int count)
    {
        VSyncCount = count;
        World.Platform.VSyncCount = count;
    }

    private static AudioManager? Audio => AudioManager.IsValid ? AudioManager.Instance : null;
}
