using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>
/// Tints the renderers' own copies of one of their materials along a gradient. Its targets count as active whether
/// or not their objects are, so a hidden renderer keeps its turn in a stagger.
/// </summary>
public sealed class AnimationComponentMaterialColor : AnimationComponentGenericTarget<MeshRenderer>
{
    public Gradient Gradient { get; set; } = new([], []);

    /// <summary>The colour value to set; "_Color" tints the base colour.</summary>
    public string ColourName { get; set; } = "_Color";

    /// <summary>Which of the renderer's materials; a renderer without that many is left alone.</summary>
    public int MaterialIndex { get; set; }

    public override void UpdateTarget(int index, float value, int targetsSkipped)
    {
        if (Targets[index] is { IsDestroyed: false } renderer)
        {
            OwnMaterials.Of(renderer, MaterialIndex)?.Values.SetColor(ColourName, Gradient.Evaluate(value));
        }
    }
}
