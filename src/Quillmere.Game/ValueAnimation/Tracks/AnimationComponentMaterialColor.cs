using Quillmere.Engine.Animators;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>
/// Tints one material of renderers along a gradient. Its targets count as active whether or not their objects are,
/// so a hidden renderer keeps its turn in a stagger.
/// </summary>
public sealed class AnimationComponentMaterialColor : AnimationComponentGenericTarget<IRendererTarget>
{
    public Gradient Gradient { get; set; } = new([], []);

    public string ColourName { get; set; } = "_Color";

    public int MaterialIndex { get; set; }

    public override void UpdateTarget(int index, float value, int targetsSkipped) =>
        Targets[index]?.SetColour(MaterialIndex, ColourName, Gradient.Evaluate(value));
}
