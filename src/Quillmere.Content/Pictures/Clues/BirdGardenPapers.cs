using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// The papers of the garden shed and the bird garden: her log of the birds at the shrub, the chart of petal colours
/// by sourness, the almanac's table of fertilisers, the potter's catalogue of stone pots and her sketch of the
/// feeders. Each is drawn in the reader's language from its text ids; every number is lettered, never only coloured.
/// </summary>
public static class BirdGardenPapers
{
    public const float PageWidth = 300;
    public const float PageHeight = 420;
    public const float ChartWidth = 320;
    public const float ChartHeight = 420;
    public const float SketchWidth = 400;
    public const float SketchHeight = 300;

    /// <summary>One row of a table: a name and the figure beside it.</summary>
    public readonly record struct Entry(string Name, string Figure);

    /// <summary>One band of the petal chart: its colour's name, the sourness it runs over, and its wash.</summary>
    public readonly record struct Band(string Name, string Range, PetalColour Colour);

    /// <summary>A notebook page of dated sightings in her hand, with a small robin drawn in the margin.</summary>
    public static Drawing Log(string title, IReadOnlyList<string> entries)
    {
        var s = new Sketch(PageWidth, PageHeight, 5_501);
        Ruled(s);
        s.FittedText(title, new Vector2(PageWidth / 2, 34), 13, PageWidth - 50, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(40, 46), new Vector2(PageWidth - 40, 46), 0.7f, Palette.RedInk);
        float y = 70;
        foreach (string entry in entries)
        {
            y = Writing.Set(s, entry, new Vector2(30, y), 9.5f, PageWidth - 60, TypeStyle.Italic, Palette.Ink) + 10;
        }

        Robin(s, new Vector2(PageWidth - 70, PageHeight - 46), 1f);
        return s.Build();
    }

    /// <summary>A printed chart: the colour bands stacked from the sourest soil to the sweetest, each washed and named.</summary>
    public static Drawing PetalChart(string title, string scale, IReadOnlyList<Band> bands, string unfed, string note)
    {
        var s = new Sketch(ChartWidth, ChartHeight, 5_502);
        s.Pen(Postcard.Box(10, 10, ChartWidth - 10, ChartHeight - 10), 1.2f);
        s.FittedText(title, new Vector2(ChartWidth / 2, 40), 14, ChartWidth - 40, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        s.FittedText(scale, new Vector2(ChartWidth / 2, 60), 9, ChartWidth - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        float y = 78;
        foreach (var band in bands)
        {
            var (light, deep) = PetalTones.Of(band.Colour);
            var swatch = Postcard.Box(30, y, 110, y + 40);
            s.Wash(swatch, light, deep, new Vector2(30, y), new Vector2(110, y + 40), 0.9f);
            s.Pen(swatch, 0.6f);
            Flower(s, new Vector2(70, y + 20), light, deep);
            s.FittedText(band.Name, new Vector2(124, y + 17), 11, 170, TypeStyle.Bold, Palette.Ink);
            s.FittedText(band.Range, new Vector2(124, y + 33), 10, 170, TypeStyle.Italic, Palette.Ink);
            y += 48;
        }

        s.FittedText(unfed, new Vector2(ChartWidth / 2, y + 12), 9, ChartWidth - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        Writing.Set(s, note, new Vector2(28, y + 30), 8.5f, ChartWidth - 56, TypeStyle.Upright, Palette.RedInk);
        s.Wash(Postcard.Box(2, 2, ChartWidth - 2, ChartHeight - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.2f), Vector2.Zero, new Vector2(ChartWidth, ChartHeight), 0.4f);
        return s.Build();
    }

    /// <summary>A printed table of an almanac: a heading, a line of what the figures mean, and name against figure.</summary>
    public static Drawing Table(string title, string heading, IReadOnlyList<Entry> entries, string note, int seed)
    {
        var s = new Sketch(PageWidth, PageHeight, seed);
        s.FittedText(title, new Vector2(PageWidth / 2, 36), 14, PageWidth - 40, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(60, 48), new Vector2(PageWidth - 60, 48), 0.8f, Palette.Ink);
        float y = Writing.Set(s, heading, new Vector2(30, 68), 9, PageWidth - 60, TypeStyle.Italic, Palette.Ink) + 12;
        foreach (var entry in entries)
        {
            s.FittedText(entry.Name, new Vector2(34, y), 11, 170, TypeStyle.Upright, Palette.Ink);
            for (float x = 40 + MathF.Min(170, entry.Name.Length * 6f); x < PageWidth - 80; x += 6)
            {
                s.Line(new Vector2(x, y), new Vector2(x + 1.2f, y), 0.8f, Palette.Fade(Palette.Ink, 0.6f));
            }

            s.Text(entry.Figure, new Vector2(PageWidth - 34, y), 12, TypeStyle.Bold, Palette.Ink, SKTextAlign.Right);
            y += 26;
        }

        Writing.Set(s, note, new Vector2(30, y + 10), 9, PageWidth - 60, TypeStyle.Italic, Palette.Ink);
        return s.Build();
    }

    /// <summary>A catalogue page: the pots drawn in a row of stone, each named with the change it makes to the soil.</summary>
    public static Drawing Catalogue(string title, string heading, IReadOnlyList<Entry> stones, string note)
    {
        var s = new Sketch(PageWidth, PageHeight, 5_504);
        s.FittedText(title, new Vector2(PageWidth / 2, 34), 14, PageWidth - 40, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        s.FittedText(heading, new Vector2(PageWidth / 2, 52), 9, PageWidth - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        SKColor[] tones = [new(0x3A, 0x34, 0x40), new(0x9A, 0x96, 0x94), new(0xC8, 0x78, 0x50), new(0xD8, 0xB8, 0x88), new(0xF0, 0xEC, 0xE4), new(0xE0, 0xD8, 0xC0)];
        for (int i = 0; i < stones.Count; i++)
        {
            int column = i % 2, row = i / 2;
            var foot = new Vector2(80 + (column * 140), 140 + (row * 100));
            Pot(s, foot, tones[i % tones.Length]);
            s.FittedText(stones[i].Name, new Vector2(foot.X, foot.Y + 16), 10, 120, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
            s.Text(stones[i].Figure, new Vector2(foot.X, foot.Y + 31), 11, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        }

        // The note goes under the last row of pots and their figures, which end some 30 below the row's foot.
        int rows = (stones.Count + 1) / 2;
        Writing.Set(s, note, new Vector2(28, 140 + ((rows - 1) * 100) + 52), 8.5f, PageWidth - 56, TypeStyle.Italic, Palette.Ink);
        return s.Build();
    }

    /// <summary>Her sketch of the bird garden's posts from above: the posts in a chain, paced out, and a robin's ring.</summary>
    public static Drawing FeederSketch(string title, string hop, string ring, string note)
    {
        var s = new Sketch(SketchWidth, SketchHeight, 5_505);
        s.FittedText(title, new Vector2(SketchWidth / 2, 28), 13, SketchWidth - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        Vector2[] posts = [new(60, 110), new(140, 130), new(215, 165), new(300, 120)];
        for (int i = 0; i + 1 < posts.Length; i++)
        {
            var mid = (posts[i] + posts[i + 1]) / 2;
            s.Pen(t => Vector2.Lerp(posts[i], posts[i + 1], t) + new Vector2(0, -18 * MathF.Sin(t * MathF.PI)), 0.6f, Palette.Fade(Palette.Ink, 0.7f));
            if (i == 0)
            {
                s.FittedText(hop, mid + new Vector2(0, -26), 8.5f, 120, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
            }
        }

        foreach (var post in posts)
        {
            var cap = Postcard.Box(post.X - 8, post.Y - 8, post.X + 8, post.Y + 8);
            s.Wash(cap, Palette.Mix(Palette.Paper, Palette.Earth, 0.4f), Palette.Earth, post, post + new Vector2(8, 8), 0.8f);
            s.Pen(cap, 0.8f);
        }

        // The ring she paced round the bird on the second post: inside it, it flew.
        var bird = posts[1];
        s.Pen(Curves.Ellipse(bird, 46, 46), 0.9f, Palette.RedInk, Pressure.Even);
        Robin(s, bird + new Vector2(-8, 4), 0.45f);
        s.FittedText(ring, bird + new Vector2(0, 64), 8.5f, 150, TypeStyle.Italic, Palette.RedInk, SKTextAlign.Center);
        Writing.Set(s, note, new Vector2(30, 222), 9, SketchWidth - 60, TypeStyle.Italic, Palette.Ink);
        return s.Build();
    }

    private static void Ruled(Sketch s)
    {
        for (float y = 60; y < PageHeight - 20; y += 14)
        {
            s.Line(new Vector2(18, y), new Vector2(PageWidth - 18, y), 0.35f, Palette.Fade(Palette.Water, 0.35f));
        }

        s.Line(new Vector2(26, 20), new Vector2(26, PageHeight - 16), 0.5f, Palette.Fade(Palette.RedInk, 0.5f));
    }

    // A robin side on, facing left: the round body, its breast washed red, the cocked tail and a dot of an eye.
    private static void Robin(Sketch s, Vector2 at, float scale)
    {
        Vector2 P(float x, float y) => at + (new Vector2(x, y) * scale);
        var body = Curves.Ellipse(P(0, 0), 26 * scale, 20 * scale, -0.2f);
        s.Wash(body, Palette.Mix(Palette.Paper, Palette.Earth, 0.4f), Palette.Earth, P(0, -20), P(0, 20), 0.8f);
        var breast = Curves.Ellipse(P(-14, 0), 14 * scale, 13 * scale);
        s.Wash(breast, new SKColor(0xE8, 0x8A, 0x5C), new SKColor(0xC0, 0x50, 0x30), P(-14, -12), P(-14, 12), 0.9f);
        s.Pen(body, 1f);
        var head = Curves.Ellipse(P(-24, -18), 11 * scale, 10 * scale);
        s.Wash(head, new SKColor(0xE8, 0x8A, 0x5C), Palette.Earth, P(-30, -26), P(-18, -10), 0.85f);
        s.Pen(head, 0.9f);
        s.Pen([P(-34, -19), P(-42, -17), P(-34, -15)], 0.8f);
        s.Fill(Curves.Ellipse(P(-28, -20), 1.6f * scale, 1.6f * scale), Palette.Ink);
        s.Pen([P(22, -6), P(40, -22), P(42, -16), P(24, 2)], 0.9f);
        s.Line(P(-4, 18), P(-6, 30), 0.7f, Palette.Ink);
        s.Line(P(4, 18), P(4, 30), 0.7f, Palette.Ink);
    }

    // A five-petalled flower, as the shrub's own are.
    private static void Flower(Sketch s, Vector2 at, SKColor light, SKColor deep)
    {
        for (int p = 0; p < 5; p++)
        {
            float a = (p * MathF.Tau / 5f) - (MathF.PI / 2f);
            var petal = Curves.Ellipse(at + (Curves.Dir(a) * 8), 7, 4, a);
            s.Wash(petal, Palette.Mix(light, Palette.Paper, 0.2f), deep, at, at + (Curves.Dir(a) * 14), 0.9f);
            s.Pen(petal, 0.5f);
        }

        s.Fill(Curves.Ellipse(at, 2.5f, 2.5f), Palette.Gold);
    }

    // A flower pot in the catalogue's engraved manner: rim, tapering body and foot, washed in its stone.
    private static void Pot(Sketch s, Vector2 foot, SKColor tone)
    {
        Vector2[] outline = [foot + new Vector2(-20, 0), foot + new Vector2(-28, -52), foot + new Vector2(-32, -54), foot + new Vector2(-32, -62),
            foot + new Vector2(32, -62), foot + new Vector2(32, -54), foot + new Vector2(28, -52), foot + new Vector2(20, 0)];
        s.Wash(outline, Palette.Mix(tone, Palette.Paper, 0.35f), Palette.Mix(tone, Palette.Ink, 0.25f), foot + new Vector2(-30, 0), foot + new Vector2(30, 0), 0.9f);
        s.Pen(outline, 0.9f);
        s.Line(foot + new Vector2(-28, -54), foot + new Vector2(28, -54), 0.6f, Palette.Ink);
        s.Hatch([foot + new Vector2(8, -52), foot + new Vector2(26, -52), foot + new Vector2(19, 0), foot + new Vector2(8, 0)], 1.1f, 4f, 0.4f, Palette.Fade(Palette.Ink, 0.6f));
    }
}
