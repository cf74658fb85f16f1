/*
 * Disarms an on-screen swipe area by nulling its control's six targets, and arms it by writing the
 * remembered ones back. The base class runs Remember once, ahead of the first switch, so the
 * copies are never taken from a disarmed control.
 */
using Quillmere.Engine.Input;

namespace Quillmere.Game.Input.Touch;

/// <summary>Switches an on-screen swipe area: its drag target and its five button targets.</summary>
public sealed class SwipeControlWrapper : TouchWrapper
{
    private OnScreenSwipe? _swipe;
    private GamepadStick? _target;
    private GamepadButton? _upTarget;
    private GamepadButton? _downTarget;
    private GamepadButton? _leftTarget;
    private GamepadButton? _rightTarget;
    private GamepadButton? _tapTarget;

    protected override void Remember()
    {
        _swipe = Object.GetComponent<OnScreenSwipe>();
        // One pattern covers both a missing component and a null control; either way nothing is
        // remembered.
        if (_swipe?.Control is { } c)
        {
            _target = c.Target;
            (_upTarget, _downTarget, _leftTarget, _rightTarget, _tapTarget) = (c.UpTarget, c.DownTarget, c.LeftTarget, c.RightTarget, c.TapTarget);
        }
    }

    protected override void Arm()
    {
        // Arming twice writes the same six values again, so overlapping groups can each enable
        // this control.
        if (_swipe?.Control is { } c)
        {
            c.Target = _target;
            (c.UpTarget, c.DownTarget, c.LeftTarget, c.RightTarget, c.TapTarget) = (_upTarget, _downTarget, _leftTarget, _rightTarget, _tapTarget);
        }
    }

    protected override void Disarm()
    {
        if (_swipe?.Control is { } c)
        {
            c.Target = null;
            (c.UpTarget, c.DownTarget, c.LeftTarget, c.RightTarget, c.TapTarget) = (null, null, null, null, null);
        }
    }
}
