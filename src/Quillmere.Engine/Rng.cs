using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A small seeded generator (xoshiro128**) whose whole state can be read and put back,
/// so that a seeded build can run without disturbing the draws around it.
/// </summary>
public sealed class Rng
{
    private uint _s0, _s1, _s2, _s3;

    public Rng(int seed) => Seed(seed);

    /// <summary>The generator's whole state, to restore later with <see cref="State"/>.</summary>
    public readonly record struct Snapshot(uint S0, uint S1, uint S2, uint S3);

    public Snapshot State
    {
        get => new(_s0, _s1, _s2, _s3);
        set => (_s0, _s1, _s2, _s3) = (value.S0, value.S1, value.S2, value.S3);
    }

    public void Seed(int seed)
    {
        // SplitMix spreads a small seed over the four words, none of which may all be zero.
        ulong x = (uint)seed;
        _s0 = Next(ref x);
        _s1 = Next(ref x);
        _s2 = Next(ref x);
        _s3 = Next(ref x) | 1;

        static uint Next(ref ulong x)
        {
            ulong z = x += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return (uint)((z ^ (z >> 31)) >> 16);
        }
    }

    public uint NextUInt()
    {
        uint result = BitOperations.RotateLeft(_s1 * 5, 7) * 9;
        uint t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = BitOperations.RotateLeft(_s3, 11);
        return result;
    }

    /// <summary>A float in [0, 1].</summary>
    public float Value() => (NextUInt() >> 8) / (float)((1 << 24) - 1);

    /// <summary>An integer with a ≤ r &lt; b, or a when a = b.</summary>
    public int Range(int a, int b)
    {
        if (a == b)
        {
            return a;
        }

        if (b < a)
        {
            (a, b) = (b + 1, a + 1);
        }

        return a + (int)(NextUInt() % (uint)(b - a));
    }

    /// <summary>A float with a ≤ r ≤ b.</summary>
    public float Range(float a, float b) => a + ((b - a) * Value());

    /// <summary>A uniformly distributed direction.</summary>
    public System.Numerics.Vector3 OnUnitSphere()
    {
        float z = Range(-1f, 1f);
        float angle = Range(0f, MathF.Tau);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
        return new System.Numerics.Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }
}
