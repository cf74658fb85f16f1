using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tweening;

/// <summary>
/// Runs value tweens: values, moves, turns, scales and paths over time. Several may run on one object; each steps once
/// a frame, after the routines, in the order it was started, beginning with the frame after the one that started it.
/// </summary>
public sealed class Tweens(World world) : WorldSystem(world)
{
    private static readonly Func<float, float, float, float> FloatBlend = static (a, b, t) => a + ((b - a) * t);
    private static readonly Func<Vector2, Vector2, float, Vector2> Vector2Blend = Vector2.Lerp;
    private static readonly Func<Vector3, Vector3, float, Vector3> Vector3Blend = Vector3.Lerp;
    private static readonly Func<Vector4, Vector4, float, Vector4> Vector4Blend = Vector4.Lerp;
    private static readonly Func<Quaternion, Quaternion, float, Quaternion> QuaternionBlend = Quaternion.Slerp;

    private readonly List<Tween> _tweens = [];

    /// <summary>How many tweens are waiting or running.</summary>
    public int Count
    {
        get
        {
            int count = 0;
            foreach (var t in _tweens)
            {
                count += t.IsRunning ? 1 : 0;
            }

            return count;
        }
    }

    public Tween Value(SceneObject target, float from, float to, float duration, Action<float> setter) =>
        Add(new ValueTween<float>(target, from, to, duration, Frame, FloatBlend, setter));

    public Tween Value(SceneObject target, Vector2 from, Vector2 to, float duration, Action<Vector2> setter) =>
        Add(new ValueTween<Vector2>(target, from, to, duration, Frame, Vector2Blend, setter));

    public Tween Value(SceneObject target, Vector3 from, Vector3 to, float duration, Action<Vector3> setter) =>
        Add(new ValueTween<Vector3>(target, from, to, duration, Frame, Vector3Blend, setter));

    /// <summary>Tweens four numbers together; colours are tweened this way, as red, green, blue and alpha.</summary>
    public Tween Value(SceneObject target, Vector4 from, Vector4 to, float duration, Action<Vector4> setter) =>
        Add(new ValueTween<Vector4>(target, from, to, duration, Frame, Vector4Blend, setter));

    /// <summary>Tweens a rotation the short way round.</summary>
    public Tween Value(SceneObject target, Quaternion from, Quaternion to, float duration, Action<Quaternion> setter) =>
        Add(new ValueTween<Quaternion>(target, from, to, duration, Frame, QuaternionBlend, setter));

    public Tween Move(Transform transform, Vector3 to, float duration, TweenSpace space = TweenSpace.World) =>
        Add(new MoveTween(transform, to, space, duration, Frame));

    public Tween Rotate(Transform transform, Quaternion to, float duration, TweenSpace space = TweenSpace.World) =>
        Add(new RotateTween(transform, to, space, duration, Frame));

    /// <summary>Turns to the rotation of Euler angles <paramref name="toDegrees"/>, the short way round.</summary>
    public Tween Rotate(Transform transform, Vector3 toDegrees, float duration, TweenSpace space = TweenSpace.World) =>
        Add(new RotateTween(transform, Rotations.FromEuler(toDegrees), space, duration, Frame));

    /// <summary>Turns by <paramref name="degrees"/> about <paramref name="axis"/>, an axis of the object's own or of the world.</summary>
    public Tween RotateBy(Transform transform, Vector3 axis, float degrees, float duration, TweenSpace axes = TweenSpace.Local) =>
        Add(new RotateByTween(transform, axis, degrees, axes, duration, Frame));

    public Tween Scale(Transform transform, Vector3 to, float duration) => Add(new ScaleTween(transform, to, duration, Frame));

    /// <summary>Carries the transform from where it stands through <paramref name="points"/>, in order.</summary>
    public Tween Path(Transform transform, ReadOnlySpan<Vector3> points, float duration, PathShape shape = PathShape.CatmullRom, TweenSpace space = TweenSpace.World) =>
        Add(new PathTween(transform, points, shape, space, duration, Frame));

    /// <summary>True while any tween of <paramref name="target"/> waits or runs.</summary>
    public bool IsTweening(SceneObject target)
    {
        foreach (var t in _tweens)
        {
            if (t.IsRunning && t.Target == target)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Cancels every tween of <paramref name="target"/> (not of its children); no completion is called.</summary>
    public int CancelAll(SceneObject target)
    {
        int cancelled = 0;
        foreach (var t in _tweens)
        {
            if (t.IsRunning && t.Target == target)
            {
                t.Cancel();
                cancelled++;
            }
        }

        return cancelled;
    }

    protected internal override void AfterFrame()
    {
        var clock = World.Clock;

        // Callbacks may start tweens, which join the end of the list and wait for the next frame.
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!t.IsRunning || t.CreatedFrame == clock.FrameCount)
            {
                continue;
            }

            if (t.Target.IsDestroyed)
            {
                t.Cancel();
                continue;
            }

            try
            {
                t.Advance(t.UsesRealTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
            catch (Exception ex)
            {
                // A tween whose callback throws would throw again every frame.
                t.Cancel();
                World.ReportFault(ex, t.Target);
            }
        }

        _tweens.RemoveAll(static t => !t.IsRunning);
    }

    protected internal override void ObjectDestroyed(SceneObject o) => CancelAll(o);

    private int Frame => World.Clock.FrameCount;

    private Tween Add(Tween tween)
    {
        if (tween.Target.IsDestroyed)
        {
            tween.Cancel();
            return tween;
        }

        _tweens.Add(tween);
        return tween;
    }
}
