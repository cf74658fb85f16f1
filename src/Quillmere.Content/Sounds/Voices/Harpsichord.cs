using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>The drawing room's harpsichord: quilled strings, two to a key an octave apart, and the jack's little knock.</summary>
internal static class Harpsichord
{
    private const float Release = 0.12f;

    public static Instrument Voice { get; } = (note, noise) =>
    {
        var envelope = new Envelope(0.0005f, 0f, 1f, Release);
        float seconds = envelope.Length(note.Length) + 0.05f;
        var eight = new PluckedString { Brightness = 0.95f, Sustain = 0.998f, PluckPosition = 0.08f }.Pluck(note.Frequency, seconds, noise, note.Velocity);
        var four = new PluckedString { Brightness = 0.9f, Sustain = 0.997f, PluckPosition = 0.1f }.Pluck(note.Frequency * 2f, seconds, noise, note.Velocity * 0.45f);
        SampleMath.AddInto(eight, four, 0);
        envelope.Apply(eight, note.Length);
        // The jack falling back and its damper settling: a dry tick when the key is let go.
        var tick = Synth.Strike(noise, 0.15f, 6000f, 0.5f, (1900f, 1f, 0.01f));
        SampleMath.AddInto(eight, tick, Clip.FramesFor(note.Length));
        return eight;
    };
}
