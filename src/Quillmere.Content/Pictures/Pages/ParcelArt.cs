using Quillmere.Engine.Graphics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Pages;

/// <summary>The parcel the book waits in: creased wrapping paper and the luggage label tied under its string.</summary>
public static class ParcelArt
{
    private static readonly SKColor Kraft = new(0x96, 0x7A, 0x5A);

    /// <summary>Wrapping paper that tiles: fibres, a mottle and a few soft creases, in the paper's own colour.</summary>
    public static Texture2D Wrapping(SKColor colour, int seed, string name) => BindingArt.ToTexture(Surfaces.Render(512, 512, c =>
    {
        var area = new SKRect(0, 0, 512, 512);
        using (var fill = new SKPaint { Color = colour })
        {
            c.DrawRect(area, fill);
        }

        using (var fibres = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseTurbulence(0.02f, 0.25f, 2, seed, new SKSizeI(512, 512)),
            BlendMode = SKBlendMode.Overlay,
            Color = SKColors.White.WithAlpha(60),
        })
        {
            c.DrawRect(area, fibres);
        }

        var random = new Quillmere.Engine.Rng(seed);
        using var crease = new SKPaint { StrokeWidth = 2.5f, IsAntialias = true };
        for (int i = 0; i < 7; i++)
        {
            var from = new SKPoint(random.Range(0f, 512f), random.Range(0f, 512f));
            var to = from + new SKPoint(random.Range(-260f, 260f), random.Range(-260f, 260f));
            crease.Color = SKColors.Black.WithAlpha(28);
            c.DrawLine(from, to, crease);
            crease.Color = SKColors.White.WithAlpha(24);
            c.DrawLine(from + new SKPoint(2, 2), to + new SKPoint(2, 2), crease);
        }
    }), name);

    public static SKColor BrownPaper => Kraft;

    /// <summary>Pixels of a luggage label's picture.</summary>
    public const int LabelWidth = 640, LabelHeight = 320;

    /// <summary>
    /// Paints a luggage label in ink on buff card over a picture of its own size, its lines written in a slightly larger
    /// hand each line down, with a reinforced eyelet at the left where the string goes through.
    /// </summary>
    public static void PaintLabel(SKCanvas c, IReadOnlyList<string> lines, int seed)
    {
        Paper.Draw(c, new SKRect(0, 0, LabelWidth, LabelHeight), seed);
        using var ring = new SKPaint { Color = Palette.Mix(Palette.Paper, Kraft, 0.7f), IsAntialias = true };
        c.DrawCircle(44, 160, 30, ring);
        using (var hole = new SKPaint { Color = Palette.Deepen(Kraft, 0.6f), IsAntialias = true })
        {
            c.DrawCircle(44, 160, 11, hole);
        }

        using var rule = new SKPaint { Color = Palette.Fade(Palette.RedInk, 0.6f), StrokeWidth = 2, IsAntialias = true };
        c.DrawLine(100, 16, 100, 304, rule);
        for (int i = 0; i < lines.Count; i++)
        {
            float x = 126 + (i * 14);
            var at = new System.Numerics.Vector2(x, 80 + (i * 64));
            float size = 38f + (i * 3f), width = new Lettering(lines[i], at, size, TypeStyle.Italic, Palette.Ink).Width;
            new Lettering(lines[i], at, width > 620 - x ? size * (620 - x) / width : size, TypeStyle.Italic, Palette.Ink).Draw(c, 1f);
        }
    }
}
