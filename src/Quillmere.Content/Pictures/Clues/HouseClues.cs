using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// The papers of the house's front rooms that are pictures as much as words: the railway's poster of the high moor,
/// a poem copied out fair with a little drawing under it, and the woodcut of the storm flower from a book of sayings.
/// </summary>
public static class HouseClues
{
    public const float PosterWidth = 300;
    public const float PosterHeight = 420;
    public const float PoemWidth = 300;
    public const float PoemHeight = 400;
    public const float PageWidth = 300;
    public const float PageHeight = 420;

    private static readonly SKColor PosterSky = new(0xE8, 0xC8, 0x8E);
    private static readonly SKColor Heather = new(0x9A, 0x6A, 0x8A);
    private static readonly SKColor Granite = new(0x8A, 0x86, 0x80);
    private static readonly SKColor OakLeaf = new(0x5E, 0x74, 0x3E);

    /// <summary>A colour-printed railway poster: the headline, a view of the tor over its twisted oak wood, a caption and the line's name.</summary>
    public static Drawing Poster(string headline, string caption, string foot)
    {
        var s = new Sketch(PosterWidth, PosterHeight, 7_401);
        s.FittedText(headline.ToUpperInvariant(), new Vector2(PosterWidth / 2, 46), 26, PosterWidth - 40, TypeStyle.Bold, Palette.RedInk, SKTextAlign.Center);
        var view = Postcard.Box(22, 62, PosterWidth - 22, 318);
        s.Pen([.. view, view[0]], 1.2f, Palette.Ink, Pressure.Even);

        // The tor: a heap of granite on the skyline, then the moor falling to the wood.
        var tor = (Vector2[])[new(22, 190), new(96, 150), new(128, 118), new(150, 112), new(176, 124), new(210, 146), new(278, 176)];
        s.Pen(Curves.Sample(t => Postcard.Along(tor, t), 40), 1.1f);
        for (int i = 0; i < 5; i++)
        {
            var block = Postcard.Box(126 + (i * 8), 108 + ((i % 2) * 6), 134 + (i * 8), 122);
            s.Fill(block, Palette.Mix(Granite, Palette.Ink, 0.2f));
        }

        s.Wash([.. tor, new(278, 318), new(22, 318)], Palette.Mix(Heather, PosterSky, 0.35f), Heather, new Vector2(0, 120), new Vector2(0, 240), 0.8f);

        // The wood: low, crooked oaks with broad crowns, their trunks bent by the wind and grown over with moss.
        for (int i = 0; i < 9; i++)
        {
            float x = 36 + (i * 28) + s.Random.Range(-5f, 5f), foot0 = 300 - ((i % 3) * 14);
            var bend = s.Random.Range(-14f, 14f);
            s.Pen(t => new Vector2(x + (MathF.Sin(t * 2.6f) * bend * 0.5f) + (t * bend * 0.3f), foot0 - (t * 44)), 3.2f, Palette.Mix(Palette.Earth, Palette.Ink, 0.4f), Pressure.Taper);
            var crown = new Vector2(x + (bend * 0.4f), foot0 - 54);
            s.Fill(Curves.Ellipse(crown, 22, 14), OakLeaf);
            s.Pen(Curves.Ellipse(crown, 22, 14), 0.6f, Palette.Deepen(OakLeaf, 0.4f), Pressure.Even);
        }

        s.Wash(view, Palette.Paper, PosterSky, new Vector2(0, 62), new Vector2(0, 200), 0.85f);
        float y = Writing.Set(s, caption, new Vector2(30, 344), 12, PosterWidth - 60, TypeStyle.Italic, Palette.Ink);
        s.FittedText(foot.ToUpperInvariant(), new Vector2(PosterWidth / 2, MathF.Max(y + 8, 398)), 11, PosterWidth - 40, TypeStyle.Bold, Palette.Binding, SKTextAlign.Center);
        s.Wash(Postcard.Box(2, 2, PosterWidth - 2, PosterHeight - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.2f), Vector2.Zero, new Vector2(PosterWidth, PosterHeight), 0.5f);
        return s.Build();
    }

    /// <summary>A poem in a fair hand: its title, the verses, and under them a little pen drawing of a plume lifting out of embers.</summary>
    public static Drawing Poem(string title, string verses)
    {
        var s = new Sketch(PoemWidth, PoemHeight, 7_411);
        s.FittedText(title, new Vector2(PoemWidth / 2, 36), 15, PoemWidth - 40, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(110, 46), new Vector2(190, 46), 0.6f, Palette.Ink, Pressure.Swell);
        Writing.Set(s, verses, new Vector2(40, 72), 10.5f, PoemWidth - 70, TypeStyle.Italic, Palette.Ink, 1.4f);

        // Embers, then the plume rising from them in a few quick strokes.
        var bed = new Vector2(PoemWidth / 2, PoemHeight - 34);
        for (int i = 0; i < 9; i++)
        {
            var at = bed + new Vector2(s.Random.Range(-34f, 34f), s.Random.Range(-3f, 3f));
            s.Fill(Curves.Ellipse(at, 6, 2.5f), i % 2 == 0 ? Palette.Ember : Palette.Mix(Palette.Ember, Palette.Ink, 0.4f));
        }

        for (int i = 0; i < 5; i++)
        {
            float lean = (i - 2) * 5;
            s.Pen(t => bed + new Vector2((lean * t) + (MathF.Sin((t * 4) + i) * 3), -8 - (t * 44)), 0.9f, Palette.RedInk, Pressure.Taper);
        }

        s.Wash(Postcard.Box(2, 2, PoemWidth - 2, PoemHeight - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.15f), Vector2.Zero, new Vector2(PoemWidth, PoemHeight), 0.5f);
        return s.Build();
    }

    /// <summary>A woodcut: the white flower standing open on a bare hill under a storm, the lightning forking down behind it.</summary>
    public static Drawing StormCut(string caption)
    {
        var s = new Sketch(PageWidth, PageHeight, 7_421);
        var cut = Postcard.Box(30, 40, PageWidth - 30, 330);
        s.Pen([.. cut, cut[0]], 1.4f, Palette.Ink, Pressure.Even);

        // Cloud, hatched dark, and the bolt from it.
        for (int i = 0; i < 18; i++)
        {
            float y = 50 + (i * 5);
            s.Line(new Vector2(34, y), new Vector2(PageWidth - 34, y + s.Random.Range(-3f, 3f)), 0.9f, Palette.Ink, Pressure.Taper);
        }

        var bolt = (Vector2[])[new(190, 132), new(176, 170), new(192, 176), new(170, 230), new(186, 236), new(168, 282)];
        s.Pen(bolt, 2.2f, Palette.Ink, Pressure.Even);
        s.Pen([new(176, 170), new(150, 200), new(158, 206), new(140, 236)], 1.3f, Palette.Ink, Pressure.Taper);

        // The hill, cut in long strokes, and the flower on its shoulder.
        s.Pen(t => new Vector2(30 + (t * (PageWidth - 60)), 292 - (MathF.Sin(t * MathF.PI) * 26)), 1.3f);
        for (int i = 0; i < 14; i++)
        {
            float y = 300 + (i * 2.2f);
            s.Line(new Vector2(34, y), new Vector2(PageWidth - 34, y), 0.6f, Palette.Ink, Pressure.Taper);
        }

        s.Place(Botanicals.Adult(PlantPuzzle.Fulguria), new SKRect(60, 170, 150, 300));
        Writing.Set(s, caption, new Vector2(34, 356), 10, PageWidth - 68, TypeStyle.Italic, Palette.Ink, 1.35f);
        s.Wash(Postcard.Box(2, 2, PageWidth - 2, PageHeight - 2), Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.22f), Vector2.Zero, new Vector2(PageWidth, PageHeight), 0.5f);
        return s.Build();
    }
}
