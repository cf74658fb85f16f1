namespace Quillmere.Engine.Input;

/// <summary>
/// The devices and the named actions read from them. At the start of each frame the queued input is applied in the
/// order it came, the on-screen controls press their pad, and every action set is read, so that all readers of a
/// frame see the same state.
/// </summary>
public sealed class InputSystem : WorldSystem
{
    private readonly List<Gamepad> _gamepads = [];
    private readonly List<InputActionSet> _sets = [];
    private readonly List<TouchControl> _touchControls = [];
    private readonly EventApplier _applier;

    public InputSystem(World world)
        : base(world) => _applier = new EventApplier(this);

    /// <summary>Where the window's drivers, the runner and tests post input.</summary>
    public InputFeed Feed { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public Mouse Mouse { get; } = new();

    public TouchScreen TouchScreen { get; } = new();

    /// <summary>The connected gamepads, in the order they came.</summary>
    public IReadOnlyList<Gamepad> Gamepads => _gamepads;

    /// <summary>The pad that the on-screen controls press; gamepad bindings read it beside the real pads.</summary>
    public Gamepad TouchPad { get; } = new(-1, "On-screen controls", InputSource.Touch);

    public IReadOnlyList<TouchControl> TouchControls => _touchControls;

    /// <summary>
    /// The global switch. While off, every action reads as released; an action still held when it comes back on
    /// stays released until it is let go, so that one press never acts twice.
    /// </summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The kind of device the player used last: a key, a click or movement, a pad, a touch.</summary>
    public InputSource LastSource { get; internal set; }

    public Gamepad? FindGamepad(long id) => _gamepads.Find(p => p.Id == id);

    /// <summary>Adds an on-screen control; earlier controls take a finger first where they overlap.</summary>
    public void AddTouchControl(TouchControl control)
    {
        if (!_touchControls.Contains(control))
        {
            _touchControls.Add(control);
        }
    }

    public void RemoveTouchControl(TouchControl control) => _touchControls.Remove(control);

    internal List<Gamepad> GamepadList => _gamepads;

    internal void AddSet(InputActionSet set) => _sets.Add(set);

    internal void RemoveSet(InputActionSet set) => _sets.Remove(set);

    protected internal override void BeforeFrame()
    {
        Keyboard.Keys.BeginFrame();
        Mouse.BeginFrame();
        TouchScreen.BeginFrame();
        TouchPad.Buttons.BeginFrame();
        foreach (var pad in _gamepads)
        {
            pad.Buttons.BeginFrame();
        }

        _applier.Apply(Feed.Queue, World.Clock.UnscaledTime);
        UpdateTouchControls();
        foreach (var set in _sets)
        {
            set.Update();
        }
    }

    private void UpdateTouchControls()
    {
        double now = World.Clock.UnscaledTime;
        TouchPad.Clear();
        foreach (var control in _touchControls)
        {
            if (control.FingerId is { } id && (TouchScreen.Find(id) is not { IsDown: true } || !control.IsArmed))
            {
                var touch = TouchScreen.Find(id);
                control.Let(touch, lifted: touch?.Phase == TouchPhase.Ended && control.IsArmed, now);
            }
        }

        foreach (var touch in TouchScreen.Touches)
        {
            if (touch.Phase == TouchPhase.Began && !_touchControls.Exists(c => c.FingerId == touch.FingerId))
            {
                _touchControls.Find(c => !c.IsActive && c.Claim(touch));
            }
        }

        foreach (var control in _touchControls)
        {
            control.Apply(control.FingerId is { } id ? TouchScreen.Find(id) : null, TouchPad, now);
        }
    }
}
