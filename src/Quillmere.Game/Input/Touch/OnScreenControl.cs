using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Input.Touch;

/// <summary>
/// An on-screen control placed in a scene: it hands its control to the input system while the object is live. The
/// interface draws the pictures; the control itself only needs its area and targets.
/// </summary>
public abstract class OnScreenControl<TControl> : Component
    where TControl : TouchControl, new()
{
    public TControl Control { get; } = new();

    protected override void OnEnabled() => World.Input.AddTouchControl(Control);

    protected override void OnDisabled() => World.Input.RemoveTouchControl(Control);

    protected override void OnDestroyed() => World.Input.RemoveTouchControl(Control);
}
