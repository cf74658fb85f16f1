/*
 * Checks PngWriter by decoding its output with SkiaSharp, a decoder independent of the writer.
 * Texture pixels are taken as premultiplied and must be divided by alpha on the way out, while
 * Encode with premultiplied false must leave the bytes alone. Input of the wrong length or size
 * must throw.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Storage;
using SkiaSharp;

namespace Quillmere.Engine.Tests.Storage;

public sealed class PngWriterTests : StorageFolderFixture
{
    [Fact]
    public void A_texture_is_written_as_a_png_that_reads_back_with_its_colours_and_alpha()
    {
        var texture = new Texture2D(3, 2);
        byte[] rgba =
        [
            255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255,
            100, 50, 0, 128, 0, 0, 0, 0, 255, 255, 255, 255,
        ];
        rgba.CopyTo(texture.Pixels, 0);

        PngWriter.Write(Folder, "Screenshots/shot.png", texture);

        using var bitmap = SKBitmap.Decode(Folder.ReadAllBytes("Screenshots/shot.png"));
        Assert.Equal((3, 2), (bitmap.Width, bitmap.Height));
        Assert.Equal(new SKColor(255, 0, 0, 255), bitmap.GetPixel(0, 0));
        Assert.Equal(new SKColor(0, 0, 255, 255), bitmap.GetPixel(2, 0));
        Assert.Equal(0, bitmap.GetPixel(1, 1).Alpha);

        // Stored premultiplied, so the file holds the straight colour: 100 of 128 is about 199.
        var half = bitmap.GetPixel(0, 1);
        Assert.Equal(128, half.Alpha);
        Assert.InRange((int)half.Red, 197, 201);
    }

    [Fact]
    public void Straight_pixels_are_written_as_they_are()
    {
        // The low alpha makes a needless conversion visible: 10 at alpha 40 would be held
        // premultiplied as about 2 and come back as about 13.
        byte[] rgba = [10, 20, 30, 40, 200, 100, 50, 255];
        using var codec = SKCodec.Create(new MemoryStream(PngWriter.Encode(rgba, 2, 1, premultiplied: false)));
        var read = new byte[8];
        // Asking for unpremultiplied pixels keeps the decoder from scaling colours by alpha, so
        // the bytes can be compared exactly.
        var info = new SKImageInfo(2, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* p = read)
            {
                Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, (IntPtr)p));
            }
        }

        Assert.Equal(rgba, read);
    }

    [Fact]
    public void Pixels_that_do_not_fill_the_size_are_refused()
    {
        // Four RGBA pixels need 16 bytes, so 15 is one short. Assert.Throws wants the exact type,
        // so the derived ArgumentOutOfRangeException would not pass here.
        Assert.Throws<ArgumentException>(() => PngWriter.Encode(new byte[15], 2, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => PngWriter.Encode([], 0, 1));
    }
}
