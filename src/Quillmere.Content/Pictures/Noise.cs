namespace Quillmere.Content.Pictures;

/// <summary>Smooth hashed value noise: the wobble of a hand-drawn line, the same for the same inputs.</summary>
public static class Noise
{
    /// <summary>Noise in [0, 1] over the plane.</summary>
    public static float At(float x, float y)
    {
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        float sx = fx * fx * (3 - (2 * fx)), sy = fy * fy * (3 - (2 * fy));
        float a = Hash(ix, iy), b = Hash(ix + 1, iy), c = Hash(ix, iy + 1), d = Hash(ix + 1, iy + 1);
        return a + ((b - a) * sx) + ((c - a) * sy) + ((a - b - c + d) * sx * sy);
    }

    /// <summary>Noise in [0, 1] along a line.</summary>
    public static float At(float x) => At(x, 0.5f);

    /// <summary>A well-spread hash of two integers, in [0, 1].</summary>
    public static float Hash(int x, int y)
    {
        uint h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }
}
