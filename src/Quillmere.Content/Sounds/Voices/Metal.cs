using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>Small iron and brass things: clicks, keys on a ring, bolts, a lock's dials, pipes, weights and chains.</summary>
internal static class Metal
{
    /// <summary>A small hard metal click, bright and short, with the slight ring of the part struck.</summary>
    public static float[] Click(Rng r, float hz, float velocity) =>
        Synth.Strike(r, velocity, 9000f, 0.6f, (hz, 1f, 0.04f), (hz * 2.71f, 0.6f, 0.025f), (hz * 4.13f, 0.4f, 0.015f), (hz * 0.37f, 0.3f, 0.03f));

    /// <summary>Metal drawn over metal for a while: a thin, gritty hiss.</summary>
    public static float[] Scrape(Rng r, float seconds)
    {
        var s = Synth.Bed(r, NoiseFilter.BandPass, r.Range(3500f, 4500f), seconds, 0.3f, 6f, 2.5f);
        new Envelope(seconds * 0.2f, 0f, 1f, seconds * 0.4f).Apply(s, seconds * 0.6f);
        return s;
    }

    public static float[] Bolt(Rng r)
    {
        var s = Synth.Silence(0.5f);
        Synth.Add(s, Scrape(r, 0.12f), 0f, 0.4f);
        Synth.Add(s, Synth.Strike(r, 1f, 6000f, 0.5f, (820f, 1f, 0.12f), (1930f, 0.6f, 0.08f), (3350f, 0.4f, 0.05f), (240f, 0.5f, 0.06f)), 0.11f, 1f);
        return s;
    }

    /// <summary>A bunch of keys on a ring: a handful of thin bars, each struck in turn as they fall against one another.</summary>
    public static float[] Keys(Rng r)
    {
        var s = Synth.Silence(0.9f);
        int count = r.Range(7, 11);
        for (int i = 0; i < count; i++)
        {
            float hz = r.Range(2200f, 5200f);
            var key = Synth.Strike(r, r.Range(0.4f, 1f), 12000f, 0.4f, (hz, 1f, r.Range(0.08f, 0.2f)), (hz * 2.76f, 0.5f, 0.06f), (hz * 5.4f, 0.25f, 0.03f));
            Synth.Add(s, key, r.Range(0f, 0.35f) * (i / (float)count) * 2f, 0.6f);
        }

        return s;
    }

    /// <summary>One detent of a lock's lettered wheel.</summary>
    public static float[] Dial(Rng r) =>
        Synth.Strike(r, r.Range(0.6f, 0.8f), 8000f, 0.5f, (r.Range(3600f, 4000f), 1f, 0.02f), (6100f, 0.5f, 0.012f), (1400f, 0.3f, 0.015f));

    /// <summary>A heavy brass weight set down on a scale's pan.</summary>
    public static float[] Weight(Rng r)
    {
        float f = r.Range(0.95f, 1.05f);
        return Synth.Strike(r, 1f, 5000f, 0.4f, (620f * f, 1f, 0.5f), (1490f * f, 0.6f, 0.35f), (2710f * f, 0.35f, 0.2f), (180f * f, 0.6f, 0.1f));
    }

    /// <summary>A pipe fitting seated against the wall's bracket: a hollow clank that rings along the pipe.</summary>
    public static float[] Pipe(Rng r, float pitch)
    {
        var s = Synth.Silence(1.2f);
        Synth.Add(s, Synth.Strike(r, 1f, 4500f, 0.5f, (410f * pitch, 1f, 0.6f), (1130f * pitch, 0.7f, 0.4f), (2210f * pitch, 0.4f, 0.25f), (3650f * pitch, 0.2f, 0.12f)), 0f, 1f);
        Synth.Add(s, Click(r, 2400f, 0.5f), 0.12f, 0.4f);
        return s;
    }

    /// <summary>An iron valve wheel turned a notch: a stiff squeal of the spindle and a click of the detent.</summary>
    public static float[] Valve(Rng r)
    {
        var s = Synth.Silence(0.8f);
        Synth.Add(s, Doors.Creak(r, 0.45f, r.Range(240f, 300f)), 0f, 0.35f);
        Synth.Add(s, Click(r, 1700f, 0.9f), 0.45f, 0.8f);
        return s;
    }

    /// <summary>A chain running over a sprocket, link after link, with the winding gear's rumble: a lift on the move.</summary>
    public static float[] Chain(Rng r, float seconds, float linksPerSecond)
    {
        var s = Synth.Bed(r, NoiseFilter.LowPass, 120f, seconds, 0.2f, 0.7f, 1.2f, dark: true);
        SampleMath.Scale(s, 0.5f);
        for (float t = 0.05f; t < seconds - 0.1f; t += (1f / linksPerSecond) * r.Range(0.9f, 1.1f))
        {
            Synth.Add(s, Click(r, r.Range(1300f, 1900f), r.Range(0.3f, 0.6f)), t, 0.5f);
        }

        new Envelope(0.3f, 0f, 1f, 0.4f).Apply(s, seconds - 0.4f);
        return s;
    }
}
