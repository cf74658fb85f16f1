namespace Quillmere.Engine.Tweening;

/// <summary>How a repeating tween starts each run after the first.</summary>
public enum RepeatMode
{
    /// <summary>Every run goes from the start to the end.</summary>
    Loop,

    /// <summary>Every other run goes back from the end to the start.</summary>
    PingPong,
}
