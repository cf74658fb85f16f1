using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>The lamp keeps its drawer's pose and the powders in it.</summary>
public sealed partial class FlashLightItem
{
    private FlashLightSaveData _saveData = new();

    public string ToJson() => SaveJson.Write(_saveData);

    public void FromJson(string json) => _saveData = SaveJson.Read<FlashLightSaveData>(json);

    public void Save()
    {
        _saveData.DrawerState = (int)CurrentDrawerState;
        _saveData.Powders = [.. _currentChemicals.Select(p => (int)p)];
    }

    public void Load()
    {
        CurrentDrawerState = (DrawerState)_saveData.DrawerState;
        _currentChemicals.Clear();
        _currentChemicals.AddRange(_saveData.Powders.Select(p => (ChemicalPowderConfig.ChemicalPowderType)p));
    }

    /// <summary>A chapter start leaves the drawer open and the lamp empty, as the scene has them.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    public void Initialise()
    {
        SetDrawerState(CurrentDrawerState, true);
        CheckPowderContents();
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>The drawer's state and the powders in the lamp.</summary>
    public sealed class FlashLightSaveData : SaveData
    {
        public int DrawerState { get; set; }

        public List<int> Powders { get; set; } = [];
    }
}
