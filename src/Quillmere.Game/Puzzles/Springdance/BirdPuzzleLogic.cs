using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;
using Animation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Game.Puzzles.Springdance;

/// <summary>
/// The springdance shrub's effect: once the robin has grown it, the bush spreads over the garden walls, the robins
/// of the garden come to sit about it, and the plant's effect is over.
/// </summary>
public sealed class BirdPuzzleLogic : GuidComponent, ISaveItem
{
    /// <summary>Seconds from the growth to the robins arriving.</summary>
    public const float RobinsDelay = 5f;

    /// <summary>Seconds from the robins arriving to the effect's end.</summary>
    public const float FinishDelay = 8f;

    private readonly Subscriptions _events = new();
    private BirdPuzzleSaveData _saveData = new();

    public PlantConfig? BirdPlantConfig { get; set; }

    public Animation? BushGrowthAnimation { get; set; }

    /// <summary>The saucer the robin pollinates on, locked while it works.</summary>
    public SaucerItem? Saucer { get; set; }

    public SittingRobin[] SittingRobins { get; set; } = [];

    public bool HasGrownFlower { get; private set; }

    public void TestVFX() => StartRoutine(Grow());

    public string ToJson() => SaveJson.Write(_saveData);

    public void FromJson(string json) => _saveData = SaveJson.Read<BirdPuzzleSaveData>(json);

    public void Save() => _saveData.HasGrownFlower = HasGrownFlower;

    public void Load() => HasGrownFlower = _saveData.HasGrownFlower;

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (puzzle >= BirdItem.SolvedOnRoof)
        {
            HasGrownFlower = true;
        }
    }

    public void Initialise()
    {
        if (HasGrownFlower)
        {
            BushGrowthAnimation?.SetAnimationToEnd();
        }
        else
        {
            BushGrowthAnimation?.SetAnimationToStart();
        }

        foreach (var robin in SittingRobins)
        {
            robin.Object.SetActive(HasGrownFlower);
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantAdultGrown);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    // Any growth frees the saucer, since only the robin's pollination ever locks it and that ends in a growth.
    private void OnPlantAdultGrown(Plant plant)
    {
        Saucer?.EnableSaucer();
        if (!HasGrownFlower && BirdPlantConfig is { } config && ReferenceEquals(plant.PlantConfig, config))
        {
            StartRoutine(Grow());
        }
    }

    private IEnumerator Grow()
    {
        HasGrownFlower = true;
        BushGrowthAnimation?.Play();
        yield return Wait.Seconds(RobinsDelay);
        foreach (var robin in SittingRobins)
        {
            robin.Object.SetActive(true);
            robin.ActivateBird();
        }

        yield return Wait.Seconds(FinishDelay);
        if (BirdPlantConfig is { } config)
        {
            GameEvents.OnPlantEffectFinished.Raise(config);
        }
    }

    /// <summary>Whether the bush has spread and the robins have come.</summary>
    public sealed class BirdPuzzleSaveData : SaveData
    {
        public bool HasGrownFlower { get; set; }
    }
}
