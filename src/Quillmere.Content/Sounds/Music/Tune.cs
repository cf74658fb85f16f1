using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Music;

/// <summary>
/// A short piece for one or more instruments at one tempo and metre: each part written in the score notation,
/// played dry, summed, placed in a small room, and looped without a seam when it is a loop.
/// </summary>
internal sealed class Tune(float bpm, int beatsPerBar)
{
    private readonly List<(Instrument Instrument, string Voice, float Velocity, float Transpose)> _parts = [];

    public float Bpm { get; } = bpm;

    public int BeatsPerBar { get; } = beatsPerBar;

    public float Room { get; init; } = 0.3f;

    public float RoomSize { get; init; } = 0.6f;

    public float Tail { get; init; } = 2f;

    /// <summary>For a loop, its length in bars; what rings past the end is folded onto the start, as a repeat would hear it.</summary>
    public int? LoopBars { get; init; }

    /// <summary>A last touch to the finished stereo samples, such as the phonograph's horn.</summary>
    public Action<float[]>? Colour { get; init; }

    public float BeatSeconds => 60f / Bpm;

    public Tune Part(Instrument instrument, string voice, float velocity = 0.6f, float transpose = 0f)
    {
        _parts.Add((instrument, voice, velocity, transpose));
        return this;
    }

    public Clip Render(int seed)
    {
        var noise = new Rng(seed);
        var rendered = new List<(int Start, float[] Samples)>();
        foreach (var (instrument, voice, velocity, transpose) in _parts)
        {
            foreach (var note in Notation.Timed(voice, Bpm, BeatsPerBar, velocity, transpose))
            {
                rendered.Add((Clip.FramesFor(note.Time), instrument(note, noise)));
            }
        }

        int end = rendered.Count == 0 ? 0 : rendered.Max(r => r.Start + r.Samples.Length);
        var dry = new float[end];
        foreach (var (start, samples) in rendered)
        {
            SampleMath.AddInto(dry, samples, start);
        }

        var stereo = new RoomReverb(RoomSize, damping: 0.5f).ApplyStereo(dry, Room, Tail);
        if (LoopBars is { } bars)
        {
            stereo = Wrap(stereo, Clip.FramesFor(bars * BeatsPerBar * BeatSeconds));
        }
        else
        {
            SampleMath.FadeEdges(stereo, 0f, 0.2f, channels: 2);
        }

        Colour?.Invoke(stereo);
        SampleMath.Normalise(stereo, Sounds.Clips.PeakDecibels);
        return new Clip(stereo, 2);
    }

    private static float[] Wrap(float[] stereo, int loopFrames)
    {
        var loop = new float[loopFrames * 2];
        for (int i = 0; i < stereo.Length; i++)
        {
            loop[i % loop.Length] += stereo[i];
        }

        return loop;
    }
}
