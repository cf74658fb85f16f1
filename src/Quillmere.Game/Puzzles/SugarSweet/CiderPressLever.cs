using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.SugarSweet;

/// <summary>The press's lever: it knows its trigger, which the scene binds to the press.</summary>
public sealed class CiderPressLever : Component
{
    public TriggerInteractable? Trigger { get; private set; }

    protected override void OnCreate() => Trigger = Object.GetComponent<TriggerInteractable>();
}
