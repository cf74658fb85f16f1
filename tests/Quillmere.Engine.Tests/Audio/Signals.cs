using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Engine.Tests.Audio;

/// <summary>Test clips and the few measurements the sound tests make on what was recorded.</summary>
internal static class Signals
{
    public static float[] Sine(float frequency, float seconds, float amplitude = 0.5f)
    {
        var s = new float[Clip.FramesFor(seconds)];
        for (int i = 0; i < s.Length; i++)
        {
            s[i] = amplitude * MathF.Sin(MathF.Tau * frequency * i / Clip.SampleRate);
        }

        return s;
    }

    /// <summary>A steady tone with soft ends, as a one-shot.</summary>
    public static ClipSource Tone(float frequency, float seconds = 0.5f, float amplitude = 0.5f, Action? made = null) =>
        new($"tone {frequency}", () =>
        {
            made?.Invoke();
            var s = Sine(frequency, seconds, amplitude);
            SampleMath.FadeEdges(s, 0.005f, 0.005f);
            return new Clip(s);
        });

    /// <summary>A tone whose period does not divide its length, folded into a seamless loop.</summary>
    public static ClipSource LoopTone(float frequency, float amplitude = 0.5f) =>
        new($"loop {frequency}", () => new Clip(SampleMath.MakeSeamlessLoop(Sine(frequency, 0.537f, amplitude), 0.05f)));

    public static float Rms(ReadOnlySpan<float> s)
    {
        if (s.Length == 0)
        {
            return 0f;
        }

        double sum = 0;
        foreach (float x in s)
        {
            sum += x * x;
        }

        return (float)Math.Sqrt(sum / s.Length);
    }

    /// <summary>The frequency of a steady tone, from the time between its first and last rising zero crossings.</summary>
    public static float Frequency(ReadOnlySpan<float> s)
    {
        double first = -1, last = -1;
        int crossings = 0;
        for (int i = 1; i < s.Length; i++)
        {
            if (s[i - 1] < 0f && s[i] >= 0f)
            {
                double at = i - 1 + (s[i - 1] / (s[i - 1] - s[i]));
                if (first < 0)
                {
                    first = at;
                }

                last = at;
                crossings++;
            }
        }

        return crossings < 2 ? 0f : (float)((crossings - 1) * Clip.SampleRate / (last - first));
    }

    /// <summary>The mean power near one frequency, over blocks of about ten milliseconds.</summary>
    public static float PowerAt(ReadOnlySpan<float> s, float frequency)
    {
        const int block = 480;
        double w = 2.0 * Math.PI * frequency / Clip.SampleRate, total = 0;
        int blocks = 0;
        for (int start = 0; start + block <= s.Length; start += block, blocks++)
        {
            double re = 0, im = 0;
            for (int i = 0; i < block; i++)
            {
                double window = 0.5 - (0.5 * Math.Cos(2.0 * Math.PI * i / block));
                re += s[start + i] * window * Math.Cos(w * i);
                im -= s[start + i] * window * Math.Sin(w * i);
            }

            total += (re * re) + (im * im);
        }

        return blocks == 0 ? 0f : (float)(total / blocks);
    }

    /// <summary>The largest jump between neighbouring samples.</summary>
    public static float MaxStep(ReadOnlySpan<float> s)
    {
        float max = 0f;
        for (int i = 1; i < s.Length; i++)
        {
            max = MathF.Max(max, MathF.Abs(s[i] - s[i - 1]));
        }

        return max;
    }

    /// <summary>A host recording its sound from the start, with the events given defined.</summary>
    public static HeadlessHost Recording(out SoundRecording recording, int seed = 1, params SoundEvent[] events)
    {
        var host = new HeadlessHost(seed: seed);
        host.World.Sound.Define(events);
        recording = host.World.Sound.StartRecording();
        return host;
    }
}
