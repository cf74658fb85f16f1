using System.Drawing;

namespace Quillmere.Engine.Input;

/// <summary>
/// An on-screen control: a rectangle of the screen, in pixels from the top left, that presses the on-screen
/// controls' gamepad. A control with no target is disarmed: it takes no finger and produces nothing.
/// </summary>
public abstract class TouchControl
{
    public RectangleF Area { get; set; }

    /// <summary>The finger holding the control, if one is.</summary>
    public long? FingerId { get; private set; }

    public bool IsActive => FingerId is not null;

    /// <summary>Whether it has anything to press; a disarmed control lets touches pass to the controls below it.</summary>
    public abstract bool IsArmed { get; }

    internal bool Claim(Touch touch)
    {
        if (!IsArmed || !Area.Contains(touch.Position.X, touch.Position.Y))
        {
            return false;
        }

        FingerId = touch.FingerId;
        return true;
    }

    /// <summary>Drops the finger; <paramref name="lifted"/> is false when the finger was cancelled or the control disarmed.</summary>
    internal void Let(Touch? touch, bool lifted, double now)
    {
        FingerId = null;
        Ended(touch, lifted, now);
    }

    /// <summary>Writes this frame's output into the pad: <paramref name="touch"/> is the held finger, or none.</summary>
    internal abstract void Apply(Touch? touch, Gamepad pad, double now);

    private protected virtual void Ended(Touch? touch, bool lifted, double now)
    {
    }

    private protected static void Press(Gamepad pad, GamepadButton? button)
    {
        if (button is { } b)
        {
            pad.Buttons.Set((int)b, true);
        }
    }

    private protected static void Push(Gamepad pad, GamepadStick? stick, float x, float y)
    {
        if (stick is not { } s)
        {
            return;
        }

        var (ax, ay) = s == GamepadStick.Left
            ? (GamepadAxis.LeftStickX, GamepadAxis.LeftStickY)
            : (GamepadAxis.RightStickX, GamepadAxis.RightStickY);
        pad.AddRawAxis(ax, x);
        pad.AddRawAxis(ay, y);
    }
}
