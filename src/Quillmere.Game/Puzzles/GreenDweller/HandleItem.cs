using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.GreenDweller;

/// <summary>A lever that slides back along its own forward axis and out again, each move starting from where it stands.</summary>
public sealed class HandleItem : Component
{
    public float SlideTime { get; set; } = 0.5f;

    /// <summary>Metres it travels each way.</summary>
    public float SlideOffset { get; set; } = 0.1f;

    public void TurnOn() => Slide(-1f);

    public void TurnOff() => Slide(1f);

    private void Slide(float sign)
    {
        var t = Transform;
        var forward = t.Parent is { } parent
            ? Vector3.Transform(t.Forward, Quaternion.Inverse(parent.Rotation))
            : t.Forward;
        var to = t.LocalPosition + (sign * SlideOffset * forward);
        World.Tweens.Value(Object, t.LocalPosition, to, SlideTime, p => t.LocalPosition = p);
    }
}
