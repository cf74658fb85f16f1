/*
 * Paints one page of a chapter's research list onto a PageSheet. Draw lays the paper and heading,
 * adds the chapter title and an ornament on the first page, then walks the panels in order, giving
 * each a row of fixed height. What a row shows depends on the panel's shown name and on whether it
 * has a clue.
 */
using Quillmere.Engine.Text;
using Quillmere.Game.Herbarium;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Pages;

/// <summary>A chapter's research: each clue's name and where it lies, or a note that it is still to be found.</summary>
public static class ResearchPages
{
    /// <summary>
    /// Rows start here on pages without a title too, clear of the title's ornament at 198.
    /// </summary>
    private const float EntryTop = 250;

    /// <summary>
    /// Six rows end at 250 + 6 × 104 = 874, just above the type area's foot at 876.
    /// </summary>
    private const float EntryHeight = 104;

    private static readonly SKColor Faint = Palette.Fade(Palette.Ink, 0.62f);

    public static void Draw(PageSheet page, UIResearchPage research, string chapterTitle)
    {
        page.Ground();
        var type = page.Type;
        page.Heading(page.Text(research.IsLeft ? "BOOK_AUTHOR" : "BOOK_TITLE"), type.Top);
        if (research.IsFirstPage)
        {
            page.Write(chapterTitle, new SKRect(type.Left, type.Top + 50, type.Right, type.Top + 120), 40, TextAlignment.Centre, true);
            page.Rule(type.Top + 124);
        }

        for (int i = 0; i < research.Panels.Count; i++)
        {
            var panel = research.Panels[i];
            float top = EntryTop + (i * EntryHeight);
            var box = new SKRect(type.Left + 20, top, type.Right - 20, top + EntryHeight - 14);
            // An empty name leaves a faint line in its row, and the rows below keep their places.
            if (panel.NameShown.Length == 0)
            {
                using var line = new SKPaint { Color = Palette.Fade(Palette.Ink, 0.18f), StrokeWidth = 1, IsAntialias = true };
                page.Canvas.DrawLine(box.Left, box.MidY, box.Right, box.MidY, line);
                continue;
            }

            // Text ids are compared here, before translation, so the result does not depend on the
            // language.
            bool found = panel.ClueConfig is { } clue && panel.NameShown == clue.ItemNameLocalised;
            page.Write("\u2767", new SKRect(box.Left - 32, box.Top + 4, box.Left, box.Top + 36), PageSheet.LabelSize, colour: found ? Palette.RedInk : Faint);
            page.Write(page.Text(panel.NameShown), new SKRect(box.Left, box.Top, box.Right, box.Top + 44), PageSheet.BodySize + 1, italic: !found, colour: found ? Palette.Ink : Faint);
            if (panel.ClueConfig is { } shown)
            {
                page.Write(page.Text(shown.ClueLocation), new SKRect(box.Left + 12, box.Top + 42, box.Right, box.Bottom), PageSheet.LabelSize, italic: true, colour: Faint);
            }
        }
    }
}
