using Quillmere.Engine.Audio;

namespace Quillmere.Content.Sounds.Events;

/// <summary>The events that act on the whole mix: muting for loads, pausing with the game, and stopping everything.</summary>
internal static class MixEvents
{
    public static IEnumerable<SoundEvent> All()
    {
        yield return new SoundEvent("mix/mute") { Action = SoundAction.MuteAll, FadeOut = 0.5f };
        yield return new SoundEvent("mix/unmute") { Action = SoundAction.UnmuteAll, FadeOut = 1f };
        // The pause screen keeps the music going and holds the world's sounds.
        yield return new SoundEvent("mix/pause") { Action = SoundAction.PauseAll, Scope = SoundBus.Effects };
        yield return new SoundEvent("mix/resume") { Action = SoundAction.ResumeAll };
        yield return new SoundEvent("mix/stop-all") { Action = SoundAction.StopAll, FadeOut = 1f };
    }
}
