using Quillmere.Engine;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Voices;

/// <summary>
/// The nursery's five marked bells, each a different kind of bell so that it is known by its voice as well as its
/// pitch: a tiny bright handbell, a buzzing one, a clanking sheep's bell, a deep round one and a rough brass one.
/// </summary>
internal static class Bells
{
    /// <summary>The note each bell sounds; the lullaby's first four notes fall wren, bee, lamb, owl.</summary>
    public static readonly IReadOnlyDictionary<string, float> Notes = new Dictionary<string, float>
    {
        ["wren"] = 88f, // E6
        ["bee"] = 86f, // D6
        ["lamb"] = 84f, // C6
        ["owl"] = 79f, // G5
        ["fox"] = 81f, // A5
    };

    public static float[] Ring(string bell, Rng r)
    {
        float f = SampleMath.NoteToHertz(Notes[bell]);
        return bell switch
        {
            // Thin walls ring high and clear, with a long bright tail.
            "wren" => Synth.Strike(r, 0.9f, 14000f, 0.2f, (f, 1f, 1.6f), (f * 2.42f, 0.35f, 0.9f), (f * 3.01f, 0.3f, 0.8f), (f * 4.53f, 0.15f, 0.4f)),
            // Two nearly equal modes beat against each other: the bell hums like a bee as it dies.
            "bee" => Synth.Strike(r, 0.9f, 9000f, 0.2f, (f, 1f, 2f), (f * 1.011f, 0.8f, 2f), (f * 2.76f, 0.3f, 0.7f), (f * 2.79f, 0.25f, 0.7f), (f * 5.4f, 0.1f, 0.3f)),
            // Beaten sheet iron: crowded, inharmonic modes and a hard clapper, dead in a moment.
            "lamb" => Synth.Strike(r, 1f, 9000f, 0.9f, (f, 1f, 0.45f), (f * 1.59f, 0.55f, 0.3f), (f * 2.14f, 0.45f, 0.25f), (f * 2.31f, 0.4f, 0.2f), (f * 3.9f, 0.25f, 0.12f)),
            // A heavy bell's own partials, a hum an octave under, all slow to fade: round and low.
            "owl" => Synth.Strike(r, 0.8f, 3000f, 0.1f, (f * 0.5f, 0.6f, 4f), (f, 1f, 3.5f), (f * 1.19f, 0.35f, 2.5f), (f * 1.5f, 0.25f, 2f), (f * 2f, 0.3f, 1.5f)),
            // Cast brass with a flaw: a rough pair at the twelfth and a buzz high up.
            "fox" => Synth.Strike(r, 1f, 7000f, 0.5f, (f, 1f, 1.2f), (f * 2.98f, 0.5f, 0.7f), (f * 3.04f, 0.45f, 0.7f), (f * 4.7f, 0.3f, 0.35f), (f * 6.9f, 0.15f, 0.2f)),
            _ => throw new ArgumentException($"No bell is marked '{bell}'.", nameof(bell)),
        };
    }
}
