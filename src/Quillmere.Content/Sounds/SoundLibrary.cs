using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Audio;

namespace Quillmere.Content.Sounds;

/// <summary>
/// Every sound of the game as a named event of the sound engine. Events are cheap to define; their clips are made
/// only when a host that plays sound first posts them, each the same every time from a seed taken from its name.
/// </summary>
public static class SoundLibrary
{
    /// <summary>Builds every event afresh: the engine keeps the made clips, so each engine gets its own.</summary>
    public static IReadOnlyList<SoundEvent> Events() =>
    [
        .. InterfaceEvents.All(),
        .. GroundEvents.All(),
        .. HouseEvents.All(),
        .. GardenEvents.All(),
        .. GrottoEvents.All(),
        .. FurnaceEvents.All(),
        .. BathroomEvents.All(),
        .. StudioEvents.All(),
        .. GloomEvents.All(),
        .. MachineryEvents.All(),
        .. MusicEvents.All(),
        .. MixEvents.All(),
    ];

    /// <summary>Defines every event on <paramref name="engine"/> and lets the options' two volumes set the music and effects buses.</summary>
    public static void Define(SoundEngine engine)
    {
        engine.Define(Events());
        engine.BindBusLevel(SoundBus.Music, SoundParameters.MusicVolume);
        engine.BindBusLevel(SoundBus.Effects, SoundParameters.EffectsVolume);
    }
}
