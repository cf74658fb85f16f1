using System.Numerics;

namespace Quillmere.Engine.Input;

/// <summary>
/// Applies a frame's queued input to the devices in the order it came. A button or finger changes at most once a
/// frame: a second change, and everything after it for the same control, waits for the next frame, so a press
/// shorter than a frame is seen held for one frame and released in the next.
/// </summary>
internal sealed class EventApplier(InputSystem input)
{
    /// <summary>Pixels the mouse must move in a frame to count as the device in use, so that a nudged desk does not.</summary>
    public const float MouseUseDistance = 2f;

    /// <summary>How far a stick or trigger must move to count as the pad in use.</summary>
    public const float PadUseTravel = 0.5f;

    private readonly List<InputEvent> _pending = [];
    private readonly List<InputEvent> _waiting = [];
    private readonly HashSet<(InputEventKind Group, long Id, int Control)> _blocked = [];

    public void Apply(List<InputEvent> queue, double now)
    {
        _waiting.Clear();
        _blocked.Clear();
        _pending.Clear();
        _pending.AddRange(queue);
        queue.Clear();
        var pending = _pending;
        for (int i = 0; i < pending.Count; i++)
        {
            var e = pending[i];
            if (e.Kind == InputEventKind.FocusLost)
            {
                pending.InsertRange(i + 1, Releases());
                continue;
            }

            if (e.Kind == InputEventKind.FingerCancel && ResentLater(pending, i))
            {
                continue;
            }

            var key = BlockKey(e);
            if (key is { } k && _blocked.Contains(k))
            {
                _waiting.Add(e);
                continue;
            }

            if (!TryApply(e, now))
            {
                _waiting.Add(e);
                if (key is { } b)
                {
                    _blocked.Add(b);
                }
            }
        }

        // Whatever had to wait goes before anything posted after this frame began.
        queue.InsertRange(0, _waiting);
    }

    /// <summary>
    /// True when the finger comes down again later in the same batch: the system re-sends a touch as a cancel and a
    /// new down, and the pair must not read as a second tap.
    /// </summary>
    private static bool ResentLater(List<InputEvent> pending, int i)
    {
        long id = pending[i].Id;
        for (int j = i + 1; j < pending.Count; j++)
        {
            var later = pending[j];
            if (later.Id != id || later.Kind is not (InputEventKind.FingerDown or InputEventKind.FingerUp))
            {
                continue;
            }

            if (later.Kind == InputEventKind.FingerDown)
            {
                pending[j] = later with { Kind = InputEventKind.FingerMove };
                return true;
            }

            return false;
        }

        return false;
    }

    private static (InputEventKind, long, int)? BlockKey(in InputEvent e) => e.Kind switch
    {
        InputEventKind.Key or InputEventKind.MouseButton or InputEventKind.PadButton => (e.Kind, e.Id, e.Control),
        InputEventKind.FingerDown or InputEventKind.FingerMove or InputEventKind.FingerUp or InputEventKind.FingerCancel =>
            (InputEventKind.FingerDown, e.Id, 0),
        InputEventKind.PadAdded or InputEventKind.PadRemoved or InputEventKind.PadAxis => (InputEventKind.PadAdded, e.Id, -1),
        _ => null,
    };

    private bool TryApply(in InputEvent e, double now)
    {
        switch (e.Kind)
        {
            case InputEventKind.Key:
                return Used(input.Keyboard.Keys.TrySet(e.Control, e.Down), e.Down, InputSource.Keyboard, e);
            case InputEventKind.MouseButton:
                return Used(input.Mouse.Buttons.TrySet(e.Control, e.Down), e.Down, InputSource.Mouse, e);
            case InputEventKind.MouseMotion:
                var mouse = input.Mouse;
                mouse.Delta += new Vector2(e.Dx, e.Dy);
                mouse.Position = float.IsNaN(e.X) ? mouse.Position + new Vector2(e.Dx, e.Dy) : new(e.X, e.Y);
                Used(true, mouse.Delta.Length() >= MouseUseDistance, InputSource.Mouse, e);
                return true;
            case InputEventKind.MouseWheel:
                input.Mouse.Wheel += new Vector2(e.Dx, e.Dy);
                return Used(true, e.Dx != 0 || e.Dy != 0, InputSource.Mouse, e);
            case InputEventKind.PadAdded:
                if (input.FindGamepad(e.Id) is null)
                {
                    input.GamepadList.Add(new Gamepad(e.Id, e.Name ?? "Gamepad"));
                }

                return true;
            case InputEventKind.PadRemoved:
                return RemovePad(e.Id);
            case InputEventKind.PadButton:
                return input.FindGamepad(e.Id) is not { } pad ||
                    Used(pad.Buttons.TrySet(e.Control, e.Down), e.Down, InputSource.Gamepad, e);
            case InputEventKind.PadAxis:
                if (input.FindGamepad(e.Id) is { } p)
                {
                    p.SetAxis((GamepadAxis)e.Control, e.X);
                    Used(true, Math.Abs(p.Axis((GamepadAxis)e.Control)) >= PadUseTravel, InputSource.Gamepad, e);
                }

                return true;
            default:
                return Used(input.TouchScreen.TryApply(e, now), e.Kind == InputEventKind.FingerDown, InputSource.Touch, e);
        }
    }

    /// <summary>Notes the device in use when an applied event was a real use of it; passes the applied flag through.</summary>
    private bool Used(bool applied, bool counts, InputSource source, in InputEvent e)
    {
        if (applied && counts && !e.Emulated)
        {
            input.LastSource = source;
        }

        return applied;
    }

    /// <summary>A pad that changed this frame leaves in the next, so that its last press is still seen.</summary>
    private bool RemovePad(long id)
    {
        var pad = input.FindGamepad(id);
        if (pad is null)
        {
            return true;
        }

        if (Enumerable.Range(0, pad.Buttons.Count).Any(pad.Buttons.ChangedThisFrame))
        {
            return false;
        }

        input.GamepadList.Remove(pad);
        return true;
    }

    /// <summary>The events that let go of everything now held, each waiting its turn like any other.</summary>
    private IEnumerable<InputEvent> Releases()
    {
        var list = new List<InputEvent>();
        foreach (int k in input.Keyboard.Keys.Held())
        {
            list.Add(new(InputEventKind.Key, k, Down: false, Emulated: true));
        }

        foreach (int b in input.Mouse.Buttons.Held())
        {
            list.Add(new(InputEventKind.MouseButton, b, Down: false, Emulated: true));
        }

        foreach (var pad in input.Gamepads)
        {
            foreach (int b in pad.Buttons.Held())
            {
                list.Add(new(InputEventKind.PadButton, b, Down: false, Id: pad.Id, Emulated: true));
            }

            foreach (var axis in Enum.GetValues<GamepadAxis>())
            {
                list.Add(new(InputEventKind.PadAxis, (int)axis, X: 0f, Id: pad.Id, Emulated: true));
            }
        }

        foreach (var touch in input.TouchScreen.Touches.Where(t => t.IsDown))
        {
            list.Add(new(InputEventKind.FingerCancel, Id: touch.FingerId, Emulated: true));
        }

        return list;
    }
}
