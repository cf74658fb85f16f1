using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;

namespace Quillmere.Game.Puzzles.WindmillWort;

/// <summary>A valve wheel that turns a notch at each use; it only shows the use, the furnace takes the step.</summary>
public sealed class ValveItem : Component
{
    public const float DefaultAngleIncrement = 15f;
    public const float DefaultRotationTime = 0.25f;

    public SceneObject? Vis { get; set; }

    public float AngleIncrement { get; set; } = DefaultAngleIncrement;

    public float RotationTime { get; set; } = DefaultRotationTime;

    public void RotateRight() => Rotate(AngleIncrement);

    public void RotateLeft() => Rotate(-AngleIncrement);

    private void Rotate(float degrees)
    {
        if (Vis is { } wheel)
        {
            World.Tweens.RotateBy(wheel.Transform, Vector3.UnitZ, degrees, RotationTime, TweenSpace.Local).SetEase(EaseType.easeInQuad);
        }
    }
}
