/*
 * Takes an on-screen stick out of use by clearing its four sprites and its control's target, and
 * restores it from remembered copies. TouchWrapper runs Remember once, before the first Arm or
 * Disarm, so the copies hold the authored values rather than cleared ones.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;

namespace Quillmere.Game.Input.Touch;

/// <summary>Switches an on-screen stick.</summary>
public sealed class StickControlWrapper : TouchWrapper
{
    private OnScreenStick? _stick;
    private Texture2D? _idleRingSprite;
    private Texture2D? _idleKnobSprite;
    private Texture2D? _busyRingSprite;
    private Texture2D? _busyKnobSprite;
    private GamepadStick? _target;

    protected override void Remember()
    {
        _stick = Object.GetComponent<OnScreenStick>();
        // With no stick on the object the field stays null, and arming and disarming then do
        // nothing.
        if (_stick is { } s)
        {
            (_idleRingSprite, _idleKnobSprite, _busyRingSprite, _busyKnobSprite) = (s.IdleRingSprite, s.IdleKnobSprite, s.BusyRingSprite, s.BusyKnobSprite);
            _target = s.Control.Target;
        }
    }

    protected override void Arm()
    {
        if (_stick is { } s)
        {
            (s.IdleRingSprite, s.IdleKnobSprite, s.BusyRingSprite, s.BusyKnobSprite) = (_idleRingSprite, _idleKnobSprite, _busyRingSprite, _busyKnobSprite);
            s.Control.Target = _target;
        }
    }

    protected override void Disarm()
    {
        if (_stick is { } s)
        {
            (s.IdleRingSprite, s.IdleKnobSprite, s.BusyRingSprite, s.BusyKnobSprite) = (null, null, null, null);
            // Only the stick is cleared; the copies stay, so Arm can follow any number of disarms.
            s.Control.Target = null;
        }
    }
}
