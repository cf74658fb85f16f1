using System.Numerics;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillmere.Content.Pictures;

/// <summary>A line of shaped serif type, kerned and ligatured, placed by its baseline.</summary>
public sealed class Lettering : Mark
{
    private readonly float _size;
    private readonly SKColor _colour;
    private readonly (SKTypeface Face, ushort[] Glyphs, SKPoint[] Positions)[] _runs;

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
        _size = size;
        _colour = colour;
        if (!PaintedType.Covers(text, style))
        {
            (_runs, Width) = Fallen(text, anchor, size, style, align, tracking);
            Bounds = _runs.Length == 0 ? new SKRect(anchor.X, anchor.Y, anchor.X, anchor.Y) : _runs.Select(r => Inked(r.Face, size, r.Glyphs, r.Positions)).Aggregate(SKRect.Union);
            return;
        }

        var face = Typefaces.Of(style);
        using var font = new SKFont(face, size);
        using var shaper = new SKShaper(face);
        var shaped = shaper.Shape(text, font);
        var glyphs = Array.ConvertAll(shaped.Codepoints, c => (ushort)c);
        float extra = tracking * size;
        Width = shaped.Width + (extra * Math.Max(glyphs.Length - 1, 0));
        float start = Start(align, Width);
        var positions = new SKPoint[glyphs.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            var p = shaped.Points[i];
            positions[i] = new SKPoint(anchor.X + start + p.X + (extra * i), anchor.Y + p.Y);
        }
        _runs = [(face, glyphs, positions)];
        Bounds = glyphs.Length == 0 ? new SKRect(anchor.X, anchor.Y, anchor.X, anchor.Y) : Inked(face, size, glyphs, positions);
    }

    public string Text { get; }

    public override SKRect Bounds { get; }

    /// <summary>The set width of the line.</summary>
    public float Width { get; }

    public override float Effort => 4 + (Text.Length * 2f);

    /// <summary>The box the glyphs' own outlines fill, not just the line's advance.</summary>
    private static SKRect Inked(SKTypeface face, float size, ushort[] glyphs, SKPoint[] positions)
    {
        using var font = new SKFont(face, size);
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
        using var paint = new SKPaint { Color = Palette.Fade(_colour, amount), IsAntialias = true };
        foreach (var (face, glyphs, positions) in _runs)
        {
            if (glyphs.Length == 0)
            {
                continue;
            }
            using var font = new SKFont(face, _size) { Subpixel = true, Edging = SKFontEdging.Antialias };
            using var builder = new SKTextBlobBuilder();
            var run = builder.AllocatePositionedRun(font, glyphs.Length);
            glyphs.CopyTo(run.Glyphs);
            positions.CopyTo(run.Positions);
            using var blob = builder.Build();
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    private static float Start(SKTextAlign align, float width) => align switch
    {
        SKTextAlign.Center => -width / 2,
        SKTextAlign.Right => -width,
        _ => 0,
    };

    // An italic line keeps the characters it borrows from a face without an italic upright, as long as the upright
    // face draws them with the same glyphs.
    private static SKTypeface Unslanted(Engine.Text.GlyphRun run, string text)
    {
        var upright = PaintedType.Upright(run.Typeface);
        if (ReferenceEquals(upright, run.Typeface) || run.Glyphs.Count == 0)
        {
            return run.Typeface;
        }

        using var font = new SKFont(upright);
        System.Text.Rune.DecodeFromUtf16(text.AsSpan(run.Characters[0]), out var first, out _);
        return font.GetGlyph(first.Value) == run.Glyphs[0] ? upright : run.Typeface;
    }

    // A line the serif cannot write alone, set as the interface sets it: each character in a face that has it.
    private static ((SKTypeface, ushort[], SKPoint[])[] Runs, float Width) Fallen(string text, Vector2 anchor, float size, TypeStyle style, SKTextAlign align, float tracking)
    {
        var layout = Engine.Text.TextLayout.Create(text, PaintedType.Style(style, size, tracking));
        if (layout.Lines.Count == 0)
        {
            return ([], 0);
        }
        float baseline = layout.Lines[0].Baseline;
        float dx = anchor.X + Start(align, layout.Width);
        var runs = layout.Lines.SelectMany(l => l.Runs).Select(r =>
            (Unslanted(r, layout.Text), r.Glyphs.ToArray(), r.Positions.Select(p => new SKPoint(p.X + dx, p.Y - baseline + anchor.Y)).ToArray())).ToArray();
        return (runs, layout.Width);
    }
}
