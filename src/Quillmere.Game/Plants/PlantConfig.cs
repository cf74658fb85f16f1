namespace Quillmere.Game.Plants;

/// <summary>Content record of one plant: its names, texts, drawings, clues, sounds and growth requirements.</summary>
public class PlantConfig
{
    /// <summary>The sound event of the plant's first growth.</summary>
    public string? PlantStartGrowingEvent { get; set; }

    /// <summary>The sound event of growing again once it has been grown adult before.</summary>
    public string? PlantRepeatGrowthEvent { get; set; }

    /// <summary>The sound event of reaching adult size.</summary>
    public string? PlantGrownEvent { get; set; }
}
