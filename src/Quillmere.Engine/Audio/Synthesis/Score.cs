namespace Quillmere.Engine.Audio.Synthesis;

/// <summary>A short piece of music: notes for one instrument, played into a small room and made into a clip.</summary>
public sealed class Score(Instrument instrument, IEnumerable<Note> notes)
{
    public Instrument Instrument { get; } = instrument;

    public IReadOnlyList<Note> Notes { get; } = [.. notes.OrderBy(n => n.Time)];

    /// <summary>How much of the room is heard; 0 leaves the clip dry and mono.</summary>
    public float Room { get; init; } = 0.25f;

    public float RoomSize { get; init; } = 0.6f;

    /// <summary>Seconds of room tail kept after the last note has died.</summary>
    public float Tail { get; init; } = 1.5f;

    /// <summary>For a loop: its length in seconds; what rings beyond it wraps round onto the start.</summary>
    public float? LoopLength { get; init; }

    /// <summary>Plays every note; the same seed makes the same clip.</summary>
    public Clip Render(int seed)
    {
        var noise = new Rng(seed);
        var rendered = Notes.Select(n => (Start: Clip.FramesFor(n.Time), Samples: Instrument(n, noise))).ToList();
        int end = rendered.Count == 0 ? 0 : rendered.Max(r => r.Start + r.Samples.Length);
        var dry = new float[end];
        foreach (var (start, samples) in rendered)
        {
            SampleMath.AddInto(dry, samples, start);
        }

        float[] mixed = Room > 0f ? new RoomReverb(RoomSize).ApplyStereo(dry, Room, Tail) : dry;
        int channels = Room > 0f ? 2 : 1;
        if (LoopLength is { } loop)
        {
            mixed = Wrap(mixed, Clip.FramesFor(loop), channels);
        }
        else
        {
            SampleMath.FadeEdges(mixed, 0f, 0.05f, channels);
        }

        SampleMath.Normalise(mixed);
        return new Clip(mixed, channels);
    }

    // Folding the ringing past the loop's end back onto its start is what a played-through repeat would sound like.
    private static float[] Wrap(float[] samples, int loopFrames, int channels)
    {
        var loop = new float[Math.Max(1, loopFrames) * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        return loop;
    }
}
