using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>Paper and books: a page turned, a quick flick, a letter unfolded, a pen writing, a cover opening.</summary>
internal static class Paper
{
    public static float[] PageTurn(Rng r)
    {
        var s = Synth.Silence(0.7f);
        // The sheet lifts with a soft rustle, sweeps over and settles with a brighter flap.
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(1800f, 2400f), 0.12f, 0.2f, 0.5f, endHz: 3800f), 0f, 0.45f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.HighPass, r.Range(2500f, 3200f), 0.01f, 0.12f, 0.7f), 0.3f, 0.6f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.LowPass, 500f, 0.005f, 0.06f, 0.7f), 0.32f, 0.4f);
        return s;
    }

    public static float[] Flick(Rng r)
    {
        var s = Synth.Silence(0.35f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(2800f, 3600f), 0.03f, 0.1f, 0.6f, endHz: 5000f), 0f, 0.6f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.HighPass, 3000f, 0.004f, 0.06f, 0.8f), 0.1f, 0.7f);
        return s;
    }

    public static float[] Unfold(Rng r)
    {
        var s = Synth.Silence(1f);
        // A folded letter opens in two crackling movements, crisper at the creases.
        for (int i = 0; i < 2; i++)
        {
            float at = i * 0.38f;
            Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(1500f, 2200f), 0.08f, 0.22f, 0.5f, endHz: 3200f), at, 0.4f);
            Synth.Scatter(s, r, 9, at + 0.02f, at + 0.25f, g => Synth.Burst(g, NoiseFilter.HighPass, g.Range(2500f, 5000f), 0.001f, 0.015f, 0.9f), 0.5f);
        }

        return s;
    }

    /// <summary>
    /// A parcel opened: the string pulled off with a short rasp, then the stiff brown paper folded back flap by
    /// flap, each one crackling along its crease, over about <paramref name="seconds"/>.
    /// </summary>
    public static float[] Unwrap(Rng r, float seconds)
    {
        var s = Synth.Silence(seconds + 0.4f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(900f, 1300f), 0.03f, 0.16f, 1.4f, endHz: 2200f), 0f, 0.35f);
        const int flaps = 4;
        for (int i = 0; i < flaps; i++)
        {
            float at = 0.2f + ((seconds - 0.3f) * i / flaps) + r.Range(-0.04f, 0.04f);
            Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(1100f, 1700f), 0.1f, 0.25f, 0.5f, endHz: r.Range(2400f, 3200f)), at, 0.45f);
            Synth.Scatter(s, r, 14, at + 0.03f, at + 0.3f, g => Synth.Burst(g, NoiseFilter.HighPass, g.Range(2000f, 4500f), 0.001f, 0.012f, 0.9f), 0.45f);
            Synth.Add(s, Synth.Burst(r, NoiseFilter.LowPass, 600f, 0.005f, 0.05f, 0.7f), at + 0.3f, 0.3f);
        }

        Synth.LowPass(s, 9000f);
        return s;
    }

    /// <summary>A nib scratching across a page, stroke after stroke.</summary>
    public static float[] Writing(Rng r, float seconds)
    {
        var s = Synth.Silence(seconds);
        for (float t = 0.02f; t < seconds - 0.3f; t += r.Range(0.12f, 0.3f))
        {
            Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(3500f, 5500f), 0.02f, r.Range(0.06f, 0.16f), 2.2f, endHz: r.Range(3000f, 6000f)), t, r.Range(0.4f, 1f));
        }

        return s;
    }

    /// <summary>A heavy book's board cover swinging open or shut onto its pages.</summary>
    public static float[] Cover(Rng r, bool closing)
    {
        var s = Synth.Silence(0.8f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, 1200f, 0.1f, 0.2f, 0.5f, endHz: closing ? 800f : 2000f), 0f, 0.35f);
        Synth.Add(s, Synth.Strike(r, closing ? 1f : 0.6f, 900f, 0.4f, (130f, 1f, 0.07f), (310f, 0.6f, 0.05f), (720f, 0.3f, 0.03f)), closing ? 0.22f : 0.28f, 1f);
        return s;
    }

    /// <summary>Seeds shaken in a paper packet.</summary>
    public static float[] Seeds(Rng r)
    {
        var s = Synth.Silence(0.6f);
        for (int shake = 0; shake < 2; shake++)
        {
            Synth.Scatter(s, r, 22, shake * 0.2f, (shake * 0.2f) + 0.12f, g =>
                Synth.Strike(g, 1f, 9000f, 0.5f, (g.Range(3000f, 7000f), 1f, 0.006f)), 0.35f);
        }

        Synth.Add(s, Flick(r), 0f, 0.25f);
        return s;
    }
}
