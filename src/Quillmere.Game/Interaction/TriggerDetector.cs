using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Interaction;

/// <summary>
/// A volume that fires its scene event when something enters it: once while its scene stays loaded, or every
/// time when it repeats. The fired flag is not saved.
/// </summary>
public sealed class TriggerDetector : Component, ITriggerListener
{
    public GameEvent TriggerEvent { get; } = new();

    public bool Repeat { get; set; }

    public bool HasTriggered { get; private set; }

    public void OnTriggerEntered(SceneObject other)
    {
        if (!HasTriggered || Repeat)
        {
            HasTriggered = true;
            TriggerEvent.Raise();
        }
    }

    public void OnTriggerExited(SceneObject other)
    {
    }
}
