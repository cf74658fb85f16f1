using System.Numerics;

namespace Quillmere.Engine.Input;

/// <summary>
/// An on-screen swipe area. While a finger drags across it, it pushes its analog target by the drag; a flick presses
/// the button of its direction for one frame, and a short touch that hardly moves presses the tap button.
/// </summary>
public sealed class TouchSwipe : TouchControl
{
    /// <summary>Pixels a finger must travel from where it began for its lift to count as a flick.</summary>
    public const float FlickDistance = 60f;

    /// <summary>A tap moves less than this many pixels…</summary>
    public const float TapDistance = 12f;

    /// <summary>…and lifts within this many seconds.</summary>
    public const float TapSeconds = 0.3f;

    private GamepadButton? _pending;

    public GamepadStick? Target { get; set; }

    public GamepadButton? UpTarget { get; set; }

    public GamepadButton? DownTarget { get; set; }

    public GamepadButton? LeftTarget { get; set; }

    public GamepadButton? RightTarget { get; set; }

    public GamepadButton? TapTarget { get; set; }

    /// <summary>Stick travel for each pixel dragged in a frame.</summary>
    public float Sensitivity { get; set; } = 0.05f;

    public override bool IsArmed =>
        Target is not null || UpTarget is not null || DownTarget is not null || LeftTarget is not null ||
        RightTarget is not null || TapTarget is not null;

    /// <summary>This frame's drag in pixels, y down, for the interface to show.</summary>
    public Vector2 Drag { get; private set; }

    internal override void Apply(Touch? touch, Gamepad pad, double now)
    {
        Press(pad, _pending);
        _pending = null;
        Drag = touch?.Delta ?? Vector2.Zero;
        Push(pad, Target, Drag.X * Sensitivity, -Drag.Y * Sensitivity);
    }

    private protected override void Ended(Touch? touch, bool lifted, double now)
    {
        if (!lifted || touch is null)
        {
            return;
        }

        var travel = touch.Position - touch.StartPosition;
        if (travel.Length() >= FlickDistance)
        {
            _pending = Math.Abs(travel.X) >= Math.Abs(travel.Y)
                ? (travel.X > 0 ? RightTarget : LeftTarget)
                : (travel.Y > 0 ? DownTarget : UpTarget);
        }
        else if (travel.Length() < TapDistance && now - touch.StartTime <= TapSeconds)
        {
            _pending = TapTarget;
        }
    }
}
