using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.PulseWeed;

/// <summary>
/// The boathouse phonograph. A record set in its slot puts a cylinder on the mandrel; working the crank slides it in,
/// turns it and plays the record from the horn. The right record gives the saucer beside it the pulse weed's beat
/// for as long as it plays, and when it has played its length the crank comes to rest of itself.
/// </summary>
public sealed partial class PhonographItem : GuidComponent, ISaveItem
{
    public const float DefaultRotationSpeed = 5f;

    private readonly Subscriptions _events = new();
    private Quaternion _originalHandleRotation = Quaternion.Identity;
    private Quaternion _originalSlotRotation = Quaternion.Identity;
    private Quaternion _currentHandleRotation = Quaternion.Identity;
    private Quaternion _currentRecordRotation = Quaternion.Identity;
    private float _timeGoneBy;

    /// <summary>Every record, to find the saved one again.</summary>
    public List<PhonographRecordItem> AllRecords { get; set; } = [];

    public PickupSlot? RecordSlot { get; set; }

    /// <summary>The cylinder on the mandrel, shown while a record is on the phonograph.</summary>
    public SceneObject? RecordCylinder { get; set; }

    /// <summary>Where the cylinder plays.</summary>
    public Transform? RecordSlotInserted { get; set; }

    /// <summary>Where the cylinder rests.</summary>
    public Transform? RecordSlotStart { get; set; }

    /// <summary>Seconds of the cylinder's slide and of the crank's return.</summary>
    public float InsertRecordDuration { get; set; } = 1f;

    /// <summary>The crank that turns while the phonograph plays.</summary>
    public SceneObject? HandlePivot { get; set; }

    /// <summary>The crank the player works: on plays, off stops.</summary>
    public ToggleInteractable? HandleToggle { get; set; }

    public SaucerItem? Saucer { get; set; }

    public PlantConfig? PlantConfig { get; set; }

    public PhonographRecordItem.RecordType CorrectRecord { get; set; }

    /// <summary>What the right record gives the saucer while it plays.</summary>
    public PlantRequirementConfig? PlantRequirementConfig { get; set; }

    public ParticleEmitter? MusicNoteParticles { get; set; }

    /// <summary>Degrees a second that the crank and the cylinder turn.</summary>
    public float RotationSpeed { get; set; } = DefaultRotationSpeed;

    public string? CylinderAttach { get; set; }

    public string? CylinderDetach { get; set; }

    /// <summary>Silences the records' music once the cylinder stops turning: the tracks run on by themselves.</summary>
    public string? TrackStop { get; set; }

    public bool IsTurnedOn { get; private set; }

    public PhonographRecordItem? CurrentRecord { get; private set; }

    /// <summary>Seconds the current record has played.</summary>
    public float TimeGoneBy => _timeGoneBy;

    /// <summary>Wired to the crank's turning on.</summary>
    public void TurnOn()
    {
        IsTurnedOn = true;
        _timeGoneBy = 0f;
        CurrentRecord?.Pickup?.Ignore();
        SlideCylinder(RecordSlotInserted, PlayRecord);
    }

    /// <summary>Wired to the crank's turning off; the crank stays out of reach until it has come back.</summary>
    public void TurnOff()
    {
        IsTurnedOn = false;
        HandleToggle?.Ignore();
        MusicNoteParticles?.Stop();
        if (PlantRequirementConfig is { } requirement)
        {
            Saucer?.RemoveSaucerEnvironmentSetting(requirement);
        }

        SlideCylinder(RecordSlotStart, StopRecord);
        _currentHandleRotation = HandlePivot?.Transform.Rotation ?? Quaternion.Identity;
        _currentRecordRotation = RecordSlot?.Transform.Rotation ?? Quaternion.Identity;
        World.Tweens.Value(Object, 0f, 1f, InsertRecordDuration, TweanRotation).SetEase(EaseType.easeInOutQuad);
    }

    public void PlayRecord()
    {
        if (CurrentRecord is not { } record)
        {
            return;
        }

        MusicNoteParticles?.Play();
        InteractionSounds.PlayAt(this, record.Track);
        if (record.Type == CorrectRecord && PlantRequirementConfig is { } requirement)
        {
            Saucer?.AddSaucerEnvironmentSetting(requirement, 0);
        }
    }

    public void StopRecord()
    {
        InteractionSounds.PlayAt(this, TrackStop);
        CurrentRecord?.Pickup?.StopIgnore();
        HandleToggle?.StopIgnore();
    }

    /// <summary>Brings the crank and the slot back round from where they stopped, at <paramref name="value"/> of the way.</summary>
    public void TweanRotation(float value)
    {
        if (HandlePivot is { } handle)
        {
            handle.Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(_currentHandleRotation, _originalHandleRotation, value));
        }

        if (RecordSlot is { } slot)
        {
            slot.Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(_currentRecordRotation, _originalSlotRotation, value));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnPickupPlacedOnSlot, OnPickupPlacedOnSlot);
        _events.Add(GameEvents.OnPickupRemovedFromSlot, OnPickupRemovedFromSlot);
        RecordCylinder?.SetActive(false);
        _originalHandleRotation = HandlePivot?.Transform.Rotation ?? Quaternion.Identity;
        _originalSlotRotation = RecordSlot?.Transform.Rotation ?? Quaternion.Identity;
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        if (!IsTurnedOn)
        {
            return;
        }

        if (CurrentRecord is { } record)
        {
            _timeGoneBy += Time.DeltaTime;
            if (_timeGoneBy >= record.Duration)
            {
                // The crank's own switch turns the phonograph off, so that the toggle's state follows.
                HandleToggle?.Toggle();
                if (!IsTurnedOn)
                {
                    return;
                }
            }
        }

        float radians = Time.DeltaTime * RotationSpeed * MathF.PI / 180f;
        if (HandlePivot is { } handle)
        {
            handle.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);
        }

        if (RecordCylinder is { } cylinder)
        {
            cylinder.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians);
        }
    }

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType != PickupType.Record || slot.Type != PickupSlot.SlotType.RecordSlot)
        {
            return;
        }

        CurrentRecord = pickup.Object.GetComponent<PhonographRecordItem>();
        InteractionSounds.Play(this, CylinderAttach);
        RecordCylinder?.SetActive(true);
    }

    private void OnPickupRemovedFromSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (pickup.PickupType != PickupType.Record || slot.Type != PickupSlot.SlotType.RecordSlot)
        {
            return;
        }

        CurrentRecord = null;
        RecordCylinder?.SetActive(false);
        InteractionSounds.Play(this, CylinderDetach);
        if (IsTurnedOn)
        {
            HandleToggle?.Toggle();
        }
    }

    private void SlideCylinder(Transform? to, Action then)
    {
        if (RecordCylinder is { } cylinder && to is not null)
        {
            World.Tweens.Move(cylinder.Transform, to.Position, InsertRecordDuration).SetEase(EaseType.easeInOutQuad).OnComplete(then);
        }
        else
        {
            then();
        }
    }
}
