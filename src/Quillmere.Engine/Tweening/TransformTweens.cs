using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tweening;

/// <summary>Moves a transform to a position; the start is wherever it stands when the delay ends.</summary>
internal sealed class MoveTween(Transform transform, Vector3 to, TweenSpace space, float duration, int createdFrame)
    : Tween(transform.Object, duration, createdFrame)
{
    private Vector3 _from;

    private protected override void Begin() => _from = space == TweenSpace.Local ? transform.LocalPosition : transform.Position;

    private protected override void Apply(float eased)
    {
        var p = Vector3.Lerp(_from, to, eased);
        if (space == TweenSpace.Local)
        {
            transform.LocalPosition = p;
        }
        else
        {
            transform.Position = p;
        }
    }
}

/// <summary>Turns a transform the short way round to a rotation.</summary>
internal sealed class RotateTween(Transform transform, Quaternion to, TweenSpace space, float duration, int createdFrame)
    : Tween(transform.Object, duration, createdFrame)
{
    private Quaternion _from;

    private protected override void Begin() => _from = space == TweenSpace.Local ? transform.LocalRotation : transform.Rotation;

    private protected override void Apply(float eased)
    {
        var q = Quaternion.Slerp(_from, to, eased);
        if (space == TweenSpace.Local)
        {
            transform.LocalRotation = q;
        }
        else
        {
            transform.Rotation = q;
        }
    }
}

/// <summary>Turns a transform by an angle about an axis of its own or of the world; the angle may exceed a half turn.</summary>
internal sealed class RotateByTween(Transform transform, Vector3 axis, float degrees, TweenSpace axes, float duration, int createdFrame)
    : Tween(transform.Object, duration, createdFrame)
{
    private readonly Vector3 _axis = axis.LengthSquared() > 0f ? Vector3.Normalize(axis) : Vector3.UnitY;
    private Quaternion _from;

    // About its own axes the turn works on the local rotation, so a carried object turns with whatever carries it.
    private protected override void Begin() => _from = axes == TweenSpace.Local ? transform.LocalRotation : transform.Rotation;

    private protected override void Apply(float eased)
    {
        var turn = Quaternion.CreateFromAxisAngle(_axis, degrees * eased * (MathF.PI / 180f));

        // Quaternions apply right to left: an own axis turns before the start rotation, a world axis after it.
        if (axes == TweenSpace.Local)
        {
            transform.LocalRotation = _from * turn;
        }
        else
        {
            transform.Rotation = turn * _from;
        }
    }
}

/// <summary>Scales a transform (its local scale) to a size.</summary>
internal sealed class ScaleTween(Transform transform, Vector3 to, float duration, int createdFrame)
    : Tween(transform.Object, duration, createdFrame)
{
    private Vector3 _from;

    private protected override void Begin() => _from = transform.LocalScale;

    private protected override void Apply(float eased) => transform.LocalScale = Vector3.Lerp(_from, to, eased);
}
