using System.Globalization;
using System.Numerics;
using Quillmere.Content.Texts;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// The attic's pictures and papers: the six painted skies of the lantern slides, each a round picture on black as a
/// slide is painted; the sketchbook of one evening, four skies in the order she saw them with the hour by each; the
/// printed list of the slides by number; and the moth hunter's notes.
/// </summary>
public static class AtticPapers
{
    public const int SlidePixels = 256;

    /// <summary>The six painted skies of the slide case.</summary>
    public enum Sky
    {
        LowSun,
        RedCloud,
        FirstStar,
        Moon,
        Noon,
        Rainbow,
    }

    /// <summary>The number painted on each slide's frame and listed in the catalogue.</summary>
    public static int Number(Sky sky) => sky switch
    {
        Sky.RedCloud => 1,
        Sky.Moon => 2,
        Sky.Noon => 3,
        Sky.Rainbow => 4,
        Sky.LowSun => 5,
        _ => 6,
    };

    /// <summary>The catalogue's order: by number.</summary>
    public static IEnumerable<Sky> ByNumber => Enum.GetValues<Sky>().OrderBy(Number);

    /// <summary>A slide's picture: its sky painted in a round window, the glass round it blacked out.</summary>
    public static void PaintSlide(SKCanvas canvas, SKRect area, Sky sky)
    {
        using (var black = new SKPaint { Color = SKColors.Black })
        {
            canvas.DrawRect(area, black);
        }

        var s = new Sketch(100, 100, 7_800 + (int)sky);
        Scene(s, sky, new SKRect(0, 0, 100, 100));
        float scale = MathF.Min(area.Width, area.Height) / 100f;
        float radius = 42f * scale;
        canvas.Save();
        using (var window = new SKRoundRect(new SKRect(area.MidX - radius, area.MidY - radius, area.MidX + radius, area.MidY + radius), radius, radius))
        {
            canvas.ClipRoundRect(window, antialias: true);
            s.Build().Draw(canvas, area);
        }

        canvas.Restore();
    }

    /// <summary>
    /// Paints one sky over the downs into an area: the sky laid in level bands from its colour overhead to its colour
    /// at the hills, then what is in it, then the line of hills, all in body colour so the lights stay bright.
    /// </summary>
    public static void Scene(Sketch s, Sky sky, SKRect area)
    {
        var c = new Vector2(area.MidX, area.MidY);
        float r = area.Width / 2;
        var (top, low) = sky switch
        {
            Sky.LowSun => (new SKColor(0xE8, 0x9A, 0x48), new SKColor(0xFC, 0xDC, 0x8A)),
            Sky.RedCloud => (new SKColor(0x6A, 0x4A, 0x86), new SKColor(0xE2, 0x6A, 0x58)),
            Sky.FirstStar => (new SKColor(0x1E, 0x2A, 0x5E), new SKColor(0x6A, 0x5E, 0x92)),
            Sky.Moon => (new SKColor(0x0C, 0x12, 0x30), new SKColor(0x28, 0x34, 0x64)),
            Sky.Noon => (new SKColor(0x4A, 0x8A, 0xD0), new SKColor(0xB8, 0xD8, 0xF0)),
            _ => (new SKColor(0x6E, 0x86, 0x9C), new SKColor(0xC8, 0xD4, 0xCC)),
        };
        float horizon = area.Top + (area.Height * 0.68f);
        const int bands = 16;
        for (int i = 0; i < bands; i++)
        {
            // The lowest band runs on under the hills, so no paper shows where their line dips.
            float y0 = area.Top + ((horizon - area.Top) * i / bands);
            float y1 = i == bands - 1 ? horizon + (area.Height * 0.06f) : area.Top + ((horizon - area.Top) * (i + 1) / bands) + 0.5f;
            s.Fill(Postcard.Box(area.Left, y0, area.Right, y1), Palette.Mix(top, low, (i + 0.5f) / bands));
        }

        switch (sky)
        {
            case Sky.LowSun:
                s.Fill(Curves.Ellipse(new Vector2(c.X + (r * 0.15f), horizon - 2), r * 0.22f, r * 0.22f), new SKColor(0xFF, 0xF0, 0xB0));
                break;
            case Sky.RedCloud:
                foreach (var (dx, dy, w) in new[] { (-0.35f, -0.25f, 0.5f), (0.3f, -0.1f, 0.45f), (-0.05f, 0.1f, 0.6f) })
                {
                    s.Fill(Curves.Ellipse(c + new Vector2(dx * r, dy * r), w * r, 0.1f * r), new SKColor(0xD8, 0x3A, 0x40));
                }

                break;
            case Sky.FirstStar:
                NurseryPapers.Star(s, c + new Vector2(-r * 0.25f, -r * 0.35f), r * 0.1f, new SKColor(0xFF, 0xF8, 0xE0));
                break;
            case Sky.Moon:
                s.Fill(Curves.Ellipse(c + new Vector2(r * 0.25f, -r * 0.3f), r * 0.2f, r * 0.2f), new SKColor(0xF0, 0xF0, 0xE4));
                foreach (var star in new[] { new Vector2(-0.5f, -0.4f), new Vector2(-0.2f, -0.6f), new Vector2(-0.6f, -0.05f), new Vector2(0.55f, 0.05f), new Vector2(0f, -0.2f) })
                {
                    NurseryPapers.Star(s, c + (star * r), r * 0.05f, new SKColor(0xF4, 0xEC, 0xD0));
                }

                break;
            case Sky.Noon:
                s.Fill(Curves.Ellipse(c + new Vector2(-r * 0.1f, -r * 0.5f), r * 0.16f, r * 0.16f), new SKColor(0xFF, 0xFC, 0xE8));
                break;
            default:
                SKColor[] colours = [new(0xD8, 0x4A, 0x40), new(0xE8, 0xA8, 0x40), new(0xE8, 0xDC, 0x60), new(0x6A, 0xA8, 0x5A), new(0x4A, 0x6A, 0xB8), new(0x7A, 0x5A, 0xA8)];
                for (int i = 0; i < colours.Length; i++)
                {
                    float rr = r * (0.85f - (i * 0.06f));
                    s.Pen(Curves.Sample(t => new Vector2(c.X, horizon) + (Curves.Dir(MathF.PI + (t * MathF.PI)) * rr), 30), r * 0.05f, colours[i], Pressure.Even);
                }

                break;
        }

        // The downs: a long, low line of hills in silhouette, dark at dusk and green by day.
        var hillColour = sky switch
        {
            Sky.Noon or Sky.Rainbow => new SKColor(0x5E, 0x86, 0x48),
            Sky.LowSun => new SKColor(0x5A, 0x3E, 0x36),
            _ => new SKColor(0x1A, 0x16, 0x22),
        };
        var hills = new List<Vector2>();
        for (int i = 0; i <= 24; i++)
        {
            float t = i / 24f;
            hills.Add(new Vector2(area.Left + (t * area.Width), horizon + (MathF.Sin((t * 5) + 1) * area.Height * 0.03f) + (MathF.Sin(t * 13) * area.Height * 0.01f)));
        }

        hills.Add(new Vector2(area.Right, area.Bottom));
        hills.Add(new Vector2(area.Left, area.Bottom));
        s.Fill(hills, hillColour);
    }

    /// <summary>The sketchbook's page of two of the evening's skies, each with the hour she noted by it.</summary>
    public static Drawing SketchPage(string heading, (Sky Sky, string Hour, string Note)[] panels, int seed)
    {
        float w = PrintedPage.Width, h = PrintedPage.Height;
        var s = new Sketch(w, h, seed);
        s.FittedText(heading, new Vector2(w / 2, 34), 12, w - 50, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        for (int i = 0; i < panels.Length; i++)
        {
            var box = new SKRect(36, 56 + (i * 178), w - 36, 56 + (i * 178) + 130);
            Scene(s, panels[i].Sky, box);
            var edge = Postcard.Box(box.Left, box.Top, box.Right, box.Bottom);
            s.Pen([.. edge, edge[0]], 0.9f, Palette.Ink, Pressure.Even);
            s.Text(panels[i].Hour, new Vector2(box.Left, box.Bottom + 18), 11, TypeStyle.Bold, Palette.RedInk);
            s.FittedText(panels[i].Note, new Vector2(box.Left + 70, box.Bottom + 18), 9.5f, box.Width - 70, TypeStyle.Italic, Palette.Ink);
        }

        return s.Build();
    }

    /// <summary>The printed list of the slides: a title, then each slide's number and its name, with a line about it.</summary>
    /// <param name="numbered">How a slide's number is printed, with "{0}" for the figure.</param>
    public static Drawing Catalogue(string title, string subtitle, string numbered, IReadOnlyList<(int Number, string Name, string Note)> entries, string footer)
    {
        float w = PrintedPage.Width, h = PrintedPage.Height;
        var s = new Sketch(w, h, 7_820);
        s.FittedText(title, new Vector2(w / 2, 40), 15, w - 40, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        s.FittedText(subtitle, new Vector2(w / 2, 60), 9, w - 60, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(40, 70), new Vector2(w - 40, 70), 0.8f, Palette.Ink, Pressure.Even);
        float y = 96;
        foreach (var (number, name, note) in entries)
        {
            s.FittedText(CurrentText.Filled(numbered, number.ToString(CultureInfo.InvariantCulture)), new Vector2(30, y), 11, 54, TypeStyle.Bold, Palette.RedInk);
            s.FittedText(name, new Vector2(88, y), 11, w - 118, TypeStyle.Bold, Palette.Ink);
            y = Writing.Set(s, note, new Vector2(88, y + 14), 8.4f, w - 118, TypeStyle.Italic, Palette.Ink, 1.3f) + 10;
        }

        s.Line(new Vector2(40, h - 44), new Vector2(w - 40, h - 44), 0.5f, Palette.Ink, Pressure.Even);
        s.FittedText(footer, new Vector2(w / 2, h - 28), 8, w - 60, TypeStyle.Upright, Palette.Ink, SKTextAlign.Center);
        var page = Postcard.Box(2, 2, w - 2, h - 2);
        s.Wash(page, Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.2f), new Vector2(w / 2, h / 2), new Vector2(w, h), 0.5f);
        return s.Build();
    }

    /// <summary>The moth hunter's notebook: a heading, and notes in pencil with a moth drawn in the margin.</summary>
    public static Drawing Notes(string heading, string text)
    {
        float w = PrintedPage.Width, h = PrintedPage.Height;
        var s = new Sketch(w, h, 7_830);
        s.FittedText(heading, new Vector2(32, 40), 12, w - 64, TypeStyle.Italic, Palette.Ink);
        s.Line(new Vector2(32, 48), new Vector2(w - 90, 48), 0.6f, Palette.Grey, Pressure.Taper);
        Writing.Set(s, text, new Vector2(32, 72), 9.6f, w - 70, TypeStyle.Italic, Palette.Mix(Palette.Ink, Palette.Grey, 0.35f), 1.45f);

        // A moth at rest in the corner, wings spread.
        var m = new Vector2(w - 48, 40);
        foreach (float side in new[] { -1f, 1f })
        {
            var wing = (Vector2[])[m, m + new Vector2(side * 22, -10), m + new Vector2(side * 26, 6), m + new Vector2(side * 10, 14)];
            s.Wash(wing, Palette.Mix(Palette.Earth, Palette.Paper, 0.5f), Palette.Earth, m, m + new Vector2(side * 24, 0), 0.8f);
            s.Pen([.. wing, wing[0]], 0.7f, Palette.Ink);
            s.Pen([m + new Vector2(0, -6), m + new Vector2(side * 8, -16)], 0.5f, Palette.Ink, Pressure.Taper);
        }

        s.Line(m + new Vector2(0, -6), m + new Vector2(0, 14), 2f, Palette.Ink, Pressure.Swell);
        return s.Build();
    }
}
