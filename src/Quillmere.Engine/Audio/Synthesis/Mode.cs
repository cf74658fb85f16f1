namespace Quillmere.Engine.Audio.Synthesis;

/// <summary>One resonance of a body: its frequency in hertz, its level, and the seconds it takes to die away by 60 dB.</summary>
public readonly record struct Mode(float Frequency, float Level, float Decay);
