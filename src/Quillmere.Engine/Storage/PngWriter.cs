/*
 * Turns raw RGBA pixels into PNG bytes with SkiaSharp and hands them to a DataFolder. The Write
 * overloads finish encoding before they call the folder, so a wrong size or a failed encode throws
 * before anything is written.
 */
using Quillmere.Engine.Graphics;
using SkiaSharp;

namespace Quillmere.Engine.Storage;

/// <summary>Encodes pictures as PNG and writes them, whole and atomically, into the data folder.</summary>
public static class PngWriter
{
    public static byte[] Encode(Texture2D texture) => Encode(texture.Pixels, texture.Width, texture.Height, premultiplied: true);

    /// <summary>Encodes RGBA bytes, eight bits a channel, top row first.</summary>
    public static unsafe byte[] Encode(ReadOnlySpan<byte> pixels, int width, int height, bool premultiplied = true)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A picture needs a positive size, not {width}×{height}.");
        }

        // Rows are packed without padding: a 2×3 picture takes exactly 2 * 3 * 4 = 24 bytes,
        // matching the row length of width * 4 given to the pixmap.
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"{width}×{height} RGBA pixels take {width * height * 4} bytes, not {pixels.Length}.", nameof(pixels));
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        fixed (byte* p = pixels)
        {
            // The pixmap points at the caller's memory without copying it, so encoding must finish
            // while the span is still pinned.
            using var pixmap = new SKPixmap(info, (IntPtr)p, width * 4);
            using var data = pixmap.Encode(SKEncodedImageFormat.Png, 100)
                ?? throw new InvalidOperationException("The picture could not be encoded as PNG.");
            return data.ToArray();
        }
    }

    public static void Write(DataFolder folder, string relative, Texture2D texture) =>
        folder.WriteAllBytes(relative, Encode(texture));

    public static void Write(DataFolder folder, string relative, ReadOnlySpan<byte> pixels, int width, int height, bool premultiplied = true) =>
        folder.WriteAllBytes(relative, Encode(pixels, width, height, premultiplied));
}
