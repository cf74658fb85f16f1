namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>Brightens or dims lights between two intensities, unclamped.</summary>
public sealed class AnimationComponentPointLight : AnimationComponentSceneObjectTarget<ILightTarget>
{
    public float Min { get; set; }

    public float Max { get; set; }

    public override void UpdateTarget(int index, float value, int targetsSkipped) => Targets[index]!.Intensity = Min + ((Max - Min) * value);
}
