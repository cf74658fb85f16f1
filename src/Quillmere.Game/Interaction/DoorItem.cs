using Quillmere.Engine.Graphics;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Interaction;

/// <summary>
/// A hinged door of one or more leaves that can be locked, locked from the other side or locked until its key is
/// found. It sits beside its own trigger and decides from its state what using that trigger, or its locked-door
/// trigger, does, switching the two in and out of interaction so that only the one that means something shows.
/// </summary>
public partial class DoorItem : GuidComponent, ISaveItem
{
    public enum DoorState
    {
        Locked = 0,
        LockedFromOtherSide = 1,

        /// <summary>Locked, with its key already found.</summary>
        LockedWithKey = 2,
        OpeningDoor = 3,
        ClosingDoor = 4,
        Open = 5,
        Closed = 6,
        ClosedButIgnored = 7,
    }

    private readonly Subscriptions _subscriptions = new();
    private TriggerInteractable? _trigger;

    /// <summary>The state at creation, and for chapter starts below the thresholds.</summary>
    public DoorState StartDoorState { get; set; }

    /// <summary>The door opens with <see cref="KeyConfig"/>'s key.</summary>
    public bool RequiresKey { get; set; }

    /// <summary>The keyhole: where the key is shown turning.</summary>
    public PickupSlot? KeySlot { get; set; }

    public KeyConfig? KeyConfig { get; set; }

    /// <summary>The key object animated in the lock.</summary>
    public IDoorKey? Key { get; set; }

    /// <summary>The locked-door trigger's icon once the key is found.</summary>
    public Texture2D? KeyIcon { get; set; }

    /// <summary>The leaves; at least one.</summary>
    public List<AnimatedDoor> AnimatedDoors { get; set; } = [];

    /// <summary>The trigger the player uses while the door is locked; a door never locked may have none.</summary>
    public TriggerInteractable? LockedDoorTrigger { get; set; }

    /// <summary>An open door can be closed again.</summary>
    public bool CanClose { get; set; } = true;

    public DoorState CurrentDoorState { get; private set; }

    /// <summary>Sound event played unplaced when the key is used.</summary>
    [Developer.SoundEventName]
    public string? KeyUnlock { get; set; }

    /// <summary>Text id of the locked-door trigger's label once the key is found.</summary>
    public string? UnlockLabel { get; set; }

    /// <summary>The door's own trigger, on its own object.</summary>
    public TriggerInteractable? OwnTrigger => _trigger;

    /// <summary>The door's own trigger was used.</summary>
    public void InteractWithDoor()
    {
        switch (CurrentDoorState)
        {
            case DoorState.LockedFromOtherSide or DoorState.Closed:
                SetState(DoorState.OpeningDoor);
                break;
            case DoorState.Open when CanClose:
                SetState(DoorState.ClosingDoor);
                break;
        }
    }

    /// <summary>The locked-door trigger was used: a locked door shakes, one whose key is found unlocks.</summary>
    public void InteractWithLockedDoor()
    {
        switch (CurrentDoorState)
        {
            case DoorState.Locked or DoorState.LockedFromOtherSide:
                ShakeDoor();
                break;
            case DoorState.LockedWithKey:
                UnlockDoorWithKey();
                break;
        }
    }

    /// <summary>
    /// Unlocks a key door whose key is found, or any other door that is Locked, leaving it Closed; in any other
    /// state nothing happens. With <paramref name="showMessage"/> the player hears and is told of it.
    /// </summary>
    public void UnlockDoor(bool showMessage)
    {
        if (CurrentDoorState != (RequiresKey ? DoorState.LockedWithKey : DoorState.Locked))
        {
            return;
        }

        if (RequiresKey)
        {
            Key?.Object.SetActive(false);
            GameEvents.OnKeyUsed.Raise(KeyConfig!);
        }

        SetState(DoorState.Closed);
        if (showMessage)
        {
            InteractionSounds.PlayDoorUnlock();
            GameEvents.OnDoorUnlocked.Raise();
        }
    }

    /// <summary>Makes the door an ordinary closed door, whatever it was.</summary>
    public void RevealDoor() => SetState(DoorState.Closed);

    public void SetCanCloseDoor() => CanClose = true;

    public void IgnoreDoor() => _trigger?.Ignore();

    public void StopIgnoreDoor() => _trigger?.StopIgnore();

    /// <summary>Enters a state: switches the triggers for it and starts the leaves moving when it is a motion.</summary>
    public void SetState(DoorState state)
    {
        CurrentDoorState = state;
        switch (state)
        {
            case DoorState.Locked:
                SetTriggers(own: false, locked: true);
                break;
            case DoorState.LockedFromOtherSide:
                SetTriggers(own: true, locked: true);
                break;
            case DoorState.LockedWithKey:
                // Set here too, as a door restored in this state has not passed through Locked.
                SetTriggers(own: false, locked: true);
                if (LockedDoorTrigger is { } lockedTrigger)
                {
                    lockedTrigger.CustomIcon = KeyIcon;
                    lockedTrigger.InteractionNameLocalised = UnlockLabel;
                }

                break;
            case DoorState.OpeningDoor:
                SetTriggers(own: false, locked: false);
                OpenLeaves();
                break;
            case DoorState.ClosingDoor:
                SetTriggers(own: false, locked: null);
                CloseLeaves();
                break;
            case DoorState.Open:
                SetTriggers(own: CanClose, locked: false);
                break;
            case DoorState.Closed:
                SetTriggers(own: true, locked: false);
                break;
            case DoorState.ClosedButIgnored:
                SetTriggers(own: false, locked: false);
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _trigger = Object.GetComponent<TriggerInteractable>();
        _subscriptions.Add(GameEvents.OnKeyFound, OnKeyFound);
        CurrentDoorState = StartDoorState;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _subscriptions.Clear();
    }

    private void OnKeyFound(KeyConfig key)
    {
        // Only a door still locked takes the key; one already opened must not lock again when a key turns up.
        if (KeyConfig is not null && ReferenceEquals(key, KeyConfig) && CurrentDoorState == DoorState.Locked)
        {
            SetState(DoorState.LockedWithKey);
        }
    }

    // Null leaves that trigger as it is.
    private void SetTriggers(bool own, bool? locked)
    {
        SetUsable(_trigger, own);
        if (locked is { } usable)
        {
            SetUsable(LockedDoorTrigger, usable);
        }
    }

    private static void SetUsable(TriggerInteractable? trigger, bool usable)
    {
        if (usable)
        {
            trigger?.StopIgnore();
        }
        else
        {
            trigger?.Ignore();
        }
    }
}
