namespace Quillmere.Engine.Audio.Synthesis;

/// <summary>A finished sound: mono or interleaved stereo samples at the engine's rate, ready to be played.</summary>
public sealed class Clip
{
    /// <summary>Samples a second for every clip and for the mix.</summary>
    public const int SampleRate = 48000;

    public Clip(float[] samples, int channels = 1)
    {
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        }

        if (samples.Length % channels != 0)
        {
            throw new ArgumentException("A stereo clip holds whole frames.", nameof(samples));
        }

        Samples = samples;
        Channels = channels;
        Peak = SampleMath.Peak(samples);
    }

    /// <summary>A clip of no length, which plays as nothing.</summary>
    public static Clip Silent { get; } = new([]);

    public float[] Samples { get; }

    public int Channels { get; }

    public int Frames => Samples.Length / Channels;

    public float Seconds => Frames / (float)SampleRate;

    public float Peak { get; }

    public static int FramesFor(float seconds) => (int)MathF.Round(Math.Max(0f, seconds) * SampleRate);
}
