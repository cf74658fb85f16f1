using System.Numerics;

namespace Quillmere.Engine.Input;

/// <summary>Where a finger is in its life this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger on the screen this frame, in pixels from the top left.</summary>
public sealed class Touch(long fingerId)
{
    public long FingerId { get; } = fingerId;

    public TouchPhase Phase { get; internal set; }

    public Vector2 Position { get; internal set; }

    public Vector2 StartPosition { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The unscaled time at which the finger came down.</summary>
    public double StartTime { get; internal set; }

    /// <summary>Made up from the mouse rather than a real touch.</summary>
    public bool Emulated { get; internal set; }

    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
}
