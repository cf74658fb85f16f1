using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Scale;

/// <summary>
/// The painting room's kitchen scale, which hides the priest hole. Once the room has been opened with its key, the
/// right weight on each pan swings the hidden door open; every weight put on or taken off moves the scale.
/// </summary>
public sealed partial class ScaleItem : GuidComponent, ISaveItem
{
    /// <summary>The load at which the scale reaches its full-load positions.</summary>
    public const int MaxWeight = 30;

    /// <summary>The balance arm's tilt at <see cref="MaxWeight"/>, in degrees.</summary>
    public const int MaxBalanceAngle = 20;

    public const float DefaultGearRotationInterval = 45f;
    public const float DefaultScaleMoveDuration = 1f;

    private readonly Subscriptions _events = new();
    private KitchenWeightItem?[] _currentKitchenWeights = [];

    public SceneObject? MovingScalePlatform { get; set; }

    /// <summary>The balance arm, tilted about its own z axis.</summary>
    public SceneObject? Balance { get; set; }

    /// <summary>Turned a step about z for each weight put on, and a step back for each taken off.</summary>
    public SceneObject? Gear { get; set; }

    public SceneObject? Chain { get; set; }

    /// <summary>Follows <see cref="BowlPivot"/> in height.</summary>
    public SceneObject? Bowl { get; set; }

    /// <summary>The platform's place with no load.</summary>
    public Transform? ScaleTop { get; set; }

    /// <summary>The platform's place at full load.</summary>
    public Transform? ScaleBottom { get; set; }

    /// <summary>The chain's place with no load.</summary>
    public Transform? ChainRight { get; set; }

    /// <summary>The chain's place at full load.</summary>
    public Transform? ChainLeft { get; set; }

    public Transform? BowlPivot { get; set; }

    public float GearRotationInterval { get; set; } = DefaultGearRotationInterval;

    /// <summary>Seconds of an animated movement of the scale.</summary>
    public float ScaleMoveDuration { get; set; } = DefaultScaleMoveDuration;

    /// <summary>The pans, in order.</summary>
    public List<PickupSlot> WeightSlots { get; set; } = [];

    /// <summary>The weight each pan must hold, by the pan's place in <see cref="WeightSlots"/>.</summary>
    public int[] CorrectOrder { get; set; } = [];

    /// <summary>The hinge of the priest hole's door.</summary>
    public SceneObject? SecretDoorPivot { get; set; }

    public float TimeToOpenSecretDoor { get; set; } = 2f;

    public ParticleEmitter? SmokeParticles { get; set; }

    public string? OpenSecretDoor { get; set; }

    public string? RemoveWeightFromScale { get; set; }

    public bool HasOpenedSecretDoor { get; private set; }

    public bool HasOpenedPaintingRoomDoor { get; private set; }

    /// <summary>The weight on each pan, or none.</summary>
    public IReadOnlyList<KitchenWeightItem?> CurrentKitchenWeights => _currentKitchenWeights;

    public int TotalWeight => _currentKitchenWeights.Sum(w => w?.Weight ?? 0);

    /// <summary>True when the room has been opened, the priest hole is still shut and every pan holds its weight.</summary>
    public bool CanOpenSecretDoor()
    {
        if (!HasOpenedPaintingRoomDoor || HasOpenedSecretDoor || CorrectOrder.Length != _currentKitchenWeights.Length)
        {
            return false;
        }

        for (int i = 0; i < CorrectOrder.Length; i++)
        {
            if (_currentKitchenWeights[i] is not { } weight || weight.Weight != CorrectOrder[i])
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _currentKitchenWeights = new KitchenWeightItem?[WeightSlots.Count];
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        _events.Add(GameEvents.OnPickupRemovedFromSlot, OnPickupRemovedFromSlot);
        _events.Add(GameEvents.OnKeyUsed, OnKeyUsed);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private void OnKeyUsed(KeyConfig key)
    {
        if (key.Type == KeyConfig.KeyType.PaintingRoom)
        {
            HasOpenedPaintingRoomDoor = true;
        }
    }

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (WeightOn(pickup, slot) is not var (index, weight))
        {
            return;
        }

        _currentKitchenWeights[index] = weight;
        bool restoring = SaveManager.IS_LOADING_SAVEFILE;
        if (!restoring)
        {
            InteractionSounds.Play(this, weight.PlacedOnScale);
        }

        MoveScale(down: true, animated: !restoring);
    }

    private void OnPickupRemovedFromSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (WeightOn(pickup, slot) is not var (index, _))
        {
            return;
        }

        _currentKitchenWeights[index] = null;
        InteractionSounds.Play(this, RemoveWeightFromScale);
        MoveScale(down: false, animated: true);
    }

    private (int Index, KitchenWeightItem Weight)? WeightOn(PickupInteractable pickup, PickupSlot slot)
    {
        int index = WeightSlots.IndexOf(slot);
        if (index < 0 || index >= _currentKitchenWeights.Length || pickup.PickupType != PickupType.KitchenWeight
            || pickup.Object.GetComponent<KitchenWeightItem>() is not { } weight)
        {
            return null;
        }

        return (index, weight);
    }
}
