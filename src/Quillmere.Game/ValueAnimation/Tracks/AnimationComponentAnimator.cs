using Quillmere.Engine.Animators;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>Scrubs an animator state: the value is the state's normalised time.</summary>
public sealed class AnimationComponentAnimator : AnimationComponentSceneObjectTarget<Animator>
{
    public string StateName { get; set; } = "";

    public override void UpdateTarget(int index, float value, int targetsSkipped) => Targets[index]!.Play(StateName, value);
}
