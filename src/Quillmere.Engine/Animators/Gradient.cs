using System.Numerics;

namespace Quillmere.Engine.Animators;

/// <summary>A colour (red, green, blue, each 0 to 1) at a place of a gradient from 0 to 1.</summary>
public readonly record struct GradientColourKey(float Time, Vector3 Colour);

/// <summary>An opacity at a place of a gradient from 0 to 1.</summary>
public readonly record struct GradientAlphaKey(float Time, float Alpha);

/// <summary>How a gradient goes from one key to the next.</summary>
public enum GradientBlend
{
    /// <summary>Blends linearly between neighbouring keys.</summary>
    Blend,

    /// <summary>Each key's value holds from the previous key up to it.</summary>
    Fixed,
}

/// <summary>
/// Colour and opacity over 0 to 1, keyed separately; tracks and effects read it as red, green, blue and alpha.
/// Without colour keys it is white, without alpha keys opaque.
/// </summary>
public sealed class Gradient
{
    private readonly GradientColourKey[] _colours;
    private readonly GradientAlphaKey[] _alphas;

    public Gradient(IEnumerable<GradientColourKey> colours, IEnumerable<GradientAlphaKey> alphas, GradientBlend blend = GradientBlend.Blend)
    {
        _colours = [.. colours.OrderBy(k => k.Time)];
        _alphas = [.. alphas.OrderBy(k => k.Time)];
        Blend = blend;
    }

    public IReadOnlyList<GradientColourKey> ColourKeys => _colours;

    public IReadOnlyList<GradientAlphaKey> AlphaKeys => _alphas;

    public GradientBlend Blend { get; }

    /// <summary>A plain blend from one colour to another, alpha included.</summary>
    public static Gradient Between(Vector4 from, Vector4 to) =>
        new([new(0f, new Vector3(from.X, from.Y, from.Z)), new(1f, new Vector3(to.X, to.Y, to.Z))], [new(0f, from.W), new(1f, to.W)]);

    /// <summary>The colour at <paramref name="time"/> (clamped to 0..1) as red, green, blue and alpha.</summary>
    public Vector4 Evaluate(float time)
    {
        time = float.IsFinite(time) ? Math.Clamp(time, 0f, 1f) : 0f;
        var rgb = Sample(_colours, time, Vector3.One, static k => k.Time, static k => k.Colour, Vector3.Lerp);
        float alpha = Sample(_alphas, time, 1f, static k => k.Time, static k => k.Alpha, static (a, b, t) => a + ((b - a) * t));
        return new Vector4(rgb, alpha);
    }

    private T Sample<TKey, T>(TKey[] keys, float time, T empty, Func<TKey, float> timeOf, Func<TKey, T> valueOf, Func<T, T, float, T> lerp)
    {
        if (keys.Length == 0)
        {
            return empty;
        }

        int next = 0;
        while (next < keys.Length && timeOf(keys[next]) < time)
        {
            next++;
        }

        if (next == 0)
        {
            return valueOf(keys[0]);
        }

        if (next == keys.Length)
        {
            return valueOf(keys[^1]);
        }

        if (Blend == GradientBlend.Fixed)
        {
            return valueOf(keys[next]);
        }

        var a = keys[next - 1];
        var b = keys[next];
        float span = timeOf(b) - timeOf(a);
        return lerp(valueOf(a), valueOf(b), span > 0f ? (time - timeOf(a)) / span : 1f);
    }
}
