using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Plants.Bench;

/// <summary>
/// The bench's watering can: it lifts from its shelf, tips its spout over the pot on the saucer, waters the seed
/// and goes back.
/// </summary>
public sealed partial class WateringCanItem : Component
{
    private Vector3 _startPosition;
    private Vector3 _startRotation;
    private Vector3 _targetPosition;
    private TriggerInteractable? _triggerInteractable;

    /// <summary>The saucer whose pot is watered.</summary>
    public SaucerItem? Saucer { get; set; }

    /// <summary>The spout's end.</summary>
    public Transform? Tip { get; set; }

    /// <summary>Degrees of tilt while pouring, about the can's own right axis.</summary>
    public float TipAngle { get; set; } = 40f;

    /// <summary>The point the spout is brought to.</summary>
    public Transform? PourTarget { get; set; }

    public float MoveDuration { get; set; } = 1f;

    public float PourDuration { get; set; } = 1.5f;

    public float MoveBackDuration { get; set; } = 1f;

    /// <summary>Seconds from the start of the sequence to the first water.</summary>
    public float WaterParticleStartTime { get; set; } = 1f;

    /// <summary>Height added to the path over the move.</summary>
    public AnimationCurve? PourAnimationCurve { get; set; }

    public AnimationCurve? EasingAnimationCurve { get; set; }

    public AnimationCurve? MoveBackAnimationCurve { get; set; }

    public ParticleEmitter? WaterParticles { get; set; }

    public TriggerInteractable? Trigger => _triggerInteractable;

    /// <summary>Waters the pot standing on <see cref="Saucer"/>, when one with a plant stands there.</summary>
    public void GerminateSeed()
    {
        if (Saucer?.CurrentPlacedPotItem is { } pot && pot.ContainsPlant())
        {
            pot.WaterPot();
        }
    }

    protected override void OnCreate() => _triggerInteractable = Object.GetComponent<TriggerInteractable>();

    protected override void OnStart()
    {
        _startPosition = Transform.Position;
        _startRotation = Transform.EulerAngles;
    }
}
