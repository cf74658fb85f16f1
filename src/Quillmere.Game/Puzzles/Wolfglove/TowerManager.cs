using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Wolfglove;

/// <summary>
/// The wind tower: a lift that carries the player between its stops, worked by two valves in the cage, and the
/// shutters of its storeys. The saucer holds the pressure while the lift stands at the right stop, and the wind while
/// every storey's shutters show their pattern.
/// </summary>
public sealed partial class TowerManager : GuidComponent, ISaveItem
{
    public const float DefaultLiftMoveDuration = 5f;

    private readonly Subscriptions _events = new();
    private Tween? _liftMove;

    public PlantConfig? WindFlower { get; set; }

    /// <summary>The cage, moved in world space.</summary>
    public SceneObject? Lift { get; set; }

    /// <summary>Raises the lift; out of use at the top stop.</summary>
    public TriggerInteractable? ValveLeft { get; set; }

    /// <summary>Lowers the lift; out of use at the ground stop.</summary>
    public TriggerInteractable? ValveRight { get; set; }

    /// <summary>The cage's place at each stop, the ground first.</summary>
    public List<Transform> LiftLocations { get; set; } = [];

    public float LiftMoveDuration { get; set; } = DefaultLiftMoveDuration;

    public SaucerItem? Saucer { get; set; }

    /// <summary>The stop at which the saucer holds the pressure.</summary>
    public int CorrectFloor { get; set; }

    public PlantRequirementConfig? PressureRequirement { get; set; }

    /// <summary>Closes the cage's gate while it is away from the ground or moving.</summary>
    public SceneObject? DoorBlocker { get; set; }

    public string? MoveLiftUp { get; set; }

    public string? MoveLiftDown { get; set; }

    public int FloorIndex { get; private set; }

    public bool IsMoving => _liftMove is { IsRunning: true };

    private int TopFloor => Math.Max(0, LiftLocations.Count - 1);

    public void RaiseLift()
    {
        if (FloorIndex == 0)
        {
            RideWithPlayer(true);
        }

        FloorIndex = Math.Min(FloorIndex + 1, TopFloor);
        MoveLift();
        InteractionSounds.Play(this, MoveLiftUp);
    }

    public void LowerLift()
    {
        FloorIndex = Math.Max(FloorIndex - 1, 0);
        MoveLift();
        InteractionSounds.Play(this, MoveLiftDown);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantAdultGrown);
        DoorBlocker?.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void MoveLift()
    {
        if (Lift is not { } cage || LiftLocations.Count == 0)
        {
            return;
        }

        DoorBlocker?.SetActive(true);
        ValveLeft?.Ignore();
        ValveRight?.Ignore();
        Player()?.DisableInteraction();
        _liftMove = World.Tweens.Move(cage.Transform, LiftLocations[FloorIndex].Position, LiftMoveDuration)
            .SetEase(EaseType.easeInOutQuad)
            .OnComplete(OnLiftArrived);
    }

    private void OnLiftArrived()
    {
        ValveLeft?.StopIgnore();
        ValveRight?.StopIgnore();
        if (FloorIndex == TopFloor)
        {
            Managers.Find<IAchievementPoster>()?.PostAchievementOnline(Achievements.AchievementManager.Achievement_Top_Tower);
            ValveLeft?.Ignore();
        }

        if (FloorIndex == 0)
        {
            RideWithPlayer(false);
            ValveRight?.Ignore();
            DoorBlocker?.SetActive(false);
        }

        SetPressure();
        Player()?.EnableInteraction();
    }

    private void SetPressure()
    {
        if (PressureRequirement is not { } pressure)
        {
            return;
        }

        if (FloorIndex == CorrectFloor)
        {
            Saucer?.AddSaucerEnvironmentSetting(pressure, 0);
        }
        else
        {
            Saucer?.RemoveSaucerEnvironmentSetting(pressure);
        }
    }

    // The player goes up inside the cage, so it takes the player along as its own child for the ride.
    private void RideWithPlayer(bool riding)
    {
        if (Player() is not { } player || Lift is not { } cage)
        {
            return;
        }

        player.Transform.SetParent(riding ? cage.Transform : null, keepWorldPlacement: true);
    }

    private static PlayerManager? Player() => PlayerManager.IsValid ? PlayerManager.Instance : null;

    private void OnPlantAdultGrown(Plant plant)
    {
        if (WindFlower is { } flower && ReferenceEquals(plant.PlantConfig, flower))
        {
            GameEvents.OnPlantEffectFinished.Raise(flower);
        }
    }
}
