namespace Quillmere.Game.Plants;

/// <summary>The progress of one plant, kept by the plant manager and stored inside its save record.</summary>
public sealed class PlantData
{
    /// <summary>An empty record, as read from a save: no plant, nothing done, no clue slots.</summary>
    public PlantData()
    {
    }

    /// <summary>A fresh record for the plant: nothing done, one empty slot for each of its clues.</summary>
    public PlantData(PlantConfig plant)
    {
        PlantPuzzle = plant.Puzzle;
        SelectedClueItems = EmptySlots(plant);
    }

    public PlantConfig.PlantPuzzle PlantPuzzle { get; set; }

    public bool FoundSeeds { get; set; }

    /// <summary>The plant has grown adult at least once.</summary>
    public bool GrownAdult { get; set; }

    /// <summary>The plant's puzzle effect after growth has finished.</summary>
    public bool PlantEffectFinished { get; set; }

    /// <summary>The herbarium has marked the plant solved.</summary>
    public bool SolvedPuzzle { get; set; }

    /// <summary>Every clue of the plant is among the chosen ones.</summary>
    public bool HasFilledInCorrectClues { get; set; }

    public bool HerbariumPageComplete { get; set; }

    /// <summary>The clue id chosen for each clue slot of the plant's page; empty or missing means no clue.</summary>
    public string?[] SelectedClueItems { get; set; } = [];

    /// <summary>
    /// Takes another record's progress and its very slot array; the plant and the finished effect stay this record's.
    /// </summary>
    public void Overwrite(PlantData other)
    {
        FoundSeeds = other.FoundSeeds;
        GrownAdult = other.GrownAdult;
        SolvedPuzzle = other.SolvedPuzzle;
        HasFilledInCorrectClues = other.HasFilledInCorrectClues;
        HerbariumPageComplete = other.HerbariumPageComplete;
        SelectedClueItems = other.SelectedClueItems;
    }

    internal static string?[] EmptySlots(PlantConfig plant)
    {
        var slots = new string?[plant.Clues.Count];
        Array.Fill(slots, "");
        return slots;
    }

    internal void SetAll(bool done)
    {
        FoundSeeds = done;
        GrownAdult = done;
        PlantEffectFinished = done;
        SolvedPuzzle = done;
        HasFilledInCorrectClues = done;
        HerbariumPageComplete = done;
    }
}
