using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>Sets a passage into a sketch line by line, wrapped to a width, keeping the writer's own line breaks.</summary>
public static class Writing
{
    /// <summary>The most a line is opened up between each two characters, in units of the size.</summary>
    private const float MostSpread = 0.2f;

    /// <summary>Letters the text from its first baseline down; returns the baseline below the last line.</summary>
    public static float Set(Sketch s, string text, Vector2 at, float size, float width, TypeStyle style, SKColor colour, float leading = 1.3f)
    {
        float y = at.Y;
        foreach (var (line, full) in Lines(text, size, width, style))
        {
            if (line.Length > 0)
            {
                s.Text(line, new Vector2(at.X, y), size, style, colour, tracking: full ? Spread(line, size, width, style) : 0);
            }

            y += size * (line.Length > 0 ? leading : leading * 0.6f);
        }

        return y;
    }

    /// <summary>
    /// The letter spacing, in units of the size, that spreads a line broken between two characters to the full
    /// measure, as Chinese and Japanese are set; none when that would open the line up by more than a fifth of a
    /// character between each two, which would read as gaps.
    /// </summary>
    private static float Spread(string line, float size, float width, TypeStyle style)
    {
        int gaps = new System.Globalization.StringInfo(line).LengthInTextElements - 1;
        float slack = width - new Lettering(line, Vector2.Zero, size, style, Palette.Ink).Width;
        return gaps > 0 && slack > 0 && slack / gaps <= size * MostSpread ? slack / gaps / size : 0;
    }

    /// <summary>The lines the text falls into at that size and width; an empty line stands for a paragraph break.</summary>
    public static List<string> Wrap(string text, float size, float width, TypeStyle style) =>
        [.. Lines(text, size, width, style).Select(l => l.Text)];

    // Each line is marked when it was broken between two characters of a language written without spaces.
    private static List<(string Text, bool Full)> Lines(string text, float size, float width, TypeStyle style)
    {
        using var font = new SKFont(Typefaces.Of(style), size);
        var lines = new List<(string Text, bool Full)>();
        foreach (var paragraph in text.Split('\n'))
        {
            if (!PaintedType.Covers(paragraph, style))
            {
                lines.AddRange(PaintedType.Break(paragraph, size, width, style));
                continue;
            }

            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string tried = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && font.MeasureText(tried) > width)
                {
                    lines.Add((line, false));
                    line = word;
                }
                else
                {
                    line = tried;
                }
            }

            lines.Add((line, false));
        }

        return lines;
    }
}
