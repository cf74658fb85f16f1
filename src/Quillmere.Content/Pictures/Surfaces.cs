using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>Raster surfaces in the layout the renderer uploads: RGBA, premultiplied, top row first.</summary>
public static class Surfaces
{
    public static SKSurface Create(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A picture needs a positive size.");
        }
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKSurface.Create(info) ?? throw new InvalidOperationException("Could not make a raster surface.");
    }

    /// <summary>Renders whatever a callback draws into a pixel area, as an image.</summary>
    public static SKImage Render(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = Create(width, height);
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
