using Quillmere.Game.Core.Ranges;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>Weights one blend shape: up to a maximum, or between two clamped ends.</summary>
public sealed class AnimationComponentBlendShape : AnimationComponentSceneObjectTarget<IBlendShapeTarget>
{
    /// <summary>The weight at value 1 when <see cref="UseMinMax"/> is off; unclamped.</summary>
    public float BlendShapeMax { get; set; }

    public int BlendShapeIndex { get; set; }

    public bool UseMinMax { get; set; }

    public MinMaxFloat BlendShapeMinMax { get; set; }

    public override void UpdateTarget(int index, float value, int targetsSkipped)
    {
        float weight = UseMinMax ? BlendShapeMinMax.Lerp(value) : BlendShapeMax * value;
        Targets[index]!.SetBlendShapeWeight(BlendShapeIndex, weight);
    }
}
