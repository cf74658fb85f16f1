using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>What turns: a long-case clock's tick and tock, and the mill wheel with its twelve paddles.</summary>
internal static class Clockwork
{
    /// <summary>The clock's beat: one second to a tick, the tock a shade lower, both ringing in the wooden case.</summary>
    public const float ClockBeat = 1f;

    /// <summary>The mill wheel turns eight times a minute and has twelve paddles: one slap every 0.625 seconds.</summary>
    public const float PaddleInterval = 60f / (8f * 12f);

    /// <summary>Ticks through the whole of <paramref name="seconds"/>, so a loop cut from it keeps the beat across its seam.</summary>
    public static float[] Clock(Rng r, float seconds) => Clock(r, seconds, ClockBeat);

    /// <summary>A clock of another pace; a loop keeps its beat when it lasts a whole, even number of beats.</summary>
    public static float[] Clock(Rng r, float seconds, float beat)
    {
        var s = Synth.Silence(seconds);
        for (int i = 0; i * beat < seconds; i++)
        {
            float hz = i % 2 == 0 ? 2350f : 2050f;
            var tick = Synth.Strike(r, r.Range(0.85f, 1f), 8000f, 0.3f, (hz, 1f, 0.05f), (hz * 1.87f, 0.5f, 0.03f), (320f, 0.4f, 0.08f), (610f, 0.3f, 0.06f));
            Synth.Add(s, tick, i * beat, 1f);
        }

        return s;
    }

    /// <summary>The wheel in the race: rushing water, a wooden groan of the axle, and each paddle slapping in.</summary>
    public static float[] MillWheel(Rng r, float seconds)
    {
        var s = Water.Running(r, seconds, 0.9f, 0.7f);
        SampleMath.Scale(s, 0.5f);
        for (int i = 0; i * PaddleInterval < seconds; i++)
        {
            float at = i * PaddleInterval;
            Synth.Add(s, Synth.Burst(r, NoiseFilter.LowPass, r.Range(900f, 1200f), 0.004f, 0.18f, 0.8f, endHz: 400f), at, 0.9f);
            Synth.Add(s, Synth.Strike(r, 0.8f, 700f, 0.3f, (85f, 1f, 0.12f), (190f, 0.5f, 0.08f)), at, 0.6f);
        }

        Synth.Add(s, Doors.Creak(r, seconds * 0.5f, 45f), seconds * 0.2f, 0.15f);
        return s;
    }
}
