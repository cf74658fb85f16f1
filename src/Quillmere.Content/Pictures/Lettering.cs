using System.Numerics;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillmere.Content.Pictures;

/// <summary>A line of shaped serif type, kerned and ligatured, placed by its baseline.</summary>
public sealed class Lettering : Mark
{
    private readonly SKTypeface _face;
    private readonly float _size;
    private readonly SKColor _colour;
    private readonly ushort[] _glyphs;
    private readonly SKPoint[] _positions;

    /// <param name="anchor">The baseline point the text is aligned to.</param>
    /// <param name="align">Where along the line the anchor falls.</param>
    /// <param name="tracking">Extra space between letters, in units of the size.</param>
    public Lettering(
        string text,
        Vector2 anchor,
        float size,
        TypeStyle style,
        SKColor colour,
        SKTextAlign align = SKTextAlign.Left,
        float tracking = 0
    )
    {
        Text = text;
        _face = Typefaces.Of(style);
        _size = size;
        _colour = colour;
        using var font = new SKFont(_face, size);
        using var shaper = new SKShaper(_face);
        var shaped = shaper.Shape(text, font);
        _glyphs = Array.ConvertAll(shaped.Codepoints, c => (ushort)c);
        float extra = tracking * size;
        Width = shaped.Width + (extra * Math.Max(_glyphs.Length - 1, 0));
        float start = align switch
        {
            SKTextAlign.Center => -Width / 2,
            SKTextAlign.Right => -Width,
            _ => 0,
        };
        Bounds = new SKRect(anchor.X + start, anchor.Y - size, anchor.X + start + Width, anchor.Y + (size * 0.35f));
        _positions = new SKPoint[_glyphs.Length];
        for (int i = 0; i < _glyphs.Length; i++)
        {
            var p = shaped.Points[i];
            _positions[i] = new SKPoint(anchor.X + start + p.X + (extra * i), anchor.Y + p.Y);
        }
    }

    public string Text { get; }

    public override SKRect Bounds { get; }

    /// <summary>The set width of the line.</summary>
    public float Width { get; }

    public override float Effort => 4 + (Text.Length * 2f);

    protected override void Render(SKCanvas canvas, float amount)
    {
        if (_glyphs.Length == 0)
        {
            return;
        }
        using var font = new SKFont(_face, _size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, _glyphs.Length);
        _glyphs.CopyTo(run.Glyphs);
        _positions.CopyTo(run.Positions);
        using var blob = builder.Build();
        using var paint = new SKPaint { Color = Palette.Fade(_colour, amount), IsAntialias = true };
        canvas.DrawText(blob, 0, 0, paint);
    }
}
