/*
 * Renders the sample screen at several window shapes and once with its dropdown list open, then
 * checks the labels, the canvas size and scale, and a pixel of the list. Both tests build the
 * screen with SampleScreen and run a frame before they look at anything. The pictures they save
 * are for viewing; no assertion reads them.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Ui;
using SkiaSharp;

namespace Quillmere.Engine.Tests.Ui;

[Collection(nameof(DrawingCollection))]
public class SampleScreenTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void The_sample_screen_fits_every_text_in_its_box_at_every_window_shape(int width, int height)
    {
        using var stage = new UiStage(width, height);
        var parts = SampleScreen.Build(stage);

        stage.Frame();

        Assert.All(parts.Labels, l => Assert.False(l.Overflows, $"'{l.Text}' does not fit its box"));
        Assert.All(parts.Labels, l => Assert.Equal(0, l.Layout.MissingGlyphs));
        // The scale follows the height alone; a wider window gets more room at the sides, not
        // larger text.
        Assert.Equal(height / UiCanvas.ReferenceHeight, stage.Canvas.Scale, 0.001f);
        Assert.Equal((width, height), (stage.Canvas.Texture.Width, stage.Canvas.Texture.Height));
        Save(stage.Canvas.Texture, $"sample-{width}x{height}.png");
    }

    [Fact]
    public void The_sample_screen_with_its_list_open_draws_the_list_over_what_lies_below()
    {
        using var stage = new UiStage(1920, 1080);
        var parts = SampleScreen.Build(stage);
        stage.Frame();
        // Submit and the arrow keys act on the selected control, so the dropdown must be selected
        // first. Submit opens the list, and two steps down take the highlight from option 0 to
        // option 2.
        stage.Events.SetSelected(parts.Language);

        stage.Press(submit: true);
        stage.Press(NavigateDirection.Down);
        stage.Press(NavigateDirection.Down);
        var rect = parts.Language.Rect;
        float scale = stage.Canvas.Scale;
        // Half a field's height below the closed dropdown, where the card would show if the list
        // were not drawn over it. Rects are in canvas units, so they are multiplied by the scale
        // to reach pixels.
        var below = UiCanvasTests.Pixel(stage, (int)((rect.Right - 20) * scale), (int)((rect.Bottom + (rect.Height * 0.5f)) * scale));
        Save(stage.Canvas.Texture, "sample-list-open.png");

        Assert.True(parts.Language.IsListOpen);
        Assert.Equal(2, parts.Language.HighlightedOption);
        Assert.Equal((0xFB, 0xF4, 0xE0), (below.R, below.G, below.B));
    }

    /// <summary>
    /// Writes the texture as a PNG to a "pictures" folder beside the test binaries, replacing a
    /// file of the same name, and returns its path. Pixels are taken as tightly packed,
    /// premultiplied RGBA.
    /// </summary>
    internal static string Save(Texture2D texture, string name)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, texture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        string path = Path.Combine(AppContext.BaseDirectory, "pictures", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
