using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;

namespace Quillmere.Game.Puzzles.WindmillWort;

/// <summary>
/// A dial whose needle swings to show a value between its bounds. A new value while the needle still swings first
/// sets it at the old mark, so the dial never ends between two readings.
/// </summary>
public sealed class MeterItem : Component
{
    public const float DefaultAnimationTime = 2f;

    private float _currentDegrees;
    private float _targetDegrees;
    private Tween? _tween;

    public SceneObject? Needle { get; set; }

    public float AnimationTime { get; set; } = DefaultAnimationTime;

    public int Min { get; set; }

    public int Max { get; set; }

    /// <summary>The needle's angle at <see cref="Min"/>, from its authored pose.</summary>
    public int StartDegrees { get; set; }

    /// <summary>The needle's sweep from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public int TotalDegrees { get; set; }

    /// <summary>The needle's angle now, from its authored pose.</summary>
    public float CurrentDegrees => _currentDegrees;

    /// <summary>Where the needle is heading.</summary>
    public float TargetDegrees => _targetDegrees;

    public void SetValue(int value)
    {
        if (Needle is null)
        {
            return;
        }

        if (_tween is { IsRunning: true })
        {
            _tween.Cancel();
            Turn(_targetDegrees);
        }

        _targetDegrees = Max == Min ? StartDegrees : ((float)(value - Min) / (Max - Min) * TotalDegrees) + StartDegrees;
        _tween = World.Tweens.Value(Object, _currentDegrees, _targetDegrees, AnimationTime, Turn).SetEase(EaseType.easeOutBack);
    }

    // Turns the needle about its own forward axis; positive degrees run clockwise as one faces the dial.
    private void Turn(float degrees)
    {
        var needle = Needle!.Transform;
        float step = -(degrees - _currentDegrees) * MathF.PI / 180f;
        needle.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, step);
        _currentDegrees = degrees;
    }
}
