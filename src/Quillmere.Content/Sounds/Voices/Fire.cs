using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>Fire: the furnace's roar, a wood fire's crackle and the flare of a log catching.</summary>
internal static class Fire
{
    /// <summary>A furnace drawing hard: a deep, breathing rumble with the flame's flutter in it.</summary>
    public static float[] Roar(Rng r, float seconds)
    {
        var s = Synth.Bed(r, NoiseFilter.LowPass, 180f, seconds, 0.35f, 0.6f, 1.1f, dark: true);
        var flutter = Synth.Bed(r, NoiseFilter.BandPass, 600f, seconds, 0.3f, 1.7f, 0.8f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Clip.SampleRate;
            s[i] = (s[i] * (0.7f + (0.3f * Synth.Swell(t, 0.4f, 1f)))) + (0.35f * flutter[i] * Synth.Swell(t, 1.1f, 2f));
        }

        Crackle(s, r, seconds * 3f, 0.15f);
        return s;
    }

    /// <summary>An open wood fire: a low hush with snaps of sap and the odd hiss.</summary>
    public static float[] Crackling(Rng r, float seconds)
    {
        var s = Synth.Bed(r, NoiseFilter.LowPass, 350f, seconds, 0.3f, 0.5f, 0.8f, dark: true);
        SampleMath.Scale(s, 0.35f);
        Crackle(s, r, seconds * 9f, 0.7f);
        return s;
    }

    /// <summary>A log laid on the embers: its knock, then it catching and crackling.</summary>
    public static float[] Log(Rng r, bool catches)
    {
        var s = Synth.Silence(2.5f);
        // No two logs are cut alike, so each knocks at pitches of its own.
        float size = r.Range(0.85f, 1.15f);
        Synth.Add(s, Synth.Strike(r, 1f, 1200f, 0.5f, (140f * size, 1f, 0.1f), (330f * size * r.Range(0.92f, 1.08f), 0.6f, 0.07f), (760f * size * r.Range(0.92f, 1.08f), 0.3f, 0.04f)), 0f, 1f);
        var fire = Crackling(r, 2.2f);
        new Envelope(catches ? 0.3f : 0.6f, 0f, 1f, 0.8f).Apply(fire, 1.4f);
        Synth.Add(s, fire, 0.2f, catches ? 0.9f : 0.5f);
        if (catches)
        {
            // Oak catches with a steady flare; the other woods only smoulder.
            Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, 900f, 0.4f, 1.2f, 0.6f, endHz: 500f), 0.3f, 0.4f);
        }

        return s;
    }

    private static void Crackle(float[] s, Rng r, float count, float gain)
    {
        float seconds = s.Length / (float)Clip.SampleRate;
        Synth.Scatter(s, r, (int)count, 0f, seconds - 0.05f, g => g.Value() < 0.8f
            ? Synth.Burst(g, NoiseFilter.BandPass, g.Range(1500f, 5000f), 0.0005f, g.Range(0.003f, 0.012f), 1.2f)
            : Synth.Burst(g, NoiseFilter.HighPass, 3000f, 0.01f, g.Range(0.05f, 0.15f), 0.7f), gain);
    }
}
