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
        _positions = new SKPoint[_glyphs.Length];
        for (int i = 0; i < _glyphs.Length; i++)
        {
            var p = shaped.Points[i];
            _positions[i] = new SKPoint(anchor.X + start + p.X + (extra * i), anchor.Y + p.Y);
        }
        Bounds = Inked(font, _glyphs, _positions, anchor);
    }

    public string Text { get; }

    public override SKRect Bounds { get; }

    /// <summary>The set width of the line.</summary>
    public float Width { get; }

    public override float Effort => 4 + (Text.Length * 2f);

    /// <summary>The box the glyphs' own outlines fill, not just the line's advance.</summary>
    private static SKRect Inked(SKFont font, ushort[] glyphs, SKPoint[] positions, Vector2 anchor)
    {
        if (glyphs.Length == 0)
        {
            return new SKRect(anchor.X, anchor.Y, anchor.X, anchor.Y);
        }
        var widths = new float[glyphs.Length];
        var boxes = new SKRect[glyphs.Length];
        font.GetGlyphWidths(glyphs, widths, boxes);
        var all = SKRect.Empty;
        for (int i = 0; i < glyphs.Length; i++)
        {
            var box = boxes[i];
            box.Offset(positions[i]);
            all = i == 0 ? box : SKRect.Union(all, box);
        }
        return all;
    }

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
