namespace Quillmere.Engine.Audio.Synthesis;

/// <summary>
/// A plucked string by the delay-line method: a burst of noise circulates in a loop as long as one period and is
/// smoothed a little on every pass, so the high partials die first, as a real string's do.
/// </summary>
public sealed class PluckedString
{
    /// <summary>The string is still ringing where the sound is cut; a short fade keeps that from clicking.</summary>
    private const float EndFade = 0.02f;

    /// <summary>How much of the level survives each pass: 1 rings for ever, lower values stop the string sooner.</summary>
    public float Sustain { get; init; } = 0.996f;

    /// <summary>0 to 1: how bright the pluck is; a plectrum is bright, a fingertip dull.</summary>
    public float Brightness { get; init; } = 0.6f;

    /// <summary>Where along the string it is plucked, 0 to 0.5: nearer the end sounds thinner.</summary>
    public float PluckPosition { get; init; } = 0.2f;

    public float[] Pluck(float frequency, float seconds, Rng noise, float velocity = 1f)
    {
        var samples = new float[Clip.FramesFor(seconds)];
        if (frequency <= 0f || samples.Length == 0)
        {
            return samples;
        }

        // The averaging filter delays by half a sample; an all-pass makes up the fraction so the pitch is true.
        float period = Clip.SampleRate / frequency;
        int length = Math.Max(2, (int)MathF.Floor(period - 0.5f - 0.1f));
        float fraction = period - 0.5f - length;
        float allPass = (1f - fraction) / (1f + fraction);

        var loop = new float[length];
        float lowPass = 0f;
        float smoothing = 1f - Math.Clamp(Brightness, 0.02f, 1f);
        for (int i = 0; i < length; i++)
        {
            lowPass += (1f - smoothing) * (noise.Range(-1f, 1f) - lowPass);
            loop[i] = lowPass;
        }

        // Plucking at a point cancels the partials that have a node there: a comb over the starting shape.
        int comb = Math.Clamp((int)(PluckPosition * length), 1, length - 1);
        var shaped = new float[length];
        for (int i = 0; i < length; i++)
        {
            shaped[i] = loop[i] - loop[(i + length - comb) % length];
        }

        float mean = shaped.Average();
        for (int i = 0; i < length; i++)
        {
            loop[i] = (shaped[i] - mean) * velocity;
        }

        int index = 0;
        float previous = 0f, allPassIn = 0f, allPassOut = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float current = loop[index];
            samples[i] = current;
            float averaged = Sustain * 0.5f * (current + previous);
            previous = current;
            float tuned = (allPass * averaged) + allPassIn - (allPass * allPassOut);
            allPassIn = averaged;
            allPassOut = tuned;
            loop[index] = tuned;
            index = (index + 1) % length;
        }

        SampleMath.FadeEdges(samples, 0f, EndFade);
        return samples;
    }
}
