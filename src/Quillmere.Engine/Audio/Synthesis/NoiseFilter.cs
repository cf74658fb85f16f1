namespace Quillmere.Engine.Audio.Synthesis;

/// <summary>The shape of filter that colours a noise.</summary>
public enum NoiseFilter
{
    LowPass = 0,
    BandPass = 1,
    HighPass = 2,
}
