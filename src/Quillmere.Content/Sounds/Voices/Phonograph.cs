using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>The phonograph: the surface hiss and crackle under the needle, its horn's narrow voice, its cylinder fitted.</summary>
internal static class Phonograph
{
    /// <summary>What the horn lets through: little below or above these.</summary>
    private const float HornLow = 220f, HornHigh = 4200f;

    public static float[] Hiss(Rng r, float seconds)
    {
        var s = Synth.Bed(r, NoiseFilter.BandPass, 3000f, seconds, 0.15f, 0.5f, 0.5f);
        SampleMath.Scale(s, 0.25f);
        Synth.Scatter(s, r, (int)(seconds * 14), 0f, seconds - 0.02f, g =>
            Synth.Burst(g, NoiseFilter.BandPass, g.Range(1500f, 4500f), 0.0003f, g.Range(0.001f, 0.004f), 1f), 0.9f);
        // The cylinder turns about twice a second; a worn patch comes round each time with a soft swish.
        for (float t = 0f; t < seconds; t += 0.5f)
        {
            Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, 2000f, 0.05f, 0.15f, 0.6f), t, 0.2f);
        }

        return s;
    }

    /// <summary>
    /// A looped record heard through the horn: its lows and highs taken away, both sides alike. The filters run once
    /// round the loop before the pass that is kept, so the repeat meets itself without a step.
    /// </summary>
    public static void ThroughHorn(float[] stereo)
    {
        int frames = stereo.Length / 2;
        var twice = new float[frames * 2];
        for (int i = 0; i < twice.Length; i++)
        {
            int f = i % frames;
            twice[i] = 0.5f * (stereo[2 * f] + stereo[(2 * f) + 1]);
        }

        Synth.HighPass(twice, HornLow);
        Synth.HighPass(twice, HornLow);
        for (int pass = 0; pass < 4; pass++)
        {
            Synth.LowPass(twice, HornHigh);
        }
        for (int f = 0; f < frames; f++)
        {
            stereo[2 * f] = stereo[(2 * f) + 1] = twice[frames + f];
        }
    }

    /// <summary>The wax cylinder slid onto its mandrel, or drawn off it.</summary>
    public static float[] Cylinder(Rng r, bool attach)
    {
        var s = Synth.Silence(0.6f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, 1600f, 0.05f, 0.18f, 1.2f, endHz: attach ? 2200f : 1200f), 0f, 0.5f);
        Synth.Add(s, Metal.Click(r, attach ? 2100f : 1800f, 0.7f), attach ? 0.2f : 0.02f, 0.8f);
        return s;
    }
}
