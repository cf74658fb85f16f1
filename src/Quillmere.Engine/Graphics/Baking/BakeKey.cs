/*
 * Feeds the lighting settings, then each item's surface, transform and geometry, into one SHA-256
 * hash and returns it as lowercase hex, the form LightBakeCache accepts as a key. Values go in as
 * raw bytes in a fixed order, so swapping two calls or two items gives another key.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Quillmere.Engine.Graphics.Baking;

/// <summary>A fingerprint of everything a bake depends on, so that a stored bake is used only for the same inputs.</summary>
public static class BakeKey
{
    /// <summary>Changes whenever the bake's method changes, which makes every stored bake stale.</summary>
    private const int MethodVersion = 1;

    public static string Of(IReadOnlyList<BakeItem> items, BakeLighting lighting)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add(hash, MethodVersion);
        Add(hash, lighting.SkyAmbient);
        Add(hash, lighting.GroundAmbient);
        Add(hash, lighting.OcclusionRadius);
        Add(hash, lighting.Rays);
        Add(hash, lighting.Bias);
        Add(hash, lighting.KeyPoint);
        // The count goes in ahead of the list, so that the hash marks where the lamps end and the
        // items begin.
        Add(hash, lighting.AreaLights.Count);
        foreach (var lamp in lighting.AreaLights)
        {
            Add(hash, lamp);
        }

        Add(hash, items.Count);
        foreach (var item in items)
        {
            Add(hash, (int)item.Surface);
            Add(hash, item.ToWorld);
            AddArray(hash, item.Mesh.Positions);
            AddArray(hash, item.Mesh.Normals);
            Add(hash, item.Mesh.SubmeshCount);
            for (int s = 0; s < item.Mesh.SubmeshCount; s++)
            {
                AddArray(hash, item.Mesh.GetIndices(s));
            }
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>
    /// Hashes the value as it lies in memory, so a field added to AreaLight enters the key without
    /// a change here.
    /// </summary>
    private static void Add<T>(IncrementalHash hash, T value)
        where T : unmanaged => hash.AppendData(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    private static void AddArray<T>(IncrementalHash hash, T[] values)
        where T : unmanaged
    {
        // Without the length, [1, 2] then [3] would hash the same as [1] then [2, 3].
        Add(hash, values.Length);
        hash.AppendData(MemoryMarshal.AsBytes(values.AsSpan()));
    }
}
