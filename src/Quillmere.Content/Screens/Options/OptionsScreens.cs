using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Content.Screens.Options;

/// <summary>The options hub and its seven pages as one scene built them.</summary>
public sealed record OptionsScreens(
    UIOptionsScreen Hub,
    UIOptionsGraphicsScreen Graphics,
    UIOptionsMotionSicknessScreen Comfort,
    UIOptionsGameplayScreen Gameplay,
    UICameraOptionsScreen Camera,
    UIAudioOptionsScreen Audio,
    UIOptionsLanguageScreen Language,
    UIControlsOptionsScreen Controls)
{
    /// <summary>Gives the screen manager the hub and every page, so it can open each by name.</summary>
    public void Assign(UIManager manager)
    {
        manager.OptionsScreen = Hub;
        manager.GraphicsOptions = Graphics;
        manager.MotionSicknessScreen = Comfort;
        manager.GameplayOptions = Gameplay;
        manager.CameraOptions = Camera;
        manager.AudioOptions = Audio;
        manager.LanguageOptions = Language;
        manager.ControlsOptions = Controls;
    }
}
