using Quillmere.Engine;
using Quillmere.Engine.Input;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input;

namespace Quillmere.Game.Screens;

/// <summary>
/// Turns the frame's devices into the interface's input: the pointer from the mouse or, on touch, the first finger;
/// the wheel; directions, submit and cancel from the player's actions. Directions and Interact are left to a live
/// navigation grid, which moves its own highlight, so one press never moves or presses twice.
/// </summary>
public static class ScreenInput
{
    public static UiInput Read(World world, PlayerActions? actions, bool gridTakesKeys)
    {
        var input = new UiInput { Wheel = world.Input.Mouse.Wheel.Y };
        bool touch = InputDeviceManager.CurrentInputDeviceType == InputDeviceManager.InputDeviceType.Touch;
        if (touch)
        {
            var finger = world.Input.TouchScreen.Touches.FirstOrDefault();
            bool down = finger is { IsDown: true };
            input = input with { IsTouch = true, HasPointer = down, PointerHeld = down, Pointer = finger?.Position ?? default };
        }
        else
        {
            var mouse = world.Input.Mouse;
            input = input with { HasPointer = true, PointerHeld = mouse.IsHeld(MouseButton.Left), Pointer = mouse.Position };
        }

        if (actions is null)
        {
            return input;
        }

        input = input with { Cancel = actions.Back.WasPressed };
        if (gridTakesKeys)
        {
            return input;
        }

        return input with { Navigate = Direction(actions), Submit = actions.Interact.WasPressed };
    }

    private static NavigateDirection Direction(PlayerActions actions) =>
        actions.UINavigationRight.WasPressed ? NavigateDirection.Right
        : actions.UINavigationLeft.WasPressed ? NavigateDirection.Left
        : actions.UINavigationUp.WasPressed ? NavigateDirection.Up
        : actions.UINavigationDown.WasPressed ? NavigateDirection.Down
        : NavigateDirection.None;
}
