using System.Collections;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Plants;

/// <summary>
/// The carryable pot that holds soil, a fertiliser and at most one plant, and saves them. It sits beside the pot's
/// pickup and links itself to the saucer it is put on.
/// </summary>
public partial class PotItem : GuidComponent, ISaveItem
{
    public const string ANIMATOR_TRIGGER_ADD_SEED_LABEL = "AddSeedLabel";
    public const string ANIMATOR_TRIGGER_EMPTY = "Empty";

    private const float SoilShowDelay = 0.2f;
    private const float FertiliserDrop = 0.2f;
    private const float FertiliserRiseDuration = 0.5f;
    private const int SoilPuffParticles = 16;

    private readonly Subscriptions _events = new();
    private SaucerItem? _currentSaucerItem;
    private PickupInteractable? _potPickup;

    /// <summary>What a pot holds; a pot in Seed or Watered always holds a plant.</summary>
    public enum PotState
    {
        Empty = 0,
        Soil = 1,
        Seed = 2,
        Watered = 3,
    }

    /// <summary>The pot's material, which shifts the pH a fertiliser gives.</summary>
    public enum PotType
    {
        Terracotta = 0,
        LimeStone = 1,
        SandStone = 2,
        Obsidian = 3,
        Granite = 4,
        Marble = 5,
    }

    public SceneObject? SoilVis { get; set; }

    public SceneObject? FertiliserVis { get; set; }

    /// <summary>The label's object: trigger "AddSeedLabel" shows a label, state "Empty" clears it.</summary>
    public Animator? SeedLabelAnimator { get; set; }

    /// <summary>Parent of the pot's plant, which stands at its origin.</summary>
    public SceneObject? PlantSpawnPosition { get; set; }

    public ParticleEmitter? SoilParticles { get; set; }

    public PotType Type { get; set; }

    /// <summary>The plant in the pot, or none.</summary>
    public Plant? CurrentPlant { get; private set; }

    /// <summary>The plant this pot holds grown when a chapter start counts its puzzle solved; Default for none.</summary>
    public PlantConfig.PlantPuzzle PuzzleFlag { get; set; }

    public PotState State { get; set; }

    /// <summary>The fertiliser in the soil, or none; not saved.</summary>
    public FertilizerConfig? FertilizerConfig { get; set; }

    /// <summary>The pot's pickup is out of interaction.</summary>
    public bool IsIgnored => Pickup?.Ignored ?? false;

    /// <summary>The saucer the pot stands on, or none.</summary>
    public SaucerItem? CurrentSaucer => _currentSaucerItem;

    public bool IsEmpty() => State == PotState.Empty;

    public bool ContainsOnlySoil() => State == PotState.Soil;

    public bool ContainsSoil() => State != PotState.Empty;

    public bool IsWatered() => State == PotState.Watered;

    public bool ContainsPlant() => CurrentPlant is not null;

    public Plant? GetCurrentPlant() => CurrentPlant;

    public bool ContainsSeed() => CurrentPlant is { } plant && plant.IsSeed();

    public bool IsFertilized() => FertilizerConfig is not null;

    public void ScoopInSoil()
    {
        SetPotState(PotState.Soil);
        StartRoutine(ShowSoilSoon());
    }

    /// <summary>Makes the plant with that number in the pot, at that stage; nothing for a number no chapter lists.</summary>
    public void SpawnPlant(PlantConfig.PlantPuzzle plantType, Plant.PlantState plantState)
    {
        var config = PlantManager.IsValid ? PlantManager.Instance!.GetPlantConfig(plantType) : null;
        if (config?.PlantTemplate is not { } template)
        {
            return;
        }

        var root = template.Instantiate(World, (PlantSpawnPosition ?? Object).Transform);
        root.Transform.LocalPosition = default;
        if (root.GetComponent<Plant>() is not { } plant)
        {
            return;
        }

        plant.PlantConfig ??= config;
        CurrentPlant = plant;
        plant.Pot = this;
        plant.SetPlantState(plantState);
    }

    /// <summary>Makes the plant as a seed whose seed is hidden: the drawer flies a seed of its own into the pot.</summary>
    public void SpawnSeed(PlantConfig plantConfig)
    {
        SpawnPlant(plantConfig.Puzzle, Plant.PlantState.Seed);
        CurrentPlant?.Seed?.SetActive(false);
    }

    public void PotSeed(PlantConfig plantConfig)
    {
        ShowLabel(plantConfig.CommonNameLocalised);
        SetPotState(PotState.Seed);
        PuffSoil();
        GameEvents.OnSeedPotted.Raise(CurrentPlant!, this);
        UpdateVis();
    }

    /// <summary>Waters the potted seed: it sprouts, or shakes when it cannot sprout from water alone.</summary>
    public void WaterPot()
    {
        var plant = CurrentPlant!;
        if (plant.PlantConfig?.GrowsIntoShootInstantly ?? true)
        {
            PuffSoil();
            plant.GrowSprout();
        }
        else
        {
            plant.ShakeSeed();
        }

        SetPotState(PotState.Watered);
        GameEvents.OnSeedWatered.Raise(plant, this);
    }

    public void FertilizePot(FertilizerConfig fertilizerConfig)
    {
        FertilizerConfig = fertilizerConfig;
        PuffSoil();
        if (FertiliserVis is { } layer)
        {
            var rest = layer.Transform.Position;
            layer.Transform.Position = rest with { Y = rest.Y - FertiliserDrop };
            layer.SetActive(true);
            World.Tweens.Move(layer.Transform, rest, FertiliserRiseDuration).SetEase(EaseType.easeInOutQuad);
        }

        GameEvents.OnFertilised.Raise(CurrentPlant!, this);
        UpdateVis();
    }

    /// <summary>Tells the pot's pickup to refresh its outline and renderers.</summary>
    public void UpdateVis()
    {
        if (Object.GetComponent<InteractiveItem>() is { } item)
        {
            GameEvents.OnItemVisUpdated.Raise(item);
        }
    }

    /// <summary>Takes the pot out of interaction while a device works on it.</summary>
    public void DisablePot() => Pickup?.Ignore();

    public void EnablePot() => Pickup?.StopIgnore();

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPickedUpEnd, OnPickedUpEnd);
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        _events.Add(GameEvents.OnPlantColourChanged, (_, _) => UpdatePotItemName());
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantAdultGrown);
        _events.Add(GameEvents.OnLanguageChanged, UpdatePotItemName);
        FertiliserVis?.SetActive(false);
        SoilVis?.SetActive(false);
        SeedLabelAnimator?.Object.SetActive(false);
        _originalInspectionScale = Pickup?.InCentreScale ?? 1f;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _events.Clear();
    }

    private void PuffSoil() => SoilParticles?.Emit(SoilPuffParticles);

    private void SetPotState(PotState state)
    {
        State = state;
        UpdatePotItemName();
    }

    private void ShowLabel(string textId)
    {
        SeedLabelAnimator?.Object.SetActive(true);
        SeedLabelAnimator?.SetTrigger(ANIMATOR_TRIGGER_ADD_SEED_LABEL);
        LabelTextId = textId;
        LabelText = null;
    }

    private IEnumerator ShowSoilSoon()
    {
        yield return Wait.Seconds(SoilShowDelay);
        SoilVis?.SetActive(true);
        PuffSoil();
        UpdateVis();
    }
}
