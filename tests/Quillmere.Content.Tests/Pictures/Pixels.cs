using Quillmere.Content.Pictures;
using SkiaSharp;

namespace Quillmere.Content.Tests.Pictures;

/// <summary>Reads rendered pictures back as bytes, and measures them, for comparisons.</summary>
internal static class Pixels
{
    public static byte[] Of(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = bytes)
            {
                Assert.True(image.ReadPixels(info, (nint)p, info.RowBytes, 0, 0));
            }
        }
        return bytes;
    }

    public static byte[] Of(Drawing drawing, int width, int height, float progress = 1)
    {
        using var image = drawing.Render(width, height, progress);
        return Of(image);
    }

    /// <summary>How many pixels carry any ink at all.</summary>
    public static int Covered(byte[] rgba, int threshold = 0)
    {
        int count = 0;
        for (int i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] > threshold)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The total darkness over a page: how much ink and wash lies on it.</summary>
    public static long Darkness(byte[] rgba)
    {
        long sum = 0;
        for (int i = 0; i < rgba.Length; i += 4)
        {
            sum += 765 - rgba[i] - rgba[i + 1] - rgba[i + 2];
        }
        return sum;
    }

    /// <summary>A coarse silhouette: which cells of a grid the drawing covers.</summary>
    public static bool[] Mask(Drawing drawing, int width, int height)
    {
        var rgba = Of(drawing, width, height);
        var mask = new bool[width * height];
        for (int i = 0; i < mask.Length; i++)
        {
            mask[i] = rgba[(i * 4) + 3] > 40;
        }
        return mask;
    }

    public static SKImage OnPaper(Drawing drawing, int width, int height, float progress, int seed = 3) =>
        Surfaces.Render(width, height, c =>
        {
            Paper.Draw(c, new SKRect(0, 0, width, height), seed);
            drawing.Draw(c, new SKRect(0, 0, width, height), progress);
        });
}
