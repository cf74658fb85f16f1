using Quillmere.Game.Core.Ranges;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>Fades interface groups between two alphas; the ends are clamped, so no curve fades past them.</summary>
public sealed class AnimationComponentCanvasGroupAlpha : AnimationComponentSceneObjectTarget<IAlphaGroupTarget>
{
    public MinMaxFloat Alpha { get; set; }

    public override void UpdateTarget(int index, float value, int targetsSkipped) => Targets[index]!.Alpha = Alpha.Lerp(value);
}
