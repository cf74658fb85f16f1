/*
 * Passes each slider move straight to the options manager, and on Show reads the current volumes
 * back into the sliders; saving is a separate step, in Store.
 */
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens.Options;

/// <summary>The sound page: the music and the effects volumes, heard as the sliders move.</summary>
public sealed class UIAudioOptionsScreen : UIOptionsPage
{
    public UiSlider? MusicVolumeSlider { get; set; }

    public UiSlider? SoundEffectsVolumeSlider { get; set; }

    public static void OnMusicVolumeSliderChanged(float volume) => OptionsServices.Options?.SetMusicVolume(volume);

    public static void OnSoundEfectsVolumeSliderChanged(float volume) => OptionsServices.Options?.SetSoundEffectsVolume(volume);

    public override void Show()
    {
        base.Show();
        if (OptionsServices.Options is { } options)
        {
            // Without notify: false, placing the slider would run its change handler and set the
            // volume just read from the options.
            MusicVolumeSlider?.SetValue(options.AudioVolume, notify: false);
            SoundEffectsVolumeSlider?.SetValue(options.SoundEffectsVolume, notify: false);
        }
    }

    protected override void Store() => OptionsServices.Options?.SaveAudioOptions();
}
