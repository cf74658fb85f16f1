using Quillmere.Engine.Graphics;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>
/// The drawing surface behind a canvas's texture. Skia draws several times faster in the machine's own pixel order,
/// so the picture is drawn in that and converted to the texture's order as it is copied out; a local change redraws
/// and copies only its own area.
/// </summary>
internal sealed class UiCanvasSurface : IDisposable
{
    // Above this share of the picture, a local redraw costs about as much as a whole one.
    private const float WholeRedrawShare = 0.6f;

    private SKSurface? _surface;
    private SKImageInfo _info;

    /// <summary>
    /// Paints the canvas, in units, into <paramref name="texture"/>: all of it, or only the pixels that
    /// <paramref name="area"/> touches. Returns the pixels drawn.
    /// </summary>
    public unsafe SKRectI Draw(Texture2D texture, float scale, SKRect? area, Action<SKCanvas> paint)
    {
        var native = new SKImageInfo(texture.Width, texture.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var whole = SKRectI.Create(native.Width, native.Height);
        if (_surface is null || _info != native)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(native);
            _info = native;
            area = null;
        }

        var region = area is { } a ? Region(a, scale, whole) : whole;
        if (region.IsEmpty)
        {
            return region;
        }

        var canvas = _surface.Canvas;
        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(region, SKClipOperation.Intersect, antialias: false);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        paint(canvas);
        canvas.Restore();
        canvas.Flush();

        int rowBytes = texture.Width * 4;
        var part = new SKImageInfo(region.Width, region.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* pixels = texture.Pixels)
        {
            _surface.ReadPixels(part, (IntPtr)(pixels + (region.Top * rowBytes) + (region.Left * 4)), rowBytes, region.Left, region.Top);
        }

        return region;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
    }

    // The whole pixels an area in units touches; most of the picture is simply drawn whole.
    private static SKRectI Region(SKRect area, float scale, SKRectI whole)
    {
        var pixels = new SKRectI((int)MathF.Floor(area.Left * scale), (int)MathF.Floor(area.Top * scale), (int)MathF.Ceiling(area.Right * scale), (int)MathF.Ceiling(area.Bottom * scale));
        pixels.Intersect(whole);
        return (long)pixels.Width * pixels.Height > WholeRedrawShare * whole.Width * whole.Height ? whole : pixels;
    }
}
