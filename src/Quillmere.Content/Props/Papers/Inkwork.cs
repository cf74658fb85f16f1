using System.Numerics;
using Quillmere.Content.Pictures;
using SkiaSharp;

namespace Quillmere.Content.Props.Papers;

/// <summary>Sets a text on a sheet in the house's serif: paragraphs on their line breaks, words wrapped to the measure.</summary>
public static class Inkwork
{
    /// <summary>Line pitch as a multiple of the type size.</summary>
    public const float Leading = 1.35f;

    /// <summary>Writes the text from the area's top left, shrinking the type until it fits; returns the size used.</summary>
    public static float Write(SKCanvas canvas, SKRect area, string text, float size, TypeStyle style = TypeStyle.Upright)
    {
        float fitted = size;
        while (fitted > 6f && Lines(text, area.Width, fitted, style).Count * fitted * Leading > area.Height)
        {
            fitted *= 0.92f;
        }

        float y = area.Top + fitted;
        var lines = Lines(text, area.Width, fitted, style);
        bool fits = lines.Count * fitted * Leading <= area.Height;
        foreach (string line in lines)
        {
            var lettering = new Lettering(line, new Vector2(area.Left, y), fitted, style, Palette.Ink);
            lettering.Draw(canvas, 1f);
            fits &= lettering.Width <= area.Width + 1f;
            y += fitted * Leading;
        }

        if (!fits)
        {
            PaintedType.Overflowed(text);
        }

        return fitted;
    }

    /// <summary>The lines the text breaks into at this size and measure; a blank line stays as a gap.</summary>
    public static List<string> Lines(string text, float measure, float size, TypeStyle style)
    {
        using var font = new SKFont(Typefaces.Of(style), size);
        var lines = new List<string>();
        foreach (string paragraph in text.Replace("\r", "", StringComparison.Ordinal).Split('\n'))
        {
            if (!PaintedType.Covers(paragraph, style))
            {
                lines.AddRange(PaintedType.Wrap(paragraph, size, measure, style));
                continue;
            }

            string line = "";
            foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string longer = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && font.MeasureText(longer) > measure)
                {
                    lines.Add(line);
                    longer = word;
                }

                line = longer;
            }

            lines.Add(line);
        }

        return lines;
    }
}
