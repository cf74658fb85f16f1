namespace Quillmere.Engine.Audio.Synthesis;

/// <summary>Plays one note as dry mono samples, its own release included; <paramref name="noise"/> is the score's generator.</summary>
public delegate float[] Instrument(Note note, Rng noise);

/// <summary>The two voices the music is written for: a soft piano and plucked strings.</summary>
public static class Instruments
{
    // Plucked with the fingertip: a rounded onset, and the flesh damps what lies more than so many harmonics above
    // the note, within these bounds in hertz.
    private const float FingertipAttack = 0.003f, FingertipPartials = 12f, FingertipLowest = 2500f, FingertipHighest = 9000f;

    /// <summary>A soft, felted piano: a stiff string's slightly stretched partials, damped when the key is let go.</summary>
    /// <param name="brightness">The hammer's hardness, as the corner in hertz above which partials are weakened.</param>
    public static Instrument SoftPiano(float brightness = 2500f, float ring = 3.5f, float release = 0.35f) => (note, noise) =>
    {
        float f = note.Frequency;
        // Low strings ring longer and carry more partials below the hammer's corner.
        float decay = ring * MathF.Pow(261.6f / f, 0.4f);
        int partials = Math.Clamp((int)(12000f / f), 1, 16);
        var body = new ModalBody(ModalBody.Harmonic(f, partials, decay, inharmonicity: 0.0004f, tilt: 1.3f).Modes)
        {
            Hardness = brightness,
            Contact = 0.05f,
        };
        var envelope = new Envelope(0.003f, 0f, 1f, release);
        float seconds = envelope.Length(note.Length);
        var samples = body.Strike(note.Velocity, seconds: seconds, noise: noise);
        envelope.Apply(samples, note.Length);
        return samples;
    };

    /// <summary>A plucked gut or nylon string, left to ring and then stopped by the hand.</summary>
    public static Instrument Plucked(float brightness = 0.4f, float sustain = 0.996f, float release = 0.25f) => (note, noise) =>
    {
        var pluck = new PluckedString { Brightness = brightness, Sustain = sustain };
        var envelope = new Envelope(FingertipAttack, 0f, 1f, release);
        float seconds = envelope.Length(note.Length);
        var samples = pluck.Pluck(note.Frequency, seconds, noise, note.Velocity);
        float corner = Math.Clamp(note.Frequency * FingertipPartials, FingertipLowest, FingertipHighest);
        Soften(samples, corner);
        Soften(samples, corner);
        envelope.Apply(samples, note.Length);
        return samples;
    };

    // A one-pole low-pass in place.
    private static void Soften(Span<float> samples, float corner)
    {
        float a = 1f - MathF.Exp(-MathF.Tau * corner / Clip.SampleRate), y = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            samples[i] = y;
        }
    }
}
