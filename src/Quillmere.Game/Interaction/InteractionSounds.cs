using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;

namespace Quillmere.Game.Interaction;

/// <summary>
/// Plays interaction's sounds through the game's audio front end; with none in the scene they go straight to the
/// sound engine, so a bare test scene still sounds.
/// </summary>
internal static class InteractionSounds
{
    public static void Play(Component from, string? soundEvent)
    {
        if (string.IsNullOrEmpty(soundEvent))
        {
            return;
        }

        if (Managers.Find<IInteractionAudio>() is { } audio)
        {
            audio.PlayClip(soundEvent);
        }
        else
        {
            from.World.Sound.Post(soundEvent);
        }
    }

    public static void PlayAt(Component from, string? soundEvent)
    {
        if (string.IsNullOrEmpty(soundEvent))
        {
            return;
        }

        if (Managers.Find<IInteractionAudio>() is { } audio)
        {
            audio.Play3DClip(soundEvent, from.Object);
        }
        else
        {
            from.World.Sound.Post(soundEvent, from.Object);
        }
    }

    public static void PlayDoorUnlock() => Managers.Find<IInteractionAudio>()?.PlayDoorUnlock();
}
