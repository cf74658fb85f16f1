using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Planters;

/// <summary>A garden urn, a planter: a held pot tips its soil and plant into it, and an empty pot scoops them out.</summary>
public sealed class UrnItem : PlanterItem, ISaveItem
{
    private UrnSaveData _saveData = new();

    public enum UrnMaterial
    {
        Wood = 0,
        Stone = 1,
        MossStone = 2,
        Clay = 3,
    }

    public UrnMaterial Material { get; set; }

    public string ToJson() => SaveJson.Write(_saveData);

    public void FromJson(string json) => _saveData = SaveJson.Read<UrnSaveData>(json);

    public void Save() => _saveData.IsFilled = IsFilled;

    public void Load() => IsFilled = _saveData.IsFilled;

    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    public void Initialise() => SetPotState(IsFilled);

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>Whether the urn holds anything.</summary>
    public sealed class UrnSaveData : SaveData
    {
        public bool IsFilled { get; set; }
    }
}
