using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>A printed page of a field guide or a book like it: a running head, the entry set in two weights, and a small cut of the plant.</summary>
public static class WildflowerPage
{
    public const float Width = 300;
    public const float Height = 420;

    private const float Margin = 26;

    /// <param name="runningHead">The book's title, along the top of the page.</param>
    /// <param name="entry">The entry's text; its first paragraph is set as the heading.</param>
    /// <param name="folio">The page number.</param>
    /// <param name="figure">The caption under the cut.</param>
    public static Drawing Build(string runningHead, string entry, int folio, string figure)
    {
        var s = Headed(runningHead, folio, 7_201);

        var cut = new SKRect(Width * 0.25f, 40, Width * 0.75f, 196);
        s.Place(Botanicals.Adult(PlantPuzzle.WindmillWort), cut);
        s.Text(figure, new Vector2(Width / 2, cut.Bottom + 12), 7, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);

        int split = entry.IndexOf('\n', StringComparison.Ordinal);
        string heading = split < 0 ? entry : entry[..split];
        string body = split < 0 ? "" : entry[(split + 1)..].TrimStart('\n');
        float y = Writing.Set(s, heading, new Vector2(Margin, cut.Bottom + 34), 10.5f, Width - (2 * Margin), TypeStyle.Bold, Palette.Ink);
        Writing.Set(s, body, new Vector2(Margin, y + 4), 8.6f, Width - (2 * Margin), TypeStyle.Upright, Palette.Ink, 1.35f);

        return Aged(s);
    }

    /// <summary>A page of the same kind of book set only with text, its paragraphs kept.</summary>
    public static Drawing Text(string runningHead, string body, int folio)
    {
        var s = Headed(runningHead, folio, 7_211 + folio);
        Writing.Set(s, body, new Vector2(Margin, 56), 9.4f, Width - (2 * Margin), TypeStyle.Upright, Palette.Ink, 1.4f);
        return Aged(s);
    }

    private static Sketch Headed(string runningHead, int folio, int seed)
    {
        var s = new Sketch(Width, Height, seed);
        s.Text(runningHead.ToUpperInvariant(), new Vector2(Width / 2, 24), 8, TypeStyle.Upright, Palette.Ink, SKTextAlign.Center, 0.15f);
        s.Text(folio.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(Width - Margin, 24), 8, TypeStyle.Upright, Palette.Ink, SKTextAlign.Right);
        s.Line(new Vector2(Margin, 31), new Vector2(Width - Margin, 31), 0.5f, Palette.Ink, Pressure.Even);
        return s;
    }

    private static Drawing Aged(Sketch s)
    {
        var page = Postcard.Box(2, 2, Width - 2, Height - 2);
        s.Wash(page, Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.18f), new Vector2(Width / 2, Height / 2), new Vector2(Width, Height), 0.5f);
        return s.Build();
    }
}
