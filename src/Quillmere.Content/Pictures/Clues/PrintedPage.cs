using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// A page of a small printed book: its title along the top, a cut drawn by the given hand over the middle, and the
/// text set beneath it, its first paragraph in bold as the page's heading.
/// </summary>
public static class PrintedPage
{
    public const float Width = 300;
    public const float Height = 420;

    private const float Margin = 26;

    /// <summary>Draws the page's cut into the area it is given.</summary>
    public delegate void Cut(Sketch s, SKRect area);

    /// <param name="runningHead">The book's title, along the top.</param>
    /// <param name="text">The page's text; its first paragraph is the heading.</param>
    /// <param name="cut">The picture over the text, or none for a page of text alone.</param>
    /// <param name="folio">The page number.</param>
    /// <param name="seed">Varies the paper and the pen from one book to the next.</param>
    public static Drawing Build(string runningHead, string text, Cut? cut, int folio, int seed)
    {
        var s = new Sketch(Width, Height, seed);
        s.Text(runningHead.ToUpperInvariant(), new Vector2(Width / 2, 24), 8, TypeStyle.Upright, Palette.Ink, SKTextAlign.Center, 0.15f);
        s.Text(folio.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(Width - Margin, 24), 8, TypeStyle.Upright, Palette.Ink, SKTextAlign.Right);
        s.Line(new Vector2(Margin, 31), new Vector2(Width - Margin, 31), 0.5f, Palette.Ink, Pressure.Even);

        float top = 48;
        if (cut is not null)
        {
            var area = new SKRect(Margin + 20, 42, Width - Margin - 20, 170);
            cut(s, area);
            top = area.Bottom + 26;
        }

        int split = text.IndexOf('\n', StringComparison.Ordinal);
        string heading = split < 0 ? text : text[..split];
        string body = split < 0 ? "" : text[(split + 1)..].TrimStart('\n');
        float y = Writing.Set(s, heading, new Vector2(Margin, top), 10.5f, Width - (2 * Margin), TypeStyle.Bold, Palette.Ink);
        Writing.Set(s, body, new Vector2(Margin, y + 4), 8.6f, Width - (2 * Margin), TypeStyle.Upright, Palette.Ink, 1.35f);

        var page = Postcard.Box(2, 2, Width - 2, Height - 2);
        s.Wash(page, Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.18f), new Vector2(Width / 2, Height / 2), new Vector2(Width, Height), 0.5f);
        return s.Build();
    }
}
