using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// The papers of the cider house and the orangery: Tobrin's orchard ledger, a coloured plate of the five apples,
/// the press's printed notice, Celandine's microscope readings and her page on the green of leaves. Each is drawn
/// in the reader's language from its text ids; numbers are lettered, never only coloured.
/// </summary>
public static class OrchardPapers
{
    public const float PageWidth = 300;
    public const float PageHeight = 420;
    public const float PlateWidth = 360;
    public const float PlateHeight = 270;
    public const float NoticeWidth = 240;
    public const float NoticeHeight = 320;

    /// <summary>One line of the ledger: the variety's name, the row it grows in, its trees, and the sugar the press gives.</summary>
    public readonly record struct LedgerLine(string Variety, string Row, int Trees, int Sugar);

    /// <summary>One reading of sap: what was looked at, and the sweetness in the same parts as the ledger's.</summary>
    public readonly record struct Reading(string Specimen, string Parts, string Remark);

    /// <summary>A ruled account page: heading, four columns, the varieties line by line, and the keeper's note.</summary>
    public static Drawing Ledger(string title, IReadOnlyList<string> headings, IReadOnlyList<LedgerLine> lines, string note)
    {
        var s = new Sketch(PageWidth, PageHeight, 5_401);
        Ruled(s, 0.15f);
        s.FittedText(title, new Vector2(PageWidth / 2, 34), 15, PageWidth - 50, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(28, 44), new Vector2(PageWidth - 28, 44), 0.9f, Palette.RedInk);
        float[] columns = [30, 150, 200, 246];
        for (int c = 0; c < headings.Count && c < columns.Length; c++)
        {
            s.FittedText(headings[c], new Vector2(columns[c], 66), 8, c == 0 ? 112 : 44, TypeStyle.Bold, Palette.Ink);
        }

        // The money columns of an account book, kept for the rows and the sugar.
        foreach (float x in columns.Skip(1))
        {
            s.Line(new Vector2(x - 6, 54), new Vector2(x - 6, 92 + (lines.Count * 30)), 0.5f, Palette.Fade(Palette.RedInk, 0.6f));
        }

        float y = 96;
        foreach (var line in lines)
        {
            s.FittedText(line.Variety, new Vector2(columns[0], y), 11, 112, TypeStyle.Italic, Palette.Ink);
            s.Text(line.Row, new Vector2(columns[1], y), 11, TypeStyle.Italic, Palette.Ink);
            s.Text(line.Trees.ToString(CultureInfo.InvariantCulture), new Vector2(columns[2], y), 11, TypeStyle.Italic, Palette.Ink);
            s.Text(line.Sugar.ToString(CultureInfo.InvariantCulture), new Vector2(columns[3], y), 12, TypeStyle.Bold, Palette.Ink);
            y += 30;
        }

        s.Line(new Vector2(28, y - 16), new Vector2(PageWidth - 28, y - 16), 0.6f, Palette.Ink);
        Writing.Set(s, note, new Vector2(30, y + 12), 9.5f, PageWidth - 60, TypeStyle.Italic, Palette.Ink);
        return s.Build();
    }

    /// <summary>A plate of the five apples side by side, each drawn to its own size and shape, numbered and named.</summary>
    public static Drawing ApplePlate(string title, IReadOnlyList<string> names)
    {
        var s = new Sketch(PlateWidth, PlateHeight, 5_402);
        s.FittedText(title, new Vector2(PlateWidth / 2, 26), 12, PlateWidth - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        var apples = Props.CiderPress.AppleVariety.All;
        // Drawn to one scale, in two rows: three above, two below.
        for (int i = 0; i < apples.Count; i++)
        {
            var v = apples[i];
            bool top = i < 3;
            float x = top ? 70 + (i * 110) : 125 + ((i - 3) * 110);
            float baseY = top ? 118 : 232;
            Apple(s, v, new Vector2(x, baseY), 900f);
            string label = Roman.Of(i + 1) + ". " + (i < names.Count ? names[i] : v.Name);
            s.FittedText(label, new Vector2(x, baseY + 16), 9, 104, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        }

        s.Wash(Postcard.Box(2, 2, PlateWidth - 2, PlateHeight - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.18f), new Vector2(0, 0), new Vector2(PlateWidth, PlateHeight), 0.45f);
        return s.Build();
    }

    /// <summary>A printed notice in a ruled border: a heading in capitals and numbered rules beneath it.</summary>
    public static Drawing Notice(string title, string body)
    {
        var s = new Sketch(NoticeWidth, NoticeHeight, 5_403);
        var border = Postcard.Box(12, 12, NoticeWidth - 12, NoticeHeight - 12);
        s.Pen(border, 1.4f);
        s.Pen(Postcard.Box(17, 17, NoticeWidth - 17, NoticeHeight - 17), 0.5f);
        s.FittedText(title, new Vector2(NoticeWidth / 2, 46), 15, NoticeWidth - 50, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(60, 58), new Vector2(NoticeWidth - 60, 58), 0.8f, Palette.Ink);
        Writing.Set(s, body, new Vector2(28, 80), 9.5f, NoticeWidth - 56, TypeStyle.Upright, Palette.Ink, 1.35f);
        s.Wash(border, Palette.Mix(Palette.Paper, Palette.Gold, 0.12f), Palette.Mix(Palette.Paper, Palette.Foxing, 0.3f), new Vector2(0, 0), new Vector2(0, NoticeHeight), 0.5f);
        return s.Build();
    }

    /// <summary>A notebook page of sap readings: three drawn fields of view across the top and the readings below.</summary>
    public static Drawing Readings(string title, IReadOnlyList<Reading> readings, string note)
    {
        var s = new Sketch(PageWidth, PageHeight, 5_404);
        Ruled(s, 0.1f);
        s.FittedText(title, new Vector2(PageWidth / 2, 32), 13, PageWidth - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        for (int i = 0; i < 3; i++)
        {
            var c = new Vector2(60 + (i * 90), 88);
            var ring = Curves.Ellipse(c, 34, 34);
            s.Wash(ring, Palette.Mix(Palette.Paper, Palette.Glass, 0.15f * (i + 1)), Palette.Mix(Palette.Paper, Palette.Glass, 0.25f * (i + 1)), c - new Vector2(0, 34), c + new Vector2(0, 34), 0.6f);
            s.Pen(ring, 1.2f);
            // Sugar crystals in the sap: more of them, the sweeter the drop.
            for (int k = 0; k < 4 + (i * 7); k++)
            {
                float a = s.Random.Range(0f, MathF.Tau), r = s.Random.Range(0f, 26f);
                var at = c + (Curves.Dir(a) * r);
                s.Line(at - new Vector2(2, 2), at + new Vector2(2, 2), 0.6f, Palette.Ink);
                s.Line(at - new Vector2(2, -2), at + new Vector2(2, -2), 0.6f, Palette.Ink);
            }

            if (i < readings.Count)
            {
                s.Text(Roman.Of(i + 1), new Vector2(c.X, c.Y + 48), 9, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
            }
        }

        float y = 170;
        for (int i = 0; i < readings.Count; i++)
        {
            var r = readings[i];
            s.FittedText(Roman.Of(i + 1) + ". " + r.Specimen, new Vector2(26, y), 10, PageWidth - 110, TypeStyle.Italic, Palette.Ink);
            s.Text(r.Parts, new Vector2(PageWidth - 28, y), 11, TypeStyle.Bold, Palette.Ink, SKTextAlign.Right);
            y = Writing.Set(s, r.Remark, new Vector2(40, y + 14), 8.5f, PageWidth - 80, TypeStyle.Italic, Palette.Fade(Palette.Ink, 0.85f)) + 8;
        }

        Writing.Set(s, note, new Vector2(26, y + 6), 9, PageWidth - 52, TypeStyle.Italic, Palette.RedInk);
        return s.Build();
    }

    /// <summary>Her page on the green of leaves: a leaf's cell full of green grains beside a glassy stem's with none.</summary>
    public static Drawing Chloroplasts(string title, string leafCaption, string stemCaption, string body)
    {
        var s = new Sketch(PageWidth, PageHeight, 5_405);
        s.FittedText(title, new Vector2(PageWidth / 2, 32), 13, PageWidth - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        Cell(s, new Vector2(82, 112), grains: 14, Palette.LeafDark, Palette.LeafLight);
        Cell(s, new Vector2(218, 112), grains: 0, Palette.Glass, Palette.Mix(Palette.Paper, Palette.Glass, 0.4f));
        s.FittedText(leafCaption, new Vector2(82, 176), 9, 120, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.FittedText(stemCaption, new Vector2(218, 176), 9, 120, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        Writing.Set(s, body, new Vector2(26, 208), 9.5f, PageWidth - 52, TypeStyle.Upright, Palette.Ink);
        return s.Build();
    }

    /// <summary>A written page: a heading and her hand beneath it, for the facing page of a drawn one.</summary>
    public static Drawing Page(string title, string body)
    {
        var s = new Sketch(PageWidth, PageHeight, 5_406);
        s.FittedText(title, new Vector2(PageWidth / 2, 34), 12, PageWidth - 50, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(PageWidth * 0.35f, 44), new Vector2(PageWidth * 0.65f, 44), 0.7f, Palette.RedInk);
        Writing.Set(s, body, new Vector2(28, 68), 10, PageWidth - 56, TypeStyle.Italic, Palette.Ink);
        return s.Build();
    }

    // A lens's field with one rounded cell in it: its wall, its nucleus, and the green grains along the wall.
    private static void Cell(Sketch s, Vector2 c, int grains, SKColor deep, SKColor light)
    {
        var field = Curves.Ellipse(c, 50, 50);
        s.Pen(field, 1.3f);
        var wall = Curves.Ring(c, t => 34 + (MathF.Sin(t * 3) * 3), 36);
        s.Wash(wall, Palette.Mix(Palette.Paper, light, 0.35f), Palette.Mix(Palette.Paper, light, 0.6f), c - new Vector2(0, 34), c + new Vector2(0, 34), 0.7f);
        s.Pen(wall, 0.9f);
        var nucleus = Curves.Ellipse(c + new Vector2(8, -6), 8, 6);
        s.Pen(nucleus, 0.7f);
        for (int i = 0; i < grains; i++)
        {
            float a = i * MathF.Tau / grains;
            var at = c + (Curves.Dir(a) * 26);
            var grain = Curves.Ellipse(at, 4.5f, 2.6f, a + (MathF.PI / 2));
            s.Wash(grain, light, deep, at - new Vector2(0, 3), at + new Vector2(0, 3), 0.9f);
            s.Pen(grain, 0.5f);
        }
    }

    // An apple side on, standing on its base at the point given; its outline is the variety's own turned profile.
    private static void Apple(Sketch s, Props.CiderPress.AppleVariety v, Vector2 foot, float scale)
    {
        float r = v.Radius * scale, h = v.Radius * 2f * v.Height * scale;
        Vector2 At(float across, float up) => new(foot.X + across, foot.Y - up);
        var right = new[]
        {
            At(0, h * 0.06f), At(r * 0.35f, 0), At(r * (v.Height > 1f ? 0.62f : 0.75f), h * 0.08f), At(r * 0.93f, h * 0.3f),
            At(r, h * 0.56f), At(r * 0.92f, h * 0.82f), At(r * 0.55f, h * 0.98f), At(r * 0.2f, h * 0.93f), At(0, h * 0.86f),
        };
        var outline = right.Concat(right.Reverse().Skip(1).Select(p => new Vector2((2 * foot.X) - p.X, p.Y))).ToArray();
        var skin = Shade(v.Skin);
        var cheek = Shade(v.Cheek);
        s.Wash(outline, Palette.Mix(skin, Palette.Paper, 0.3f), Palette.Mix(skin, Palette.Ink, 0.15f), At(-r, h), At(r, 0), 0.9f);
        if (v.Stripes > 1)
        {
            for (int i = 0; i < v.Stripes; i++)
            {
                float x = -r * 0.8f + (i * 1.6f * r / (v.Stripes - 1));
                float bow = x * 0.25f;
                s.Pen(t => At(x + (MathF.Sin(t * MathF.PI) * bow), (h * 0.1f) + (t * h * 0.78f)), 1.3f, Palette.Fade(cheek, 0.8f), Pressure.Swell, 12);
            }
        }
        else if (v.Stripes == 1)
        {
            var blush = Curves.Ellipse(At(r * 0.35f, h * 0.52f), r * 0.45f, h * 0.3f, 0.3f);
            s.Wash(blush, Palette.Fade(cheek, 0.4f), Palette.Fade(cheek, 0.8f), At(0, h), At(0, 0), 0.7f);
        }

        // A russet's rough skin is stippled; the rest have a highlight.
        if (v.Height < 0.85f)
        {
            s.Stipple(outline, 60, 0.8f, At(-r, h), Palette.Deepen(skin, 0.4f));
        }

        s.Pen(outline, 1.1f);
        s.Pen(t => At(t * 2, h * 0.9f + (t * v.Stalk * scale)), 1.1f, Palette.Ink, Pressure.Even, 6);
    }

    private static SKColor Shade(Vector3 linear)
    {
        static byte Srgb(float c) => (byte)Math.Clamp(MathF.Pow(Math.Clamp(c, 0f, 1f), 1f / 2.2f) * 255f, 0f, 255f);
        return new SKColor(Srgb(linear.X), Srgb(linear.Y), Srgb(linear.Z));
    }

    // Faint blue rules down the page, with a red margin, as in a bought exercise book or ledger.
    private static void Ruled(Sketch s, float strength)
    {
        var rule = Palette.Fade(Palette.Water, strength * 3f);
        for (float y = 80; y < s.Height - 20; y += 15)
        {
            s.Line(new Vector2(14, y), new Vector2(s.Width - 14, y), 0.35f, rule);
        }

        s.Line(new Vector2(22, 10), new Vector2(22, s.Height - 10), 0.5f, Palette.Fade(Palette.RedInk, strength * 4f));
    }
}
