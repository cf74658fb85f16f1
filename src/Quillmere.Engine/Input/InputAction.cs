namespace Quillmere.Engine.Input;

/// <summary>
/// A named two-state action: pressed while the strongest of its bindings reads above its threshold. Its queries hold
/// for the whole frame, so every reader that polls it sees the same press.
/// </summary>
public sealed class InputAction
{
    private readonly List<InputBinding> _bindings = [];
    private bool _pressed;
    private bool _wasPressed;

    // Set while input is off and the action is held, so that switching input back on does not read the old hold as a new press.
    private bool _heldThroughSwitch;

    internal InputAction(string name) => Name = name;

    public string Name { get; }

    /// <summary>The value must exceed this to count as pressed; 0 makes any movement a press.</summary>
    public float Threshold { get; set; }

    public IReadOnlyList<InputBinding> Bindings => _bindings;

    public float Value { get; private set; }

    public bool IsPressed => _pressed;

    /// <summary>True in the frame the action became pressed.</summary>
    public bool WasPressed => _pressed && !_wasPressed;

    /// <summary>True in the frame the action stopped being pressed.</summary>
    public bool WasReleased => !_pressed && _wasPressed;

    /// <summary>The kind of device of the binding that gave the current value; none at rest.</summary>
    public InputSource Source { get; private set; }

    public InputAction AddBinding(InputBinding binding)
    {
        _bindings.Add(binding);
        return this;
    }

    /// <summary>Reads the bindings for this frame; returns the source of a binding that has just started to move.</summary>
    internal InputSource Update(InputSystem input)
    {
        _wasPressed = _pressed;
        float value = 0f;
        var source = InputSource.None;
        var started = InputSource.None;
        foreach (var binding in _bindings)
        {
            var (v, s) = binding.Read(input);
            if (v > 0f && binding.LastValue <= 0f)
            {
                started = s;
            }

            binding.LastValue = v;
            if (v > value)
            {
                value = v;
                source = s;
            }
        }

        bool held = value > Threshold;
        if (!input.Enabled)
        {
            _heldThroughSwitch = held;
            _wasPressed = false;
        }
        else if (!held)
        {
            _heldThroughSwitch = false;
        }

        bool live = input.Enabled && !_heldThroughSwitch;
        Value = live ? value : 0f;
        Source = live ? source : InputSource.None;
        _pressed = live && held;
        return started;
    }

    public override string ToString() => Name;
}
