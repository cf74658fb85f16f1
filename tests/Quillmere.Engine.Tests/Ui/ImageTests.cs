/*
 * Draws images on a canvas and reads single pixels back to check nine-slice scaling, tinting and
 * the redrawing of changed textures. Frame builds the source texture in memory, so the expected
 * colour at each position follows from simple arithmetic. A test sets the image's properties,
 * calls stage.Frame to draw, and only then samples through UiCanvasTests.Pixel.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Ui;
using SkiaSharp;

namespace Quillmere.Engine.Tests.Ui;

[Collection(nameof(DrawingCollection))]
public class ImageTests
{
    // A frame of three times the border each way: a red border round a white middle.
    private static Texture2D Frame(int border = 10)
    {
        int size = 3 * border;
        var t = new Texture2D(size, size, "frame");
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                bool edge = x < border || y < border || x >= 2 * border || y >= 2 * border;
                // Four bytes for each pixel, row by row. With a size of 30, the pixel at x 12, y 1
                // starts at (30 + 12) × 4 = 168.
                int i = ((y * size) + x) * 4;
                (t.Pixels[i], t.Pixels[i + 1], t.Pixels[i + 2], t.Pixels[i + 3]) = edge ? ((byte)255, (byte)0, (byte)0, (byte)255) : ((byte)255, (byte)255, (byte)255, (byte)255);
            }
        }

        return t;
    }

    /// <summary>
    /// With nine slices the border stays 10 units wide, so x = 15 is already white (green 255); at
    /// two pixels per unit a border of 20 pixels still gives 10 units. The plain image stretches 30
    /// pixels over 120 units, which makes the border 40 wide, so x = 15 is still red (green 0).
    /// </summary>
    [Theory]
    [InlineData(true, 1, 255, 255)]
    [InlineData(true, 2, 255, 255)]
    [InlineData(false, 1, 255, 0)]
    public void A_nine_slice_frame_keeps_its_border_width_in_units_where_a_plain_image_stretches_it(bool nineSlice, int pixelsPerUnit, byte redAt5, byte greenAt15)
    {
        using var stage = new UiStage();
        var image = stage.Add<UiImage>("frame", 0, 0, 120, 60);
        int border = 10 * pixelsPerUnit;
        image.Texture = Frame(border);
        image.PixelsPerUnit = pixelsPerUnit;
        image.NineSlice = nineSlice ? new SKRectI(border, border, border, border) : null;

        stage.Frame();

        Assert.Equal(redAt5, UiCanvasTests.Pixel(stage, 5, 30).R);
        Assert.Equal(greenAt15, UiCanvasTests.Pixel(stage, 15, 30).G);
        Assert.Equal(255, UiCanvasTests.Pixel(stage, 60, 30).G);
    }

    [Fact]
    public void Tinting_multiplies_the_texture_and_a_texture_changed_elsewhere_is_drawn_anew()
    {
        using var stage = new UiStage();
        var image = stage.Add<UiImage>("frame", 0, 0, 120, 60);
        var texture = Frame();
        image.Texture = texture;
        image.Colour = new SKColor(0x80, 0xFF, 0x40);
        stage.Frame();
        // The middle of the texture is white, so multiplying leaves the tint itself, give or take
        // one for rounding.
        var middle = UiCanvasTests.Pixel(stage, 60, 30);

        Array.Fill(texture.Pixels, (byte)0);
        // The bytes were written straight into the array, and this call announces the change. The
        // next frame then shows the transparent pixels.
        texture.MarkChanged();
        stage.Frame();

        Assert.InRange(middle.R, 0x7F, 0x81);
        Assert.InRange(middle.B, 0x3F, 0x41);
        Assert.Equal((0xFF, 255), (middle.G, middle.A));
        Assert.Equal(0, UiCanvasTests.Pixel(stage, 60, 30).A);
    }
}
