using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.WaterDandelion;

/// <summary>
/// A turning handle of the bath, the tap or the drain: turned open it leaves the player's reach, and the bath turns
/// it back when the water has run.
/// </summary>
public sealed class BathTapItem : Component
{
    public const float DefaultAnimationTime = 0.6f;

    private InteractiveItem? _interactiveItem;
    private float _startAngle;

    /// <summary>Seconds of one turn.</summary>
    public float AnimationTime { get; set; } = DefaultAnimationTime;

    /// <summary>Degrees from shut to open.</summary>
    public float TurnAngle { get; set; }

    /// <summary>Forward turns the handle about its x angle, Up about its y angle; Right sets both turns to no angle.</summary>
    public PickupInteractable.RotationAxis Axis { get; set; } = PickupInteractable.RotationAxis.Forward;

    public bool IsIgnored => _interactiveItem?.Ignored ?? false;

    public void TurnOn()
    {
        _interactiveItem?.Ignore();
        TurnTo(_startAngle + TurnAngle);
    }

    /// <summary>Turns the handle back shut; it stays out of reach until the bath gives it back.</summary>
    public void TurnOff() => TurnTo(_startAngle);

    public void EnableTap() => _interactiveItem?.StopIgnore();

    public void DisableTap() => _interactiveItem?.Ignore();

    protected override void OnCreate()
    {
        base.OnCreate();
        _interactiveItem = Object.GetComponent<InteractiveItem>();
        var angles = Transform.EulerAngles;
        _startAngle = Axis switch
        {
            PickupInteractable.RotationAxis.Forward => Wrap(angles.X),
            PickupInteractable.RotationAxis.Up => Wrap(angles.Y),
            _ => 0f,
        };
    }

    private void TurnTo(float angle)
    {
        var to = Axis switch
        {
            PickupInteractable.RotationAxis.Forward => new Vector3(angle, 0f, 0f),
            PickupInteractable.RotationAxis.Up => new Vector3(0f, angle, 0f),
            _ => Vector3.Zero,
        };
        World.Tweens.Rotate(Transform, to, AnimationTime).SetEase(EaseType.easeInOutQuad);
    }

    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
