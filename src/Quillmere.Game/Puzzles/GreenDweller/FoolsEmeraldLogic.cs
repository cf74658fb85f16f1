using System.Collections;
using Quillmere.Engine.Timing;
using Quillmere.Game.Achievements;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;
using Quillmere.Game.ValueAnimation;

namespace Quillmere.Game.Puzzles.GreenDweller;

/// <summary>
/// The grotto's telegraph and the green dweller: every key pressed adds a short or a long signal, and when the latest
/// signals spell the beetles' message while the telegraph stands in its place and a plant stands on the grotto's
/// saucer, the saucer receives the plant's signal. Keying the call for help is an achievement wherever the case is.
/// </summary>
public sealed class FoolsEmeraldLogic : GuidComponent, ISaveItem
{
    /// <summary>Seconds the cave keeps growing over after its animation, before the plant's effect is done.</summary>
    public const float EffectTail = 2f;

    private readonly Subscriptions _events = new();
    private readonly List<TelegraphSignal> _signals = [];
    private bool _isTelegraphPlaced;
    private bool _hasGrownPlant;

    public enum TelegraphSignal
    {
        Short = 0,
        Long = 1,
    }

    /// <summary>The telegraph's case.</summary>
    public PickupInteractable? TelegraphPickup { get; set; }

    /// <summary>The place by the saucer where the telegraph must stand.</summary>
    public InteractiveSurface? InteractiveSurface { get; set; }

    /// <summary>The message that grows the plant.</summary>
    public List<TelegraphSignal> CorrectSignals { get; set; } = [];

    /// <summary>The call for help.</summary>
    public List<TelegraphSignal> SosAchievementSignals { get; set; } = [];

    /// <summary>The requirement the saucer receives, with the amount 0.</summary>
    public PlantRequirementConfig? RequirementConfig { get; set; }

    public PlantConfig? GrottoPlant { get; set; }

    /// <summary>The green growing over the cave's walls once the plant is adult.</summary>
    public Animation? CaveGrowthAnimation { get; set; }

    public SaucerItem? Saucer { get; set; }

    public bool IsTelegraphPlaced => _isTelegraphPlaced;

    public bool HasGrownPlant => _hasGrownPlant;

    /// <summary>Every signal keyed since the telegraph was last lifted or the pot last taken away.</summary>
    public IReadOnlyList<TelegraphSignal> Signals => _signals;

    public FoolsEmeraldSaveData SaveRecord { get; private set; } = new();

    public void SignalTelegraphShort() => _signals.Add(TelegraphSignal.Short);

    public void SignalTelegraphLong() => _signals.Add(TelegraphSignal.Long);

    public void CheckSignals()
    {
        if (EndsWith(SosAchievementSignals))
        {
            Managers.Find<IAchievementPoster>()?.PostAchievementOnline(AchievementManager.Achievement_Telegraph_SOS);
        }

        if (!_isTelegraphPlaced || Saucer is not { } saucer || !saucer.ContainsPlant() || RequirementConfig is not { } requirement)
        {
            return;
        }

        if (EndsWith(CorrectSignals))
        {
            saucer.AddSaucerEnvironmentSetting(requirement, 0);
        }
    }

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<FoolsEmeraldSaveData>(json);

    public void Save() => SaveRecord.HasGrownFoolsEmerald = _hasGrownPlant;

    public void Load() => _hasGrownPlant = SaveRecord.HasGrownFoolsEmerald;

    /// <summary>A start after the eleventh plant puzzle finds the grotto grown over.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (puzzle > 11)
        {
            _hasGrownPlant = true;
        }
    }

    public void Initialise()
    {
        if (_hasGrownPlant)
        {
            CaveGrowthAnimation?.SetAnimationToEnd();
        }
        else
        {
            CaveGrowthAnimation?.SetAnimationToStart();
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPickupRemovedFromSlot, OnPickupRemovedFromSlot);
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantAdultGrown);
        _events.Add(GameEvents.OnPickupToSurfaceEnd, OnPickupToSurfaceEnd);
        _events.Add(GameEvents.OnPickedUpStart, OnPickedUpStart);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    // A pattern matches the latest signals however many came before; the list itself is never shortened.
    private bool EndsWith(List<TelegraphSignal> pattern)
    {
        if (pattern.Count == 0 || _signals.Count < pattern.Count)
        {
            return false;
        }

        int offset = _signals.Count - pattern.Count;
        for (int i = 0; i < pattern.Count; i++)
        {
            if (_signals[offset + i] != pattern[i])
            {
                return false;
            }
        }

        return true;
    }

    private void OnPickupToSurfaceEnd(PickupInteractable pickup, InteractiveSurface surface)
    {
        if (TelegraphPickup is { } telegraph && ReferenceEquals(pickup, telegraph) && ReferenceEquals(surface, InteractiveSurface))
        {
            _isTelegraphPlaced = true;
        }
    }

    private void OnPickedUpStart(PickupInteractable pickup)
    {
        if (TelegraphPickup is { } telegraph && ReferenceEquals(pickup, telegraph))
        {
            _isTelegraphPlaced = false;
            _signals.Clear();
        }
    }

    private void OnPickupRemovedFromSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType != PickupType.Pot || Saucer is not { } saucer || !ReferenceEquals(slot.Object, saucer.Object))
        {
            return;
        }

        _signals.Clear();
        if (RequirementConfig is { } requirement)
        {
            saucer.RemoveSaucerEnvironmentSetting(requirement);
        }
    }

    private void OnPlantAdultGrown(Plant plant)
    {
        if (_hasGrownPlant || GrottoPlant is not { } grotto || !ReferenceEquals(plant.PlantConfig, grotto))
        {
            return;
        }

        _hasGrownPlant = true;
        float seconds = EffectTail;
        if (CaveGrowthAnimation is { } growth)
        {
            growth.Play();
            seconds += growth.GetTotalDuration();
        }

        StartRoutine(FinishEffect(grotto, seconds));
    }

    private static IEnumerator FinishEffect(PlantConfig plant, float seconds)
    {
        yield return Wait.Seconds(seconds);
        GameEvents.OnPlantEffectFinished.Raise(plant);
    }

    /// <summary>Whether the green dweller's effect has run.</summary>
    public sealed class FoolsEmeraldSaveData : SaveData
    {
        public bool HasGrownFoolsEmerald { get; set; }
    }
}
