using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Plants;

/// <summary>Content record of one chapter: its titles, number, available plants and floor maps.</summary>
public sealed class ChapterConfig
{
    public string TitleLocalised { get; init; } = "";

    /// <summary>Title of the chapter's research page.</summary>
    public string ClueTitle { get; init; } = "";

    public string IndexPageTitle { get; init; } = "";

    /// <summary>The chapter's number, 1 to 5.</summary>
    public int Number { get; init; }

    /// <summary>The chapter's plants, in order.</summary>
    public PlantConfig[] AvailablePlants { get; init; } = [];

    public List<Map> Maps { get; init; } = [];

    /// <summary>
    /// A new list of the chapter's clues: each plant's own clues then its puzzle clues, plants in order. A clue listed
    /// twice is returned twice.
    /// </summary>
    public List<ClueConfig> GetChapterClues()
    {
        var clues = new List<ClueConfig>();
        foreach (var plant in AvailablePlants)
        {
            clues.AddRange(plant.Clues);
            clues.AddRange(plant.PuzzleClues);
        }

        return clues;
    }

    public override string ToString() => $"Chapter {Number}";

    /// <summary>One floor plan of the chapter, with the names of the places its panels show.</summary>
    public sealed class Map
    {
        public enum MapType
        {
            Grounds = 0,
            GroundFloor = 1,
            FirstFloor = 2,
            SecondFloor = 3,
        }

        public MapType Type { get; init; }

        public Texture2D? MapImage { get; init; }

        /// <summary>Text ids of the places on the map, in panel order.</summary>
        public List<string> GroundsAvailableLocations { get; init; } = [];
    }
}
