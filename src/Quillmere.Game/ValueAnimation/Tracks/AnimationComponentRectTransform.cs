using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Ranges;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>
/// Moves, turns, scales and re-anchors interface elements between authored ends, unclamped like the transform track;
/// later targets can be set apart by a per-target offset.
/// </summary>
public sealed class AnimationComponentRectTransform : AnimationComponentSceneObjectTarget<IUiTransformTarget>
{
    public bool AnimatePosition { get; set; }

    public bool AnimateRotation { get; set; }

    public bool AnimateScale { get; set; }

    public bool AnimateAnchors { get; set; }

    public MinMaxVector3 Position { get; set; }

    /// <summary>Added once for each active target before this one.</summary>
    public MinMaxVector3 PerTargetPositionOffset { get; set; }

    /// <summary>Euler angles in degrees.</summary>
    public MinMaxVector3 Rotation { get; set; }

    public MinMaxVector3 Scale { get; set; }

    /// <summary>Only x and y are used.</summary>
    public MinMaxVector3 AnchorMin { get; set; }

    /// <summary>Only x and y are used.</summary>
    public MinMaxVector3 AnchorMax { get; set; }

    public override void UpdateTarget(int index, float value, int targetsSkipped)
    {
        var target = Targets[index]!;
        if (AnimatePosition)
        {
            target.AnchoredPosition = Position.Lerp(value) + (PerTargetPositionOffset.Lerp(value) * (index - targetsSkipped));
        }

        if (AnimateRotation)
        {
            target.Transform.LocalRotation = Rotations.FromEuler(Rotation.Lerp(value));
        }

        if (AnimateScale)
        {
            target.Transform.LocalScale = Scale.Lerp(value);
        }

        if (AnimateAnchors)
        {
            var min = AnchorMin.Lerp(value);
            var max = AnchorMax.Lerp(value);
            target.AnchorMin = new Vector2(min.X, min.Y);
            target.AnchorMax = new Vector2(max.X, max.Y);
        }
    }
}
