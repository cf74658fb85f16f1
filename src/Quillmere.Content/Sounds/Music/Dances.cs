using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Music;

/// <summary>
/// The phonograph's five records, each a different dance at its own exact pace. The accompaniment sounds on every
/// beat, so the pace can be counted by ear against the mill wheel; the pulse weed answers the hornpipe at 96.
/// </summary>
internal static class Dances
{
    public const float SarabandeBpm = 48f, PavaneBpm = 60f, HornpipeBpm = 96f, WaltzBpm = 108f, PolkaBpm = 120f;

    private static readonly Instrument Piano = Instruments.SoftPiano(brightness: 3000f);
    private static readonly Instrument Bass = Instruments.Plucked(brightness: 0.5f, sustain: 0.994f);
    private static readonly Instrument Strings = Instruments.Plucked(brightness: 0.7f);

    /// <summary>The dances by name, with the pace each is played at.</summary>
    public static IReadOnlyList<(string Name, float Bpm, Func<Tune> Score)> All { get; } =
    [
        ("sarabande", SarabandeBpm, Sarabande),
        ("pavane", PavaneBpm, Pavane),
        ("hornpipe", HornpipeBpm, Hornpipe),
        ("waltz", WaltzBpm, Waltz),
        ("polka", PolkaBpm, Polka),
    ];

    /// <summary>D minor, three in a bar, the weight on the second beat.</summary>
    public static Tune Sarabande() => Record(SarabandeBpm, 3, 8)
        .Part(Piano, """
            | D5:1 F5:3/2 E5:1/2 | D5:1 C#5:2       | D5:1 Bb4:3/2 A4:1/2 | G4:1 A4:2 |
            | F5:1 A5:3/2 G5:1/2 | F5:1 E5:2        | D5:1 E5:1 C#5:1     | D5:3      |
            """, 0.55f)
        .Part(Bass, """
            | D3:1 A3! F3 | A2 E3! C#3 | Bb2 F3! D3 | A2 E3! C#3 |
            | D3 A3! F3   | A2 E3! G3  | G2 D3! A2  | D3 A3! F3  |
            """, 0.6f);

    /// <summary>G minor, four slow beats, on the harpsichord: a processional.</summary>
    public static Tune Pavane() => Record(PavaneBpm, 4, 8)
        .Part(Harpsichord.Voice, """
            | G4:2 Bb4:1 A4:1 | G4:1 F#4:1 G4:2 | Bb4:2 C5:1 D5:1 | C5:2 Bb4:2 |
            | D5:2 Eb5:1 D5:1 | C5:1 Bb4:1 A4:2 | Bb4:1 A4 G4 F#4 | G4:4       |
            """, 0.5f)
        .Part(Bass, """
            | G2:1! D3 Bb2 D3 | D2! A2 G2 Bb2 | Bb2! F3 F2 F3 | C3! G3 G2 D3    |
            | G2! D3 C3 G3    | C3! G3 F2 C3  | G2! D3 D2 A2  | G2! D3 Bb2 D3   |
            """, 0.65f);

    /// <summary>D major, four in a bar of snapped dotted pairs, ending on the three stamps of the dancers' feet.</summary>
    public static Tune Hornpipe() => Record(HornpipeBpm, 4, 8)
        .Part(Piano, """
            | D5:3/4 F#5:1/4 A5:3/4 F#5:1/4 D5:3/4 F#5:1/4 A5:1/2 B5:1/2 | A5:3/4 G5:1/4 F#5:3/4 E5:1/4 D5:1 E5:1 |
            | F#5:3/4 E5:1/4 D5:3/4 C#5:1/4 B4:3/4 C#5:1/4 D5:1/2 B4:1/2 | A4:3/4 B4:1/4 A4:3/4 G4:1/4 F#4:1 A4:1 |
            | D5:3/4 F#5:1/4 A5:3/4 F#5:1/4 D5:3/4 F#5:1/4 A5:1/2 D6:1/2 | C#6:3/4 B5:1/4 A5:3/4 G5:1/4 F#5:3/4 E5:1/4 D5:1/2 F#5:1/2 |
            | E5:3/4 F#5:1/4 G5:3/4 E5:1/4 C#5:3/4 A4:1/4 B4:1/2 C#5:1/2 | D5:1! D5! D5! r:1 |
            """, 0.5f)
        .Part(Bass, """
            | D3:1! F#3+A3 A2! F#3+A3 | D3! F#3+A3 A2! C#3+G3 | B2! D3+F#3 G2! B2+D3  | A2! C#3+G3 D3! F#3+A3 |
            | D3! F#3+A3 A2! F#3+A3   | A2! C#3+E3 D3! F#3+A3 | E3! G3+B3 A2! C#3+G3  | D3+A3! D3+A3! D2+D3! A2 |
            """, 0.65f);

    /// <summary>F major, one-two-three: the bass on the first beat, the chord on the other two.</summary>
    public static Tune Waltz() => Record(WaltzBpm, 3, 16)
        .Part(Piano, """
            | C5:3 | A5:2 G5:1 | F5:3 | C5:3 | D5:3 | Bb5:2 A5:1 | G5:3 | C5:3 |
            | E5:3 | G5:2 F5:1 | E5:1 D5 C5 | Bb4:3 | A4:1 C5 F5 | A5:2 G5:1 | E5:3 | F5:2 r:1 |
            """, 0.5f)
        .Part(Bass, """
            | F2:1! A3+C4. A3+C4. | F2! A3+C4. A3+C4. | Bb2! D4+F4. D4+F4. | F2! A3+C4. A3+C4. |
            | G2! Bb3+D4. Bb3+D4. | G2! Bb3+D4. Bb3+D4. | C3! E3+G3. E3+G3. | C3! E3+G3. E3+G3. |
            | C3! E3+G3. E3+G3. | C3! E3+Bb3. E3+Bb3. | C3! E3+Bb3. E3+Bb3. | C3! E3+Bb3. E3+Bb3. |
            | F2! A3+C4. A3+C4. | F2! A3+C4. A3+C4. | C3! E3+Bb3. E3+Bb3. | F2! A3+C4. A3+C4. |
            """, 0.6f);

    /// <summary>G major, two quick beats in a bar, the tune hopping over an oom-pah.</summary>
    public static Tune Polka() => Record(PolkaBpm, 2, 16)
        .Part(Strings, """
            | D5:1/2 B4 D5 G5 | F#5:1/2 E5 D5:1 | C5:1/2 A4 C5 E5 | D5:1/2 B4 G4:1 |
            | D5:1/2 B4 D5 G5 | B5:1/2 A5 G5 F#5 | E5:1/2 C5 A4 F#4 | G4:1 r:1 |
            | B5:1/2 B5 A5 G5 | A5:1/2 A5 G5 F#5 | G5:1/2 G5 F#5 E5 | D5:1 r:1 |
            | E5:1/2 F#5 G5 E5 | D5:1/2 B4 G4 B4 | A4:1/2 C5 F#5 A4 | G4:1 G4+D5:1 |
            """, 0.45f)
        .Part(Piano, """
            | G2+G3:1! B3+D4. | D3+D2! A3+C4. | A2+A3! C4+E4. | G2+G3! B3+D4. |
            | G2+G3! B3+D4.   | G2+G3! B3+D4. | A2+A3! C4+E4. | G2+G3! B3+D4. |
            | G2+G3! B3+D4.   | D3+D2! A3+C4. | E3+E2! G3+B3. | D3+D2! F#3+A3. |
            | C3+C2! E3+G3.   | G2+G3! B3+D4. | D3+D2! F#3+C4. | G2+G3! B3+D4. |
            """, 0.6f);

    private static Tune Record(float bpm, int beatsPerBar, int bars) =>
        new(bpm, beatsPerBar) { LoopBars = bars, Room = 0.15f, RoomSize = 0.4f, Colour = Phonograph.ThroughHorn };
}
