using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// The painting room's two papers on the scale: the still life of game hung over a three-pan scale, and a page of the
/// larder book that weighs what came into the house. Each bird is drawn by its shape, so the painting and the book's
/// little cuts match up in any language.
/// </summary>
public static class LarderPapers
{
    public const float StillLifeWidth = 360;
    public const float StillLifeHeight = 270;

    /// <summary>The larder's birds and beasts, by the shape the pictures give them.</summary>
    public enum Game
    {
        Capon,
        Goose,
        Pheasant,
        Hare,
        Partridge,
    }

    /// <summary>The book's entries: what came in, its weight in pounds, and the text id of its name.</summary>
    public static IReadOnlyList<(Game Kind, int Pounds, string Name)> Entries { get; } =
    [
        (Game.Hare, 8, "CLUE_LARDERBOOK_HARE"),
        (Game.Capon, 5, "CLUE_LARDERBOOK_CAPON"),
        (Game.Partridge, 2, "CLUE_LARDERBOOK_PARTRIDGE"),
        (Game.Goose, 12, "CLUE_LARDERBOOK_GOOSE"),
        (Game.Pheasant, 3, "CLUE_LARDERBOOK_PHEASANT"),
    ];

    /// <summary>What hangs over the painted scale's pans, left to right.</summary>
    public static readonly Game[] Hung = [Game.Capon, Game.Goose, Game.Pheasant];

    /// <summary>The still life: a dark wall, a table edge, a brass scale of three pans and a bird hung over each.</summary>
    public static Drawing StillLife()
    {
        float w = StillLifeWidth, h = StillLifeHeight;
        var s = new Sketch(w, h, 7_611);
        var wall = Postcard.Box(0, 0, w, h * 0.7f);
        var table = Postcard.Box(0, h * 0.7f, w, h);
        s.Fill(wall, new SKColor(0x8A, 0x78, 0x5A));
        s.Wash(wall, new SKColor(0xC8, 0xB0, 0x84), new SKColor(0x5E, 0x4E, 0x3A), new Vector2(w * 0.3f, h * 0.15f), new Vector2(w, h * 0.7f), 0.9f);
        s.Fill(table, new SKColor(0x6E, 0x4A, 0x2E));
        s.Line(new Vector2(0, h * 0.7f), new Vector2(w, h * 0.7f), 1.2f, new SKColor(0xA8, 0x82, 0x58), Pressure.Even);

        // The scale: a bar on a column with three pans along it.
        float barY = (h * 0.7f) - 22;
        s.Fill(Postcard.Box(50, barY - 3, w - 50, barY + 3), Palette.Gold);
        s.Fill(Postcard.Box((w / 2) - 6, barY, (w / 2) + 6, (h * 0.7f) + 10), Palette.Deepen(Palette.Gold, 0.3f));
        for (int i = 0; i < 3; i++)
        {
            float x = PanX(i);
            var pan = Curves.Sample(t => new Vector2(x - 34 + (t * 68), barY - 4 + (MathF.Sin(t * MathF.PI) * 10)), 16);
            s.Fill(pan, Palette.Gold);
            s.Pen(pan, 0.8f, Palette.Deepen(Palette.Gold, 0.45f), Pressure.Even);

            // Each bird hangs by its feet from a nail over its pan, head down.
            var nail = new Vector2(x, 14);
            s.Fill(Postcard.Circle(nail, 2.5f), Palette.Silver);
            s.Line(nail, nail + new Vector2(0, 10), 0.8f, Palette.Ink, Pressure.Even);
            DrawGame(s, Hung[i], nail + new Vector2(0, 10), 2f, hanging: true);
        }

        // A pewter jug and a lemon for the painter's sake.
        s.Fill(Postcard.Circle(new Vector2(22, (h * 0.7f) + 24), 9), Palette.Gold);
        s.Fill(Postcard.Box(w - 34, (h * 0.7f) + 6, w - 16, (h * 0.7f) + 38), Palette.Silver);
        var frame = Postcard.Box(1, 1, w - 1, h - 1);
        s.Pen([.. frame, frame[0]], 1.6f, new SKColor(0x24, 0x1C, 0x14), Pressure.Even);
        return s.Build();
    }

    /// <summary>A page of the larder book: a heading, then a line for each thing weighed in, with its cut, name and weight.</summary>
    /// <param name="heading">The page's heading.</param>
    /// <param name="names">Looks up an entry's name in the reader's language.</param>
    /// <param name="footer">The cook's note at the foot.</param>
    public static Drawing LarderPage(string heading, Func<string, string> names, string footer)
    {
        float w = WildflowerPage.Width, h = WildflowerPage.Height;
        var s = new Sketch(w, h, 7_621);
        s.FittedText(heading, new Vector2(w / 2, 34), 13, w - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(24, 44), new Vector2(w - 24, 44), 0.6f, Palette.RedInk, Pressure.Even);
        s.Line(new Vector2(w - 70, 50), new Vector2(w - 70, h - 70), 0.5f, Palette.RedInk, Pressure.Even);
        float y = 82;
        foreach (var (kind, pounds, name) in Entries)
        {
            DrawGame(s, kind, new Vector2(46, y - 22), 0.62f, hanging: false);
            s.FittedText(names(name), new Vector2(84, y), 11, w - 170, TypeStyle.Italic, Palette.Ink);
            s.Text(pounds.ToString(CultureInfo.InvariantCulture) + " lb", new Vector2(w - 30, y), 12, TypeStyle.Bold, Palette.Ink, SKTextAlign.Right);
            s.Line(new Vector2(24, y + 14), new Vector2(w - 24, y + 14), 0.4f, Palette.Fade(Palette.Grey, 0.6f), Pressure.Even);
            y += 56;
        }

        Writing.Set(s, footer, new Vector2(26, h - 52), 8.4f, w - 52, TypeStyle.Italic, Palette.Ink, 1.3f);
        return s.Build();
    }

    private static float PanX(int i) => (StillLifeWidth / 2) + ((i - 1) * 110);

    /// <summary>
    /// One bird or beast in outline and wash, about forty units long at scale 1. Upright it stands on its feet at the
    /// point; hanging, its feet are at the point and the rest falls below.
    /// </summary>
    private static void DrawGame(Sketch s, Game kind, Vector2 at, float scale, bool hanging)
    {
        Vector2 P(float x, float y) => hanging ? at + (new Vector2(x, y) * scale) : at + (new Vector2(x, 40 - y) * scale);
        var (body, colour, extra) = kind switch
        {
            // A plump round fowl with a small comb.
            Game.Capon => (Oval(0, 22, 15, 14), new SKColor(0xE8, 0xD8, 0xB8), (Vector2[])[new(-2, 40), new(0, 46), new(2, 40)]),
            // A heavy body and a long neck.
            Game.Goose => (Oval(0, 18, 17, 16), new SKColor(0xF2, 0xEE, 0xE4), [new(-3, 32), new(-2, 60), new(3, 62), new(3, 32)]),
            // A slim body with a very long tail.
            Game.Pheasant => (Oval(0, 20, 8, 11), new SKColor(0xB0, 0x5A, 0x2A), [new(5, 14), new(36, 4), new(7, 10)]),
            // Long ears and legs.
            Game.Hare => (Oval(0, 22, 9, 18), new SKColor(0x9A, 0x7A, 0x58), [new(-4, 38), new(-6, 56), new(-1, 40), new(2, 56), new(3, 38)]),
            // A small round bird.
            _ => (Oval(0, 14, 8, 8), new SKColor(0x8A, 0x76, 0x5A), [new(-2, 22), new(0, 26), new(2, 22)]),
        };
        var outline = body.Select(p => P(p.X, p.Y)).ToArray();
        var limbs = extra.Select(p => P(p.X, p.Y)).ToArray();
        s.Fill(outline, colour);
        s.Fill(limbs, colour);
        s.Pen([.. outline, outline[0]], 0.8f, Palette.Ink, Pressure.Even);
        s.Pen(limbs, 0.8f, Palette.Ink, Pressure.Even);
        s.Line(P(-3, 8), P(-3, 0), 0.7f, Palette.Ink, Pressure.Even);
        s.Line(P(3, 8), P(3, 0), 0.7f, Palette.Ink, Pressure.Even);
    }

    private static Vector2[] Oval(float x, float y, float rx, float ry) =>
        [.. Enumerable.Range(0, 20).Select(i => new Vector2(x + (MathF.Cos(i * MathF.Tau / 20) * rx), y + (MathF.Sin(i * MathF.Tau / 20) * ry)))];
}
