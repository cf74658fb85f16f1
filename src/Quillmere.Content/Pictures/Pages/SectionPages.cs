/*
 * Paints the book's pages that carry no plate, each method drawing one whole page on the PageSheet
 * it is given. Each lays the paper first, since the ground would cover anything drawn before it,
 * and then sets type and ornaments at fixed heights in page units. The index instead repeats a
 * row, whose place comes from IndexEntryRect.
 */
using System.Globalization;
using Quillmere.Engine.Text;
using Quillmere.Game.Herbarium;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Pages;

/// <summary>The pages between the plates: the bookplate, blanks, section titles, chapter openings and the index.</summary>
public static class SectionPages
{
    /// <summary>The index's first entry line, and the height of each, in page units.</summary>
    public const float IndexTop = 250;

    /// <summary>
    /// Ten entries end at 250 + 10 × 58 = 830, inside the type area's foot at 876; an eleventh
    /// would reach 888.
    /// </summary>
    public const float IndexLine = 58;

    private static readonly SKColor Faint = Palette.Fade(Palette.Ink, 0.62f);

    /// <summary>
    /// Counts entries from zero: entry 2 spans 366 to 424 down the page and 84 to 606 across it.
    /// </summary>
    public static SKRect IndexEntryRect(int entry) =>
        new(PageSheet.Margin + 20, IndexTop + (entry * IndexLine), PageSheet.Width - PageSheet.Margin - 20, IndexTop + ((entry + 1) * IndexLine));

    public static void Blank(PageSheet page) => page.Ground(frame: false);

    /// <summary>The first page: the book's title with its author's bookplate.</summary>
    public static void Cover(PageSheet page)
    {
        // The ruled frame is left off because the bookplate draws its own double border.
        page.Ground(frame: false);
        var plate = new SKRect(150, 230, PageSheet.Width - 150, 700);
        using var pen = new SKPaint { Color = Palette.Fade(Palette.Binding, 0.8f), IsStroke = true, StrokeWidth = 2f, IsAntialias = true };
        page.Canvas.DrawRoundRect(plate, 18, 18, pen);
        pen.StrokeWidth = 0.8f;
        // The inner line reuses the pen at a thinner stroke, 9 units inside the outer one, with a
        // smaller corner radius to suit.
        page.Canvas.DrawRoundRect(SKRect.Inflate(plate, -9, -9), 12, 12, pen);
        page.Write(page.Text("BOOK_EX_LIBRIS"), new SKRect(plate.Left, plate.Top + 50, plate.Right, plate.Top + 100), PageSheet.LabelSize + 2, TextAlignment.Centre, true, Faint);
        page.Write(page.Text("BOOK_TITLE"), new SKRect(plate.Left + 20, plate.Top + 120, plate.Right - 20, plate.Top + 260), 50, TextAlignment.Centre);
        page.Rule(plate.Top + 280, 200);
        page.Write(page.Text("BOOK_AUTHOR"), new SKRect(plate.Left, plate.Top + 320, plate.Right, plate.Top + 370), 30, TextAlignment.Centre, colour: Palette.RedInk);
        page.Write(page.Text("BOOK_IMPRINT"), new SKRect(plate.Left, plate.Bottom - 70, plate.Right, plate.Bottom), PageSheet.LabelSize - 2, TextAlignment.Centre, true, Faint);
    }

    /// <summary>A section's title, alone in the upper third of the page.</summary>
    public static void Title(PageSheet page, string title, string? under = null)
    {
        page.Ground();
        page.Rule(300);
        page.Write(title, new SKRect(PageSheet.Margin, 340, PageSheet.Width - PageSheet.Margin, 460), 48, TextAlignment.Centre);
        // Without this text its space stays empty, and the closing ornament keeps its place at
        // 620.
        if (under is not null)
        {
            page.Write(under, new SKRect(PageSheet.Margin + 40, 470, PageSheet.Width - PageSheet.Margin - 40, 600), PageSheet.BodySize - 1, TextAlignment.Centre, true, Faint);
        }

        page.Rule(620);
    }

    public static void Chapter(PageSheet page, UIChapterPage chapter)
    {
        // A page with no chapter set becomes a blank leaf. It returns before the framed ground is
        // laid, so no rule shows.
        if (chapter.ChapterConfig is not { } config)
        {
            Blank(page);
            return;
        }

        page.Ground();
        page.Heading(page.Text("BOOK_CHAPTER"), 250, PageSheet.LabelSize, Palette.RedInk);
        page.Write(Roman.Of(config.Number), new SKRect(0, 290, PageSheet.Width, 400), 70, TextAlignment.Centre);
        page.Rule(420);
        page.Write(page.Text(config.TitleLocalised), new SKRect(PageSheet.Margin, 460, PageSheet.Width - PageSheet.Margin, 580), 44, TextAlignment.Centre, true);
    }

    /// <summary>The index: each entry's name, a dotted leader and the page it leads to.</summary>
    public static void Index(PageSheet page, UIHerbariumIndexPage index, int highlighted)
    {
        page.Ground();
        page.Heading(page.Text("BOOK_TITLE"), page.Type.Top);
        page.Write(page.Text("BOOK_INDEX"), new SKRect(0, 124, PageSheet.Width, 200), 48, TextAlignment.Centre);
        page.Rule(200);
        for (int i = 0; i < index.Boxes.Count; i++)
        {
            var box = index.Boxes[i];
            var line = IndexEntryRect(i);
            // A hidden entry is skipped but keeps its row, so a box's position in the list always
            // matches its IndexEntryRect.
            if (!box.IsShown)
            {
                continue;
            }

            // The highlight is a position in Boxes, so a value outside the list, such as -1, marks
            // nothing.
            if (i == highlighted)
            {
                using var mark = new SKPaint { Color = Palette.Fade(Palette.Gold, 0.25f) };
                // The tint reaches 8 units past the row at each side and stops 6 short of its top
                // and bottom, leaving a band 46 high.
                page.Canvas.DrawRect(SKRect.Inflate(line, 8, -6), mark);
            }

            string name = page.Text(box.NameId);
            string number = box.PageIndex.ToString(CultureInfo.InvariantCulture);
            // The last 60 units of the row are kept for the page number, so the name wraps before
            // reaching it.
            page.Write(name, new SKRect(line.Left, line.Top + 8, line.Right - 60, line.Bottom), PageSheet.BodySize);
            page.Write(number, new SKRect(line.Right - 60, line.Top + 8, line.Right, line.Bottom), PageSheet.BodySize, TextAlignment.Right);
            // The name is measured unwrapped at the size it is written in, to find where the
            // leader may begin. A name 200 wide gives dots from 84 + 200 + 12 = 296 to 552.
            float width = TextLayout.Measure(name, TextStyle.Body with { Size = PageSheet.BodySize }).Width;
            // Dashes as long as the stroke is wide come out as square dots, with gaps of 7 between
            // them.
            using var dots = new SKPaint { Color = Faint, IsStroke = true, StrokeWidth = 1.4f, PathEffect = SKPathEffect.CreateDash([1.4f, 7], 0), IsAntialias = true };
            page.Canvas.DrawLine(line.Left + width + 12, line.Top + 38, line.Right - 54, line.Top + 38, dots);
        }
    }
}
