using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>Sets a passage into a sketch line by line, wrapped to a width, keeping the writer's own line breaks.</summary>
public static class Writing
{
    /// <summary>Letters the text from its first baseline down; returns the baseline below the last line.</summary>
    public static float Set(Sketch s, string text, Vector2 at, float size, float width, TypeStyle style, SKColor colour, float leading = 1.3f)
    {
        float y = at.Y;
        foreach (var line in Wrap(text, size, width, style))
        {
            if (line.Length > 0)
            {
                s.Text(line, new Vector2(at.X, y), size, style, colour);
            }

            y += size * (line.Length > 0 ? leading : leading * 0.6f);
        }

        return y;
    }

    /// <summary>The lines the text falls into at that size and width; an empty line stands for a paragraph break.</summary>
    public static List<string> Wrap(string text, float size, float width, TypeStyle style)
    {
        using var font = new SKFont(Typefaces.Of(style), size);
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            if (!PaintedType.Covers(paragraph, style))
            {
                lines.AddRange(PaintedType.Wrap(paragraph, size, width, style));
                continue;
            }

            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string tried = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && font.MeasureText(tried) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = tried;
                }
            }

            lines.Add(line);
        }

        return lines;
    }
}
