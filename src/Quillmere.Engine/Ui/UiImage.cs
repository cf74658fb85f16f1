using Quillmere.Engine.Graphics;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>
/// A picture in a box: a texture (stretched, or as a nine-slice frame whose corners keep their size), a recorded Skia
/// picture, or a drawing callback; with none of these it fills its box with its colour.
/// </summary>
public sealed class UiImage : UiGraphic
{
    private Texture2D? _texture;
    private SKImage? _image;
    private int _imageVersion = -1;
    private SKPicture? _picture;
    private Action<SKCanvas, SKRect>? _painter;
    private SKRectI? _nineSlice;
    private float _pixelsPerUnit = 1f;
    private float _overdraw;

    public Texture2D? Texture { get => _texture; set => Set(ref _texture, value); }

    public SKPicture? Picture { get => _picture; set => Set(ref _picture, value); }

    /// <summary>Draws the image into the given box, in canvas units, and past it only as far as <see cref="Overdraw"/>.</summary>
    public Action<SKCanvas, SKRect>? Painter { get => _painter; set => Set(ref _painter, value); }

    /// <summary>Border widths in texture pixels (left, top, right, bottom) that stay unstretched.</summary>
    public SKRectI? NineSlice { get => _nineSlice; set => Set(ref _nineSlice, value); }

    /// <summary>Texture pixels for each canvas unit in a nine-slice frame's borders: 2 draws a border of 20 pixels 10 units wide.</summary>
    public float PixelsPerUnit { get => _pixelsPerUnit; set => Set(ref _pixelsPerUnit, Math.Max(0.01f, value)); }

    /// <summary>Units beyond its box that the painter draws into, such as a shadow.</summary>
    public float Overdraw { get => _overdraw; set => Set(ref _overdraw, Math.Max(0, value)); }

    protected override SKRect DrawBounds
    {
        get
        {
            var rect = Rect;
            rect.Inflate(_overdraw, _overdraw);
            return rect;
        }
    }

    /// <summary>Call when a painter's drawing would come out differently.</summary>
    public void Repaint() => MarkChanged();

    // A texture drawn into elsewhere is shown anew without being told.
    protected internal override void OnFrame()
    {
        if (_texture is not null && _texture.Version != _imageVersion)
        {
            MarkChanged();
        }
    }

    protected internal override void Draw(SKCanvas canvas, float alpha)
    {
        var rect = Rect;
        using var paint = TintPaint(alpha);
        if (_texture is not null && ImageOf(_texture) is { } image)
        {
            // Boxes are upright; smoothing their edges would send every copy down a much slower path.
            paint.IsAntialias = false;
            if (_nineSlice is { } b)
            {
                var centre = new SKRectI(b.Left, b.Top, image.Width - b.Right, image.Height - b.Bottom);
                float ppu = _pixelsPerUnit;
                canvas.Save();
                canvas.Translate(rect.Left, rect.Top);
                canvas.Scale(1f / ppu);
                canvas.DrawImageNinePatch(image, centre, SKRect.Create(rect.Width * ppu, rect.Height * ppu), SKFilterMode.Linear, paint);
                canvas.Restore();
            }
            else
            {
                canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
        }
        else if (_picture is not null)
        {
            var cull = _picture.CullRect;
            var fit = SKMatrix.CreateScaleTranslation(rect.Width / Math.Max(1, cull.Width), rect.Height / Math.Max(1, cull.Height), rect.Left, rect.Top);
            canvas.DrawPicture(_picture, in fit, paint);
        }
        else if (_painter is not null)
        {
            bool plain = Colour == SKColors.White && alpha >= 1f;
            if (!plain)
            {
                canvas.SaveLayer(paint);
            }

            _painter(canvas, rect);
            if (!plain)
            {
                canvas.Restore();
            }
        }
        else
        {
            paint.ColorFilter = null;
            paint.Color = Colour.WithAlpha((byte)Math.Clamp(Colour.Alpha * alpha, 0, 255));
            canvas.DrawRect(rect, paint);
        }
    }

    private SKImage? ImageOf(Texture2D texture)
    {
        if (_image is not null && _imageVersion == texture.Version && _image.Width == texture.Width && _image.Height == texture.Height)
        {
            return _image;
        }

        _image?.Dispose();
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info.WithColorType(SKImageInfo.PlatformColorType));
        using (var source = SKImage.FromPixelCopy(info, texture.Pixels))
        {
            // Kept in the machine's own pixel order, which Skia copies several times faster.
            source.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        }

        _image = SKImage.FromBitmap(bitmap);
        _imageVersion = texture.Version;
        return _image;
    }
}
