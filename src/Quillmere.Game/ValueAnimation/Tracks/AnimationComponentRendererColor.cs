using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>Tints the renderers' own copies of their first material along a gradient.</summary>
public sealed class AnimationComponentRendererColor : AnimationComponentSceneObjectTarget<MeshRenderer>
{
    public Gradient Gradient { get; set; } = new([], []);

    /// <summary>The colour value to set; "_Color" tints the base colour.</summary>
    public string ColourName { get; set; } = "_Color";

    public override void UpdateTarget(int index, float value, int targetsSkipped) =>
        OwnMaterials.Of(Targets[index]!, 0)?.Values.SetColor(ColourName, Gradient.Evaluate(value));
}
