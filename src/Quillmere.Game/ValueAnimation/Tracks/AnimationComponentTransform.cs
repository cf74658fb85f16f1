using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Ranges;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>
/// Moves, turns and scales its targets locally between authored ends; the ends are not clamped, so overshooting
/// curves carry the targets past them. Later targets can be set apart by a per-target offset.
/// </summary>
public sealed class AnimationComponentTransform : AnimationComponentTransformTarget
{
    public bool AnimatePosition { get; set; }

    public bool AnimateRotation { get; set; }

    public bool AnimateScale { get; set; }

    public MinMaxVector3 Position { get; set; }

    /// <summary>Added once for each active target before this one.</summary>
    public MinMaxVector3 PerTargetPositionOffset { get; set; }

    /// <summary>Euler angles in degrees.</summary>
    public MinMaxVector3 Rotation { get; set; }

    public MinMaxVector3 Scale { get; set; }

    public override void UpdateTarget(int index, float value, int targetsSkipped)
    {
        var target = Targets[index]!;
        if (AnimatePosition)
        {
            target.LocalPosition = Position.Lerp(value) + (PerTargetPositionOffset.Lerp(value) * (index - targetsSkipped));
        }

        if (AnimateRotation)
        {
            target.LocalRotation = Rotations.FromEuler(Rotation.Lerp(value));
        }

        if (AnimateScale)
        {
            target.LocalScale = Scale.Lerp(value);
        }
    }
}
