using Quillmere.Content.Sounds.Voices;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Sounds.Music;

/// <summary>
/// The mere's chapter, heard the first time the grotto is entered: E minor, slow and low, the plucked strings
/// keeping the beetles' long long short against a piano that answers each phrase, turning to G at the close as the
/// chapter turns towards home.
/// </summary>
internal static class GrottoTheme
{
    private static readonly Instrument Piano = Instruments.SoftPiano(brightness: 1800f, ring: 4f, release: 0.7f);
    private static readonly Instrument Strings = Instruments.Plucked(brightness: 0.3f, sustain: 0.996f);

    public static Tune Grotto() => new Tune(58f, 4) { Room = 0.55f, RoomSize = 0.85f, Tail = 5f }
        .Part(Strings, """
            | E3:3/2 E3:3/2 E3:1/2 r:1/2 | G3:3/2 G3:3/2 G3:1 | C3:3/2 C3:3/2 C3:1/2 r:1/2 | B2:3/2 B2:3/2 B2:1 |
            | E3:3/2 E3:3/2 E3:1/2 r:1/2 | A2:3/2 A2:3/2 A2:1 | C3:3/2 D3:3/2 D3:1 | G2:4 |
            """, 0.4f)
        .Part(Piano, """
            | r:2 B4:1 E5:1 | D5:3 r:1 | r:2 E5:1 G5:1 | F#5:3 r:1 |
            | r:2 B4:1 E5:1 | C5:2 A4:2 | r:1 B4:1 A4:1 F#4:1 | G4:4 |
            """, 0.35f)
        .Part(MusicBox.Voice, """
            | r:4 | r:4 | r:4 | r:2 B5:1/2 r:3/2 | r:4 | r:4 | r:4 | r:2 D6:1/2 B5:1/2 G5:1 |
            """, 0.2f);
}
