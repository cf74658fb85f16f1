using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>The open air: wind in gusts, a robin's song and calls, rooks cawing far off, small birds in the hedges.</summary>
internal static class Air
{
    /// <summary>Wind: a wide, dark rush that rises and falls in gusts, whistling faintly at its height.</summary>
    public static float[] Wind(Rng r, float seconds, float strength)
    {
        var low = Synth.Bed(r, NoiseFilter.LowPass, 260f + (300f * strength), seconds, 0.4f, 0.13f, 0.8f, dark: true);
        var high = Synth.Bed(r, NoiseFilter.BandPass, 900f + (900f * strength), seconds, 0.35f, 0.09f, 2.5f);
        float slow = r.Range(0f, MathF.Tau), quick = r.Range(0f, MathF.Tau);
        for (int i = 0; i < low.Length; i++)
        {
            // Two swells at unrelated rates, so the gusts come at uneven times and heights rather than on a beat.
            float t = i / (float)Clip.SampleRate;
            float gust = Synth.Swell(t, 0.047f, slow) * (0.55f + (0.9f * Synth.Swell(t, 0.13f, quick) * 0.5f));
            low[i] = (low[i] * (0.4f + (0.6f * gust))) + (high[i] * 0.25f * strength * gust * gust);
        }

        return low;
    }

    /// <summary>One phrase of a robin: a few thin, sweet notes and slurs, then a quick trill, never twice alike.</summary>
    public static float[] RobinPhrase(Rng r)
    {
        var s = Synth.Silence(2.2f);
        float t = 0.02f;
        int notes = r.Range(5, 9);
        for (int i = 0; i < notes; i++)
        {
            float from = r.Range(2800f, 6500f), to = from * r.Range(0.7f, 1.4f), length = r.Range(0.05f, 0.16f);
            bool trill = r.Value() < 0.3f;
            Synth.Add(s, Synth.Whistle(from, to, length, 1f, r.Range(0.6f, 1.6f), trill ? r.Range(30f, 45f) : 0f, trill ? 0.08f : 0f), t, r.Range(0.5f, 1f));
            t += length + r.Range(0.02f, 0.09f);
        }

        return s;
    }

    /// <summary>The robin's call: a sharp, repeated tic of alarm.</summary>
    public static float[] RobinTic(Rng r, int count)
    {
        var s = Synth.Silence(0.2f + (count * 0.16f));
        for (int i = 0; i < count; i++)
        {
            Synth.Add(s, Synth.Whistle(r.Range(6500f, 7200f), 5200f, 0.018f, 1f, 0.5f), 0.02f + (i * r.Range(0.13f, 0.18f)));
        }

        return s;
    }

    /// <summary>Small wings beating: a soft, fast flutter of air, a landing or taking off.</summary>
    public static float[] Flutter(Rng r, float seconds)
    {
        var s = Synth.Silence(seconds + 0.1f);
        for (float t = 0f; t < seconds; t += r.Range(0.035f, 0.05f))
        {
            Synth.Add(s, Synth.Burst(r, NoiseFilter.BandPass, r.Range(700f, 1200f), 0.008f, 0.03f, 0.7f), t, r.Range(0.5f, 1f) * (1f - (0.6f * t / seconds)));
        }

        return s;
    }

    /// <summary>A rook's caw: a hoarse, buzzing cry, its voice the reed of the throat shaped by the beak's hollow.</summary>
    public static float[] Caw(Rng r)
    {
        float seconds = r.Range(0.3f, 0.45f), pitch = r.Range(380f, 470f);
        var reed = Synth.Silence(seconds);
        float phase = 0f;
        for (int i = 0; i < reed.Length; i++)
        {
            float t = i / (float)reed.Length;
            // Rough: the reed's rate jitters, as a rook's does, and sags at the end of the cry.
            phase += pitch * (1f - (0.15f * t)) * r.Range(0.92f, 1.08f) / Clip.SampleRate;
            if (phase >= 1f)
            {
                phase -= 1f;
                reed[i] = 1f;
            }
        }

        var caw = Synth.Resonate(reed, (1050f, 1f, 0.01f), (1650f, 0.7f, 0.008f), (2600f, 0.3f, 0.006f));
        new Envelope(0.04f, 0f, 1f, 0.12f).Apply(caw, seconds - 0.12f);
        return caw;
    }

    /// <summary>Rooks far off over the trees: a few caws, thinned and softened by the distance.</summary>
    public static float[] DistantRooks(Rng r)
    {
        var s = Synth.Silence(3.5f);
        float t = 0.05f;
        for (int i = r.Range(2, 5); i > 0; i--)
        {
            Synth.Add(s, Caw(r), t, r.Range(0.5f, 1f));
            t += r.Range(0.45f, 0.8f);
        }

        Synth.LowPass(s, 2200f);
        return s;
    }

    /// <summary>A small bird in a hedge: quick high chips and a tumbling run.</summary>
    public static float[] Songbird(Rng r)
    {
        var s = Synth.Silence(1.6f);
        float t = 0.02f, top = r.Range(4000f, 5500f);
        for (int i = r.Range(6, 12); i > 0; i--)
        {
            float from = top * r.Range(0.85f, 1.1f);
            Synth.Add(s, Synth.Whistle(from, from * r.Range(0.55f, 0.8f), r.Range(0.03f, 0.06f), 1f, 0.7f), t, r.Range(0.5f, 1f));
            t += r.Range(0.06f, 0.1f);
            top *= 0.97f;
        }

        return s;
    }

    /// <summary>A stretch of the open air of an area: its wind, with birds dropped into it now and then.</summary>
    public static float[] Outdoors(Rng r, float seconds, float wind, float birds, float rooks)
    {
        var s = Wind(r, seconds, wind);
        SampleMath.Scale(s, 0.6f);
        for (float t = r.Range(0.5f, 3f); t < seconds - 2.5f; t += r.Range(3f, 7f) / MathF.Max(0.1f, birds))
        {
            Synth.Add(s, r.Value() < 0.5f ? RobinPhrase(r) : Songbird(r), t, 0.25f * r.Range(0.4f, 1f));
        }

        for (float t = r.Range(2f, 6f); rooks > 0f && t < seconds - 4f; t += r.Range(8f, 14f) / rooks)
        {
            Synth.Add(s, DistantRooks(r), t, 0.15f);
        }

        return s;
    }
}
