using System.Collections;
using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;

namespace Quillmere.Game.Puzzles.Planters;

/// <summary>
/// A fertiliser jar of the bird garden's shelf. Used, it flies over the pot on the shelf's slot, tips, pours its
/// fertiliser into the soil and flies back; nothing on the shelf can be used while it is out.
/// </summary>
public sealed class FertilizerJarItem : Component
{
    public const string PourTrigger = "Pour";

    /// <summary>Seconds the tipped jar holds still over the pot.</summary>
    public const float PourHold = 0.33f;

    private TriggerInteractable? _triggerInteractable;
    private Vector3 _startPosition;
    private Vector3 _startRotation;
    private Routine? _pouring;

    public FertilizerConfig? FertilizerConfig { get; set; }

    /// <summary>The jar's pouring lip.</summary>
    public Transform? Tip { get; set; }

    /// <summary>Degrees the jar tips to pour.</summary>
    public float TipAngle { get; set; } = 70f;

    /// <summary>The point above the pot at which the lip must end.</summary>
    public Transform? PourTarget { get; set; }

    /// <summary>Seconds of the flight out, and of the flight back.</summary>
    public float PourTime { get; set; } = 0.9f;

    /// <summary>Height added to the path, by eased progress.</summary>
    public AnimationCurve? PourAnimationCurve { get; set; }

    /// <summary>Eased progress along the path, by time.</summary>
    public AnimationCurve? LerpAnimationCurve { get; set; }

    public Animator? PourAnimator { get; set; }

    public TriggerInteractable? Trigger => _triggerInteractable;

    public bool IsPouring => _pouring is { IsRunning: true };

    public void OnInteract()
    {
        if (!IsPouring && Tip is { } tip && PourTarget is { } target)
        {
            _pouring = StartRoutine(Pour(tip, target));
        }
    }

    public void EnableJar() => _triggerInteractable?.StopIgnore();

    public void DisableJar() => _triggerInteractable?.Ignore();

    protected override void OnCreate()
    {
        base.OnCreate();
        _triggerInteractable = Object.GetComponent<TriggerInteractable>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _startPosition = Transform.Position;
        _startRotation = Transform.EulerAngles;
    }

    private IEnumerator Pour(Transform tip, Transform target)
    {
        var shelf = FertilizerJarManager.IsValid ? FertilizerJarManager.Instance : null;
        shelf?.DisableAllJars();
        shelf?.DisablePlacedPot();

        // It turns about the vertical only to face the pot, then tips over it on the way.
        Transform.LookAt(target.Position);
        Transform.EulerAngles = _startRotation with { Y = Transform.EulerAngles.Y };
        var facing = Transform.Rotation;
        var (pourPosition, tipped) = PourPose.Find(Transform, tip, target, TipAngle);

        yield return Fly(_startPosition, pourPosition, v => Quaternion.Slerp(facing, tipped, Easing.Evaluate(EaseType.easeOutQuad, v)));
        PourAnimator?.SetTrigger(PourTrigger);
        if (FertilizerConfig is { } fertiliser)
        {
            shelf?.AddFertiliserToPot(fertiliser);
        }

        yield return Wait.Seconds(PourHold);
        yield return Fly(pourPosition, _startPosition, v => Quaternion.Slerp(tipped, facing, Easing.Evaluate(EaseType.easeInOutQuad, v)));

        shelf?.CheckInteractiveState();
        shelf?.EnablePlacedPot();
        Transform.EulerAngles = _startRotation;
    }

    // One flight: progress runs linearly over the pour time in game time, eased along the path and lifted over it.
    private Wait Fly(Vector3 from, Vector3 to, Func<float, Quaternion> turn)
    {
        var flight = World.Tweens.Value(Object, 0f, 1f, PourTime, v =>
        {
            float e = LerpAnimationCurve?.Evaluate(v) ?? v;
            var lift = new Vector3(0f, PourAnimationCurve?.Evaluate(e) ?? 0f, 0f);
            Transform.SetPositionAndRotation(Vector3.Lerp(from, to, Math.Clamp(e, 0f, 1f)) + lift, turn(v));
        });
        return Wait.Until(() => !flight.IsRunning);
    }
}
