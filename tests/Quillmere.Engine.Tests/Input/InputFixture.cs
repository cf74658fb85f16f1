/*
 * Gives the input tests a headless world, a feed to queue events on, and a ready set of actions
 * and axes. The constructor creates the host first, then the set on the host's input system, then
 * the actions, and an axis only after the two actions it joins. A test queues events through Feed,
 * calls Step to run a frame, reads the actions, and disposes the fixture at the end.
 */
using Quillmere.Engine.Input;

namespace Quillmere.Engine.Tests.Input;

/// <summary>A headless world with a small action set bound the way the game binds its own.</summary>
internal sealed class InputFixture : IDisposable
{
    public InputFixture()
    {
        Host = new HeadlessHost();
        // Input is read through Host, so Host must already be assigned.
        Set = new InputActionSet(Input);
        // Return is bound here and to Continue as well, so that one key can be seen to serve two
        // actions.
        Interact = Set.CreateAction("Interact")
            .AddBinding(InputBinding.Key(Key.Return))
            .AddBinding(InputBinding.Pad(GamepadButton.South))
            .AddBinding(InputBinding.Key(Key.E));
        Back = Set.CreateAction("Back").AddBinding(InputBinding.Key(Key.Escape)).AddBinding(InputBinding.Pad(GamepadButton.East));
        Continue = Set.CreateAction("Continue")
            .AddBinding(InputBinding.Key(Key.Return))
            .AddBinding(InputBinding.Mouse(MouseButton.Left));
        // One binding with two keys: either of them holds the action.
        Sprint = Set.CreateAction("Sprint").AddBinding(InputBinding.Key(Key.LeftShift, Key.RightShift));
        MoveLeft = Set.CreateAction("Move Left").AddBinding(InputBinding.Key(Key.A)).AddBinding(InputBinding.Stick(GamepadStick.Left, Direction.Left));
        MoveRight = Set.CreateAction("Move Right").AddBinding(InputBinding.Key(Key.D)).AddBinding(InputBinding.Stick(GamepadStick.Left, Direction.Right));
        // The negative action comes first, the positive second; swapping them would flip the sign.
        MoveX = Set.CreateAxis(MoveLeft, MoveRight);
        NavigateRight = Set.CreateAction("Navigate Right");
        // MoveRight listens to the same stick direction without this threshold, so a half push
        // moves but does not navigate.
        NavigateRight.Threshold = 0.5f;
        NavigateRight.AddBinding(InputBinding.Key(Key.RightArrow)).AddBinding(InputBinding.Stick(GamepadStick.Left, Direction.Right));
        MouseUp = Set.CreateAction("Mouse Up").AddBinding(InputBinding.MouseMotion(Direction.Up));
        MouseDown = Set.CreateAction("Mouse Down").AddBinding(InputBinding.MouseMotion(Direction.Down));
        MouseRight = Set.CreateAction("Mouse Right").AddBinding(InputBinding.MouseMotion(Direction.Right));
        MouseLeft = Set.CreateAction("Mouse Left").AddBinding(InputBinding.MouseMotion(Direction.Left));
        MouseX = Set.CreateAxis(MouseLeft, MouseRight);
        // Down is the negative side, so moving the mouse up gives a positive value.
        MouseY = Set.CreateAxis(MouseDown, MouseUp);
        ScrollUp = Set.CreateAction("Scroll Up").AddBinding(InputBinding.Wheel(Direction.Up));
        Zoom = Set.CreateAction("Zoom").AddBinding(InputBinding.PadAxis(GamepadAxis.RightTrigger));
    }

    public HeadlessHost Host { get; }

    public InputSystem Input => Host.World.Input;

    public InputFeed Feed => Input.Feed;

    public InputActionSet Set { get; }

    public InputAction Interact { get; }

    public InputAction Back { get; }

    public InputAction Continue { get; }

    public InputAction Sprint { get; }

    public InputAction MoveLeft { get; }

    public InputAction MoveRight { get; }

    public InputAxis MoveX { get; }

    public InputAction NavigateRight { get; }

    public InputAction MouseUp { get; }

    public InputAction MouseDown { get; }

    public InputAction MouseRight { get; }

    public InputAction MouseLeft { get; }

    public InputAxis MouseX { get; }

    public InputAxis MouseY { get; }

    public InputAction ScrollUp { get; }

    public InputAction Zoom { get; }

    /// <summary>
    /// Runs one frame; the actions change here, not when an event is queued.
    /// </summary>
    public void Step() => Host.Step();

    public void Dispose() => Host.Dispose();
}
