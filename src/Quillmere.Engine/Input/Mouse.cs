using System.Numerics;

namespace Quillmere.Engine.Input;

/// <summary>
/// The mouse as of this frame: where it points, how far it moved and how far the wheel turned since the last frame.
/// While the pointer is captured only the movement means anything.
/// </summary>
public sealed class Mouse
{
    internal ButtonStates Buttons { get; } = new(Enum.GetValues<MouseButton>().Length);

    /// <summary>Pixels from the window's top left corner.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Pixels moved this frame, y down.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches turned this frame: +y away from the player, +x right.</summary>
    public Vector2 Wheel { get; internal set; }

    public bool IsHeld(MouseButton button) => Buttons.IsHeld((int)button);

    public bool WentDown(MouseButton button) => Buttons.WentDown((int)button);

    public bool WentUp(MouseButton button) => Buttons.WentUp((int)button);

    internal void BeginFrame()
    {
        Buttons.BeginFrame();
        Delta = Vector2.Zero;
        Wheel = Vector2.Zero;
    }
}
