using Quillmere.Content.Sounds.Voices;

namespace Quillmere.Content.Sounds.Music;

/// <summary>What the harpsichord plays when the player touches its keys: one of four little runs, a different one each time.</summary>
internal static class Flourishes
{
    private static readonly string[] Runs =
    [
        "| C4:1/4 E4 G4 C5 E5 G5 C6:2 r:1/2 |",
        "| G5:1/4 F5 E5 D5 C5 B4 C5:1 E4+G4+C5:3/2 |",
        "| D5:1/8 E5 D5 E5 D5 E5 D5 C#5 D5:3/2 A4+D5+F5:3/2 |",
        "| A3:1/4 C4 E4 A4 G4 E4 F4 D4 E4:2 |",
    ];

    /// <summary>Run 1 to 4.</summary>
    public static Tune Harpsichord(int run) =>
        new Tune(100f, 4) { Room = 0.3f, Tail = 1.5f }.Part(Voices.Harpsichord.Voice, Runs[(run - 1) % Runs.Length], 0.5f);
}
