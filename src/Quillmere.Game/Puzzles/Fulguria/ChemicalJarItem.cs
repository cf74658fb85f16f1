using System.Collections;
using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>
/// A powder jar of the chemistry shelf. Used, it flies over the flask, tips its powder in as a new layer and flies
/// back; nothing on the shelf can be used while it is out.
/// </summary>
public sealed class ChemicalJarItem : Component
{
    public const string PourTrigger = "Pour";

    /// <summary>Seconds the tipped jar holds still over the flask.</summary>
    public const float PourHold = 0.33f;

    private TriggerInteractable? _trigger;
    private Vector3 _startPosition;
    private Quaternion _startRotation = Quaternion.Identity;
    private Routine? _pouring;

    public ChemicalPowderConfig? ChemicalPowderConfig { get; set; }

    /// <summary>The jar's mouth.</summary>
    public Transform? Tip { get; set; }

    /// <summary>Degrees the jar tips forward to pour.</summary>
    public float TipAngle { get; set; }

    /// <summary>The point above the flask where the mouth ends.</summary>
    public Transform? PourTarget { get; set; }

    /// <summary>Seconds of each flight, out and back.</summary>
    public float PourTime { get; set; } = 1f;

    /// <summary>Height added to the path, by progress.</summary>
    public AnimationCurve? PourAnimationCurve { get; set; }

    /// <summary>Eased progress along the path, by time.</summary>
    public AnimationCurve? LerpAnimationCurve { get; set; }

    public Animator? PourAnimator { get; set; }

    public bool IsPouring => _pouring is { IsRunning: true };

    public TriggerInteractable? Trigger => _trigger;

    public void OnInteract()
    {
        if (!IsPouring && Tip is not null && PourTarget is not null)
        {
            _pouring = StartRoutine(Pour(Tip, PourTarget));
        }
    }

    public void EnableJar() => _trigger?.StopIgnore();

    public void DisableJar() => _trigger?.Ignore();

    protected override void OnCreate()
    {
        base.OnCreate();
        _trigger = Object.GetComponent<TriggerInteractable>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _startPosition = Transform.Position;
        _startRotation = Transform.Rotation;
    }

    private IEnumerator Pour(Transform tip, Transform target)
    {
        var shelf = JarManager.IsValid ? JarManager.Instance : null;
        shelf?.DisableAllJars();
        shelf?.DisablePlacedErlenmeyer();
        var (endPosition, endRotation) = PourPose.Find(Transform, tip, target, TipAngle);

        yield return Fly(v =>
        {
            float a = Progress(v);
            Transform.Rotation = Quaternion.Lerp(_startRotation, endRotation, Math.Clamp(a, 0f, 1f));
            Transform.Position = Vector3.Lerp(_startPosition, endPosition, Math.Clamp(a, 0f, 1f)) + Lift(v);
        });

        PourAnimator?.SetTrigger(PourTrigger);
        if (ChemicalPowderConfig is { } powder)
        {
            shelf?.AddPowderToBottle(powder);
        }

        yield return Wait.Seconds(PourHold);

        var tipped = Transform.Rotation;
        yield return Fly(v =>
        {
            float t = Progress(v);
            Transform.Rotation = Quaternion.Lerp(tipped, _startRotation, Easing.Evaluate(EaseType.easeInOutQuad, v));
            Transform.Position = Vector3.Lerp(endPosition, _startPosition, Math.Clamp(t, 0f, 1f)) + Lift(t);
        });

        Transform.SetPositionAndRotation(_startPosition, _startRotation);
        shelf?.CheckInteractiveState();
        shelf?.EnablePlacedErlenmeyer();
    }

    // One flight: v runs linearly from 0 to 1 over the pour time, in game time.
    private IEnumerator Fly(Action<float> step)
    {
        float elapsed = 0f;
        while (elapsed < PourTime)
        {
            yield return Wait.NextFrame;
            elapsed += World.Clock.DeltaTime;
            step(Math.Min(elapsed / MathF.Max(PourTime, 0.0001f), 1f));
        }
    }

    private float Progress(float v) => LerpAnimationCurve?.Evaluate(v) ?? v;

    private Vector3 Lift(float v) => new(0f, PourAnimationCurve?.Evaluate(v) ?? 0f, 0f);
}
