using System.Collections;
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.SugarSweet;

/// <summary>
/// The cider house's press. Pulling its lever screws the presser down onto the apples on the tray, sends them back
/// to the basket and runs their juice into the pot below: while the presser rises, the saucer holds the apples' sugar.
/// </summary>
public sealed class CiderPressItem : Component
{
    public const float DefaultPressRotationSpeed = 60f;

    /// <summary>Seconds the turning takes to speed up or slow down.</summary>
    public const float SpinUpTime = 0.5f;

    /// <summary>Seconds of the presser's travel each way.</summary>
    public const float PresserTravelTime = 3f;

    /// <summary>Seconds the presser rests on the apples before it rises.</summary>
    public const float PressedTime = 3f;

    private readonly Subscriptions _events = new();
    private readonly List<AppleItem> _apples = [];
    private Vector3 _originalPresserPosition;
    private float _currentSpeed;

    public TriggerInteractable? CiderPressLever { get; set; }

    /// <summary>Turns about its own right axis while the press works.</summary>
    public SceneObject? CiderPressHandle { get; set; }

    /// <summary>The presser's lowest point.</summary>
    public SceneObject? CiderPressDownPosition { get; set; }

    public SceneObject? Presser { get; set; }

    /// <summary>Turns about its own up axis while the press works.</summary>
    public SceneObject? Screw { get; set; }

    public InteractiveSurface? AppleTray { get; set; }

    public ParticleEmitter? JuiceStream { get; set; }

    /// <summary>The saucer under the spout.</summary>
    public SaucerItem? Saucer { get; set; }

    /// <summary>The requirement the press writes: the sugar.</summary>
    public PlantRequirementConfig? PlantRequirementConfig { get; set; }

    public ParticleEmitter? JuiceBubbles { get; set; }

    public ParticleEmitter? DustParticles { get; set; }

    /// <summary>Top turning speed of screw and handle, degrees per second.</summary>
    public float PressRotationSpeed { get; set; } = DefaultPressRotationSpeed;

    /// <summary>Press start with apples and a pot holding soil, a seed or a plant.</summary>
    public string? ApplePressEvent { get; set; }

    /// <summary>Press start with apples and no pot, or an empty one.</summary>
    public string? ApplePressEventEmptyPot { get; set; }

    public string? NoApplesPressEvent { get; set; }

    public string? JuiceBubblesEvent { get; set; }

    /// <summary>The apples on the tray, in the order they were put there.</summary>
    public IReadOnlyList<AppleItem> Apples => _apples;

    public bool IsUsingPress { get; private set; }

    public float CurrentSpeed => _currentSpeed;

    /// <summary>Runs one pressing; the lever stays out of interaction until it is over.</summary>
    public void UsePress()
    {
        if (IsUsingPress)
        {
            return;
        }

        StartRoutine(Press());
    }

    protected override void OnCreate()
    {
        _events.Add(GameEvents.OnPickupToSurfaceEnd, OnPickupToSurfaceEnd);
        _events.Add(GameEvents.OnPickedUpStart, OnPickedUpStart);
        _originalPresserPosition = Presser?.Transform.Position ?? Vector3.Zero;
    }

    protected override void OnDestroyed() => _events.Clear();

    protected override void OnFrame()
    {
        if (!IsUsingPress)
        {
            return;
        }

        float radians = _currentSpeed * Time.DeltaTime * MathF.PI / 180f;
        if (Screw is { } screw)
        {
            screw.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians);
        }

        if (CiderPressHandle is { } handle)
        {
            handle.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);
        }
    }

    private void OnPickupToSurfaceEnd(PickupInteractable pickup, InteractiveSurface surface)
    {
        if (ReferenceEquals(surface, AppleTray) && pickup.PickupType == PickupType.Apple
            && pickup.Object.GetComponent<AppleItem>() is { } apple && !_apples.Contains(apple))
        {
            _apples.Add(apple);
        }
    }

    private void OnPickedUpStart(PickupInteractable pickup)
    {
        if (pickup.PickupType == PickupType.Apple && pickup.Object.GetComponent<AppleItem>() is { } apple)
        {
            _apples.Remove(apple);
        }
    }

    private IEnumerator Press()
    {
        IsUsingPress = true;
        Saucer?.DisableSaucer();
        AppleTray?.Ignore();
        CiderPressLever?.Ignore();
        bool withApples = _apples.Count > 0;
        var pot = Saucer?.CurrentPlacedPotItem;
        if (withApples)
        {
            InteractionSounds.PlayAt(this, pot is null || pot.IsEmpty() ? ApplePressEventEmptyPot : ApplePressEvent);
            _apples.ForEach(a => a.DisableApple());
        }
        else
        {
            InteractionSounds.PlayAt(this, NoApplesPressEvent);
        }

        SpinTo(PressRotationSpeed);
        if (Presser is { } presser && CiderPressDownPosition is { } down)
        {
            World.Tweens.Move(presser.Transform, down.Transform.Position, PresserTravelTime).SetEase(EaseType.easeInOutQuad);
        }

        yield return Wait.Seconds(PresserTravelTime);

        // The sugar is counted now, while the apples lie crushed under the presser: once back in the basket they can be
        // taken again, and that must not change what reaches the pot.
        int sugar = _apples.Sum(a => a.Sugar);
        SpinTo(0f);
        if (Presser is { } rising)
        {
            World.Tweens.Move(rising.Transform, _originalPresserPosition, PresserTravelTime).SetEase(EaseType.easeInOutQuad).SetDelay(PressedTime);
        }

        if (withApples)
        {
            var pressed = _apples.ToList();
            _apples.Clear();
            pressed.ForEach(a => a.MoveBackToBasket());
            JuiceStream?.Play();
        }
        else
        {
            DustParticles?.Play();
        }

        yield return Wait.Seconds(PressedTime);

        // The emitters run until stopped, so the juice and the dust stop once the presser lifts off the tray.
        JuiceStream?.Stop();
        DustParticles?.Stop();
        if (PlantRequirementConfig is { } requirement)
        {
            Saucer?.AddSaucerEnvironmentSetting(requirement, sugar);
        }

        SpinTo(-PressRotationSpeed);
        if (Saucer?.CurrentPlacedPotItem is { } filled && filled.ContainsSoil())
        {
            JuiceBubbles?.Play();
            InteractionSounds.Play(this, JuiceBubblesEvent);
        }

        yield return Wait.Seconds(PresserTravelTime);
        SpinTo(0f);
        yield return Wait.Seconds(SpinUpTime);
        if (PlantRequirementConfig is { } pressedSugar)
        {
            Saucer?.RemoveSaucerEnvironmentSetting(pressedSugar);
        }

        JuiceBubbles?.Stop();
        AppleTray?.StopIgnore();
        Saucer?.EnableSaucer();
        CiderPressLever?.StopIgnore();
        IsUsingPress = false;
    }

    private void SpinTo(float speed) => World.Tweens.Value(Object, _currentSpeed, speed, SpinUpTime, v => _currentSpeed = v);
}
