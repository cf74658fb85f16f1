using Quillmere.Game.Plants;

namespace Quillmere.Content.Records;

/// <summary>The puzzle clues: what the house's own locks and the flame jars need.</summary>
public static partial class ClueRecords
{
    public static ClueConfig FlameChart { get; } = Puzzle("FlameChart", "studio");

    public static ClueConfig StillLife { get; } = Puzzle("StillLife", "painting_room");

    public static ClueConfig LarderBook { get; } = Puzzle("LarderBook", "painting_room");

    public static ClueConfig StudyVerse { get; } = Puzzle("StudyVerse", "study");

    public static ClueConfig LaundryBook { get; } = Puzzle("LaundryBook", "linen_room");
}
