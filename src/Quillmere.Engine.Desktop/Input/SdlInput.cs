using SDL;

namespace Quillmere.Engine.Desktop.Input;

/// <summary>Turns the window's keyboard, mouse, gamepad and touch events into the engine's devices.</summary>
public sealed unsafe class SdlInput(World world)
{
    public World World { get; } = world;

    /// <summary>Called once a frame before the window's events are handed over.</summary>
    public void BeginFrame()
    {
    }

    /// <summary>Takes one event of the window; returns true when it was an input event.</summary>
    public bool Handle(SDL_Event* e) => false;

    /// <summary>The window lost focus: let go of every held key and button.</summary>
    public void FocusLost()
    {
    }
}
