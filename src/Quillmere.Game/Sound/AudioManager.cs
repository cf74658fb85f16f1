using Quillmere.Engine.Audio;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Options;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Sound;

/// <summary>
/// The game's sound front end, one in each scene: posts the fixed sounds of the game on its own object or on a given
/// one, picks footsteps by ground, sets the global sound parameters and answers the game events that have a sound.
/// </summary>
public sealed partial class AudioManager : SingletonManager<AudioManager>, Player.IFootstepSounds, Interaction.Controller.IHandleSpeed, Interaction.Clues.IClueSounds
{
    private readonly Subscriptions _subscriptions = new();

    /// <summary>Posts an event on the front end's own object, heard without a place in the world.</summary>
    public void PlayClip(string? soundEvent) => World.Sound.Post(soundEvent, Object);

    /// <summary>Posts an event, by its id, on the given object, so that it is heard from there.</summary>
    public void Play3DClip(string? soundEvent, SceneObject target)
    {
        if (string.IsNullOrEmpty(soundEvent))
        {
            World.Sound.Post(soundEvent, target);
            return;
        }

        World.Sound.Post(SoundEvent.IdOf(soundEvent), target);
    }

    /// <summary>One step's sound for the walkable area mask under the player.</summary>
    public void PlayFootstep(int areaMask) => PlayClip(FootstepAreas.SurfaceOf(areaMask) switch
    {
        FootstepSurface.Grass => FootstepGrass,
        FootstepSurface.Wood => FootstepWood,
        FootstepSurface.Carpet => FootstepCarpet,
        FootstepSurface.Gravel => FootstepGravel,
        FootstepSurface.Dirt => FootstepDirt,
        _ => FootstepStone,
    });

    public void SetHandleSpeed(float speed) => World.Sound.SetParameter(HandleSpeedParameter, speed);

    public void SetGlobalMusicVolume(float volume) => World.Sound.SetParameter(GlobalMusicVolume, volume);

    public void SetGlobalSoundEffectsVolume(float volume) => World.Sound.SetParameter(GlobalSoundEffectsVolume, volume);

    protected override void OnCreate()
    {
        base.OnCreate();

        // The two volume parameters are the levels of the music and effects buses, so a moving slider is heard.
        if (!string.IsNullOrEmpty(GlobalMusicVolume))
        {
            World.Sound.BindBusLevel(SoundBus.Music, GlobalMusicVolume);
        }

        if (!string.IsNullOrEmpty(GlobalSoundEffectsVolume))
        {
            World.Sound.BindBusLevel(SoundBus.Effects, GlobalSoundEffectsVolume);
        }

        _subscriptions.Add(GameEvents.OnGameStarted, PlaySceneMusic);
        _subscriptions.Add(GameEvents.OnPlantStartGrowing, PlayGrowth);
        _subscriptions.Add(GameEvents.OnPlantAdultGrown, PlayGrown);
        _subscriptions.Add(GameEvents.OnHerbariumToHand, CloseHerbarium);
        _subscriptions.Add(GameEvents.OnHerbariumOpened, OpenHerbarium);
        _subscriptions.Add(GameEvents.OnSitDownEnd, StartBenchMusic);
        _subscriptions.Add(GameEvents.OnSitUpStart, StopBenchMusic);
        _subscriptions.Add(GameEvents.OnLoadingComplete, UnmuteAfterLoading);

        // Every scene starts silent; the loading flow or the scene itself lets the sound back in.
        MuteAll();
    }

    protected override void OnStart()
    {
        if (OptionsManager.IsValid && OptionsManager.Instance is { } options)
        {
            SetGlobalMusicVolume(options.AudioVolume);
            SetGlobalSoundEffectsVolume(options.SoundEffectsVolume);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _subscriptions.Clear();
    }

    // A scene may have no music of its own (the developer's rooms); only one that has is heard.
    private void PlaySceneMusic()
    {
        if (Managers.Find<ISceneMusic>()?.BackgroundMusicEvent is { Length: > 0 } music)
        {
            PlayClip(music);
        }
    }

    private void PlayGrowth(PlantConfig plant)
    {
        bool grownBefore = Managers.Find<IPlantGrowthHistory>()?.HasGrownPlant(plant) ?? false;
        PlayClip(grownBefore ? plant.PlantRepeatGrowthEvent : plant.PlantStartGrowingEvent);
    }

    private void PlayGrown(Plant plant) => PlayClip(plant.PlantConfig?.PlantGrownEvent);

    private void StartBenchMusic(SeatInteractable seat) => PlayClip(BenchMusicStart);

    private void StopBenchMusic(SeatInteractable seat) => PlayClip(BenchMusicExit);

    // In the ending scene the epilogue lets the sound in when it begins.
    private void UnmuteAfterLoading()
    {
        if (Managers.Find<IGameSession>() is { IsEndingScene: true })
        {
            return;
        }

        PlayClip(UnmuteAllEvent);
    }
}
