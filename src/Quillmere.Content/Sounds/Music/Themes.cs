using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Music;

/// <summary>
/// The longer pieces: the title theme, the game's opening, the estate's air as play begins, the credits, the ending a
/// year later, and two quiet loops for sitting on a bench and for watching the robin.
/// </summary>
internal static class Themes
{
    private static readonly Instrument Piano = Instruments.SoftPiano();
    private static readonly Instrument LowPiano = Instruments.SoftPiano(brightness: 1500f, ring: 4.5f, release: 0.6f);
    private static readonly Instrument Strings = Instruments.Plucked(brightness: 0.35f, sustain: 0.997f);

    /// <summary>
    /// F major, three in a bar, slow: a rising call of three notes (A, C, D) answered by a falling one, four times,
    /// the last phrase coming home so that the loop's end leads straight back to its start.
    /// </summary>
    public static Tune Title() => new Tune(66f, 3) { LoopBars = 16, Room = 0.35f, RoomSize = 0.7f }
        .Part(Piano, """
            | r:1 A4 C5 | D5:2 F5:1    | E5:1 D5 Bb4        | C5:3 |
            | r:1 A4 C5 | D5:2 A5:1    | G5:3/2 F5:1/2 D5:1 | E5:3 |
            | r:1 F5 E5 | D5:2 C5:1    | C5:1 A4 F4         | G4:3 |
            | r:1 Bb4 D5 | C5:2 Bb4:1  | A4:1 G4 E4         | F4:3 |
            """, 0.5f)
        .Part(Piano, """
            | r:1 A3+C4:2 | r:1 F3+D4:2 | r:1 E3+Bb3:2 | r:1 A3+C4:2 |
            | r:1 A3+C4:2 | r:1 F3+A3:2 | r:1 Bb3+D4:2 | r:1 E3+G3:2 |
            | r:1 F3+G3:2 | r:1 F3+A3:2 | r:1 A3+C4:2  | r:1 E3+G3:2 |
            | r:1 Bb3+D4:2 | r:1 E3+Bb3:2 | r:1 C4+E4:2 | r:1 A3+C4:2 |
            """, 0.3f)
        .Part(LowPiano, """
            | F2+C3:3 | Bb1+F2:3 | C2+G2:3 | F2+C3:3 | F2+C3:3 | D2+A2:3 | G2+D3:3 | C2+G2:3 |
            | C2+G2:3 | D2+A2:3  | F2+C3:3 | C2+G2:3 | G2+D3:3 | C2+G2:3 | A2+E3:3 | F2+C3:3 |
            """, 0.35f);

    /// <summary>The opening, as the parcel is found on the porch: the title's call, alone, then its answer on strings.</summary>
    public static Tune Intro() => new Tune(60f, 3) { Room = 0.4f, RoomSize = 0.7f, Tail = 3f }
        .Part(Piano, """
            | r:1 A4 C5 | D5:3 | r:1 A4 C5 | F5:3 | E5:1 D5 Bb4 | C5:3 | A4:3 | r:3 |
            """, 0.45f)
        .Part(Strings, """
            | F2+C3:3 | Bb2+F3:3 | F2+C3:3 | D3+A3:3 | C3+G3:3 | C3+E3:3 | F2+C3:3 | r:3 |
            """, 0.4f);

    /// <summary>C major, four in a bar, walking: the title's call grown into a tune for strings and piano together.</summary>
    public static Tune Credits() => new Tune(76f, 4) { Room = 0.35f, RoomSize = 0.7f, Tail = 3f }
        .Part(Piano, """
            | r:2 E5:1 G5 | A5:3 G5:1 | F5:1 E5 D5 C5 | D5:4 |
            | r:2 E5:1 G5 | A5:3 C6:1 | B5:1 A5 G5 F5  | E5:4 |
            | r:2 A5:1 C6 | D6:3 C6:1 | B5:2 A5:1 G5   | A5:4 |
            | r:2 F5:1 E5 | D5:2 G5:2 | E5:1 D5 C5 D5  | C5:4 |
            | r:2 E5:1 G5 | A5:3 G5:1 | F5:1 E5 D5 C5  | D5:4 |
            | r:2 F5:1 A5 | G5:3 E5:1 | D5:2 B4:2      | C5:4 |
            """, 0.5f)
        .Part(Strings, """
            | C3:1 G3 E4 G3 | F2 C3 A3 C3 | F2 C3 A3 C3 | G2 D3 B3 D3 |
            | C3 G3 E4 G3   | F2 C3 A3 C3 | D3 A3 F4 A3 | C3 G3 E4 G3 |
            | A2 E3 C4 E3   | D3 A3 F4 A3 | G2 D3 B3 D3 | A2 E3 C4 E3 |
            | D3 A3 F4 A3   | G2 D3 B3 D3 | G2 D3 F3 B3 | C3 G3 E4 G3 |
            | C3 G3 E4 G3   | F2 C3 A3 C3 | F2 C3 A3 C3 | G2 D3 B3 D3 |
            | F2 C3 A3 C3   | C3 G3 E4 G3 | G2 D3 F3 B3 | C3:4          |
            """, 0.4f)
        .Part(LowPiano, """
            | C2:4 | F1:4 | F1:4 | G1:4 | C2:4 | F1:4 | D2:4 | C2:4 | A1:4 | D2:4 | G1:4 | A1:4 |
            | D2:4 | G1:4 | G1:4 | C2:4 | C2:4 | F1:4 | F1:4 | G1:4 | F1:4 | C2:4 | G1:4 | C2+G2:4 |
            """, 0.35f);

    /// <summary>A year later, in the library: the title's call slowed and warmed, resolving at last where it began.</summary>
    public static Tune Ending() => new Tune(56f, 3) { Room = 0.45f, RoomSize = 0.75f, Tail = 4f }
        .Part(Piano, """
            | r:1 A4 C5 | D5:2 F5:1 | E5:1 D5 Bb4 | C5:3 |
            | r:1 A4 C5 | D5:2 A5:1 | G5:2 F5:1   | F5:3 |
            | r:1 C5 F5 | A5:3      | G5:1 F5 D5  | E5:3 | F5:3 |
            """, 0.42f)
        .Part(LowPiano, """
            | F2+C3:3 | Bb1+F2:3 | C2+G2:3 | F2+A2:3 | F2+C3:3 | D2+A2:3 | Bb1+F2:3 | F2+C3:3 |
            | F2+A2:3 | D2+A2:3  | Bb1+F2:3 | C2+G2:3 | F1+C2+A2:3 |
            """, 0.35f);

    /// <summary>
    /// Heard once as play begins or resumes on the estate: G major, unhurried, the title's three-note call turned
    /// into a walking tune on plucked strings, with long rests for the birds and the wind to fill.
    /// </summary>
    public static Tune Wendlow() => new Tune(63f, 3) { Room = 0.4f, RoomSize = 0.75f, Tail = 4f }
        .Part(Strings, """
            | r:1 B4 D5 | E5:2 D5:1 | B4:2 G4:1 | A4:3 | r:3 |
            | r:1 B4 D5 | E5:2 G5:1 | F#5:1 E5 D5 | E5:3 | r:3 |
            | r:1 G5 F#5 | E5:2 D5:1 | C5:1 B4 A4 | B4:3 | r:3 |
            | r:1 C5 E5 | D5:2 B4:1 | A4:1 F#4 A4 | G4:3 | r:3 |
            """, 0.4f)
        .Part(Piano, """
            | G2+D3:3 | C3+G3:3 | E3+B3:3 | D3+A3:3 | D3+F#3:3 |
            | G2+D3:3 | C3+G3:3 | D3+A3:3 | C3+G3:3 | A2+E3:3 |
            | E3+B3:3 | C3+G3:3 | A2+E3:3 | G2+D3:3 | G2+B2:3 |
            | C3+G3:3 | G2+D3:3 | D3+A3:3 | G2+D3:3 | G2+D3:3 |
            """, 0.25f);

    /// <summary>A seat with a view: A minor, slow arpeggios on strings that go round and round.</summary>
    public static Tune Bench() => new Tune(58f, 4) { LoopBars = 8, Room = 0.4f, RoomSize = 0.7f }
        .Part(Strings, """
            | A2:1/2 E3 A3 C4 E4 C4 A3 E3 | F2:1/2 C3 F3 A3 C4 A3 F3 C3 | C3:1/2 G3 C4 E4 G4 E4 C4 G3 | G2:1/2 D3 G3 B3 D4 B3 G3 D3 |
            | A2:1/2 E3 A3 C4 E4 C4 A3 E3 | D3:1/2 A3 D4 F4 A4 F4 D4 A3 | F2:1/2 C3 F3 A3 C4 A3 F3 C3 | E2:1/2 B2 E3 G#3 B3 G#3 E3 B2 |
            """, 0.4f)
        .Part(Piano, """
            | r:4 | E5:2 C5:2 | r:4 | D5:2 B4:2 | r:4 | F5:2 D5:2 | C5:2 A4:2 | B4:4 |
            """, 0.35f);

    /// <summary>While the robin is about: a light, hopping tune on the music box over plucked strings, D major.</summary>
    public static Tune BirdGarden() => new Tune(84f, 3) { LoopBars = 8, Room = 0.3f }
        .Part(MusicBox.Voice, """
            | F#5:1 A5:1/2 B5 A5:1 | F#5:2 D5:1 | E5:1 G5:1/2 A5 G5:1 | E5:3 |
            | F#5:1 A5:1/2 B5 D6:1 | B5:2 A5:1  | G5:1 E5 C#5         | D5:3 |
            """, 0.35f)
        .Part(Strings, """
            | D3:1 A3 F#3 | D3 A3 F#3 | A2 E3 G3 | A2 E3 C#3 | D3 A3 F#3 | G2 D3 B3 | A2 E3 G3 | D3 A3 F#3 |
            """, 0.35f);
}
