using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>
/// The air inside: a shut-up room's draught and settling boards, and the gatehouse's own rooms, each with the one
/// thing that is heard there when nothing else is: the office's clock, birds through the glass, the furnace's breath.
/// </summary>
internal static class Rooms
{
    /// <summary>The office's bracket clock beats slower than a long-case clock: a small, tired movement.</summary>
    public const float OfficeClockBeat = 1.25f;

    /// <summary>Glass and a shut door take the top off what is outside; twice over, so the birds come through as a murmur.</summary>
    private const float GlassCorner = 2400f;

    /// <summary>Inside a shut-up house: a faint draught under the doors and the odd settling creak of the boards.</summary>
    public static float[] Still(Rng r, float seconds)
    {
        var s = Air.Wind(r, seconds, 0.1f);
        Synth.LowPass(s, 500f);
        SampleMath.Scale(s, 0.5f);
        for (float t = r.Range(3f, 8f); t < seconds - 1f; t += r.Range(7f, 14f))
        {
            Synth.Add(s, Doors.Creak(r, r.Range(0.3f, 0.6f), r.Range(25f, 45f)), t, 0.08f);
        }

        return s;
    }

    /// <summary>The office: the still room, and across it the clock on the mantel, its tick answered by the panelling.</summary>
    public static float[] Office(Rng r, float seconds)
    {
        var s = Still(r, seconds);
        var clock = Clockwork.Clock(r, seconds, OfficeClockBeat);
        Synth.LowPass(clock, 5000f);
        Synth.Add(s, Synth.Echoing(clock, size: 0.35f, wet: 0.5f), 0f, 0.5f);
        return s;
    }

    /// <summary>
    /// The entrance hall: the still house made large, its flags and high ceiling giving every creak a tail, and the
    /// wind at the front door's keyhole now and then.
    /// </summary>
    public static float[] Hall(Rng r, float seconds)
    {
        var s = Synth.Echoing(Still(r, seconds), size: 0.8f, wet: 0.45f);
        for (float t = r.Range(6f, 12f); t < seconds - 4f; t += r.Range(12f, 20f))
        {
            var gust = Air.Wind(r, 3f, 0.5f);
            Synth.LowPass(gust, 900f);
            Synth.Add(s, gust, t, r.Range(0.08f, 0.14f));
        }

        return s;
    }

    /// <summary>The drawing room: carpet and curtains hush it, and the harpsichord's strings hum faintly when a board creaks.</summary>
    public static float[] DrawingRoom(Rng r, float seconds)
    {
        var s = Still(r, seconds);
        Synth.LowPass(s, 350f);
        for (float t = r.Range(5f, 10f); t < seconds - 3f; t += r.Range(11f, 19f))
        {
            float hz = r.Range(180f, 320f);
            Synth.Add(s, Synth.Strike(r, 2.5f, 2500f, 0.05f, (hz, 1f, 1.6f), (hz * 2f, 0.4f, 1.1f), (hz * 3.01f, 0.2f, 0.7f)), t, r.Range(0.015f, 0.03f));
        }

        return s;
    }

    /// <summary>The flower room: birds in the garden through its big windows, and water dripping from a rinsed pot.</summary>
    public static float[] FlowerRoom(Rng r, float seconds)
    {
        var s = Conservatory(r, seconds);
        for (float t = r.Range(2f, 6f); t < seconds - 0.5f; t += r.Range(5f, 11f))
        {
            Synth.Add(s, Water.Drip(r), t, r.Range(0.04f, 0.08f));
        }

        return s;
    }

    /// <summary>The conservatory: a warm hush under the glass, birds in the garden beyond it, and the odd drop of condensation.</summary>
    public static float[] Conservatory(Rng r, float seconds)
    {
        var birds = Synth.Silence(seconds);
        for (float t = r.Range(0.5f, 2f); t < seconds - 2.5f; t += r.Range(1.8f, 4.5f))
        {
            Synth.Add(birds, r.Value() < 0.5f ? Air.RobinPhrase(r) : Air.Songbird(r), t, r.Range(0.4f, 1f));
        }

        Synth.LowPass(birds, GlassCorner);
        Synth.LowPass(birds, GlassCorner);
        var s = Air.Wind(r, seconds, 0.05f);
        Synth.LowPass(s, 400f);
        SampleMath.Scale(s, 0.25f);
        Synth.Add(s, birds, 0f, 0.6f);
        for (float t = r.Range(4f, 9f); t < seconds - 0.5f; t += r.Range(9f, 17f))
        {
            Synth.Add(s, Water.Drip(r), t, r.Range(0.05f, 0.1f));
        }

        return s;
    }

    /// <summary>The studio: the still room behind its long south window, the terrace's birds thinned by the glass and a fly at the pane.</summary>
    public static float[] Studio(Rng r, float seconds)
    {
        var s = Still(r, seconds);
        var outside = Air.Outdoors(r, seconds, wind: 0.2f, birds: 0.7f, rooks: 0.3f);
        Synth.LowPass(outside, GlassCorner);
        Synth.Add(s, outside, 0f, 0.35f);
        for (float t = r.Range(6f, 12f); t < seconds - 3f; t += r.Range(12f, 20f))
        {
            Synth.Add(s, Air.Flutter(r, r.Range(0.8f, 1.6f)), t, 0.04f);
        }

        return s;
    }

    /// <summary>The kitchen: the still room, and the range's banked fire ticking and settling behind its iron door.</summary>
    public static float[] Kitchen(Rng r, float seconds)
    {
        var s = Still(r, seconds);
        var fire = Fire.Crackling(r, seconds);
        Synth.LowPass(fire, 1800f);
        Synth.Add(s, fire, 0f, 0.18f);
        return s;
    }

    /// <summary>
    /// Beside the furnace: its roar heard low through the iron, breathing slowly, and the case ticking as the hot metal
    /// moves. The fire's own voice comes from the furnace; this is the room it fills.
    /// </summary>
    public static float[] FurnaceRoom(Rng r, float seconds)
    {
        var s = Fire.Roar(r, seconds);
        Synth.LowPass(s, 700f);
        SampleMath.Scale(s, 1.6f);
        for (float t = r.Range(1f, 4f); t < seconds - 0.5f; t += r.Range(2.5f, 7f))
        {
            float hz = r.Range(1700f, 2600f);
            Synth.Add(s, Synth.Strike(r, 0.5f, 4000f, 0.3f, (hz, 1f, 0.09f), (hz * 2.76f, 0.3f, 0.04f)), t, r.Range(0.15f, 0.3f));
        }

        return s;
    }
}
