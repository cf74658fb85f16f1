using System.Numerics;

namespace Quillmere.Engine.Input;

/// <summary>
/// An on-screen stick: a ring at the centre of its area and a knob that follows the finger up to the ring's radius;
/// it pushes its target stick by the knob's offset, +Y up.
/// </summary>
public sealed class TouchStick : TouchControl
{
    public GamepadStick? Target { get; set; }

    /// <summary>How far the knob travels in pixels; half the area's smaller side when not set.</summary>
    public float Radius { get; set; }

    public override bool IsArmed => Target is not null;

    public Vector2 Centre => new(Area.X + (Area.Width / 2f), Area.Y + (Area.Height / 2f));

    /// <summary>The knob's place on screen, for the interface to draw.</summary>
    public Vector2 Knob => Centre + (new Vector2(Value.X, -Value.Y) * TravelRadius);

    /// <summary>The stick's reading, each axis -1 to 1 with +Y up.</summary>
    public Vector2 Value { get; private set; }

    private float TravelRadius => Radius > 0f ? Radius : Math.Min(Area.Width, Area.Height) / 2f;

    internal override void Apply(Touch? touch, Gamepad pad, double now)
    {
        Value = Vector2.Zero;
        if (touch is null || TravelRadius <= 0f)
        {
            return;
        }

        var offset = (touch.Position - Centre) / TravelRadius;
        if (offset.LengthSquared() > 1f)
        {
            offset = Vector2.Normalize(offset);
        }

        Value = new Vector2(offset.X, -offset.Y);
        Push(pad, Target, Value.X, Value.Y);
    }
}
