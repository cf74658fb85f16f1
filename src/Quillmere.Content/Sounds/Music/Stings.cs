using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Music;

/// <summary>The short cues: a sting as each chapter opens, the post arriving, and the book's small chimes.</summary>
internal static class Stings
{
    private static readonly Instrument Piano = Instruments.SoftPiano();
    private static readonly Instrument Strings = Instruments.Plucked(brightness: 0.45f);

    /// <summary>One sting for each chapter, 1 to 5.</summary>
    public static Tune Chapter(int chapter) => chapter switch
    {
        // The gatehouse: the title's pick-up of two notes, here climbing to a held F, falling back and stopping on
        // C, over a bass that does not go home: the house is still ahead.
        1 => Cue(84f, 3)
            .Part(Piano, "| r:1 C5 D5 | F5:2 E5:1 | D5:1 C5 A4 | C5:3 |", 0.45f)
            .Part(Piano, "| r:1 A3+C4:2 | r:1 A3+D4:2 | r:1 F3+A3:2 | r:1 E3+G3:2 |", 0.25f)
            .Part(Strings, "| F2:3 | Bb1+F2:3 | D2+A2:3 | C2+G2:3 |", 0.45f),
        // The house: the piano opens its doors, G major, broad.
        2 => Cue(66f, 4).Part(Piano, "| G4:1 B4 D5 G5 | F#5:2 G5+D5+B4:2 |", 0.5f).Part(Piano, "| G2+D3:4 | D2+A2:2 G2+D3:2 |", 0.35f),
        // The walled garden: the harpsichord, bright, D major.
        3 => Cue(90f, 3).Part(Harpsichord.Voice, "| D5:1/2 E5 F#5 A5 D6:1 | C#6:1 A5:1 F#5+A5+D6:1 |", 0.45f).Part(Strings, "| D3:3 | A2:2 D3:1 |", 0.45f),
        // The upper floors: A minor climbing the stair, turning to C at the top.
        4 => Cue(60f, 4).Part(Piano, "| A4:1 C5 E5 A5 | G5:2 E5+G5+C6:2 |", 0.45f).Part(Piano, "| A2+E3:4 | C2+G2:4 |", 0.35f),
        // The mere: wide and low, E-flat, water under strings.
        5 => Cue(54f, 4).Part(Strings, "| Eb4:1 Bb4 G5 Bb4 | Ab4:1 C5 Eb5:2 |", 0.45f).Part(Piano, "| Eb2+Bb2:4 | Ab1+Eb2:2 Eb2+Bb2:2 |", 0.35f),
        _ => throw new ArgumentOutOfRangeException(nameof(chapter), chapter, "The chapters are 1 to 5."),
    };

    /// <summary>The post arriving at the gatehouse: the title's first call on strings.</summary>
    public static Tune Post() => Cue(80f, 3).Part(Strings, "| r:1 A4 C5 | D5:2 r:1 |", 0.45f).Part(Strings, "| F3:3 | Bb2+F3:2 r:1 |", 0.4f);

    /// <summary>The last post: the call completed, coming home to F.</summary>
    public static Tune FinalPost() => Cue(66f, 3)
        .Part(Piano, "| r:1 A4 C5 | D5:2 F5:1 | E5:1 D5 C5 | F5+A5:3 |", 0.5f)
        .Part(Piano, "| F2+C3:3 | Bb1+F2:3 | C2+G2:3 | F2+C3:3 |", 0.35f);

    /// <summary>The book opened for the first time: the title's call, softly, and the chord it leans on.</summary>
    public static Tune FirstOpen() => Cue(72f, 3).Part(Piano, "| r:1 A4 C5 | D5:3 |", 0.4f).Part(Piano, "| r:1 F3+C4:2 | Bb2+F3+D4:3 |", 0.25f);

    /// <summary>The clues settle into place: three notes of the music box, rising.</summary>
    public static Tune CorrectClues() => Cue(120f, 4).Part(MusicBox.Voice, "| C6:1/2 E6 G6:3 |", 0.45f);

    /// <summary>The clues set firm on the page: a soft piano chord.</summary>
    public static Tune Solidify() => Cue(80f, 4).Part(Piano, "| F4+A4+C5:4 |", 0.35f);

    /// <summary>A seed turns up in the book: a sparkle of the music box falling.</summary>
    public static Tune SeedReveal() => Cue(150f, 4).Part(MusicBox.Voice, "| G6:1/2 E6 C6 G5:5/2 |", 0.4f);

    /// <summary>A plant's plate revealed: a plucked arpeggio rising.</summary>
    public static Tune PlantReveal() => Cue(110f, 4).Part(Strings, "| F3:1/2 C4 F4 A4 C5 F5:3/2 |", 0.45f);

    /// <summary>The book has something new: two plucked notes.</summary>
    public static Tune Updated() => Cue(100f, 2).Part(Strings, "| C5:1 F5:1 |", 0.45f);

    /// <summary>The book's lesson begins: a gentle music-box pair.</summary>
    public static Tune Onboarding() => Cue(90f, 2).Part(MusicBox.Voice, "| A5:1 D6:1 |", 0.35f);

    private static Tune Cue(float bpm, int beatsPerBar) => new(bpm, beatsPerBar) { Room = 0.35f, RoomSize = 0.6f, Tail = 2f };
}
