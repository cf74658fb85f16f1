using Quillmere.Engine.Audio;

namespace Quillmere.Content.Sounds.Events;

/// <summary>The few shapes every event of the library takes, so each list reads as names, sounds and levels.</summary>
internal static class EventKit
{
    /// <summary>A sound in the world: heard from where it happens, a little different each time.</summary>
    public static SoundEvent Placed(string name, float volume, ClipSource[] clips, float pitch = 0.6f, float level = 1.5f, float range = 20f) =>
        new(name)
        {
            Clips = clips,
            Volume = volume,
            PitchVariation = pitch,
            LevelVariation = level,
            Positional = true,
            MaxDistance = range,
            WhenEmitterDestroyed = WhenEmitterDestroyed.Finish,
        };

    /// <summary>A sound of the player's own hands, the book or the screens: heard without a place.</summary>
    public static SoundEvent Near(string name, float volume, ClipSource[] clips, float pitch = 0.4f, float level = 1f, float send = 0.05f) =>
        new(name) { Clips = clips, Volume = volume, PitchVariation = pitch, LevelVariation = level, ReverbSend = send };

    /// <summary>A loop that fades in, plays until its stop event and fades out; placed unless it is the air all round.</summary>
    public static SoundEvent Loop(string name, float volume, ClipSource clip, bool placed, float fade = 1.5f, float range = 30f, params ParameterMapping[] parameters) =>
        new(name)
        {
            Clips = [clip],
            Volume = volume,
            Loop = true,
            Positional = placed,
            MaxDistance = range,
            FadeIn = fade,
            FadeOut = fade,
            MaxVoices = 1,
            Parameters = parameters,
            ReverbSend = placed ? 0.15f : 0.05f,
        };

    /// <summary>A piece of music, on the music bus, never varied in pitch.</summary>
    public static SoundEvent Piece(string name, float volume, ClipSource clip, bool loop = false, float fadeIn = 0f, float fadeOut = 2f, bool placed = false) =>
        new(name)
        {
            Clips = [clip],
            Volume = volume,
            Loop = loop,
            Bus = SoundBus.Music,
            FadeIn = fadeIn,
            FadeOut = fadeOut,
            MaxVoices = 1,
            ReverbSend = 0f,
            Positional = placed,
            MaxDistance = 15f,
        };

    /// <summary>An event that stops the named events' sounds, fading over <paramref name="fade"/>.</summary>
    public static SoundEvent Stop(string name, float fade, params string[] targets) =>
        new(name) { Action = SoundAction.Stop, Targets = targets, FadeOut = fade };
}
