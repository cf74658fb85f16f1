namespace Quillmere.Engine.Audio.Synthesis;

/// <summary>Small sums over sample buffers that every instrument needs: peaks, gains, fades, mixing and loop seams.</summary>
public static class SampleMath
{
    /// <summary>How far below full scale a normalised clip peaks, so the mix has room.</summary>
    public const float DefaultPeakDecibels = -3f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }

        return peak;
    }

    public static float DecibelsToGain(float decibels) => MathF.Pow(10f, decibels / 20f);

    public static float GainToDecibels(float gain) => 20f * MathF.Log10(MathF.Max(gain, 1e-9f));

    public static float SemitonesToRatio(float semitones) => MathF.Pow(2f, semitones / 12f);

    /// <summary>The frequency of a note numbered as on a keyboard's standard scale, 69 being A at 440 Hz.</summary>
    public static float NoteToHertz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>Scales the samples so their peak sits at <paramref name="peakDecibels"/>; silence stays silent.</summary>
    public static void Normalise(Span<float> samples, float peakDecibels = DefaultPeakDecibels)
    {
        float peak = Peak(samples);
        if (peak <= 1e-9f)
        {
            return;
        }

        Scale(samples, DecibelsToGain(peakDecibels) / peak);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from frame <paramref name="offset"/>, clipped to the target.</summary>
    public static void AddInto(Span<float> target, ReadOnlySpan<float> source, int offset, float gain = 1f)
    {
        int start = Math.Max(0, offset);
        int end = Math.Min(target.Length, offset + source.Length);
        for (int i = start; i < end; i++)
        {
            target[i] += source[i - offset] * gain;
        }
    }

    /// <summary>Short raised-cosine ramps at both ends, so a clip starts and stops without a click.</summary>
    public static void FadeEdges(Span<float> samples, float fadeInSeconds, float fadeOutSeconds, int channels = 1)
    {
        int frames = samples.Length / channels;
        int fadeIn = Math.Min(frames, Clip.FramesFor(fadeInSeconds));
        int fadeOut = Math.Min(frames, Clip.FramesFor(fadeOutSeconds));
        for (int f = 0; f < frames; f++)
        {
            float w = 1f;
            if (f < fadeIn)
            {
                w *= 0.5f - (0.5f * MathF.Cos(MathF.PI * f / fadeIn));
            }

            int fromEnd = frames - 1 - f;
            if (fromEnd < fadeOut)
            {
                w *= 0.5f - (0.5f * MathF.Cos(MathF.PI * fromEnd / fadeOut));
            }

            for (int c = 0; c < channels; c++)
            {
                samples[(f * channels) + c] *= w;
            }
        }
    }

    /// <summary>
    /// Folds the last <paramref name="crossfadeSeconds"/> into the start with an equal-power crossfade and returns the
    /// shortened buffer, whose end runs straight on into its beginning when it repeats.
    /// </summary>
    public static float[] MakeSeamlessLoop(ReadOnlySpan<float> samples, float crossfadeSeconds, int channels = 1)
    {
        int frames = samples.Length / channels;
        int fade = Math.Clamp(Clip.FramesFor(crossfadeSeconds), 1, Math.Max(1, frames / 2));
        int outFrames = frames - fade;
        var result = new float[outFrames * channels];
        for (int f = 0; f < outFrames; f++)
        {
            for (int c = 0; c < channels; c++)
            {
                float head = samples[(f * channels) + c];
                if (f < fade)
                {
                    // The tail that was cut away continues seamlessly from the buffer's new end, and fades into the head.
                    float t = (f + 0.5f) / fade;
                    float tail = samples[((outFrames + f) * channels) + c];
                    head = (head * MathF.Sin(t * MathF.PI / 2f)) + (tail * MathF.Cos(t * MathF.PI / 2f));
                }

                result[(f * channels) + c] = head;
            }
        }

        return result;
    }
}
