namespace Quillmere.Engine.Audio.Synthesis;

/// <summary>
/// A level over time: a linear attack, an exponential decay to the sustain level while the note is held, then an
/// exponential release. Times are in seconds.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The level at which an exponential segment counts as finished.</summary>
    private const float Floor = 0.001f;

    /// <summary>A quick rise and a long fall, for struck and plucked sounds.</summary>
    public static Envelope Percussive(float decay, float attack = 0.002f) => new(attack, decay, 0f, decay);

    /// <summary>How long a note held for <paramref name="held"/> seconds sounds, release included.</summary>
    public float Length(float held) => Math.Max(held, Attack) + Release;

    /// <summary>The level <paramref name="t"/> seconds after the start of a note held for <paramref name="held"/> seconds.</summary>
    public float Level(float t, float held)
    {
        if (t < 0f)
        {
            return 0f;
        }

        float gateOff = Math.Max(held, Attack);
        if (t >= gateOff)
        {
            float atRelease = HeldLevel(gateOff);
            return Release <= 0f ? 0f : atRelease * Fall(t - gateOff, Release);
        }

        return HeldLevel(t);
    }

    /// <summary>Multiplies the samples by the envelope of a note held for <paramref name="held"/> seconds.</summary>
    public void Apply(Span<float> samples, float held)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= Level(i / (float)Clip.SampleRate, held);
        }
    }

    private float HeldLevel(float t)
    {
        if (t < Attack)
        {
            return t / Attack;
        }

        float sinceAttack = t - Attack;
        return Decay <= 0f ? Sustain : Sustain + ((1f - Sustain) * Fall(sinceAttack, Decay));
    }

    // Falls from 1 to the floor over the given time.
    private static float Fall(float t, float length) => MathF.Exp(MathF.Log(Floor) * t / length);
}
