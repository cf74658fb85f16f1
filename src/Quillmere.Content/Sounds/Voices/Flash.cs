using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>The photographer's flash lamp: the trigger's click, the powder going off, or failing to.</summary>
internal static class Flash
{
    public static float[] Trigger(Rng r) => Metal.Click(r, 1900f, 0.8f);

    /// <summary>The right mixture: a sudden whump of flame with a bright fizz as the powder burns through.</summary>
    public static float[] Bang(Rng r)
    {
        var s = Synth.Silence(2.2f);
        Synth.Add(s, Trigger(r), 0f, 0.5f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.LowPass, 700f, 0.004f, 0.5f, 0.9f, dark: true), 0.03f, 1f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.HighPass, 2500f, 0.01f, 0.35f, 0.7f), 0.03f, 0.5f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, 1200f, 0.02f, 1.4f, 0.6f, endHz: 600f), 0.06f, 0.25f);
        return s;
    }

    /// <summary>A wrong mixture: it sputters and smokes rather than flashing.</summary>
    public static float[] Sputter(Rng r)
    {
        var s = Synth.Silence(1.5f);
        Synth.Add(s, Trigger(r), 0f, 0.5f);
        Synth.Scatter(s, r, 16, 0.05f, 0.8f, g => Synth.Burst(g, NoiseFilter.BandPass, g.Range(1500f, 3500f), 0.002f, g.Range(0.01f, 0.04f), 1f), 0.6f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, 1800f, 0.2f, 0.8f, 0.6f), 0.05f, 0.3f);
        return s;
    }
}
