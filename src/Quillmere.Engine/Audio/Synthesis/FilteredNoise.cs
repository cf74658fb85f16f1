using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Quillmere.Engine.Audio.Synthesis;

/// <summary>
/// Noise through a resonant filter whose corner can glide and waver: wind, water, breath, steam, a broom, a pen on
/// paper, footsteps on gravel.
/// </summary>
public sealed class FilteredNoise
{
    /// <summary>The filter's corner is moved every this many samples, which is smooth enough for a glide.</summary>
    private const int ControlInterval = 32;

    /// <summary>Noise starts and stops at full level; the shortest of ramps keeps that from clicking.</summary>
    private const float EdgeFade = 0.003f;

    public NoiseFilter Filter { get; init; } = NoiseFilter.BandPass;

    /// <summary>The filter's corner at the start, in hertz.</summary>
    public float Frequency { get; init; } = 1000f;

    /// <summary>The corner at the end; the same as the start when not given.</summary>
    public float? EndFrequency { get; init; }

    /// <summary>The filter's resonance: 0.7 is plain, higher values whistle.</summary>
    public float Resonance { get; init; } = 0.9f;

    /// <summary>How far the corner wanders, as a fraction of itself, and how many times a second.</summary>
    public float Waver { get; init; }

    public float WaverRate { get; init; } = 0.3f;

    /// <summary>The level over the sound's length; none means it is steady throughout.</summary>
    public Envelope? Envelope { get; init; }

    /// <summary>Passes the noise through a gentle low-pass first, giving a darker, rumbling colour.</summary>
    public bool Dark { get; init; }

    public float[] Render(float seconds, Rng noise)
    {
        var samples = new float[Clip.FramesFor(seconds)];
        float start = Frequency, end = EndFrequency ?? Frequency;
        float waverPhase = noise.Range(0f, MathF.Tau);
        IOnlineFilter filter = Make(start);
        float dark = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlInterval == 0 && (start != end || Waver > 0f))
            {
                float t = i / (float)Math.Max(1, samples.Length - 1);
                float corner = start * MathF.Pow(end / start, t);
                corner *= 1f + (Waver * MathF.Sin(waverPhase + (MathF.Tau * WaverRate * i / Clip.SampleRate)));
                Change(filter, corner);
            }

            float white = noise.Range(-1f, 1f);
            dark += 0.05f * (white - dark);
            samples[i] = filter.Process(Dark ? dark * 4f : white);
        }

        Envelope?.Apply(samples, seconds - Envelope.Value.Release);
        SampleMath.FadeEdges(samples, EdgeFade, EdgeFade);
        return samples;
    }

    private IOnlineFilter Make(float corner)
    {
        double f = Normalised(corner);
        return Filter switch
        {
            NoiseFilter.LowPass => new LowPassFilter(f, Resonance),
            NoiseFilter.HighPass => new HighPassFilter(f, Resonance),
            _ => new BandPassFilter(f, Resonance),
        };
    }

    private void Change(IOnlineFilter filter, float corner)
    {
        double f = Normalised(corner);
        switch (filter)
        {
            case LowPassFilter low:
                low.Change(f, Resonance);
                break;
            case HighPassFilter high:
                high.Change(f, Resonance);
                break;
            case BandPassFilter band:
                band.Change(f, Resonance);
                break;
        }
    }

    private static double Normalised(float corner) => Math.Clamp(corner, 20f, Clip.SampleRate * 0.45f) / Clip.SampleRate;
}
