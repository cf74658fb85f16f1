using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Music;

/// <summary>
/// A phrase for each of the twelve plants as it grows, each its own motif drawn from the plant, and the short bloom
/// heard when it is grown: the motif's first bar on the music box, an octave up.
/// </summary>
internal static class GrowthPhrases
{
    private static readonly Instrument Piano = Instruments.SoftPiano();
    private static readonly Instrument Strings = Instruments.Plucked(brightness: 0.45f);

    /// <summary>One plant's phrase: its pace and metre, its melody, its accompaniment and the instrument that leads.</summary>
    public sealed record Phrase(string Plant, float Bpm, int Beats, Instrument Lead, string Melody, string Accompaniment);

    public static IReadOnlyList<Phrase> All { get; } =
    [
        // Sails turning: each bar a figure that goes round and lands on a sail's tip, the tips climbing a scale and
        // coming back round to G, the way the four petals do.
        new("windmill-wort", 108f, 3, Piano,
            "| G4:1/2 D5 B4 D5 G5:1 | A4:1/2 E5 C5 E5 A5:1 | B4:1/2 F#5 D5 F#5 B5:1 | C5:1/2 G5 E5 G5 C6:1 | B5:1 A5 F#5 | G5:3 |",
            "| G2:3 | C3:3 | D3:3 | C3:3 | D3:3 | G2+D3:3 |"),
        // Lightning: a forked fall from high, then the thunder's echo low down, E minor.
        new("fulguria", 96f, 4, Piano,
            "| B6:1/4 G6 E6 B5 r:3 | E5:1/2 F#5 G5:1 B4:2 |",
            "| r:2 E2+B2:2 | C2+G2:2 E2+B2:2 |"),
        // Embers catching and rising from the ash, D minor to D major.
        new("phoenix-of-the-forest", 76f, 4, Piano,
            "| D4:1/2 F4 A4 D5 F5:2 | E5:1/2 G5 A5 C6 D6:2 | F#5+A5+D6:4 |",
            "| D2+A2:4 | C2+G2:4 | D2+A2:4 |"),
        // Glassy and sweet: thirds high up, A major, like spun sugar.
        new("sugar-sweet", 84f, 4, Piano,
            "| C#6+E6:1 B5+D6 A5+C#6 B5+D6 | C#6+E6:2 E6+A6:2 |",
            "| A3+E4:4 | E3+B3:2 A3+E4:2 |"),
        // Wind in the hoods: long notes that lean and sigh, D Dorian.
        new("wolfglove", 60f, 4, Strings,
            "| D5:2 E5:1 F5:1 | G5:3 F5:1 | E5:2 C5:2 | D5:4 |",
            "| D3:4 | C3:4 | A2:4 | D3:4 |"),
        // A glow in the dark of the vault: slow and low, E-flat minor.
        new("sapphire-gloom", 52f, 3, Piano,
            "| Eb4:1 Gb4 Bb4 | Db5:2 Bb4:1 | Cb5:3/2 Bb4:1/2 Gb4:1 | Eb4:3 |",
            "| Eb2+Bb2:3 | Gb2+Db3:3 | Ab2+Eb3:3 | Eb2+Bb2:3 |"),
        // The nursery's lullaby, note for note the bells: wren, bee, lamb, owl.
        new("cradle-fern", 72f, 3, MusicBox.Voice,
            "| E6:1 D6 C6 | G5:3 | A5:1 C6 E6 | D6:3 | E6:1 D6 C6 | G5:1 A5 B5 | C6:3 |",
            "| C4+G4:3 | E4+G4:3 | F4+A4:3 | G4+B4:3 | C4+G4:3 | G3+F4:3 | C4+E4:3 |"),
        // Seed clocks floating off on the air: rising and drifting, F major.
        new("water-dandelion", 92f, 4, Strings,
            "| F5:1/2 A5 C6:1 r:1/2 A5:1/2 C6:1 | D6:1/2 C6 A5 F5 G5:2 | A5:4 |",
            "| F3+C4:4 | Bb2+F3:2 C3+G3:2 | F3+C4:4 |"),
        // Dusk falling slowly to the first star: a long descent in A-flat, one bright note at the end.
        new("nightfall", 54f, 4, Piano,
            "| Eb6:2 C6:1 Ab5:1 | G5:2 Eb5:1 C5:1 | Db5:2 Bb4:2 | Ab4:2 Eb6:2 |",
            "| Ab2+Eb3:4 | C3+G3:4 | Db3+F3:4 | Ab2+Eb3:4 |"),
        // Sprays arching and the robin's hops: quick and springing, D major.
        new("springdance-shrub", 120f, 2, Strings,
            "| A5:1/2 F#5 D6:1 | B5:1/2 G5 E6:1 | C#6:1/2 A5 F#6:1/2 E6 | D6:2 |",
            "| D3:1 A3 | G2 D3 | A2 E3 | D3+A3:2 |"),
        // Pods beating at the mill wheel's pace, 96 to the minute: the pulse under a short tune, A minor.
        new("pulse-weed", 96f, 4, Piano,
            "| A4:1 C5 E5 A5 | G5:1 E5 C5:2 | D5:1 F5 E5 C5 | A4:4 |",
            "| A2:1! A2 A2 A2 | C3! C3 C3 C3 | D3! D3 E3 E3 | A2! A2 A2 A2 |"),
        // The cave beetles' signal, long long short and long long long: the notes keep its rhythm.
        new("green-dweller", 80f, 4, Piano,
            "| B4:1 B4:1 B4:1/2 r:3/2 | D5:1 D5:1 D5:1 r:1 | E5+B5:4 |",
            "| E2+B2:4 | G2+D3:4 | E2+B2:4 |"),
    ];

    public static Tune Growth(Phrase p) => new Tune(p.Bpm, p.Beats) { Room = 0.35f, RoomSize = 0.65f, Tail = 2.5f }
        .Part(p.Lead, p.Melody, 0.5f)
        .Part(Strings, p.Accompaniment, 0.35f);

    public static Tune Bloom(Phrase p)
    {
        string firstBar = $"|{p.Melody.Split('|', StringSplitOptions.RemoveEmptyEntries)[0]}|";
        return new Tune(p.Bpm, p.Beats) { Room = 0.35f, RoomSize = 0.65f, Tail = 2.5f }.Part(MusicBox.Voice, firstBar, 0.45f, transpose: 12f);
    }
}
