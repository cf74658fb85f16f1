using System.Globalization;
using System.Numerics;
using Quillmere.Content.Texts;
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
        s.Fill(wall, new SKColor(0x7A, 0x68, 0x4C));
        s.Fill(Postcard.Box(w * 0.08f, 0, w * 0.8f, h * 0.7f), new SKColor(0x9A, 0x86, 0x62));
        s.Fill(Postcard.Box(w * 0.2f, 0, w * 0.6f, h * 0.7f), new SKColor(0xB0, 0x9A, 0x72));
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
            DrawGame(s, Hung[i], nail + new Vector2(0, 10), 2.6f, hanging: true);
        }

        // A lemon and its leaf on the table's edge, for the painter's sake.
        s.Fill(Postcard.Circle(new Vector2(30, (h * 0.7f) + 26), 10), Palette.Gold);
        s.Fill([new(36, (h * 0.7f) + 20), new(54, (h * 0.7f) + 12), new(44, (h * 0.7f) + 24)], Palette.LeafDark);
        var frame = Postcard.Box(1, 1, w - 1, h - 1);
        s.Pen([.. frame, frame[0]], 1.6f, new SKColor(0x24, 0x1C, 0x14), Pressure.Even);
        return s.Build();
    }

    /// <summary>A weight as the larder book letters it in the reader's language, such as "8 lb".</summary>
    public static string Weight(Func<string, string> texts, int pounds) =>
        CurrentText.Filled(texts("CLUE_LARDERBOOK_POUNDS"), pounds.ToString(CultureInfo.InvariantCulture));

    /// <summary>A page of the larder book: a heading, then a line for each thing weighed in, with its cut, name and weight.</summary>
    /// <param name="heading">The page's heading.</param>
    /// <param name="texts">Looks up the page's words in the reader's language: each entry's name and the weight's unit.</param>
    /// <param name="footer">The cook's note at the foot.</param>
    public static Drawing LarderPage(string heading, Func<string, string> texts, string footer)
    {
        float w = WildflowerPage.Width, h = WildflowerPage.Height;
        var s = new Sketch(w, h, 7_621);
        s.FittedText(heading, new Vector2(w / 2, 34), 13, w - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(24, 44), new Vector2(w - 24, 44), 0.6f, Palette.RedInk, Pressure.Even);
        s.Line(new Vector2(w - 70, 50), new Vector2(w - 70, h - 70), 0.5f, Palette.RedInk, Pressure.Even);
        float y = 82;
        foreach (var (kind, pounds, name) in Entries)
        {
            DrawGame(s, kind, new Vector2(50, y + 6), 0.62f, hanging: false);
            s.FittedText(texts(name), new Vector2(84, y), 11, w - 170, TypeStyle.Italic, Palette.Ink);
            s.FittedText(Weight(texts, pounds), new Vector2(w - 30, y), 12, 36, TypeStyle.Bold, Palette.Ink, SKTextAlign.Right);
            s.Line(new Vector2(24, y + 14), new Vector2(w - 24, y + 14), 0.4f, Palette.Fade(Palette.Grey, 0.6f), Pressure.Even);
            y += 56;
        }

        Writing.Set(s, footer, new Vector2(26, h - 52), 8.4f, w - 52, TypeStyle.Italic, Palette.Ink, 1.3f);
        return s.Build();
    }

    private static float PanX(int i) => (StillLifeWidth / 2) + ((i - 1) * 110);

    /// <summary>
    /// One bird or beast side on, facing right, about forty units long at scale 1, its feet at y 0 and its back up.
    /// Upright it stands on its feet at the point; hanging, its feet are at the point and its head falls below.
    /// </summary>
    private static void DrawGame(Sketch s, Game kind, Vector2 at, float scale, bool hanging)
    {
        // Hung, each is turned to face left, so that the long tails and necks fall clear of the next bird.
        Vector2 P(Vector2 p) => hanging ? at + (new Vector2(-p.X, p.Y) * scale) : at + (new Vector2(p.X, -p.Y) * scale);
        void Part(Vector2[] outline, SKColor colour)
        {
            var placed = outline.Select(P).ToArray();
            s.Fill(placed, colour);
            s.Pen([.. placed, placed[0]], 0.7f, Palette.Ink, Pressure.Even);
        }

        void Legs(float height)
        {
            s.Line(P(new(-2, height)), P(new(-3, 0)), 0.8f, Palette.Ink, Pressure.Even);
            s.Line(P(new(3, height)), P(new(3, 0)), 0.8f, Palette.Ink, Pressure.Even);
        }

        switch (kind)
        {
            case Game.Capon:
                var capon = new SKColor(0xF0, 0xE0, 0xC0);
                Legs(7);
                Part([new(-14, 22), new(-20, 31), new(-11, 25)], Palette.Mix(capon, Palette.Earth, 0.35f));
                Part(Oval(0, 17, 14, 10), capon);
                Part(Oval(12, 30, 5, 5), capon);
                Part([new(9, 34), new(11, 38), new(13, 35), new(15, 38), new(16, 34)], Palette.RedInk);
                Part([new(16, 31), new(21, 30), new(16, 29)], Palette.Gold);
                break;
            case Game.Goose:
                var goose = new SKColor(0xF6, 0xF2, 0xE8);
                Legs(6);
                Part(Oval(0, 15, 19, 10), goose);
                Part([new(11, 18), new(14, 30), new(14, 42), new(19, 44), new(19, 30), new(17, 18)], goose);
                Part(Oval(18, 44, 5, 4), goose);
                Part([new(22, 45), new(29, 44), new(22, 42)], Palette.Ember);
                break;
            case Game.Pheasant:
                var pheasant = new SKColor(0xB8, 0x62, 0x2E);
                Legs(6);
                Part([new(-8, 17), new(-44, 30), new(-42, 26), new(-8, 12)], Palette.Deepen(pheasant, 0.15f));
                Part(Oval(0, 14, 11, 8), pheasant);
                Part([new(7, 18), new(10, 26), new(14, 25), new(12, 17)], new SKColor(0x3A, 0x5A, 0x4A));
                Part(Oval(11, 27, 3.5f, 3.5f), Palette.RedInk);
                Part([new(14, 28), new(18, 27), new(14, 26)], Palette.Gold);
                break;
            case Game.Hare:
                var hare = new SKColor(0xA0, 0x80, 0x5C);
                Legs(5);
                Part(Oval(0, 13, 15, 8), hare);
                Part(Oval(15, 19, 6, 5), hare);
                Part([new(13, 22), new(9, 40), new(12, 40), new(16, 23)], hare);
                Part([new(16, 22), new(17, 39), new(20, 38), new(19, 22)], hare);
                break;
            default:
                var partridge = new SKColor(0x9A, 0x84, 0x64);
                Legs(5);
                Part(Oval(0, 11, 10, 7), partridge);
                Part(Oval(9, 17, 4, 4), Palette.Ember);
                Part([new(12, 18), new(16, 17), new(12, 16)], Palette.Grey);
                break;
        }
    }

    private static Vector2[] Oval(float x, float y, float rx, float ry) =>
        [.. Enumerable.Range(0, 20).Select(i => new Vector2(x + (MathF.Cos(i * MathF.Tau / 20) * rx), y + (MathF.Sin(i * MathF.Tau / 20) * ry)))];
}
