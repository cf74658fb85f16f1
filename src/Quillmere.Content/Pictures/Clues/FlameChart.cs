using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// A chemist's table of flames, pinned by the shelf: for each powder its name, its symbol as on the jars, the flame it
/// gives written out, and a little painted tongue of that flame.
/// </summary>
public static class FlameChart
{
    public const float Width = 300;
    public const float Height = 400;

    /// <summary>One row of the table: the powder's name and symbol, the flame in words, and the wash it is painted in.</summary>
    public readonly record struct Row(string Name, string Symbol, string Flame, SKColor Colour);

    public static Drawing Build(string title, string note, IReadOnlyList<Row> rows)
    {
        var s = new Sketch(Width, Height, 7_411);
        s.FittedText(title, new Vector2(Width / 2, 30), 13, Width - 40, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(24, 40), new Vector2(Width - 24, 40), 0.6f, Palette.Ink, Pressure.Even);

        float rowHeight = 36, y = 58;
        foreach (var row in rows)
        {
            float mid = y + (rowHeight / 2);
            s.Text(row.Symbol, new Vector2(38, mid + 5), 13, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
            s.FittedText(row.Name, new Vector2(62, mid - 2), 10, 96, TypeStyle.Upright, Palette.Ink);
            s.FittedText(row.Flame, new Vector2(62, mid + 11), 9, 150, TypeStyle.Italic, Palette.Ink);
            Flame(s, new Vector2(Width - 48, y + rowHeight - 5), 26, row.Colour);
            s.Line(new Vector2(24, y + rowHeight), new Vector2(Width - 24, y + rowHeight), 0.3f, Palette.Grey, Pressure.Even);
            y += rowHeight;
        }

        Writing.Set(s, note, new Vector2(26, y + 18), 8, Width - 52, TypeStyle.Italic, Palette.Ink);
        s.Wash(Postcard.Box(2, 2, Width - 2, Height - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.2f), Vector2.Zero, new Vector2(Width, Height), 0.5f);
        return s.Build();
    }

    // A candle-flame's tongue standing on a short wick, washed in the flame's colour and outlined in ink.
    private static void Flame(Sketch s, Vector2 foot, float height, SKColor colour)
    {
        Vector2 At(float t)
        {
            float a = t * MathF.Tau;
            float across = MathF.Sin(a) * (height * 0.28f) * MathF.Pow(MathF.Sin(a / 2f), 0.6f);
            float up = (1f - MathF.Cos(a)) * 0.5f * height;
            return foot + new Vector2(across, -up);
        }

        var outline = Curves.Sample(At, 30);
        s.Wash(outline, Palette.Mix(colour, Palette.Paper, 0.35f), colour, foot + new Vector2(0, -height), foot, 0.9f);
        s.Pen(outline, 0.7f, Palette.Deepen(colour, 0.5f));
        s.Line(foot, foot + new Vector2(0, 5), 1.2f, Palette.Ink, Pressure.Even);
    }
}
