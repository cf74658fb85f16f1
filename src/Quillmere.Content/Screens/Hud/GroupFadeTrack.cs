using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.ValueAnimation;

namespace Quillmere.Content.Screens.Hud;

/// <summary>A track that fades interface groups between two alphas, for the markers' dots and prompts.</summary>
public sealed class GroupFadeTrack : AnimationComponentGenericTarget<UiGroup>
{
    public MinMaxFloat Alpha { get; set; } = new(0f, 1f);

    public override void UpdateTarget(int index, float value, int targetsSkipped) => Targets[index]!.Alpha = Alpha.Lerp(value);
}
