using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>Glassware of the chemistry shelf and the pantry: flasks, jars and bottles touched, set down and poured.</summary>
internal static class Glass
{
    /// <summary>A thin glass touched: high modes that ring a long while, the mark of glass.</summary>
    public static float[] Clink(Rng r, float hz)
    {
        float f = hz * r.Range(0.97f, 1.03f);
        return Synth.Strike(r, r.Range(0.6f, 0.9f), 12000f, 0.3f, (f, 1f, 0.9f), (f * 2.32f, 0.6f, 0.6f), (f * 4.25f, 0.35f, 0.35f), (f * 6.63f, 0.2f, 0.2f));
    }

    /// <summary>A bottle or jar set down on wood: the thump of its base and the ring of its glass.</summary>
    public static float[] SetDown(Rng r, float hz)
    {
        var s = Synth.Silence(1.2f);
        Synth.Add(s, Synth.Strike(r, 1f, 1200f, 0.3f, (190f, 1f, 0.05f), (420f, 0.5f, 0.03f)), 0f, 0.8f);
        Synth.Add(s, Clink(r, hz), 0.002f, 0.5f);
        return s;
    }

    /// <summary>Liquid poured from a neck: gurgles that climb in pitch as the vessel below fills.</summary>
    public static float[] Pour(Rng r, float seconds)
    {
        var s = Synth.Bed(r, NoiseFilter.BandPass, 900f, seconds, 0.3f, 4f, 1.5f);
        SampleMath.Scale(s, 0.3f);
        for (float t = 0.05f; t < seconds - 0.15f; t += r.Range(0.03f, 0.08f))
        {
            float rise = 500f + (900f * t / seconds);
            Synth.Add(s, Water.Bubble(r, rise * r.Range(0.8f, 1.25f)), t, r.Range(0.3f, 0.7f));
        }

        new Envelope(0.1f, 0f, 1f, 0.2f).Apply(s, seconds - 0.2f);
        return s;
    }

    /// <summary>A cork or stopper drawn: a squeak, then the soft pop of air.</summary>
    public static float[] Uncork(Rng r)
    {
        var s = Synth.Silence(0.5f);
        Synth.Add(s, Doors.Creak(r, 0.15f, 380f), 0f, 0.3f);
        Synth.Add(s, Synth.Whistle(r.Range(380f, 460f), 260f, 0.04f), 0.16f, 0.8f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, 700f, 0.002f, 0.04f, 1.5f), 0.16f, 0.4f);
        return s;
    }
}
