/*
 * Builds the sound page. The shared frame makes a row for each volume and each row gets a slider
 * from 0 to 1; the page component then takes the controls in its initialiser, and the change
 * handlers go on last, once the component exists.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Content.Screens.Options;

/// <summary>Builds the sound page: the music and effects volumes.</summary>
internal static class AudioPageBuilder
{
    public static UIAudioOptionsScreen Build(SceneObject canvas)
    {
        var f = OptionsPageFrame.Build(canvas, "AudioOptions", "OPTIONS_AUDIO");
        var music = OptionsRows.Slider(f.Row("OPTIONS_MUSIC_VOLUME", "OPTIONS_MUSIC_VOLUME_TIP"), 0f, 1f, 0.05f);
        var effects = OptionsRows.Slider(f.Row("OPTIONS_EFFECTS_VOLUME", "OPTIONS_EFFECTS_VOLUME_TIP"), 0f, 1f, 0.05f);

        // The Back callback captures this variable, not its value, so it finds the page assigned
        // below; until then a click does nothing.
        UIAudioOptionsScreen? built = null;
        var page = f.Screen.AddComponent<UIAudioOptionsScreen>(p =>
        {
            f.Finish(p, () => built?.OnBackClicked());
            (p.TxtDescription, p.OptionsScrollRect, p.MusicVolumeSlider, p.SoundEffectsVolumeSlider) = (f.Description, f.Scroll, music, effects);
        });
        built = page;
        music.Changed += UIAudioOptionsScreen.OnMusicVolumeSliderChanged;
        effects.Changed += UIAudioOptionsScreen.OnSoundEfectsVolumeSliderChanged;
        return page;
    }
}
