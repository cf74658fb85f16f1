using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.WindmillWort;

/// <summary>The furnace's saved temperature, and the temperature a chapter start gives it.</summary>
public sealed partial class FurnaceManager
{
    /// <summary>Where a chapter start past the windmill wort leaves its furnace: the heat it flowered at.</summary>
    public const int WindmillWortSolvedTemperature = 60;

    /// <summary>Where a chapter start past the water dandelion leaves its furnace: back at the start.</summary>
    public const int WaterDandelionSolvedTemperature = 25;

    public FurnaceManagerData SaveRecord { get; private set; } = new();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<FurnaceManagerData>(json);

    public void Save() => SaveRecord.CurrentTemperature = CurrentTemperature;

    public void Load() => CurrentTemperature = SaveRecord.CurrentTemperature;

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (PuzzleType < PlantConfig.PlantPuzzle.WindmillWort || puzzle < (int)PuzzleType)
        {
            return;
        }

        CurrentTemperature = PuzzleType switch
        {
            PlantConfig.PlantPuzzle.WindmillWort => WindmillWortSolvedTemperature,
            PlantConfig.PlantPuzzle.WaterDandelion => WaterDandelionSolvedTemperature,
            _ => CurrentTemperature,
        };
    }

    /// <summary>Pushes the temperature out again, which also shuts every vent the furnace feeds.</summary>
    public void Initialise() => UpdateHeatedItems();

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>A furnace's saved temperature.</summary>
    public sealed class FurnaceManagerData : SaveData
    {
        public int CurrentTemperature { get; set; }
    }
}
