namespace Quillmere.Engine.Input;

/// <summary>An on-screen button: holds its target pad button down while a finger that began on it stays on it.</summary>
public sealed class TouchButton : TouchControl
{
    public GamepadButton? Target { get; set; }

    public override bool IsArmed => Target is not null;

    /// <summary>True while a finger holds it, for the interface to draw the busy picture.</summary>
    public bool IsPressed { get; private set; }

    internal override void Apply(Touch? touch, Gamepad pad, double now)
    {
        IsPressed = touch is not null && Area.Contains(touch.Position.X, touch.Position.Y);
        if (IsPressed)
        {
            Press(pad, Target);
        }
    }
}
