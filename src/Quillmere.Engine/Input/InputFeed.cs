using System.Numerics;

namespace Quillmere.Engine.Input;

/// <summary>
/// Where devices hand in what they saw. The window's drivers, the runner and tests all post here, so a scripted key
/// press travels the same road as a real one. Posts wait in order until the next frame takes them; post from the
/// thread that steps the world.
/// </summary>
public sealed class InputFeed
{
    private readonly List<InputEvent> _queue = [];

    public void KeyDown(Key key) => Post(new(InputEventKind.Key, (int)key, Down: true));

    public void KeyUp(Key key) => Post(new(InputEventKind.Key, (int)key, Down: false));

    /// <summary>A key pressed and let go before the next frame: the frame still sees it held, the one after released.</summary>
    public void Tap(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    public void MouseDown(MouseButton button, bool emulated = false) =>
        Post(new(InputEventKind.MouseButton, (int)button, Down: true, Emulated: emulated));

    public void MouseUp(MouseButton button, bool emulated = false) =>
        Post(new(InputEventKind.MouseButton, (int)button, Down: false, Emulated: emulated));

    public void Click(MouseButton button = MouseButton.Left)
    {
        MouseDown(button);
        MouseUp(button);
    }

    /// <summary>The mouse moved by this many pixels (y down) and now points at <paramref name="position"/>.</summary>
    public void MouseMotion(Vector2 delta, Vector2 position, bool emulated = false) =>
        Post(new(InputEventKind.MouseMotion, X: position.X, Y: position.Y, Dx: delta.X, Dy: delta.Y, Emulated: emulated));

    /// <summary>The mouse moved by this many pixels (y down) from wherever it pointed.</summary>
    public void MouseMotion(Vector2 delta) =>
        Post(new(InputEventKind.MouseMotion, X: float.NaN, Y: float.NaN, Dx: delta.X, Dy: delta.Y));

    /// <summary>The wheel turned by this many notches, fractions allowed: +y away from the player, +x right.</summary>
    public void Wheel(float y, float x = 0, bool emulated = false) =>
        Post(new(InputEventKind.MouseWheel, Dx: x, Dy: y, Emulated: emulated));

    public void GamepadAdded(long id, string name = "Gamepad") => Post(new(InputEventKind.PadAdded, Id: id, Name: name));

    public void GamepadRemoved(long id) => Post(new(InputEventKind.PadRemoved, Id: id));

    public void GamepadButton(long id, GamepadButton button, bool down) =>
        Post(new(InputEventKind.PadButton, (int)button, Down: down, Id: id));

    /// <summary>A stick axis from -1 to 1 (+Y up) or a trigger from 0 to 1, before the dead zone.</summary>
    public void GamepadAxis(long id, GamepadAxis axis, float value) =>
        Post(new(InputEventKind.PadAxis, (int)axis, X: value, Id: id));

    /// <summary>A finger touched the screen at this point in pixels from the top left.</summary>
    public void FingerDown(long finger, Vector2 position, bool emulated = false) =>
        Post(new(InputEventKind.FingerDown, X: position.X, Y: position.Y, Id: finger, Emulated: emulated));

    public void FingerMove(long finger, Vector2 position, bool emulated = false) =>
        Post(new(InputEventKind.FingerMove, X: position.X, Y: position.Y, Id: finger, Emulated: emulated));

    public void FingerUp(long finger, Vector2 position, bool emulated = false) =>
        Post(new(InputEventKind.FingerUp, X: position.X, Y: position.Y, Id: finger, Emulated: emulated));

    /// <summary>The system took the finger away: it ends without counting as lifted.</summary>
    public void FingerCancel(long finger, bool emulated = false) =>
        Post(new(InputEventKind.FingerCancel, Id: finger, Emulated: emulated));

    /// <summary>A quick tap of one finger: down and up before the next frame.</summary>
    public void Touch(long finger, Vector2 position)
    {
        FingerDown(finger, position);
        FingerUp(finger, position);
    }

    /// <summary>The window lost focus: everything held is let go, in order after what came before.</summary>
    public void FocusLost() => Post(new(InputEventKind.FocusLost));

    internal List<InputEvent> Queue => _queue;

    private void Post(InputEvent e) => _queue.Add(e);
}
