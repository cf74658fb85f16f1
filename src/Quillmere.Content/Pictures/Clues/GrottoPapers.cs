using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// The grotto's papers: the collector's journal from the lower chamber with his sketch of the creeper among the
/// beetles, the engraved plate of the glow-beetle with the order of its lights, and the telegraph code card pasted
/// in the case's lid. The journal says the creeper answers the beetles; the plate shows what the beetles say, and
/// the card how a word is keyed.
/// </summary>
public static class GrottoPapers
{
    public const float CodeWidth = 300;
    public const float CodeHeight = 190;
    public const float PlateWidth = 260;
    public const float PlateHeight = 340;

    /// <summary>The beetles' phrase, as the plate draws it and the beetles in the grotto show it: true for a long light.</summary>
    public static readonly bool[] Phrase = [true, true, false, true, true, true];

    /// <summary>Where the phrase falls into its two groups, as the beetles rest between them.</summary>
    public const int GroupBreak = 3;

    /// <summary>The code of every letter, as the card sets it out.</summary>
    public static readonly (char Letter, string Code)[] Code =
    [
        ('A', ".-"), ('B', "-..."), ('C', "-.-."), ('D', "-.."), ('E', "."), ('F', "..-."), ('G', "--."), ('H', "...."), ('I', ".."),
        ('J', ".---"), ('K', "-.-"), ('L', ".-.."), ('M', "--"), ('N', "-."), ('O', "---"), ('P', ".--."), ('Q', "--.-"), ('R', ".-."),
        ('S', "..."), ('T', "-"), ('U', "..-"), ('V', "...-"), ('W', ".--"), ('X', "-..-"), ('Y', "-.--"), ('Z', "--.."),
    ];

    /// <summary>The card in the lid: the alphabet in three columns, each letter beside its dots and dashes, and a note on spacing.</summary>
    public static Drawing CodeCard(string title, string note)
    {
        var s = new Sketch(CodeWidth, CodeHeight, 7_811);
        var edge = Postcard.Box(6, 6, CodeWidth - 6, CodeHeight - 6);
        s.Pen([.. edge, edge[0]], 0.9f, Palette.Ink, Pressure.Even);
        s.FittedText(title, new Vector2(CodeWidth / 2, 24), 12, CodeWidth - 30, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(24, 31), new Vector2(CodeWidth - 24, 31), 0.5f, Palette.Ink, Pressure.Even);
        const int rows = 9;
        for (int i = 0; i < Code.Length; i++)
        {
            float x = 22 + ((i / rows) * 94), y = 46 + ((i % rows) * 13.4f);
            s.Text(Code[i].Letter.ToString(), new Vector2(x, y + 3), 10, TypeStyle.Bold, Palette.Ink);
            Signals(s, Code[i].Code, new Vector2(x + 16, y), 4.5f);
        }

        Writing.Set(s, note, new Vector2(20, CodeHeight - 20), 7f, CodeWidth - 40, TypeStyle.Italic, Palette.Deepen(Palette.Ink, 0.1f), 1.2f);
        return s.Build();
    }

    /// <summary>The engraved plate: three beetles, one glowing, and under them the strip of its lights through one phrase.</summary>
    public static Drawing BeetlePlate(string title, string latin, string caption)
    {
        var s = new Sketch(PlateWidth, PlateHeight, 7_821);
        s.FittedText(title, new Vector2(PlateWidth / 2, 22), 9, PlateWidth - 30, TypeStyle.Upright, Palette.Ink, SKTextAlign.Center);
        var rock = (Vector2[])[new(14, 190), new(40, 176), new(90, 184), new(140, 170), new(200, 180), new(246, 172), new(246, 200), new(14, 200)];
        s.Wash(rock, Palette.Mix(Palette.Grey, Palette.Paper, 0.45f), Palette.Grey, new Vector2(0, 170), new Vector2(0, 200), 0.6f);
        s.Hatch(rock, 40f, 5f, 0.35f, Palette.Fade(Palette.Ink, 0.5f));
        Beetle(s, new Vector2(70, 90), 1.25f, -18f, glowing: true);
        Beetle(s, new Vector2(180, 78), 0.9f, 28f, glowing: false);
        Beetle(s, new Vector2(150, 150), 0.75f, -64f, glowing: false);

        // The strip: light drawn as the length of each flash, the dark gaps between, the longer rest between groups.
        float x = 28, y = 232;
        s.Line(new Vector2(20, y - 14), new Vector2(PlateWidth - 20, y - 14), 0.4f, Palette.Ink, Pressure.Even);
        for (int i = 0; i < Phrase.Length; i++)
        {
            if (i == GroupBreak)
            {
                x += 22;
            }

            float w = Phrase[i] ? 26 : 9;
            var bar = Postcard.Box(x, y - 5, x + w, y + 5);
            s.Wash(bar, Palette.Glow, Palette.Mix(Palette.Glow, Palette.LeafDark, 0.4f), new Vector2(x, y), new Vector2(x + w, y), 0.95f);
            s.Pen([.. bar, bar[0]], 0.6f, Palette.Ink, Pressure.Even);
            x += w + 9;
        }

        s.Line(new Vector2(20, y + 14), new Vector2(PlateWidth - 20, y + 14), 0.4f, Palette.Ink, Pressure.Even);
        s.FittedText(latin, new Vector2(PlateWidth / 2, 266), 10, PlateWidth - 30, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        Writing.Set(s, caption, new Vector2(22, 286), 7.6f, PlateWidth - 44, TypeStyle.Upright, Palette.Ink, 1.25f);
        return s.Build();
    }

    /// <summary>A page of the journal: a ruled page in a small upright hand, the date set off at its head.</summary>
    public static Drawing JournalPage(string heading, string text)
    {
        float w = WildflowerPage.Width, h = WildflowerPage.Height;
        var s = new Sketch(w, h, 7_831);
        for (float y = 58; y < h - 20; y += 14.5f)
        {
            s.Line(new Vector2(18, y + 2), new Vector2(w - 18, y + 2), 0.3f, Palette.Fade(Palette.Sapphire, 0.35f), Pressure.Even);
        }

        s.Line(new Vector2(38, 20), new Vector2(38, h - 16), 0.4f, Palette.Fade(Palette.RedInk, 0.5f), Pressure.Even);
        s.Text(heading, new Vector2(44, 40), 11, TypeStyle.Italic, Palette.Deepen(Palette.Ink, 0.2f));
        Writing.Set(s, text, new Vector2(44, 60), 9.4f, w - 62, TypeStyle.Italic, Palette.Ink, 1.54f);
        return s.Build();
    }

    /// <summary>The sketch facing the entry: the creeper trailing over wet rock, beetles above it, and his note under.</summary>
    public static Drawing JournalSketch(string caption)
    {
        float w = WildflowerPage.Width, h = WildflowerPage.Height;
        var s = new Sketch(w, h, 7_841);
        var rock = (Vector2[])[new(20, 60), new(280, 50), new(284, 280), new(16, 290)];
        s.Wash(rock, Palette.Mix(Palette.Grey, Palette.Paper, 0.55f), Palette.Mix(Palette.Grey, Palette.Ink, 0.2f), new Vector2(0, 50), new Vector2(0, 290), 0.55f);
        s.Hatch(rock, 70f, 8f, 0.35f, Palette.Fade(Palette.Ink, 0.4f));
        var stem = Curves.Sample(t => new Vector2(40 + (t * 220), 250 - (t * 120) + (MathF.Sin(t * 9f) * 14f)), 60);
        s.Pen(stem, 1.3f, Palette.LeafDark);
        for (int i = 1; i < 12; i++)
        {
            var at = stem[i * 5];
            float side = i % 2 == 0 ? 1f : -1f;
            var leaf = Curves.Ellipse(at + new Vector2(6, side * 7), 8, 4, side * 0.6f, 16);
            s.Wash(leaf, Palette.Glow, Palette.LeafLight, at, at + new Vector2(10, 0), 0.8f);
            s.Pen([.. leaf, leaf[0]], 0.5f, Palette.LeafDark, Pressure.Even);
        }

        for (int i = 0; i < 7; i++)
        {
            var dot = new Vector2(50 + (i * 34), 82 + ((i % 3) * 11));
            s.Fill(Curves.Ellipse(dot, 3.2f, 2.2f), Palette.Glow);
            s.Pen([.. Curves.Ellipse(dot, 6f, 4.5f)], 0.4f, Palette.Fade(Palette.LeafDark, 0.6f), Pressure.Even);
        }

        Writing.Set(s, caption, new Vector2(22, 322), 8.6f, w - 44, TypeStyle.Italic, Palette.Ink, 1.3f);
        return s.Build();
    }

    // Dots and dashes, drawn as short and long filled marks along a line.
    private static void Signals(Sketch s, string code, Vector2 at, float unit)
    {
        float x = at.X;
        foreach (char c in code)
        {
            if (c == '.')
            {
                s.Fill(Curves.Ellipse(new Vector2(x + (unit * 0.5f), at.Y), unit * 0.45f, unit * 0.45f, 0, 12), Palette.Ink);
                x += unit * 2f;
            }
            else
            {
                var dash = Postcard.Box(x, at.Y - (unit * 0.35f), x + (unit * 3f), at.Y + (unit * 0.35f));
                s.Fill(dash, Palette.Ink);
                x += unit * 4f;
            }
        }
    }

    // A beetle from above: oval wing cases parted by a line, a small head and six jointed legs; the glowing one lit
    // from its tail.
    private static void Beetle(Sketch s, Vector2 at, float scale, float degrees, bool glowing)
    {
        float turn = degrees * MathF.PI / 180f;
        Vector2 P(float x, float y) => at + (Vector2.Transform(new Vector2(x, y), Matrix3x2.CreateRotation(turn)) * scale);
        if (glowing)
        {
            s.Fill(Curves.Ellipse(P(0, 22), 22 * scale, 16 * scale, turn, 24), Palette.Fade(Palette.Glow, 0.45f));
        }

        for (int i = -1; i <= 1; i++)
        {
            foreach (float side in new[] { -1f, 1f })
            {
                s.Pen([P(side * 9, i * 8), P(side * 19, (i * 10) - 3), P(side * 24, (i * 13) + 4)], 0.6f, Palette.Ink, Pressure.Even);
            }
        }

        var body = Curves.Ellipse(P(0, 4), 10 * scale, 18 * scale, turn + (MathF.PI / 2f), 28);
        s.Wash(body, Palette.Mix(Palette.SeedBrown, Palette.Paper, 0.3f), Palette.SeedBrown, P(-6, -10), P(6, 18), 0.9f);
        s.Pen([.. body, body[0]], 0.8f, Palette.Ink, Pressure.Even);
        s.Line(P(0, -13), P(0, 21), 0.5f, Palette.Ink, Pressure.Even);
        var head = Curves.Ellipse(P(0, -18), 5 * scale, 4 * scale, turn, 16);
        s.Fill(head, Palette.Deepen(Palette.SeedBrown, 0.5f));
        s.Pen([P(-2, -21), P(-7, -30), P(-10, -33)], 0.5f, Palette.Ink, Pressure.Even);
        s.Pen([P(2, -21), P(7, -30), P(10, -33)], 0.5f, Palette.Ink, Pressure.Even);
        if (glowing)
        {
            var lamp = Curves.Ellipse(P(0, 17), 6 * scale, 4 * scale, turn, 16);
            s.Fill(lamp, Palette.Glow);
        }
    }
}
