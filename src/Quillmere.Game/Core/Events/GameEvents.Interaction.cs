using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Core.Events;

/// <summary>What the player points at, picks up, carries, puts down and uses; doors, keys and seats.</summary>
public static partial class GameEvents
{
    public static GameEvent<InteractiveItem> OnItemHighlighted { get; } = new();

    public static GameEvent<InteractiveItem> OnItemLostHighlight { get; } = new();

    public static GameEvent<InteractiveItem> OnItemVisible { get; } = new();

    public static GameEvent<InteractiveItem> OnItemInvisible { get; } = new();

    /// <summary>An item's visible parts changed.</summary>
    public static GameEvent<InteractiveItem> OnItemVisUpdated { get; } = new();

    public static GameEvent<InteractiveSurface> OnSurfaceVisible { get; } = new();

    public static GameEvent<InteractiveSurface> OnSurfaceInvisible { get; } = new();

    public static GameEvent<InteractiveSurface> OnSurfaceHighlighted { get; } = new();

    public static GameEvent<InteractiveSurface> OnSurfaceLostHighlight { get; } = new();

    /// <summary>Every interaction icon is to be hidden.</summary>
    public static GameEvent OnHideAllIcons { get; } = new();

    /// <summary>A pickup starts moving to the hand.</summary>
    public static GameEvent<PickupInteractable> OnPickedUpStart { get; } = new();

    /// <summary>The pickup is in the hand.</summary>
    public static GameEvent<PickupInteractable> OnPickedUpEnd { get; } = new();

    /// <summary>The held pickup is put down.</summary>
    public static GameEvent<PickupInteractable> OnPutDownPickup { get; } = new();

    /// <summary>The held pickup starts moving to a slot.</summary>
    public static GameEvent<PickupInteractable, PickupSlot> OnPickupToSlot { get; } = new();

    /// <summary>A pickup has arrived on a slot, or was set on it without moving.</summary>
    public static GameEvent<PickupInteractable, PickupSlot> OnPickupPlacedOnSlot { get; } = new();

    /// <summary>A pickup has left its slot.</summary>
    public static GameEvent<PickupInteractable, PickupSlot> OnPickupRemovedFromSlot { get; } = new();

    /// <summary>The held pickup starts moving to a surface that is not a slot.</summary>
    public static GameEvent<PickupInteractable, InteractiveSurface> OnPickupToSurfaceStart { get; } = new();

    /// <summary>A pickup has arrived on a surface that is not a slot.</summary>
    public static GameEvent<PickupInteractable, InteractiveSurface> OnPickupToSurfaceEnd { get; } = new();

    /// <summary>The pickup's action on the slot was performed.</summary>
    public static GameEvent<PickupInteractable, PickupSlot> OnPickupUsed { get; } = new();

    /// <summary>The pickup starts moving to the examination place.</summary>
    public static GameEvent<PickupInteractable> OnPickupMoveToExamination { get; } = new();

    /// <summary>The pickup has arrived at the examination place.</summary>
    public static GameEvent<PickupInteractable> OnStartExamination { get; } = new();

    /// <summary>The player leaves the examination of a pickup.</summary>
    public static GameEvent<PickupInteractable> OnStopExamination { get; } = new();

    public static GameEvent<ToggleInteractable> OnToggled { get; } = new();

    public static GameEvent<TriggerInteractable> OnTriggered { get; } = new();

    public static GameEvent OnDoorUnlocked { get; } = new();

    /// <summary>A locked door was tried.</summary>
    public static GameEvent<DoorItem> OnLockedDoorShake { get; } = new();

    public static GameEvent<KeyConfig> OnKeyFound { get; } = new();

    public static GameEvent<KeyConfig> OnKeyUsed { get; } = new();

    /// <summary>The player starts to sit down.</summary>
    public static GameEvent<SeatInteractable> OnSitDownStart { get; } = new();

    /// <summary>The player is seated.</summary>
    public static GameEvent<SeatInteractable> OnSitDownEnd { get; } = new();

    /// <summary>The player starts to leave the seat.</summary>
    public static GameEvent<SeatInteractable> OnSitUpStart { get; } = new();

    /// <summary>The player stands again.</summary>
    public static GameEvent<SeatInteractable> OnSitUpEnd { get; } = new();
}
