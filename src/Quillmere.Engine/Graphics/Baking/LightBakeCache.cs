using System.Numerics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Quillmere.Engine.Graphics.Baking;

/// <summary>
/// Keeps finished bakes in a folder (the user's cache folder on the desktop), one file per key. A file that is
/// missing, cut short or damaged is simply not found, and the bake is made again.
/// </summary>
public sealed class LightBakeCache(string folder)
{
    private static ReadOnlySpan<byte> Magic => "QLB1"u8;

    private const int ChecksumLength = 32;

    public string Folder { get; } = folder;

    public string PathOf(string key)
    {
        if (key.Length == 0 || !key.All(char.IsAsciiHexDigit))
        {
            // Keys become file names; anything but a fingerprint could reach outside the folder.
            throw new ArgumentException("A bake key is a hexadecimal fingerprint.", nameof(key));
        }

        return Path.Combine(Folder, $"light-{key}.bin");
    }

    /// <summary>Reads the bake stored under <paramref name="key"/> when it holds exactly these vertex counts.</summary>
    public bool TryLoad(string key, int[] vertexCounts, out Vector3[][] light)
    {
        light = [];
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(PathOf(key));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        int expected = Magic.Length + 4 + (vertexCounts.Length * 4) + (vertexCounts.Sum() * 12) + ChecksumLength;
        if (bytes.Length != expected || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            return false;
        }

        var body = bytes.AsSpan(0, bytes.Length - ChecksumLength);
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes.AsSpan(body.Length)))
        {
            return false;
        }

        int at = Magic.Length;
        if (BitConverter.ToInt32(bytes, at) != vertexCounts.Length)
        {
            return false;
        }

        at += 4;
        for (int i = 0; i < vertexCounts.Length; i++, at += 4)
        {
            if (BitConverter.ToInt32(bytes, at) != vertexCounts[i])
            {
                return false;
            }
        }

        light = new Vector3[vertexCounts.Length][];
        for (int i = 0; i < vertexCounts.Length; i++)
        {
            int length = vertexCounts[i] * 12;
            light[i] = MemoryMarshal.Cast<byte, Vector3>(bytes.AsSpan(at, length)).ToArray();
            at += length;
        }

        return true;
    }

    /// <summary>Stores a bake, writing a temporary file first so that a crash never leaves half a file in place.</summary>
    public void Save(string key, Vector3[][] light)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            using var body = new MemoryStream();
            body.Write(Magic);
            body.Write(BitConverter.GetBytes(light.Length));
            foreach (var l in light)
            {
                body.Write(BitConverter.GetBytes(l.Length));
            }

            foreach (var l in light)
            {
                body.Write(MemoryMarshal.AsBytes(l.AsSpan()));
            }

            body.Write(SHA256.HashData(body.GetBuffer().AsSpan(0, (int)body.Length)));
            string path = PathOf(key);
            // Several processes may store the same bake at once: each writes its own temporary file.
            string temporary = $"{path}.{Guid.NewGuid():N}.tmp";
            File.WriteAllBytes(temporary, body.ToArray());
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The bake is still in use; only the next start pays for it again.
            Log.Warning($"Could not keep the light bake in {Folder}: {e.Message}");
        }
    }
}
