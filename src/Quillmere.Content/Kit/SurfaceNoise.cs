using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>Smooth seeded value noise over space, for colour that wanders across a surface the same way every build.</summary>
public static class SurfaceNoise
{
    /// <summary>A value in [0, 1] that changes smoothly, about once per unit.</summary>
    public static float Value(Vector3 p, int seed)
    {
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y), z = (int)MathF.Floor(p.Z);
        float fx = Smooth(p.X - x), fy = Smooth(p.Y - y), fz = Smooth(p.Z - z);
        float Corner(int dx, int dy, int dz) => Hash(x + dx, y + dy, z + dz, seed);
        float Lerp(float a, float b, float t) => a + ((b - a) * t);
        return Lerp(
            Lerp(Lerp(Corner(0, 0, 0), Corner(1, 0, 0), fx), Lerp(Corner(0, 1, 0), Corner(1, 1, 0), fx), fy),
            Lerp(Lerp(Corner(0, 0, 1), Corner(1, 0, 1), fx), Lerp(Corner(0, 1, 1), Corner(1, 1, 1), fx), fy),
            fz);
    }

    /// <summary>A value in [0, 1] for a lattice point.</summary>
    public static float Hash(int x, int y, int z, int seed)
    {
        uint h = (uint)((x * 374761393) + (y * 668265263) + (z * 1440670441) + (seed * 1274126177));
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xffffff) / (float)0xffffff;
    }

    private static float Smooth(float t) => t * t * (3f - (2f * t));
}
