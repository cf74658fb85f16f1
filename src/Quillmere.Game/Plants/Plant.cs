namespace Quillmere.Game.Plants;

/// <summary>The plant in a pot, from seed to adult, with its petal colour.</summary>
public class Plant
{
    /// <summary>The content record of the plant growing here.</summary>
    public PlantConfig? PlantConfig { get; set; }
}
