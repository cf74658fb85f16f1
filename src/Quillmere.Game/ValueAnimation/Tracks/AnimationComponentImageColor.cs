/*
 * Turns the staggered, eased value from the inherited update loop into a gradient colour and
 * assigns it to each image.
 */
using Quillmere.Engine.Animators;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>Tints interface images along a gradient.</summary>
public sealed class AnimationComponentImageColor : AnimationComponentSceneObjectTarget<IImageTarget>
{
    public Gradient Gradient { get; set; } = new([], []);

    /// <summary>
    /// The inherited loop skips null targets before calling this, so the index needs no null check.
    /// </summary>
    public override void UpdateTarget(int index, float value, int targetsSkipped) => Targets[index]!.Colour = Gradient.Evaluate(value);
}
