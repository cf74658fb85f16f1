using Quillmere.Engine.Animators;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>Tints the first material of renderers along a gradient.</summary>
public sealed class AnimationComponentRendererColor : AnimationComponentSceneObjectTarget<IRendererTarget>
{
    public Gradient Gradient { get; set; } = new([], []);

    public string ColourName { get; set; } = "_Color";

    public override void UpdateTarget(int index, float value, int targetsSkipped) => Targets[index]!.SetColour(0, ColourName, Gradient.Evaluate(value));
}
