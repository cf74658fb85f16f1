/*
 * Turns a character range of a shaped paragraph into a TextLine with a position for each glyph.
 * Place clips the paragraph's runs to the range without its trailing spaces, works out from the
 * spare width where the line starts and how much to stretch it, then walks the clipped runs in
 * display order with a pen that moves rightwards. Paragraph indices are local, so its Offset is
 * added to what the line reports.
 */
using SkiaSharp;

namespace Quillmere.Engine.Text;

/// <summary>Puts the runs of one line in display order and places their glyphs, aligned or justified in the box.</summary>
internal static class LinePlacer
{
    /// <summary>Places a line's glyphs in display order on its baseline, aligned in a box of <paramref name="boxWidth"/>.</summary>
    public static TextLine Place(Paragraph paragraph, int start, int end, bool lastLine, float boxWidth, bool boxed, float baseline, TextStyle style)
    {
        string text = paragraph.Text;
        int inkEnd = paragraph.TrimEnd(start, end);
        float width = paragraph.Width(start, end);
        var segments = new List<(ShapedRun Run, int From, int To)>();
        foreach (var run in paragraph.Runs)
        {
            if (run.End <= start || run.Start >= inkEnd)
            {
                continue;
            }

            // Glyphs are in reading order, so their clusters rise and the first one at or past
            // each bound delimits the slice; -1 means none was found and becomes the end of the
            // list.
            int from = run.Glyphs.FindIndex(g => g.Cluster >= start);
            int to = run.Glyphs.FindIndex(g => g.Cluster >= inkEnd);
            from = from < 0 ? run.Glyphs.Count : from;
            to = to < 0 ? run.Glyphs.Count : to;
            if (to > from)
            {
                segments.Add((run, from, to));
            }
        }

        float slack = Math.Max(0, boxWidth - width);
        bool justify = style.Alignment == TextAlignment.Justified && !lastLine && boxed && slack > 0;
        float left = style.Alignment switch
        {
            TextAlignment.Right => slack,
            TextAlignment.Centre => slack / 2f,
            TextAlignment.Justified when !justify && paragraph.RightToLeft => slack,
            _ => 0,
        };

        int spaces = 0;
        int glyphCount = segments.Sum(s => s.To - s.From);
        for (int i = start; i < inkEnd; i++)
        {
            spaces += Codepoints.IsSpace(text[i]) ? 1 : 0;
        }

        // Slack of 12 over 3 spaces adds 4 after each; with no spaces, 4 glyphs share it as 3 gaps
        // of 4.
        float perSpace = justify && spaces > 0 ? slack / spaces : 0;
        float perGap = justify && spaces == 0 && glyphCount > 1 ? slack / (glyphCount - 1) : 0;

        var order = Bidi.VisualOrder(segments.Select(s => s.Run.Level).ToArray());
        var runs = new List<GlyphRun>(segments.Count);
        float x = left;
        int placed = 0;
        foreach (int index in order)
        {
            var (run, from, to) = segments[index];
            int count = to - from;
            var ids = new ushort[count];
            var points = new SKPoint[count];
            var characters = new int[count];
            for (int k = 0; k < count; k++)
            {
                // A right-to-left slice is read backwards for display: from 2 to 5 gives glyphs 4,
                // 3, 2.
                var g = run.Glyphs[run.RightToLeft ? to - 1 - k : from + k];
                ids[k] = g.Id;
                // OffsetY points up while canvas y grows downwards, hence the subtraction.
                points[k] = new SKPoint(x + g.OffsetX, baseline - g.OffsetY);
                characters[k] = paragraph.Offset + g.Cluster;
                x += g.Advance + (Codepoints.IsSpace(text[g.Cluster]) ? perSpace : 0);
                if (++placed < glyphCount)
                {
                    x += perGap;
                }
            }

            runs.Add(new GlyphRun(run.Font, run.RightToLeft, ids, points, characters));
        }

        return new TextLine(paragraph.Offset + start, end - start, left, justify ? boxWidth : width, baseline, runs);
    }
}
