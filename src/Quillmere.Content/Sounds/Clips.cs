using Quillmere.Engine;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds;

/// <summary>
/// Turns a rendering into clip sources that are made only when first played, each from a seed taken from its name, so
/// the same name always sounds the same. Every clip is brought to one peak; the events set how loud it plays.
/// </summary>
internal static class Clips
{
    /// <summary>Every clip peaks here, well under full scale, so that two sounds together rarely need the limiter.</summary>
    public const float PeakDecibels = -3f;

    /// <summary>Short ramps at the ends of a one-shot.</summary>
    private const float EdgeIn = 0.001f, EdgeOut = 0.01f;

    /// <summary>How much of a loop's end is folded into its start so the repeat has no seam.</summary>
    private const float LoopCrossfade = 0.5f;

    public static ClipSource One(string name, Func<Rng, float[]> render) =>
        new(name, () => Finish(render(new Rng(Seed(name)))));

    /// <summary><paramref name="count"/> takes of one sound, each from its own seed, for an event to vary between.</summary>
    public static ClipSource[] Takes(string name, int count, Func<Rng, float[]> render) =>
        [.. Enumerable.Range(1, count).Select(i => One($"{name} #{i}", render))];

    /// <summary>A loop of about <paramref name="seconds"/>: rendered a little longer and folded so its end runs into its start.</summary>
    public static ClipSource Loop(string name, float seconds, Func<Rng, float, float[]> render) =>
        new(name, () =>
        {
            var raw = render(new Rng(Seed(name)), seconds + LoopCrossfade);
            var loop = SampleMath.MakeSeamlessLoop(raw, LoopCrossfade);
            SampleMath.Normalise(loop, PeakDecibels);
            return new Clip(loop);
        });

    /// <summary>A clip made whole by its own code, music for one, seeded from its name.</summary>
    public static ClipSource Made(string name, Func<int, Clip> make) => new(name, () => make(Seed(name)));

    public static int Seed(string name) => unchecked((int)SoundEvent.IdOf(name));

    private static Clip Finish(float[] samples)
    {
        SampleMath.FadeEdges(samples, EdgeIn, EdgeOut);
        SampleMath.Normalise(samples, PeakDecibels);
        return new Clip(samples);
    }
}
