using Quillmere.Game.Sound;

namespace Quillmere.Content.Scenes.Core;

/// <summary>The sound front end's events that the game's flow posts: the mix, pausing, the title's music and the intro, and the two volumes the options set.</summary>
internal static class CoreSounds
{
    public const string Mute = "mix/mute";
    public const string Unmute = "mix/unmute";
    public const string Pause = "mix/pause";
    public const string Resume = "mix/resume";
    public const string TitleMusic = "music/title";
    public const string IntroMusic = "music/intro";
    public const string Click = "ui/click";
    public const string MusicVolume = "mix/music volume";
    public const string EffectsVolume = "mix/effects volume";

    public static void Configure(AudioManager audio)
    {
        audio.MuteAllEvent = Mute;
        audio.UnmuteAllEvent = Unmute;
        audio.PauseEvent = Pause;
        audio.ResumeEvent = Resume;
        audio.MainMenuMusicEvent = TitleMusic;
        audio.IntroMusic = IntroMusic;
        audio.UiButtonClickEvent = Click;
        audio.GlobalMusicVolume = MusicVolume;
        audio.GlobalSoundEffectsVolume = EffectsVolume;
    }
}
