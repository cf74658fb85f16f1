using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>The potting bench: terracotta knocked and set down, soil scooped and tipped, a can watering.</summary>
internal static class Pots
{
    /// <summary>A clay pot's dull, short ring; a stone planter has <paramref name="pitch"/> above 1 and less ring.</summary>
    public static float[] Knock(Rng r, float pitch = 1f)
    {
        float f = pitch * r.Range(0.95f, 1.05f);
        return Synth.Strike(r, r.Range(0.8f, 1f), 3500f, 0.5f, (540f * f, 1f, 0.12f), (1190f * f, 0.6f, 0.08f), (1870f * f, 0.4f, 0.05f), (2950f * f, 0.2f, 0.03f), (210f * f, 0.5f, 0.06f));
    }

    public static float[] SoilScoop(Rng r)
    {
        var s = Synth.Silence(0.9f);
        // The trowel pushed into the bag, then lifted out with crumbs falling back.
        Synth.Add(s, Synth.Burst(r, NoiseFilter.LowPass, r.Range(700f, 900f), 0.05f, 0.25f, 0.8f, dark: true), 0f, 0.9f);
        Synth.Scatter(s, r, 14, 0.2f, 0.6f, g => Synth.Burst(g, NoiseFilter.BandPass, g.Range(1200f, 2500f), 0.001f, 0.02f, 1.2f), 0.4f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.LowPass, 500f, 0.02f, 0.15f, 0.8f, dark: true), 0.45f, 0.6f);
        return s;
    }

    /// <summary>A pot tipped into the compost bin: soil sliding out and a knock on the rim.</summary>
    public static float[] Empty(Rng r)
    {
        var s = Synth.Silence(1.2f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.LowPass, 600f, 0.2f, 0.5f, 0.7f, dark: true), 0.05f, 0.8f);
        Synth.Add(s, Knock(r), 0f, 0.6f);
        Synth.Add(s, Knock(r), 0.55f, 0.5f);
        return s;
    }

    /// <summary>Seeds pressed into soil: a light patter and the fingertip firming them in.</summary>
    public static float[] Sow(Rng r)
    {
        var s = Synth.Silence(0.7f);
        Synth.Scatter(s, r, 8, 0f, 0.2f, g => Synth.Burst(g, NoiseFilter.BandPass, g.Range(1500f, 3000f), 0.001f, 0.015f, 1f), 0.5f);
        Synth.Add(s, Synth.Burst(r, NoiseFilter.LowPass, 450f, 0.02f, 0.12f, 0.8f, dark: true), 0.3f, 0.8f);
        return s;
    }

    /// <summary>A watering can's rose: a spray of drops onto soil, rising as the can tips and falling as it rights.</summary>
    public static float[] Watering(Rng r, float seconds = 2f)
    {
        var s = Synth.Bed(r, NoiseFilter.BandPass, 2200f, seconds, 0.25f, 3f, 0.6f);
        SampleMath.Scale(s, 0.5f);
        Synth.Scatter(s, r, (int)(seconds * 60), 0.1f, seconds - 0.2f, Water.Drop, 0.3f);
        new Envelope(0.35f, 0f, 1f, 0.5f).Apply(s, seconds - 0.5f);
        return s;
    }
}
