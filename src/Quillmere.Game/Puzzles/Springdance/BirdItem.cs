using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Springdance;

/// <summary>
/// The bird garden's robin. It eats at feeder trays, hops to a tray set on a stand near its own, takes fright when
/// the player comes too near and flees to its safe space, and, eating within reach of the springdance shrub in the
/// colour it loves, flies onto the flower, pollinates it and grows it before flying up to the roof.
/// </summary>
public sealed partial class BirdItem : GuidComponent, ISaveItem
{
    public const string TriggerIdle = "Idle";
    public const string TriggerTurn = "Turn";
    public const string TriggerFeed = "Feed";
    public const string TriggerTakeOff = "TakeOff";
    public const string TriggerScared = "Scared";
    public const string TriggerLand = "Land";
    public const string AlertFill = "_FillAmount";

    /// <summary>Seconds of every turn.</summary>
    public const float TurnTime = 0.3333f;

    private readonly Subscriptions _events = new();
    private Material? _birdAlertMaterial;

    public enum BirdState
    {
        Idle = 0,
        LookingAtBirdFeeder = 1,
        Eating = 2,
        FlyingToStart = 3,
        LandingOnStart = 4,
        FlyingToBirdFeeder = 5,
        LandingOnBirdFeeder = 6,
        Scared = 7,
        FlyingToFlower = 8,
        Pollinating = 9,
        FlyingToRoof = 10,
        OnRoof = 11,
    }

    /// <summary>The stand whose tray can draw the robin out of its safe space.</summary>
    public BirdFeederStandItem? StartBirdFeederStand { get; set; }

    /// <summary>The stand whose tray can draw it down from the roof.</summary>
    public BirdFeederStandItem? LoggiaBirdFeederStand { get; set; }

    public PlantConfig? BirdFlowerConfig { get; set; }

    public ColourConfig.ColorType AttractedColourType { get; set; }

    /// <summary>The saucer on which the flower must stand.</summary>
    public SaucerItem? SaucerItem { get; set; }

    public Transform? BirdSafeSpace { get; set; }

    /// <summary>Metres: the player must be farther than this from the robin before it leaves for a tray.</summary>
    public float DetectionRadius { get; set; } = 4f;

    /// <summary>Metres: and farther than this from the tray it is to fly to.</summary>
    public float PlayerDistanceFromFeederRadius { get; set; } = 3f;

    /// <summary>Metres: nearer than this the robin takes fright.</summary>
    public float BirdScaredRadius { get; set; } = 2.5f;

    /// <summary>Metres: nearer than this a frightened robin flees to its safe space.</summary>
    public float BirdLeaveRadius { get; set; } = 1.2f;

    /// <summary>Metres: how near the flower must be for the robin to fly onto it.</summary>
    public float BirdFlowerRadius { get; set; } = 3f;

    public Transform? BirdPollinationTransform { get; set; }

    /// <summary>Seconds on the flower.</summary>
    public float TimeToPollinate { get; set; } = 4f;

    public Transform? BirdRoofTransform { get; set; }

    /// <summary>Degrees the player must move round before a frightened robin turns to face them again.</summary>
    public float TurnThreshold { get; set; } = 20f;

    /// <summary>Metres a second in flight.</summary>
    public float FlySpeed { get; set; } = 3f;

    public SceneObject? AlertIcon { get; set; }

    public SceneObject? DetectionIcon { get; set; }

    public Animator? Animator { get; set; }

    public ParticleEmitter? MusicParticles { get; set; }

    /// <summary>The alert icon's scale at the edge of the fright radius.</summary>
    public float MaxScale { get; set; } = 3f;

    /// <summary>Height added along a flight, by progress.</summary>
    public AnimationCurve? FlyingCurve { get; set; }

    /// <summary>Metres from the end of a flight at which the landing starts.</summary>
    public float DistanceToLand { get; set; } = 0.4f;

    public string? RobinSinging { get; set; }

    public string? RobinLookingAtSeeds { get; set; }

    public string? RobinAlerted { get; set; }

    public string? RobinLand { get; set; }

    public string? RobinTakeOff { get; set; }

    public string? RobinDisturbed { get; set; }

    public string? RobinPollination { get; set; }

    public string? BirdPuzzleMusicStart { get; set; }

    public string? BirdPuzzleMusicEnd { get; set; }

    public BirdState State { get; private set; } = BirdState.Eating;

    /// <summary>The tray the robin looks at or flies to, or none.</summary>
    public BirdFeederItem? SpottedBirdFeeder { get; private set; }

    /// <summary>The tray it sits on, or none.</summary>
    public BirdFeederItem? LandedBirdFeeder { get; private set; }

    /// <summary>The flower it will fly to, or none.</summary>
    public Plant? PollinationTarget { get; private set; }

    /// <summary>Set once the robin has first fled to its safe space (or sung there); never cleared.</summary>
    public bool IsInSafeSpace { get; private set; }

    public bool IsMusicPlaying { get; private set; }

    public void StopBirdMusic()
    {
        IsMusicPlaying = false;
        PlayClip(BirdPuzzleMusicEnd);
    }

    public void PlayBirdMusic() => PlayClip(BirdPuzzleMusicStart);

    public void PlayGrowthMusic()
    {
        PlayClip(BirdPuzzleMusicEnd);
        PlayClip(RobinPollination);
    }

    public void ForcePollination()
    {
        IsInSafeSpace = true;
        SetBirdState(BirdState.FlyingToFlower, true);
    }

    public void TurnRandomAmount()
    {
        float heading = World.Random.Range(15, 60);
        if (World.Random.Range(0, 100) > 50)
        {
            heading = -heading;
        }

        Animator?.SetTrigger(TriggerTurn);
        World.Tweens.Rotate(Transform, new Vector3(0f, heading, 0f), TurnTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MusicParticles?.Stop();
        _birdAlertMaterial = AlertIcon?.GetComponentInChildren<MeshRenderer>(includeInactive: true)?.Material;
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        _events.Add(GameEvents.OnPickupRemovedFromSlot, OnPickupRemovedFromSlot);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    /// <summary>The flower the robin wants: its plant, grown from seed to seedling, in the colour it is drawn to.</summary>
    private bool IsWantedFlower(Plant? plant) =>
        plant is { PlantConfig: { } config } && ReferenceEquals(config, BirdFlowerConfig) && plant.IsSeedling()
        && plant.CurrentColor is { } colour && colour.Type == AttractedColourType;

    private bool IsOwnSaucer(PickupSlot slot) => SaucerItem is { } saucer && ReferenceEquals(saucer.Slot, slot);

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType == PickupType.Pot && slot.Type == PickupSlot.SlotType.Saucer && IsOwnSaucer(slot))
        {
            var plant = pickup.Object.GetComponent<PotItem>()?.GetCurrentPlant();
            if (IsWantedFlower(plant))
            {
                PollinationTarget = plant;
            }
        }
        else if (pickup.PickupType == PickupType.BirdFeederTray && slot.Type == PickupSlot.SlotType.BirdFeeder
            && slot.Object.GetComponentInParent<BirdFeederStandItem>() is { } stand && pickup.Object.GetComponent<BirdFeederItem>() is { } tray)
        {
            tray.NeighbourPosts = [.. stand.Neighbours];
            if (CanBeDrawnTo(stand))
            {
                DrawTo(tray);
            }
        }
    }

    // A robin in the air or on the flower has somewhere to be; only a resting or watchful one notices a new tray.
    private bool CanBeDrawnTo(BirdFeederStandItem stand)
    {
        if (State is not (BirdState.Idle or BirdState.Eating or BirdState.OnRoof or BirdState.LookingAtBirdFeeder or BirdState.Scared))
        {
            return false;
        }

        if (LandedBirdFeeder is { } landed)
        {
            return landed.NeighbourPosts.Contains(stand);
        }

        return (IsInSafeSpace && ReferenceEquals(stand, StartBirdFeederStand))
            || (State == BirdState.OnRoof && ReferenceEquals(stand, LoggiaBirdFeederStand));
    }

    private void DrawTo(BirdFeederItem tray)
    {
        if (!IsMusicPlaying)
        {
            IsMusicPlaying = true;
            PlayClip(BirdPuzzleMusicStart);
        }

        SpottedBirdFeeder = tray;
        SetBirdState(BirdState.LookingAtBirdFeeder, true);
    }

    private void OnPickupRemovedFromSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType == PickupType.Pot && slot.Type == PickupSlot.SlotType.Saucer && IsOwnSaucer(slot))
        {
            PollinationTarget = null;
        }
        else if (pickup.PickupType == PickupType.BirdFeederTray && slot.Type == PickupSlot.SlotType.BirdFeeder
            && SpottedBirdFeeder is { } spotted && ReferenceEquals(pickup.Object.GetComponent<BirdFeederItem>(), spotted))
        {
            spotted.NeighbourPosts = [];
            SpottedBirdFeeder = null;
            if (State == BirdState.FlyingToBirdFeeder)
            {
                // Its tray has gone from under it in mid-air: it has nowhere to land but its safe space.
                SetBirdState(BirdState.FlyingToStart, true);
            }
            else
            {
                SetBirdState(LandedBirdFeeder is null ? BirdState.Idle : BirdState.Eating, true);
            }
        }
    }

    private static void PlayClip(string? soundEvent) => Managers.Find<IInteractionAudio>()?.PlayClip(soundEvent);

    private void Play3DClip(string? soundEvent) => Managers.Find<IInteractionAudio>()?.Play3DClip(soundEvent, Object);

    // The player's distance over the ground; with no player anywhere, nobody is near.
    private float PlayerDistanceTo(Vector3 point)
    {
        if (!PlayerManager.IsValid)
        {
            return float.PositiveInfinity;
        }

        var player = PlayerManager.Instance!.GetPlayerPosition();
        return Vector2.Distance(new Vector2(player.X, player.Z), new Vector2(point.X, point.Z));
    }

    private Vector3 PlayerPosition => PlayerManager.IsValid ? PlayerManager.Instance!.GetPlayerPosition() : Transform.Position;
}
