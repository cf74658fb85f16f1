/*
 * Ties each action of a PlayerActions set to the keys, pad controls and mouse inputs that drive
 * it. AddTo first sets the push threshold of the menu and letter-lock actions, then goes through
 * the actions one by one, handing each its list of bindings through Bind. The small helpers and
 * the nested Keys class build those bindings, a new object at each use. One key or button often
 * serves several actions, and the screen in charge chooses between them by which action it polls.
 */
using Quillmere.Engine.Input;

namespace Quillmere.Game.Input;

/// <summary>
/// The fixed bindings of the player's actions: keys by their place on the keyboard, pad controls by their place on the
/// pad, and the mouse. The player cannot rebind, so these are the only ones there are.
/// </summary>
public static class DefaultBindings
{
    /// <summary>How far past rest a stick must be pushed to step through a menu or turn the letter lock.</summary>
    public const float NavigationThreshold = 0.5f;

    /// <summary>Camera look per pixel of pointer movement: a 20-pixel move reads as one unit.</summary>
    public const float CameraMouseScale = 0.05f;

    /// <summary>Binds every action of the set; call once on a freshly made set.</summary>
    public static void AddTo(PlayerActions a)
    {
        // Only these eight actions get the raised threshold here; walking, camera and clue
        // rotation keep the one they were created with.
        foreach (var action in new[]
        {
            a.UINavigationUp, a.UINavigationDown, a.UINavigationLeft, a.UINavigationRight,
            a.LetterLockLeft, a.LetterLockRight, a.LetterLockUp, a.LetterLockDown,
        })
        {
            action.Threshold = NavigationThreshold;
        }

        // The camera's mouse halves carry the scale, while the plain mouse actions further down
        // pass none and so report pixels. A 20-pixel move right gives 20 × 0.05 = 1 here, and 20
        // on MousePositiveX.
        Bind(a.CameraPositiveXMouse, InputBinding.MouseMotion(Direction.Right, CameraMouseScale));
        Bind(a.CameraNegativeXMouse, InputBinding.MouseMotion(Direction.Left, CameraMouseScale));
        Bind(a.CameraPositiveYMouse, InputBinding.MouseMotion(Direction.Up, CameraMouseScale));
        Bind(a.CameraNegativeYMouse, InputBinding.MouseMotion(Direction.Down, CameraMouseScale));
        Bind(a.Interact, Keys.Return, Pad(GamepadButton.South), Keys.E);
        // Only the right stick feeds the pad camera, which leaves the left stick for walking.
        Bind(a.CameraNegativeXGamepad, RightStick(Direction.Left));
        Bind(a.CameraPositiveXGamepad, RightStick(Direction.Right));
        Bind(a.CameraPositiveYGamepad, RightStick(Direction.Up));
        Bind(a.CameraNegativeYGamepad, RightStick(Direction.Down));
        // The spread puts five bindings on each rotation action: left stick, right stick, d-pad,
        // arrow key and letter key.
        Bind(a.ClueRotationPositiveX, [.. AllSticks(Direction.Right), Keys.RightArrow, Keys.D]);
        Bind(a.ClueRotationNegativeX, [.. AllSticks(Direction.Left), Keys.LeftArrow, Keys.A]);
        Bind(a.ClueRotationPositiveY, [.. AllSticks(Direction.Up), Keys.UpArrow, Keys.W]);
        Bind(a.ClueRotationNegativeY, [.. AllSticks(Direction.Down), Keys.DownArrow, Keys.S]);
        Bind(a.SingleStickCameraMode, InputBinding.PadAxis(GamepadAxis.LeftTrigger), Pad(GamepadButton.Extra12));
        // Escape is bound to Pause, Cancel, Back and Continue, and is in AllKeys too, so a screen
        // that polls two of these sees both answer one press.
        Bind(a.Pause, Keys.Escape, Pad(GamepadButton.Menu), Pad(GamepadButton.Extra5));
        Bind(a.Cancel, Keys.Escape, Pad(GamepadButton.East));
        // Tab and the north button also drive Read.
        Bind(a.Herbarium, Keys.Tab, Pad(GamepadButton.North));
        Bind(a.Sprint, Keys.Shift, Pad(GamepadButton.LeftBumper));
        Bind(a.Zoom, InputBinding.Mouse(MouseButton.Right), InputBinding.PadAxis(GamepadAxis.RightTrigger));
        Bind(a.PickupAction, Pad(GamepadButton.West), Keys.I);
        // Q walks left as well as A, and Z walks forward as well as W, so these two actions have
        // four bindings where right and back have three. Q also drives IndexPage.
        Bind(a.MoveNegativeX, Keys.LeftArrow, Keys.A, Keys.Q, LeftStick(Direction.Left));
        Bind(a.MovePositiveX, Keys.RightArrow, Keys.D, LeftStick(Direction.Right));
        Bind(a.MovePositiveY, Keys.UpArrow, Keys.W, Keys.Z, LeftStick(Direction.Up));
        Bind(a.MoveNegativeY, Keys.DownArrow, Keys.S, LeftStick(Direction.Down));
        Bind(a.MousePositiveX, InputBinding.MouseMotion(Direction.Right));
        Bind(a.MouseNegativeX, InputBinding.MouseMotion(Direction.Left));
        Bind(a.MousePositiveY, InputBinding.MouseMotion(Direction.Up));
        Bind(a.MouseNegativeY, InputBinding.MouseMotion(Direction.Down));
        // D and A also walk, turn clues and move the letter lock; the bumpers are shared too, the
        // left one with Sprint and the right one with SkipCredits.
        Bind(a.PageRight, Keys.D, Pad(GamepadButton.RightBumper));
        Bind(a.PageLeft, Keys.A, Pad(GamepadButton.LeftBumper));
        // The west button serves PickupAction, IndexPage and Jump.
        Bind(a.IndexPage, Pad(GamepadButton.West), Keys.Q);
        // Menu steps come from the d-pad, the arrow keys and the left stick. The letter keys are
        // left out, unlike in the letter lock.
        Bind(a.UINavigationDown, Pad(GamepadButton.DPadDown), Keys.DownArrow, LeftStick(Direction.Down));
        Bind(a.UINavigationUp, Pad(GamepadButton.DPadUp), Keys.UpArrow, LeftStick(Direction.Up));
        Bind(a.UINavigationLeft, Pad(GamepadButton.DPadLeft), Keys.LeftArrow, LeftStick(Direction.Left));
        Bind(a.UINavigationRight, Pad(GamepadButton.DPadRight), Keys.RightArrow, LeftStick(Direction.Right));
        Bind(a.Read, Pad(GamepadButton.North), Keys.Tab);
        Bind(a.ScrollDown, InputBinding.Wheel(Direction.Down));
        Bind(a.ScrollUp, InputBinding.Wheel(Direction.Up));
        Bind(a.Back, Keys.Escape, Pad(GamepadButton.East));
        // The one action that takes the keypad's Enter; Interact and AllKeys answer to the main
        // Return key alone.
        Bind(a.Continue, Keys.Return, Keys.KeypadEnter, Keys.Escape, Pad(GamepadButton.South), InputBinding.Mouse(MouseButton.Left));
        Bind(a.Jump, Keys.Space, Pad(GamepadButton.West));
        // A fixed list, not a catch-all: letters, arrows, the d-pad, sticks, triggers and the Menu
        // button do not set it off.
        Bind(
            a.AllKeys,
            Keys.Space, Keys.Return, Keys.Escape, Keys.Control, Keys.Tab, Keys.Shift, InputBinding.Mouse(MouseButton.Left),
            Pad(GamepadButton.South), Pad(GamepadButton.East), Pad(GamepadButton.West), Pad(GamepadButton.North),
            Pad(GamepadButton.LeftBumper), Pad(GamepadButton.RightBumper));
        // Both of these are in AllKeys as well, so the press that skips the credits also registers
        // there.
        Bind(a.SkipCredits, Keys.Shift, Pad(GamepadButton.RightBumper));
        // Left and right take a bumper besides the d-pad, arrow, stick and letter; up and down
        // have no bumper.
        Bind(
            a.LetterLockRight,
            Pad(GamepadButton.DPadRight), Keys.RightArrow, LeftStick(Direction.Right), Keys.D, Pad(GamepadButton.RightBumper));
        Bind(
            a.LetterLockLeft,
            Pad(GamepadButton.DPadLeft), Keys.LeftArrow, LeftStick(Direction.Left), Keys.A, Pad(GamepadButton.LeftBumper));
        Bind(a.LetterLockUp, Pad(GamepadButton.DPadUp), Keys.UpArrow, LeftStick(Direction.Up), Keys.W);
        Bind(a.LetterLockDown, Pad(GamepadButton.DPadDown), Keys.DownArrow, LeftStick(Direction.Down), Keys.S);
    }

    /// <summary>
    /// Adds the bindings in the order given, on top of those the action already has and with no
    /// check for duplicates. That is why running AddTo twice on one set would double every binding.
    /// </summary>
    private static void Bind(InputAction action, params InputBinding[] bindings)
    {
        foreach (var binding in bindings)
        {
            action.AddBinding(binding);
        }
    }

    private static InputBinding Pad(GamepadButton button) => InputBinding.Pad(button);

    private static InputBinding LeftStick(Direction d) => InputBinding.Stick(GamepadStick.Left, d);

    private static InputBinding RightStick(Direction d) => InputBinding.Stick(GamepadStick.Right, d);

    /// <summary>
    /// Turns a direction into its d-pad button, so that AllSticks can treat the d-pad like a stick.
    /// Down is the fallback case.
    /// </summary>
    private static InputBinding DPad(Direction d) => InputBinding.Pad(d switch
    {
        Direction.Left => GamepadButton.DPadLeft,
        Direction.Right => GamepadButton.DPadRight,
        Direction.Up => GamepadButton.DPadUp,
        _ => GamepadButton.DPadDown,
    });

    /// <summary>Both sticks and the d-pad, in that order: an examined item turns by whichever the player reaches for.</summary>
    private static InputBinding[] AllSticks(Direction d) => [LeftStick(d), RightStick(d), DPad(d)];

    /// <summary>Each use makes a fresh binding, since a binding remembers its own last reading.</summary>
    private static class Keys
    {
        /// <summary>
        /// These are computed properties on purpose: a stored value would hand one binding object
        /// to all its users. A, for instance, goes to MoveNegativeX, PageLeft,
        /// ClueRotationNegativeX and LetterLockLeft, which would then share a single last reading.
        /// </summary>
        public static InputBinding A => InputBinding.Key(Key.A);

        public static InputBinding D => InputBinding.Key(Key.D);

        public static InputBinding E => InputBinding.Key(Key.E);

        public static InputBinding I => InputBinding.Key(Key.I);

        public static InputBinding Q => InputBinding.Key(Key.Q);

        public static InputBinding S => InputBinding.Key(Key.S);

        public static InputBinding W => InputBinding.Key(Key.W);

        public static InputBinding Z => InputBinding.Key(Key.Z);

        public static InputBinding Return => InputBinding.Key(Key.Return);

        public static InputBinding KeypadEnter => InputBinding.Key(Key.KeypadEnter);

        public static InputBinding Escape => InputBinding.Key(Key.Escape);

        public static InputBinding Tab => InputBinding.Key(Key.Tab);

        public static InputBinding Space => InputBinding.Key(Key.Space);

        public static InputBinding LeftArrow => InputBinding.Key(Key.LeftArrow);

        public static InputBinding RightArrow => InputBinding.Key(Key.RightArrow);

        public static InputBinding UpArrow => InputBinding.Key(Key.UpArrow);

        public static InputBinding DownArrow => InputBinding.Key(Key.DownArrow);

        /// <summary>Either Shift key.</summary>
        public static InputBinding Shift => InputBinding.Key(Key.LeftShift, Key.RightShift);

        /// <summary>Either Control key.</summary>
        public static InputBinding Control => InputBinding.Key(Key.LeftControl, Key.RightControl);
    }
}
