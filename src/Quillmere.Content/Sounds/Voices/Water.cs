using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>Water in every form the house has: drops, bubbles, a tap, a filling bath, a drain, a fountain, a lapping mere.</summary>
internal static class Water
{
    /// <summary>A bubble closing at the surface rings at a pitch that rises as it shrinks: the voice of all small water sounds.</summary>
    public static float[] Bubble(Rng r, float hz) =>
        Synth.Whistle(hz, hz * r.Range(1.3f, 1.8f), r.Range(0.012f, 0.03f), 1f, 1.8f);

    public static float[] Drop(Rng r) => Bubble(r, r.Range(700f, 2200f));

    /// <summary>One drip into a standing pool: the plink of its bubble and the slap of the drop.</summary>
    public static float[] Drip(Rng r)
    {
        var s = Synth.Silence(0.25f);
        Synth.Add(s, Synth.Whistle(r.Range(1100f, 1600f), r.Range(2200f, 3000f), r.Range(0.035f, 0.06f), 1f, 2.2f), 0.004f, 0.8f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, 3000f, 0.001f, 0.01f, 0.8f), 0f, 0.2f);
        return s;
    }

    /// <summary>Running water: a hiss of the stream with bubbles in it, busier with <paramref name="flow"/> 0 to 1.</summary>
    public static float[] Running(Rng r, float seconds, float flow, float pitch = 1f)
    {
        var s = Synth.Bed(r, NoiseFilter.BandPass, 1400f * pitch, seconds, 0.2f, 0.8f, 0.5f);
        SampleMath.Scale(s, 0.4f + (0.4f * flow));
        Synth.Scatter(s, r, (int)(seconds * 90 * flow), 0f, seconds, g => Bubble(g, g.Range(400f, 1600f) * pitch), 0.5f);
        Synth.Add(s, Synth.Bed(r, NoiseFilter.LowPass, 250f, seconds, 0.2f, 0.5f, 0.7f, dark: true), 0f, 0.5f * flow);
        return s;
    }

    /// <summary>A bath filling: the tap's stream falling into a deepening body of water, which lowers its roar.</summary>
    public static float[] BathFill(Rng r, float seconds)
    {
        var s = Synth.Bed(r, NoiseFilter.LowPass, 900f, seconds, 0.15f, 0.4f, 0.8f);
        SampleMath.Scale(s, 0.6f);
        Synth.Add(s, Running(r, seconds, 0.8f, 0.8f), 0f, 0.6f);
        return s;
    }

    /// <summary>A drain: the plug's pop, then water swirling into the pipe with deep gurgles.</summary>
    public static float[] Drain(Rng r)
    {
        const float seconds = 3.5f;
        var s = Synth.Bed(r, NoiseFilter.BandPass, 500f, seconds, 0.3f, 2f, 1.2f, dark: true);
        SampleMath.Scale(s, 0.4f);
        for (float t = 0.3f; t < seconds - 0.4f; t += r.Range(0.08f, 0.25f))
        {
            Synth.Add(s, Synth.Whistle(r.Range(140f, 260f), r.Range(300f, 420f), r.Range(0.06f, 0.12f), 1f, 1.5f), t, r.Range(0.4f, 0.9f));
        }

        Synth.Add(s, Glass.Uncork(r), 0f, 0.6f);
        new Envelope(0.3f, 0f, 1f, 0.8f).Apply(s, seconds - 0.8f);
        return s;
    }

    /// <summary>Something dropped into a full bath: a deep plunge and its bubbles rising.</summary>
    public static float[] Splash(Rng r)
    {
        var s = Synth.Silence(1.2f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.LowPass, 1800f, 0.005f, 0.35f, 0.7f), 0f, 0.8f);
        Synth.Add(s, Synth.Whistle(180f, 420f, 0.15f, 1f, 2f), 0.02f, 0.6f);
        Synth.Scatter(s, r, 24, 0.05f, 0.8f, g => Bubble(g, g.Range(500f, 1400f)), 0.5f);
        return s;
    }

    /// <summary>Iron colouring the water: a slow, deep bloom of gurgles, an uneasy sound.</summary>
    public static float[] Rust(Rng r)
    {
        var s = Synth.Silence(2.5f);
        for (float t = 0.05f; t < 1.8f; t += r.Range(0.05f, 0.2f))
        {
            Synth.Add(s, Synth.Whistle(r.Range(110f, 200f), r.Range(240f, 340f), r.Range(0.1f, 0.25f), 1f, 1.4f), t, r.Range(0.3f, 0.8f));
        }

        Synth.Add(s, Synth.Burst(r, NoiseFilter.LowPass, 300f, 0.6f, 1.2f, 0.9f, dark: true), 0f, 0.5f);
        return s;
    }

    /// <summary>A cistern emptied and refilling.</summary>
    public static float[] Flush(Rng r)
    {
        var s = Synth.Silence(4f);
        Synth.Add(s, Metal.Bolt(r), 0f, 0.6f);
        var rush = Running(r, 3.6f, 1f, 0.7f);
        new Envelope(0.05f, 1.2f, 0.3f, 1f).Apply(rush, 2.5f);
        Synth.Add(s, rush, 0.25f, 1f);
        return s;
    }

    /// <summary>The fountain: two jets falling into the pond, a steady splashing with the patter of spray.</summary>
    public static float[] Fountain(Rng r, float seconds)
    {
        var s = Running(r, seconds, 1f, 1.2f);
        Synth.Scatter(s, r, (int)(seconds * 120), 0f, seconds, Drop, 0.25f);
        return s;
    }

    /// <summary>Small waves on the mere against the boathouse piles: soft slaps at the pace of the swell.</summary>
    public static float[] Lapping(Rng r, float seconds)
    {
        var s = Synth.Silence(seconds);
        for (float t = 0f; t < seconds; t += r.Range(1.1f, 2.3f))
        {
            var slap = Synth.Burst(r, NoiseFilter.LowPass, r.Range(500f, 800f), 0.12f, r.Range(0.5f, 0.8f), 0.7f, endHz: 300f);
            Synth.Add(s, slap, t, r.Range(0.5f, 1f));
            Synth.Scatter(s, r, 5, t + 0.05f, t + 0.4f, g => Bubble(g, g.Range(500f, 1100f)), 0.25f);
        }

        return s;
    }
}
