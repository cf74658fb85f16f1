using SkiaSharp;

namespace Quillmere.Content.Screens.Menus;

/// <summary>
/// Keeps a costly painting (paper grain, the dusk wash, a plate) as a picture at the screen's own resolution, so a
/// screen that fades or scrolls redraws it by copying; it is painted again only when its size on screen changes.
/// </summary>
public sealed class PaintCache(Action<SKCanvas, SKRect> paint, float margin = 0f) : IDisposable
{
    private SKImage? _image;
    private SKSizeI _pixels;

    /// <summary>A painter for an interface image that draws through a new cache.</summary>
    public static Action<SKCanvas, SKRect> Of(Action<SKCanvas, SKRect> paint, float margin = 0f) => new PaintCache(paint, margin).Draw;

    public void Draw(SKCanvas canvas, SKRect box)
    {
        float scale = Math.Max(canvas.TotalMatrix.ScaleX, 0.01f);
        var outer = box;
        outer.Inflate(margin, margin);
        var pixels = new SKSizeI((int)MathF.Ceiling(outer.Width * scale), (int)MathF.Ceiling(outer.Height * scale));
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return;
        }

        if (_image is null || pixels != _pixels)
        {
            _image?.Dispose();
            using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            var c = surface.Canvas;
            c.Clear(SKColors.Transparent);
            c.Scale(pixels.Width / outer.Width, pixels.Height / outer.Height);
            paint(c, new SKRect(margin, margin, margin + box.Width, margin + box.Height));
            _image = surface.Snapshot();
            _pixels = pixels;
        }

        canvas.DrawImage(_image, outer, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }
}
