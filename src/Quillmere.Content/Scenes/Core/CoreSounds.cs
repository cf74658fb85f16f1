/*
 * Gives the audio manager the names of its events and mix parameters. SceneManagers.Build passes
 * Configure as the set-up callback when it adds the AudioManager, so every scene built through it
 * gets the same names. Nothing is played here; the names are plain strings, so a misspelt one
 * still compiles.
 */
using Quillmere.Game.Sound;

namespace Quillmere.Content.Scenes.Core;

/// <summary>
/// The sound front end's events: the mix, pausing, the title's music, the intro and credits, footsteps by ground, the
/// book, the clues and seeds, the post, and the parameters the options and the hands set.
/// </summary>
internal static class CoreSounds
{
    public const string Mute = "mix/mute";
    public const string Unmute = "mix/unmute";
    public const string Pause = "mix/pause";
    public const string Resume = "mix/resume";
    public const string TitleMusic = "music/title";
    public const string IntroMusic = "music/intro";
    public const string Click = "ui/click";
    /// <summary>
    /// This and the effects volume are handed over as the manager's global volumes, unlike the
    /// names above, which go to its events and music.
    /// </summary>
    public const string MusicVolume = "mix/music volume";
    public const string EffectsVolume = "mix/effects volume";

    /// <summary>
    /// Only assigns, so the order of the lines is free. The grouped assignments below pair by
    /// position, and since all are strings a swap compiles unnoticed: in the seeds group the third
    /// target, SoilScoop, takes the third name, "pot/soil-scoop".
    /// </summary>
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
        // Taken from the shared sound parameters instead of being spelt out again, so a rename
        // there carries through to here.
        audio.HandleSpeedParameter = Sounds.SoundParameters.HandleSpeed;
        audio.GlobalStop = "mix/stop-all";
        audio.OneYearLater = "music/ending";
        (audio.CreditsStart, audio.CreditsStop) = ("music/credits", "music/credits-stop");
        (audio.BenchMusicStart, audio.BenchMusicExit) = ("music/bench", "music/bench-stop");

        (audio.FootstepStone, audio.FootstepGrass, audio.FootstepGravel) = ("footstep/stone", "footstep/grass", "footstep/gravel");
        (audio.FootstepWood, audio.FootstepDirt, audio.FootstepCarpet) = ("footstep/wood", "footstep/dirt", "footstep/carpet");

        (audio.OpenHerbariumEvent, audio.CloseHerbariumEvent, audio.PageFlickEvent) = ("book/open", "book/close", "book/page-flick");
        (audio.WriteInHerbariumStart, audio.WriteInHerbariumStop) = ("book/write", "book/write-stop");
        (audio.CorrectClues, audio.SolidifyClues) = ("ui/correct-clues", "ui/solidify-clues");
        (audio.SeedReveal, audio.PlantReveal) = ("ui/seed-reveal", "ui/plant-reveal");
        (audio.HerbariumNotification, audio.HerbariumOnboarding) = ("ui/herbarium-updated", "ui/herbarium-onboarding");
        (audio.CollectSeedsEvent, audio.AddSeedsToLibraryEvent, audio.SoilScoop) = ("seeds/collect", "seeds/library", "pot/soil-scoop");
        (audio.GenericClueInspect, audio.GenericClueExit) = ("paper/unfold", "paper/put-down");
        audio.DoorUnlock = "door/unlock";
        (audio.GatehouseDelivery, audio.FinalGatehouse) = ("sting/post", "sting/final-post");
    }
}
