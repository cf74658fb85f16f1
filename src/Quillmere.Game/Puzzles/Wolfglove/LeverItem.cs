using System.Collections;
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;

namespace Quillmere.Game.Puzzles.Wolfglove;

/// <summary>A lever that swings to one side about z when worked, rests a moment and springs back upright.</summary>
public sealed class LeverItem : Component
{
    public const float SwingAngle = 70f;

    /// <summary>Seconds of the swing to the right and of the spring back.</summary>
    public const float QuickSwing = 0.5f;

    private Routine? _springBack;

    public SceneObject? Lever { get; set; }

    /// <summary>Seconds of the swing to the left.</summary>
    public float RotateDuration { get; set; } = 0.5f;

    /// <summary>Seconds the lever rests before it springs back.</summary>
    public float IdleDuration { get; set; } = 0.5f;

    public void MoveLeft() => Swing(-SwingAngle, RotateDuration);

    public void MoveRight() => Swing(SwingAngle, QuickSwing);

    private void Swing(float roll, float duration)
    {
        if (Lever is not { } lever)
        {
            return;
        }

        StopRoutine(_springBack);
        var e = lever.Transform.EulerAngles;
        World.Tweens.Rotate(lever.Transform, new Vector3(e.X, e.Y, roll), duration).SetEase(EaseType.easeInQuad)
            .OnComplete(() => _springBack = StartRoutine(SpringBack(lever)));
    }

    private IEnumerator SpringBack(SceneObject lever)
    {
        yield return Wait.Seconds(IdleDuration);
        var e = lever.Transform.EulerAngles;
        World.Tweens.Rotate(lever.Transform, new Vector3(e.X, e.Y, 0f), QuickSwing);
    }
}
