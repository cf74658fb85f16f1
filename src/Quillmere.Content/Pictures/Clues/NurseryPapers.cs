using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Clues;

/// <summary>
/// The nursery's papers and painted marks: the five beasts painted on the bells' tags and printed again in the song
/// book beside each tune, the book's pages of cradle songs each with its little cut, the sampler Vessa stitched with
/// her song's picture, and a page of the nurse's diary. The song's picture, not its words, ties the sampler to the
/// book, so the link holds in every language.
/// </summary>
public static class NurseryPapers
{
    public const float TagSize = 120;
    public const float SamplerWidth = 300;
    public const float SamplerHeight = 360;

    /// <summary>The marked bells, as the nursery's frame and the song book name them.</summary>
    public static readonly string[] Bells = ["wren", "bee", "lamb", "owl", "fox"];

    /// <summary>The picture at the head of a song's page, and on the sampler for Vessa's.</summary>
    public enum Cut
    {
        Mill,
        Boat,
        Fold,
        Orchard,
    }

    /// <summary>One cradle song of the book: its title and words, its cut, and the bells that ring its tune.</summary>
    public readonly record struct Song(string Title, string Words, Cut Cut, string[] Bells);

    /// <summary>A bell's round painted tag: its beast in a ring, and its name under it.</summary>
    public static Drawing Tag(string bell, string name)
    {
        var s = new Sketch(TagSize, TagSize, 7_700 + Array.IndexOf(Bells, bell));
        var c = new Vector2(TagSize / 2, TagSize / 2 - 6);
        var disc = Curves.Ellipse(new Vector2(TagSize / 2, TagSize / 2), TagSize * 0.46f, TagSize * 0.46f);
        s.Wash(disc, Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.25f), new Vector2(TagSize / 2, 10), new Vector2(TagSize / 2, TagSize), 0.9f);
        s.Pen([.. disc, disc[0]], 1.6f, Palette.RedInk, Pressure.Even);
        Mark(s, bell, c, 30);
        s.FittedText(name, new Vector2(TagSize / 2, TagSize - 22), 14, TagSize * 0.7f, TypeStyle.Bold, Palette.Ink, SKTextAlign.Center);
        return s.Build();
    }

    /// <summary>Draws a bell's beast, about twice <paramref name="r"/> across, centred on <paramref name="c"/>.</summary>
    public static void Mark(Sketch s, string bell, Vector2 c, float r)
    {
        var ink = Palette.Ink;
        switch (bell)
        {
            case "wren":
                // A round brown body with its tail cocked straight up and a fine beak.
                var body = Curves.Ellipse(c + new Vector2(0, r * 0.15f), r * 0.6f, r * 0.45f, -0.2f);
                s.Wash(body, Palette.Mix(Palette.SeedBrown, Palette.Paper, 0.3f), Palette.SeedBrown, c - new Vector2(0, r * 0.3f), c + new Vector2(0, r * 0.5f), 0.9f);
                s.Pen([.. body, body[0]], 1.2f, ink);
                var tail = (Vector2[])[c + new Vector2(r * 0.45f, -r * 0.05f), c + new Vector2(r * 0.7f, -r * 0.75f), c + new Vector2(r * 0.5f, -r * 0.8f), c + new Vector2(r * 0.3f, -r * 0.1f)];
                s.Fill(tail, Palette.SeedBrown);
                s.Pen(tail, 1f, ink);
                s.Line(c + new Vector2(-r * 0.58f, -r * 0.05f), c + new Vector2(-r * 0.95f, 0), 1.2f, ink);
                s.Fill(Curves.Ellipse(c + new Vector2(-r * 0.35f, -r * 0.08f), r * 0.06f, r * 0.06f), ink);
                s.Line(c + new Vector2(-r * 0.1f, r * 0.58f), c + new Vector2(-r * 0.15f, r * 0.85f), 0.9f, ink);
                s.Line(c + new Vector2(r * 0.1f, r * 0.58f), c + new Vector2(r * 0.12f, r * 0.85f), 0.9f, ink);
                break;
            case "bee":
                // A striped body under two clear wings.
                foreach (float side in new[] { -1f, 1f })
                {
                    var wing = Curves.Ellipse(c + new Vector2(side * r * 0.3f, -r * 0.45f), r * 0.28f, r * 0.4f, side * 0.5f);
                    s.Wash(wing, Palette.Paper, Palette.Mix(Palette.Water, Palette.Paper, 0.4f), c - new Vector2(0, r), c, 0.6f);
                    s.Pen([.. wing, wing[0]], 0.8f, ink);
                }

                var bee = Curves.Ellipse(c + new Vector2(0, r * 0.15f), r * 0.75f, r * 0.42f);
                s.Fill(bee, Palette.Gold);
                for (int i = -1; i <= 1; i++)
                {
                    float x = c.X + (i * r * 0.35f);
                    s.Line(new Vector2(x, c.Y - (r * 0.22f)), new Vector2(x, c.Y + (r * 0.52f)), r * 0.13f, ink, Pressure.Even);
                }

                s.Pen([.. bee, bee[0]], 1.2f, ink);
                s.Line(c + new Vector2(r * 0.75f, r * 0.15f), c + new Vector2(r * 0.98f, r * 0.15f), 1.1f, ink, Pressure.Taper);
                break;
            case "lamb":
                // A woolly cloud of a body on four straight legs, its dark face to the left.
                var wool = Curves.Ring(c, t => r * (0.55f + (0.06f * MathF.Sin(t * 9))), 54);
                var fleece = wool.Select(p => new Vector2(p.X, c.Y + ((p.Y - c.Y) * 0.7f))).ToArray();
                foreach (float x in new[] { -0.35f, -0.15f, 0.2f, 0.4f })
                {
                    s.Line(c + new Vector2(x * r, r * 0.3f), c + new Vector2(x * r, r * 0.85f), 1.5f, ink, Pressure.Even);
                }

                s.Fill(fleece, Palette.Paper);
                s.Pen([.. fleece, fleece[0]], 1.1f, ink);
                var face = Curves.Ellipse(c + new Vector2(-r * 0.62f, -r * 0.2f), r * 0.2f, r * 0.26f, 0.4f);
                s.Fill(face, ink);
                s.Line(c + new Vector2(-r * 0.55f, -r * 0.42f), c + new Vector2(-r * 0.35f, -r * 0.5f), 1.4f, ink, Pressure.Taper);
                break;
            case "owl":
                // Upright, with ear tufts, two great round eyes and a hooked beak.
                var owl = Curves.Ellipse(c + new Vector2(0, r * 0.1f), r * 0.5f, r * 0.78f);
                s.Wash(owl, Palette.Mix(Palette.Earth, Palette.Paper, 0.35f), Palette.Earth, c - new Vector2(0, r * 0.7f), c + new Vector2(0, r * 0.8f), 0.9f);
                s.Pen([.. owl, owl[0]], 1.2f, ink);
                foreach (float side in new[] { -1f, 1f })
                {
                    s.Pen([c + new Vector2(side * r * 0.22f, -r * 0.6f), c + new Vector2(side * r * 0.42f, -r * 0.95f), c + new Vector2(side * r * 0.45f, -r * 0.5f)], 1.1f, ink);
                    var eye = Curves.Ellipse(c + new Vector2(side * r * 0.22f, -r * 0.25f), r * 0.17f, r * 0.17f);
                    s.Fill(eye, Palette.Paper);
                    s.Pen([.. eye, eye[0]], 1f, ink);
                    s.Fill(Curves.Ellipse(c + new Vector2(side * r * 0.22f, -r * 0.25f), r * 0.07f, r * 0.07f), ink);
                }

                s.Fill([c + new Vector2(-r * 0.07f, -r * 0.08f), c + new Vector2(r * 0.07f, -r * 0.08f), c + new Vector2(0, r * 0.12f)], ink);
                s.Hatch(Curves.Ellipse(c + new Vector2(0, r * 0.4f), r * 0.3f, r * 0.3f), 90f, 4f, 0.5f, Palette.Fade(ink, 0.6f));
                break;
            default:
                // The fox's mask: a broad triangle of a head with tall ears and a pale muzzle.
                var head = (Vector2[])[c + new Vector2(-r * 0.7f, -r * 0.35f), c + new Vector2(-r * 0.55f, -r * 0.9f), c + new Vector2(-r * 0.2f, -r * 0.45f), c + new Vector2(r * 0.2f, -r * 0.45f), c + new Vector2(r * 0.55f, -r * 0.9f), c + new Vector2(r * 0.7f, -r * 0.35f), c + new Vector2(0, r * 0.75f)];
                s.Wash(head, Palette.Ember, Palette.Deepen(Palette.Ember, 0.25f), c - new Vector2(0, r), c + new Vector2(0, r), 0.95f);
                s.Fill([c + new Vector2(-r * 0.3f, r * 0.15f), c + new Vector2(r * 0.3f, r * 0.15f), c + new Vector2(0, r * 0.75f)], Palette.Paper);
                s.Pen([.. head, head[0]], 1.2f, ink);
                s.Fill(Curves.Ellipse(c + new Vector2(0, r * 0.68f), r * 0.08f, r * 0.06f), ink);
                foreach (float side in new[] { -1f, 1f })
                {
                    s.Line(c + new Vector2(side * r * 0.32f, -r * 0.12f), c + new Vector2(side * r * 0.16f, -r * 0.05f), 1.4f, ink, Pressure.Taper);
                }

                break;
        }
    }

    /// <summary>
    /// A page of the book of cradle songs: the running title, the song's cut, its title and words, and under them
    /// the bells to ring for its tune, beast by beast with the bell's name, in order.
    /// </summary>
    public static Drawing SongPage(string runningHead, string ringWord, Song song, IReadOnlyList<string> bellNames, int folio)
    {
        float w = PrintedPage.Width, h = PrintedPage.Height;
        var s = new Sketch(w, h, 7_710 + folio);
        s.Text(runningHead.ToUpperInvariant(), new Vector2(w / 2, 24), 8, TypeStyle.Upright, Palette.Ink, SKTextAlign.Center, 0.15f);
        s.Text(folio.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(folio % 2 == 0 ? 26 : w - 26, 24), 8, TypeStyle.Upright, Palette.Ink, folio % 2 == 0 ? SKTextAlign.Left : SKTextAlign.Right);
        s.Line(new Vector2(26, 31), new Vector2(w - 26, 31), 0.5f, Palette.Ink, Pressure.Even);
        DrawCut(s, song.Cut, new SKRect(70, 44, w - 70, 148));
        s.FittedText(song.Title, new Vector2(w / 2, 176), 14, w - 60, TypeStyle.Italic, Palette.Ink, SKTextAlign.Center);
        s.Line(new Vector2(w * 0.38f, 184), new Vector2(w * 0.62f, 184), 0.7f, Palette.RedInk);
        float y = Writing.Set(s, song.Words, new Vector2(36, 206), 9.4f, w - 72, TypeStyle.Italic, Palette.Ink, 1.4f);

        // The tune for the nursery's bells, beast by beast along a ruled stave.
        float top = MathF.Max(y + 10, 300);
        s.FittedText(ringWord, new Vector2(w / 2, top), 9, w - 60, TypeStyle.Bold, Palette.RedInk, SKTextAlign.Center);
        float step = (w - 60) / song.Bells.Length;
        for (int i = 0; i < song.Bells.Length; i++)
        {
            var at = new Vector2(30 + (step * (i + 0.5f)), top + 36);
            Mark(s, song.Bells[i], at, 17);
            s.FittedText(bellNames[i], new Vector2(at.X, top + 70), 9, step - 6, TypeStyle.Upright, Palette.Ink, SKTextAlign.Center);
            if (i > 0)
            {
                s.Line(new Vector2(at.X - (step * 0.5f) - 3, top + 36), new Vector2(at.X - (step * 0.5f) + 3, top + 36), 0.8f, Palette.RedInk);
            }
        }

        var page = Postcard.Box(2, 2, w - 2, h - 2);
        s.Wash(page, Palette.Paper, Palette.Mix(Palette.Paper, Palette.Foxing, 0.15f), new Vector2(w / 2, h / 2), new Vector2(w, h), 0.5f);
        return s.Build();
    }

    /// <summary>
    /// Vessa's sampler: a border of stitched crosses, a row of letters, her song's cut worked in coloured silks with
    /// its opening words under it, and her name and age at the foot.
    /// </summary>
    public static Drawing Sampler(string alphabet, string words, string signature)
    {
        float w = SamplerWidth, h = SamplerHeight;
        var s = new Sketch(w, h, 7_730);
        var linen = Postcard.Box(4, 4, w - 4, h - 4);
        s.Wash(linen, new SKColor(0xEE, 0xE2, 0xC4), new SKColor(0xDC, 0xCC, 0xA4), new Vector2(w / 2, 0), new Vector2(w / 2, h), 0.95f);

        // Warp and weft of the linen, faint.
        for (float x = 8; x < w - 8; x += 4)
        {
            s.Line(new Vector2(x, 8), new Vector2(x, h - 8), 0.2f, Palette.Fade(Palette.Foxing, 0.18f), Pressure.Even);
        }

        var silkRed = new SKColor(0xA8, 0x3A, 0x38);
        var silkGreen = new SKColor(0x4A, 0x72, 0x4E);
        var silkBlue = new SKColor(0x3E, 0x5C, 0x94);
        for (float x = 14; x <= w - 14; x += 8)
        {
            Cross(s, new Vector2(x, 14), (int)(x / 8) % 2 == 0 ? silkRed : silkGreen);
            Cross(s, new Vector2(x, h - 14), (int)(x / 8) % 2 == 0 ? silkRed : silkGreen);
        }

        for (float y = 22; y <= h - 22; y += 8)
        {
            Cross(s, new Vector2(14, y), (int)(y / 8) % 2 == 0 ? silkGreen : silkRed);
            Cross(s, new Vector2(w - 14, y), (int)(y / 8) % 2 == 0 ? silkGreen : silkRed);
        }

        s.FittedText(alphabet, new Vector2(w / 2, 44), 13, w - 60, TypeStyle.Bold, silkBlue, SKTextAlign.Center);
        s.Line(new Vector2(40, 54), new Vector2(w - 40, 54), 1.2f, silkGreen, Pressure.Even);
        DrawCut(s, Cut.Boat, new SKRect(60, 70, w - 60, 200));
        float y0 = Writing.Set(s, words, new Vector2(36, 228), 11f, w - 72, TypeStyle.Italic, silkRed, 1.35f);

        // Two stitched strawberries either side of her name, as the girls were taught.
        foreach (float x in new[] { 40f, w - 40f })
        {
            var berry = Curves.Ellipse(new Vector2(x, y0 + 30), 7, 9);
            s.Fill(berry, silkRed);
            s.Fill(Curves.Ellipse(new Vector2(x, y0 + 20), 6, 3), silkGreen);
        }

        s.FittedText(signature, new Vector2(w / 2, y0 + 34), 11, w - 110, TypeStyle.Upright, silkGreen, SKTextAlign.Center);
        return s.Build();
    }

    /// <summary>A page of the nurse's diary: a dated entry in a plain hand on faintly ruled paper.</summary>
    public static Drawing DiaryPage(string date, string entry)
    {
        float w = PrintedPage.Width, h = PrintedPage.Height;
        var s = new Sketch(w, h, 7_740);
        for (float y = 60; y < h - 20; y += 15)
        {
            s.Line(new Vector2(20, y), new Vector2(w - 20, y), 0.3f, Palette.Fade(Palette.Water, 0.5f), Pressure.Even);
        }

        s.Line(new Vector2(44, 20), new Vector2(44, h - 20), 0.4f, Palette.Fade(Palette.RedInk, 0.5f), Pressure.Even);
        s.Text(date, new Vector2(52, 46), 12, TypeStyle.Italic, Palette.RedInk);
        Writing.Set(s, entry, new Vector2(52, 72), 10, w - 76, TypeStyle.Italic, Palette.Ink, 1.5f);
        return s.Build();
    }

    /// <summary>Draws one of the songs' little cuts into an area.</summary>
    public static void DrawCut(Sketch s, Cut cut, SKRect area)
    {
        var c = new Vector2(area.MidX, area.MidY);
        float u = MathF.Min(area.Width, area.Height) / 2;
        var ground = new Vector2(0, u * 0.55f);
        switch (cut)
        {
            case Cut.Boat:
                // A little sailing boat on rippled water under a crescent moon and stars.
                for (int i = 0; i < 4; i++)
                {
                    float y = c.Y + (u * (0.55f + (i * 0.12f)));
                    s.Pen(Curves.Sample(t => new Vector2(area.Left + (t * area.Width), y + (MathF.Sin(t * 18 + i) * 2)), 30), 0.8f, Palette.Water);
                }

                var hull = (Vector2[])[c + new Vector2(-u * 0.8f, u * 0.3f), c + new Vector2(u * 0.8f, u * 0.3f), c + new Vector2(u * 0.55f, u * 0.55f), c + new Vector2(-u * 0.55f, u * 0.55f)];
                s.Wash(hull, Palette.Earth, Palette.SeedBrown, c, c + new Vector2(0, u), 0.95f);
                s.Pen([.. hull, hull[0]], 1.2f, Palette.Ink);
                s.Line(c + new Vector2(0, u * 0.3f), c + new Vector2(0, -u * 0.85f), 1.2f, Palette.Ink, Pressure.Even);
                var sail = (Vector2[])[c + new Vector2(u * 0.05f, -u * 0.8f), c + new Vector2(u * 0.6f, u * 0.2f), c + new Vector2(u * 0.05f, u * 0.2f)];
                s.Wash(sail, Palette.Paper, Palette.Mix(Palette.Paper, Palette.Gold, 0.3f), c - new Vector2(0, u), c, 0.9f);
                s.Pen([.. sail, sail[0]], 1f, Palette.Ink);
                var moon = Curves.Ellipse(c + new Vector2(-u * 0.9f, -u * 0.55f), u * 0.22f, u * 0.22f);
                s.Fill(moon, Palette.Gold);
                s.Fill(Curves.Ellipse(c + new Vector2(-u * 0.82f, -u * 0.6f), u * 0.19f, u * 0.19f), Palette.Paper);
                foreach (var star in new[] { new Vector2(-0.3f, -0.85f), new Vector2(0.9f, -0.7f), new Vector2(0.5f, -0.95f) })
                {
                    Star(s, c + (star * u), u * 0.07f, Palette.Gold);
                }

                break;
            case Cut.Mill:
                // A post mill on a rise, its four sails crossed.
                var rise = Curves.Sample(t => new Vector2(area.Left + (t * area.Width), c.Y + ground.Y - (MathF.Sin(t * MathF.PI) * u * 0.25f)), 24);
                s.Pen(rise, 1f, Palette.LeafDark);
                var mill = (Vector2[])[c + new Vector2(-u * 0.22f, u * 0.35f), c + new Vector2(u * 0.22f, u * 0.35f), c + new Vector2(u * 0.18f, -u * 0.3f), c + new Vector2(0, -u * 0.45f), c + new Vector2(-u * 0.18f, -u * 0.3f)];
                s.Wash(mill, Palette.Paper, Palette.Grey, c - new Vector2(0, u), c + new Vector2(0, u), 0.7f);
                s.Pen([.. mill, mill[0]], 1.1f, Palette.Ink);
                var hub = c + new Vector2(0, -u * 0.25f);
                for (int i = 0; i < 4; i++)
                {
                    var d = Curves.Dir((i * MathF.PI / 2) + 0.5f);
                    s.Line(hub, hub + (d * u * 0.8f), 1f, Palette.Ink, Pressure.Even);
                    s.Hatch([hub + (d * u * 0.25f), hub + (d * u * 0.8f), hub + (d * u * 0.8f) + (Curves.Normal(d) * u * 0.15f), hub + (d * u * 0.25f) + (Curves.Normal(d) * u * 0.15f)], 0f, 3f, 0.4f);
                }

                break;
            case Cut.Fold:
                // A hurdle fence with a lamb asleep against it, and a crook leant on the rail.
                for (int i = 0; i < 6; i++)
                {
                    float x = area.Left + 12 + (i * (area.Width - 24) / 5);
                    s.Line(new Vector2(x, c.Y - (u * 0.3f)), new Vector2(x, c.Y + ground.Y), 1.1f, Palette.SeedBrown, Pressure.Even);
                }

                foreach (float y in new[] { -0.2f, 0.1f, 0.4f })
                {
                    s.Line(new Vector2(area.Left + 8, c.Y + (y * u)), new Vector2(area.Right - 8, c.Y + (y * u)), 1f, Palette.SeedBrown, Pressure.Even);
                }

                Mark(s, "lamb", c + new Vector2(0, u * 0.3f), u * 0.45f);
                s.Pen(Curves.Sample(t => c + new Vector2(u * 0.9f, (-u * 0.7f) + (t * u * 1.25f)), 6), 1.1f, Palette.Ink);
                s.Pen(Curves.Sample(t => c + new Vector2(u * 0.9f, -u * 0.7f) + (Curves.Dir(MathF.PI + (t * MathF.PI)) * u * 0.12f) + new Vector2(-u * 0.12f, 0), 10), 1.1f, Palette.Ink);
                break;
            default:
                // An apple tree over a wall, its fruit hanging.
                var wall = Postcard.Box(area.Left + 6, c.Y + (u * 0.2f), area.Right - 6, c.Y + ground.Y);
                s.Wash(wall, Palette.Mix(Palette.Ember, Palette.Paper, 0.5f), Palette.Mix(Palette.Ember, Palette.Ink, 0.2f), c, c + new Vector2(0, u), 0.8f);
                s.Pen([.. wall, wall[0]], 1f, Palette.Ink);
                s.Line(c + new Vector2(0, u * 0.2f), c + new Vector2(0, -u * 0.2f), 2f, Palette.SeedBrown, Pressure.Even);
                var crown = Curves.Ring(c + new Vector2(0, -u * 0.45f), t => u * (0.5f + (0.05f * MathF.Sin(t * 7))), 40);
                s.Wash(crown, Palette.LeafLight, Palette.LeafDark, c - new Vector2(0, u), c, 0.9f);
                s.Pen([.. crown, crown[0]], 1f, Palette.Ink);
                foreach (var apple in new[] { new Vector2(-0.25f, -0.4f), new Vector2(0.2f, -0.55f), new Vector2(0.3f, -0.2f), new Vector2(-0.1f, -0.7f) })
                {
                    s.Fill(Curves.Ellipse(c + (apple * u), u * 0.07f, u * 0.07f), Palette.RedInk);
                }

                break;
        }
    }

    /// <summary>A five-pointed star.</summary>
    public static void Star(Sketch s, Vector2 c, float r, SKColor colour)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            points[i] = c + (Curves.Dir((i * MathF.PI / 5) - (MathF.PI / 2)) * (i % 2 == 0 ? r : r * 0.45f));
        }

        s.Fill(points, colour);
    }

    private static void Cross(Sketch s, Vector2 c, SKColor colour)
    {
        s.Line(c + new Vector2(-2.5f, -2.5f), c + new Vector2(2.5f, 2.5f), 1.1f, colour, Pressure.Even);
        s.Line(c + new Vector2(-2.5f, 2.5f), c + new Vector2(2.5f, -2.5f), 1.1f, colour, Pressure.Even);
    }
}
