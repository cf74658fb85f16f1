namespace Quillmere.Game.Plants;

/// <summary>Content record of one clue: its name, picture, stored id, location and category.</summary>
public class ClueConfig
{
}
