namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>Drives a number property of one material of renderers between two ends, unclamped.</summary>
public sealed class AnimationComponentShaderValue : AnimationComponentSceneObjectTarget<IRendererTarget>
{
    public string ShaderVariableName { get; set; } = "";

    public int MaterialIndex { get; set; }

    public float Min { get; set; }

    public float Max { get; set; }

    public override void UpdateTarget(int index, float value, int targetsSkipped) =>
        Targets[index]!.SetFloat(MaterialIndex, ShaderVariableName, Min + ((Max - Min) * value));
}
