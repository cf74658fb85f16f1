using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Game.ValueAnimation;

namespace Quillmere.Content.Props.Gloom;

/// <summary>
/// Tints one material along a gradient, for every renderer that shares it: a tree's leaves are many renderers made
/// as its crown is grown, all drawing with the one leaf material.
/// </summary>
public sealed class SharedMaterialTint : AnimationComponent
{
    public Material? Material { get; set; }

    public Gradient Gradient { get; set; } = new([], []);

    public string ColourName { get; set; } = "_Color";

    public override void UpdateAnimation(float value)
    {
        if (Material is { } material)
        {
            material.Values.SetColor(ColourName, Gradient.Evaluate(GetEasedValue(GetValueForTargetIndex(value, 0, 0))));
        }
    }
}
