using System.Runtime.InteropServices;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Engine.Desktop.Tests.Audio;

/// <summary>Reads what SDL's disk device wrote (48 kHz stereo floats) and measures a tone in it.</summary>
internal static class Recording
{
    public static float[] LeftChannel(string file)
    {
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file));
        var left = new float[samples.Length / 2];
        for (int i = 0; i < left.Length; i++)
        {
            left[i] = samples[2 * i];
        }

        return left;
    }

    /// <summary>Half a second from where the sound first rises above silence, or nothing when it never does.</summary>
    public static float[] Heard(float[] channel)
    {
        int start = Array.FindIndex(channel, s => MathF.Abs(s) > 0.01f);
        return start < 0 ? [] : channel.AsSpan(start, Math.Min(Clip.SampleRate / 2, channel.Length - start)).ToArray();
    }

    public static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float x in s)
        {
            sum += x * x;
        }

        return s.Length == 0 ? 0f : (float)Math.Sqrt(sum / s.Length);
    }

    /// <summary>The frequency from the rising zero crossings, timed between the first and the last.</summary>
    public static float Frequency(ReadOnlySpan<float> s)
    {
        double first = -1, last = -1;
        int crossings = 0;
        for (int i = 1; i < s.Length; i++)
        {
            if (s[i - 1] < 0f && s[i] >= 0f)
            {
                double at = i - 1 + (s[i - 1] / (s[i - 1] - s[i]));
                first = first < 0 ? at : first;
                last = at;
                crossings++;
            }
        }

        return crossings < 2 ? 0f : (float)((crossings - 1) * Clip.SampleRate / (last - first));
    }
}
