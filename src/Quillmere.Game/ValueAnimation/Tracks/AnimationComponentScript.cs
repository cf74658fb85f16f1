using Quillmere.Game.Core.Events;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>Fires a scene event once per run, as soon as the value leaves 0; a value of 1 arms it for the next run.</summary>
public sealed class AnimationComponentScript : AnimationComponentTransformTarget
{
    private bool _invokedAction;

    public GameEvent ScriptAction { get; } = new();

    public override void UpdateTarget(int index, float value, int targetsSkipped)
    {
        if (value > 0f && !_invokedAction)
        {
            _invokedAction = true;
            ScriptAction.Raise();
        }

        if (value >= 1f)
        {
            _invokedAction = false;
        }
    }
}
