using System.Numerics;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Tests.Sounds;

/// <summary>The measurements the sound tests make: levels, spectra, pitches, onsets and the beat they keep.</summary>
internal static class Measure
{
    public static float PeakDecibels(ReadOnlySpan<float> s) => SampleMath.GainToDecibels(SampleMath.Peak(s));

    /// <summary>One side of a clip, or the clip itself when it is mono.</summary>
    public static float[] Side(Clip clip, int side = 0) =>
        clip.Channels == 1 ? clip.Samples : [.. Enumerable.Range(0, clip.Frames).Select(f => clip.Samples[(f * 2) + side])];

    /// <summary>The power spectrum of a stretch, Hann-windowed and zero-padded to a power of two, with the hertz of each bin.</summary>
    public static (float[] Power, float BinHz) Spectrum(ReadOnlySpan<float> s, int size = 1 << 15)
    {
        var bins = new Complex[size];
        int n = Math.Min(s.Length, size);
        for (int i = 0; i < n; i++)
        {
            bins[i] = s[i] * (0.5 - (0.5 * Math.Cos(2 * Math.PI * i / n)));
        }

        Fft(bins);
        var power = new float[size / 2];
        for (int i = 0; i < power.Length; i++)
        {
            power[i] = (float)(bins[i].Magnitude * bins[i].Magnitude);
        }

        return (power, Clip.SampleRate / (float)size);
    }

    /// <summary>The spectrum's centre of mass in hertz: where a sound sits between dull and bright.</summary>
    public static float Centroid(ReadOnlySpan<float> s)
    {
        var (power, binHz) = Spectrum(s);
        double sum = 0, weighted = 0;
        for (int i = 1; i < power.Length; i++)
        {
            sum += power[i];
            weighted += power[i] * i * binHz;
        }

        return (float)(weighted / sum);
    }

    /// <summary>The frequency of the strongest peak of the spectrum, refined between bins.</summary>
    public static float Strongest(ReadOnlySpan<float> s)
    {
        var (power, binHz) = Spectrum(s);
        int best = 1;
        for (int i = 2; i < power.Length - 1; i++)
        {
            best = power[i] > power[best] ? i : best;
        }

        return (best + Parabola(MathF.Log(power[best - 1] + 1e-20f), MathF.Log(power[best] + 1e-20f), MathF.Log(power[best + 1] + 1e-20f))) * binHz;
    }

    /// <summary>
    /// The pace of the beat in beats a minute, as a listener would tap it: the rises of energy across the spectrum
    /// (onsets) are found in 5 ms hops; each candidate beat is scored by how well the onsets line up one, two, three
    /// and four beats on; the quickest beat that scores nearly as well as the best is the one heard.
    /// </summary>
    public static float Tempo(ReadOnlySpan<float> s, float slowestBpm = 40f, float fastestBpm = 180f)
    {
        const int size = 1024, hop = 240;
        int frames = (s.Length - size) / hop;
        var onset = new float[frames];
        var previous = new float[size / 2];
        var bins = new Complex[size];
        for (int f = 0; f < frames; f++)
        {
            for (int i = 0; i < size; i++)
            {
                bins[i] = s[(f * hop) + i] * (0.5 - (0.5 * Math.Cos(2 * Math.PI * i / size)));
            }

            Fft(bins);
            float flux = 0f;
            for (int k = 1; k < size / 2; k++)
            {
                float magnitude = MathF.Log(1f + (1000f * (float)bins[k].Magnitude));
                flux += MathF.Max(0f, magnitude - previous[k]);
                previous[k] = magnitude;
            }

            onset[f] = flux;
        }

        // Only what stands above the recent level counts as an onset.
        float mean = onset.Average();
        for (int f = 0; f < frames; f++)
        {
            onset[f] = MathF.Max(0f, onset[f] - mean);
        }

        float hopSeconds = hop / (float)Clip.SampleRate;
        int shortest = (int)(60f / fastestBpm / hopSeconds), longest = (int)(60f / slowestBpm / hopSeconds);
        float Correlation(float lag)
        {
            int whole = (int)lag;
            float frac = lag - whole;
            double sum = 0;
            int count = frames - whole - 1;
            for (int f = 0; f < count; f++)
            {
                sum += onset[f] * ((onset[f + whole] * (1f - frac)) + (onset[f + whole + 1] * frac));
            }

            return (float)(sum / Math.Max(1, count));
        }

        var score = new float[longest + 2];
        for (int lag = shortest - 1; lag <= longest + 1; lag++)
        {
            score[lag] = (Correlation(lag) + Correlation(2 * lag) + Correlation(3 * lag) + Correlation(4 * lag)) / 4f;
        }

        float max = score.Skip(shortest).Take(longest - shortest + 1).Max();
        for (int lag = shortest; lag <= longest; lag++)
        {
            if (score[lag] >= 0.85f * max && score[lag] >= score[lag - 1] && score[lag] >= score[lag + 1])
            {
                float at = lag + Parabola(score[lag - 1], score[lag], score[lag + 1]);
                return 60f / (at * hopSeconds);
            }
        }

        return 0f;
    }

    /// <summary>How much larger the jump from a loop's last sample to its first is than the loop's own steepest steps.</summary>
    public static float SeamJump(Clip clip)
    {
        float worst = 0f;
        for (int side = 0; side < clip.Channels; side++)
        {
            var s = Side(clip, side);
            var steps = new float[s.Length - 1];
            for (int i = 1; i < s.Length; i++)
            {
                steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
            }

            Array.Sort(steps);
            float typical = MathF.Max(steps[(int)(steps.Length * 0.999f)], 1e-4f);
            worst = MathF.Max(worst, MathF.Abs(s[0] - s[^1]) / typical);
        }

        return worst;
    }

    private static float Parabola(float a, float b, float c)
    {
        float d = a - (2f * b) + c;
        return MathF.Abs(d) < 1e-12f ? 0f : 0.5f * (a - c) / d;
    }

    private static void Fft(Complex[] x)
    {
        int n = x.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (x[i], x[j]) = (x[j], x[i]);
            }
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            var w = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int i = 0; i < n; i += length)
            {
                var wk = Complex.One;
                for (int k = 0; k < length / 2; k++)
                {
                    var a = x[i + k];
                    var b = x[i + k + (length / 2)] * wk;
                    x[i + k] = a + b;
                    x[i + k + (length / 2)] = a - b;
                    wk *= w;
                }
            }
        }
    }
}
