/*
 * Holds the named actions that game code reads in place of raw keys and buttons. The constructor
 * creates them all through the base set, and joins opposite directions into axes that give one
 * signed value. A new set has no bindings, so it answers to nothing until DefaultBindings.AddTo
 * has run on it, which InputBindingManager does right after making it. The properties have no
 * setters, so the actions stay the same objects for the life of the set.
 */
using Quillmere.Engine.Input;

namespace Quillmere.Game.Input;

/// <summary>
/// Every action and axis the player can drive, made in a fixed order with no bindings; <see cref="DefaultBindings"/>
/// binds them. Readers poll the shared set each frame through <see cref="InputBindingManager.PlayerActions"/>.
/// </summary>
public sealed class PlayerActions : InputActionSet
{
    /// <summary>
    /// A new action needs three things: a property, its creation here and a binding in
    /// DefaultBindings. Without the second the property is null, and AddTo fails on it.
    /// </summary>
    public PlayerActions(InputSystem input)
        : base(input)
    {
        // Both halves must be created before the axis that joins them, since CreateAxis is handed
        // the property values and would otherwise get null.
        CameraPositiveXMouse = CreateAction("Camera Positive X Mouse");
        CameraNegativeXMouse = CreateAction("Camera Negative X Mouse");
        // The negative half comes first in every CreateAxis call. Swapping the two would reverse
        // the axis, so that a move to the right read as one to the left.
        CameraXMouse = CreateAxis(CameraNegativeXMouse, CameraPositiveXMouse);
        CameraPositiveYMouse = CreateAction("Camera Positive Y Mouse");
        CameraNegativeYMouse = CreateAction("Camera Negative Y Mouse");
        CameraYMouse = CreateAxis(CameraNegativeYMouse, CameraPositiveYMouse);
        SingleStickCameraMode = CreateAction("Single Stick Camera Mode");
        // Mouse and pad looking have separate actions and axes, so a reader can treat pixels of
        // pointer movement and stick travel differently.
        CameraPositiveXGamepad = CreateAction("Camera Positive X Gamepad");
        CameraNegativeXGamepad = CreateAction("Camera Negative X Gamepad");
        CameraXGamepad = CreateAxis(CameraNegativeXGamepad, CameraPositiveXGamepad);
        CameraPositiveYGamepad = CreateAction("Camera Positive Y Gamepad");
        CameraNegativeYGamepad = CreateAction("Camera Negative Y Gamepad");
        CameraYGamepad = CreateAxis(CameraNegativeYGamepad, CameraPositiveYGamepad);
        ClueRotationPositiveX = CreateAction("Clue Rotation Positive X");
        ClueRotationNegativeX = CreateAction("Clue Rotation Negative X");
        ClueRotationX = CreateAxis(ClueRotationNegativeX, ClueRotationPositiveX);
        ClueRotationPositiveY = CreateAction("Clue Rotation Positive Y");
        ClueRotationNegativeY = CreateAction("Clue Rotation Negative Y");
        ClueRotationY = CreateAxis(ClueRotationNegativeY, ClueRotationPositiveY);
        MovePositiveX = CreateAction("Move Positive X");
        MoveNegativeX = CreateAction("Move Negative X");
        MovePositiveY = CreateAction("Move Positive Y");
        MoveNegativeY = CreateAction("Move Negative Y");
        MoveX = CreateAxis(MoveNegativeX, MovePositiveX);
        MoveY = CreateAxis(MoveNegativeY, MovePositiveY);
        // With nameof, the action's name follows the property, so renaming the property renames
        // the action too. The names written out as text stay as they are.
        Interact = CreateAction(nameof(Interact));
        Herbarium = CreateAction(nameof(Herbarium));
        Sprint = CreateAction(nameof(Sprint));
        Cancel = CreateAction(nameof(Cancel));
        Pause = CreateAction(nameof(Pause));
        Zoom = CreateAction(nameof(Zoom));
        PickupAction = CreateAction(nameof(PickupAction));
        Back = CreateAction(nameof(Back));
        Continue = CreateAction(nameof(Continue));
        Jump = CreateAction(nameof(Jump));
        PageLeft = CreateAction(nameof(PageLeft));
        PageRight = CreateAction(nameof(PageRight));
        IndexPage = CreateAction(nameof(IndexPage));
        // The four menu directions have no axis; each is read by itself as a step.
        UINavigationUp = CreateAction(nameof(UINavigationUp));
        UINavigationDown = CreateAction(nameof(UINavigationDown));
        UINavigationLeft = CreateAction(nameof(UINavigationLeft));
        UINavigationRight = CreateAction(nameof(UINavigationRight));
        ScrollUp = CreateAction("Scroll Up");
        ScrollDown = CreateAction("Scroll Down");
        Read = CreateAction(nameof(Read));
        MousePositiveX = CreateAction("Mouse Positive X");
        MouseNegativeX = CreateAction("Mouse Negative X");
        MousePositiveY = CreateAction("Mouse Positive Y");
        MouseNegativeY = CreateAction("Mouse Negative Y");
        MouseX = CreateAxis(MouseNegativeX, MousePositiveX);
        MouseY = CreateAxis(MouseNegativeY, MousePositiveY);
        AllKeys = CreateAction(nameof(AllKeys));
        SkipCredits = CreateAction(nameof(SkipCredits));
        // Like the menu directions, these stay four single actions with no axis.
        LetterLockLeft = CreateAction("Letter Lock Left");
        LetterLockRight = CreateAction("Letter Lock Right");
        LetterLockUp = CreateAction("Letter Lock Up");
        LetterLockDown = CreateAction("Letter Lock Down");
    }

    // The mouse camera halves read pointer movement, scaled so that their axes sit beside the sticks'.
    public InputAction CameraPositiveXMouse { get; }

    public InputAction CameraNegativeXMouse { get; }

    /// <summary>
    /// Positive to the right: 20 pixels of pointer movement to the right read as +1, and 20 to the
    /// left as -1.
    /// </summary>
    public InputAxis CameraXMouse { get; }

    public InputAction CameraPositiveYMouse { get; }

    public InputAction CameraNegativeYMouse { get; }

    /// <summary>
    /// Positive upward, on the same scale as the sideways axis.
    /// </summary>
    public InputAxis CameraYMouse { get; }

    /// <summary>Held, or toggled, to make the movement stick look about in single-stick mode.</summary>
    public InputAction SingleStickCameraMode { get; }

    public InputAction CameraPositiveXGamepad { get; }

    public InputAction CameraNegativeXGamepad { get; }

    /// <summary>
    /// Right stick only, positive to the right.
    /// </summary>
    public InputAxis CameraXGamepad { get; }

    public InputAction CameraPositiveYGamepad { get; }

    public InputAction CameraNegativeYGamepad { get; }

    /// <summary>
    /// Right stick only, positive upward.
    /// </summary>
    public InputAxis CameraYGamepad { get; }

    /// <summary>Turning an examined item about its vertical axis.</summary>
    public InputAction ClueRotationPositiveX { get; }

    public InputAction ClueRotationNegativeX { get; }

    /// <summary>
    /// Positive to the right, from either stick, the d-pad, the arrows or A and D.
    /// </summary>
    public InputAxis ClueRotationX { get; }

    public InputAction ClueRotationPositiveY { get; }

    public InputAction ClueRotationNegativeY { get; }

    /// <summary>
    /// Positive upward, from the same controls with W and S as the letters.
    /// </summary>
    public InputAxis ClueRotationY { get; }

    /// <summary>
    /// The four walking halves are bound to the left stick and keys, not to the d-pad.
    /// </summary>
    public InputAction MovePositiveX { get; }

    public InputAction MoveNegativeX { get; }

    public InputAction MovePositiveY { get; }

    public InputAction MoveNegativeY { get; }

    /// <summary>Walking sideways, +1 to the right; also free look.</summary>
    public InputAxis MoveX { get; }

    /// <summary>Walking forward and back, +1 forward.</summary>
    public InputAxis MoveY { get; }

    /// <summary>
    /// Shares Return and the south button with Continue, so a press that closes a prompt can also
    /// count as an interaction if both are polled in that frame.
    /// </summary>
    public InputAction Interact { get; }

    public InputAction Herbarium { get; }

    public InputAction Sprint { get; }

    /// <summary>
    /// Has the same bindings as Back, Escape and the east button, but is a separate action.
    /// </summary>
    public InputAction Cancel { get; }

    public InputAction Pause { get; }

    /// <summary>
    /// Right mouse button or right trigger.
    /// </summary>
    public InputAction Zoom { get; }

    /// <summary>
    /// Shares the west button with Jump and IndexPage; on the keyboard each has its own key.
    /// </summary>
    public InputAction PickupAction { get; }

    public InputAction Back { get; }

    public InputAction Continue { get; }

    public InputAction Jump { get; }

    /// <summary>
    /// A and the left bumper, which also walk left and sprint, so page turning and walking should
    /// not be polled together.
    /// </summary>
    public InputAction PageLeft { get; }

    public InputAction PageRight { get; }

    public InputAction IndexPage { get; }

    /// <summary>
    /// A stick must pass DefaultBindings.NavigationThreshold to count here, so a slight lean does
    /// not move the selection.
    /// </summary>
    public InputAction UINavigationUp { get; }

    public InputAction UINavigationDown { get; }

    public InputAction UINavigationLeft { get; }

    public InputAction UINavigationRight { get; }

    /// <summary>
    /// The wheel is the only binding of the two scroll actions.
    /// </summary>
    public InputAction ScrollUp { get; }

    public InputAction ScrollDown { get; }

    /// <summary>Shows an examined item's text.</summary>
    public InputAction Read { get; }

    /// <summary>
    /// The four plain mouse halves are unscaled, unlike the camera's, and feed MouseX and MouseY.
    /// </summary>
    public InputAction MousePositiveX { get; }

    public InputAction MouseNegativeX { get; }

    public InputAction MousePositiveY { get; }

    public InputAction MouseNegativeY { get; }

    /// <summary>Pointer movement this frame in pixels, +1 a pixel to the right.</summary>
    public InputAxis MouseX { get; }

    /// <summary>Pointer movement this frame in pixels, +1 a pixel up.</summary>
    public InputAxis MouseY { get; }

    /// <summary>Any of the common keys and buttons, for the credits.</summary>
    public InputAction AllKeys { get; }

    /// <summary>
    /// Shift or the right bumper, both of which set off AllKeys too; a reader of both must decide
    /// which one wins.
    /// </summary>
    public InputAction SkipCredits { get; }

    /// <summary>
    /// The letter-lock actions use the same push threshold as the menu, and add letter keys to the
    /// menu's controls.
    /// </summary>
    public InputAction LetterLockLeft { get; }

    public InputAction LetterLockRight { get; }

    public InputAction LetterLockUp { get; }

    public InputAction LetterLockDown { get; }
}
