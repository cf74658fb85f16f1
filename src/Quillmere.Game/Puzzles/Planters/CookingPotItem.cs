using Quillmere.Game.Achievements;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Planters;

/// <summary>
/// The kitchen's cooking pot, a planter: a held pot tipped into it gives up its soil and plant, and an empty pot
/// scoops them out again. The phoenix's seed sprouts at once in its heat.
/// </summary>
public sealed class CookingPotItem : PlanterItem, ISaveItem
{
    private CookingPotSaveData _saveData = new();

    /// <summary>The plant whose seed sprouts in this pot.</summary>
    public PlantConfig? KitchenPlant { get; set; }

    public void ResetUrn()
    {
        FillSlot?.Object.SetActive(true);
        ScoopSlot?.Object.SetActive(false);
    }

    public string ToJson() => SaveJson.Write(_saveData);

    public void FromJson(string json) => _saveData = SaveJson.Read<CookingPotSaveData>(json);

    public void Save() => _saveData.IsFilled = IsFilled;

    public void Load() => IsFilled = _saveData.IsFilled;

    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    public void Initialise() => SetPotState(IsFilled);

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        Events.Add(GameEvents.OnPlantTippedInPot, OnPlantTippedInPot);
        SetPotState(false);
    }

    private void OnPlantTippedInPot(Plant plant, PotItem pot)
    {
        if (Inner is { } inner && ReferenceEquals(pot, inner) && KitchenPlant is { } kitchen
            && ReferenceEquals(plant.PlantConfig, kitchen) && plant.IsSeed())
        {
            Managers.Find<IAchievementPoster>()?.PostAchievementOnline(AchievementManager.Achievement_Phoenix_Seed_Crack);
            plant.GrowSprout();
        }
    }

    /// <summary>Whether the cooking pot holds anything.</summary>
    public sealed class CookingPotSaveData : SaveData
    {
        public bool IsFilled { get; set; }
    }
}
