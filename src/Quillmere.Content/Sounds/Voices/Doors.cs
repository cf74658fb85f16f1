using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>Doors and drawers: the latch's iron click, the hinge's creak, the leaf's thud and a drawer's runners.</summary>
internal static class Doors
{
    /// <summary>A creak: the hinge sticks and slips many times a second, each slip ringing the wood of the door.</summary>
    public static float[] Creak(Rng r, float seconds, float slipRate)
    {
        var pulses = Synth.Silence(seconds);
        float phase = 0f, wobble = r.Range(0f, MathF.Tau);
        for (int i = 0; i < pulses.Length; i++)
        {
            float t = i / (float)Clip.SampleRate;
            // The hinge speeds up and slows as the door swings: the slips' rate wanders, and so does the pitch we hear.
            float rate = slipRate * (1f + (0.25f * MathF.Sin(wobble + (MathF.Tau * 1.3f * t))) + (0.1f * t / seconds));
            phase += rate / Clip.SampleRate;
            if (phase >= 1f)
            {
                phase -= 1f;
                pulses[i] = r.Range(0.6f, 1f);
            }
        }

        var creak = Synth.Resonate(pulses, (620f, 1f, 0.03f), (1240f, 0.6f, 0.02f), (1960f, 0.35f, 0.015f), (2900f, 0.2f, 0.01f));
        var swell = new Envelope(seconds * 0.25f, 0f, 1f, seconds * 0.4f);
        swell.Apply(creak, seconds * 0.6f);
        return creak;
    }

    public static float[] Latch(Rng r)
    {
        var s = Synth.Silence(0.35f);
        // Lifted, then dropped back onto its keeper: two iron clicks.
        Synth.Add(s, Metal.Click(r, r.Range(2600f, 3000f), 0.7f), 0f, 0.7f);
        Synth.Add(s, Metal.Click(r, r.Range(2000f, 2400f), 1f), r.Range(0.1f, 0.14f), 1f);
        return s;
    }

    public static float[] Open(Rng r)
    {
        var s = Synth.Silence(1.6f);
        Synth.Add(s, Latch(r), 0f, 0.8f);
        Synth.Add(s, Creak(r, r.Range(0.9f, 1.2f), r.Range(90f, 130f)), 0.2f, 0.45f);
        return s;
    }

    public static float[] Close(Rng r)
    {
        var s = Synth.Silence(0.9f);
        float f = r.Range(0.95f, 1.05f);
        // The leaf meeting the frame: a heavy, low knock that the panels carry on for a moment.
        Synth.Add(s, Synth.Strike(r, 1f, 900f, 0.3f, (72f * f, 1f, 0.25f), (148f * f, 0.7f, 0.18f), (265f * f, 0.4f, 0.1f), (430f * f, 0.2f, 0.06f)), 0f, 1f);
        Synth.Add(s, Latch(r), 0.03f, 0.5f);
        return s;
    }

    /// <summary>A locked door tried: the handle turns, the latch rattles in its keeper and holds.</summary>
    public static float[] Rattle(Rng r)
    {
        var s = Synth.Silence(0.7f);
        for (int i = 0; i < 4; i++)
        {
            Synth.Add(s, Metal.Click(r, r.Range(1800f, 2600f), r.Range(0.5f, 1f)), (i * 0.11f) + r.Range(0f, 0.02f), 0.8f);
            Synth.Add(s, Synth.Strike(r, 0.6f, 800f, 0.2f, (95f, 1f, 0.08f), (210f, 0.5f, 0.05f)), (i * 0.11f) + 0.01f, 0.5f);
        }

        return s;
    }

    /// <summary>A key turned in a lock: the wards scraping round, then the bolt thrown back.</summary>
    public static float[] Unlock(Rng r)
    {
        var s = Synth.Silence(0.9f);
        Synth.Add(s, Metal.Scrape(r, 0.25f), 0.02f, 0.3f);
        Synth.Add(s, Metal.Click(r, 3200f, 0.5f), 0.1f, 0.5f);
        Synth.Add(s, Metal.Bolt(r), 0.3f, 1f);
        return s;
    }

    public static float[] DrawerOpen(Rng r)
    {
        var s = Synth.Silence(0.8f);
        // Wood on wood runners, then the small jolt of the drawer reaching its stop.
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(500f, 700f), 0.1f, 0.35f, 1.2f, endHz: 800f), 0f, 0.6f);
        Synth.Add(s, Synth.Strike(r, 0.6f, 1500f, 0.3f, (180f, 1f, 0.06f), (460f, 0.6f, 0.04f), (900f, 0.3f, 0.02f)), 0.42f, 0.7f);
        return s;
    }

    public static float[] DrawerClose(Rng r)
    {
        var s = Synth.Silence(0.7f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(600f, 800f), 0.05f, 0.22f, 1.2f, endHz: 500f), 0f, 0.5f);
        Synth.Add(s, Synth.Strike(r, 1f, 1800f, 0.4f, (150f, 1f, 0.08f), (380f, 0.7f, 0.05f), (820f, 0.35f, 0.03f)), 0.26f, 1f);
        return s;
    }
}
