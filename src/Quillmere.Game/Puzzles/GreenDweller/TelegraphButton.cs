using System.Numerics;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Puzzles.Common;

namespace Quillmere.Game.Puzzles.GreenDweller;

/// <summary>A telegraph key: it tips down on its pivot instead of sliding in; <see cref="ButtonItem.PushedInOffset"/> is its tilt in degrees.</summary>
public sealed class TelegraphButton : ButtonItem
{
    private Tween? _tilt;

    public override void ChangeButtonPushedVis() => Tilt(PushedInOffset, OnButtonPushedIn);

    public override void ResetButtonVis() => Tilt(0f, ResetButton);

    private void Tilt(float degrees, Action done)
    {
        _tilt?.Cancel();
        if (PushableObject is not { IsDestroyed: false } key)
        {
            done();
            return;
        }

        var angles = key.Transform.LocalEulerAngles;
        _tilt = World.Tweens.Rotate(key.Transform, new Vector3(degrees, angles.Y, angles.Z), AnimationTime, TweenSpace.Local)
            .SetEase(EaseType.easeInOutQuad)
            .OnComplete(done);
    }
}
