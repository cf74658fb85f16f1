using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Plants;

/// <summary>
/// The one registry of plant progress: a record for every plant of every chapter, the seeds collected in finding
/// order and the current chapter. It answers the saucer events with the growth rule.
/// </summary>
public sealed partial class PlantManager : SingletonManager<PlantManager>, ISaveItem, IChapterProgress, IPlantGrowthHistory, Player.IPlantPuzzleProgress
{
    private readonly Subscriptions _events = new();

    /// <summary>Every chapter, in order; set by the scene before the manager is created.</summary>
    public List<ChapterConfig> Chapters { get; set; } = [];

    /// <summary>The current chapter's number; −1 until a chapter starts or is restored.</summary>
    public int CurrentChapterNumber { get; set; } = -1;

    public ChapterConfig? CurrentChapter { get; set; }

    public List<PlantData> Plants { get; set; } = [];

    /// <summary>Plants whose seeds were found, in finding order.</summary>
    public List<PlantConfig> CollectedSeeds { get; set; } = [];

    /// <summary>Every plant the chapters list, chapter by chapter in order.</summary>
    public IEnumerable<PlantConfig> AllPlants => Chapters.SelectMany(c => c.AvailablePlants);

    /// <summary>The first record of the plant's number, or none.</summary>
    public PlantData? GetPlantData(PlantConfig? plantConfig)
    {
        if (plantConfig is null)
        {
            return null;
        }

        foreach (var data in Plants)
        {
            if (data.PlantPuzzle == plantConfig.Puzzle)
            {
                return data;
            }
        }

        return null;
    }

    /// <summary>The first plant with that number that a chapter lists, or none (always none for Default).</summary>
    public PlantConfig? GetPlantConfig(PlantConfig.PlantPuzzle plantPuzzle) =>
        plantPuzzle == PlantConfig.PlantPuzzle.Default ? null : AllPlants.FirstOrDefault(p => p.Puzzle == plantPuzzle);

    public bool HasFoundSeeds(PlantConfig plantConfig) => Data(plantConfig).FoundSeeds;

    public bool HasGrownPlant(PlantConfig plantConfig) => Data(plantConfig).GrownAdult;

    public bool HasSolvedPuzzle(PlantConfig plantConfig) => Data(plantConfig).SolvedPuzzle;

    public bool HasSolvedPuzzleOf(Plant plant) => plant.PlantConfig is { } config && HasSolvedPuzzle(config);

    public bool IsHerbariumPageComplete(PlantConfig plantConfig) => Data(plantConfig).HerbariumPageComplete;

    public bool HasFilledInCorrectClues(PlantConfig plantConfig) => Data(plantConfig).HasFilledInCorrectClues;

    /// <summary>Every plant is solved and its page complete (true when there are none).</summary>
    public bool HasGrownAllPlants() => Plants.All(p => p.SolvedPuzzle && p.HerbariumPageComplete);

    /// <summary>A chapter started so far lists this very plant.</summary>
    public bool HasUnlockedPlant(PlantConfig plantConfig) =>
        Chapters.Any(c => c.Number <= CurrentChapterNumber && c.AvailablePlants.Contains(plantConfig));

    /// <summary>The clue in each slot of the plant's page, in slot order; none for an empty slot or an unknown id.</summary>
    public List<ClueConfig?> GetAllocatedClues(PlantConfig plantConfig)
    {
        var clues = ClueManager.IsValid ? ClueManager.Instance : null;
        return [.. Data(plantConfig).SelectedClueItems.Select(id => clues?.GetClueConfig(id))];
    }

    /// <summary>The clue sits on some plant's page.</summary>
    public bool IsClueAssigned(ClueConfig? clueConfig) =>
        clueConfig is not null && Plants.Any(p => p.SelectedClueItems.Any(id => string.Equals(id, clueConfig.ClueId, StringComparison.Ordinal)));

    /// <summary>The herbarium has revealed the plant's page and shown its final text.</summary>
    public void MarkPlantSolved(PlantConfig plantConfig)
    {
        Data(plantConfig).SolvedPuzzle = true;
        _awaitingReveal.Remove(plantConfig);
        GameEvents.OnPlantSolved.Raise(plantConfig);
    }

    public void MarkHerbariumPageComplete(PlantConfig plantConfig)
    {
        Data(plantConfig).HerbariumPageComplete = true;
        GameEvents.OnHerbariumPageCompleted.Raise(plantConfig);
    }

    /// <summary>The plant's clues are all among its chosen ones, in any slot and any order.</summary>
    public void CheckCluesForPlant(PlantConfig plantConfig)
    {
        var data = Data(plantConfig);
        data.HasFilledInCorrectClues = plantConfig.Clues.All(clue => data.SelectedClueItems.Contains(clue.ClueId, StringComparer.Ordinal));
    }

    protected override void OnCreate()
    {
        // The save system reads the chapter from this record by this identity, so it is fixed rather than authored.
        SerializedGuid = SaveManager.PlantManagerIdentity;
        base.OnCreate();
        _events.Add(GameEvents.OnPlantPlacedOnSaucer, OnSaucerEnvironment);
        _events.Add(GameEvents.OnPlantEnvironmentUpdated, OnSaucerEnvironment);
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantAdultGrown);
        _events.Add(GameEvents.OnPlantEffectFinished, OnPlantEffectFinished);
        _events.Add(GameEvents.OnSeedsFound, OnSeedsFound);
        _events.Add(GameEvents.OnClueAssignedToPlant, OnClueAssignedToPlant);
        _events.Add(GameEvents.OnChapterStarted, OnChapterStarted);
        Plants = [.. AllPlants.Select(p => new PlantData(p))];
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _events.Clear();
    }

    private PlantData Data(PlantConfig plantConfig) =>
        GetPlantData(plantConfig) ?? throw new InvalidOperationException($"No chapter lists the plant {plantConfig}.");

    // An exception here would stop the raiser halfway, so news of a plant that no chapter lists is only logged.
    private PlantData? Heard(PlantConfig? plantConfig)
    {
        var data = GetPlantData(plantConfig);
        if (data is null)
        {
            D.Warn("No progress is kept for the plant", plantConfig);
        }

        return data;
    }

    private void OnPlantAdultGrown(Plant plant)
    {
        if (Heard(plant.PlantConfig) is { } data)
        {
            data.GrownAdult = true;
        }
    }

    private void OnPlantEffectFinished(PlantConfig plantConfig)
    {
        if (Heard(plantConfig) is { } data)
        {
            data.PlantEffectFinished = true;
        }
    }

    private void OnSeedsFound(PlantConfig plantConfig)
    {
        if (Heard(plantConfig) is { } data)
        {
            data.FoundSeeds = true;
            CollectedSeeds.Add(plantConfig);
        }
    }

    private void OnClueAssignedToPlant(PlantConfig plantConfig, ClueConfig? clueConfig, int index)
    {
        if (Heard(plantConfig) is not { } data)
        {
            return;
        }

        if (index < 0 || index >= plantConfig.Clues.Count)
        {
            D.Warn("No clue slot", index, "on the page of", plantConfig);
            return;
        }

        // A record read from an older save may have fewer slots than the page has.
        if (data.SelectedClueItems.Length < plantConfig.Clues.Count)
        {
            var slots = data.SelectedClueItems;
            Array.Resize(ref slots, plantConfig.Clues.Count);
            data.SelectedClueItems = slots;
        }

        data.SelectedClueItems[index] = clueConfig?.ClueId ?? "";
        CheckCluesForPlant(plantConfig);
    }

    private void OnChapterStarted(ChapterConfig chapter)
    {
        CurrentChapter = chapter;
        CurrentChapterNumber = chapter.Number;
    }
}
