namespace Quillmere.Engine.Audio.Synthesis;

/// <summary>
/// A struck or plucked body heard as a sum of its modes, each ringing at its own frequency and dying at its own rate:
/// a bell, a glass, a wooden box, a key, a piano string.
/// </summary>
public sealed class ModalBody
{
    /// <summary>Ln(1000): a mode whose decay time has passed has fallen by 60 dB.</summary>
    private const float SixtyDecibels = 6.9078f;

    /// <summary>Modes above this are dropped, well short of the mix's Nyquist limit.</summary>
    private const float HighestFrequency = 20000f;

    private const float EndFade = 0.02f;

    public ModalBody(IEnumerable<Mode> modes) => Modes = [.. modes];

    public IReadOnlyList<Mode> Modes { get; }

    /// <summary>
    /// Frequencies of the strike: a soft mallet (low values) excites the low modes only, a hard one (high values)
    /// the high ones too. It is the corner, in hertz, above which modes are weakened.
    /// </summary>
    public float Hardness { get; init; } = 4000f;

    /// <summary>The level of a short noise burst at the moment of contact: the knock of a mallet or a plectrum.</summary>
    public float Contact { get; init; }

    /// <summary>Modes of a string or pipe: harmonics of <paramref name="fundamental"/>, stretched by
    /// <paramref name="inharmonicity"/> as a stiff string's are, falling in level by <paramref name="tilt"/> and
    /// dying faster the higher they are.</summary>
    public static ModalBody Harmonic(float fundamental, int count, float decay, float inharmonicity = 0f, float tilt = 1f)
    {
        var modes = new List<Mode>();
        for (int n = 1; n <= count; n++)
        {
            float f = fundamental * n * MathF.Sqrt(1f + (inharmonicity * n * n));
            modes.Add(new Mode(f, 1f / MathF.Pow(n, tilt), decay / MathF.Pow(n, 0.7f)));
        }

        return new ModalBody(modes);
    }

    /// <summary>Modes given as ratios of a base frequency, with a level and a decay for each: bells, bars and plates.</summary>
    public static ModalBody FromRatios(float baseFrequency, ReadOnlySpan<(float Ratio, float Level, float Decay)> modes)
    {
        var list = new List<Mode>(modes.Length);
        foreach (var (ratio, level, decay) in modes)
        {
            list.Add(new Mode(baseFrequency * ratio, level, decay));
        }

        return new ModalBody(list);
    }

    /// <summary>The longest any mode takes to die away.</summary>
    public float RingTime => Modes.Count == 0 ? 0f : Modes.Max(m => m.Decay);

    /// <summary>Strikes the body once: <paramref name="seconds"/> of sound (its ring time if not given) at
    /// <paramref name="velocity"/> 0 to 1, every mode shifted by <paramref name="pitch"/> as a ratio.</summary>
    public float[] Strike(float velocity = 1f, float pitch = 1f, float? seconds = null, Rng? noise = null)
    {
        var samples = new float[Clip.FramesFor(seconds ?? RingTime)];
        // A harder blow brings out the upper modes: the corner rises with the velocity.
        float corner = Hardness * (0.5f + (0.5f * Math.Clamp(velocity, 0f, 1f)));
        foreach (var mode in Modes)
        {
            float f = mode.Frequency * pitch;
            if (f <= 0f || f >= HighestFrequency || mode.Decay <= 0f)
            {
                continue;
            }

            float brightness = 1f / (1f + ((f / corner) * (f / corner)));
            AddMode(samples, f, mode.Level * velocity * brightness, mode.Decay);
        }

        if (Contact > 0f && noise is not null)
        {
            AddContact(samples, Contact * velocity, noise);
        }

        // The modes are cut where the sound ends; a short fade keeps that from clicking.
        SampleMath.FadeEdges(samples, 0f, EndFade);
        return samples;
    }

    // A decaying sine, by rotating a phasor rather than calling sin for every sample.
    private static void AddMode(Span<float> samples, float frequency, float level, float decay)
    {
        double w = 2.0 * Math.PI * frequency / Clip.SampleRate;
        double damping = Math.Exp(-SixtyDecibels / (decay * Clip.SampleRate));
        double cos = Math.Cos(w) * damping, sin = Math.Sin(w) * damping;
        double re = level, im = 0.0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)im;
            double nextRe = (re * cos) - (im * sin);
            im = (re * sin) + (im * cos);
            re = nextRe;
        }
    }

    private static void AddContact(Span<float> samples, float level, Rng noise)
    {
        int length = Math.Min(samples.Length, Clip.FramesFor(0.004f));
        float smoothed = 0f;
        for (int i = 0; i < length; i++)
        {
            float white = noise.Range(-1f, 1f);
            smoothed += 0.5f * (white - smoothed);
            float w = 1f - (i / (float)length);
            samples[i] += smoothed * level * w * w;
        }
    }
}
