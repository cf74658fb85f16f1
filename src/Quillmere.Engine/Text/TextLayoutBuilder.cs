using SkiaSharp;

namespace Quillmere.Engine.Text;

/// <summary>
/// Turns a text into lines: each paragraph is given its reading levels, split into runs of one face and one direction,
/// shaped, wrapped greedily at the allowed breaks, and each line's runs are put in display order and aligned.
/// </summary>
internal static class TextLayoutBuilder
{
    // Slant given to an upright face when italic is asked for and the family has none.
    private const float SyntheticSlant = -0.2f;

    public static TextLayout Build(string text, TextStyle style, float maxWidth, float maxHeight, FontLibrary fonts)
    {
        text = style.Case switch
        {
            TextCase.Upper => text.ToUpperInvariant(),
            TextCase.Lower => text.ToLowerInvariant(),
            _ => text,
        };

        var primary = fonts.Primary(style.Families, style.Bold, style.Italic);
        using var metricsFont = MakeFont(primary, style);
        var metrics = metricsFont.Metrics;
        float lineHeight = style.Size * style.LineHeight;
        float firstBaseline = ((lineHeight - (metrics.Descent - metrics.Ascent)) / 2f) - metrics.Ascent;

        var paragraphs = new List<Paragraph>();
        int offset = 0;
        foreach (var chunk in text.Split('\n'))
        {
            string body = chunk.EndsWith('\r') ? chunk[..^1] : chunk;
            paragraphs.Add(Paragraph.Shape(body, offset, style, primary, fonts));
            offset += chunk.Length + 1;
        }

        var placed = new List<(Paragraph Paragraph, int Start, int End, bool Last)>();
        bool cut = false;
        foreach (var paragraph in paragraphs)
        {
            var breaks = paragraph.Wrap(maxWidth, out bool cutHere);
            cut |= cutHere;
            for (int i = 0; i < breaks.Count; i++)
            {
                placed.Add((paragraph, breaks[i].Start, breaks[i].End, i == breaks.Count - 1));
            }
        }

        float boxWidth = float.IsFinite(maxWidth) ? maxWidth : placed.Select(p => p.Paragraph.Width(p.Start, p.End)).DefaultIfEmpty(0).Max();
        var lines = new List<TextLine>(placed.Count);
        for (int i = 0; i < placed.Count; i++)
        {
            var (paragraph, start, end, last) = placed[i];
            lines.Add(LinePlacer.Place(paragraph, start, end, last, boxWidth, float.IsFinite(maxWidth), firstBaseline + (i * lineHeight), style));
        }

        int missing = paragraphs.Sum(p => p.MissingGlyphs);
        return new TextLayout(text, style, maxWidth, maxHeight, lines, lineHeight, missing) { CutWords = cut };
    }

    internal static SKFont MakeFont(SKTypeface face, TextStyle style) => new(face, style.Size)
    {
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Embolden = style.Bold && face.FontWeight < (int)SKFontStyleWeight.SemiBold,
        SkewX = style.Italic && face.FontSlant == SKFontStyleSlant.Upright ? SyntheticSlant : 0f,
    };
}
