using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Interaction;

/// <summary>
/// A place made to hold pickups of given kinds: it knows which pickups may be placed on it and which one lies
/// there. Its occupation is not saved; the pickups' own records rebuild it.
/// </summary>
public class PickupSlot : InteractiveSurface
{
    /// <summary>The kinds of slot that pickups name.</summary>
    public enum SlotType
    {
        None = 0,
        Compost = 1,
        Saucer = 2,
        Pot = 3,
        PaintBucket = 4,
        LampSocket = 5,
        RecordSlot = 6,
        Gramophone = 7,
        Scale = 8,
        Soil = 9,
        Urn = 10,
        KitchenWeight = 11,
        Stove = 12,
        FireplacePan = 13,
        JardinierePedestal = 14,
        MagicLanternTray = 15,
        BirdFeeder = 16,
        AnemometerStand = 17,
        LogStore = 18,
        PipeSlotCorner = 19,
        PipeSlotT = 20,
    }

    private readonly Subscriptions _subscriptions = new();

    public SlotType Type { get; set; }

    /// <summary>True: a pickup used here aims its tip at <see cref="SlotActionPosition"/>.</summary>
    public bool OverrideSlotActionPosition { get; set; }

    public Transform? SlotActionPosition { get; set; }

    /// <summary>The pickups that may be placed here; one may be listed more than once.</summary>
    public List<PickupInteractable> PlaceablePickups { get; set; } = [];

    public bool IsOccupied { get; set; }

    public PickupInteractable? CurrentPlacedPickup { get; set; }

    /// <summary>
    /// Lists the registered pickups that name this slot: by their start slot, by its kind and by the slot itself,
    /// once for each. Pickups never enabled are not registered and so never placeable.
    /// </summary>
    public void InitialiseSlotConnections()
    {
        PlaceablePickups.Clear();
        if (ItemDetectionManager.Instance is not { } registry)
        {
            return;
        }

        foreach (var pickup in registry.SceneInteractives.OfType<PickupInteractable>().ToList())
        {
            if (pickup.StartSlot == this)
            {
                PlaceablePickups.Add(pickup);
            }

            if (pickup.Types.Contains(Type))
            {
                PlaceablePickups.Add(pickup);
            }

            if (pickup.Slots.Contains(this))
            {
                PlaceablePickups.Add(pickup);
            }
        }
    }

    /// <summary>The pickup has been taken away: the slot is free and its collider on again.</summary>
    public void OnPickupRemoved()
    {
        IsOccupied = false;
        CurrentPlacedPickup = null;
        Enable();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _subscriptions.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        _subscriptions.Add(GameEvents.OnLoadingComplete, InitialiseSlotConnections);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _subscriptions.Clear();
    }

    // Its collider goes off while occupied, so the centre ray passes through to what lies behind.
    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (slot == this)
        {
            CurrentPlacedPickup = pickup;
            IsOccupied = true;
            Disable();
        }
    }
}
