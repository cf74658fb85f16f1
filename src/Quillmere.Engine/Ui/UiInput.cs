using System.Numerics;

namespace Quillmere.Engine.Ui;

/// <summary>A direction to move the selection in.</summary>
public enum NavigateDirection
{
    None,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>
/// What the interface needs of the devices in one frame, filled in by the game. The pointer's place and button are
/// states; the rest are presses of this frame only and are cleared once the event system has used them.
/// </summary>
public record struct UiInput
{
    /// <summary>The pointer in window pixels, from the top left.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>Whether there is a pointer at all: the mouse is always there, a finger only while it touches.</summary>
    public bool HasPointer { get; set; }

    /// <summary>Whether the primary button is held or a finger is down.</summary>
    public bool PointerHeld { get; set; }

    /// <summary>The pointer is a finger: it hovers over nothing between touches.</summary>
    public bool IsTouch { get; set; }

    /// <summary>Wheel notches this frame, positive away from the user.</summary>
    public float Wheel { get; set; }

    public NavigateDirection Navigate { get; set; }

    public bool Submit { get; set; }

    public bool Cancel { get; set; }
}
