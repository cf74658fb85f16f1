using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// A page of a hand-kept log book: ruled feint lines and a red margin, the date of each entry in the margin and the
/// entry written across, the hand growing larger down the page.
/// </summary>
public static class LedgerPage
{
    public const float Width = 300;
    public const float Height = 420;

    private const float Margin = 62;
    private const float Rule = 15;

    /// <param name="heading">Written across the head of the page.</param>
    /// <param name="entries">The dated entries, in order.</param>
    public static Drawing Build(string heading, IReadOnlyList<(string Date, string Entry)> entries)
    {
        var s = new Sketch(Width, Height, 7_431);
        for (float y = 54; y < Height - 14; y += Rule)
        {
            s.Line(new Vector2(10, y), new Vector2(Width - 10, y), 0.3f, Palette.Mix(Palette.Water, Palette.Paper, 0.3f), Pressure.Even);
        }

        s.Line(new Vector2(Margin - 6, 10), new Vector2(Margin - 6, Height - 10), 0.6f, Palette.RedInk, Pressure.Even);
        s.FittedText(heading, new Vector2(Width / 2, 36), 13, Width - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);

        float line = 54 + Rule - 3, size = 8.5f;
        foreach (var (date, entry) in entries)
        {
            s.FittedText(date, new Vector2(12, line), size, Margin - 22, TypeStyle.Italic, Palette.Ink);
            foreach (var text in Writing.Wrap(entry, size, Width - Margin - 12, TypeStyle.Italic))
            {
                s.Text(text, new Vector2(Margin, line), size, TypeStyle.Italic, Palette.Ink);
                line += Rule;
            }

            // Her hand grows with each entry, as her sight goes.
            size = MathF.Min(size + 0.8f, 11.5f);
        }

        s.Wash(Postcard.Box(2, 2, Width - 2, Height - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.22f), Vector2.Zero, new Vector2(Width, Height), 0.5f);
        return s.Build();
    }
}
