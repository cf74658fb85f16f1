using Quillmere.Game.Saving;

namespace Quillmere.Game.Plants;

/// <summary>The registry's save record, chapter starts, and what a restore leaves for the herbarium to finish.</summary>
public sealed partial class PlantManager
{
    private readonly List<PlantConfig> _awaitingReveal = [];
    private PlantManagerSaveData _plantManagerSaveData = new();

    /// <summary>
    /// Plants that have grown but were not yet revealed in the herbarium when the game was saved, in registry order.
    /// Their effect cannot play again after a restore, so the herbarium reveals them from here; marking a plant
    /// solved takes it off.
    /// </summary>
    public IReadOnlyList<PlantConfig> PlantsAwaitingReveal => _awaitingReveal;

    public string ToJson() => SaveJson.Write(_plantManagerSaveData);

    public void FromJson(string json) => _plantManagerSaveData = SaveJson.Read<PlantManagerSaveData>(json);

    public void Save()
    {
        _plantManagerSaveData.Plants = Plants;
        _plantManagerSaveData.CurrentChapter = CurrentChapterNumber;
        _plantManagerSaveData.CollectedSeeds = [.. CollectedSeeds.Select(p => (int)p.Puzzle)];
    }

    public void Load()
    {
        Plants = [.. _plantManagerSaveData.Plants.Where(p => p is not null)];
        foreach (var data in Plants)
        {
            data.SelectedClueItems ??= [];
        }

        FillInFromRecords();

        CurrentChapterNumber = _plantManagerSaveData.CurrentChapter;
        CurrentChapter = Chapters.LastOrDefault(c => c.Number == CurrentChapterNumber);
        CollectedSeeds = [];
        foreach (int seed in _plantManagerSaveData.CollectedSeeds)
        {
            CollectedSeeds.AddRange(AllPlants.Where(p => (int)p.Puzzle == seed));
        }
    }

    /// <summary>
    /// A save from before a plant was added, or one whose page has since gained or lost a clue, still restores: a
    /// missing plant starts fresh and each page gets exactly one slot for each of its clues, the stored choices kept
    /// in their places.
    /// </summary>
    private void FillInFromRecords()
    {
        foreach (var plant in AllPlants)
        {
            if (GetPlantData(plant) is not { } data)
            {
                Plants.Add(new PlantData(plant));
                continue;
            }

            int stored = data.SelectedClueItems.Length;
            if (stored != plant.Clues.Count)
            {
                var slots = data.SelectedClueItems;
                Array.Resize(ref slots, plant.Clues.Count);
                Array.Fill(slots, "", Math.Min(stored, slots.Length), Math.Max(0, slots.Length - stored));
                data.SelectedClueItems = slots;
                CheckCluesForPlant(plant);
            }
        }
    }

    /// <summary>A chapter start: the first <paramref name="puzzle"/> plants are done, the rest untouched by the player.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
        Bench.SeedLibraryManager.EmptyAll(World);
        CollectedSeeds.Clear();
        foreach (var data in Plants)
        {
            if (GetPlantConfig(data.PlantPuzzle) is not { } plant)
            {
                continue;
            }

            bool solved = puzzle >= (int)data.PlantPuzzle;
            data.SetAll(solved);
            data.SelectedClueItems = solved ? [.. plant.Clues.Select(c => c.ClueId)] : PlantData.EmptySlots(plant);
            if (solved)
            {
                CollectedSeeds.Add(plant);
            }
        }

        if (Chapters.FirstOrDefault(c => c.Number == chapter) is { } started)
        {
            CurrentChapter = started;
            CurrentChapterNumber = started.Number;
        }
    }

    /// <summary>
    /// Finishes what a save cut short: found seed packets leave the world, the seed libraries show the collected seeds
    /// in finding order, and a plant that grew but was never revealed has its effect counted finished and waits in
    /// <see cref="PlantsAwaitingReveal"/>.
    /// </summary>
    public void Initialise()
    {
        _awaitingReveal.Clear();
        Bench.SeedBagItem.PutAwayFound(World, this);
        Bench.SeedLibraryManager.FillAll(World, CollectedSeeds);

        // A save taken while the growth animation ran keeps the grown plant in its pot but not yet in its record.
        foreach (var pot in World.FindAll<PotItem>())
        {
            if (pot.GetCurrentPlant() is { State: Plant.PlantState.Adult, PlantConfig: { } grown } && GetPlantData(grown) is { } record)
            {
                record.GrownAdult = true;
            }
        }

        foreach (var data in Plants)
        {
            if (!data.GrownAdult || data.SolvedPuzzle || GetPlantConfig(data.PlantPuzzle) is not { } plant)
            {
                continue;
            }

            data.PlantEffectFinished = true;
            _awaitingReveal.Add(plant);
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>The registry's stored values.</summary>
    public sealed class PlantManagerSaveData : SaveData
    {
        public List<PlantData> Plants { get; set; } = [];

        public int CurrentChapter { get; set; } = -1;

        public List<int> CollectedSeeds { get; set; } = [];
    }
}
