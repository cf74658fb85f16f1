using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Achievements;

/// <summary>The counts kept in the save file: ducks examined, paintings viewed and plants grown.</summary>
public sealed partial class AchievementManager : ISaveItem
{
    private AchievementsSaveData _achievementSaveData = new();

    public string ToJson() => SaveJson.Write(_achievementSaveData);

    public void FromJson(string json) => _achievementSaveData = SaveJson.Read<AchievementsSaveData>(json);

    public void Save()
    {
        _achievementSaveData.DuckIds = [.. _allDucks.Select(c => c?.ClueId ?? "")];
        _achievementSaveData.PaintingIds = [.. _foundPaintings.Select(c => c?.ClueId ?? "")];
        _achievementSaveData.GrownPlants = [.. _grownPlants.Select(p => (int)p)];
    }

    /// <summary>
    /// Turns the stored clue ids back into records. An id that matches none (a clue since renamed, a damaged file) is
    /// dropped, so that it can neither count towards a set nor be written back.
    /// </summary>
    public void Load()
    {
        var clues = ClueManager.IsValid ? ClueManager.Instance : null;
        _allDucks = Known(clues, _achievementSaveData.DuckIds);
        _foundPaintings = Known(clues, _achievementSaveData.PaintingIds);
        _grownPlants = [.. _achievementSaveData.GrownPlants.Select(p => (PlantConfig.PlantPuzzle)p)];
    }

    private static List<ClueConfig?> Known(ClueManager? clues, List<string>? ids) =>
        [.. (ids ?? []).Select(id => clues?.GetClueConfig(id)).Where(c => c is not null)];

    /// <summary>A chapter start keeps the counts of the scene: none.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    public void Initialise()
    {
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>The stored counts.</summary>
    public sealed class AchievementsSaveData : SaveData
    {
        public List<string> DuckIds { get; set; } = [];

        public List<string> PaintingIds { get; set; } = [];

        public List<int> GrownPlants { get; set; } = [];
    }
}
