using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds;

/// <summary>The small pieces every sound of the house is assembled from: struck bodies, noise bursts, whistles and filters.</summary>
internal static class Synth
{
    public static float[] Silence(float seconds) => new float[Clip.FramesFor(seconds)];

    /// <summary>Adds <paramref name="part"/> into <paramref name="into"/> from <paramref name="at"/> seconds.</summary>
    public static void Add(float[] into, float[] part, float at, float gain = 1f) =>
        SampleMath.AddInto(into, part, Clip.FramesFor(at), gain);

    /// <summary>A struck body of the given modes, each as (hertz, level, decay seconds).</summary>
    public static float[] Strike(Rng rng, float velocity, float hardness, float contact, params (float Hz, float Level, float Decay)[] modes)
    {
        var body = new ModalBody(modes.Select(m => new Mode(m.Hz, m.Level, m.Decay))) { Hardness = hardness, Contact = contact };
        return body.Strike(velocity, noise: rng);
    }

    /// <summary>A burst of coloured noise whose level rises over <paramref name="attack"/> and dies over <paramref name="decay"/>.</summary>
    public static float[] Burst(Rng rng, NoiseFilter filter, float hz, float attack, float decay, float resonance = 0.8f, float? endHz = null, bool dark = false)
    {
        var noise = new FilteredNoise
        {
            Filter = filter,
            Frequency = hz,
            EndFrequency = endHz,
            Resonance = resonance,
            Envelope = Envelope.Percussive(decay, attack),
            Dark = dark,
        };
        return noise.Render(attack + decay, rng);
    }

    /// <summary>Steady coloured noise that wanders, for air, water and fire.</summary>
    public static float[] Bed(Rng rng, NoiseFilter filter, float hz, float seconds, float waver, float waverRate, float resonance = 0.7f, bool dark = false) =>
        new FilteredNoise { Filter = filter, Frequency = hz, Resonance = resonance, Waver = waver, WaverRate = waverRate, Dark = dark }
            .Render(seconds, rng);

    /// <summary>
    /// A whistled sweep, as a bird's syrinx or a bubble makes: a sine gliding from one pitch to another along a curve,
    /// with a soft rise and fall. <paramref name="bend"/> above 1 holds the start pitch longer.
    /// </summary>
    public static float[] Whistle(float fromHz, float toHz, float seconds, float level = 1f, float bend = 1f, float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        var s = Silence(seconds);
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Math.Max(1, s.Length - 1);
            float f = fromHz * MathF.Pow(toHz / fromHz, MathF.Pow(t, bend));
            f *= 1f + (vibratoDepth * MathF.Sin(MathF.Tau * vibratoHz * i / Clip.SampleRate));
            phase += MathF.Tau * f / Clip.SampleRate;
            float window = MathF.Sin(MathF.PI * t);
            s[i] = level * window * window * (float)Math.Sin(phase);
        }

        return s;
    }

    /// <summary>A one-pole low-pass in place: above the corner the sound falls away gently.</summary>
    public static void LowPass(Span<float> s, float hz)
    {
        float a = 1f - MathF.Exp(-MathF.Tau * hz / Clip.SampleRate), y = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            y += a * (s[i] - y);
            s[i] = y;
        }
    }

    /// <summary>A one-pole high-pass in place: below the corner the sound thins out.</summary>
    public static void HighPass(Span<float> s, float hz)
    {
        float a = 1f - MathF.Exp(-MathF.Tau * hz / Clip.SampleRate), low = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            low += a * (s[i] - low);
            s[i] -= low;
        }
    }

    /// <summary>
    /// Passes <paramref name="excitation"/> through resonances of a body, each (hertz, level, decay seconds): how a
    /// train of little slips becomes a creak, or a rattle takes on the voice of what rattles.
    /// </summary>
    public static float[] Resonate(ReadOnlySpan<float> excitation, params (float Hz, float Level, float Decay)[] modes)
    {
        var output = new float[excitation.Length];
        foreach (var (hz, level, decay) in modes)
        {
            double radius = Math.Exp(-6.9078 / (decay * Clip.SampleRate));
            double b1 = 2 * radius * Math.Cos(2 * Math.PI * hz / Clip.SampleRate), b2 = -radius * radius;
            double y1 = 0, y2 = 0, gain = level * (1 - radius);
            for (int i = 0; i < output.Length; i++)
            {
                double y = (excitation[i] * gain) + (b1 * y1) + (b2 * y2);
                y2 = y1;
                y1 = y;
                output[i] += (float)y;
            }
        }

        return output;
    }

    /// <summary>A mono sound with the echo of a room of <paramref name="size"/> 0 to 1 mixed in, still mono.</summary>
    public static float[] Echoing(ReadOnlySpan<float> mono, float size, float wet)
    {
        var room = new RoomReverb(size, damping: 0.4f);
        var output = new float[mono.Length];
        for (int i = 0; i < mono.Length; i++)
        {
            room.Process(mono[i], out float left, out _);
            output[i] = mono[i] + (wet * left);
        }

        return output;
    }

    /// <summary>Scatters <paramref name="count"/> grains made by <paramref name="grain"/> over a stretch of the buffer.</summary>
    public static void Scatter(float[] into, Rng rng, int count, float from, float to, Func<Rng, float[]> grain, float gain = 1f)
    {
        for (int i = 0; i < count; i++)
        {
            Add(into, grain(rng), rng.Range(from, to), gain * rng.Range(0.4f, 1f));
        }
    }

    /// <summary>A slowly changing level between 0 and 1, smooth and seamless over whole cycles, for gusts and swells.</summary>
    public static float Swell(float t, float rate, float phase) =>
        0.5f + (0.3f * MathF.Sin((MathF.Tau * rate * t) + phase)) + (0.2f * MathF.Sin((MathF.Tau * rate * 2.37f * t) + (phase * 1.7f)));
}
