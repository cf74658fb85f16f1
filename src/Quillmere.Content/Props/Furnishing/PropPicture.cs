using Quillmere.Engine.Graphics;
using SkiaSharp;

namespace Quillmere.Content.Props.Furnishing;

/// <summary>Draws a picture for a prop's paper with Skia and hands it over as a texture the renderer uploads.</summary>
internal static class PropPicture
{
    public static Texture2D Draw(string name, int width, int height, Action<SKCanvas, SKRect> draw)
    {
        var texture = new Texture2D(width, height, name);
        Redraw(texture, draw);
        return texture;
    }

    /// <summary>Draws the picture again into the texture it already is, so every material showing it follows.</summary>
    public static void Redraw(Texture2D texture, Action<SKCanvas, SKRect> draw)
    {
        int width = texture.Width, height = texture.Height;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException("Could not make a raster surface.");
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas, new SKRect(0, 0, width, height));
        surface.ReadPixels(info, System.Runtime.InteropServices.Marshal.UnsafeAddrOfPinnedArrayElement(texture.Pixels, 0), info.RowBytes, 0, 0);
        texture.MarkChanged();
    }
}
