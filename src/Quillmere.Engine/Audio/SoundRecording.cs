using System.Runtime.InteropServices;

namespace Quillmere.Engine.Audio;

/// <summary>The mix as the headless host heard it, in step with the world's clock: interleaved stereo at 48 kHz.</summary>
public sealed class SoundRecording
{
    private float[] _samples = new float[48000 * 2];
    private int _count;

    public int Frames => _count / 2;

    public float Seconds => Frames / (float)Synthesis.Clip.SampleRate;

    /// <summary>Every sample so far, left and right in turn.</summary>
    public ReadOnlySpan<float> Samples => _samples.AsSpan(0, _count);

    /// <summary>The samples of one side, 0 left and 1 right, from <paramref name="fromSeconds"/> on.</summary>
    public float[] Channel(int side, float fromSeconds = 0f, float? toSeconds = null)
    {
        int from = Math.Clamp(Synthesis.Clip.FramesFor(fromSeconds), 0, Frames);
        int to = Math.Clamp(toSeconds is { } t ? Synthesis.Clip.FramesFor(t) : Frames, from, Frames);
        var result = new float[to - from];
        for (int f = from; f < to; f++)
        {
            result[f - from] = _samples[(f * 2) + side];
        }

        return result;
    }

    /// <summary>Writes the samples as raw little-endian 32-bit floats, as sox reads with <c>-t f32 -r 48000 -c 2</c>.</summary>
    public void WriteRaw(string path) => File.WriteAllBytes(path, MemoryMarshal.AsBytes(Samples).ToArray());

    public void Clear() => _count = 0;

    internal Span<float> Append(int frames)
    {
        int needed = _count + (frames * 2);
        if (needed > _samples.Length)
        {
            Array.Resize(ref _samples, Math.Max(needed, _samples.Length * 2));
        }

        var span = _samples.AsSpan(_count, frames * 2);
        _count = needed;
        return span;
    }
}
