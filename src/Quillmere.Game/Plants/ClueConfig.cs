using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Plants;

/// <summary>Content record of one clue: its name, picture, stored id, location and category.</summary>
public sealed class ClueConfig
{
    public enum ClueCategory
    {
        /// <summary>Can be assigned to a plant's page.</summary>
        PlantClue = 0,
        PuzzleClue = 1,
        NarrativeClue = 2,
    }

    public string ItemNameLocalised { get; init; } = "";

    public Texture2D? ImgClue { get; init; }

    /// <summary>The clue's key in saves, compared ordinally.</summary>
    public string ClueId { get; init; } = "";

    public string ClueLocation { get; init; } = "";

    public ClueCategory Category { get; init; }

    public override string ToString() => ClueId;
}
