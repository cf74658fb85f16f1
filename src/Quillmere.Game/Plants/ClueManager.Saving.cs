using Quillmere.Game.Saving;

namespace Quillmere.Game.Plants;

/// <summary>
/// The clue manager's save record. Only the found clues are stored; the free and unlocked lists are rebuilt from
/// them and from the plant manager once everything is loaded.
/// </summary>
public sealed partial class ClueManager : ISaveItem
{
    private ClueManagerSaveData _clueManagerSaveData = new();

    public string ToJson() => SaveJson.Write(_clueManagerSaveData);

    public void FromJson(string json) => _clueManagerSaveData = SaveJson.Read<ClueManagerSaveData>(json);

    public void Save() => _clueManagerSaveData.DiscoveredClues = [.. DiscoveredClues.Select(c => c.ClueId)];

    /// <summary>Takes the saved clues in order; ids that no clue has any more are dropped.</summary>
    public void Load() =>
        DiscoveredClues = [.. _clueManagerSaveData.DiscoveredClues.Select(GetClueConfig).OfType<ClueConfig>()];

    /// <summary>A chapter start: the clues of the first <paramref name="puzzle"/> plants count as found.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
        DiscoveredClues = [];
        PlantClues = [];
        UnlockedClues = [];
        foreach (var plant in Chapters.SelectMany(c => c.AvailablePlants))
        {
            if ((int)plant.Puzzle <= puzzle)
            {
                DiscoveredClues.AddRange(plant.Clues);
                DiscoveredClues.AddRange(plant.PuzzleClues);
            }
        }
    }

    public void Initialise()
    {
        PlantClues.AddRange(DiscoveredClues.Where(c => c.Category == ClueConfig.ClueCategory.PlantClue));
        var plants = PlantManager.IsValid ? PlantManager.Instance : null;
        foreach (var chapter in Chapters)
        {
            foreach (var plant in chapter.AvailablePlants)
            {
                if (plants?.GetPlantData(plant) is { HerbariumPageComplete: true })
                {
                    foreach (var clue in plant.Clues)
                    {
                        PlantClues.Remove(clue);
                    }
                }

                if (plants is not null && plants.CurrentChapterNumber >= chapter.Number)
                {
                    UnlockedClues.AddRange(plant.Clues);
                    UnlockedClues.AddRange(plant.PuzzleClues);
                }
            }
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>The ids of the found clues, in finding order.</summary>
    public sealed class ClueManagerSaveData : SaveData
    {
        public List<string> DiscoveredClues { get; set; } = [];
    }
}
