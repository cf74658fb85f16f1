using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content.Kit;

/// <summary>Small seeded departures from a palette colour, so that boards, tiles and pots of one kind are not identical.</summary>
public static class Tints
{
    // Warmer parts drift a little more in red than in blue, as sun-faded and oiled wood does.
    private static readonly Vector3 Drift = new(1f, 0.9f, 0.75f);

    /// <summary>The colour made lighter or darker by up to <paramref name="amount"/> (a fraction), with a slight warm drift.</summary>
    public static Vector3 Vary(Vector3 colour, Rng rng, float amount)
    {
        float brightness = rng.Range(-amount, amount);
        float warmth = rng.Range(-amount, amount) * 0.4f;
        return colour * (Vector3.One + (Vector3.One * brightness) + (Drift * warmth));
    }

    /// <summary>Picks one of several colours and varies it.</summary>
    public static Vector3 Pick(Rng rng, float amount, params ReadOnlySpan<Vector3> colours) =>
        Vary(colours[rng.Range(0, colours.Length)], rng, amount);
}
