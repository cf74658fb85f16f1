namespace Quillmere.Engine.Audio;

/// <summary>What a parameter drives: the level (a gain), the pitch (in semitones) or a low-pass filter's corner (in hertz).</summary>
public enum ParameterTarget
{
    Level = 0,
    Pitch = 1,
    Filter = 2,
}
