/*
 * Encodes a texture's four-byte pixels as a minimal PNG: the signature, then a header, one block
 * of compressed rows and an end mark. Write lays out the picture and Chunk frames each piece with
 * its length and checksum.
 */
using System.IO.Compression;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Desktop.Tests.Rendering;

/// <summary>Writes a texture as a PNG, so that a test's picture can be looked at.</summary>
internal static class PngFile
{
    public static void Write(Texture2D picture, string path)
    {
        using var file = File.Create(path);
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BigEndian(header, 0, picture.Width);
        BigEndian(header, 4, picture.Height);
        // Eight bits a channel and colour type 6, RGBA. The remaining bytes stay zero, the
        // standard methods without interlacing.
        header[8] = 8;
        header[9] = 6;
        Chunk(file, "IHDR", header);
        using var raw = new MemoryStream();
        // Must be disposed before raw is read, since closing it writes the last compressed bytes.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            int row = picture.Width * 4;
            for (int y = 0; y < picture.Height; y++)
            {
                // Each row starts with its filter type; 0 means the bytes are stored unfiltered.
                z.WriteByte(0);
                z.Write(picture.Pixels, y * row, row);
            }
        }

        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var length = new byte[4];
        BigEndian(length, 0, data.Length);
        s.Write(length);
        // The checksum covers type and data but not the length, hence one joined buffer.
        var body = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, body);
        data.CopyTo(body, 4);
        s.Write(body);
        var crc = new byte[4];
        BigEndian(crc, 0, (int)Crc(body));
        s.Write(crc);
    }

    private static uint Crc(byte[] data)
    {
        uint c = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            c ^= b;
            for (int k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            }
        }

        return c ^ 0xFFFFFFFF;
    }

    private static void BigEndian(byte[] b, int at, int v)
    {
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }
}
