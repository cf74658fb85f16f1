using Quillmere.Engine.Graphics;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>Drives a number value of the renderers' own copies of one of their materials between two ends, unclamped.</summary>
public sealed class AnimationComponentShaderValue : AnimationComponentSceneObjectTarget<MeshRenderer>
{
    public string ShaderVariableName { get; set; } = "";

    /// <summary>Which of the renderer's materials; a renderer without that many is left alone.</summary>
    public int MaterialIndex { get; set; }

    public float Min { get; set; }

    public float Max { get; set; }

    public override void UpdateTarget(int index, float value, int targetsSkipped) =>
        OwnMaterials.Of(Targets[index]!, MaterialIndex)?.Values.SetFloat(ShaderVariableName, Min + ((Max - Min) * value));
}
