using Quillmere.Content.Sounds.Music;
using Quillmere.Engine;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using static Quillmere.Content.Sounds.Events.EventKit;

namespace Quillmere.Content.Sounds.Events;

/// <summary>The grotto's own sounds: the beetles stirring on the roof, and the chapter's theme as it is first entered.</summary>
internal static class GrottoEvents
{
    public const string Beetles = "ambience/grotto-beetles";
    public const string Theme = "music/grotto";

    public static IEnumerable<SoundEvent> All()
    {
        yield return Loop(Beetles, 0.3f, Clips.Loop(Beetles, 10f, Stirring), placed: true, range: 7f);
        yield return Stop(Beetles + "-stop", 1f, Beetles);
        yield return Piece(Theme, 0.6f, Clips.Made(Theme, GrottoTheme.Grotto().Render), fadeOut: 3f);
    }

    /// <summary>The company on the roof: wing cases shifting in small dry ticks, now and then a few together.</summary>
    private static float[] Stirring(Rng r, float seconds)
    {
        var s = Synth.Silence(seconds);
        for (float t = r.Range(0.1f, 0.6f); t < seconds - 0.2f; t += r.Range(0.15f, 1.1f))
        {
            int ticks = r.Range(1, 4);
            for (int i = 0; i < ticks; i++)
            {
                var tick = Synth.Burst(r, NoiseFilter.BandPass, r.Range(3200f, 6800f), 0.0008f, r.Range(0.006f, 0.014f), 0.9f);
                Synth.Add(s, tick, t + (i * r.Range(0.03f, 0.06f)), r.Range(0.25f, 0.6f));
            }
        }

        return Synth.Echoing(s, size: 0.9f, wet: 0.6f);
    }
}
