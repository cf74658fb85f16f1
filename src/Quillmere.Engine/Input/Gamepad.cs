namespace Quillmere.Engine.Input;

/// <summary>
/// One connected gamepad as of this frame. Sticks have a round dead zone and triggers a small one, so a pad at rest
/// reads exactly zero and does not hold actions down.
/// </summary>
public sealed class Gamepad
{
    /// <summary>Stick travel, as a fraction of the whole, that reads as rest.</summary>
    public const float StickDeadZone = 0.2f;

    /// <summary>Trigger travel that reads as rest.</summary>
    public const float TriggerDeadZone = 0.05f;

    private readonly float[] _raw = new float[Enum.GetValues<GamepadAxis>().Length];
    private readonly float[] _axes = new float[Enum.GetValues<GamepadAxis>().Length];

    internal Gamepad(long id, string name, InputSource source = InputSource.Gamepad)
    {
        Id = id;
        Name = name;
        Source = source;
    }

    // The on-screen controls rest at exactly zero, and a slow drag must not vanish into a dead zone.
    private bool HasDeadZones => Source != InputSource.Touch;

    public long Id { get; }

    public string Name { get; }

    /// <summary><see cref="InputSource.Touch"/> for the pad that the on-screen controls press.</summary>
    public InputSource Source { get; }

    internal ButtonStates Buttons { get; } = new(Enum.GetValues<GamepadButton>().Length);

    public bool IsHeld(GamepadButton button) => Buttons.IsHeld((int)button);

    public bool WentDown(GamepadButton button) => Buttons.WentDown((int)button);

    public bool WentUp(GamepadButton button) => Buttons.WentUp((int)button);

    /// <summary>The axis after its dead zone.</summary>
    public float Axis(GamepadAxis axis) => _axes[(int)axis];

    internal void SetAxis(GamepadAxis axis, float value)
    {
        _raw[(int)axis] = value;
        Refresh(axis);
    }

    /// <summary>Adds to an axis, for the on-screen controls that share one stick.</summary>
    internal void AddRawAxis(GamepadAxis axis, float value)
    {
        _raw[(int)axis] += value;
        Refresh(axis);
    }

    /// <summary>Lets go of every button and axis, keeping the frame's start for the went-up queries.</summary>
    internal void Clear()
    {
        for (int b = 0; b < Buttons.Count; b++)
        {
            Buttons.Set(b, false);
        }

        Array.Clear(_raw);
        Array.Clear(_axes);
    }

    private void Refresh(GamepadAxis axis)
    {
        bool trigger = axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger;
        _raw[(int)axis] = Math.Clamp(_raw[(int)axis], trigger ? 0f : -1f, 1f);
        if (!HasDeadZones)
        {
            _axes[(int)axis] = _raw[(int)axis];
            return;
        }

        switch (axis)
        {
            case GamepadAxis.LeftStickX or GamepadAxis.LeftStickY:
                ApplyStick(GamepadAxis.LeftStickX, GamepadAxis.LeftStickY);
                break;
            case GamepadAxis.RightStickX or GamepadAxis.RightStickY:
                ApplyStick(GamepadAxis.RightStickX, GamepadAxis.RightStickY);
                break;
            default:
                float t = _raw[(int)axis];
                _axes[(int)axis] = t <= TriggerDeadZone ? 0f : (t - TriggerDeadZone) / (1f - TriggerDeadZone);
                break;
        }
    }

    private void ApplyStick(GamepadAxis xAxis, GamepadAxis yAxis)
    {
        float x = _raw[(int)xAxis], y = _raw[(int)yAxis];
        float length = MathF.Sqrt((x * x) + (y * y));
        if (length <= StickDeadZone)
        {
            _axes[(int)xAxis] = _axes[(int)yAxis] = 0f;
            return;
        }

        // Rescale the live ring to 0..1 so that a gentle push starts gently rather than jumping to a fifth.
        float scale = Math.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone)) / length;
        _axes[(int)xAxis] = x * scale;
        _axes[(int)yAxis] = y * scale;
    }
}
