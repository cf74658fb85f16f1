/*
 * Checks that the audio manager turns method calls, game events and volume settings into the right
 * sound events, parameters and bus levels. SoundStage.CreateAudio gives each writable string
 * property its own name as its value and defines a silent loop of that name, so a posted event can
 * be read back as the nameof of the property that held it. Tests drain the stage with TakePlaying
 * after setting up, act, then compare what a second call returns. Where the effect on the mix
 * matters, real mute events replace the loops.
 */
using Quillmere.Engine.Audio;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Options;
using Quillmere.Game.Plants;
using Quillmere.Game.Sound;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Sound;

public sealed class AudioManagerTests : GameTest
{
    /// <summary>
    /// Pairs a parameterless method with the property holding the event it should post. The second
    /// name serves as the event name too, because CreateAudio sets each property to its own name. A
    /// new operation of this kind is covered only once it has a row here.
    /// </summary>
    public static TheoryData<string, string> Operations => new()
    {
        { nameof(AudioManager.MuteAll), nameof(AudioManager.MuteAllEvent) },
        { nameof(AudioManager.UnMute), nameof(AudioManager.UnmuteAllEvent) },
        { nameof(AudioManager.Pause), nameof(AudioManager.PauseEvent) },
        { nameof(AudioManager.Resume), nameof(AudioManager.ResumeEvent) },
        { nameof(AudioManager.StopAllMusic), nameof(AudioManager.GlobalStop) },
        { nameof(AudioManager.PlayGameIntro), nameof(AudioManager.IntroMusic) },
        { nameof(AudioManager.PlayOneYearLater), nameof(AudioManager.OneYearLater) },
        { nameof(AudioManager.PlayCredits), nameof(AudioManager.CreditsStart) },
        { nameof(AudioManager.StopCredits), nameof(AudioManager.CreditsStop) },
        { nameof(AudioManager.PlayMainMenuMusic), nameof(AudioManager.MainMenuMusicEvent) },
        { nameof(AudioManager.PlayButtonClick), nameof(AudioManager.UiButtonClickEvent) },
        { nameof(AudioManager.PlayFlick), nameof(AudioManager.PageFlickEvent) },
        { nameof(AudioManager.PlayWriteInHerbarium), nameof(AudioManager.WriteInHerbariumStart) },
        { nameof(AudioManager.StopWriteInHerbarium), nameof(AudioManager.WriteInHerbariumStop) },
        { nameof(AudioManager.PlayCorrectClues), nameof(AudioManager.CorrectClues) },
        { nameof(AudioManager.CollectSeeds), nameof(AudioManager.CollectSeedsEvent) },
        { nameof(AudioManager.PlaySolidifyClues), nameof(AudioManager.SolidifyClues) },
        { nameof(AudioManager.PlayPlantReveal), nameof(AudioManager.PlantReveal) },
        { nameof(AudioManager.PlayHerbariumOnboarding), nameof(AudioManager.HerbariumOnboarding) },
        { nameof(AudioManager.PlayHerbariumUpdated), nameof(AudioManager.HerbariumNotification) },
        { nameof(AudioManager.PlaySeedReveal), nameof(AudioManager.SeedReveal) },
        { nameof(AudioManager.PlaySoilScoop), nameof(AudioManager.SoilScoop) },
        { nameof(AudioManager.PlayAddSeedsToLibrary), nameof(AudioManager.AddSeedsToLibraryEvent) },
        { nameof(AudioManager.PlayDoorUnlock), nameof(AudioManager.DoorUnlock) },
        { nameof(AudioManager.PlayGenericClueInspect), nameof(AudioManager.GenericClueInspect) },
        { nameof(AudioManager.PlayGenericClueExit), nameof(AudioManager.GenericClueExit) },
        { nameof(AudioManager.PlayPostDelivery), nameof(AudioManager.GatehouseDelivery) },
        { nameof(AudioManager.PlayFinalGatehouseSting), nameof(AudioManager.FinalGatehouse) },
        { nameof(AudioManager.OpenHerbarium), nameof(AudioManager.OpenHerbariumEvent) },
        { nameof(AudioManager.CloseHerbarium), nameof(AudioManager.CloseHerbariumEvent) },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_named_sound_posts_its_own_event_and_no_other(string operation, string expected)
    {
        using var stage = new SoundStage();
        var audio = stage.CreateAudio();
        // Creating the manager can post its mute event, which is a lasting loop on this stage and
        // would otherwise turn up in the result.
        stage.TakePlaying();

        // Type.EmptyTypes picks the overload without parameters. A row naming a method that has
        // none makes GetMethod return null, and the test fails on the call.
        typeof(AudioManager).GetMethod(operation, Type.EmptyTypes)!.Invoke(audio, null);

        Assert.Equal([expected], stage.TakePlaying());
    }

    /// <summary>
    /// The mask is compared as a whole, not tested bit by bit: 16 is grass and 32 is wood, but 48,
    /// which has both bits set, gives stone. So do no bits (0), all bits (-1) and single bits
    /// without a ground of their own (1 and 512).
    /// </summary>
    [Theory]
    [InlineData(16, nameof(AudioManager.FootstepGrass))]
    [InlineData(32, nameof(AudioManager.FootstepWood))]
    [InlineData(64, nameof(AudioManager.FootstepCarpet))]
    [InlineData(128, nameof(AudioManager.FootstepGravel))]
    [InlineData(256, nameof(AudioManager.FootstepDirt))]
    [InlineData(1, nameof(AudioManager.FootstepStone))]
    [InlineData(0, nameof(AudioManager.FootstepStone))]
    [InlineData(48, nameof(AudioManager.FootstepStone))]
    [InlineData(512, nameof(AudioManager.FootstepStone))]
    [InlineData(-1, nameof(AudioManager.FootstepStone))]
    public void A_footstep_sounds_the_ground_of_a_single_area_and_stone_for_anything_else(int mask, string expected)
    {
        using var stage = new SoundStage();
        var audio = stage.CreateAudio();
        stage.TakePlaying();

        audio.PlayFootstep(mask);

        Assert.Equal([expected], stage.TakePlaying());
    }

    [Fact]
    public void Game_events_post_their_sounds_until_the_manager_is_destroyed()
    {
        using var stage = new SoundStage();
        var audio = stage.CreateAudio();
        stage.World.CreateObject("game").AddComponent<SceneKeeper>(k => k.BackgroundMusicEvent = "conservatory air");
        var plants = stage.World.CreateObject("plants").AddComponent<PlantKeeper>();
        stage.Loop("conservatory air", "first shoots", "shoots again", "full bloom");
        var fern = new PlantConfig { PlantStartGrowingEvent = "first shoots", PlantRepeatGrowthEvent = "shoots again", PlantGrownEvent = "full bloom" };
        var seat = new SeatInteractable();
        stage.TakePlaying();

        var heard = new List<List<string>>();
        // Draining after each raise ties a list of sounds to one event; without it a loop from an
        // earlier event would be counted again in a later list.
        void Raise(Action raise)
        {
            raise();
            heard.Add(stage.TakePlaying());
        }

        Raise(GameEvents.OnGameStarted.Raise);
        Raise(() => GameEvents.OnPlantStartGrowing.Raise(fern));
        // From here HasGrownPlant answers true for the fern, so the same event now gives the
        // repeat sound instead of the first one.
        plants.Grown.Add(fern);
        Raise(() => GameEvents.OnPlantStartGrowing.Raise(fern));
        Raise(() => GameEvents.OnPlantAdultGrown.Raise(new Plant { PlantConfig = fern }));
        Raise(GameEvents.OnHerbariumToHand.Raise);
        Raise(GameEvents.OnHerbariumOpened.Raise);
        Raise(() => GameEvents.OnSitDownEnd.Raise(seat));
        Raise(() => GameEvents.OnSitUpStart.Raise(seat));
        Raise(GameEvents.OnLoadingComplete.Raise);

        // The lists match the raises above by position. Each holds exactly one name, so a second
        // sound posted by the same event would fail the test as well.
        Assert.Equal<List<string>>(
        [
            ["conservatory air"], ["first shoots"], ["shoots again"], ["full bloom"],
            [nameof(AudioManager.CloseHerbariumEvent)], [nameof(AudioManager.OpenHerbariumEvent)],
            [nameof(AudioManager.BenchMusicStart)], [nameof(AudioManager.BenchMusicExit)],
            [nameof(AudioManager.UnmuteAllEvent)],
        ], heard);

        audio.Object.Destroy();
        // The step after Destroy lets the removal run its course before the events are raised
        // again. Those events are static, so a handler left subscribed would still be called and
        // would post here.
        stage.Host.Step();
        GameEvents.OnGameStarted.Raise();
        GameEvents.OnSitDownEnd.Raise(seat);
        GameEvents.OnLoadingComplete.Raise();
        Assert.Empty(stage.TakePlaying());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_scene_starts_muted_and_the_end_of_loading_unmutes_it_outside_the_ending(bool endingScene, bool staysMuted)
    {
        using var stage = new SoundStage();
        stage.World.CreateObject("game").AddComponent<SceneKeeper>(k => k.IsEndingScene = endingScene);
        // Real mix actions are needed here, since the silent loops that CreateAudio defines would
        // never change IsMuted. The configure callback runs after the properties have been given
        // their own names, so these two values win.
        stage.Control("mute", SoundAction.MuteAll);
        stage.Control("unmute", SoundAction.UnmuteAll);
        stage.CreateAudio(a => (a.MuteAllEvent, a.UnmuteAllEvent) = ("mute", "unmute"));
        // Muting happens while the manager is being created, before any step and in both kinds of
        // scene; only the unmuting depends on the ending flag.
        Assert.True(stage.World.Sound.IsMuted);

        GameEvents.OnLoadingComplete.Raise();

        Assert.Equal(staysMuted, stage.World.Sound.IsMuted);
    }

    [Fact]
    public void A_sound_placed_on_an_object_goes_with_it_and_the_managers_own_sounds_do_not()
    {
        using var stage = new SoundStage();
        var audio = stage.CreateAudio();
        stage.Loop("phonograph", "chime");
        var phonograph = stage.World.CreateObject("phonograph");
        stage.TakePlaying();

        // The clip is tied to the phonograph and ends when that object is destroyed, while
        // PlayClip below gives a sound that does not depend on it. Both are endless loops, so
        // neither can drop out by simply finishing.
        audio.Play3DClip("phonograph", phonograph);
        audio.PlayClip("chime");
        phonograph.Destroy();
        stage.Host.Step();

        Assert.Equal(["chime"], stage.TakePlaying());
    }

    [Fact]
    public void The_handle_speed_and_both_volumes_reach_their_global_parameters_and_the_volumes_their_buses()
    {
        using var stage = new SoundStage();
        var audio = stage.CreateAudio();
        var sound = stage.World.Sound;

        audio.SetHandleSpeed(0.4f);
        audio.SetGlobalMusicVolume(0.5f);
        audio.SetGlobalSoundEffectsVolume(0.2f);

        Assert.Equal(0.4f, sound.GetParameter(nameof(AudioManager.HandleSpeedParameter)));
        Assert.Equal(0.5f, sound.GetParameter(nameof(AudioManager.GlobalMusicVolume)));
        Assert.Equal(0.2f, sound.GetParameter(nameof(AudioManager.GlobalSoundEffectsVolume)));
        // A bus level is the square of the volume: 0.5 gives 0.25 and 0.2 gives 0.04. The
        // parameters above keep the plain value, and the master bus is left at 1. Squaring floats
        // leaves a small rounding error, hence four decimals.
        Assert.Equal(0.25f, sound.GetBusLevel(SoundBus.Music), 4);
        Assert.Equal(0.04f, sound.GetBusLevel(SoundBus.Effects), 4);
        Assert.Equal(1f, sound.GetBusLevel(SoundBus.Master));
    }

    [Fact]
    public void The_stored_volumes_reach_the_mix_at_start_and_the_option_setters_move_them()
    {
        using var stage = new SoundStage();
        var sound = stage.World.Sound;
        // The settings are written before the options component exists, so that it finds them when
        // it starts.
        stage.World.Platform.Settings.SetFloat(OptionsManager.KEY_AUDIO_VOLUME, 0.5f);
        stage.World.Platform.Settings.SetFloat(OptionsManager.KEY_SOUND_EFFECTS_VOLUME, 0.8f);
        var options = stage.World.CreateObject("options").AddComponent<OptionsManager>();
        stage.CreateAudio();
        // The stored volumes are checked only after a step, once both components have had a chance
        // to start.
        stage.Host.Step();
        Assert.Equal((0.5f, 0.8f), (sound.GetParameter(nameof(AudioManager.GlobalMusicVolume)), sound.GetParameter(nameof(AudioManager.GlobalSoundEffectsVolume))));

        // No step follows the setters: a change has to reach the sound parameters at once, as well
        // as the values the options component reports.
        options.SetMusicVolume(0.1f);
        options.SetSoundEffectsVolume(0.3f);

        Assert.Equal((0.1f, 0.3f), (sound.GetParameter(nameof(AudioManager.GlobalMusicVolume)), sound.GetParameter(nameof(AudioManager.GlobalSoundEffectsVolume))));
        Assert.Equal((0.1f, 0.3f), (options.AudioVolume, options.SoundEffectsVolume));
    }
}
