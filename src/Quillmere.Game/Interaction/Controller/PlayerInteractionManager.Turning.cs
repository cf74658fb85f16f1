using System.Numerics;
using Quillmere.Game.Core;
using Quillmere.Game.Input;

namespace Quillmere.Game.Interaction.Controller;

/// <summary>
/// Turning the examined item: on mouse and keyboard by dragging with Interact or the left button held, else by the
/// turning axes.
/// </summary>
public sealed partial class PlayerInteractionManager
{
    /// <summary>Degrees of turning per step that count as the handle sound's full speed.</summary>
    public static float MAX_ROTATION_DELTA { get; set; } = 5f;

    /// <summary>Degrees of turn per pixel of pointer drag.</summary>
    private const float PointerTurnScale = 0.1f;

    private Vector2 _currentMousePos;
    private Vector2 _scaledDelta;
    private bool _isRotatingItem;

    /// <summary>Turns the examined item about its turning axis by the step's x, in degrees.</summary>
    public void TumbleTransformWithRoll(Vector2 fingerMoveDirection)
    {
        if (CurrentHeldPickup is not { } pickup)
        {
            return;
        }

        var turned = pickup.OverrideRotationVis && pickup.RotationVis is { } vis ? vis.Transform : Examination;
        var current = turned.LocalRotation;
        var next = pickup.ExamineRotationAxis switch
        {
            PickupInteractable.RotationAxis.Forward => KeepAxis(GetRotationAroundAxis(fingerMoveDirection.X, Vector3.UnitZ) * current, z: true),
            PickupInteractable.RotationAxis.Up => KeepAxis(GetRotationAroundAxis(fingerMoveDirection.X, Vector3.UnitY) * current, z: false),
            _ => Quaternion.Identity,
        };

        var change = Wrap(Engine.Scenes.Rotations.ToEuler(next)) - Wrap(Engine.Scenes.Rotations.ToEuler(current));
        Managers.Find<IHandleSpeed>()?.SetHandleSpeed(Math.Clamp(change.Length() / MAX_ROTATION_DELTA, 0f, 1f));
        turned.LocalRotation = next;
        Managers.Find<IRotationHintOnboarding>()?.ClearRotationHintOnboarding();
    }

    private static Quaternion GetRotationAroundAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * MathF.PI / 180f);

    private void UpdateExamination()
    {
        if (CurrentHeldPickup is not { CanRotate: true } || Actions is not { } actions)
        {
            return;
        }

        if (InputDeviceManager.CurrentInputDeviceType == InputDeviceManager.InputDeviceType.MouseAndKeyboard)
        {
            var pointer = World.Input.Mouse.Position;
            if (InteractHeld)
            {
                if (!_isRotatingItem)
                {
                    _currentMousePos = pointer;
                    _isRotatingItem = true;
                    return;
                }

                _scaledDelta = (_currentMousePos - pointer) * PointerTurnScale;
                _currentMousePos = pointer;
                TumbleTransformWithRoll(_scaledDelta);
                return;
            }

            if (InteractReleased)
            {
                _currentMousePos = Vector2.Zero;
                _isRotatingItem = false;
                Managers.Find<IHandleSpeed>()?.SetHandleSpeed(0f);
                return;
            }
        }

        float x = actions.ClueRotationX.Value;
        float y = actions.ClueRotationY.Value;
        if (MathF.Abs(x) > RotationInputTreshold || MathF.Abs(y) > RotationInputTreshold)
        {
            _isRotatingItem = true;
            float step = ExamineRotationSpeed * Time.DeltaTime;
            TumbleTransformWithRoll(new Vector2(-x * step, -y * step));
        }
        else if (_isRotatingItem)
        {
            Managers.Find<IHandleSpeed>()?.SetHandleSpeed(0f);
            _isRotatingItem = false;
        }
    }

    /// <summary>Keeps only the turn about one axis: z and w for the forward axis, y and w for the up axis.</summary>
    private static Quaternion KeepAxis(Quaternion q, bool z)
    {
        var kept = z ? new Quaternion(0f, 0f, q.Z, q.W) : new Quaternion(0f, q.Y, 0f, q.W);
        return kept.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(kept);
    }

    private static Vector3 Wrap(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
