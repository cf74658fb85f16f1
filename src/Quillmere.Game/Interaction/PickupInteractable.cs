using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Interaction;

/// <summary>
/// An item the player can take in hand, examine, put down and use on a slot. The interaction controller moves it
/// and raises the events; the pickup answers them for itself, says which slots take it and saves where it lies.
/// </summary>
public partial class PickupInteractable : InteractiveItem, ISaveItem
{
    /// <summary>The axis an examined item turns about.</summary>
    public enum RotationAxis
    {
        Forward = 0,
        Up = 1,
        Right = 2,
    }

    private readonly Subscriptions _pickupSubscriptions = new();
    private Vector3 _startPosition;
    private Quaternion _startRotation = Quaternion.Identity;
    private Vector3 _startScale = Vector3.One;

    /// <summary>Text id of its name while held and examined.</summary>
    public string PickupNameLocalised { get; set; } = "Pickup";

    /// <summary>The tip that touches the slot's action point in the use preview.</summary>
    public Transform? PickupTip { get; set; }

    public PickupType PickupType { get; set; }

    public bool OverwritePlaceTime { get; set; }

    public float PlaceTime { get; set; }

    public bool OverwritePlacementCurve { get; set; }

    public AnimationCurve? PlacementCurve { get; set; }

    public bool OverwriteStartSlot { get; set; }

    public PickupSlot? StartSlot { get; set; }

    /// <summary>The kinds of slot it may be placed on.</summary>
    public List<PickupSlot.SlotType> Types { get; set; } = [];

    /// <summary>Single slots it may be placed on.</summary>
    public List<PickupSlot> Slots { get; set; } = [];

    /// <summary>Local rotation while held, in degrees.</summary>
    public Vector3 HoldingRotation { get; set; }

    public bool OverrideHoldingScale { get; set; }

    public Vector3 HoldingScale { get; set; } = Vector3.One;

    public float HoldingOffsetY { get; set; }

    /// <summary>Height added to the ghost on a free surface.</summary>
    public float StandingOffsetY { get; set; }

    public string? FirstPickupClip { get; set; }

    public string? PickUpClip { get; set; }

    public string? PutDownClip { get; set; }

    public string? PlacedOnSurfaceClip { get; set; }

    public string? HandleLoopStart { get; set; }

    public string? HandleLoopStop { get; set; }

    /// <summary>Its uses on slots, in order of priority.</summary>
    public List<PickupAction> PickupActions { get; set; } = [];

    /// <summary>Only examined: it never goes into the hand.</summary>
    public bool IsInspectionOnly { get; set; }

    /// <summary>Scale factor while examined.</summary>
    public float InCentreScale { get; set; } = 1f;

    /// <summary>While examined its centre, not its pivot, sits at the examination point.</summary>
    public bool CalculateCentreOfMass { get; set; } = true;

    public bool OverrideCentreOfMass { get; set; }

    /// <summary>A fixed world point used as the centre.</summary>
    public Vector3 CentreOfMass { get; set; }

    public Vector3 ExaminationStartRotation { get; set; }

    public bool CanRotate { get; set; } = true;

    public RotationAxis ExamineRotationAxis { get; set; } = RotationAxis.Up;

    public bool OverrideRotationVis { get; set; }

    /// <summary>The part that turning input rotates while examined.</summary>
    public SceneObject? RotationVis { get; set; }

    /// <summary>Text id of the text the examine screen offers to read; empty: none.</summary>
    public string ClueTextOverlay { get; set; } = "";

    public bool OverwriteOriginalPickupTransform { get; set; }

    public Transform? PlacementOverride { get; set; }

    public PickupSlot? CurrentSlot { get; set; }

    public InteractiveSurface? CurrentInteractiveSurface { get; set; }

    public Transform? OriginalParent { get; set; }

    public Vector3 OriginalScale { get; set; } = Vector3.One;

    public Quaternion OriginalRotation { get; set; } = Quaternion.Identity;

    public Vector3 OriginalPosition { get; set; }

    /// <summary>A slot accepts it for placing: free, and listing it among its placeable pickups.</summary>
    public bool CanPlace(PickupSlot slot) => !slot.IsOccupied && slot.PlaceablePickups.Contains(this);

    /// <summary>One of its actions names the slot or its kind; whether the slot is occupied does not matter.</summary>
    public bool CanUseOnSlot(PickupSlot slot) => GetPickupActionForSlot(slot) is not null;

    /// <summary>The first action that names the slot or its kind.</summary>
    public PickupAction? GetPickupActionForSlot(PickupSlot slot) => PickupActions.FirstOrDefault(a => a.Matches(slot));

    /// <summary>Collider off, out of interaction and no shadows: it is being taken or examined.</summary>
    public override void Disable()
    {
        base.Disable();
        Ignore();
        DisableShadows();
    }

    /// <summary>Collider on and back in interaction; shadows come back with <see cref="EnableShadows"/>.</summary>
    public override void Enable()
    {
        base.Enable();
        StopIgnore();
    }

    public void EnableShadows() => SetShadows(true);

    public void DisableShadows() => SetShadows(false);

    /// <summary>Puts it back where and as it started, on its start slot when it has one.</summary>
    public void ResetPickup()
    {
        Transform.SetParent(OriginalParent, keepWorldPlacement: true);
        Transform.Position = _startPosition;
        Transform.Rotation = _startRotation;
        Transform.LocalScale = _startScale;
        if (CurrentSlot is { } slot)
        {
            slot.OnPickupRemoved();
            CurrentSlot = null;
            GameEvents.OnPickupRemovedFromSlot.Raise(this, slot);
        }

        if (StartSlot is { } start)
        {
            Transform.SetParent(start.Transform, keepWorldPlacement: true);
            GameEvents.OnPickupPlacedOnSlot.Raise(this, start);
        }

        Enable();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var action in PickupActions)
        {
            action.Owner = this;
        }

        _pickupSubscriptions.Add(GameEvents.OnPickedUpStart, OnPickedUpStart);
        _pickupSubscriptions.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        _pickupSubscriptions.Add(GameEvents.OnPickupToSurfaceEnd, OnPickupToSurfaceEnd);
        _pickupSubscriptions.Add(GameEvents.OnPickupMoveToExamination, OnPickupMoveToExamination);
        _pickupSubscriptions.Add(GameEvents.OnPutDownPickup, OnPutDownPickup);
        _pickupSubscriptions.Add(GameEvents.OnItemVisUpdated, OnVisUpdated);

        OriginalParent = Transform.Parent;
        OriginalScale = Transform.LocalScale;
        var original = OverwriteOriginalPickupTransform && PlacementOverride is { } placement ? placement : Transform;
        OriginalRotation = original.Rotation;
        OriginalPosition = original.Position;
        (_startPosition, _startRotation, _startScale) = (Transform.Position, Transform.Rotation, Transform.LocalScale);
        if (OverwriteStartSlot)
        {
            CurrentSlot = StartSlot;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _pickupSubscriptions.Clear();
    }

    /// <summary>The player starts taking it: it leaves its slot and surface and reports its clue.</summary>
    protected virtual void OnPickedUpStart(PickupInteractable pickup)
    {
        if (pickup != this)
        {
            return;
        }

        InteractionSounds.Play(this, PickUpClip);
        if (CurrentSlot is { } slot)
        {
            slot.OnPickupRemoved();
            GameEvents.OnPickupRemovedFromSlot.Raise(this, slot);
            CurrentSlot = null;
        }

        CurrentInteractiveSurface = null;
        ReportClue();
    }

    // Most things picked up (pots, cans, weights) are no clue; only one that is tells the clue registry.
    private void ReportClue()
    {
        if (ClueConfig is { } clue)
        {
            GameEvents.OnClueDiscovered.Raise(clue);
        }
    }

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup == this)
        {
            CurrentSlot = slot;
        }
    }

    private void OnPickupToSurfaceEnd(PickupInteractable pickup, InteractiveSurface surface)
    {
        if (pickup != this)
        {
            return;
        }

        CurrentInteractiveSurface = surface;
        InteractionSounds.Play(this, PlacedOnSurfaceClip);
        DisableGhost();
        Enable();
    }

    // The discovered test comes before the event, so the first-time sound plays only on the examination that reveals the clue.
    private void OnPickupMoveToExamination(PickupInteractable pickup)
    {
        if (pickup != this)
        {
            return;
        }

        InteractionSounds.Play(this, HandleLoopStart);
        if (Managers.Find<IClueDiscovery>()?.IsClueDiscovered(ClueConfig) != true)
        {
            InteractionSounds.Play(this, FirstPickupClip);
        }

        InteractionSounds.Play(this, PickUpClip);
        ReportClue();
    }

    private void OnPutDownPickup(PickupInteractable pickup)
    {
        if (pickup == this)
        {
            InteractionSounds.Play(this, HandleLoopStop);
            InteractionSounds.Play(this, PutDownClip);
        }
    }

    // The item's own handler, subscribed earlier, has already gathered the renderers again.
    private void OnVisUpdated(InteractiveItem item)
    {
        if (item == this)
        {
            BuildGhost();
            CalculateCentre();
        }
    }

    private void SetShadows(bool on)
    {
        foreach (var renderer in VisRenderers)
        {
            renderer.CastShadows = on;
        }
    }
}
