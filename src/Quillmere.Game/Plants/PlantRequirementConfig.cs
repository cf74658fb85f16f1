namespace Quillmere.Game.Plants;

/// <summary>Content record of one growth requirement that a puzzle supplies to a saucer.</summary>
public class PlantRequirementConfig
{
}
