using System.Collections;
using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Sound;
using Quillmere.Game.ValueAnimation;

namespace Quillmere.Game.Plants;

/// <summary>The plant in a pot, from seed to adult, with its petal colour. Its pot saves it.</summary>
public sealed partial class Plant : Component
{
    public const string TriggerGrowSprout = "GrowSprout";
    public const string TriggerExpand = "Expand";
    public const string TriggerRetract = "Retract";
    public const string TriggerGrowFlower = "GrowFlower";
    public const string StateGrownIdle = "GrownIdle";
    public const string StateRetractedIdle = "RetractedIdle";
    public const string StateSeedlingIdle = "SeedlingIdle";

    private readonly Subscriptions _events = new();
    private Vector3 _originalSeedPos;

    /// <summary>The stages of a plant; a seedling pulled back into the soil while its pot is carried is Retracted.</summary>
    public enum PlantState
    {
        Default = 0,
        Seed = 1,
        Seedling = 2,
        Retracted = 3,
        Adult = 4,
    }

    /// <summary>The seed shown in the soil while the plant is a seed.</summary>
    public SceneObject? Seed { get; set; }

    /// <summary>The seed-cracking animation of the plant that must be cooked open.</summary>
    public Animation? SeedOpenAnimation { get; set; }

    /// <summary>The grown plant; for a plant without a loose seedling also its seedling stage.</summary>
    public Animator? Flower { get; set; }

    /// <summary>The loose seedling, used when <see cref="HasLooseSeedling"/>.</summary>
    public Animator? Seedling { get; set; }

    public bool HasLooseSeedling { get; set; }

    /// <summary>Examination scale of the pot while this plant is grown.</summary>
    public float InCentreScale { get; set; } = 1f;

    /// <summary>The point the pot centres on in the hand while this plant is grown.</summary>
    public Transform? CentreOfMass { get; set; }

    /// <summary>Seconds of game time from the start of adult growth to its end.</summary>
    public float AnimationDuration { get; set; }

    public PlantConfig? PlantConfig { get; set; }

    public PlantState State { get; private set; }

    /// <summary>The pot that holds the plant; the pot sets it.</summary>
    public PotItem? Pot { get; set; }

    public string? ColourChanged { get; set; }

    /// <summary>The world position the seed had when the plant was made.</summary>
    public Vector3 SeedPosition => _originalSeedPos;

    public bool IsSeed() => State == PlantState.Seed;

    public bool IsSeedling() => State is PlantState.Seedling or PlantState.Retracted;

    public bool IsAdult() => State == PlantState.Adult;

    /// <summary>Stores the stage and shows the parts that belong to it.</summary>
    public void SetPlantState(PlantState state)
    {
        State = state;
        switch (state)
        {
            case PlantState.Seed:
                Show(seed: true, flower: false, seedling: false);
                if (CanChangeColour)
                {
                    CurrentColor = NeutralColour;
                    InitialiseColourFromConfig();
                }

                break;
            case PlantState.Seedling or PlantState.Retracted:
                Show(seed: false, flower: !HasLooseSeedling, seedling: true);
                break;
            case PlantState.Adult:
                Show(seed: false, flower: true, seedling: false);
                break;
        }
    }

    /// <summary>Seed to seedling.</summary>
    public void GrowSprout()
    {
        SetPlantState(PlantState.Seedling);
        SeedlingAnimator?.SetTrigger(TriggerGrowSprout);
        Play(PlantConfig?.ShootGrowEvent);
        Pot?.UpdateVis();
    }

    /// <summary>A retracted seedling comes back up; any other stage stays as it is.</summary>
    public void Expand()
    {
        if (State != PlantState.Retracted)
        {
            return;
        }

        SeedlingAnimator?.SetTrigger(TriggerExpand);
        SetPlantState(PlantState.Seedling);
    }

    public void Retract()
    {
        SeedlingAnimator?.SetTrigger(TriggerRetract);
        SetPlantState(PlantState.Retracted);
    }

    /// <summary>Starts the growth to adult; <see cref="GameEvents.OnPlantAdultGrown"/> follows after the animation.</summary>
    public void GrowAdult()
    {
        if (State == PlantState.Adult)
        {
            return;
        }

        if (PlantConfig is { } config)
        {
            GameEvents.OnPlantStartGrowing.Raise(config);
        }

        SetPlantState(PlantState.Adult);
        Flower?.SetTrigger(TriggerGrowFlower);
        StartRoutine(FinishGrowing());
        Pot?.UpdateVis();
    }

    /// <summary>After a restore, shows the stage's resting pose without playing its growth.</summary>
    public void InitialiseAnimationFromState()
    {
        switch (State)
        {
            case PlantState.Adult:
                Flower?.Play(StateGrownIdle);
                break;
            case PlantState.Retracted:
                SeedlingAnimator?.Play(StateRetractedIdle);
                break;
            case PlantState.Seedling:
                SeedlingAnimator?.Play(StateSeedlingIdle);
                break;
        }
    }

    protected override void OnCreate()
    {
        _originalSeedPos = Seed?.Transform.Position ?? Transform.Position;
        Seed?.SetActive(false);
        Flower?.Object.SetActive(false);
        Seedling?.Object.SetActive(false);
        _events.Add(GameEvents.OnFertilised, OnSoilChanged);
        _events.Add(GameEvents.OnSeedWatered, OnSoilChanged);
    }

    protected override void OnDestroyed() => _events.Clear();

    private Animator? SeedlingAnimator => HasLooseSeedling ? Seedling : Flower;

    private IEnumerator FinishGrowing()
    {
        yield return Wait.Seconds(AnimationDuration);
        GameEvents.OnPlantAdultGrown.Raise(this);
    }

    private void Show(bool seed, bool flower, bool seedling)
    {
        Seed?.SetActive(seed);
        Flower?.Object.SetActive(flower);
        if (HasLooseSeedling)
        {
            Seedling?.Object.SetActive(seedling);
        }
    }

    private static void Play(string? sound)
    {
        if (AudioManager.IsValid)
        {
            AudioManager.Instance!.PlayClip(sound);
        }
    }
}
