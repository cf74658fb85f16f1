namespace Quillmere.Game.Plants;

/// <summary>Content record of one plant: its names, texts, drawings, clues, sounds and growth requirements.</summary>
public class PlantConfig
{
}
