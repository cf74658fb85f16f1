using System.Text.Json.Serialization;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.WaterDandelion;

/// <summary>
/// The bath's saved state and how a restore brings the room back in line with it. The pipes and the pig are not
/// saved: their pickups restore onto their slots and surface and tell the bath again.
/// </summary>
public sealed partial class BathManager
{
    public BathSaveData SaveRecord { get; private set; } = new();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<BathSaveData>(json);

    public void Save()
    {
        SaveRecord.BathState = (int)State;
        SaveRecord.HasGrownWaterDandelions = HasGrownWaterDandelions;
        SaveRecord.FilledTemperature = State == BathState.Empty ? null : FilledTemperature;
    }

    public void Load()
    {
        State = Enum.IsDefined((BathState)SaveRecord.BathState) ? (BathState)SaveRecord.BathState : BathState.Empty;
        HasGrownWaterDandelions = SaveRecord.HasGrownWaterDandelions;
        FilledTemperature = SaveRecord.FilledTemperature;
    }

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (puzzle < (int)PlantConfig.PlantPuzzle.WaterDandelion)
        {
            return;
        }

        State = BathState.FilledWithRustyWater;
        HasGrownWaterDandelions = true;

        // The bath the plant flowered in was drawn at the heat it asks for.
        FilledTemperature = WaterDandelion is { } plant && WaterTemperatureRequirement is { } heat
            && plant.AdultGrowthRequirements.TryGetValue(heat, out int amount) ? amount : null;
    }

    public void Initialise()
    {
        InitialiseFromState();
        if (HasGrownWaterDandelions)
        {
            Vfx?.SetActive(true);
            BathPlantsAnimation?.SetAnimationToEnd();
            Tap?.DisableTap();
            Drain?.DisableTap();
        }
        else
        {
            Vfx?.SetActive(false);
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    private void InitialiseFromState()
    {
        if (State == BathState.Empty)
        {
            FilledTemperature = null;
            BathDrainAnimation?.SetAnimationToEnd();
            SetRust(0f);
            Water?.Object.SetActive(false);
            Tap?.EnableTap();
            Drain?.DisableTap();
            Steam?.Stop();
            return;
        }

        // A bath saved before its heat was kept is taken to be at the boiler's.
        FilledTemperature ??= CurrentTemperature;
        Water?.Object.SetActive(true);
        BathFillAnimation?.SetAnimationToEnd();
        if (State == BathState.FilledWithRustyWater)
        {
            AddRustAnimation?.SetAnimationToEnd();
        }
        else
        {
            SetRust(0f);
        }

        Tap?.DisableTap();
        if (State == BathState.FilledWithPlants)
        {
            Drain?.DisableTap();
        }
        else
        {
            Drain?.EnableTap();
        }

        Steam?.Play();
        AddRequirement(WaterTemperatureRequirement, FilledTemperature.Value);
        if (State == BathState.FilledWithRustyWater)
        {
            AddRequirement(RustRequirement, 0);
        }
    }

    /// <summary>What the bath holds and whether its plants have come; the heat it was drawn at while it is full.</summary>
    public sealed class BathSaveData : SaveData
    {
        public int BathState { get; set; }

        public bool HasGrownWaterDandelions { get; set; }

        /// <summary>The water's heat when drawn; missing from saves made before it was kept, and while empty.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public int? FilledTemperature { get; set; }
    }
}
