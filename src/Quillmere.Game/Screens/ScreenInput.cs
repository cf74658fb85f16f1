using Quillmere.Engine;
using Quillmere.Engine.Input;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input;

namespace Quillmere.Game.Screens;

/// <summary>
/// Turns the frame's devices into the interface's input: the pointer from the mouse or, on touch, the first finger;
/// the wheel; directions, submit and cancel from the player's actions. While a navigation grid is live it moves its
/// own highlight, so directions reach the interface only for an open list, and Interact submits the selected element
/// unless that is a grid button's own, which the grid presses itself: one press never moves or presses twice.
/// </summary>
public static class ScreenInput
{
    public static UiInput Read(World world, PlayerActions? actions, bool gridTakesKeys, UiSelectable? selected)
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

        bool listOpen = IsOpenList(selected);
        return input with
        {
            Cancel = actions.Back.WasPressed,
            Navigate = !gridTakesKeys || listOpen ? Direction(actions) : NavigateDirection.None,
            Submit = actions.Interact.WasPressed && (!gridTakesKeys || listOpen || !UINavigationButton.IsOwnButton(selected)),
        };
    }

    /// <summary>True for a control whose option list is open and takes the directions and Interact itself.</summary>
    public static bool IsOpenList(UiSelectable? selected) => selected is UiDropdown { IsListOpen: true };

    private static NavigateDirection Direction(PlayerActions actions) =>
        actions.UINavigationRight.WasPressed ? NavigateDirection.Right
        : actions.UINavigationLeft.WasPressed ? NavigateDirection.Left
        : actions.UINavigationUp.WasPressed ? NavigateDirection.Up
        : actions.UINavigationDown.WasPressed ? NavigateDirection.Down
        : NavigateDirection.None;
}
