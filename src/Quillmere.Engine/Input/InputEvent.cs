namespace Quillmere.Engine.Input;

/// <summary>What happened on a device.</summary>
internal enum InputEventKind
{
    Key,
    MouseButton,
    MouseMotion,
    MouseWheel,
    PadAdded,
    PadRemoved,
    PadButton,
    PadAxis,
    FingerDown,
    FingerMove,
    FingerUp,
    FingerCancel,
    FocusLost,
}

/// <summary>
/// One input as a device reported it, waiting in the queue for the next frame. <see cref="Emulated"/> marks input that
/// one device made up for another (mouse clicks from touches and the reverse): it moves the state but does not tell
/// which device the player is using.
/// </summary>
internal readonly record struct InputEvent(
    InputEventKind Kind,
    int Control = 0,
    bool Down = false,
    float X = 0,
    float Y = 0,
    float Dx = 0,
    float Dy = 0,
    long Id = 0,
    bool Emulated = false,
    string? Name = null);
