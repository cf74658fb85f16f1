namespace Quillmere.Engine.Audio;

/// <summary>
/// Keeps the mix's peaks under a ceiling: the gain drops at once to whatever a loud sample needs and recovers slowly,
/// so no sample leaves above the ceiling and quiet passages are untouched.
/// </summary>
internal sealed class PeakLimiter
{
    /// <summary>A little under −1 dBFS, so that the peaks stay below it after conversion and resampling.</summary>
    public const float CeilingDecibels = -1.3f;

    private const float ReleaseSeconds = 0.12f;

    private readonly float _ceiling = MathF.Pow(10f, CeilingDecibels / 20f);
    private readonly float _release = 1f - MathF.Exp(-1f / (ReleaseSeconds * Synthesis.Clip.SampleRate));
    private float _gain = 1f;

    public void Process(Span<float> left, Span<float> right)
    {
        for (int i = 0; i < left.Length; i++)
        {
            float l = float.IsFinite(left[i]) ? left[i] : 0f;
            float r = float.IsFinite(right[i]) ? right[i] : 0f;
            float peak = MathF.Max(MathF.Abs(l), MathF.Abs(r));
            float needed = peak > _ceiling ? _ceiling / peak : 1f;
            _gain = needed < _gain ? needed : _gain + ((needed - _gain) * _release);
            left[i] = l * _gain;
            right[i] = r * _gain;
        }
    }
}
